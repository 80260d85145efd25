namespace Podium.Game;

/// <summary>A clip table that tells which motion of <see cref="AthleteMotion"/> a clip stands for (-1 for none).</summary>
public interface IClipMotions
{
    int MotionOf(AnimationClip clip);
}
