namespace Podium.Game;

/// <summary>
/// A pellet in flight: straight along z from the muzzle's aim point to its target's face, in 1 / speed seconds;
/// on landing it is scored against that target's rings and runs the landing action of its turn, if any.
/// </summary>
public sealed class ShotBullet : Behaviour
{
    const float minSqrStep = 1e-6f;

    public Transform mTrans;
    public float speed = 1f;
    public bool isMoving;
    public float countTime;
    public float maxTime = 1f;
    public readonly Bezier2 bezier = new();
    public Vector3 offset;
    public float deltaDist = 0.03f;
    public FlightPose pose;
    public Transform target;
    public Action onFinshed;
    /// <summary>Told the score of every landing: the director scores it for the user.</summary>
    public Action<int> onScored;

    protected override void Awake() => mTrans = transform;

    public void Shooting(Vector3 start, Transform target, Action onFinshed)
    {
        this.target = target;
        this.onFinshed = onFinshed;
        Vector3 end = new(start.x, start.y, target.position.z);
        offset = end - start;
        bezier.Init(start, (start + end) * 0.5f, end);
        countTime = 0f;
        isMoving = true;
        pose.Start(mTrans, start, end);
    }

    public int GetScore()
    {
        Vector3 p = target ? target.InverseTransformPoint(mTrans.position) : mTrans.position;
        return TargetRings.GetScore(new Vector2(p.x, p.y), deltaDist);
    }

    protected override void Update()
    {
        if (!isMoving) return;
        countTime += Time.deltaTime * speed;
        if (countTime >= maxTime)
        {
            isMoving = false;
            mTrans.position = bezier.GetPoint(1f);
            onScored?.Invoke(GetScore());
            onFinshed?.Invoke();
            return;
        }
        pose.Advance(mTrans, bezier.GetPoint(countTime / maxTime), minSqrStep);
    }
}
