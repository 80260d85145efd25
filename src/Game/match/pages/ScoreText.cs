using System.Globalization;

namespace Podium.Game;

/// <summary>The number texts of the score pages, in the invariant culture.</summary>
public static class ScoreText
{
    const int cachedHundredths = 60000;
    // The texts a race's clocks and speeds run through, made at the first use and not one a frame while racing.
    const int madeAtOnce = 3000;
    static string[] twoDecimals;

    /// <summary>At most seven significant digits without trailing zeros: 12.5 gives "12.5", 3 gives "3".</summary>
    public static string General(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string OneDecimal(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>Two decimals; the texts of times up to 600 s are kept, so a live clock makes each text once.</summary>
    public static string TwoDecimal(float value)
    {
        if (!float.IsFinite(value) || value < 0f) return value.ToString("F2", CultureInfo.InvariantCulture);
        double hundredths = Math.Round(value * 100.0, MidpointRounding.AwayFromZero);
        if (hundredths >= cachedHundredths) return value.ToString("F2", CultureInfo.InvariantCulture);
        if (twoDecimals is null) MakeTwoDecimals();
        return twoDecimals[(int)hundredths] ??= value.ToString("F2", CultureInfo.InvariantCulture);
    }

    static void MakeTwoDecimals()
    {
        twoDecimals = new string[cachedHundredths];
        for (int i = 0; i < madeAtOnce; i++) twoDecimals[i] = (i / 100.0).ToString("F2", CultureInfo.InvariantCulture);
    }

    /// <summary>The whole part, decimals dropped toward zero.</summary>
    public static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
