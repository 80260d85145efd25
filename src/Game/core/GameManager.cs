namespace Podium.Game;

/// <summary>
/// The session's game-state flags (back key allowed, pause allowed, paused) and the game's time scale, which a hold
/// of the match's time stops without losing it.
/// </summary>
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
        public bool isEscapable, isPausable, isPaused, isHeld;
        public float timeScale = 1f;
        public GameState curState, prevState;
    }

    static State S => GameSession.Current.Part<State>();

    public static bool IsEscapable { get => S.isEscapable; private set => S.isEscapable = value; }
    public static bool IsPausable { get => S.isPausable; private set => S.isPausable = value; }
    public static bool IsPaused { get => S.isPaused; private set => S.isPaused = value; }
    public static GameState CurState { get => S.curState; private set => S.curState = value; }
    public static GameState PrevState { get => S.prevState; private set => S.prevState = value; }

    /// <summary>Whether the match's time is held: while its player is away, whatever scale the game set.</summary>
    public static bool IsHeld => S.isHeld;

    /// <summary>The time scale the game set last; the engine runs at it unless the time is held.</summary>
    public static float TimeScale => S.timeScale;

    public static void SetEscapable(bool state) => IsEscapable = state;

    public static void SetPausable(bool state) => IsPausable = state;

    /// <summary>Pauses or resumes; with includeTimeScale the engine's time scale goes to 0 or back to 1.</summary>
    public static void SetPause(bool state, bool includeTimeScale)
    {
        if (IsPaused == state) return;
        IsPaused = state;
        if (includeTimeScale) SetTimeScale(state ? 0f : 1f);
    }

    /// <summary>Sets the game's time scale; while the time is held it is kept for the release.</summary>
    public static void SetTimeScale(float scale)
    {
        if (float.IsNaN(scale) || scale < 0f)
        {
            Debug.LogWarning("A time scale must be zero or more; ignored " + scale);
            return;
        }
        S.timeScale = scale;
        ApplyTimeScale();
    }

    /// <summary>
    /// Holds the match's time or lets it go. The pages and guide steps that set and restore the time scale meanwhile
    /// keep doing so: the release brings back whatever scale they left.
    /// </summary>
    public static void SetHold(bool state)
    {
        if (S.isHeld == state) return;
        S.isHeld = state;
        ApplyTimeScale();
    }

    static void ApplyTimeScale() => Time.timeScale = S.isHeld ? 0f : S.timeScale;

    public static void SetState(GameState target)
    {
        if (target == CurState) return;
        PrevState = CurState;
        CurState = target;
        IsPaused = target != GameState.Playing;
    }
}
