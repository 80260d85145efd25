namespace Podium.Engine;

public static class Screen
{
    static ScreenInfo S => EngineRuntime.Current.Screen;

    public static int width => S.width;
    public static int height => S.height;
    /// <summary>Dots per inch; 0 when the platform cannot tell.</summary>
    public static float dpi => S.dpi;
}
