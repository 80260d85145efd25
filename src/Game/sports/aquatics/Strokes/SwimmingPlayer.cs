namespace Podium.Game;

/// <summary>
/// The stroke races' director (backstroke, breaststroke, butterfly): the user swims by stopping the marker in the
/// middle of its bar, each stop inside the region a little faster; the clock runs at game time and the computer
/// swimmers still in the water drift every 5 s. The swimmers stay at the wall until the result page closes.
/// </summary>
public sealed class SwimmingPlayer : SwimRaceDirector<SwimmingPlayer>
{
    public const float markerStartTime = 1.2f;
    public const int regionWidth = 100;
    public const float regionPosition = 0.5f;

    /// <summary>The marker's speed in bar lengths per second.</summary>
    public float progressSpeed = 1f;
    /// <summary>The controller's round step, called after the result page.</summary>
    public Action onUpdateRound;
    public ClickStop stop;
    public ClickStopMenu stopMenu;
    public SpeedMenu menu;

    protected override float ClockRatio => 1f;
    protected override float InputStartTime => markerStartTime;
    protected override float AiDrift => 0.3f;
    protected override float GaugeTime => 0.3f;
    protected override bool ResetsAtEnd => false;
    protected override bool DriftsWhenEnded => false;

    public SwimmingPlayer()
    {
        aiDeltaTime = 5f;
        decreaseSpeed = 0.2f;
        headOffset = new Vector3(0f, 1.2f, 0f);
    }

    protected override void Start()
    {
        base.Start();
        if (User && menu) User.onChangeSpeed = menu.SetSpeed;
    }

    /// <summary>Whether the marker reverses at the ends of its bar (the butterfly's) or jumps back to its start.</summary>
    public bool isPingPong;

    public override void InitGame(Tournament heat)
    {
        base.InitGame(heat);
        stop.SetEndless(true).SetPingPong(isPingPong);
    }

    public override void InitRound()
    {
        base.InitRound();
        if (stopMenu) stopMenu.Init(regionWidth, regionPosition, progressSpeed);
        ShowSpeed(minSpeed);
    }

    public override void SetHolding()
    {
        if (!sporting || !sporting.IsPlaying || IsReady) return;
        stop.Stop();
        base.SetHolding();
    }

    protected override void ShowSpeed(float speed)
    {
        if (menu) menu.SetSpeed(speed);
    }

    protected override void InitGauge(float maxSpeed)
    {
        if (menu) menu.InitProgress(GaugeTime, maxSpeed);
    }

    protected override void StartInput() => stop.Play();

    protected override void StopInput() => stop.Stop();

    protected override void RaceStep()
    {
        if (stop.IsPlaying) stop.OnUpdate();
    }

    /// <summary>The marker bar's verdict: a stop inside the region is one step faster.</summary>
    public void OnClick(bool isSuccess)
    {
        if (isSuccess && User) User.FineTuningPlayerSpeed();
    }

    public override void NextRound()
    {
        ResetLanes();
        cameraManager.ResetPos();
        if (!sporting.IsRestart) onUpdateRound?.Invoke();
    }

    public override void NewGame()
    {
        base.NewGame();
        if (menu) menu.ResetData();
    }
}
