using System.Globalization;

namespace Podium.Game;

/// <summary>The number texts of the score pages, in the invariant culture.</summary>
public static class ScoreText
{
    const int cachedHundredths = 60000, cachedTenths = 10000;
    const int cachedWholes = 1000;
    // A clock's or a speed's texts are made ten seconds (or ten units) at a time when first needed, not one a frame while racing.
    const int block = 1000;
    // Made once for the process: games on other threads share the texts.
    static readonly Lazy<string[]> twoDecimals = new(static () => new string[cachedHundredths]);
    static readonly Lazy<string[]> oneDecimals = new(static () => new string[cachedTenths]);
    static readonly Lazy<string[]> wholes = new(static () => new string[cachedWholes]);

    /// <summary>At most seven significant digits without trailing zeros: 12.5 gives "12.5", 3 gives "3".</summary>
    public static string General(float value) =>
        value >= 0f && value < cachedWholes && value == MathF.Floor(value) ? Whole(value) : value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>One decimal; the texts up to 1000 are kept.</summary>
    public static string OneDecimal(float value) => Kept(value, 10.0, "F1", oneDecimals);

    /// <summary>Two decimals; the texts of times up to 600 s are kept, so a live clock makes none as it runs.</summary>
    public static string TwoDecimal(float value) => Kept(value, 100.0, "F2", twoDecimals);

    static string Kept(float value, double scale, string format, Lazy<string[]> kept)
    {
        if (!float.IsFinite(value) || value < 0f) return value.ToString(format, CultureInfo.InvariantCulture);
        double steps = Math.Round(value * scale, MidpointRounding.AwayFromZero);
        string[] texts = kept.Value;
        if (steps >= texts.Length) return value.ToString(format, CultureInfo.InvariantCulture);
        int i = (int)steps;
        return texts[i] ?? MakeBlock(texts, i, scale, format);
    }

    static string MakeBlock(string[] texts, int i, double scale, string format)
    {
        int start = i - i % block, end = Math.Min(texts.Length, start + block);
        for (int k = start; k < end; k++) texts[k] ??= (k / scale).ToString(format, CultureInfo.InvariantCulture);
        return texts[i];
    }

    /// <summary>The whole part, decimals dropped toward zero; the texts of 0 to 999 are kept, so a score or a clock makes each once.</summary>
    public static string Whole(float value)
    {
        int n = (int)value;
        if (n < 0 || n >= cachedWholes) return n.ToString(CultureInfo.InvariantCulture);
        return wholes.Value[n] ??= n.ToString(CultureInfo.InvariantCulture);
    }
}
