using System.Runtime.InteropServices;
using System.Threading;

namespace Podium.Desktop.X11;

/// <summary>
/// When the X display goes away under the game (a session that ends, a remote display that drops), the client
/// library calls its fatal-error handler from whichever thread noticed and then ends the process while the
/// other threads still use it, which crashes it. Here the game's progress is saved once on the frame loop's
/// thread, one line says what happened, and the process ends at once with a code of its own. The input watch's
/// own connection is spared: its loss only stops the watch, unless the display is gone with it. A loss seen on
/// another thread first is left to the frame loop, which looks before it next speaks to the display. A game window
/// destroyed by another program ends the game the same way, with its own line: the library's default error handler
/// would end the process with nothing saved.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    public const string Message = "The display was lost: progress saved, closing";
    public const string WindowMessage = "The game's window was destroyed by another program: progress saved, closing";
    public const int ExitCode = 1;

    static Action save;
    static bool verbose;
    static int loopThread;
    static nuint gameWindow;
    static IntPtr spared, otherErrors;
    static bool sparedSurvives;
    static volatile bool sparedLost, noticed;

    /// <summary>Takes over the library's error handlers for the game's window; called on the frame loop's thread.</summary>
    public static void Install(Action saveProgress, bool verboseLog, nuint window)
    {
        save = saveProgress;
        verbose = verboseLog;
        loopThread = Environment.CurrentManagedThreadId;
        gameWindow = window;
        Xlib.XSetIOErrorHandler(&OnFatalError);
        otherErrors = Xlib.XSetErrorHandler(&OnError);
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
        End(Message);
        return 0;
    }

    [UnmanagedCallersOnly]
    static void GoOn(IntPtr display, IntPtr data) { }

    /// <summary>
    /// A failed request of the watch's (a window gone while the tree was read) is no reason to end. One that names the
    /// game's window as missing means the window was destroyed: only the frame loop speaks of it on the game's
    /// connection. Any other goes to the handler there was before.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnError(IntPtr display, Xlib.ErrorEvent* error)
    {
        if (display == spared) return 0;
        if (gameWindow != 0 && error->ResourceId == gameWindow && error->ErrorCode is Xlib.BadWindow or Xlib.BadDrawable)
        {
            End(WindowMessage);
            return 0;
        }
        return otherErrors == IntPtr.Zero ? 0 : ((delegate* unmanaged<IntPtr, Xlib.ErrorEvent*, int>)otherErrors)(display, error);
    }

    /// <summary>Another thread saw the display go: the frame loop ends the game.</summary>
    public static void NoticeElsewhere() => noticed = true;

    /// <summary>Ends the game for a loss another thread saw first; on the frame loop's thread.</summary>
    public static void EndNoticed()
    {
        if (verbose) Console.Error.WriteLine("The display was lost as another thread saw: the frame loop ends the game");
        End(Message);
    }

    /// <summary>Saves, says so and ends the process; from another thread it leaves that to the frame loop.</summary>
    static void End(string message)
    {
        if (Environment.CurrentManagedThreadId != loopThread)
        {
            NoticeElsewhere();
            Thread.Sleep(Timeout.Infinite);
        }
        save?.Invoke();
        Console.Error.WriteLine(message);
        _exit(ExitCode);
    }

    [LibraryImport("libc")]
    private static partial void _exit(int status);
}
