namespace Podium.Game;

/// <summary>
/// What the three throwers share: the circular wind-up around the screen centre that builds the power up to the
/// equipment value within the swipe time, the power panel that follows it, the implement that leaves the hand
/// and flies, and the end of the attempt when it has posted both marks. A touch that goes down on an interface
/// control never winds up, not even once it has moved off the control.
/// </summary>
public abstract class Thrower<T> : FieldAthlete<T>, IThrower where T : Thrower<T>, new()
{
    public const float MinRatio = 0.7f, MaxRatio = 1.2f;

    public readonly GestureDetecting Gesture = new();
    public Action onTimeOut;

    // Scene values, wired by the scene builder.
    public ThrowEvent sporting;
    public HammerMenu menu;
    public Emitter emitter;
    /// <summary>The implement's template, copied on the first throw of the scene.</summary>
    public GameObject ballPrefab;
    /// <summary>Where the implement leaves the hand.</summary>
    public Transform parent;
    /// <summary>Its forward axis points along the throw.</summary>
    public Transform playerForward;
    /// <summary>The implement in the hand.</summary>
    public GameObject originBall;

    protected bool isTimeOut;
    protected float countTime;
    protected HammerBall ball;
    protected Transform ballTrans;
    protected GameObject ballGo;
    bool pressOnInterface;
    Action realReady, nextRound;

    /// <summary>Seconds of wind-up from the first touch.</summary>
    protected abstract float MaxTime { get; }
    /// <summary>Degrees of swept angle per point of power.</summary>
    protected abstract float GestureScale { get; }
    /// <summary>The stance between attempts and the clip the first touch starts.</summary>
    protected abstract string IdleAnim { get; }
    protected abstract float IdleFade { get; }
    /// <summary>Whether the end of an attempt turns the body back to its start rotation.</summary>
    protected virtual bool ResetsRotation => true;

    public float Power => Gesture.Score;
    public bool IsTimeOut => isTimeOut;
    public HammerBall Ball => ball;

    protected override void Awake()
    {
        base.Awake();
        realReady = RealReady;
        nextRound = NextRound;
        Gesture.Init();
        Gesture.SetScale(GestureScale);
        Gesture.onStarted = OnSwipeStarted;
    }

    protected override void Start()
    {
        if (!mAnimation) mAnimation = GetComponent<Animation>();
        IsReady = false;
        ResetData();
        emitter.SetRatio(MinRatio, MaxRatio);
    }

    public override void Bind(AttemptEvent controller) => sporting = (ThrowEvent)controller;

    public virtual void BindControls(HammerMenu panel)
    {
        menu = panel;
        Gesture.onDetecting = panel.OnPowering;
        onTimeOut = panel.OnTimeOut;
    }

    public override void InitGame(Tournament heat) => InitClothes(heat);

    public override void InitRound()
    {
        Gesture.SetMaxScore(equip.GetEquip());
        ThrowingLine.Instance.SetActive(true);
    }

    public override void SetHolding()
    {
        ClearAttempt();
        isTimeOut = false;
        countTime = 0f;
        menu.InitRound();
        Gesture.ResetState();
        sporting.RoundNotify(realReady);
    }

    /// <summary>The event's own flags of an attempt, cleared before the round notice.</summary>
    protected abstract void ClearAttempt();

    public void RealReady()
    {
        menu.ResetData();
        IsReady = true;
        GameManager.SetPausable(true);
        sporting.IsRestart = false;
    }

    protected virtual void OnSwipeStarted() { }

    protected override void Update()
    {
        TrackPress();
        if (!IsReady || GameManager.IsPaused) return;
        Attempt();
    }

    /// <summary>The attempt's step of a frame while the user has control.</summary>
    protected virtual void Attempt()
    {
        if (!isTimeOut) Swipe();
    }

    void TrackPress()
    {
        if (!Input.GetMouseButton(0)) pressOnInterface = false;
        else if (Input.GetMouseButtonDown(0)) pressOnInterface = UICamera.IsOverUI(Input.mousePosition);
    }

    /// <summary>One step of the wind-up and its clock: the swipe time runs from the first touch.</summary>
    protected void Swipe()
    {
        if (!pressOnInterface && !UICamera.IsOverUI(Input.mousePosition)) Gesture.Detecting();
        if (!Gesture.IsStarted) return;
        countTime += Time.deltaTime;
        if (countTime <= MaxTime) return;
        countTime = 0f;
        isTimeOut = true;
        onTimeOut?.Invoke();
    }

    /// <summary>
    /// The implement leaves the hand toward the landing point the distance along the throw: a clean release flies
    /// high with the camera following, a missed one flat and fast with the camera staying.
    /// </summary>
    protected void Release(float distance, bool isSuccess, in ThrowFlight flight)
    {
        emitter.Stop();
        menu.OnFinished();
        Vector3 start = parent.position;
        SpawnBall(start);
        Vector3 land = start + playerForward.forward * distance;
        Vector3 end = new(land.x, 0.1f, land.z);
        Vector3 mid = Vector3.Lerp(start, end, flight.midPoint);
        float speed = 1f;
        if (isSuccess)
        {
            mid.y = flight.height;
            speed = flight.speed;
            cameraManager.SetFollowTarget(ballTrans);
            if (flight.followSpeed > 0f) cameraManager.SetFollowSpeed(flight.followSpeed);
            cameraManager.Follow(true, 100f, flight.followOffsetSpeed, 1f);
        }
        PrepareBall(ball);
        ball.SetDirection(playerForward.eulerAngles.y - 180f);
        ball.Init(distance, speed, 1f, flight.hop);
        ball.Throwing(start, mid, end, nextRound);
        AudioManager.Instance.PlaySound(AudioManager.Throw);
    }

    /// <summary>The implement's own flags of a throw, set before it flies.</summary>
    protected virtual void PrepareBall(HammerBall implement) { }

    /// <summary>The implement's turn as it leaves the hand.</summary>
    protected virtual Quaternion SpawnRotation => Quaternion.identity;

    void SpawnBall(Vector3 start)
    {
        if (!ball)
        {
            ballGo = Instantiate(ballPrefab);
            ballGo.name = ballPrefab.name;
            ball = ballGo.GetComponent<HammerBall>() ?? ballGo.AddComponent<HammerBall>();
            ballTrans = ballGo.transform;
            ball.scoring = sporting.mainScoringSystem;
            ball.levels = levels;
            ball.cameraManager = cameraManager;
            ball.fx = fx;
        }
        if (originBall) originBall.SetActive(false);
        ballGo.SetActive(true);
        ballTrans.SetPositionAndRotation(start, SpawnRotation);
    }

    /// <summary>The implement has posted both marks: back in the stance, and the next attempt unless the match was restarted.</summary>
    public void NextRound()
    {
        ResetData();
        if (ballGo) ballGo.SetActive(false);
        if (originBall) originBall.SetActive(true);
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public virtual void ResetData()
    {
        isTimeOut = false;
        countTime = 0f;
        Gesture.ResetState();
        if (ResetsRotation) mTrans.rotation = originRot;
        Fade(IdleAnim, IdleFade);
    }

    public override void NewGame()
    {
        IsReady = false;
        CancelInvoke();
        StopAllCoroutines();
        emitter.Stop();
        menu.OnFinished();
        ResetData();
        if (ball)
        {
            ball.Stop();
            ballGo.SetActive(false);
        }
        if (originBall) originBall.SetActive(true);
        cameraManager.Follow(false, 0f, 1f, 1f);
        cameraManager.ResetPos();
    }
}
