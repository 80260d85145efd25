using System.Globalization;

namespace Podium.Game;

/// <summary>The number texts of the score pages, in the invariant culture.</summary>
public static class ScoreText
{
    const int cachedHundredths = 60000;
    const int cachedWholes = 1000;
    // The texts a race's clocks and speeds run through, made with the cache and not one a frame while racing.
    const int madeAtOnce = 3000;
    // Made once for the process: games on other threads share the texts.
    static readonly Lazy<string[]> twoDecimals = new(MakeTwoDecimals);
    static readonly Lazy<string[]> wholes = new(static () => new string[cachedWholes]);

    /// <summary>At most seven significant digits without trailing zeros: 12.5 gives "12.5", 3 gives "3".</summary>
    public static string General(float value) =>
        value >= 0f && value < cachedWholes && value == MathF.Floor(value) ? Whole(value) : value.ToString("G7", CultureInfo.InvariantCulture);

    public static string OneDecimal(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>Two decimals; the texts of times up to 600 s are kept, so a live clock makes each text once.</summary>
    public static string TwoDecimal(float value)
    {
        if (!float.IsFinite(value) || value < 0f) return value.ToString("F2", CultureInfo.InvariantCulture);
        double hundredths = Math.Round(value * 100.0, MidpointRounding.AwayFromZero);
        if (hundredths >= cachedHundredths) return value.ToString("F2", CultureInfo.InvariantCulture);
        return twoDecimals.Value[(int)hundredths] ??= value.ToString("F2", CultureInfo.InvariantCulture);
    }

    static string[] MakeTwoDecimals()
    {
        var texts = new string[cachedHundredths];
        for (int i = 0; i < madeAtOnce; i++) texts[i] = (i / 100.0).ToString("F2", CultureInfo.InvariantCulture);
        return texts;
    }

    /// <summary>The whole part, decimals dropped toward zero; the texts of 0 to 999 are kept, so a score or a clock makes each once.</summary>
    public static string Whole(float value)
    {
        int n = (int)value;
        if (n < 0 || n >= cachedWholes) return n.ToString(CultureInfo.InvariantCulture);
        return wholes.Value[n] ??= n.ToString(CultureInfo.InvariantCulture);
    }
}
