/*
 * Joins an endless stop bar to a speed bar. The speed itself lives here: OnClick moves it a step
 * up or down, Update lets it sink with time, and both pass the new value to the speed panel.
 */
namespace Podium.Game;

/// <summary>The stroke swimming pair: the bouncing marker bar, endless, and the speed bar that a hit raises and a miss lowers.</summary>
public sealed class MarkerLook : MechanicLook
{
    /// <summary>
    /// Decay aside, seven hits from rest fill the bar: 7 x 0.35 is 2.45, cut to 2.4. The decay
    /// wears one hit away in about 2.9 s.
    /// </summary>
    const float maxSpeed = 2.4f, speedStep = 0.35f, decayPerSecond = 0.12f;

    ClickStopMenu bar;
    ClickStop stop;
    SpeedMenu speedMenu;
    float speed;

    public override string Title => "STOP THE MARKER";
    public override string Hint => "Click anywhere when the marker\nis in the green zone";

    public override SportGuide[] BuildGuides(GameObject card) => new SportGuide[] { MechanicGuideTemplates.ClickStop(card) };

    protected override void Start()
    {
        speedMenu = SpeedPanelTemplate.Build(Panels);
        speedMenu.InitProgress(0.3f, maxSpeed);
        speedMenu.InitRound();
        speedMenu.SetSpeed(0f);
        bar = ClickStopPanelTemplate.Build(Panels);
        stop = ClickStop.Instance;
        stop.onProgress = bar.OnProgress;
        stop.onTiming = bar.OnTiming;
        stop.onClick = OnClick;
        bar.OnInit();
        bar.InitRound();
        bar.Init(100, 0.5f, 1.1f);
        // An endless bar needs no clock, so the label's parent is hidden and everything under it
        // goes too.
        bar.leftTimeLabel.transform.parent.gameObject.SetActive(false);
        stop.SetEndless(true).SetPingPong(true);
        Invoke(nameof(Begin), 1f);
    }

    void Begin() => stop.Play();

    void OnClick(bool inside)
    {
        // The clamp holds the speed in range: a miss at 0.2 gives 0, not -0.15.
        speed = Mathf.Clamp(speed + (inside ? speedStep : -speedStep), 0f, maxSpeed);
        speedMenu.SetSpeed(speed);
        Say(inside ? "HIT!" : "MISS", inside ? Good : Bad);
    }

    protected override void Update()
    {
        if (!stop || !stop.IsPlaying) return;
        stop.OnUpdate();
        if (speed <= 0f) return;
        speed = MathF.Max(0f, speed - decayPerSecond * Time.deltaTime);
        speedMenu.SetSpeed(speed);
    }
}
