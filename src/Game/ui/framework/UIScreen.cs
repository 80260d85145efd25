namespace Podium.Game;

/// <summary>The 480 x 800 portrait design screen and the aspect factor of the real screen against it.</summary>
public static class UIScreen
{
    public const int WIDTH = 480;
    public const int HEIGHT = 800;

    static bool isInit;
    static float scale = 1f;

    /// <summary>(screen width / 480) x 800 / screen height, taken on first use and kept.</summary>
    public static float Scale
    {
        get
        {
            if (isInit) return scale;
            isInit = true;
            scale = Screen.width / (float)WIDTH * HEIGHT / Math.Max(1, Screen.height);
            return scale;
        }
    }

    internal static void Reset()
    {
        isInit = false;
        scale = 1f;
    }
}
