using System.Runtime.InteropServices;
using System.Threading;

namespace Podium.Desktop.Lifetime;

/// <summary>
/// Turns Ctrl+C and SIGTERM into an ordinary quit, so the frame loop ends on its own thread and saves
/// progress; a second signal ends the program at once. Saves once more when the process exits some
/// other way before the loop could.
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    readonly PosixSignalRegistration terminate, interrupt;
    readonly Action lastChanceSave;
    int requests;

    public ShutdownSignals(Action lastChanceSave)
    {
        this.lastChanceSave = lastChanceSave;
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    /// <summary>A quit was asked for from outside the window.</summary>
    public bool QuitRequested => Volatile.Read(ref requests) > 0;

    void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref requests) == 1) context.Cancel = true;
    }

    void OnProcessExit(object sender, EventArgs e) => lastChanceSave();

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        terminate.Dispose();
        interrupt.Dispose();
    }
}
