namespace Podium.Game;

/// <summary>
/// The clip table of one racket player's body: its stance, serve and strokes stand for the racket motions, so the
/// poser swings its arm and the racket in its hand goes with it; any other clip is the runners' clip it is.
/// </summary>
public sealed class RacketClips : IClipMotions
{
    readonly List<AnimationClip> clips = new(6);
    readonly List<int> motions = new(6);

    /// <summary>The clip stands for the racket motion (see <see cref="RacketMotion"/>).</summary>
    public void Add(AnimationClip clip, int motion)
    {
        if (clip is null) return;
        clips.Add(clip);
        motions.Add(motion);
    }

    public int MotionOf(AnimationClip clip)
    {
        for (int i = 0; i < clips.Count; i++)
            if (ReferenceEquals(clips[i], clip)) return RacketMotion.FirstMotion + motions[i];
        return AthleteClips.Current.MotionOf(clip);
    }

    public void Sample(int motion, float t, float phase, float speed, AthletePose p)
    {
        if (motion >= RacketMotion.FirstMotion) RacketMotion.Sample(motion - RacketMotion.FirstMotion, t, p);
        else AthleteMotion.Sample(motion, t, phase, speed, p);
    }
}
