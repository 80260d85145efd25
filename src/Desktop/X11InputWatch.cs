using System.Runtime.InteropServices;
using System.Threading;

namespace Podium.Desktop;

/// <summary>
/// Reads the mouse buttons and the keys from the X server on a thread and a connection of its own, about every
/// millisecond, and posts each press and release to the engine in order. raylib keeps only each button's and
/// key's state as of its last event poll and one queue of key presses per poll, which its next poll empties, so
/// a click or a key press between two polls, or one that came in while a frame was drawn, could be lost; here
/// every one is seen whatever the frame time. The buttons are sampled (only one client may take their events);
/// the keys are the window's own events, which any client may ask for too. Presses count only inside the window;
/// a release always ends the press it belongs to. Should its connection fail, the watch stops by itself and the
/// window's own polls take over.
/// </summary>
internal sealed unsafe class X11InputWatch : IDisposable
{
    static readonly uint[] ButtonMasks = { 1u << 8, 1u << 10 };
    static IntPtr otherErrors;

    readonly IntPtr display;
    readonly nuint root, window;
    readonly PostedInput input;
    readonly bool[] held = new bool[ButtonMasks.Length];
    readonly bool[] keyHeld = new bool[X11Keys.Count];
    readonly object gate = new();
    readonly Thread thread;
    volatile bool stopping;
    DesignViewport viewport;
    int windowX, windowY, windowWidth, windowHeight;
    bool placed;

    X11InputWatch(IntPtr display, nuint root, nuint window, PostedInput input)
    {
        this.display = display;
        this.root = root;
        this.window = window;
        this.input = input;
        thread = new Thread(Run) { IsBackground = true, Name = "Input watch" };
    }

    /// <summary>The watch over its own connection to the display, or none where X11 cannot be reached.</summary>
    public static X11InputWatch Start(string displayName, PostedInput input)
    {
        if (string.IsNullOrEmpty(displayName)) return null;
        IntPtr display;
        try
        {
            display = Xlib.XOpenDisplay(displayName);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
        if (display == IntPtr.Zero) return null;
        DisplayLoss.Spare(display);
        IntPtr before = Xlib.XSetErrorHandler(&OnError);
        if (before != (IntPtr)(delegate* unmanaged<IntPtr, IntPtr, int>)&OnError) otherErrors = before;
        nuint root = Xlib.XDefaultRootWindow(display);
        var watch = new X11InputWatch(display, root, KeyWindow(display, root), input);
        watch.thread.Start();
        return watch;
    }

    /// <summary>The watch has stopped: its connection failed.</summary>
    public bool Stopped => DisplayLoss.SparedLost;

    /// <summary>The buttons come from here rather than from the window's own polls.</summary>
    public bool ReadsButtons => !Stopped;

    /// <summary>The keys come from here rather than from the window's own polls.</summary>
    public bool ReadsKeys => window != 0 && !Stopped;

    /// <summary>Where the window's drawing area is on the screen and how the design screen sits in it.</summary>
    public void Place(in DesignViewport fit, int x, int y, int width, int height)
    {
        lock (gate)
        {
            viewport = fit;
            windowX = x;
            windowY = y;
            windowWidth = width;
            windowHeight = height;
            placed = true;
        }
    }

    /// <summary>
    /// This process's window, asked for its key and focus events; none where the server cannot tell a held
    /// key's repeats from presses, or the window cannot be found.
    /// </summary>
    static nuint KeyWindow(IntPtr display, nuint root)
    {
        if (Xlib.XkbSetDetectableAutoRepeat(display, 1, out int detectable) == 0 || detectable == 0) return 0;
        nuint pid = Xlib.XInternAtom(display, "_NET_WM_PID", 1);
        if (pid == 0) return 0;
        nuint found = FindWindow(display, root, pid, Environment.ProcessId, 3);
        if (found != 0) Xlib.XSelectInput(display, found, (nint)(Xlib.KeyPressMask | Xlib.KeyReleaseMask | Xlib.FocusChangeMask));
        return found;
    }

    /// <summary>The window under this one, down to the given depth, that names the process as its owner.</summary>
    static nuint FindWindow(IntPtr display, nuint under, nuint pidAtom, int pid, int depth)
    {
        if (Xlib.XQueryTree(display, under, out _, out _, out nuint* children, out uint count) == 0) return 0;
        nuint found = 0;
        for (uint i = 0; i < count && found == 0; i++)
            if (OwnerPid(display, children[i], pidAtom) == pid) found = children[i];
        for (uint i = 0; i < count && found == 0 && depth > 1; i++)
            found = FindWindow(display, children[i], pidAtom, pid, depth - 1);
        if (children != null) Xlib.XFree(children);
        return found;
    }

    static long OwnerPid(IntPtr display, nuint w, nuint pidAtom)
    {
        const nuint Cardinal = 6;
        if (Xlib.XGetWindowProperty(display, w, pidAtom, 0, 1, 0, Cardinal, out _, out int format, out nuint items, out _, out byte* value) != 0)
            return -1;
        long pid = format == 32 && items == 1 ? *(long*)value : -1;
        if (value != null) Xlib.XFree(value);
        return pid;
    }

    void Run()
    {
        while (!stopping && !Stopped)
        {
            if (ReadsKeys) ReadEvents();
            SampleButtons();
            Thread.Sleep(1);
        }
    }

    void ReadEvents()
    {
        while (!Stopped && Xlib.XPending(display) > 0)
        {
            Xlib.XNextEvent(display, out Xlib.Event e);
            switch (e.Type)
            {
                case Xlib.KeyPress:
                case Xlib.KeyRelease:
                    OnKey(ref e, e.Type == Xlib.KeyPress);
                    break;
                case Xlib.FocusOut:
                    if (e.FocusMode != Xlib.NotifyGrab && e.FocusMode != Xlib.NotifyUngrab) ReleaseKeys();
                    break;
                case Xlib.MappingNotify:
                    Xlib.XRefreshKeyboardMapping(ref e);
                    break;
            }
        }
    }

    /// <summary>A held key's repeats come as presses alone, and add nothing.</summary>
    void OnKey(ref Xlib.Event e, bool pressed)
    {
        nuint symbol = Xlib.XLookupKeysym(ref e, 0);
        if (symbol == X11Keys.FullScreen)
        {
            if (pressed) input.AskFullScreen();
            return;
        }
        int slot = X11Keys.Slot(symbol);
        if (slot < 0 || keyHeld[slot] == pressed) return;
        keyHeld[slot] = pressed;
        input.Key(X11Keys.Code(slot), pressed);
    }

    /// <summary>Keys held when the window loses the focus are never seen going up: they count as released.</summary>
    void ReleaseKeys()
    {
        for (int i = 0; i < keyHeld.Length; i++)
            if (keyHeld[i])
            {
                keyHeld[i] = false;
                input.Key(X11Keys.Code(i), false);
            }
    }

    void SampleButtons()
    {
        if (Xlib.XQueryPointer(display, root, out _, out _, out int rx, out int ry, out _, out _, out uint mask) == 0) return;
        Vector2 p;
        bool inside;
        lock (gate)
        {
            if (!placed) return;
            int x = rx - windowX, y = ry - windowY;
            inside = x >= 0 && y >= 0 && x < windowWidth && y < windowHeight;
            p = viewport.ToDesign(x, y);
        }
        for (int b = 0; b < ButtonMasks.Length; b++)
        {
            bool down = (mask & ButtonMasks[b]) != 0;
            if (down == held[b] || (down && !inside)) continue;
            held[b] = down;
            input.Button(b, down, p);
        }
    }

    /// <summary>A request of the watch's that failed (a window gone while the tree was read) is no reason to end.</summary>
    [UnmanagedCallersOnly]
    static int OnError(IntPtr display, IntPtr error)
    {
        if (display == DisplayLoss.Spared || otherErrors == IntPtr.Zero) return 0;
        return ((delegate* unmanaged<IntPtr, IntPtr, int>)otherErrors)(display, error);
    }

    public void Dispose()
    {
        stopping = true;
        // A thread held where an older library would have ended the process is left to the process's end.
        if (thread.Join(TimeSpan.FromSeconds(1)) && !Stopped) Xlib.XCloseDisplay(display);
    }
}
