using System.Threading;
using Podium.Desktop.X11;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// For the window tests: a second into the run, at the chosen stage of a frame, the window is sent the close request a
/// window manager's close button sends, through the X server, so the poll that first sees it is known. Each stage
/// has its own next poll, and a request that one of them drops must fail the test every time, not by chance.
/// </summary>
internal sealed unsafe class SelfCloseRequest
{
    const double After = 1.0;
    // Time for the server to hand the request to the window's own connection before that polls.
    const int DeliveryMs = 30;

    readonly FrameStage stage;
    readonly nuint window;
    bool sent;

    public SelfCloseRequest(FrameStage stage, nuint window)
    {
        this.stage = stage;
        this.window = window;
    }

    public void At(FrameStage now, double seconds)
    {
        if (sent || now != stage || seconds < After || window == 0) return;
        sent = true;
        IntPtr display = Xlib.TryOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));
        if (display == IntPtr.Zero) return;
        var message = new Xlib.ClientMessage
        {
            type = Xlib.ClientMessageEvent, display = display, window = window, format = 32,
            messageType = Xlib.XInternAtom(display, "WM_PROTOCOLS", 0), data0 = (nint)Xlib.XInternAtom(display, "WM_DELETE_WINDOW", 0),
        };
        Xlib.XSendEvent(display, window, 0, 0, &message);
        Xlib.XSync(display, 0);
        Xlib.XCloseDisplay(display);
        Thread.Sleep(DeliveryMs);
        Podium.Engine.Debug.LogVerbose("close: the window was sent its close request while " + stage.ToString().ToLowerInvariant());
    }
}
