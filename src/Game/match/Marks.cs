namespace Podium.Game;

/// <summary>
/// The one comparison of marks and totals: each counted in its own unit, hundredths, or tenths where the score has
/// one decimal. A difference measured in single precision would not do: 54.00 and 53.99 are a hair under 0.01 apart.
/// </summary>
public static class Marks
{
    public const int Hundredths = 100;
    public const int Tenths = 10;

    /// <summary>Whether two marks come to the same count of the unit (units per whole one).</summary>
    public static bool Level(float a, float b, int units) => InUnits(a, units) == InUnits(b, units);

    static long InUnits(float mark, int units) => (long)Math.Round((double)mark * units);
}
