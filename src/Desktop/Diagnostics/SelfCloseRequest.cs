using Podium.Desktop.X11;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// For the window tests: a second into the run, as the chosen stage of a frame begins, the window is sent the close
/// request a window manager's close button sends, through the X server, which hands it over well within the stage,
/// so the poll that first sees it is known. Each stage has its own next poll, and a request that one of them drops
/// must fail the test every time, not by chance. The connection is ready beforehand, so sending takes no time.
/// </summary>
internal sealed unsafe class SelfCloseRequest : IDisposable
{
    const double After = 1.0;

    readonly FrameStage stage;
    readonly IntPtr display;
    Xlib.ClientMessage message;
    bool sent;

    public SelfCloseRequest(FrameStage stage, nuint window)
    {
        this.stage = stage;
        display = window == 0 ? IntPtr.Zero : Xlib.TryOpenDisplay(Environment.GetEnvironmentVariable("DISPLAY"));
        if (display == IntPtr.Zero) return;
        message = new Xlib.ClientMessage
        {
            type = Xlib.ClientMessageEvent, display = display, window = window, format = 32,
            messageType = Xlib.XInternAtom(display, "WM_PROTOCOLS", 0), data0 = (nint)Xlib.XInternAtom(display, "WM_DELETE_WINDOW", 0),
        };
    }

    public void At(FrameStage now, double seconds)
    {
        if (sent || now != stage || seconds < After || display == IntPtr.Zero) return;
        sent = true;
        fixed (Xlib.ClientMessage* m = &message) Xlib.XSendEvent(display, message.window, 0, 0, m);
        Xlib.XSync(display, 0);
        Podium.Engine.Debug.LogVerbose("close: the window was sent its close request while " + stage.ToString().ToLowerInvariant());
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) Xlib.XCloseDisplay(display);
    }
}
