namespace Podium.Game;

/// <summary>
/// The shuttle: each shot is a high arc over the net to a slot point of the receiver's side, then a short steep drop
/// to the floor just beyond it. The winner of a rally serves the next point; a smash flies half as fast again and
/// shows the super trail from then on.
/// </summary>
public sealed class BadmintonBall : RallyBall<BadmintonBall>
{
    public const float playerZoneZ = 3f, rivalZoneNear = -5.5f, rivalZoneFar = -4.5f;
    public const float smashFactor = 1.5f, dropFactor = 13.75f, landingHeight = 0.06f;

    /// <summary>The three slot points of each receiving side: row 0 the user, row 1 the rival.</summary>
    public static readonly Vector3[,] targetPos =
    {
        { new(1.9f, 0.1f, 5.5f), new(0f, 0.1f, 5.5f), new(-1.9f, 0.1f, 5.5f) },
        { new(-1.9f, 0.6f, -5.5f), new(0f, 0.6f, -5.5f), new(1.9f, 0.6f, -5.5f) },
    };

    public Transform parent;
    public float ballSpeed;
    public float targetRot;
    public int server = 1;
    Vector3 localOriginPos, shotStart, shotEnd;
    Quaternion localOriginRot;
    Action secondSegment;

    public Vector3 Direction { get; private set; }
    public int From => from;
    public int To => to;
    public int Target => target;
    public int Server => server;

    protected override string HitSound => AudioManager.Badminton;
    protected override float SegmentSpeed => ballSpeed;

    protected override void Awake()
    {
        base.Awake();
        localOriginPos = mTrans.localPosition;
        localOriginRot = mTrans.localRotation;
        secondSegment = SecondSegment;
    }

    public void SetParent(Transform holder)
    {
        parent = holder;
        mTrans.SetParent(holder, true);
        localOriginPos = mTrans.localPosition;
        localOriginRot = mTrans.localRotation;
    }

    public void SetServer(int side) => server = side == 0 ? 0 : 1;

    public void ResetServer() => server = 1;

    public void SetTarget(int slot) => target = slot;

    public void SetSpeed(float value) => speed = value;

    /// <summary>Back in the holder before a point; the server stays.</summary>
    public void ResetData()
    {
        ResetFlight();
        from = server;
        to = 1 - server;
        mTrans.SetParent(parent, false);
        mTrans.localPosition = localOriginPos;
        mTrans.localRotation = localOriginRot;
        lastPosition = mTrans.position;
    }

    public void Serve()
    {
        countTime = 0f;
        hitCount = 0;
        EnableNormalTrail();
        Init(server, 1 - server, GameRandom.Range(0, RallyRules.slotCount), true);
        if (server == 0)
        {
            mTrans.SetParent(null, true);
            mTrans.position = targetPos[0, target] + new Vector3(0f, -0.3f, -0.2f);
            lastPosition = mTrans.position;
        }
        Hit();
    }

    public override void OnSuccessHit(bool isSmash)
    {
        isMoving = false;
        AudioManager.Instance.PlaySound(HitSound);
        (from, to) = (to, from);
        Init(from, to, GameRandom.Range(0, RallyRules.slotCount), false);
        if (isSmash)
        {
            speed *= smashFactor;
            EnableSuperTrail();
        }
        IsSuper = isSmash;
        Hit();
    }

    protected override void ReturnSegment() => Hit();

    /// <summary>The high arc from where the shuttle is to the slot point of the receiver.</summary>
    public void Hit()
    {
        if (mTrans.parent) mTrans.SetParent(null, true);
        ballSpeed = speed;
        Vector3 s = mTrans.position, e = targetPos[to, target];
        Vector3 c = s + (from == 0 ? 0.537f : 0.463f) * (e - s);
        c.y = GameRandom.Range(3f, 4f);
        Direction = e - s;
        shotStart = s;
        shotEnd = e;
        Fly(s, c, e, secondSegment);
        Face(s, c);
        targetRot = Heading(c, e);
    }

    /// <summary>The short drop from the slot point to the floor a little beyond it.</summary>
    void SecondSegment()
    {
        isMoving = false;
        ballSpeed = speed * dropFactor;
        Vector3 e = shotEnd, s = shotStart;
        Vector3 f = (dropFactor * e - s) / (dropFactor - 1f);
        f.y = landingHeight;
        Vector3 c = (e + f) * 0.5f;
        c.y *= 1.1f;
        bezier.Init(e, c, f);
        targetRot = Heading(c, f);
        countTime = 0f;
        isMoving = true;
    }

    protected override void ServeStep(float dt) { }

    protected override void ScorePoint()
    {
        scoring.AddScore(from, 1f, true);
        server = from;
        if (CameraManager.Instance)
        {
            CameraManager.Instance.Floating(false);
            CameraManager.Instance.ResetPos();
        }
    }

    /// <summary>Whether the shuttle came within the user's reach since the last frame on its way in.</summary>
    public bool IsPlayerReadyHit() => to == 0 && isMoving && isFirstSegment && MathF.Max(lastPosition.z, mTrans.position.z) >= playerZoneZ;

    public bool IsAIReadyHit() => InZone(1, rivalZoneNear, rivalZoneFar);

    public Vector3 LastPosition => lastPosition;

    protected override void LateUpdate()
    {
        if (!isMoving) return;
        // The shuttle turns round its upright axis toward the heading of the leg being flown.
        float y = mTrans.eulerAngles.y;
        mTrans.rotation = Quaternion.Euler(0f, Mathf.LerpAngle(y, targetRot, Mathf.Clamp01(countTime)), 0f);
    }

    void Face(Vector3 a, Vector3 b) => mTrans.rotation = Quaternion.Euler(0f, Heading(a, b), 0f);

    static float Heading(Vector3 a, Vector3 b) => MathF.Atan2(b.x - a.x, b.z - a.z) * Mathf.Rad2Deg;
}
