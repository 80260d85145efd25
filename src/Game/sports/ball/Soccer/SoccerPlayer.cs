namespace Podium.Game;

/// <summary>
/// The penalties director: it sets up each shot at one of three spots (the centre for the first 30 s of a round,
/// then left or right), keeps the clock, lets the computer score by its pattern and turns a swipe up from below
/// the ball into a kick: the swipe's height gives the elevation, its direction the side. A swipe while the ball
/// flies only bends it. When the time is up it waits for the ball in the air and then shows the round's result.
/// </summary>
public sealed class SoccerPlayer : Singleton<SoccerPlayer>
{
    public const string ballTag = "Ball";
    public const float centreSpotTime = 30f;
    public const float minSqrMagnitude = 0.001f;
    public const float kickDuration = 0.1f;
    /// <summary>A swipe must start below this share of the screen's height.</summary>
    public const float kickStartLimit = 0.5f;
    /// <summary>An upward swipe of this share of the screen's height gives the full elevation.</summary>
    public const float fullElevationSwipe = 0.3f;
    public const float minElevation = 3f, maxElevation = 17f;
    const float maxSideAngle = 20f;

    public SoccerKeeper soccerKeeper;
    public SoccerCamera soccerCamera;
    public SoccerBall ball;
    /// <summary>The three kick spots and the camera's pose for each.</summary>
    public Transform[] ballStartPos = new Transform[3];
    public Transform[] cameraPos = new Transform[3];
    public AthleteRig keeperBody;
    /// <summary>The field players: the keeper's team and the user's, taking turns.</summary>
    public AthleteRig[] backers;
    public float ballpower = 10000f;
    /// <summary>The widest kick, 20 degrees times this, lands just inside the post from the centre spot.</summary>
    public float horizontalRatio = 0.835f;
    /// <summary>The controller, rounds, scores, tracker and camera, wired by the scene builder.</summary>
    public Soccer sporting;
    public TimingRoundSystem rounds;
    public ScoringSystem scoring;
    public SoccerDrag soccerDrag;
    public CameraManager cameraManager;
    public InputProvider inputProvider;

    bool isPlaying, isPick, isBallStarted, isBallFinished;
    Action onUpdateDrag;
    Action dragStart, dragPlay, dragStop;
    Action<bool> nextRound;
    Vector3 force;
    float horizontal, vertical;
    int cameraIndex;

    public bool IsReady { get; private set; }
    public bool IsPlaying => isPlaying;
    public bool IsBallStarted => isBallStarted;
    public bool IsBallFinished => isBallFinished;
    public bool IsPick => isPick;
    public int CameraIndex => cameraIndex;
    public float Vertical => vertical;
    public float Horizontal => horizontal;
    public Vector3 Force => force;

    public Vector3 CurCameraPos => soccerCamera ? soccerCamera.transform.position : Vector3.zero;

    protected override void Awake()
    {
        dragStart = OnDragStart;
        dragPlay = OnDragPlay;
        dragStop = OnDragStop;
        nextRound = NextRound;
    }

    protected override void Start()
    {
        if (!inputProvider) inputProvider = InputSystem.Instance.InputProvider;
    }

    /// <summary>The keeper wears the opponent's kit, skin and hair.</summary>
    public void InitGame(Tournament tournament)
    {
        Player opponent = tournament?.GetPlayer(1);
        if (opponent is null || !keeperBody) return;
        keeperBody.Dress(opponent.clothes, CountryFlags.ForCountry(opponent.index));
        keeperBody.SetSkin(opponent.color);
        InitHair(Performance.IsLowGraphics ? -1 : opponent.hair);
        Player user = tournament.GetPlayer(0);
        if (backers is null) return;
        for (int i = 0; i < backers.Length; i++)
        {
            Player side = i % 2 == 0 || user is null ? opponent : user;
            if (backers[i]) backers[i].Dress(side.clothes, CountryFlags.ForCountry(side.index));
        }
    }

    public void InitHair(int i)
    {
        if (keeperBody) keeperBody.SetHair(i);
    }

    /// <summary>The next shot, unless one is under way.</summary>
    public void Play()
    {
        if (isPlaying) return;
        isPlaying = true;
        isBallStarted = false;
        isBallFinished = false;
        isPick = false;
        onUpdateDrag = null;
        soccerDrag.Stop();
        Init();
    }

    public void Init()
    {
        cameraIndex = GetShotIndex();
        ball.gameObject.SetActive(true);
        ball.SetPos(ballStartPos[cameraIndex].position);
        soccerKeeper.ResetPos(ball.Position);
        soccerCamera.Init(ball, cameraPos[cameraIndex]);
    }

    public int GetShotIndex()
    {
        if (rounds.RoundTime <= centreSpotTime) return 0;
        return GameRandom.value <= 0.5f ? 1 : 2;
    }

    public void SetHolding()
    {
        if (sporting) sporting.RoundNotify(RealReady);
        else RealReady();
    }

    public void RealReady()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        if (sporting) sporting.IsRestart = false;
        TimingAISystem.Instance.Play();
    }

    protected override void Update()
    {
        if (!IsReady || !sporting || !sporting.IsPlaying) return;
        if (!rounds.IsRoundEnd)
        {
            rounds.OnUpdate();
            TimingAISystem ai = TimingAISystem.Instance;
            if (ai.IsShot())
            {
                if (ai.IsSuccess()) scoring.AddScore(1, 1f, true);
                ai.NextShot();
            }
            ReadSwipe();
            return;
        }
        if (isBallStarted && !isBallFinished) return;
        IsReady = false;
        GameManager.SetPausable(false);
        isPlaying = false;
        StopDrag();
        scoring.PlayResultScore(sporting.UpdateRound, true);
    }

    /// <summary>Only a ball at its spot takes a kick: once it is kicked a swipe only bends it.</summary>
    void ReadSwipe()
    {
        if (isPick || onUpdateDrag != null)
        {
            onUpdateDrag?.Invoke();
            return;
        }
        if (isBallStarted || !isPlaying || !inputProvider || !inputProvider.IsBegan()) return;
        onUpdateDrag = dragStart;
        dragStart();
    }

    public void OnDragStart()
    {
        Vector2 p = inputProvider.TouchPos();
        if (UICamera.IsOverUI(p)) return;
        isPick = true;
        if (p.y >= kickStartLimit * Screen.height)
        {
            StopDrag();
            return;
        }
        soccerDrag.Begin(kickDuration);
        soccerDrag.AddPoint(p);
        onUpdateDrag = dragPlay;
    }

    /// <summary>A held swipe kicks once it has lasted 0.1 s and is long enough; a release kicks at once if long enough.</summary>
    public void OnDragPlay()
    {
        float m2 = soccerDrag.GetNoTimeCheckMagnitude(0).sqrMagnitude;
        if (inputProvider.IsPressing())
        {
            if (Time.time - soccerDrag.startTime >= soccerDrag.duration && m2 >= minSqrMagnitude) Kick();
            return;
        }
        if (m2 < minSqrMagnitude) StopDrag();
        else Kick();
    }

    /// <summary>The swipe's height gives the elevation, its side the aim; the kick itself comes the next frame.</summary>
    void Kick()
    {
        Vector3 v = soccerDrag.GetVector(0);
        if (v.y <= 0f)
        {
            force = Vector3.zero;
            StopDrag();
            return;
        }
        force = KickForce(v, ballpower, horizontalRatio, CameraYaw(), out vertical, out horizontal);
        onUpdateDrag = dragStop;
    }

    /// <summary>
    /// The kick of a swipe v in screen heights: up by 3 to 17 degrees, turned to the side by at most 20 degrees
    /// times the ratio, then turned with the camera's yaw so that a straight swipe aims where the camera looks.
    /// </summary>
    public static Vector3 KickForce(Vector3 v, float power, float ratio, float yaw, out float vertical, out float horizontal)
    {
        float t = Mathf.Clamp01(v.y / fullElevationSwipe);
        vertical = Mathf.Lerp(minElevation, maxElevation, t);
        float a = Vector3.Angle(new Vector3(v.x, 0f, v.y), Vector3.forward) * (v.x < 0f ? -1f : 1f);
        horizontal = Mathf.Clamp(a, -maxSideAngle, maxSideAngle) * ratio;
        Quaternion q = Quaternion.AngleAxis(vertical, Vector3.left) * Quaternion.AngleAxis(horizontal, Vector3.up);
        return Quaternion.AngleAxis(yaw, Vector3.up) * (q * Vector3.forward) * power;
    }

    float CameraYaw()
    {
        float y = soccerCamera ? soccerCamera.transform.eulerAngles.y : 0f;
        while (y > 180f) y -= 360f;
        return y;
    }

    public void OnDragStop()
    {
        StopDrag();
        if (isBallStarted) return;
        isBallStarted = true;
        ball.Shot(force, nextRound);
        AudioManager.Instance.PlaySound(AudioManager.Soccer);
        soccerCamera.Follow();
    }

    public void StopDrag()
    {
        onUpdateDrag = null;
        soccerDrag.Stop();
        isPick = false;
    }

    /// <summary>The shot ended: the next is set up at once while the round runs.</summary>
    public void NextRound(bool isMiss)
    {
        if (isBallFinished || !isBallStarted) return;
        GameManager.SetPausable(false);
        isBallFinished = true;
        isPlaying = false;
        soccerCamera.Stop();
        if (!rounds.IsRoundEnd && sporting && !sporting.IsRestart) sporting.UpdateRound();
    }

    /// <summary>The ball comes into the zone in front of the goal: the keeper reacts.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(ballTag) && soccerKeeper) soccerKeeper.Trigger(other);
    }

    public void NewGame()
    {
        IsReady = false;
        isPlaying = false;
        isBallStarted = false;
        isPick = false;
        isBallFinished = false;
        onUpdateDrag = null;
        if (soccerCamera) soccerCamera.Stop();
        if (ball) ball.ResetData();
        if (cameraManager)
        {
            cameraManager.Follow(false, 0f, 1f, 1f);
            cameraManager.ResetPos();
        }
    }
}
