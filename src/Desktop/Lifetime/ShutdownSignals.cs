using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Podium.Desktop.Lifetime;

/// <summary>
/// Turns Ctrl+C, SIGTERM and SIGHUP (a closed terminal, a dropped remote session) into an ordinary quit, so the frame
/// loop ends on its own thread and saves progress. Signals that follow are held off while the game ends, so a second
/// one close behind the first cannot cut the save short; only a game that has not begun to end a while after the
/// first is ended at once by the next. Saves once more when the process exits some other way before the loop could.
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    // Far longer than a frame and a save take on a busy machine.
    static readonly TimeSpan answerTime = TimeSpan.FromSeconds(3);

    readonly PosixSignalRegistration[] registrations;
    readonly Func<bool> lastChanceSave;
    // When the first signal came; 0 until one did.
    long firstAt;
    volatile bool ending;

    public ShutdownSignals(Func<bool> lastChanceSave)
    {
        this.lastChanceSave = lastChanceSave;
        registrations = new[]
        {
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
        };
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    /// <summary>A quit was asked for from outside the window.</summary>
    public bool QuitRequested => Volatile.Read(ref firstAt) != 0;

    /// <summary>The game has begun to end: from here every signal waits for it.</summary>
    public void Ending() => ending = true;

    void OnSignal(PosixSignalContext context)
    {
        long first = Interlocked.CompareExchange(ref firstAt, Stopwatch.GetTimestamp(), 0);
        context.Cancel = first == 0 || ending || Stopwatch.GetElapsedTime(first) < answerTime;
    }

    void OnProcessExit(object sender, EventArgs e) => lastChanceSave();

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        foreach (PosixSignalRegistration registration in registrations) registration.Dispose();
    }
}
