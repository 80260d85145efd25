namespace Podium.Game;

/// <summary>
/// The high jumper: runs up while the user taps, curves in to the take-off point with the release arrow in slow
/// motion, and clears the user's bar when the height made from speed and arrow is strictly above it. The computer's
/// result comes from its pattern (in a shoot-off, the opposite of the user's). A failed bar falls onto the mat.
/// </summary>
public sealed class HighJumpPlayer : TapJumper<HighJumpPlayer>
{
    public const float MinRatio = 0.7f, MaxRatio = 1.2f, NoticeSeconds = 1.12f;
    public const float ApproachSpeed = 0.667f, RiseSpeed = 2.3077f, FallSpeed = 2f, RiseDelay = 0.2f, RunDelay = 0.1f;
    public const float DropBarTime = 0.66667f, NextRoundTime = 2.4f;
    const float fade = 0.2f;
    static readonly Vector3 barFallen = new(0f, 0.56f, -0.4f);

    enum Phase { None, Approach, Rise, Fall, Landed }

    /// <summary>The height of the current attempt, in metres.</summary>
    public float height = 2f;
    bool isShooted, isSuccess;
    Phase phase;
    Vector3 side;
    readonly Bezier2 barPath = new();

    public Transform shootPos;
    public Transform barTrans;
    public Vector3 barOriginPos;

    // Collaborators, wired by the scene builder.
    public HighJump sporting;

    public bool IsShooted => isShooted;
    public bool IsSuccess => isSuccess;

    /// <summary>The height a run-up speed times the arrow's ratio makes: 1.45 m at 5.6, 1 m more for each 3.9 more.</summary>
    public static float ConvertSpeed2Height(float convertedSpeed) => (convertedSpeed - 5.6f) / 3.9f + 1.45f;

    ChallengeLevelSystem Bars => (ChallengeLevelSystem)levels;

    /// <summary>Side i's bar to the centimetre: stages added in floats would put 1.95 m a hair below 1.95.</summary>
    float Bar(int i) => Utils.Get2Decimal(Bars.GetChallenge(i));

    protected override void Awake()
    {
        base.Awake();
        if (!mAnimation) return;
        AddEvent(JumperClips.Jump, nameof(DropBar), DropBarTime);
        AddEvent(JumperClips.Jump, nameof(NextRound), NextRoundTime);
        mAnimation.Play(JumperClips.Ready, PlayMode.StopAll);
    }

    protected override void Start()
    {
        BindTaps(MinRatio, MaxRatio);
        approach.onEnter = OnTrigger;
        playerMovement.onMovingFinished = OnMoveEnd;
    }

    public override void Bind(AttemptEvent controller) => sporting = (HighJump)controller;

    protected override Sporting Controller => sporting;

    public override void InitRound()
    {
        base.InitRound();
        if (barTrans) barTrans.localPosition = new Vector3(0f, Bar(0), 0f);
    }

    /// <summary>The round's notice, and beside it the height of the user's bar.</summary>
    public override void SetHolding()
    {
        isShooted = false;
        isSuccess = false;
        phase = Phase.None;
        sporting.Notify("Round " + (sporting.mainRoundSystem.RoundCount + 1), NoticeSeconds, realReady);
        sporting.Notify(InGameWinID.ChallengeNotify, BarText(Bar(0)));
    }

    public static string BarText(float bar) => bar.ToString(System.Globalization.CultureInfo.InvariantCulture) + HighJump.Unit;

    public override void Run()
    {
        FollowCamera(true);
        Fade(JumperClips.Run, fade);
        Invoke(nameof(StartRunning), RunDelay);
    }

    /// <summary>The approach zone: taps end, the arrow swings, and the athlete curves in to the take-off point.</summary>
    public void OnTrigger()
    {
        if (!IsReady || phase != Phase.None) return;
        menu.OnTrigger();
        phase = Phase.Approach;
        Vector3 start = mTrans.position;
        Vector3 end = shootPos.position;
        end.y = start.y;
        Vector3 mid = start + (end - start) * 0.33f;
        mid.z = end.z;
        playerMovement.InitMoving(start, mid, end, ApproachSpeed);
        playerMovement.Move(true);
    }

    void OnMoveEnd()
    {
        if (!IsReady) return;
        if (phase == Phase.Approach) OnRiseUp();
        else if (phase == Phase.Rise) OnFallDown();
        else if (phase == Phase.Fall) Landed();
    }

    /// <summary>The take-off, once per attempt: the height is made and the rise over the bar starts a moment later.</summary>
    public void OnRiseUp()
    {
        if (isShooted) return;
        isShooted = true;
        playerMovement.SetRunning(false);
        emitter.Stop();
        height = Utils.Get2Decimal(ConvertSpeed2Height(playerMovement.CurSpeed * emitter.Ratio));
        isSuccess = height > Bar(0);
        side = mTrans.right;
        // The back goes to the bar for the flop.
        mTrans.rotation = Quaternion.LookRotation(-side, Vector3.up);
        Fade(JumperClips.Jump, fade);
        Vector3 start = mTrans.position;
        Vector3 end = start + Vector3.up * (height - 0.86f) + side * 0.8f;
        Vector3 mid = (start + end) * 0.5f;
        mid.y *= 4f / 3f;
        playerMovement.InitMoving(start, mid, end, RiseSpeed);
        phase = Phase.Rise;
        Invoke(nameof(StartRise), RiseDelay);
    }

    void StartRise() => playerMovement.Move(false);

    /// <summary>The top of the jump: both results are posted, then the fall onto the mat.</summary>
    public void OnFallDown()
    {
        UpdateChallenge(0, isSuccess);
        bool ai = sporting.mainRoundSystem.State == RoundSystem.RoundState.ShootOff
            ? !isSuccess
            : ChallengeAISystem.Instance.IsSuccess(sporting.mainRoundSystem.RoundCount);
        UpdateChallenge(1, ai);
        sporting.mainScoringSystem.PlayResultScore(null, false);
        if (isSuccess) AudioManager.Instance.PlaySound(AudioManager.Cheer[GameRandom.Range(0, AudioManager.Cheer.Length)]);
        Vector3 start = mTrans.position;
        Vector3 end = start + side;
        end.y = 0.5f;
        Vector3 mid = (start + end) * 0.5f;
        mid.y *= 4f / 3f;
        playerMovement.InitMoving(start, mid, end, FallSpeed);
        phase = Phase.Fall;
        playerMovement.Move(false);
    }

    void Landed()
    {
        phase = Phase.Landed;
        IsReady = false;
        GameManager.SetPausable(false);
        emitter.Stop();
    }

    /// <summary>A clearance scores the side's bar and raises it a stage; a failure scores 0 and counts against the side.</summary>
    public void UpdateChallenge(int i, bool cleared)
    {
        ScoringSystem scoring = sporting.mainScoringSystem;
        if (cleared)
        {
            scoring.AddScore(i, Bar(i), false);
            Bars.NextStage(i);
            return;
        }
        scoring.AddScore(i, 0f, false);
        ((ChallengeRoundSystem)sporting.mainRoundSystem).NextChallenge(i);
    }

    /// <summary>On a failure the bar falls off its pegs onto the mat.</summary>
    public void DropBar()
    {
        if (!isShooted || isSuccess || !barTrans) return;
        barOriginPos = barTrans.localPosition;
        Vector3 mid = (barOriginPos + barFallen) * 0.5f;
        mid.y *= 4f / 3f;
        barPath.Init(barOriginPos, mid, barFallen);
        StartCoroutine(DropBarCoroutine());
    }

    IEnumerator DropBarCoroutine()
    {
        for (float t = 0f; t < 1f; t += 2f * Time.deltaTime)
        {
            barTrans.localPosition = barPath.GetPoint(t);
            yield return null;
        }
        barTrans.localPosition = barFallen;
    }

    /// <summary>The end of the jump clip: back on the mark, and the next attempt unless the match was restarted.</summary>
    public void NextRound()
    {
        IsReady = false;
        menu.ResetData();
        FollowCamera(false);
        ResetData();
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public void ResetData()
    {
        if (mAnimation) mAnimation.Stop();
        ResetPose();
        phase = Phase.None;
        if (barTrans) barTrans.localPosition = barOriginPos;
        cameraManager.ResetPos();
        Fade(JumperClips.Ready, fade);
    }

    public override void NewGame()
    {
        StopAttempt();
        isShooted = false;
        ResetData();
    }
}
