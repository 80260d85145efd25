namespace Podium.Game;

/// <summary>
/// A field athlete that runs up on the tap buttons and takes off on the release arrow: the speed limits from the
/// equipment, the speed bar beside the buttons, the first tap that starts the run and each full cycle that adds a
/// speed step.
/// </summary>
public abstract class TapJumper<T> : FieldAthlete<T> where T : TapJumper<T>, new()
{
    const float gaugeTime = 0.2f;

    // Collaborators, wired by the scene builder.
    public CrazyClick taps;
    public CrazyClickMenu menu;
    public Emitter emitter;
    public TriggerDetector approach;
    protected Action realReady;

    /// <summary>The event's controller, which the athlete tells when the user has control.</summary>
    protected abstract Sporting Controller { get; }

    protected override void Awake()
    {
        base.Awake();
        realReady = RealReady;
    }

    /// <summary>The taps drive the run, the speed shows on the bar, and nothing slows the athlete down.</summary>
    protected void BindTaps(float minRatio, float maxRatio)
    {
        taps.onStarted = Run;
        taps.onFinished = Boost;
        playerMovement.onChangeSpeed = menu.SetSpeed;
        playerMovement.SetPlayerDecreaseSpeed(0f);
        emitter.SetRatio(minRatio, maxRatio);
    }

    public override void InitGame(Tournament heat)
    {
        InitClothes(heat);
        playerMovement.SetDeltaSpeed(equip.GetDeltaSpeed()).SetMinSpeed(equip.GetInitSpeed()).SetMaxSpeed(equip.GetEquip());
        menu.InitProgress(gaugeTime, playerMovement.MaxSpeed);
    }

    public override void InitRound()
    {
        playerMovement.SetPlayerBaseSpeed(1f);
        taps.ResetData();
        menu.SetSpeed(playerMovement.MinSpeed);
    }

    public void RealReady()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        Controller.IsRestart = false;
        taps.Play();
    }

    /// <summary>The first tap.</summary>
    public abstract void Run();

    public void StartRunning() => playerMovement.SetRunning(true);

    /// <summary>A full cycle of the buttons: one speed step, up to the maximum.</summary>
    public void Boost() => playerMovement.FineTuningPlayerSpeed();

    /// <summary>A restart's first part: no attempt, no pending work, no input, the camera no longer following.</summary>
    protected void StopAttempt()
    {
        IsReady = false;
        CancelInvoke();
        StopAllCoroutines();
        emitter.Stop();
        taps.Stop();
        menu.ResetData();
        FollowCamera(false);
    }
}
