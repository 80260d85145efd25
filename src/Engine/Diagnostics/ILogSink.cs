namespace Podium.Engine;

/// <summary>Where log lines go: the console in the program, a recorder in tests.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, EngineObject context);
}
