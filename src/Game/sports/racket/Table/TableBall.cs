namespace Podium.Game;

/// <summary>
/// The table-tennis ball: the serve bounces once on the server's half and once on the receiver's; every return
/// arcs to one bounce on the other half and rises from it toward the receiver. The serve changes sides after
/// every second point.
/// </summary>
public sealed class TableBall : RallyBall<TableBall>
{
    public const float rivalZoneNear = -1.1f, rivalZoneFar = -0.9f;

    /// <summary>The three target slots of each receiving side: row 0 the user, row 1 the rival.</summary>
    public static readonly Vector3[,] targetPos =
    {
        { new(0.41f, 1.3f, 1.47f), new(0f, 1.3f, 1.47f), new(-0.41f, 1.3f, 1.47f) },
        { new(-0.41f, 1.3f, -1f), new(0f, 1.3f, -1f), new(0.41f, 1.3f, -1f) },
    };

    /// <summary>The height of every bounce.</summary>
    public float height = 0.781f;
    public float serveSpeed = 1.5f;
    public int server = 1, serverCount;
    Vector3 originPos;
    Action onServeFinished, serveArc, secondSegment;

    public int Server => server;

    protected override string HitSound => AudioManager.Table;

    protected override void Awake()
    {
        base.Awake();
        originPos = mTrans.position;
        serveArc = ServeArc;
        secondSegment = SecondSegment;
    }

    public void ResetData()
    {
        ResetFlight();
        onServeFinished = null;
        mTrans.position = originPos;
        lastPosition = originPos;
    }

    /// <summary>A new heat: the rival serves first again.</summary>
    public void SetServer(int side)
    {
        server = side == 0 ? 0 : 1;
        serverCount = 0;
    }

    /// <summary>The serve from where the ball is (the user's serve first puts it under its slot), to slot 0 or 2.</summary>
    public void Serve()
    {
        countTime = 0f;
        hitCount = 0;
        IsSuper = false;
        isServing = true;
        int slot = GameRandom.value < 0.5f ? 0 : 2;
        Init(server, 1 - server, slot, true);
        if (server == 0) mTrans.position = targetPos[0, target] + new Vector3(0f, -0.3f, -0.2f);
        lastPosition = mTrans.position;
        EnableNormalTrail();
        Vector3 p = mTrans.position;
        Vector3 l = p + 0.3f * (targetPos[to, target] - p);
        bezier.Init(p, p, new Vector3(l.x, height, l.z));
        onServeFinished = serveArc;
    }

    protected override void ServeStep(float dt)
    {
        countTime += dt * serveSpeed;
        mTrans.position = bezier.GetPoint(countTime);
        if (countTime <= maxTime) return;
        isServing = false;
        countTime = 0f;
        onServeFinished?.Invoke();
    }

    /// <summary>From the bounce on the server's half over the net to the receiver's half.</summary>
    void ServeArc()
    {
        Vector3 b1 = mTrans.position;
        Vector3 l1 = b1 + 0.67f * (targetPos[to, target] - b1);
        var b2 = new Vector3(l1.x, height, l1.z);
        Vector3 c = b1 + 0.5f * (b2 - b1);
        c.y = GameRandom.Range(1.6f, 2f);
        Fly(b1, c, b2, secondSegment);
    }

    protected override void ReturnSegment()
    {
        Vector3 p = mTrans.position;
        Vector3 l1 = p + 0.77f * (targetPos[to, target] - p);
        var b = new Vector3(l1.x, height, l1.z);
        Vector3 c = p + 0.74f * (b - p);
        c.y = GameRandom.Range(1.6f, 2f);
        Fly(p, c, b, secondSegment);
    }

    /// <summary>Up from the bounce through the slot point and on beyond the end of the table.</summary>
    void SecondSegment()
    {
        Vector3 b = mTrans.position;
        Vector3 t = targetPos[to, target];
        Vector3 e = 2f * t - b;
        e.y = 0.4f;
        bezier.Init(b, t, e);
        countTime = 0f;
    }

    public bool IsAIReadyHit() => InZone(1, rivalZoneNear, rivalZoneFar);

    /// <summary>The ball's path since the last frame, for the paddle's test.</summary>
    public Vector3 LastPosition => lastPosition;

    protected override void ScorePoint()
    {
        scoring.AddScore(from, 1f, true);
        serverCount++;
        if (serverCount <= 1) return;
        server = 1 - server;
        serverCount = 0;
    }
}
