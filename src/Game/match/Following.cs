namespace Podium.Game;

/// <summary>Keeps its object at a target's position + offset every frame.</summary>
public sealed class Following : Behaviour
{
    public Transform target;
    Transform originTarget;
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

    protected override void LateUpdate()
    {
        if (!isPlaying || !target) return;
        Vector3 p = target.position;
        if (isIgnoreY) p.y = originPos.y;
        targetPos = p + offset;
        mTrans.position = targetPos;
    }

    public Vector3 TargetPos => targetPos;

    /// <summary>Switching off also puts the object back where it started.</summary>
    public void Play(bool state)
    {
        if (isPlaying == state) return;
        isPlaying = state;
        if (!state) ResetData();
    }

    public void ResetData() => mTrans.position = originPos;

    public void SetTarget(Transform t) => target = t;

    public void ResetTarget() => target = originTarget;

    public void SetOffset(Vector3 v) => offset = v;
}
