namespace Podium.Game;

/// <summary>A clip table a swimmer's poser reads: which of its motions a clip stands for (-1 for none) and that motion's pose; motion 0 is the idle stance.</summary>
public interface ISwimClips
{
    int MotionOf(AnimationClip clip);
    void Sample(int motion, float t, float phase, SwimPose pose);
}
