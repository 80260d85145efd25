namespace Podium.Game;

/// <summary>
/// The triple jumper: the user stops the power bar to set the run-up speed, the athlete runs to the board by itself,
/// and each of the three hops waits for a tap on the release arrow in slow motion; each adds 30 % of the base
/// length (from the speed) times that arrow's ratio. An arrow left to expire is a foul worth 0.
/// </summary>
public sealed class TripleJumpPlayer : FieldAthlete<TripleJumpPlayer>
{
    public const float PowerMin = 0.7f, PowerMax = 1.1f, PowerSpeed = 1.818182f;
    public const float ArrowMin = 0.5f, ArrowMax = 1.1f, HopShare = 0.3f;
    /// <summary>A landed jump this long or longer throws up sand.</summary>
    public const float SandDistance = 1f;
    public const float RunDelay = 0.3f, RunEventTime = 1.3f, NextCountTime = 3.63333f, FoulDelay = 1f;
    static readonly float[] hopSpeed = { 1.66667f, 1.875f, 1.428571f };

    /// <summary>The base length of the attempt, from the run-up speed.</summary>
    public float distance = 5f;
    /// <summary>The hops so far; the result of the attempt.</summary>
    public float score;
    bool isJumped;
    int hop;

    Action realReady, firstJump, secondJump, thirdJump;

    // Collaborators, wired by the scene builder.
    public TripleJump sporting;
    public ClickProgress power;
    public Emitter emitter;
    public TriggerDetector approach;

    public bool IsJumped => isJumped;
    /// <summary>The hop under way or due next, 1 to 3; 0 before the take-off.</summary>
    public int Hop => hop;

    /// <summary>The base length of a run-up speed: 10.57 m at 7 m/s, 4.21 m more for each 1 m/s.</summary>
    public static float ConvertToDist(float speed) => (speed - 7f) * 8.42f * 0.5f + 10.57f;

    protected override void Awake()
    {
        base.Awake();
        realReady = RealReady;
        firstJump = FirstJump;
        secondJump = SecondJump;
        thirdJump = ThirdJump;
        if (!mAnimation) return;
        AddEvent(JumperClips.Start, nameof(PlayRunAnim), RunEventTime);
        AddEvent(JumperClips.Jump, nameof(NextCount), NextCountTime);
        mAnimation.Play(JumperClips.Ready, PlayMode.StopAll);
    }

    protected override void Start()
    {
        playerMovement.SetPlayerDecreaseSpeed(0f);
        playerMovement.onMovingFinished = HopLanded;
        emitter.onTimeOut = OnTimeOut;
        emitter.SetRatio(ArrowMin, ArrowMax).SetAutoDisable(true);
        power.SetRatio(PowerMin, PowerMax).SetPingPong(true).SetSpeed(1.5f);
        approach.onEnter = Jump;
        power.onFinished = OnClick;
        if (fx && !Performance.IsLowGraphics) fx.Init(EffectTemplates.Sand);
    }

    public override void Bind(AttemptEvent controller) => sporting = (TripleJump)controller;

    public override void InitGame(Tournament heat)
    {
        InitClothes(heat);
        playerMovement.SetMaxSpeed(equip.GetEquip());
        power.ResetData();
    }

    public override void InitRound()
    {
        ResetData();
        power.SetSpeed(PowerSpeed);
        power.ResetData();
    }

    public override void SetHolding()
    {
        isJumped = false;
        hop = 0;
        score = 0f;
        sporting.RoundNotify(realReady);
    }

    public void RealReady()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        power.Play();
        sporting.IsRestart = false;
    }

    /// <summary>The power bar stopped: the run-up speed is set and the athlete runs to the board by itself.</summary>
    public void OnClick()
    {
        if (!IsReady || isJumped) return;
        playerMovement.SetSpeed(power.Ratio * playerMovement.MaxSpeed);
        FollowCamera(true);
        Fade(JumperClips.Start, 0.1f);
        Invoke(nameof(StartRunning), RunDelay);
    }

    void StartRunning() => playerMovement.SetRunning(true);

    /// <summary>The approach zone: the take-off, held in its pose while the first arrow swings.</summary>
    public void Jump()
    {
        if (isJumped || !IsReady) return;
        isJumped = true;
        playerMovement.SetRunning(false);
        distance = Utils.Get2Decimal(ConvertToDist(playerMovement.CurSpeed));
        hop = 1;
        emitter.onFinished = firstJump;
        emitter.Play();
        if (!mAnimation) return;
        mAnimation.Play(JumperClips.Jump, PlayMode.StopAll);
        PauseJumpAnim();
    }

    public void FirstJump() => MakeHop(false);

    public void SecondJump() => MakeHop(false);

    public void ThirdJump() => MakeHop(true);

    void MakeHop(bool last)
    {
        if (!IsReady || playerMovement.IsMoving) return;
        float length = distance * emitter.Ratio * HopShare;
        score = last ? Utils.Get2Decimal(score + length) : score + length;
        Vector3 start = mTrans.position;
        Vector3 end = start + mTrans.forward * length;
        playerMovement.InitMoving(start, (start + end) * 0.5f, end, hopSpeed[hop - 1]);
        playerMovement.Move(false);
        ResumeJumpAnim();
    }

    /// <summary>The end of a hop's move: the next arrow, or after the third the landing in the pit.</summary>
    void HopLanded()
    {
        if (!IsReady || hop == 0) return;
        if (hop < 3)
        {
            PauseJumpAnim();
            hop++;
            emitter.onFinished = hop == 2 ? secondJump : thirdJump;
            emitter.Play();
            return;
        }
        IsReady = false;
        GameManager.SetPausable(false);
        SandPuff(score, SandDistance);
        FollowCamera(false);
        PostScores(sporting, score, false);
    }

    /// <summary>An arrow left to expire: a foul worth 0, the hops made so far lost.</summary>
    public void OnTimeOut()
    {
        if (!IsReady || hop == 0) return;
        if (mAnimation)
        {
            mAnimation.Stop();
            mAnimation.CrossFade(JumperClips.Fail, 0.2f);
        }
        IsReady = false;
        GameManager.SetPausable(false);
        emitter.Stop();
        FollowCamera(false);
        score = 0f;
        PostScores(sporting, score, true);
        Invoke(nameof(NextCount), FoulDelay);
    }

    /// <summary>The end of the attempt: the next one, unless the match was restarted meanwhile.</summary>
    public void NextCount()
    {
        IsReady = false;
        FollowCamera(false);
        if (!sporting.IsRestart) sporting.UpdateRound();
        ResetData();
    }

    public void PlayRunAnim()
    {
        if (mAnimation) mAnimation.CrossFade(JumperClips.Run, 0.1f);
    }

    void PauseJumpAnim() => SetJumpSpeed(0f);

    void ResumeJumpAnim() => SetJumpSpeed(1f);

    void SetJumpSpeed(float speed)
    {
        AnimationState state = mAnimation ? mAnimation[JumperClips.Jump] : null;
        if (state != null) state.speed = speed;
    }

    public void ResetData()
    {
        ResetPose();
        ResumeJumpAnim();
        Fade(JumperClips.Ready, 0.2f);
    }

    public override void NewGame()
    {
        IsReady = false;
        isJumped = false;
        hop = 0;
        CancelInvoke();
        StopAllCoroutines();
        emitter.Stop();
        power.ResetData();
        if (mAnimation) mAnimation.Stop();
        FollowCamera(false);
        cameraManager.ResetPos();
        ResetData();
    }
}
