using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// Everything the game keeps between scenes, one per running engine and dropped with it: saved progress,
/// tables and selection, career, league and offer state, and the smaller parts of the static hubs. The hubs
/// read the current session, so a new runtime always starts from a fresh game and runtimes never share state.
/// </summary>
public sealed class GameSession
{
    static readonly ConditionalWeakTable<EngineRuntime, GameSession> sessions = new();

    // Code that runs with no engine at all (pure rules) still gets one game, private to its execution context.
    static readonly System.Threading.AsyncLocal<GameSession> detached = new();

    public SavedProgress Progress { get; private set; } = new();
    public readonly GameTables Tables = new();
    public readonly PlayerSelection Selection = new();
    public readonly CareerState Career = new();
    public readonly LeagueSeries League = new();
    public readonly OfferState Offer = new();

    readonly Dictionary<Type, object> parts = new();

    public static GameSession Current
    {
        get
        {
            EngineRuntime runtime = EngineRuntime.Current;
            if (runtime is null) return detached.Value ??= new GameSession();
            return sessions.GetValue(runtime, static _ => new GameSession());
        }
    }

    /// <summary>Drops the memory copies of saved progress; the next read loads them from the store again.</summary>
    public void ForgetProgress() => Progress = new SavedProgress();

    /// <summary>The session's instance of a hub's own state, made on first use.</summary>
    public T Part<T>() where T : class, new()
    {
        if (parts.TryGetValue(typeof(T), out object part)) return (T)part;
        var made = new T();
        parts[typeof(T)] = made;
        return made;
    }
}
