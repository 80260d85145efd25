namespace Podium.Game;

/// <summary>
/// The tennis ball: the rival's toss, then every shot in two segments, a straight one to the bounce and an arc
/// through the receiver's hitting zone beyond it; a ball nobody returns gives the point to the side that hit it.
/// </summary>
public sealed class TennisBall : RallyBall<TennisBall>
{
    public const float userZoneNear = 9.7f, userZoneFar = 11.7f;

    /// <summary>The three target slots of each receiving side: row 0 the user, row 1 the rival.</summary>
    public static readonly Vector3[,] targetPos =
    {
        { new(1.97f, 1.2f, 11.15f), new(0f, 1.2f, 11.15f), new(-1.97f, 1.2f, 11.15f) },
        { new(-1.97f, 1.2f, -11.15f), new(0f, 1.2f, -11.15f), new(1.97f, 1.2f, -11.15f) },
    };

    /// <summary>Where the ball rests between points, in the rival's hand.</summary>
    public Transform parent;
    public Vector3 localOffset = new(-0.02f, 0.05f, 0f);
    public float radius = 0.105f;
    public float serveSpeed = 1.2f;
    public Vector3 serveStartPos = new(0.5f, 1.1f, -11f), serveEndPos = new(0.5f, 2.4f, -11f);
    public TennisPlayer director;
    Action serveStroke, secondSegment;

    protected override string HitSound => AudioManager.Tennis;

    protected override void Awake()
    {
        base.Awake();
        serveStroke = FirstSegment;
        secondSegment = SecondSegment;
    }

    public void ResetData()
    {
        ResetFlight();
        if (parent)
        {
            mTrans.SetParent(parent, false);
            mTrans.localPosition = localOffset;
        }
        lastPosition = mTrans.position;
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

    protected override void ServeStep(float dt)
    {
        countTime += dt * serveSpeed;
        mTrans.position = Vector3.Lerp(serveStartPos, serveEndPos, Mathf.Clamp01(countTime));
        if (countTime <= maxTime) return;
        isServing = false;
        countTime = 0f;
        onFinished?.Invoke();
    }

    public bool IsPlayerReadyHit() => InZone(0, userZoneNear, userZoneFar);

    public bool IsAIReadyHit() => InZone(1, -userZoneFar, -userZoneNear);

    protected override void ReturnSegment() => FirstSegment();

    /// <summary>Straight and ever faster from where the ball is to its bounce, seven tenths of the way to the slot.</summary>
    void FirstSegment()
    {
        Vector3 p = mTrans.position;
        Vector3 b = p + 0.7f * (targetPos[to, target] - p);
        b.y = radius + 0.001f;
        Fly(p, p, b, secondSegment);
        if (to == 0) director.SchedulePlayerPos(target);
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

    protected override void ScorePoint()
    {
        if (scoring is TennisScoringSystem tennis) tennis.AddScore(from);
    }
}
