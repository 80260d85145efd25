namespace Podium.Game;

/// <summary>
/// The arrow in flight: one second along a quadratic arc from the bow to the drifted aim point on the target, its
/// nose turning gently toward the way it travels; one that lands off the boss drops to the grass in half a second.
/// </summary>
public sealed class ArcheryArrow : Behaviour
{
    const float minSqrStep = 1e-12f;
    const float fallTime = 0.5f;

    public Transform mTrans;
    public bool isMoving;
    public bool isFalling;
    public float countTime;
    public float maxTime = 1f;
    public readonly Bezier2 bezier = new();
    public Vector3 offset;
    /// <summary>The ring width of the arrow's scoring.</summary>
    public float deltaDist = 0.04f;
    public FlightPose pose;
    /// <summary>The frame the target face is scored in.</summary>
    public Transform targetCenter;
    /// <summary>Told when the arrow reaches the target plane, and when a falling arrow lies on the grass.</summary>
    public Action onLanded, onFallen;
    float fallT;

    protected override void Awake() => mTrans = transform;

    public void Shooting(Vector3 start, Vector2 drift, float distance, Transform parent)
    {
        targetCenter = parent;
        offset = new Vector3(drift.x, drift.y, distance);
        Vector3 end = start + offset;
        Vector3 control = start + 0.33f * (end - start) + Vector3.up;
        bezier.Init(start, control, end);
        countTime = 0f;
        isMoving = true;
        isFalling = false;
        pose.Start(mTrans, start, end);
    }

    /// <summary>The hit point in the target face's frame (x and y).</summary>
    public Vector2 LocalHit()
    {
        Vector3 p = targetCenter ? targetCenter.InverseTransformPoint(mTrans.position) : mTrans.position;
        return new Vector2(p.x, p.y);
    }

    public int GetScore(Vector2 local) => TargetRings.GetScore(local, deltaDist);

    public static bool IsOut(Vector2 local) => TargetRings.IsOut(local);

    /// <summary>Drops the arrow from where it is to the grass a few metres further on.</summary>
    public void EndAnim(Vector3 start)
    {
        Vector3 end = new(start.x, -0.02f, start.z + 6f);
        Vector3 mid = (start + end) * 0.5f + Vector3.up * (start.y / 5f);
        bezier.Init(start, mid, end);
        fallT = 0f;
        isFalling = true;
    }

    public void Stop()
    {
        isMoving = false;
        isFalling = false;
    }

    protected override void Update()
    {
        if (isMoving) Fly();
        else if (isFalling) Fall();
    }

    void Fly()
    {
        countTime += Time.deltaTime;
        if (countTime >= maxTime)
        {
            isMoving = false;
            mTrans.position = bezier.GetPoint(1f);
            onLanded?.Invoke();
            return;
        }
        pose.Advance(mTrans, bezier.GetPoint(countTime / maxTime), minSqrStep);
    }

    void Fall()
    {
        fallT += Time.deltaTime / fallTime;
        Vector3 ang = bezier.GetDirAng(fallT);
        mTrans.SetPositionAndRotation(bezier.GetPoint(fallT), Quaternion.Euler(-ang.x, 0f, 0f));
        if (fallT < 1f) return;
        isFalling = false;
        onFallen?.Invoke();
    }
}
