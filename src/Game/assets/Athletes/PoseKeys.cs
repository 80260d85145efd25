namespace Podium.Game;

/// <summary>Key poses laid out flat, each key's time first: finds the two keys around a clip time and the eased weight between them.</summary>
public static class PoseKeys
{
    /// <summary>Index of the key at or before t and of the next one, and how far toward the next one t lies (0 past the last key).</summary>
    public static float Locate(float[] keys, int stride, float t, out int from, out int to)
    {
        int count = keys.Length / stride;
        int a = 0;
        while (a < count - 1 && keys[(a + 1) * stride] <= t) a++;
        int b = Math.Min(a + 1, count - 1);
        float ta = keys[a * stride], tb = keys[b * stride];
        from = a * stride;
        to = b * stride;
        return b == a || tb <= ta ? 0f : Mathf.SmoothStep(0f, 1f, Mathf.Clamp01((t - ta) / (tb - ta)));
    }
}
