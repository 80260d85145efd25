using System.Runtime.InteropServices;
using System.Threading;

namespace Podium.Desktop;

/// <summary>
/// Reads the mouse buttons from the X server on a thread of its own, about every millisecond, and posts each
/// press and release to the engine in order. raylib only keeps each button's state as of its last event poll,
/// so a click that starts and ends inside one slow frame would be lost; here it is seen whatever the frame
/// time. Presses count only inside the window; a release always ends the press it belongs to.
/// </summary>
internal sealed unsafe class X11PointerWatch : IDisposable
{
    static readonly uint[] ButtonMasks = { 1u << 8, 1u << 10 };

    readonly IntPtr lib, display;
    readonly nuint root;
    readonly delegate* unmanaged<IntPtr, nuint, nuint*, nuint*, int*, int*, int*, int*, uint*, int> queryPointer;
    readonly delegate* unmanaged<IntPtr, int> closeDisplay;
    readonly InputState input;
    readonly bool[] held = new bool[ButtonMasks.Length];
    readonly object gate = new();
    readonly Thread thread;
    volatile bool stopping;
    DesignViewport viewport;
    int windowX, windowY, windowWidth, windowHeight;
    bool placed;

    X11PointerWatch(IntPtr lib, IntPtr display, IntPtr query, IntPtr close, nuint root, InputState input)
    {
        this.lib = lib;
        this.display = display;
        this.root = root;
        this.input = input;
        queryPointer = (delegate* unmanaged<IntPtr, nuint, nuint*, nuint*, int*, int*, int*, int*, uint*, int>)query;
        closeDisplay = (delegate* unmanaged<IntPtr, int>)close;
        thread = new Thread(Run) { IsBackground = true, Name = "Pointer watch" };
    }

    /// <summary>The watch over its own connection to the display, or none where X11 cannot be reached.</summary>
    public static X11PointerWatch Start(string displayName, InputState input)
    {
        if (string.IsNullOrEmpty(displayName) || !NativeLibrary.TryLoad("libX11.so.6", out IntPtr lib)) return null;
        if (!NativeLibrary.TryGetExport(lib, "XOpenDisplay", out IntPtr open) ||
            !NativeLibrary.TryGetExport(lib, "XCloseDisplay", out IntPtr close) ||
            !NativeLibrary.TryGetExport(lib, "XDefaultRootWindow", out IntPtr rootOf) ||
            !NativeLibrary.TryGetExport(lib, "XQueryPointer", out IntPtr query))
        {
            NativeLibrary.Free(lib);
            return null;
        }
        IntPtr name = Marshal.StringToCoTaskMemUTF8(displayName);
        IntPtr display;
        try
        {
            display = ((delegate* unmanaged<IntPtr, IntPtr>)open)(name);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
        if (display == IntPtr.Zero)
        {
            NativeLibrary.Free(lib);
            return null;
        }
        nuint root = ((delegate* unmanaged<IntPtr, nuint>)rootOf)(display);
        var watch = new X11PointerWatch(lib, display, query, close, root, input);
        watch.thread.Start();
        return watch;
    }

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
        while (!stopping)
        {
            Sample();
            Thread.Sleep(1);
        }
    }

    void Sample()
    {
        nuint rootReturn, child;
        int rx, ry, wx, wy;
        uint mask;
        if (queryPointer(display, root, &rootReturn, &child, &rx, &ry, &wx, &wy, &mask) == 0) return;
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
            input.PostButton(b, down, p);
        }
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        closeDisplay(display);
        NativeLibrary.Free(lib);
    }
}
