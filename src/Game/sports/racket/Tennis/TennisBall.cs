namespace Podium.Game;

/// <summary>
/// The tennis ball: the rival's toss, then every shot in two segments, a straight one to the bounce and an arc
/// through the receiver's hitting zone beyond it; a ball nobody returns gives the point to the side that hit it.
/// The director steps it every frame, so the hitting zones always see where it went since the last frame.
/// </summary>
public sealed class TennisBall : Singleton<TennisBall>
{
    public const float userZoneNear = 9.7f, userZoneFar = 11.7f;

    /// <summary>The three target slots of each receiving side: row 0 the user, row 1 the rival.</summary>
    public static readonly Vector3[,] targetPos =
    {
        { new(1.97f, 1.2f, 11.15f), new(0f, 1.2f, 11.15f), new(-1.97f, 1.2f, 11.15f) },
        { new(-1.97f, 1.2f, -11.15f), new(0f, 1.2f, -11.15f), new(1.97f, 1.2f, -11.15f) },
    };

    public int from, to = 1, target = 1, hitCount;
    public float speed, countTime, maxTime = 1f;
    public readonly Bezier2 bezier = new();
    public bool isMoving, isFirstSegment = true, isServing;
    public Action onFinished, nextRound;
    public TrailRenderer normalTrail, superTrail;
    /// <summary>Where the ball rests between points, in the rival's hand.</summary>
    public Transform parent;
    public Vector3 localOffset = new(-0.02f, 0.05f, 0f);
    public float radius = 0.105f;
    public float serveSpeed = 1.2f;
    public Vector3 serveStartPos = new(0.5f, 1.1f, -11f), serveEndPos = new(0.5f, 2.4f, -11f);
    /// <summary>The rally's strength, the counting, the controller, the equipment and the director, wired by the scene builder.</summary>
    public TennisLevelSystem levels;
    public TennisScoringSystem scoring;
    public Sporting sporting;
    public EquipSystem equip;
    public TennisPlayer director;

    Transform mTrans;
    Vector3 lastPosition;
    // The second segment reached its end; the point is scored at the next step, after the zones have seen it land.
    bool landed;
    Action serveStroke, secondSegment;

    /// <summary>The shot in the air is a super shot of the user.</summary>
    public bool IsSuper { get; set; }

    public Vector3 Position => mTrans.position;

    protected override void Awake()
    {
        base.Awake();
        mTrans = transform;
        serveStroke = FirstSegment;
        secondSegment = SecondSegment;
    }

    protected override void Start() => DisableTrail();

    public void ResetData()
    {
        isServing = isMoving = landed = false;
        from = 0;
        to = 1;
        hitCount = 0;
        target = 1;
        if (parent)
        {
            mTrans.SetParent(parent, false);
            mTrans.localPosition = localOffset;
        }
        lastPosition = mTrans.position;
        isFirstSegment = true;
        onFinished = null;
        countTime = 0f;
        IsSuper = false;
        DisableTrail();
    }

    public void Init(int from, int to, int target, bool isServe)
    {
        this.from = from;
        this.to = to;
        this.target = target;
        hitCount++;
        if (isServe) speed = levels.GetSpeed();
        else if (hitCount % 2 == 1)
        {
            levels.NextTurn();
            speed = levels.GetSpeed();
        }
    }

    /// <summary>The rival's toss, always the first hit of a point.</summary>
    public void Serve()
    {
        countTime = 0f;
        hitCount = 0;
        isServing = true;
        IsSuper = false;
        Init(1, 0, GameRandom.Range(0, RallyRules.slotCount), true);
        mTrans.SetParent(null, true);
        lastPosition = mTrans.position;
        EnableNormalTrail();
        onFinished = serveStroke;
    }

    /// <summary>A return: the hitter becomes <see cref="from"/> and the ball flies to a new slot of the other side.</summary>
    public void OnSuccessHit(bool isFromPlayer)
    {
        isMoving = false;
        AudioManager.Instance.PlaySound(AudioManager.Tennis);
        (from, to) = (to, from);
        Init(from, to, GameRandom.Range(0, RallyRules.slotCount), false);
        IsSuper = isFromPlayer && equip && GameRandom.value < equip.GetEquip();
        if (IsSuper)
        {
            speed *= 2f;
            EnableSuperTrail();
        }
        else EnableNormalTrail();
        FirstSegment();
    }

    /// <summary>One frame of the toss or of the flight.</summary>
    public void Step(float dt)
    {
        lastPosition = mTrans.position;
        if (landed)
        {
            landed = false;
            EndPoint();
            return;
        }
        if (isServing)
        {
            countTime += dt * serveSpeed;
            mTrans.position = Vector3.Lerp(serveStartPos, serveEndPos, Mathf.Clamp01(countTime));
            if (countTime <= maxTime) return;
            isServing = false;
            countTime = 0f;
            onFinished?.Invoke();
            return;
        }
        if (!isMoving) return;
        countTime += dt * speed;
        mTrans.position = bezier.GetPoint(countTime);
        if (countTime <= maxTime) return;
        if (!isFirstSegment)
        {
            landed = true;
            return;
        }
        isFirstSegment = false;
        countTime = 0f;
        onFinished?.Invoke();
    }

    public bool IsPlayerReadyHit() => to == 0 && isMoving && RallyRules.Crossed(lastPosition.z, mTrans.position.z, userZoneNear, userZoneFar);

    public bool IsAIReadyHit() => to == 1 && isMoving && RallyRules.Crossed(lastPosition.z, mTrans.position.z, -userZoneFar, -userZoneNear);

    /// <summary>Straight and ever faster from where the ball is to its bounce, seven tenths of the way to the slot.</summary>
    void FirstSegment()
    {
        Vector3 p = mTrans.position;
        Vector3 b = p + 0.7f * (targetPos[to, target] - p);
        b.y = radius + 0.001f;
        isFirstSegment = true;
        landed = false;
        bezier.Init(p, p, b);
        countTime = 0f;
        isMoving = true;
        if (to == 0) director.SchedulePlayerPos(target);
        onFinished = secondSegment;
    }

    /// <summary>From the bounce up over the slot and down beyond it, through the receiver's hitting zone.</summary>
    void SecondSegment()
    {
        Vector3 b = mTrans.position;
        Vector3 m = b + 0.6667f * (targetPos[to, target] - b);
        m.y = GameRandom.Range(3f, 4f);
        Vector3 e = 2f * m - b;
        e.y = radius + 0.001f;
        bezier.Init(b, m, e);
        countTime = 0f;
    }

    /// <summary>Nobody returned the ball: the point goes to the side that hit it.</summary>
    void EndPoint()
    {
        isMoving = false;
        countTime = 0f;
        onFinished = null;
        DisableTrail();
        if (sporting && sporting.IsRestart) return;
        scoring.AddScore(from);
        if (from == 0) AudioManager.Instance.PlaySound(AudioManager.Cheer[0]);
        scoring.PlayResultScore(nextRound, true);
    }

    public void SetTrail(TrailRenderer trail, bool state)
    {
        if (trail) trail.gameObject.SetActive(state);
    }

    public void EnableNormalTrail()
    {
        SetTrail(superTrail, false);
        SetTrail(normalTrail, true);
    }

    public void EnableSuperTrail()
    {
        SetTrail(normalTrail, false);
        SetTrail(superTrail, true);
    }

    public void DisableTrail()
    {
        SetTrail(normalTrail, false);
        SetTrail(superTrail, false);
    }
}
