using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The water keywords every water material draws by, and the guard that keeps a water's own images from starting
/// another rendering of images: one set per engine runtime, as global shader state is one per program.
/// </summary>
public sealed class WaterKeywords
{
    public const string Simple = "WATER_SIMPLE", Reflective = "WATER_REFLECTIVE", Refractive = "WATER_REFRACTIVE";
    public const string GerstnerOn = "GERSTNER_ON", GerstnerOff = "GERSTNER_OFF";

    static readonly ConditionalWeakTable<EngineRuntime, WaterKeywords> tables = new();

    public bool insideWater;
    public WaterTest.WaterMode Mode { get; private set; } = WaterTest.WaterMode.Simple;
    public WaterTest.Gerstner Waves { get; private set; } = WaterTest.Gerstner.Off;

    public static WaterKeywords Current => tables.GetValue(EngineRuntime.Current, static _ => new WaterKeywords());

    public void Set(WaterTest.WaterMode mode, WaterTest.Gerstner waves)
    {
        Mode = mode;
        Waves = waves;
    }

    /// <summary>Whether a keyword is on.</summary>
    public bool IsEnabled(string keyword) => keyword switch
    {
        Simple => Mode == WaterTest.WaterMode.Simple,
        Reflective => Mode == WaterTest.WaterMode.Reflective,
        Refractive => Mode == WaterTest.WaterMode.Refractive,
        GerstnerOn => Waves == WaterTest.Gerstner.On,
        GerstnerOff => Waves == WaterTest.Gerstner.Off,
        _ => false,
    };
}
