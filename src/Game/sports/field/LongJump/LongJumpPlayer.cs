namespace Podium.Game;

/// <summary>
/// The long jumper: runs up while the user taps the buttons in turn, gets the release arrow in slow motion before
/// the board, and jumps the run-up speed times the arrow's ratio at take-off; the computer's jump is drawn from the
/// level's range at the landing. At 4 s of the jump clip the attempt ends and the controller goes on.
/// </summary>
public sealed class LongJumpPlayer : TapJumper<LongJumpPlayer>
{
    public const float MinRatio = 0.7f, MaxRatio = 1.2f;
    /// <summary>A jump this long or longer throws up sand.</summary>
    public const float SandDistance = 1f;
    public const float FlightSpeed = 0.8f, RunDelay = 0.3f, RunEventTime = 1.266667f, NextRoundTime = 4f;
    const float fade = 0.2f;

    /// <summary>The user's jump of the current attempt, in metres.</summary>
    public float distance = 5f;
    bool isShooted;

    // Collaborators, wired by the scene builder.
    public LongJump sporting;
    public ShootDetector board;

    public bool IsShooted => isShooted;

    protected override void Awake()
    {
        base.Awake();
        if (!mAnimation) return;
        AddEvent(JumperClips.Start, nameof(PlayRunAnim), RunEventTime);
        AddEvent(JumperClips.Jump, nameof(NextRound), NextRoundTime);
        mAnimation.Play(JumperClips.Ready, PlayMode.StopAll);
    }

    protected override void Start()
    {
        BindTaps(MinRatio, MaxRatio);
        board.callback = Shoot;
        approach.onEnter = menu.OnTrigger;
        playerMovement.onMovingFinished = Land;
        if (fx && !Performance.IsLowGraphics) fx.Init(EffectTemplates.Sand);
    }

    public override void Bind(AttemptEvent controller) => sporting = (LongJump)controller;

    protected override Sporting Controller => sporting;

    public override void SetHolding()
    {
        isShooted = false;
        sporting.RoundNotify(realReady);
    }

    /// <summary>The first tap: the first strides, the camera following, the run a moment later.</summary>
    public override void Run()
    {
        FollowCamera(true);
        Fade(JumperClips.Start, fade);
        Invoke(nameof(StartRunning), RunDelay);
    }

    /// <summary>The take-off zone: only the first contact of an attempt jumps.</summary>
    public void Shoot(bool isSuccess)
    {
        if (isShooted || !IsReady) return;
        isShooted = true;
        playerMovement.SetRunning(false);
        distance = Utils.Get2Decimal(playerMovement.CurSpeed * emitter.Released);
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
        StopAttempt();
        isShooted = false;
        ResetData();
        cameraManager.ResetPos();
    }
}
