namespace Podium.Game;

/// <summary>
/// The long jumper: runs up while the user taps the buttons in turn, gets the release arrow in slow motion before
/// the board, and jumps the run-up speed times the arrow's ratio at take-off; the computer's jump is drawn from the
/// level's range at the landing. At 4 s of the jump clip the attempt ends and the controller goes on.
/// </summary>
public sealed class LongJumpPlayer : FieldAthlete<LongJumpPlayer>
{
    public const float MinRatio = 0.7f, MaxRatio = 1.2f;
    /// <summary>A jump this long or longer throws up sand.</summary>
    public const float SandDistance = 1f;
    public const float FlightSpeed = 0.8f, RunDelay = 0.3f, RunEventTime = 1.266667f, NextRoundTime = 4f;
    const float fade = 0.2f, gaugeTime = 0.2f;

    /// <summary>The user's jump of the current attempt, in metres.</summary>
    public float distance = 5f;
    bool isShooted;
    public Transform Head;
    Action realReady;

    // Collaborators, wired by the scene builder.
    public LongJump sporting;
    public CrazyClick taps;
    public CrazyClickMenu menu;
    public Emitter emitter;
    public TriggerDetector approach;
    public ShootDetector board;

    public bool IsShooted => isShooted;

    protected override void Awake()
    {
        base.Awake();
        realReady = RealReady;
        if (!mAnimation) return;
        AddEvent(JumperClips.Start, nameof(PlayRunAnim), RunEventTime);
        AddEvent(JumperClips.Jump, nameof(NextRound), NextRoundTime);
        mAnimation.Play(JumperClips.Ready, PlayMode.StopAll);
    }

    protected override void Start()
    {
        taps.onStarted = Run;
        taps.onFinished = Boost;
        board.callback = Shoot;
        approach.onEnter = menu.OnTrigger;
        playerMovement.onChangeSpeed = menu.SetSpeed;
        playerMovement.onMovingFinished = Land;
        playerMovement.SetPlayerDecreaseSpeed(0f);
        emitter.SetRatio(MinRatio, MaxRatio);
        if (fx && !Performance.IsLowPhone) fx.Init(EffectTemplates.Sand);
    }

    public override void Bind(AttemptEvent controller) => sporting = (LongJump)controller;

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

    public override void SetHolding()
    {
        isShooted = false;
        sporting.RoundNotify(realReady);
    }

    public void RealReady()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        sporting.IsRestart = false;
        taps.Play();
    }

    /// <summary>The first tap: the first strides, the camera following, the run a moment later.</summary>
    public void Run()
    {
        FollowCamera(true);
        Fade(JumperClips.Start, fade);
        Invoke(nameof(StartRunning), RunDelay);
    }

    void StartRunning() => playerMovement.SetRunning(true);

    /// <summary>A full cycle of the buttons: one speed step, up to the maximum.</summary>
    public void Boost() => playerMovement.FineTuningPlayerSpeed();

    /// <summary>The take-off zone: only the first contact of an attempt jumps.</summary>
    public void Shoot(bool isSuccess)
    {
        if (isShooted || !IsReady) return;
        isShooted = true;
        playerMovement.SetRunning(false);
        distance = Utils.Get2Decimal(playerMovement.CurSpeed * emitter.Ratio);
        Vector3 start = mTrans.position;
        Vector3 end = start + mTrans.forward * distance;
        playerMovement.InitMoving(start, (start + end) * 0.5f + Vector3.up, end, FlightSpeed);
        playerMovement.Move(false);
        Fade(JumperClips.Jump, fade);
    }

    /// <summary>The landing: both jumps posted and shown, unless a restart has dropped the attempt.</summary>
    void Land()
    {
        if (!isShooted || !IsReady) return;
        IsReady = false;
        GameManager.SetPausable(false);
        emitter.Stop();
        SandPuff(distance, SandDistance);
        FollowCamera(false);
        PostScores(sporting, distance, true);
    }

    public void PlayRunAnim()
    {
        if (mAnimation) mAnimation.CrossFade(JumperClips.Run);
    }

    /// <summary>The end of the jump clip: back on the runway, and the next attempt unless the match was restarted.</summary>
    public void NextRound()
    {
        IsReady = false;
        menu.ResetData();
        ResetData();
        FollowCamera(false);
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public void ResetData()
    {
        if (mAnimation) mAnimation.Stop();
        ResetPose();
        Fade(JumperClips.Ready, fade);
    }

    public override void NewGame()
    {
        IsReady = false;
        isShooted = false;
        CancelInvoke();
        StopAllCoroutines();
        emitter.Stop();
        taps.Stop();
        menu.ResetData();
        ResetData();
        FollowCamera(false);
        cameraManager.ResetPos();
    }
}
