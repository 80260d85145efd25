using System.Runtime.InteropServices;
using System.Threading;
using Podium.Desktop.Diagnostics;
using Podium.Desktop.Lifetime;

namespace Podium.Desktop.X11;

/// <summary>
/// When the X display goes away under the game (a session that ends, a remote display that drops), the client
/// library calls its fatal-error handler from whichever thread noticed and then ends the process while the
/// other threads still use it, which crashes it. Here the game's progress is saved once on the frame loop's
/// thread, one line says what happened and whether the progress was saved, and the process ends at once with a code
/// of its own. The input watch's own connection is spared: its loss only stops the watch, unless the display is gone
/// with it. A loss seen on another thread first is left to the frame loop, which looks before it next speaks to the
/// display. A failed request the game cannot go on from ends it the same way (<see cref="RequestErrors"/>).
/// </summary>
internal static unsafe partial class DisplayLoss
{
    public const string DisplayLost = "The display was lost";
    const int ExitCode = 1;

    static ProgressSaver saver;
    static bool verbose;
    static int loopThread;
    static IntPtr spared;
    static bool sparedSurvives;
    static volatile bool sparedLost, noticed;

    /// <summary>
    /// Takes over the library's handlers of a lost display and of failed requests; called on the frame loop's thread
    /// before anything speaks to the display, so no failure reaches the library's own handlers, which end the process
    /// with nothing saved.
    /// </summary>
    public static void Install(ProgressSaver progress, bool verboseLog)
    {
        saver = progress;
        verbose = verboseLog;
        loopThread = Environment.CurrentManagedThreadId;
        Xlib.XSetIOErrorHandler(&OnFatalError);
        RequestErrors.Install(verboseLog);
    }

    /// <summary>A connection whose loss ends only what uses it (the library ends the process unless told not to).</summary>
    public static void Spare(IntPtr display)
    {
        spared = display;
        try
        {
            Xlib.XSetIOErrorExitHandler(display, &GoOn, IntPtr.Zero);
            sparedSurvives = true;
        }
        catch (EntryPointNotFoundException)
        {
            sparedSurvives = false;
        }
    }

    public static IntPtr Spared => spared;

    /// <summary>The spared connection failed; calls on it return at once from now on.</summary>
    public static bool SparedLost => sparedLost;

    /// <summary>The window's display was lost on another thread: the frame loop must end the game.</summary>
    public static bool Noticed => noticed;

    [UnmanagedCallersOnly]
    static int OnFatalError(IntPtr display)
    {
        if (display == spared)
        {
            sparedLost = true;
            // An older library ends the process when this returns; the watch's thread waits for the end instead.
            if (!sparedSurvives) Thread.Sleep(Timeout.Infinite);
            return 0;
        }
        End(DisplayLost);
        return 0;
    }

    [UnmanagedCallersOnly]
    static void GoOn(IntPtr display, IntPtr data) { }

    /// <summary>Another thread saw the display go: the frame loop ends the game.</summary>
    public static void NoticeElsewhere() => noticed = true;

    /// <summary>Ends the game for a loss another thread saw first; on the frame loop's thread.</summary>
    public static void EndNoticed()
    {
        if (verbose) SafeConsole.WriteLine(Console.Error, "The display was lost as another thread saw: the frame loop ends the game");
        End(DisplayLost);
    }

    /// <summary>
    /// Saves, says what happened and whether the progress was saved, and ends the process; from another thread it
    /// leaves that to the frame loop. Nothing here speaks to the display.
    /// </summary>
    public static void End(string what)
    {
        if (Environment.CurrentManagedThreadId != loopThread)
        {
            NoticeElsewhere();
            Thread.Sleep(Timeout.Infinite);
        }
        bool saved = saver?.Save() == true;
        ClosingLine.Write(what, saved);
        _exit(ExitCode);
    }

    [LibraryImport("libc")]
    private static partial void _exit(int status);
}
