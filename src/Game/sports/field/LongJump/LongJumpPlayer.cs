namespace Podium.Game;

/// <summary>
/// The long jumper: runs up while the user taps the buttons in turn, gets the release arrow in slow motion before
/// the board, and jumps the run-up speed times the arrow's ratio at take-off; the computer's jump is drawn from the
/// level's range at the landing. At 4 s of the jump clip the attempt ends and the controller goes on.
/// </summary>
public sealed class LongJumpPlayer : Singleton<LongJumpPlayer>, IAttemptAthlete
{
    public const float MinRatio = 0.7f, MaxRatio = 1.2f;
    /// <summary>A jump this long or longer throws up sand.</summary>
    public const float SandDistance = 1f;
    public const float FlightSpeed = 0.8f, RunDelay = 0.3f, RunEventTime = 1.266667f, NextRoundTime = 4f;
    const float fade = 0.2f, gaugeTime = 0.2f;

    /// <summary>The user's jump of the current attempt, in metres.</summary>
    public float distance = 5f;
    /// <summary>The computer's jump of the current attempt.</summary>
    public float aiDistance;
    bool isShooted;

    public Transform lookAtTrans;
    public Transform Head;
    public PlayerMovement playerMovement;
    public AthleteRig playerRenderer;
    Animation mAnimation;
    Transform mTrans;
    Vector3 originPos;
    Quaternion originRot;
    Action realReady;

    // Collaborators, wired by the scene builder.
    public LongJump sporting;
    public CrazyClick taps;
    public CrazyClickMenu menu;
    public Emitter emitter;
    public CameraManager cameraManager;
    public TriggerDetector approach;
    public ShootDetector board;
    public FXManager fx;
    public EquipSystem equip;
    public LevelSystem levels;

    public bool IsReady { get; private set; }
    public bool IsShooted => isShooted;
    public Transform LookAtTrans => lookAtTrans;

    protected override void Awake()
    {
        base.Awake();
        mTrans = transform;
        originPos = mTrans.position;
        originRot = mTrans.rotation;
        mAnimation = GetComponent<Animation>();
        realReady = RealReady;
        if (!playerMovement) playerMovement = GetComponent<PlayerMovement>();
        if (mAnimation)
        {
            mAnimation.wrapMode = WrapMode.Once;
            SetLayer(JumperClips.Start, 1);
            SetLayer(JumperClips.Run, 2);
            SetLayer(JumperClips.Jump, 3);
            AddEvent(JumperClips.Start, nameof(PlayRunAnim), RunEventTime);
            AddEvent(JumperClips.Jump, nameof(NextRound), NextRoundTime);
            mAnimation.Play(JumperClips.Ready, PlayMode.StopAll);
        }
        IsReady = false;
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

    void SetLayer(string clip, int layer)
    {
        AnimationState state = mAnimation[clip];
        if (state != null) state.layer = layer;
    }

    public void AddEvent(string clipName, string funcName, float time) => Utils.AddEvent(mAnimation, clipName, funcName, time);

    public void Bind(AttemptEvent controller) => sporting = (LongJump)controller;

    public void InitGame(Tournament heat)
    {
        InitClothes(heat);
        playerMovement.SetDeltaSpeed(equip.GetDeltaSpeed()).SetMinSpeed(equip.GetInitSpeed()).SetMaxSpeed(equip.GetEquip());
        menu.InitProgress(gaugeTime, playerMovement.MaxSpeed);
    }

    /// <summary>The user's kit, skin and hair on the body.</summary>
    void InitClothes(Tournament heat)
    {
        Player p = heat?.GetPlayer(0);
        if (p is null || !playerRenderer) return;
        playerRenderer.Dress(p.clothes, CountryFlags.ForCountry(p.index));
        playerRenderer.SetSkin(p.color);
        if (!Performance.IsLowPhone) playerRenderer.SetHair(p.hair);
    }

    public void InitRound()
    {
        playerMovement.SetPlayerBaseSpeed(1f);
        taps.ResetData();
        menu.SetSpeed(playerMovement.MinSpeed);
    }

    public void SetHolding()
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
        cameraManager.SetFollowTarget(lookAtTrans);
        cameraManager.Follow(true, 0f, 1f, 1f);
        Fade(JumperClips.Start, fade, PlayMode.StopAll);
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
        Fade(JumperClips.Jump, fade, PlayMode.StopAll);
    }

    /// <summary>The landing: both jumps posted and shown, unless a restart has dropped the attempt.</summary>
    void Land()
    {
        if (!isShooted || !IsReady) return;
        IsReady = false;
        GameManager.SetPausable(false);
        emitter.Stop();
        if (distance >= SandDistance && fx && !Performance.IsLowPhone) fx.Spawn(mTrans.position);
        cameraManager.Follow(false, 0f, 1f, 1f);
        Vector2 ai = levels.GetAiScore();
        aiDistance = Utils.Get2Decimal(GameRandom.Range(ai.x, ai.y));
        ScoringSystem scoring = sporting.mainScoringSystem;
        scoring.AddScore(0, distance, false);
        scoring.AddScore(1, aiDistance, true);
        scoring.PlayResultScore(null, true);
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
        cameraManager.Follow(false, 0f, 1f, 1f);
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public void ResetData()
    {
        if (mAnimation) mAnimation.Stop();
        playerMovement.ResetData();
        playerMovement.Init(originPos, originRot);
        Fade(JumperClips.Ready, fade, PlayMode.StopAll);
    }

    public void NewGame()
    {
        IsReady = false;
        isShooted = false;
        CancelInvoke();
        StopAllCoroutines();
        emitter.Stop();
        taps.Stop();
        menu.ResetData();
        ResetData();
        cameraManager.Follow(false, 0f, 1f, 1f);
        cameraManager.ResetPos();
    }

    void Fade(string clip, float time, PlayMode mode)
    {
        if (mAnimation) mAnimation.CrossFade(clip, time, mode);
    }
}
