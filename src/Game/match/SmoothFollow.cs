namespace Podium.Game;

/// <summary>Makes its object trail a target at target + offset, closing in at speed per second.</summary>
public sealed class SmoothFollow : Behaviour
{
    public Transform target;
    Transform originTarget;
    public float speed = 30f;
    public Vector3 offset;
    Vector3 targetPos;
    Transform mTrans;
    Vector3 originPos;
    public bool isIgnoreY;
    public bool isPlaying;

    protected override void Awake()
    {
        mTrans = transform;
        originPos = mTrans.position;
        originTarget = target;
    }

    // After every per-frame step, so the follower sees where the target ended the frame.
    protected override void LateUpdate()
    {
        if (!isPlaying || !target) return;
        targetPos = Goal();
        mTrans.position = Vector3.Lerp(mTrans.position, targetPos, speed * Time.deltaTime);
    }

    Vector3 Goal()
    {
        Vector3 p = target.position;
        if (isIgnoreY) p.y = originPos.y;
        return p + offset;
    }

    public Vector3 TargetPos => targetPos;

    public void Play(bool state) => isPlaying = state;

    public void ResetData() => mTrans.position = originPos;

    public void SetTarget(Transform t) => target = t;

    public void ResetTarget() => target = originTarget;

    public void SetOffset(Vector3 v) => offset = v;

    public void FixPos(Vector3 pos) => mTrans.position = pos + offset;

    public void FixPos()
    {
        if (target) mTrans.position = target.position + offset;
    }
}
