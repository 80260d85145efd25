/*
 * Records each line under a lock on the list, then hands it to an optional next sink, so tests can
 * search the log while it is still passed on.
 */
namespace Podium.Engine;

/// <summary>Keeps every line, for tests that check what was logged.</summary>
public sealed class RecordingLogSink : ILogSink
{
    public readonly List<(LogLevel level, string message)> Lines = new();
    public ILogSink Next;

    public void Write(LogLevel level, string message, EngineObject context)
    {
        lock (Lines) Lines.Add((level, message));
        // Runs after the lock is released, so a slow sink does not block other threads that log or
        // search.
        Next?.Write(level, message, context);
    }

    public bool Contains(string fragment)
    {
        lock (Lines)
            foreach (var line in Lines)
                if (line.message.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>
    /// Counts lines, not occurrences: a line holding the fragment twice adds one.
    /// </summary>
    public int Count(string fragment)
    {
        int n = 0;
        lock (Lines)
            foreach (var line in Lines)
                if (line.message.Contains(fragment, StringComparison.Ordinal)) n++;
        return n;
    }
}
