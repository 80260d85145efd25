using System.Globalization;

namespace Podium.Game;

/// <summary>The number texts of the score pages, in the invariant culture.</summary>
public static class ScoreText
{
    /// <summary>At most seven significant digits without trailing zeros: 12.5 gives "12.5", 3 gives "3".</summary>
    public static string General(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string OneDecimal(float value) => value.ToString("F1", CultureInfo.InvariantCulture);

    public static string TwoDecimal(float value) => value.ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>The whole part, decimals dropped toward zero.</summary>
    public static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
