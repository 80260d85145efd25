/*
 * Plays rounds of the stop bar that end with three good stops or when the time is up. Start ties
 * the ClickStop's callbacks to the bar and to this look, Begin opens a round, and either ending
 * schedules Begin again two seconds later. Update passes frames on to the ClickStop while it is
 * playing.
 */
namespace Podium.Game;

/// <summary>The weightlifting bar: a narrow zone, a 15 s clock and a star for each of three good stops.</summary>
public sealed class LiftLook : MechanicLook
{
    const int stars = 3;

    ClickStopStageMenu bar;
    ClickStop stop;
    int lit;

    public override string Title => "LIFT";
    public override string Hint => "Stop the marker in the zone three times\nbefore the clock runs out";

    public override SportGuide[] BuildGuides(GameObject card) => new SportGuide[] { MechanicGuideTemplates.Cycle(card) };

    protected override void Start()
    {
        bar = (ClickStopStageMenu)ClickStopPanelTemplate.Build(Panels, stars);
        // Read after the panel is built, since the panel carries the ClickStop.
        stop = ClickStop.Instance;
        stop.onProgress = bar.OnProgress;
        stop.onTiming = bar.OnTiming;
        stop.onClick = OnClick;
        stop.onTimeOut = OnTimeOut;
        Invoke(nameof(Begin), 1f);
    }

    void Begin()
    {
        lit = 0;
        bar.InitRound();
        bar.Init(70, 0.7f, 1.4f);
        stop.SetMaxTime(15f).SetPingPong(false).SetEndless(false).Play();
    }

    void OnClick(bool inside)
    {
        Say(inside ? "GOOD LIFT!" : "MISS", inside ? Good : Bad);
        if (!inside) return;
        // lit is the star's index before it is raised: stars 0, 1 and 2 light in turn, and the
        // third good stop ends the round. A miss leaves it unchanged.
        bar.OnUpdateUI(lit, true);
        if (++lit < stars) return;
        stop.Stop();
        Say("LIFTED!", Good);
        Invoke(nameof(Begin), 2f);
    }

    void OnTimeOut()
    {
        bar.OnTimeOut();
        Say("TIME UP", Bad);
        Invoke(nameof(Begin), 2f);
    }

    protected override void Update()
    {
        if (stop && stop.IsPlaying) stop.OnUpdate();
    }
}
