namespace Podium.Game;

/// <summary>Keeps its object at a target's position + offset every frame.</summary>
public sealed class Following : TargetFollower
{
    protected override void LateUpdate()
    {
        if (!isPlaying || !target) return;
        targetPos = Goal();
        mTrans.position = targetPos;
    }

    /// <summary>Switching off also puts the object back where it started.</summary>
    public void Play(bool state)
    {
        if (isPlaying == state) return;
        isPlaying = state;
        if (!state) ResetData();
    }
}
