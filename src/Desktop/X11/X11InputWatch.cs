using System.Runtime.InteropServices;
using System.Threading;
using Podium.Desktop.Input;
using Podium.Desktop.Windowing;

namespace Podium.Desktop.X11;

/// <summary>
/// Reads the mouse buttons and the keys from the X server on a thread and a connection of its own and posts each
/// press and release to the engine in order. raylib keeps only each button's and key's state as of its last event
/// poll and one queue of key presses per poll, which its next poll empties, so a click or a key press between two
/// polls, or one that came in while a frame was drawn, could be lost; here every one is seen whatever the frame
/// time. The buttons come as the input extension's raw events (only one client may take a window's own button
/// events), however short the click; where the server has no such events they are sampled about every
/// millisecond. The keys are the window's own events, which any client may ask for too. Presses count only inside
/// the window where it is on top; a release always ends the press it belongs to. Should its connection fail, the
/// watch stops by itself and the window's own polls take over; should the display be gone, it says so.
/// </summary>
internal sealed unsafe partial class X11InputWatch : IDisposable
{
    static readonly uint[] ButtonMasks = { 1u << 8, 1u << 10 };

    readonly string displayName;
    readonly IntPtr display;
    readonly nuint root, window;
    readonly bool rawButtons, readsKeys;
    readonly int inputOpcode;
    readonly PostedInput input;
    readonly bool[] held = new bool[ButtonMasks.Length];
    readonly bool[] keyHeld = new bool[X11Keys.Count];
    readonly object gate = new();
    readonly Thread thread;
    volatile bool stopping;
    DesignViewport viewport;
    int windowX, windowY, windowWidth, windowHeight;
    bool placed;
    nuint topLevel;
    Vector2 lastPointer;
    // Where the window's own pointer events last put the pointer, in the window's pixels, until a button's release
    // (while the window holds the pointer for a click, they go to it alone).
    bool tracked, trackedInside;
    int trackedX, trackedY;

    X11InputWatch(string displayName, IntPtr display, nuint root, nuint window, bool rawButtons, bool readsKeys, int inputOpcode,
        PostedInput input)
    {
        this.displayName = displayName;
        this.display = display;
        this.root = root;
        this.window = window;
        this.rawButtons = rawButtons;
        this.readsKeys = readsKeys;
        this.inputOpcode = inputOpcode;
        this.input = input;
        thread = new Thread(Run) { IsBackground = true, Name = "Input watch" };
    }

    /// <summary>
    /// The watch over its own connection to the display, or none where X11 cannot be reached; the keys are read only
    /// where the game's window is known. Sampling the buttons can be asked for, as where the server has no raw events.
    /// </summary>
    public static X11InputWatch Start(string displayName, nuint window, PostedInput input, bool sampleButtons)
    {
        IntPtr display = Xlib.TryOpenDisplay(displayName);
        if (display == IntPtr.Zero) return null;
        DisplayLoss.Spare(display);
        nuint root = Xlib.XDefaultRootWindow(display);
        int opcode = 0;
        bool raw = !sampleButtons && XInput2.SelectRawButtons(display, root, out opcode);
        bool keys = Xlib.XkbSetDetectableAutoRepeat(display, 1, out int detectable) != 0 && detectable != 0;
        long mask = (keys ? Xlib.KeyPressMask | Xlib.KeyReleaseMask | Xlib.FocusChangeMask : 0)
            | (raw ? Xlib.EnterWindowMask | Xlib.LeaveWindowMask | Xlib.PointerMotionMask : 0);
        if (window != 0 && mask != 0) Xlib.XSelectInput(display, window, (nint)mask);
        var watch = new X11InputWatch(displayName, display, root, window, raw, keys && window != 0, opcode, input);
        watch.thread.Start();
        return watch;
    }

    /// <summary>The watch has stopped: its connection failed.</summary>
    public bool Stopped => DisplayLoss.SparedLost;

    /// <summary>The buttons come from here rather than from the window's own polls.</summary>
    public bool ReadsButtons => !Stopped;

    /// <summary>The keys come from here rather than from the window's own polls.</summary>
    public bool ReadsKeys => readsKeys && !Stopped;

    /// <summary>Which way the buttons and the keys are read, for the developer's log.</summary>
    public string Describe() =>
        (rawButtons ? "input: buttons from the X input extension's raw events" : "input: buttons sampled from the X server about every millisecond")
        + (readsKeys ? ", keys from the window's X key events" : ", keys from the window's own polls");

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

    void Run()
    {
        while (!stopping && !Stopped)
        {
            if (rawButtons || ReadsKeys) ReadEvents();
            if (rawButtons) WaitForEvents();
            else
            {
                SampleButtons();
                Thread.Sleep(1);
            }
        }
        // The connection failed: either it alone (the window's polls serve on) or the display with it.
        if (!stopping && !Reachable(displayName)) DisplayLoss.NoticeElsewhere();
    }

    /// <summary>Sleeps until the server has something to say, waking now and then to see whether to stop.</summary>
    void WaitForEvents()
    {
        const short Readable = 1;
        var fd = new PollFd { fd = Xlib.XConnectionNumber(display), events = Readable };
        poll(&fd, 1, 100);
    }

    static bool Reachable(string displayName)
    {
        IntPtr probe = Xlib.TryOpenDisplay(displayName);
        if (probe == IntPtr.Zero) return false;
        Xlib.XCloseDisplay(probe);
        return true;
    }

    void ReadEvents()
    {
        Xlib.Event e;
        while (!Stopped && Xlib.XPending(display) > 0)
        {
            Xlib.XNextEvent(display, out e);
            switch (e.Type)
            {
                case Xlib.KeyPress:
                case Xlib.KeyRelease:
                    OnKey(ref e, e.Type == Xlib.KeyPress);
                    break;
                case Xlib.FocusOut:
                    if (e.FocusMode != Xlib.NotifyGrab && e.FocusMode != Xlib.NotifyUngrab) ReleaseKeys();
                    break;
                case Xlib.MotionNotify:
                case Xlib.EnterNotify:
                case Xlib.LeaveNotify:
                    Track(e.Type != Xlib.LeaveNotify, e.X, e.Y);
                    break;
                case Xlib.MappingNotify:
                    Xlib.XRefreshKeyboardMapping(ref e);
                    break;
                case Xlib.GenericEvent:
                    if (XInput2.TryRawButton(display, &e, inputOpcode, out int button, out bool pressed)) OnButton(Slot(button), pressed);
                    break;
            }
        }
    }

    /// <summary>The game's button for an X button: the left and right buttons are the finger, the wheel is not.</summary>
    static int Slot(int xButton) => xButton == 1 ? 0 : xButton == 3 ? 1 : -1;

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

    void Track(bool inside, int x, int y)
    {
        tracked = true;
        trackedInside = inside;
        trackedX = x;
        trackedY = y;
    }

    /// <summary>
    /// A press counts where the pointer was over the window when it went down (its events came before the
    /// press's); its release wherever the pointer went meanwhile.
    /// </summary>
    void OnButton(int b, bool pressed)
    {
        if (b < 0 || held[b] == pressed) return;
        Vector2 p;
        bool inside;
        if (pressed && tracked) inside = Design(trackedX, trackedY, out p) && trackedInside;
        else Locate(out p, out inside, out _);
        if (!pressed) tracked = false;
        if (pressed && !inside) return;
        held[b] = pressed;
        input.Button(b, pressed, p);
    }

    void SampleButtons()
    {
        if (!Locate(out Vector2 p, out bool inside, out uint mask)) return;
        for (int b = 0; b < ButtonMasks.Length; b++)
        {
            bool down = (mask & ButtonMasks[b]) != 0;
            if (down == held[b] || (down && !inside)) continue;
            held[b] = down;
            input.Button(b, down, p);
        }
    }

    /// <summary>The pointer in design pixels, whether it is over the window's drawing area, and the buttons held.</summary>
    bool Locate(out Vector2 p, out bool inside, out uint mask)
    {
        p = lastPointer;
        inside = false;
        if (Xlib.XQueryPointer(display, root, out _, out nuint underPointer, out int rx, out int ry, out _, out _, out mask) == 0) return false;
        int x, y;
        lock (gate)
        {
            if (!placed) return false;
            x = rx - windowX;
            y = ry - windowY;
        }
        inside = Design(x, y, out p) && OnTop(underPointer);
        return true;
    }

    /// <summary>A point of the window in design pixels, and whether it lies in the drawing area.</summary>
    bool Design(int x, int y, out Vector2 p)
    {
        lock (gate)
        {
            p = placed ? viewport.ToDesign(x, y) : lastPointer;
            lastPointer = p;
            return placed && x >= 0 && y >= 0 && x < windowWidth && y < windowHeight;
        }
    }

    /// <summary>
    /// Whether the screen's window under the pointer holds the game's window: another window in front of it takes
    /// its own clicks. The game's top-level window (its frame, under a window manager) is looked up again whenever
    /// the pointer is over another one, since a window manager may take the window into a frame at any time.
    /// </summary>
    bool OnTop(nuint underPointer)
    {
        if (window == 0 || underPointer == topLevel) return true;
        topLevel = TopLevel();
        return underPointer == topLevel;
    }

    nuint TopLevel()
    {
        nuint w = window;
        while (Xlib.XQueryTree(display, w, out _, out nuint parent, out nuint* children, out _) != 0)
        {
            if (children != null) Xlib.XFree(children);
            if (parent == root || parent == 0) return w;
            w = parent;
        }
        return 0;
    }

    public void Dispose()
    {
        stopping = true;
        // A thread held where an older library would have ended the process is left to the process's end.
        if (thread.Join(TimeSpan.FromSeconds(1)) && !Stopped) Xlib.XCloseDisplay(display);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct PollFd
    {
        public int fd;
        public short events;
        public short revents;
    }

    [LibraryImport("libc")]
    private static partial int poll(PollFd* fds, nuint count, int timeoutMs);
}
