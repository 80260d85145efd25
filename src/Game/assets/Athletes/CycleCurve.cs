namespace Podium.Game;

/// <summary>A looping curve over a phase of 0..1 through (phase, value) keys, smooth through every key.</summary>
public sealed class CycleCurve
{
    readonly float[] phases, values;

    /// <summary>Keys as phase, value pairs with rising phases in [0, 1).</summary>
    public CycleCurve(params float[] keys)
    {
        int n = keys.Length / 2;
        phases = new float[n];
        values = new float[n];
        for (int i = 0; i < n; i++)
        {
            phases[i] = keys[2 * i];
            values[i] = keys[2 * i + 1];
        }
    }

    public float Sample(float phase)
    {
        int n = phases.Length;
        if (n == 0) return 0f;
        if (n == 1) return values[0];
        phase = Mathf.Repeat(phase, 1f);
        int i = n - 1;
        for (int k = 0; k < n; k++)
        {
            if (phases[k] > phase) { i = k - 1; break; }
        }
        if (i < 0) i = n - 1;
        int j = (i + 1) % n;
        float p0 = phases[i], p1 = phases[j];
        float span = p1 - p0;
        if (span <= 0f) span += 1f;
        float local = phase - p0;
        if (local < 0f) local += 1f;
        float t = span > 0f ? local / span : 0f;
        // Catmull-Rom through the neighbours on both sides.
        float a = values[(i + n - 1) % n], b = values[i], c = values[j], d = values[(j + 1) % n];
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * b + (c - a) * t + (2f * a - 5f * b + 4f * c - d) * t2 + (3f * b - a - 3f * c + d) * t3);
    }
}
