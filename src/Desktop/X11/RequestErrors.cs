using System.Globalization;
using System.Runtime.InteropServices;
using Podium.Desktop.Diagnostics;

namespace Podium.Desktop.X11;

/// <summary>
/// The one handler of failed X requests, on every connection of the program. The client library's own ends the
/// process with nothing saved, and the window's toolkit meets failures that are no fault of the game's: it answers a
/// drag from another program's window, which may be gone by then, and the search for the game's window reads other
/// programs' windows as they come and go. Those are told under --verbose and the game plays on. One that names the
/// game's window as gone, or another resource of the game's own, means the window cannot be drawn on: the game ends
/// as on a lost display, saved. One that names no resource is told once for its kind, and the game plays on.
/// </summary>
internal static unsafe class RequestErrors
{
    public const string WindowDestroyed = "The game's window was destroyed by another program";
    public const string WindowRefused = "The display refused a request about the game's window";

    static bool verbose;
    static nuint gameWindow;
    static readonly HashSet<int> toldKinds = new();

    public static void Install(bool verboseLog)
    {
        verbose = verboseLog;
        Xlib.XSetErrorHandler(&OnError);
    }

    /// <summary>The game's window, once it is known.</summary>
    public static void GameWindow(nuint window) => gameWindow = window;

    [UnmanagedCallersOnly]
    static int OnError(IntPtr display, Xlib.ErrorEvent* error)
    {
        // The input watch reads a tree of windows that come and go; its failures are its own to ignore.
        if (display == DisplayLoss.Spared) return 0;
        var (clientBase, clientMask) = Xlib.ResourceRange(display);
        switch (FailedRequest.Classify(error->ErrorCode, error->ResourceId, clientBase, clientMask, gameWindow))
        {
            case FailedRequestKind.OtherProgram:
                if (verbose) SafeConsole.WriteLine(Console.Error, "X request failed on another program's resource, ignored: " + Describe(error));
                return 0;
            case FailedRequestKind.NoResource:
                if (toldKinds.Add(error->ErrorCode << 16 | error->RequestCode << 8 | error->MinorCode))
                    Debug.LogWarning("X request failed, ignored: " + Describe(error));
                return 0;
            case FailedRequestKind.GameWindowGone:
                DisplayLoss.End(WindowDestroyed);
                return 0;
            default:
                if (verbose) SafeConsole.WriteLine(Console.Error, "X request failed on the game's own resource: " + Describe(error));
                DisplayLoss.End(WindowRefused);
                return 0;
        }
    }

    static string Describe(Xlib.ErrorEvent* error) => string.Format(CultureInfo.InvariantCulture,
        "{0} on request {1}.{2}, resource 0x{3:x}", FailedRequest.Name(error->ErrorCode), error->RequestCode, error->MinorCode,
        (ulong)error->ResourceId);
}
