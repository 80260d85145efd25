namespace Podium.Game;

/// <summary>
/// The hammer thrower: circles drawn round the screen centre build the power while the thrower winds the hammer up
/// and, 2.6 s in, starts to spin; after 4 s the release arrow swings in slow motion. A hit arms the release, which
/// comes when the spin next faces the throwing angle; letting the arrow run out throws a short, weak throw at once.
/// The hammer then flies, lands, settles and posts both sides' throws.
/// </summary>
public sealed class HammerPlayer : FieldAthlete<HammerPlayer>
{
    public const float MinRatio = 0.7f, MaxRatio = 1.2f;
    /// <summary>Degrees of circling per point of power: a full turn is worth 4.8.</summary>
    public const float GestureScale = 75f;
    public const float StartRotationTime = 2.6f;
    /// <summary>The spin's yaw, reduced to [0, 360), at which an armed release throws, and how near it must be.</summary>
    public const float ReleaseAngle = 163f, ReleaseWindow = 5f;
    public const float FailMin = 4f, FailMax = 6f, FailExtra = 1f;
    const float fade = 0.2f;
    const float successHeight = 12f, successSpeed = 0.33f, failSpeed = 1f, midPoint = 0.55f, landHeight = 0.1f;
    const float followDelay = 100f;

    public GestureDetecting Gesture;
    bool isTimeOut;
    /// <summary>Swipe time in seconds from the first touch.</summary>
    public readonly float maxTime = 4f;
    float countTime;
    public Action onTimeOut;
    bool isRotating;
    float rotation;
    public readonly float rotateSpeed = HammerClips.SpinSpeed;
    bool isReadyShoot;
    // A press that began on an interface control is not a swipe, wherever it goes after.
    bool isTouchOnUi;

    HammerBall ball;
    public GameObject ballPrefab;
    Transform ballTrans;
    GameObject ballGo;
    /// <summary>Where the hammer leaves the thrower: the ball of the held hammer.</summary>
    public Transform parent;
    /// <summary>Points along the throw; its yaw orients the flying hammer.</summary>
    public Transform playerForward;
    public GameObject originBall;

    // Collaborators, wired by the scene builder.
    public Hammer sporting;
    public HammerMenu menu;
    public Emitter emitter;

    Action realReady, nextRound;

    public bool IsTimeOut => isTimeOut;
    public bool IsRotating => isRotating;
    public bool IsReadyShoot => isReadyShoot;
    public float Rotation => rotation;
    public HammerBall Ball => ball;
    /// <summary>The throw of the current attempt once released, in metres.</summary>
    public float Distance { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        realReady = RealReady;
        nextRound = NextRound;
        if (mAnimation)
        {
            SetClip(HammerClips.Start, 1);
            SetClip(HammerClips.Rotate, 2);
            SetClip(HammerClips.Shoot, 3);
            AddEvent(HammerClips.Start, nameof(StartRotation), StartRotationTime);
            Fade(HammerClips.Ready, fade);
        }
        Gesture ??= new GestureDetecting();
        Gesture.Init();
        Gesture.SetScale(GestureScale);
        Gesture.onStarted = () => Fade(HammerClips.Start, fade);
        IsReady = false;
        ResetData();
    }

    void SetClip(string clip, int layer)
    {
        AnimationState state = mAnimation[clip];
        if (state != null) state.layer = layer;
    }

    protected override void Start()
    {
        if (emitter) emitter.SetRatio(MinRatio, MaxRatio);
    }

    public override void Bind(AttemptEvent controller) => sporting = (Hammer)controller;

    public override void InitGame(Tournament heat) => InitClothes(heat);

    public override void InitRound()
    {
        Gesture.SetMaxScore(equip.GetEquip());
        if (ThrowingLine.Instance) ThrowingLine.Instance.SetActive(true);
    }

    public override void SetHolding()
    {
        countTime = 0f;
        isTimeOut = isRotating = isReadyShoot = false;
        menu.InitRound();
        Gesture.ResetState();
        sporting.RoundNotify(realReady);
    }

    public void RealReady()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        sporting.IsRestart = false;
        menu.ResetData();
    }

    /// <summary>The arrow was hit: the throw waits for the spin to face the throwing angle.</summary>
    public void Success() => isReadyShoot = true;

    /// <summary>The arrow ran out: a weak throw at once, wherever the spin stands.</summary>
    public void Fail() => Shoot(false);

    /// <summary>2.6 s into the wind-up: the spin.</summary>
    public void StartRotation()
    {
        if (mAnimation) mAnimation.CrossFade(HammerClips.Rotate);
        isRotating = true;
    }

    protected override void Update()
    {
        if (!IsReady || GameManager.IsPaused) return;
        if (!isTimeOut) Swipe();
        if (!isRotating) return;
        rotation -= rotateSpeed * Time.deltaTime;
        mTrans.rotation = Quaternion.Euler(0f, rotation, 0f);
        if (isReadyShoot && MathF.Abs(ClampAng(rotation) - ReleaseAngle) <= ReleaseWindow)
        {
            isReadyShoot = false;
            Shoot(true);
        }
    }

    void Swipe()
    {
        bool overUi = UICamera.IsOverUI(Input.mousePosition);
        if (Input.GetMouseButtonDown(0)) isTouchOnUi = overUi;
        if (!isTouchOnUi && !overUi) Gesture.Detecting();
        if (!Gesture.IsStarted) return;
        countTime += Time.deltaTime;
        if (countTime <= maxTime) return;
        countTime = 0f;
        isTimeOut = true;
        onTimeOut?.Invoke();
    }

    public static float ClampAng(float rot)
    {
        rot %= 360f;
        return rot < 0f ? rot + 360f : rot;
    }

    /// <summary>The release: the hammer leaves from the held ball along the throwing direction.</summary>
    public void Shoot(bool isSuccess)
    {
        if (!IsReady) return;
        IsReady = false;
        Distance = isSuccess
            ? Utils.Get2Decimal(Gesture.Score * emitter.Ratio)
            : Utils.Get2Decimal(GameRandom.Range(FailMin, FailMax) + GameRandom.Range(0f, FailExtra));
        emitter.Stop();
        menu.OnFinished();
        Fade(HammerClips.Shoot, fade);

        float yaw = playerForward.eulerAngles.y;
        Vector3 start = parent.position;
        SpawnBall(start, Quaternion.Euler(0f, yaw + 180f, 0f));
        Vector3 land = start + playerForward.forward * Distance;
        var end = new Vector3(land.x, landHeight, land.z);
        Vector3 mid = Vector3.Lerp(start, end, midPoint);
        float speed = failSpeed;
        if (isSuccess)
        {
            mid.y = successHeight;
            speed = successSpeed;
            cameraManager.SetFollowTarget(ballTrans);
            cameraManager.Follow(true, followDelay, successSpeed, 1f);
        }
        ball.SetRotating(true).SetRotAtEnd(true);
        ball.SetDirection(yaw - 180f);
        ball.Init(Distance, speed, 1f, false);
        ball.Throwing(start, mid, end, nextRound);
        AudioManager.Instance.PlaySound(AudioManager.Throw);
    }

    void SpawnBall(Vector3 at, Quaternion rot)
    {
        if (!ball)
        {
            ballGo = Instantiate(ballPrefab);
            ballGo.name = "FlyingHammer";
            ball = ballGo.GetComponent<HammerBall>();
            ballTrans = ballGo.transform;
        }
        if (originBall) originBall.SetActive(false);
        ballGo.SetActive(true);
        ballTrans.SetPositionAndRotation(at, rot);
    }

    /// <summary>Half a second after the hammer posted both throws: back to the start, and on unless the match was restarted.</summary>
    public void NextRound()
    {
        ResetData();
        if (ballGo) ballGo.SetActive(false);
        if (originBall) originBall.SetActive(true);
        if (!sporting.IsRestart) sporting.UpdateRound();
    }

    public void ResetData()
    {
        isTimeOut = false;
        countTime = 0f;
        Gesture.ResetState();
        rotation = 0f;
        mTrans.rotation = originRot;
        isRotating = false;
        Fade(HammerClips.Ready, fade);
    }

    public override void NewGame()
    {
        IsReady = false;
        isReadyShoot = false;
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
