/*
 * Holds one curve key; AnimationCurve uses inTangent for the segment ending at it and outTangent
 * for the segment starting at it.
 */
namespace Podium.Engine;

[Serializable]
public struct Keyframe
{
    public float time, value, inTangent, outTangent;

    public Keyframe(float time, float value) { this.time = time; this.value = value; inTangent = 0f; outTangent = 0f; }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        this.time = time; this.value = value; this.inTangent = inTangent; this.outTangent = outTangent;
    }
}
