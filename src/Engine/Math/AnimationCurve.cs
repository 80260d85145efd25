/*
 * Evaluates a scalar curve over time. The constructor keeps its own time-sorted copy of the keys,
 * the static factories build two-key curves through it, and Evaluate finds the segment around t
 * and blends that segment's end values and tangents. Evaluate needs keys in ascending time, but
 * the array is public and is sorted only in the constructor, so code that edits it must keep the
 * order.
 */
namespace Podium.Engine;

/// <summary>A curve of keyframes joined by cubic Hermite segments, clamped outside its keys.</summary>
[Serializable]
public class AnimationCurve
{
    public Keyframe[] keys;

    public AnimationCurve() { keys = Array.Empty<Keyframe>(); }

    public AnimationCurve(params Keyframe[] keys)
    {
        // The copy keeps the sort from reordering the caller's array.
        this.keys = (Keyframe[])keys.Clone();
        Array.Sort(this.keys, (a, b) => a.time.CompareTo(b.time));
    }

    public int length => keys.Length;

    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        // Equal times would divide by zero, so the slope falls back to flat.
        float slope = t1 != t0 ? (v1 - v0) / (t1 - t0) : 0f;
        return new AnimationCurve(new Keyframe(t0, v0, 0f, slope), new Keyframe(t1, v1, slope, 0f));
    }

    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0, 0f, 0f), new Keyframe(t1, v1, 0f, 0f));

    public static AnimationCurve Constant(float t0, float t1, float v) =>
        new(new Keyframe(t0, v), new Keyframe(t1, v));

    public float Evaluate(float t)
    {
        if (keys.Length == 0) return 0f;
        if (t <= keys[0].time) return keys[0].value;
        int last = keys.Length - 1;
        if (t >= keys[last].time) return keys[last].value;
        int i = 0;
        while (i < last && t > keys[i + 1].time) i++;
        Keyframe a = keys[i], b = keys[i + 1];
        float dt = b.time - a.time;
        if (dt <= 0f) return b.value;
        float s = (t - a.time) / dt;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = -2f * s3 + 3f * s2;
        float h11 = s3 - s2;
        // Tangents are slopes per unit of time, so dt rescales them to the 0..1 segment. Keys (0,
        // 0) and (2, 10) with flat tangents give, at t = 1, s = 0.5, h01 = 0.5 and a result of 5.
        return h00 * a.value + h10 * dt * a.outTangent + h01 * b.value + h11 * dt * b.inTangent;
    }
}
