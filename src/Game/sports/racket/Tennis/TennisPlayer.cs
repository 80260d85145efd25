namespace Podium.Game;

/// <summary>
/// The tennis director: the point cycle (ready, the rival's serve, the rally, the result), the user's press and
/// hold that returns a ball inside the user's zone, the user's athlete running to each incoming ball's stand, and
/// the rival's return or miss as the rally's strength decides. A press meets one ball, and only in a short window
/// after it begins, the shorter the faster the ball; holding the pointer down does not keep the racket swinging.
/// </summary>
public sealed class TennisPlayer : Singleton<TennisPlayer>, IAttemptAthlete
{
    /// <summary>Seconds after a ball toward the user leaves the racket until the user's athlete runs to its stand.</summary>
    public const float playerPosDelay = 0.3f;
    /// <summary>
    /// Seconds after a press begins in which the racket meets a ball in the zone, for a ball at the rally's starting
    /// speed; a faster ball leaves a shorter window, as it leaves the zone sooner.
    /// </summary>
    public const float pressWindow = 0.07f;
    /// <summary>Seconds after a press begins before another press swings again: a mistimed stroke costs the ball.</summary>
    public const float strokeRecovery = 0.6f;

    /// <summary>The stands: row 0 the user, row 1 the rival.</summary>
    public static readonly Vector3[,] pos =
    {
        { new(1.75f, 0f, 11.47f), new(0.92f, 0f, 11.47f), new(-0.5f, 0f, 11.47f), new(-1.35f, 0f, 11.47f) },
        { new(-1.75f, 0f, -11.47f), new(-0.92f, 0f, -11.47f), new(0.5f, 0f, -11.47f), new(1.35f, 0f, -11.47f) },
    };

    /// <summary>[0] the user's athlete, [1] the rival.</summary>
    public TennisPlayerMovement[] player = new TennisPlayerMovement[2];
    public AthleteRig[] playerRenderer = new AthleteRig[2];
    public Transform[] playerHead = new Transform[2];
    public Transform ballParent, playerTrans, rivalTrans;
    public bool isPlayForehand = true;
    public Vector3 ratioRange = new(0.5f, 0f, 0.6f);
    /// <summary>The ball, the rally's strength, the camera and the controller, wired by the scene builder.</summary>
    public TennisBall ball;
    public TennisLevelSystem levels;
    public CameraManager cameraManager;
    public InputProvider inputProvider;
    public Sporting sporting;
    int pendingSlot = -1;
    float pendingTime, pressLeft, recoveryLeft;
    Action realReady, nextRound;

    public bool IsReady { get; private set; }

    /// <summary>The camera looks where it was turned; it follows no target on its way to the ready pose.</summary>
    public Transform LookAtTrans => null;

    protected override void Awake()
    {
        realReady = RealReady;
        nextRound = NextRound;
    }

    protected override void Start()
    {
        if (!inputProvider && InputSystem.Instance) inputProvider = InputSystem.Instance.InputProvider;
        ball.parent = ballParent;
        ball.nextRound = nextRound;
        ball.director = this;
        ball.ResetData();
        if (cameraManager) cameraManager.SetFloating(ball.transform, ratioRange);
        playerTrans = player[0].transform;
        rivalTrans = player[1].transform;
    }

    public void Bind(AttemptEvent controller) => OnInit(controller);

    public void OnInit(Sporting controller) => sporting = controller;

    /// <summary>Both athletes in their players' kit, skin and hair; on a low phone only the hair is left out.</summary>
    public void InitGame(Tournament heat)
    {
        for (int i = 0; i < playerRenderer.Length; i++)
        {
            Player p = heat is not null && i < heat.Count ? heat.GetPlayer(i) : null;
            AthleteRig rig = playerRenderer[i];
            if (p is null || !rig) continue;
            rig.Dress(p.clothes, CountryFlags.ForCountry(p.index));
            rig.SetSkin(p.color);
            if (!Performance.IsLowGraphics) InitHair(p.hair, playerHead[i]);
        }
    }

    public void InitHair(int hair, Transform head) => MatchOutfits.PutHair(hair, head);

    public void InitRound() => ResetState();

    public void ResetState()
    {
        pendingSlot = -1;
        pressLeft = recoveryLeft = 0f;
        for (int i = 0; i < player.Length; i++)
        {
            TennisPlayerMovement athlete = player[i];
            athlete.ResetData();
            athlete.ResetPosition();
            athlete.PlayReadyAnim();
        }
    }

    public void SetHolding()
    {
        ResetState();
        ball.gameObject.SetActive(true);
        ball.ResetData();
        if (sporting && sporting.IsMatchPoint()) sporting.Notify(RacketEvent.MatchPointNotice, realReady);
        else RealReady();
    }

    public void RealReady()
    {
        if (cameraManager) cameraManager.Floating(true);
        player[1].PlayServeAnim();
        ball.Serve();
        IsReady = true;
        GameManager.SetPausable(true);
        if (sporting) sporting.IsRestart = false;
    }

    public void NextRound()
    {
        IsReady = false;
        ball.gameObject.SetActive(false);
        ResetCamera();
        if (sporting) sporting.UpdateRound();
    }

    public void NewGame()
    {
        IsReady = false;
        pendingSlot = -1;
        ball.ResetData();
        ball.gameObject.SetActive(false);
        ResetState();
        ResetCamera();
    }

    void ResetCamera()
    {
        if (!cameraManager) return;
        cameraManager.Floating(false);
        cameraManager.ResetPos();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        ball.Step(dt);
        StepPlayerPos(dt);
        pressLeft -= dt;
        recoveryLeft -= dt;
        if (!IsReady || !sporting || !sporting.IsPlaying) return;
        if ((inputProvider && inputProvider.IsBegan() || MatchKeys.PressBegan()) && recoveryLeft <= 0f) OnShot();
        if (pressLeft > 0f && ball.to == 0 && ball.IsPlayerReadyHit())
        {
            pressLeft = 0f;
            ball.OnSuccessHit(true);
        }
        if (IsReady && ball.IsAIReadyHit()) RivalShot();
    }

    /// <summary>The user's stroke: the racket swings and meets a ball that is in the zone within the press window.</summary>
    public void OnShot()
    {
        if (isPlayForehand) player[0].PlayForehandAnim();
        else player[0].PlayBackhandAnim();
        pressLeft = PressWindow(ball.speed);
        recoveryLeft = strokeRecovery;
    }

    public static float PressWindow(float ballSpeed) =>
        ballSpeed > TennisLevelSystem.rallyBaseSpeed ? pressWindow * TennisLevelSystem.rallyBaseSpeed / ballSpeed : pressWindow;

    /// <summary>The rival returns the ball unless it is a super shot or the rally's strength says it misses.</summary>
    void RivalShot()
    {
        if (!ball.IsSuper && levels.IsAISuccess())
        {
            SetRivalPos(ball.target);
            ball.OnSuccessHit(false);
            return;
        }
        SetRivalPos(GetExceptNum(ball.target));
        IsReady = false;
    }

    public int GetExceptNum(int slot) => RallyRules.GetExceptNum(slot);

    /// <summary>The user's athlete runs to the slot's stand a moment after the ball leaves the rival's racket.</summary>
    public void SchedulePlayerPos(int slot)
    {
        pendingSlot = slot;
        pendingTime = playerPosDelay;
    }

    void StepPlayerPos(float dt)
    {
        if (pendingSlot < 0) return;
        pendingTime -= dt;
        if (pendingTime > 0f) return;
        int slot = pendingSlot;
        pendingSlot = -1;
        SetPlayerPos(slot);
    }

    public void SetPlayerPos(int slot)
    {
        TennisPlayerMovement user = player[0];
        int column = StandColumn(slot, user.PosInd, out bool forehand);
        if (column < 0) return;
        user.Init(pos[0, column]);
        isPlayForehand = forehand;
        user.PosInd = slot;
    }

    public void SetRivalPos(int slot)
    {
        TennisPlayerMovement rival = player[1];
        int column = StandColumn(slot, rival.PosInd, out bool forehand);
        if (column < 0) return;
        rival.Init(pos[1, column]);
        if (forehand) rival.PlayForehandAnim();
        else rival.PlayBackhandAnim();
        rival.PosInd = slot;
    }

    /// <summary>The stand of a slot: the middle slot is taken backhand from the far side when the athlete stood at slot 2.</summary>
    public static int StandColumn(int slot, int posInd, out bool forehand)
    {
        switch (slot)
        {
            case 0:
                forehand = false;
                return 0;
            case 1 when posInd > 1:
                forehand = false;
                return 2;
            case 1:
                forehand = true;
                return 1;
            case 2:
                forehand = true;
                return 3;
            default:
                forehand = false;
                return -1;
        }
    }
}
