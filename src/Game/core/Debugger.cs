namespace Podium.Game;

/// <summary>The logging gate of the framework code: messages reach the engine's log only while it is open.</summary>
public static class Debugger
{
    sealed class State
    {
        public bool enableLog;
    }

    public static bool EnableLog { get => GameSession.Current.Part<State>().enableLog; set => GameSession.Current.Part<State>().enableLog = value; }

    public static void Log(object message, EngineObject context = null)
    {
        if (EnableLog) Debug.Log(message, context);
    }

    public static void LogWarning(object message, EngineObject context = null)
    {
        if (EnableLog) Debug.LogWarning(message, context);
    }

    public static void LogError(object message, EngineObject context = null)
    {
        if (EnableLog) Debug.LogError(message, context);
    }
}
