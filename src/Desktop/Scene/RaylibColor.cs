/*
 * Converts each channel on its own, alpha included, without premultiplying.
 */
namespace Podium.Desktop.Scene;

/// <summary>Engine colours (0..1 channels) as raylib's bytes.</summary>
public static class RaylibColor
{
    public static Raylib_cs.Color From(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    /// <summary>
    /// Clamp would pass NaN through, so it becomes 0 first; 0.5 gives 127.5, rounded to 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(float.IsNaN(channel) ? 0f : channel, 0f, 1f) * 255f);
}
