namespace Podium.Game;

/// <summary>
/// What the two followers share: a target (and the one set in the scene, to go back to), an offset from it, the
/// choice to keep the follower's own height, and the place it started from.
/// </summary>
public abstract class TargetFollower : Behaviour
{
    public Transform target;
    Transform originTarget;
    public Vector3 offset;
    protected Vector3 targetPos;
    protected Transform mTrans;
    Vector3 originPos;
    public bool isIgnoreY;
    public bool isPlaying;

    protected override void Awake()
    {
        mTrans = transform;
        originPos = mTrans.position;
        originTarget = target;
    }

    /// <summary>Where the follower wants to be: the target + offset, at its own starting height when the height is kept.</summary>
    protected Vector3 Goal()
    {
        Vector3 p = target.position;
        if (isIgnoreY) p.y = originPos.y;
        return p + offset;
    }

    public Vector3 TargetPos => targetPos;

    public void ResetData() => mTrans.position = originPos;

    public void SetTarget(Transform t) => target = t;

    public void ResetTarget() => target = originTarget;

    public void SetOffset(Vector3 v) => offset = v;
}
