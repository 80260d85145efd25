namespace Podium.Game;

/// <summary>
/// The high jumper: runs up while the user taps, curves in to the take-off point with the release arrow in slow
/// motion, and clears the user's bar when the height made from speed and arrow is strictly above it. The computer's
/// result comes from its pattern (in a shoot-off, the opposite of the user's). A failed bar falls onto the mat.
/// </summary>
public sealed class HighJumpPlayer : BarJumper<HighJumpPlayer>
{
    public const float MinRatio = 0.7f, MaxRatio = 1.2f;
    public const float ApproachSpeed = 0.667f, RiseSpeed = 2.3077f, FallSpeed = 2f, RiseDelay = 0.2f, RunDelay = 0.1f;
    public const float DropBarTime = 0.66667f, NextRoundTime = 2.4f;
    const float fade = 0.2f;

    enum Phase { None, Approach, Rise, Fall, Landed }

    Phase phase;
    Vector3 side;

    public Transform shootPos;

    /// <summary>The height a run-up speed times the arrow's ratio makes: 1.45 m at 5.6, 1 m more for each 3.9 more.</summary>
    public static float ConvertSpeed2Height(float convertedSpeed) => (convertedSpeed - 5.6f) / 3.9f + 1.45f;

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

    public override void SetHolding()
    {
        phase = Phase.None;
        base.SetHolding();
    }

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
        else if (phase == Phase.Fall)
        {
            phase = Phase.Landed;
            Landed();
        }
    }

    /// <summary>The take-off, once per attempt: the height is made and the rise over the bar starts a moment later.</summary>
    public void OnRiseUp()
    {
        if (isShooted) return;
        isShooted = true;
        playerMovement.SetRunning(false);
        emitter.Stop();
        height = Utils.Get2Decimal(ConvertSpeed2Height(playerMovement.CurSpeed * emitter.Released));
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
        PostResults();
        Vector3 start = mTrans.position;
        Vector3 end = start + side;
        end.y = 0.5f;
        Vector3 mid = (start + end) * 0.5f;
        mid.y *= 4f / 3f;
        playerMovement.InitMoving(start, mid, end, FallSpeed);
        phase = Phase.Fall;
        playerMovement.Move(false);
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
        ResetBody();
        phase = Phase.None;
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
