/*
 * Runs the points of a heat for both sides. SetHolding puts rival and shuttle back, RealReady
 * opens play and starts the serve, and from then on Update steps the shuttle, reads the swipe and
 * lets the rival answer. Once a point is scored, the ball passes NextRound to the scoring as its
 * callback, which hands the flow back to the controller. IsReady gates the swipe and the rival's
 * decision but not the flight, so a shuttle the rival misses still lands and scores.
 */
namespace Podium.Game;

/// <summary>
/// The badminton director: the point cycle with the serve of the last rally's winner, the user's swipe that swings
/// the racket and returns the shuttle when it crossed it while in reach, and the rival's return or miss. Each new
/// swipe draws the user's smash chance again, also while the shuttle flies to the rival.
/// </summary>
public sealed class BadmintonPlayer : Singleton<BadmintonPlayer>, IAttemptAthlete
{
    public const float fingerPlaneHeight = 2f;

    /// <summary>The rival's stands by slot.</summary>
    public static readonly Vector3[] pos = { new(-1.159f, 0f, -5.96f), new(0.618f, 0f, -5.96f), new(1.068f, 0f, -5.96f) };

    public BadmintonBall ball;
    public Transform ballParent;
    public TennisDrag drag;
    public bool isDrag, isCollisionOnDrag;
    public BadmintonPlayerMovement rival;
    public BadmintonRacket player;
    public Transform rivalTrans;
    public AthleteRig playerRenderer;
    public Transform playerHead;
    public Transform fingerTrail;
    public Camera mainCamera;
    public CameraManager cameraManager;
    public InputProvider inputProvider;
    public Sporting sporting;
    public TennisLevelSystem levels;
    public EquipSystem equip;
    public Vector3 ratioRange = new(0.5f, 0f, 0.6f);
    /// <summary>
    /// Index 0 is the user, 1 the rival; the flag is passed to OnSuccessHit when that side returns
    /// the shuttle.
    /// </summary>
    public readonly bool[] isSmash = new bool[2];
    public int halfScreenWidth;
    public Vector2 touchPos;
    /// <summary>
    /// With the normal pointing down, a plane of distance d holds the points at y = d, so
    /// fingerPlane lies at y = 2.
    /// </summary>
    Plane plane = new(Vector3.down, 0f), fingerPlane = new(Vector3.down, fingerPlaneHeight);
    Action realReady, nextRound, rivalServe;
    bool rivalDecided;

    public bool IsReady { get; private set; }

    public Transform LookAtTrans => null;

    protected override void Awake()
    {
        realReady = RealReady;
        nextRound = NextRound;
        rivalServe = RivalServe;
    }

    /// <summary>
    /// The camera must be settled before drag gets it, and the delegates passed on here must
    /// already be filled by Awake.
    /// </summary>
    protected override void Start()
    {
        if (!inputProvider && InputSystem.Instance) inputProvider = InputSystem.Instance.InputProvider;
        if (!cameraManager) cameraManager = CameraManager.Instance;
        if (!mainCamera) mainCamera = cameraManager ? cameraManager.MainCamera : Camera.main;
        drag.SetCamera(mainCamera);
        ball.SetParent(ballParent);
        ball.nextRound = nextRound;
        if (cameraManager) cameraManager.SetFloating(ball.transform, ratioRange);
        rival.InitEvent(rivalServe);
        rivalTrans = rival.transform;
        halfScreenWidth = Screen.width / 2;
        ShowFingerTrail(false);
    }

    public void Bind(AttemptEvent controller) => sporting = controller;

    /// <summary>Each heat: the rival serves first and is dressed, its hair put in place of any it wore.</summary>
    public void InitGame(Tournament heat)
    {
        ball.ResetServer();
        IsReady = false;
        Player p = heat is not null && heat.Count > 1 ? heat.GetPlayer(1) : null;
        // A heat without a second player leaves the rival's look as it is; the server and IsReady
        // are already reset by then.
        if (p is null || !playerRenderer) return;
        playerRenderer.Dress(p.clothes, CountryFlags.ForCountry(p.index));
        playerRenderer.SetSkin(p.color);
        if (!Performance.IsLowGraphics) MatchOutfits.PutHair(p.hair, playerHead);
    }

    public void InitRound() => ResetState();

    /// <summary>
    /// A serve still counting down is cancelled, or it would fire into the next point. The smash
    /// flags are cleared because a leftover isSmash[0] would make the rival miss the first shot
    /// that reaches it.
    /// </summary>
    public void ResetState()
    {
        rival.CancelServe();
        rival.StopAnim();
        rival.ResetPosition();
        rival.PlayReadyAnim();
        rival.ResetData();
        isSmash[0] = isSmash[1] = false;
    }

    public void SetHolding()
    {
        ResetState();
        ball.gameObject.SetActive(true);
        ball.ResetData();
        ShowFingerTrail(false);
        isDrag = isCollisionOnDrag = false;
        rivalDecided = false;
        // At match point play opens only when the notice calls realReady back; otherwise it opens
        // at once.
        if (sporting && sporting.IsMatchPoint()) sporting.Notify(RacketEvent.MatchPointNotice, realReady);
        else RealReady();
    }

    public void RealReady()
    {
        if (cameraManager) cameraManager.Floating(true);
        // The rival's shuttle leaves 0.63333 s into its serve clip, through RivalServe; the user's
        // leaves at once, with no swipe.
        if (ball.Server == 1) rival.PlayServe();
        else ball.Serve();
        IsReady = true;
        GameManager.SetPausable(true);
        if (sporting) sporting.IsRestart = false;
    }

    void RivalServe()
    {
        ball.server = 1;
        ball.Serve();
    }

    public void NextRound()
    {
        // Must be false before UpdateRound, since the controller's NextCount returns without
        // starting a point while the athlete is ready.
        IsReady = false;
        ball.gameObject.SetActive(false);
        if (cameraManager)
        {
            cameraManager.Floating(false);
            cameraManager.ResetPos();
        }
        if (sporting) sporting.UpdateRound();
    }

    public void NewGame()
    {
        IsReady = false;
        StopDrag();
        ball.ResetData();
        ball.gameObject.SetActive(false);
        if (player) player.ResetData();
        ResetState();
        if (cameraManager)
        {
            cameraManager.Floating(false);
            cameraManager.ResetPos();
        }
    }

    protected override void Update()
    {
        // Stepped first and in every state, so the reach and zone tests below compare this frame's
        // position with the last one.
        ball.Step(Time.deltaTime);
        if (!IsReady || !sporting || !sporting.IsPlaying) return;
        if (isDrag) UpdateDrag();
        else if (inputProvider && inputProvider.IsBegan()) StartDrag();
        if (!IsReady) return;
        if (ball.to == 0) rivalDecided = false;
        else if (!rivalDecided && ball.IsAIReadyHit()) RivalShot();
    }

    public void StartDrag()
    {
        touchPos = inputProvider.TouchPos();
        if (UICamera.IsOverUI(touchPos)) return;
        isDrag = true;
        isCollisionOnDrag = false;
        float now = Time.time;
        // Play clears the old samples and restarts the clock; AddPoint drops samples that come too
        // late by that clock.
        drag.Play(now);
        drag.AddPoint(touchPos, now);
        // A level plane at the shuttle's height turns the touch into a world point; the racket
        // takes its y and z but stays at x = 0.
        plane = new Plane(Vector3.down, ball.Position.y);
        Vector3 p = Utils.ScreenToWorldPoint(touchPos, plane, mainCamera);
        player.Init(new Vector3(0f, p.y, p.z));
        isSmash[0] = equip && GameRandom.value < equip.GetEquip();
        // A shuttle heading to negative x is met with the forehand, to positive x with the
        // backhand; a straight one goes by the half of the screen touched. The smash swing shows
        // only on the forehand, though the drawn flag counts for either.
        float dx = ball.Direction.x;
        bool forehand = dx < 0f || (dx == 0f && touchPos.x > halfScreenWidth);
        if (!forehand) player.PlayBackward();
        else if (isSmash[0]) player.PlaySmash();
        else player.PlayForeward();
        ShowFingerTrail(true);
        MoveFingerTrail();
    }

    public void UpdateDrag()
    {
        touchPos = inputProvider.TouchPos();
        float now = Time.time;
        drag.AddPoint(touchPos, now);
        MoveFingerTrail();
        // Crossing the shuttle once is remembered for the whole swipe, but the shot is played only
        // when the finger lifts or the swipe's lifetime runs out.
        if (!isCollisionOnDrag && drag.IsCollision2D(ball.Position)) isCollisionOnDrag = true;
        if (inputProvider.IsPressing() && !drag.IsLifeTimeOut(now)) return;
        if (isCollisionOnDrag) DragShot();
        StopDrag();
    }

    public void StopDrag()
    {
        isDrag = isCollisionOnDrag = false;
        drag.Stop();
        ShowFingerTrail(false);
    }

    public void DragShot()
    {
        // Reach is tested here, at the end of the swipe: a shuttle that was crossed but is still
        // short of z = 3, or already dropping, is not returned.
        if (ball.IsPlayerReadyHit()) ball.OnSuccessHit(isSmash[0]);
    }

    /// <summary>The rival's one decision on a shot coming to it: it misses a smash or what the rally level denies.</summary>
    void RivalShot()
    {
        rivalDecided = true;
        if (isSmash[0] || !levels.IsAISuccess())
        {
            SetRivalPos(RallyRules.GetExceptNum(ball.target));
            // Ends swipes and decisions for this point while the shuttle flies on to the floor and
            // scores for the user.
            IsReady = false;
            GameManager.SetPausable(false);
            return;
        }
        // Drawn before SetRivalPos, which picks the stroke by it; the rival has half the user's
        // chance, so 0.2 for the user gives 0.1 here.
        isSmash[1] = equip && GameRandom.value < 0.5f * equip.GetEquip();
        SetRivalPos(ball.target);
        ball.OnSuccessHit(isSmash[1]);
    }

    /// <summary>
    /// Slots 0 and 1 are played backhand, slot 2 forehand or smash; a slot outside the table leaves
    /// the rival where it is.
    /// </summary>
    public void SetRivalPos(int slot)
    {
        if (slot < 0 || slot >= pos.Length) return;
        rival.Init(pos[slot]);
        if (slot < 2) rival.PlayBackhandAnim();
        else if (isSmash[1]) rival.PlaySmashAnim();
        else rival.PlayForehandAnim();
        rival.PosInd = slot;
    }

    /// <summary>
    /// Brings an angle into the range above -180 up to and including 180: 270 gives -90, and -180
    /// gives 180.
    /// </summary>
    public static float NormalizeAngle(float angle)
    {
        angle %= 360f;
        if (angle > 180f) angle -= 360f;
        else if (angle <= -180f) angle += 360f;
        return angle;
    }

    void ShowFingerTrail(bool state)
    {
        if (fingerTrail) fingerTrail.gameObject.SetActive(state);
    }

    void MoveFingerTrail()
    {
        if (fingerTrail) fingerTrail.position = Utils.ScreenToWorldPoint(touchPos, fingerPlane, mainCamera);
    }
}
