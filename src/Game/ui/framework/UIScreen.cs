namespace Podium.Game;

/// <summary>The 480 x 800 portrait design screen and the aspect factor of the real screen against it.</summary>
public static class UIScreen
{
    public const int WIDTH = 480;
    public const int HEIGHT = 800;

    sealed class State
    {
        public bool isInit;
        public float scale = 1f;
    }

    /// <summary>(screen width / 480) x 800 / screen height, taken on first use and kept.</summary>
    public static float Scale
    {
        get
        {
            State s = GameSession.Current.Part<State>();
            if (s.isInit) return s.scale;
            s.isInit = true;
            s.scale = Screen.width / (float)WIDTH * HEIGHT / Math.Max(1, Screen.height);
            return s.scale;
        }
    }
}
