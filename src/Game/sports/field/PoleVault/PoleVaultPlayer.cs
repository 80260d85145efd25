namespace Podium.Game;

/// <summary>
/// The pole vaulter: runs straight at the box while the user taps, gets the release arrow in slow motion before the
/// take-off, plants and swings up; the vault's height maps the run-up speed times the arrow's ratio onto the
/// vaulting range and is judged against the user's bar at the top. The jump clip itself carries the body 6.016 m up;
/// the mover adds the rest.
/// </summary>
public sealed class PoleVaultPlayer : BarJumper<PoleVaultPlayer>
{
    public const string ReadyName = "yubei", RunName = "paobu";
    public const float MinRatio = 0.7f, MaxRatio = 1.2f, ClipRise = 6.016f;
    public const float RiseSpeed = 1.25f, FallSpeed = 1.5f, RunDelay = 0.1f, ResetDelay = 0.4f;
    public const float MoveNowTime = 1f, DropBarTime = 2.16667f, NextRoundTime = 2.96667f;
    const float fade = 0.2f;

    enum Phase { None, Rise, Fall, Landed }

    Phase phase;
    public ShootDetector takeOff;
    /// <summary>Carries the camera target up with the body for the vault, smoothly; it rests on its mark for the run.</summary>
    public SmoothFollow smoothFollow;

    /// <summary>The pole is in the box: from the take-off until the reset.</summary>
    public bool IsPlanted => phase != Phase.None;
    /// <summary>Past the top of the vault, the pole let go.</summary>
    public bool IsReleased => phase == Phase.Fall || phase == Phase.Landed;

    protected override string ReadyClip => ReadyName;
    protected override string RunClip => RunName;

    /// <summary>The vault's height: 4.8 m at 4.8, 0.3648649 m more for each unit more of speed times ratio.</summary>
    public static float ConvertSpeed2Height(float convertedSpeed) => (convertedSpeed - 4.8f) * 1.3499999f / 3.6999998f + 4.8f;

    protected override void Awake()
    {
        base.Awake();
        if (!mAnimation) return;
        AddEvent(JumperClips.Jump, nameof(MoveNow), MoveNowTime);
        AddEvent(JumperClips.Jump, nameof(DropBar), DropBarTime);
        AddEvent(JumperClips.Jump, nameof(NextRound), NextRoundTime);
        mAnimation.Play(ReadyName, PlayMode.StopAll);
    }

    protected override void Start()
    {
        BindTaps(MinRatio, MaxRatio);
        approach.onEnter = menu.OnTrigger;
        takeOff.callback = OnRiseUp;
        playerMovement.onMovingFinished = OnMoveEnd;
    }

    public override void SetHolding()
    {
        phase = Phase.None;
        base.SetHolding();
    }

    public override void Run()
    {
        FollowCamera(true);
        Fade(RunName, 0.3f);
        Invoke(nameof(StartRunning), RunDelay);
    }

    /// <summary>The take-off zone, once per attempt: the height is made; the rise waits for the swing in the clip.</summary>
    public void OnRiseUp(bool isSuccess)
    {
        if (isShooted || !IsReady) return;
        isShooted = true;
        playerMovement.SetRunning(false);
        height = Utils.Get2Decimal(ConvertSpeed2Height(playerMovement.CurSpeed * emitter.Released));
        Vector3 start = mTrans.position;
        Vector3 end = start + Vector3.up * (height - ClipRise);
        playerMovement.InitMoving(start, (start + end) * 0.5f + Vector3.up, end, RiseSpeed);
        phase = Phase.Rise;
        if (smoothFollow) smoothFollow.Play(true);
        Fade(JumperClips.Jump, fade);
    }

    /// <summary>At 1 s of the jump clip the body rises with the pole.</summary>
    public void MoveNow()
    {
        if (phase == Phase.Rise && !playerMovement.IsMoving) playerMovement.Move(false);
    }

    void OnMoveEnd()
    {
        if (!IsReady) return;
        if (phase == Phase.Rise) OnFallDown();
        else if (phase == Phase.Fall)
        {
            phase = Phase.Landed;
            Landed();
        }
    }

    /// <summary>The top of the vault: the clearance is judged here, both results posted, then the fall.</summary>
    public void OnFallDown()
    {
        isSuccess = height > Bar(0);
        PostResults();
        Vector3 start = mTrans.position;
        Vector3 end = start + Vector3.up * (ClipRise - height);
        playerMovement.InitMoving(start, (start + end) * 0.5f + Vector3.up, end, FallSpeed);
        phase = Phase.Fall;
        playerMovement.Move(false);
    }

    /// <summary>Near the end of the jump clip; the reset and the next attempt come a moment later.</summary>
    public void NextRound()
    {
        IsReady = false;
        FollowCamera(false);
        Invoke(nameof(AfterVault), ResetDelay);
    }

    public void AfterVault()
    {
        menu.ResetData();
        ResetData();
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public void ResetData()
    {
        ResetBody();
        phase = Phase.None;
        Fade(ReadyName, fade);
        if (!smoothFollow) return;
        smoothFollow.Play(false);
        smoothFollow.ResetData();
    }

    public override void NewGame()
    {
        StopAttempt();
        isShooted = false;
        cameraManager.ResetPos();
        ResetData();
    }
}
