namespace Podium.Game;

/// <summary>
/// The shoot-out director: the camera is the shooter. While a round runs it keeps the clock, lets the computer
/// score by its pattern, brings up the balls and turns the user's drags into throws; when the time is up it waits
/// for the balls in the air and then shows the round's result. In the last regular round the camera sways.
/// </summary>
public sealed class BasketPlayer : Singleton<BasketPlayer>
{
    public const float maxHeight = 3f;
    public const float minSqrDist = 0.0025f;
    public static readonly Vector3 minForce = new(2f, 2.5f, -4f);
    public static readonly Vector3 maxForce = new(-2f, 5.5f, -5.5f);
    const float maxOffset = 0.6f;

    /// <summary>What the camera looks at while it moves to the ready pose.</summary>
    public Transform lookAtTrans;
    public BasketBall ball;
    public Sporting sporting;
    public Camera mainCamera;
    public InputProvider inputProvider;
    /// <summary>The timed rounds, the ball supply, the scores and the camera, wired by the scene builder.</summary>
    public TimingRoundSystem rounds;
    public BasketBallManager balls;
    public ScoringSystem scoring;
    public CameraManager cameraManager;
    /// <summary>The drag of the pointer that turns into a throw, wired by the scene builder.</summary>
    public DragSystem drag;
    public float moveSpeed = 0.1f;
    float halfScreenHeight;
    Plane plane = new(new Vector3(0f, 0f, -1f), 0f);
    bool isMoveCamera;
    Vector3 curCameraPos;
    int moveDirection = 1;

    /// <summary>A round runs for the user.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The user holds a ball.</summary>
    public bool IsPicking { get; private set; }

    public bool IsMoveCamera => isMoveCamera;

    protected override void Start()
    {
        if (!mainCamera && cameraManager) mainCamera = cameraManager.GetComponent<Camera>();
        inputProvider = InputSystem.Instance.InputProvider;
        halfScreenHeight = Screen.height * 0.5f;
    }

    /// <summary>The camera is at the ready pose: the round is announced and starts when the notice has gone.</summary>
    public void SetHolding()
    {
        IsPicking = false;
        if (sporting) sporting.RoundNotify(RealReady);
        else RealReady();
    }

    public void RealReady()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        if (sporting) sporting.IsRestart = false;
        isMoveCamera = rounds.IsLastRound() && rounds.State == RoundSystem.RoundState.Round;
        if (isMoveCamera && mainCamera)
        {
            moveDirection = GameRandom.value < 0.5f ? 1 : -1;
            curCameraPos = mainCamera.transform.position;
        }
        TimingAISystem.Instance.Play();
        balls.GenNext(true);
    }

    public void NewGame()
    {
        IsReady = false;
        IsPicking = false;
        isMoveCamera = false;
        balls.ResetData();
        if (cameraManager) cameraManager.ResetPos();
    }

    protected override void Update()
    {
        if (!IsReady || !sporting || !sporting.IsPlaying) return;
        drag.OnUpdate();
        if (!rounds.IsRoundEnd)
        {
            rounds.OnUpdate();
            TimingAISystem ai = TimingAISystem.Instance;
            if (ai.IsShot())
            {
                if (ai.IsSuccess()) scoring.AddScore(1, 1f, true);
                ai.NextShot();
            }
            balls.OnUpdate();
            if (inputProvider && inputProvider.IsBegan()) StartPick(inputProvider.TouchPos());
            UpdatePick();
            return;
        }
        if (!balls.IsRoundEnd()) return;
        IsReady = false;
        IsPicking = false;
        GameManager.SetPausable(false);
        isMoveCamera = false;
        scoring.PlayResultScore(sporting.UpdateRound, true);
    }

    protected override void LateUpdate()
    {
        if (!isMoveCamera || !mainCamera) return;
        curCameraPos.x += moveSpeed * moveDirection * Time.deltaTime;
        if (curCameraPos.x > maxOffset || curCameraPos.x < -maxOffset) moveDirection = -moveDirection;
        mainCamera.transform.position = curCameraPos;
    }

    /// <summary>A touch in the lower half of the screen, off the buttons, picks up the waiting ball.</summary>
    public void StartPick(Vector2 p)
    {
        if (IsPicking || p.y > halfScreenHeight) return;
        if (UICamera.IsOverUI(p)) return;
        ball = balls.NextBall;
        if (!ball || !ball.IsReady) return;
        IsPicking = true;
        ball.Catch();
        plane = new Plane(new Vector3(0f, 0f, -1f), ball.Position);
    }

    /// <summary>The held ball follows the finger on its drag plane, no higher than 3 m; letting go throws it.</summary>
    public void UpdatePick()
    {
        if (!IsPicking) return;
        if (!inputProvider.IsPressing())
        {
            StopPick();
            return;
        }
        Vector3 p = mainCamera ? Utils.ScreenToWorldPoint(inputProvider.TouchPos(), plane, mainCamera) : Vector3.zero;
        if (p.y > maxHeight) p.y = maxHeight;
        ball.Position = p;
    }

    public void StopPick()
    {
        Vector2 d = drag.DragDir01;
        if (d.sqrMagnitude < minSqrDist) ball.UnCatch();
        else
        {
            ball.Throw(ThrowVelocity(d));
            if (!rounds.IsRoundEnd) balls.GenNext(false);
        }
        IsPicking = false;
    }

    /// <summary>
    /// The velocity change of a drag d in screen fractions: straight up throws along -z, the higher the drag the
    /// higher the arc; a drag to the right throws toward -x, and a sideways drag also throws deeper.
    /// </summary>
    public static Vector3 ThrowVelocity(Vector2 d) => new(
        Mathf.Lerp(minForce.x, maxForce.x, d.x * MathF.Abs(d.x) + 0.5f),
        Mathf.Lerp(minForce.y, maxForce.y, d.y),
        Mathf.Lerp(minForce.z, maxForce.z, MathF.Abs(d.x)));
}
