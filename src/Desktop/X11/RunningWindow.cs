using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Podium.Desktop.X11;

/// <summary>
/// Brings the window of the copy of the game already running to the front, as a player who starts the game again
/// expects: asked of the window manager as a taskbar asks it (EWMH's _NET_ACTIVE_WINDOW, which also restores a
/// minimised window), or raised and given the keys on a screen without one. The window is the one the holder's
/// process names as its own.
/// </summary>
internal static unsafe class RunningWindow
{
    // A copy that has just taken the folder may not have shown its window yet.
    static readonly TimeSpan OpeningTime = TimeSpan.FromSeconds(2);

    /// <summary>Whether the process's window was found and asked to the front.</summary>
    public static bool BringToFront(string displayName, int pid)
    {
        if (pid <= 0) return false;
        IntPtr display = Xlib.TryOpenDisplay(displayName);
        if (display == IntPtr.Zero) return false;
        IntPtr before = Xlib.XSetErrorHandler(&Ignore);
        nuint root = Xlib.XDefaultRootWindow(display);
        nuint window = WaitForWindow(display, root, pid);
        if (window != 0 && !AskManager(display, root, window))
        {
            // A screen without a manager: the window is raised and given the keys as a manager would.
            const int RevertToParent = 2;
            Xlib.XRaiseWindow(display, window);
            Xlib.XSetInputFocus(display, window, RevertToParent, 0);
        }
        Xlib.XCloseDisplay(display);
        Xlib.XSetErrorHandler((delegate* unmanaged<IntPtr, Xlib.ErrorEvent*, int>)before);
        return window != 0;
    }

    /// <summary>The process's window; a copy that is still opening it (not made yet, or made but hidden) is given a while to show it.</summary>
    static nuint WaitForWindow(IntPtr display, nuint root, int pid)
    {
        var waited = Stopwatch.StartNew();
        nuint window;
        while (((window = X11ProcessWindow.Find(display, root, pid)) == 0 || !Xlib.IsViewable(display, window)) && waited.Elapsed < OpeningTime)
            Thread.Sleep(100);
        return window;
    }

    /// <summary>Asks the window manager to show the window; false where there is none that takes the request.</summary>
    static bool AskManager(IntPtr display, nuint root, nuint window)
    {
        const long SubstructureNotifyMask = 1 << 19, SubstructureRedirectMask = 1 << 20;
        const nint FromTaskbar = 2;
        nuint activate = Xlib.XInternAtom(display, "_NET_ACTIVE_WINDOW", 1);
        if (activate == 0 || !Supported(display, root, activate)) return false;
        var message = new Xlib.ClientMessage
        {
            type = Xlib.ClientMessageEvent, display = display, window = window, messageType = activate, format = 32, data0 = FromTaskbar,
        };
        Xlib.XSendEvent(display, root, 0, (nint)(SubstructureNotifyMask | SubstructureRedirectMask), &message);
        return true;
    }

    /// <summary>Whether the running window manager lists the request among those it supports.</summary>
    static bool Supported(IntPtr display, nuint root, nuint request)
    {
        const nuint AtomType = 4;
        const nint MostAtoms = 1024;
        nuint supported = Xlib.XInternAtom(display, "_NET_SUPPORTED", 1);
        if (supported == 0 || Xlib.XGetWindowProperty(display, root, supported, 0, MostAtoms, 0, AtomType, out _, out int format,
                out nuint items, out _, out byte* value) != 0)
            return false;
        bool found = false;
        for (nuint i = 0; format == 32 && i < items && !found; i++) found = ((nuint*)value)[i] == request;
        if (value != null) Xlib.XFree(value);
        return found;
    }

    /// <summary>A window that goes away while the tree is read is no reason to end.</summary>
    [UnmanagedCallersOnly]
    static int Ignore(IntPtr display, Xlib.ErrorEvent* error) => 0;
}
