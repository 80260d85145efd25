namespace Podium.Game;

/// <summary>A poser's part in mixing the playing clips: which of its motions a clip is, and one clip's pose added by its share.</summary>
public interface IClipMixer
{
    /// <summary>The motion of a clip; negative for a clip the poser does not know.</summary>
    int MotionOf(AnimationClip clip);

    void Add(int motion, AnimationState state, float weight);
}
