namespace Podium.Game;

/// <summary>
/// A clip table that tells which motion a clip stands for (-1 for none) and writes the pose of a motion; the runners'
/// and the jumpers' motions are those of <see cref="AthleteMotion"/>, a table of other bodies may bring its own.
/// </summary>
public interface IClipMotions
{
    int MotionOf(AnimationClip clip);

    /// <summary>Writes the whole pose of a motion at clip time t, stride phase and speed (m/s).</summary>
    void Sample(int motion, float t, float phase, float speed, AthletePose p) => AthleteMotion.Sample(motion, t, phase, speed, p);
}
