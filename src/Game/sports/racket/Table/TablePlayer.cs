namespace Podium.Game;

/// <summary>
/// The table-tennis director: the point cycle with the serve of whoever's turn it is, the paddle that follows the
/// pointer across the plane at the near end of the table and tilts with it, the paddle's hit test along the ball's
/// path since the last frame, and the rival's return or miss.
/// </summary>
public sealed class TablePlayer : Singleton<TablePlayer>, IAttemptAthlete
{
    public const float paddleZ = 1.47f, minPaddleY = 0.65f, maxPaddleY = 0.8f, paddleServingTime = 0.5f;
    /// <summary>The share of the screen's width at either side that the paddle's centre keeps clear of.</summary>
    public const float paddleMargin = 0.1f;

    /// <summary>The rival's stands by slot.</summary>
    public static readonly Vector3[] pos = { new(-0.27f, 0f, -1.75f), new(0.18f, 0f, -1.75f), new(-0.06f, 0f, -1.88f) };

    public TableBall ball;
    public GameObject ballGo;
    public TablePlayerMovement rival;
    public AthleteRig playerRenderer;
    public Transform playerHead, rivalTrans;
    /// <summary>The user's paddle and its hitting centre; scene values.</summary>
    public Transform paddle, paddleCenter;
    public Vector3 rotLeft = new(-25f, 0f, -45f), rotRegion = new(0f, 0f, 90f);
    public float thresDist = 0.06f, thresForward = -0.08f;
    public Camera mainCamera;
    public InputProvider inputProvider;
    public Sporting sporting;
    public TennisLevelSystem levels;
    Plane plane = new(new Vector3(0f, 0f, -1f), paddleZ);
    Vector3 orgPos;
    Quaternion orgRot;
    bool isInit, isPaddleServing;
    float serveTimer = -1f, paddleServingTimer = -1f;
    Action realReady, nextRound;

    public bool IsReady { get; private set; }

    public Transform LookAtTrans => null;

    protected override void Awake()
    {
        realReady = RealReady;
        nextRound = NextRound;
    }

    protected override void Start()
    {
        if (!inputProvider && InputSystem.Instance) inputProvider = InputSystem.Instance.InputProvider;
        if (!mainCamera) mainCamera = Camera.main;
        orgPos = paddle.position;
        orgRot = paddle.rotation;
        ball.nextRound = nextRound;
        rivalTrans = rival.transform;
    }

    public void Bind(AttemptEvent controller) => sporting = controller;

    /// <summary>Each heat: the paddle hidden until the first point, the rival dressed, and the rival to serve first.</summary>
    public void InitGame(Tournament heat)
    {
        paddle.gameObject.SetActive(false);
        ball.SetServer(1);
        Player p = heat is not null && heat.Count > 1 ? heat.GetPlayer(1) : null;
        if (p is null || !playerRenderer) return;
        playerRenderer.Dress(p.clothes, CountryFlags.ForCountry(p.index));
        playerRenderer.SetSkin(p.color);
        if (!Performance.IsLowGraphics) InitHair(p.hair, playerHead);
    }

    public void InitHair(int hair, Transform head) => MatchOutfits.PutHair(hair, head);

    public void InitRound() => ResetState();

    public void ResetState()
    {
        rival.ResetData();
        rival.ActiveOriginBall(false);
        rival.ResetPosition();
        rival.PlayReadyAnim();
        paddle.gameObject.SetActive(true);
        paddle.SetPositionAndRotation(orgPos, orgRot);
    }

    public void SetHolding()
    {
        if (!isInit)
        {
            isInit = true;
            orgPos = paddle.position;
            orgRot = paddle.rotation;
        }
        ResetState();
        ball.ResetData();
        if (sporting && sporting.IsMatchPoint()) sporting.Notify(RacketEvent.MatchPointNotice, realReady);
        else RealReady();
    }

    public void RealReady()
    {
        if (ball.Server == 1)
        {
            rival.PlayServeAnim();
            rival.ActiveOriginBall(true);
            serveTimer = TablePlayerMovement.serveEventTime;
        }
        else
        {
            isPaddleServing = true;
            ActiveBall(true);
            ball.Serve();
            paddle.position = ClampPos(ball.Position + new Vector3(0f, -0.3f, 0.2f));
            paddleServingTimer = paddleServingTime;
        }
        IsReady = true;
        GameManager.SetPausable(true);
        if (sporting) sporting.IsRestart = false;
    }

    /// <summary>The serve clip's moment: the ball leaves the rival's hand.</summary>
    void RivalServe()
    {
        rival.ActiveOriginBall(false);
        ActiveBall(true);
        ball.server = 1;
        ball.transform.position = rival.GetBallPos();
        ball.Serve();
    }

    public void DisablePaddleServing() => isPaddleServing = false;

    public void ActiveBall(bool state) => ballGo.SetActive(state);

    public static Vector3 ClampPos(Vector3 p) => new(p.x, Mathf.Clamp(p.y, minPaddleY, maxPaddleY), p.z);

    public void NextRound()
    {
        IsReady = false;
        if (sporting) sporting.UpdateRound();
    }

    public void NewGame()
    {
        IsReady = false;
        serveTimer = paddleServingTimer = -1f;
        isPaddleServing = false;
        ball.ResetData();
        ActiveBall(false);
        ResetState();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        ball.Step(dt);
        Timers(dt);
        if (!IsReady || !sporting || !sporting.IsPlaying) return;
        if (ball.IsAIReadyHit()) RivalShot();
        if (!isPaddleServing && inputProvider && inputProvider.IsPressing()) MovePaddle(inputProvider.TouchPos());
        if (IsReady && ball.to == 0 && IsPaddleHit()) ball.OnSuccessHit(true);
    }

    void Timers(float dt)
    {
        if (serveTimer >= 0f)
        {
            serveTimer -= dt;
            if (serveTimer < 0f) RivalServe();
        }
        if (paddleServingTimer >= 0f)
        {
            paddleServingTimer -= dt;
            if (paddleServingTimer < 0f) DisablePaddleServing();
        }
    }

    /// <summary>The paddle on the plane under the pointer, turned from its left tilt to its right across the screen.</summary>
    public void MovePaddle(Vector2 touchPos)
    {
        // A finger at the screen's side would take half the paddle out of the picture.
        float margin = Screen.width * paddleMargin;
        if (Screen.width > 0) touchPos.x = Mathf.Clamp(touchPos.x, margin, Screen.width - margin);
        paddle.position = ClampPos(Utils.ScreenToWorldPoint(touchPos, plane, mainCamera));
        float x01 = Screen.width > 0 ? touchPos.x / Screen.width : 0.5f;
        paddle.rotation = Quaternion.Euler(rotLeft + rotRegion * x01);
    }

    /// <summary>The ball passed the paddle's face since the last frame: the nearest point of its path is close to the centre.</summary>
    bool IsPaddleHit()
    {
        Vector3 now = paddleCenter.InverseTransformPoint(ball.Position);
        if (now.z < thresForward) return false;
        // A ball already behind the face cannot be met: a paddle swept onto it afterwards would return it.
        Vector3 last = paddleCenter.InverseTransformPoint(ball.LastPosition);
        if (last.z >= thresForward) return false;
        Vector3 d = now - last;
        float s = d.sqrMagnitude > 1e-8f ? Mathf.Clamp01(-Vector3.Dot(last, d) / d.sqrMagnitude) : 1f;
        Vector3 near = last + s * d;
        return near.x * near.x + near.y * near.y < thresDist;
    }

    void RivalShot()
    {
        if (!ball.IsSuper && levels.IsAISuccess())
        {
            SetRivalPos(ball.target);
            ball.OnSuccessHit(false);
            return;
        }
        SetRivalPos(RallyRules.GetExceptNum(ball.target));
        IsReady = false;
    }

    public int GetExceptNum(int slot) => RallyRules.GetExceptNum(slot);

    public int GetRivalPosInd() => rival.PosInd;

    public void SetRivalPos(int slot)
    {
        if (slot < 0 || slot >= pos.Length) return;
        rival.Init(pos[slot]);
        if (slot == 2) rival.PlayForehandAnim();
        else rival.PlayBackhandAnim();
        rival.PosInd = slot;
    }
}
