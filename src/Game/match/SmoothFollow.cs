namespace Podium.Game;

/// <summary>Makes its object trail a target at target + offset, closing in at speed per second.</summary>
public sealed class SmoothFollow : TargetFollower
{
    public float speed = 30f;

    // After every per-frame step, so the follower sees where the target ended the frame.
    protected override void LateUpdate()
    {
        if (!isPlaying || !target) return;
        targetPos = Goal();
        mTrans.position = Vector3.Lerp(mTrans.position, targetPos, speed * Time.deltaTime);
    }

    public void Play(bool state) => isPlaying = state;

    public void FixPos(Vector3 pos) => mTrans.position = pos + offset;

    public void FixPos()
    {
        if (target) mTrans.position = target.position + offset;
    }
}
