namespace Podium.Game;

/// <summary>Key poses laid out as rows of floats, each row starting with its clip time.</summary>
public static class PoseKeys
{
    /// <summary>The rows around clip time t (their first floats' places) and how far from the first to the second, eased; 0 past the last.</summary>
    public static float Segment(float[] keys, int stride, float t, out int ia, out int ib)
    {
        int count = keys.Length / stride;
        int a = 0;
        while (a < count - 1 && keys[(a + 1) * stride] <= t) a++;
        int b = Math.Min(a + 1, count - 1);
        float ta = keys[a * stride], tb = keys[b * stride];
        ia = a * stride;
        ib = b * stride;
        return b == a || tb <= ta ? 0f : Mathf.SmoothStep(0f, 1f, Mathf.Clamp01((t - ta) / (tb - ta)));
    }
}
