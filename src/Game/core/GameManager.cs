namespace Podium.Game;

/// <summary>The process-wide game-state flags: back key allowed, pause allowed, paused.</summary>
public static class GameManager
{
    public enum GameState
    {
        Loading = 0,
        Playing = 1,
        Paused = 2,
        GameOver = 3,
    }

    public static bool IsEscapable { get; private set; }
    public static bool IsPausable { get; private set; }
    public static bool IsPaused { get; private set; }
    public static GameState CurState { get; private set; }
    public static GameState PrevState { get; private set; }

    internal static void Reset()
    {
        IsEscapable = IsPausable = IsPaused = false;
        CurState = PrevState = GameState.Loading;
    }

    public static void SetEscapable(bool state) => IsEscapable = state;

    public static void SetPausable(bool state) => IsPausable = state;

    /// <summary>Pauses or resumes; with includeTimeScale the engine's time scale goes to 0 or back to 1.</summary>
    public static void SetPause(bool state, bool includeTimeScale)
    {
        if (IsPaused == state) return;
        IsPaused = state;
        if (includeTimeScale) SetTimeScale(state ? 0f : 1f);
    }

    public static void SetTimeScale(float scale) => Time.timeScale = scale;

    public static void SetState(GameState target)
    {
        if (target == CurState) return;
        PrevState = CurState;
        CurState = target;
        IsPaused = target != GameState.Playing;
    }
}
