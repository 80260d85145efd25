namespace Podium.Game;

/// <summary>The session's game-state flags: back key allowed, pause allowed, paused.</summary>
public static class GameManager
{
    public enum GameState
    {
        Loading = 0,
        Playing = 1,
        Paused = 2,
        GameOver = 3,
    }

    sealed class State
    {
        public bool isEscapable, isPausable, isPaused;
        public GameState curState, prevState;
    }

    static State S => GameSession.Current.Part<State>();

    public static bool IsEscapable { get => S.isEscapable; private set => S.isEscapable = value; }
    public static bool IsPausable { get => S.isPausable; private set => S.isPausable = value; }
    public static bool IsPaused { get => S.isPaused; private set => S.isPaused = value; }
    public static GameState CurState { get => S.curState; private set => S.curState = value; }
    public static GameState PrevState { get => S.prevState; private set => S.prevState = value; }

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
