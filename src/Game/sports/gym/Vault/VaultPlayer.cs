namespace Podium.Game;

/// <summary>
/// The vaulter: sprints at the springboard while the user taps the buttons in turn, losing speed while the taps
/// lag, and takes off into the flight in slow motion with the release arrow. The arrow's ratio times the run-up
/// speed times 1.3 is the score, to a tenth; the flight carries the body on by how far that reaches, and a score
/// under half the best possible ends in a fall. The computer's score is drawn from the level's range when the
/// vaulter is down. Each step after the take-off checks that its attempt is still the one under way, so nothing of
/// an attempt a restart dropped reaches the new match.
/// </summary>
public sealed class VaultPlayer : TapJumper<VaultPlayer>
{
    public const float MinRatio = 0.6f, MaxRatio = 1.5f, ScoreFactor = 1.3f;
    public const float GoForwardTime = 1f, FallDownTime = 1.63333f, LandedCountTime = 1.16667f, FellCountTime = 1.3f;
    /// <summary>The reach of a vault the flight clip carries by itself; the mover adds or takes back the rest.</summary>
    public const float ClipReach = 1.08f;
    public const float FlightShare = 0.6f, LandingShare = 0.4f, FlightMoveSpeed = 3.4f, LandingMoveSpeed = 6f;
    const float flightFade = 0.3f, landFade = 0.1f, resetFade = 0.2f;

    /// <summary>Where the attempt stands; a step of another stage is a leftover and does nothing.</summary>
    public enum Phase { None, Flight, Scored, Forward, Landing, Landed }

    /// <summary>The length factor of the current vault, set when the arrow ends.</summary>
    public float distance;
    /// <summary>Speed times ratio to <see cref="distance"/>.</summary>
    public float distScaler = 0.2f;
    /// <summary>The user's score of the current vault, one decimal.</summary>
    public float score;
    /// <summary>Run-up speed lost per second while it is above the minimum.</summary>
    public float decreaseSpeed = 0.5f;
    bool isShooted;
    Phase phase;
    Action finished, afterResult;

    // Collaborators, wired by the scene builder.
    public Vault sporting;
    public ShootDetector board;

    public bool IsShooted => isShooted;
    public Phase CurPhase => phase;
    /// <summary>The current vault ends in a fall rather than a landing.</summary>
    public bool IsFalling { get; private set; }

    protected override string RunClip => VaultClips.Run;
    protected override string JumpClip => VaultClips.Flight;

    /// <summary>The score of a vault: speed times ratio times 1.3, to a tenth with halves to even.</summary>
    public static float Score(float speed, float ratio) => Utils.Get1Decimal(speed * ratio * ScoreFactor);

    /// <summary>A vault lands when it scores at least half the best possible at that top speed.</summary>
    public static bool Lands(float score, float maxSpeed) => !(score < maxSpeed * MaxRatio * ScoreFactor * 0.5f);

    protected override void Awake()
    {
        base.Awake();
        finished = OnFinished;
        afterResult = AfterResult;
        if (!mAnimation) return;
        SetLayer(VaultClips.Landing, 4);
        SetLayer(VaultClips.Fall, 4);
        AddEvent(VaultClips.Flight, nameof(GoForward), GoForwardTime);
        AddEvent(VaultClips.Flight, nameof(FallDown), FallDownTime);
        AddEvent(VaultClips.Landing, nameof(NextCount), LandedCountTime);
        AddEvent(VaultClips.Fall, nameof(NextCount), FellCountTime);
        mAnimation.Play(VaultClips.Idle, PlayMode.StopAll);
    }

    protected override void Start()
    {
        BindTaps(MinRatio, MaxRatio);
        emitter.SetAutoDisable(true);
        emitter.onFinished = finished;
        emitter.onTimeOut = finished;
        board.callback = Shoot;
        playerMovement.onMovingFinished = OnMoveEnd;
    }

    public override void Bind(AttemptEvent controller) => sporting = (Vault)controller;

    protected override Sporting Controller => sporting;

    /// <summary>Each round starts at the minimum speed, which falls back toward it while the taps lag.</summary>
    public override void InitRound()
    {
        base.InitRound();
        playerMovement.SetPlayerDecreaseSpeed(decreaseSpeed);
    }

    public override void SetHolding()
    {
        isShooted = false;
        phase = Phase.None;
        sporting.RoundNotify(realReady);
    }

    /// <summary>The first tap: the run starts at once, the camera following.</summary>
    public override void Run()
    {
        FollowCamera(true);
        playerMovement.SetRunning(true);
        if (mAnimation) mAnimation.CrossFade(VaultClips.Run);
    }

    /// <summary>The take-off zone: only the first contact of an attempt takes off, into the flight with the arrow.</summary>
    public void Shoot(bool isSuccess)
    {
        if (isShooted || !IsReady) return;
        isShooted = true;
        phase = Phase.Flight;
        playerMovement.SetRunning(false);
        menu.OnTrigger();
        Fade(VaultClips.Flight, flightFade);
    }

    /// <summary>
    /// The arrow tapped or timed out: the score and reach of the vault at the ratio the tap fixed; an arrow left
    /// alone is worth its lowest, so that never tapping is never better than a late tap.
    /// </summary>
    public void OnFinished()
    {
        if (phase != Phase.Flight) return;
        float ratio = emitter.Released;
        float reach = playerMovement.CurSpeed * ratio;
        score = Score(playerMovement.CurSpeed, ratio);
        distance = reach * distScaler;
        phase = Phase.Scored;
    }

    /// <summary>Off the table: the body carried on along the runway by the vault's reach beyond the clip's own.</summary>
    public void GoForward()
    {
        if (phase != Phase.Scored) return;
        phase = Phase.Forward;
        MoveAlongRunway((distance - ClipReach) * FlightShare, FlightMoveSpeed);
    }

    /// <summary>The touch-down: a landing or a fall as the score says, and the last of the reach.</summary>
    public void FallDown()
    {
        if (phase != Phase.Forward && phase != Phase.Scored) return;
        phase = Phase.Landing;
        IsFalling = !Lands(score, playerMovement.MaxSpeed);
        Fade(IsFalling ? VaultClips.Fall : VaultClips.Landing, landFade);
        MoveAlongRunway((distance - ClipReach) * LandingShare, LandingMoveSpeed);
    }

    // The vault runs toward -x: a longer reach moves the body on that way, a shorter one back toward the table.
    void MoveAlongRunway(float length, float speed)
    {
        Vector3 start = mTrans.position;
        Vector3 end = start - new Vector3(length, 0f, 0f);
        playerMovement.InitMoving(start, (start + end) * 0.5f, end, speed);
        playerMovement.Move(false);
    }

    void OnMoveEnd()
    {
        if (phase != Phase.Landing) return;
        phase = Phase.Landed;
        IsReady = false;
        GameManager.SetPausable(false);
    }

    /// <summary>Down on the mat: both scores posted and shown, the reset and the next attempt after the result page.</summary>
    public void NextCount()
    {
        if (phase != Phase.Landing && phase != Phase.Landed) return;
        phase = Phase.None;
        IsReady = false;
        FollowCamera(false);
        PostScores(sporting, score, Utils.Get1Decimal(DrawAiMark()), true, afterResult);
    }

    void AfterResult()
    {
        ResetData();
        menu.ResetData();
        sporting.UpdateRound();
    }

    /// <summary>Every clip stopped on every layer, so that no step of the dropped vault fires while it fades out.</summary>
    public void ResetData()
    {
        if (mAnimation) mAnimation.Stop();
        ResetPose();
        Fade(VaultClips.Idle, resetFade);
    }

    public override void NewGame()
    {
        StopAttempt();
        isShooted = false;
        phase = Phase.None;
        IsFalling = false;
        ResetData();
        cameraManager.ResetPos();
    }
}
