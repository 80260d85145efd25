using System.Globalization;

namespace Podium.Game;

/// <summary>The seconds of a shot clock with one decimal; the texts of 0.0 to 15.0 are built once, as the label changes every frame.</summary>
public static class TargetClockText
{
    static readonly string[] tenths = BuildTenths(150);

    static string[] BuildTenths(int count)
    {
        var texts = new string[count + 1];
        for (int i = 0; i <= count; i++) texts[i] = (i / 10f).ToString("F1", CultureInfo.InvariantCulture);
        return texts;
    }

    public static string Seconds(float t)
    {
        int i = (int)MathF.Round(t * 10f, MidpointRounding.AwayFromZero);
        return i >= 0 && i < tenths.Length ? tenths[i] : ScoreText.OneDecimal(t);
    }
}
