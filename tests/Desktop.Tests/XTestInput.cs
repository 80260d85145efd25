using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Podium.Desktop.X11;

namespace Podium.Desktop.Tests;

/// <summary>
/// Presses keys and mouse buttons through the X server's test extension, as a real keyboard's and mouse's reach the
/// window, and gives the focus to another window of its own, as a player switching windows does.
/// </summary>
internal sealed unsafe partial class XTestInput : IDisposable
{
    readonly IntPtr display;

    public XTestInput(string displayName)
    {
        display = XOpenDisplay(displayName);
        Assert.True(display != IntPtr.Zero, "no connection to " + displayName);
    }

    public static bool Available => NativeLibrary.TryLoad("libXtst.so.6", out _);

    /// <summary>Presses the key (an X key symbol's name, such as "Left") and releases it after the given time.</summary>
    public void Press(string key, TimeSpan held)
    {
        KeyDown(key);
        if (held > TimeSpan.Zero) Thread.Sleep(held);
        KeyUp(key);
    }

    public void KeyDown(string key) => Fake(() => XTestFakeKeyEvent(display, Code(key), 1, 0));

    public void KeyUp(string key) => Fake(() => XTestFakeKeyEvent(display, Code(key), 0, 0));

    uint Code(string key)
    {
        uint code = XKeysymToKeycode(display, XStringToKeysym(key));
        Assert.True(code != 0, "no key code for " + key);
        return code;
    }

    /// <summary>Moves the pointer to a point of the screen.</summary>
    public void MoveTo(int x, int y) => Fake(() => XTestFakeMotionEvent(display, -1, x, y, 0));

    /// <summary>Moves the pointer to a point of the game's window, given in its own pixels from its top left.</summary>
    public void MoveOnGame(int x, int y)
    {
        var (left, top, _, _) = GameWindow();
        MoveTo(left + x, top + y);
    }

    /// <summary>The game's window on the screen: where its drawing area's top left lies, and its size.</summary>
    public (int x, int y, int width, int height) GameWindow()
    {
        nuint window = Game();
        Assert.True(Xlib.XGetWindowAttributes(display, window, out Xlib.WindowAttributes a) != 0, "the game's window went away");
        XTranslateCoordinates(display, window, XDefaultRootWindow(display), 0, 0, out int x, out int y, out _);
        return (x, y, a.width, a.height);
    }

    const string GameName = "Podium";

    /// <summary>Destroys the game's window, as another program may.</summary>
    public void DestroyGameWindow()
    {
        nuint window = Game();
        XDestroyWindow(display, window);
        XFlush(display);
    }

    /// <summary>
    /// Has the X server drop every other client's connection but the game window's: in a screen of the program's own,
    /// its other connections. A client is named by any of its resources, and Xlib makes a default graphics context,
    /// the first of them, as it connects.
    /// </summary>
    public void DropOtherConnections()
    {
        const nuint ClientBits = 0x1FFFFF;
        nuint root = XDefaultRootWindow(display);
        nuint game = FindGame(root, 3) & ~ClientBits;
        nuint mine = XCreateSimpleWindow(display, root, 0, 0, 1, 1, 0, 0, 0);
        XDestroyWindow(display, mine);
        IntPtr before = XSetErrorHandler(&IgnoreError);
        for (nuint client = 1; client < 32; client++)
        {
            nuint first = client << 21;
            if (first != game && first != (mine & ~ClientBits)) XKillClient(display, first);
        }
        XSync(display, 0);
        XSetErrorHandler((delegate* unmanaged<IntPtr, IntPtr, int>)before);
    }

    [UnmanagedCallersOnly]
    static int IgnoreError(IntPtr display, IntPtr error) => 0;

    /// <summary>Marks the game's window minimised, as a window manager does when it hides it.</summary>
    public void MinimiseGame()
    {
        nuint window = Game();
        nuint state = XInternAtom(display, "WM_STATE", 0);
        const int PropModeReplace = 0;
        long* iconic = stackalloc long[] { 3, 0 };
        XChangeProperty(display, window, state, state, 32, PropModeReplace, (byte*)iconic, 2);
        XFlush(display);
    }

    /// <summary>Sends the game's window the request a window manager's close button sends.</summary>
    public void AskGameToClose()
    {
        nuint window = Game();
        SendMessage(window, "WM_PROTOCOLS", (long)XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XFlush(display);
    }

    /// <summary>
    /// Drags over the game's window from a window of this connection's, as a file manager does (the drag protocol's
    /// enter and first position, version 5, offering a list of files), and destroys that window at once, as a file
    /// manager closed mid-drag does: the game's answer then names a window that is gone.
    /// </summary>
    public void DragFromVanishingWindow()
    {
        nuint game = Game();
        nuint source = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 10, 10, 0, 0, 0);
        var (x, y, width, height) = GameWindow();
        SendMessage(game, "XdndEnter", (long)source, 5L << 24, (long)XInternAtom(display, "text/uri-list", 0));
        SendMessage(game, "XdndPosition", (long)source, 0, (long)(x + width / 2) << 16 | (long)(y + height / 2), 0,
            (long)XInternAtom(display, "XdndActionCopy", 0));
        XDestroyWindow(display, source);
        XSync(display, 0);
    }

    /// <summary>
    /// Keeps the given number of windows of this connection's on the screen and replaces one of them every millisecond,
    /// until told to stop, as a busy desktop's programs open and close theirs.
    /// </summary>
    public void ChurnWindows(int count, CancellationToken stop)
    {
        nuint root = XDefaultRootWindow(display);
        var windows = new Queue<nuint>();
        while (!stop.IsCancellationRequested)
        {
            if (windows.Count >= count) XDestroyWindow(display, windows.Dequeue());
            nuint w = XCreateSimpleWindow(display, root, windows.Count, 0, 4, 4, 0, 0, 0);
            XMapRaised(display, w);
            windows.Enqueue(w);
            XFlush(display);
            Thread.Sleep(1);
        }
        XSync(display, 0);
    }

    /// <summary>A client message of 32-bit items to the window's owner.</summary>
    void SendMessage(nuint window, string type, params long[] items)
    {
        const int ClientMessage = 33;
        long* e = stackalloc long[24];
        new Span<long>(e, 24).Clear();
        *(int*)e = ClientMessage;
        e[4] = (long)window;
        e[5] = (long)XInternAtom(display, type, 0);
        *(int*)(e + 6) = 32;
        for (int i = 0; i < items.Length; i++) e[7 + i] = items[i];
        Assert.True(XSendEvent(display, window, 0, 0, e) != 0, "the message " + type + " was not sent");
    }

    /// <summary>The smallest size the game's window asks the window manager to keep it at (WM_NORMAL_HINTS); none when it asks none.</summary>
    public (int width, int height)? GameMinimumSize()
    {
        const long MinSize = 1 << 4;
        SizeHints hints;
        if (XGetWMNormalHints(display, Game(), &hints, out _) == 0 || (hints.flags & MinSize) == 0) return null;
        return (hints.minWidth, hints.minHeight);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct SizeHints
    {
        public long flags;
        public int x, y, width, height, minWidth, minHeight;
        fixed int rest[11];
    }

    /// <summary>Whether the game's window is on the screen: mapped, as are the windows it lies in.</summary>
    public bool GameWindowShown()
    {
        nuint window = FindGame(XDefaultRootWindow(display), 3);
        return window != 0 && Xlib.IsViewable(display, window);
    }

    /// <summary>The pictures of the game window's icon (_NET_WM_ICON): each one's size and its pixels, ARGB, rows from the top.</summary>
    public List<(int width, int height, uint[] argb)> GameIcons()
    {
        nuint window = Game();
        var icons = new List<(int, int, uint[])>();
        nuint atom = XInternAtom(display, "_NET_WM_ICON", 1);
        const nuint Cardinal = 6;
        if (atom == 0 || XGetWindowProperty(display, window, atom, 0, 1 << 22, 0, Cardinal, out _, out int format, out nuint items, out _,
                out byte* value) != 0) return icons;
        // The client library hands each 32-bit number over as a long.
        var numbers = new ReadOnlySpan<long>(value, format == 32 ? (int)items : 0);
        for (int at = 0; at + 2 <= numbers.Length;)
        {
            int width = (int)numbers[at], height = (int)numbers[at + 1];
            at += 2;
            if (width <= 0 || height <= 0 || at + width * height > numbers.Length) break;
            var argb = new uint[width * height];
            for (int i = 0; i < argb.Length; i++) argb[i] = (uint)numbers[at + i];
            icons.Add((width, height, argb));
            at += argb.Length;
        }
        if (value != null) XFree(value);
        return icons;
    }

    /// <summary>The game's window, which must be there.</summary>
    nuint Game()
    {
        nuint window = FindGame(XDefaultRootWindow(display), 3);
        Assert.True(window != 0, "no window called " + GameName);
        return window;
    }

    nuint FindGame(nuint under, int depth)
    {
        if (XQueryTree(display, under, out _, out _, out nuint* children, out uint count) == 0) return 0;
        nuint found = 0;
        for (uint i = 0; i < count && found == 0; i++)
            if (XFetchName(display, children[i], out IntPtr name) != 0)
            {
                if (Marshal.PtrToStringUTF8(name) == GameName) found = children[i];
                XFree((void*)name);
            }
        for (uint i = 0; i < count && found == 0 && depth > 1; i++) found = FindGame(children[i], depth - 1);
        if (children != null) XFree(children);
        return found;
    }

    /// <summary>
    /// Tells the work area of each desktop on the root window and which desktop is current, as a window manager does
    /// for its panels; the server keeps them while this connection is open.
    /// </summary>
    public void SetWorkAreas(int current, params (int x, int y, int width, int height)[] areas)
    {
        nuint root = XDefaultRootWindow(display);
        var numbers = new long[areas.Length * 4];
        for (int i = 0; i < areas.Length; i++)
            (numbers[i * 4], numbers[i * 4 + 1], numbers[i * 4 + 2], numbers[i * 4 + 3]) = areas[i];
        long desktop = current;
        const nuint Cardinal = 6;
        const int Replace = 0;
        // The client library takes each 32-bit number as a long.
        fixed (long* n = numbers) XChangeProperty(display, root, XInternAtom(display, "_NET_WORKAREA", 0), Cardinal, 32, Replace, (byte*)n, numbers.Length);
        XChangeProperty(display, root, XInternAtom(display, "_NET_CURRENT_DESKTOP", 0), Cardinal, 32, Replace, (byte*)&desktop, 1);
        XSync(display, 0);
    }

    /// <summary>A click of a button (1 the left, 3 the right); held for no time, the press and its release go in one request.</summary>
    public void Click(TimeSpan held, uint button = 1)
    {
        XTestFakeButtonEvent(display, button, 1, 0);
        if (held > TimeSpan.Zero)
        {
            XFlush(display);
            Thread.Sleep(held);
        }
        Fake(() => XTestFakeButtonEvent(display, button, 0, 0));
    }

    /// <summary>Shows a small window of its own at a point of the screen and gives it the focus.</summary>
    public void FocusNewWindow(int x, int y)
    {
        nuint root = XDefaultRootWindow(display);
        nuint w = XCreateSimpleWindow(display, root, x, y, 40, 40, 0, 0, 0);
        XMapRaised(display, w);
        XSync(display, 0);
        const int RevertToParent = 2;
        XSetInputFocus(display, w, RevertToParent, 0);
        XSync(display, 0);
    }

    /// <summary>Shows a small window that names the process as its owner (_NET_WM_PID), as the game's own does.</summary>
    public void ShowWindowOf(int pid)
    {
        nuint w = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 40, 40, 0, 0, 0);
        long owner = pid;
        const nuint Cardinal = 6;
        const int Replace = 0;
        XChangeProperty(display, w, XInternAtom(display, "_NET_WM_PID", 0), Cardinal, 32, Replace, (byte*)&owner, 1);
        XMapRaised(display, w);
        XSync(display, 0);
    }

    /// <summary>Gives the focus to the game's window, as a player coming back to it does.</summary>
    public void FocusGame()
    {
        const int RevertToParent = 2;
        XSetInputFocus(display, Game(), RevertToParent, 0);
        XSync(display, 0);
    }

    void Fake(Func<int> send)
    {
        Assert.True(send() != 0, "the X test extension refused the event");
        XFlush(display);
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XStringToKeysym(string name);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(IntPtr display, nuint keysym);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XCreateSimpleWindow(IntPtr display, nuint parent, int x, int y, uint width, uint height,
        uint borderWidth, nuint border, nuint background);

    [LibraryImport("libX11.so.6")]
    private static partial int XMapRaised(IntPtr display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XSetInputFocus(IntPtr display, nuint window, int revertTo, nuint time);

    [LibraryImport("libX11.so.6")]
    private static partial int XTranslateCoordinates(IntPtr display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, nuint window, int propagate, nint mask, long* e);

    [LibraryImport("libX11.so.6")]
    private static partial int XKillClient(IntPtr display, nuint resource);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWMNormalHints(IntPtr display, nuint window, SizeHints* hints, out long supplied);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyWindow(IntPtr display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XFetchName(IntPtr display, nuint window, out IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);


    [LibraryImport("libX11.so.6")]
    private static partial int XChangeProperty(IntPtr display, nuint window, nuint property, nuint type, int format, int mode, byte* data, int count);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint type, out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out byte* value);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
}
