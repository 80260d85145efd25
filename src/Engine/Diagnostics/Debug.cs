namespace Podium.Engine;

/// <summary>The engine's log: information, warnings and errors with an optional context object.</summary>
public static class Debug
{
    static ILogSink fallback = new ConsoleLogSink();

    static ILogSink Sink => EngineRuntime.Current?.LogSink ?? fallback;

    /// <summary>A line only the developer needs: the console leaves it out unless asked for every line.</summary>
    public static void LogVerbose(object message, EngineObject context = null) => Sink.Write(LogLevel.Verbose, message?.ToString() ?? "Null", context);
    public static void Log(object message, EngineObject context = null) => Sink.Write(LogLevel.Info, message?.ToString() ?? "Null", context);
    public static void LogWarning(object message, EngineObject context = null) => Sink.Write(LogLevel.Warning, message?.ToString() ?? "Null", context);
    public static void LogError(object message, EngineObject context = null) => Sink.Write(LogLevel.Error, message?.ToString() ?? "Null", context);
    public static void LogException(Exception e, EngineObject context = null) => Sink.Write(LogLevel.Error, e.ToString(), context);
    public static void LogFormat(string format, params object[] args) => Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));
    public static void LogErrorFormat(string format, params object[] args) => LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));
    public static void LogWarningFormat(string format, params object[] args) => LogWarning(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));

    /// <summary>Debug rays are drawn by nothing here; kept so callers compile unchanged.</summary>
    public static void DrawRay(Vector3 start, Vector3 dir, Color color, float duration = 0f) { }
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f) { }
}
