namespace Podium.Game;

/// <summary>Mixes a body's playing clips by their share of it, cross-fades included, without allocating.</summary>
public static class ClipMix
{
    /// <summary>Adds every playing clip the mixer knows by its share of the body; returns the shares' total.</summary>
    public static float Mix<TMixer>(Animation clips, TMixer mixer) where TMixer : class, IClipMixer
    {
        float total = 0f;
        if (clips == null) return total;
        foreach (AnimationState s in clips)
        {
            float w = s.effectiveWeight;
            if (w <= 0f) continue;
            int motion = mixer.MotionOf(s.clip);
            if (motion < 0) continue;
            mixer.Add(motion, s, w);
            total += w;
        }
        return total;
    }
}
