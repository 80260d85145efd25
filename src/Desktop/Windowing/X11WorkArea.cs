using Podium.Desktop.X11;

namespace Podium.Desktop.Windowing;

/// <summary>
/// The work area a window manager keeps on the root window (_NET_WORKAREA, one per desktop): the screen less its
/// panels and docks. None without a window manager that sets it, or without an X display.
/// </summary>
internal static unsafe class X11WorkArea
{
    public static ScreenArea? Read(string displayName)
    {
        if (!OperatingSystem.IsLinux()) return null;
        IntPtr display = Xlib.TryOpenDisplay(displayName);
        if (display == IntPtr.Zero) return null;
        try
        {
            nuint root = Xlib.XDefaultRootWindow(display);
            long[] areas = Cardinals(display, root, "_NET_WORKAREA");
            if (areas.Length < 4) return null;
            long[] current = Cardinals(display, root, "_NET_CURRENT_DESKTOP");
            long desktop = current.Length == 1 && current[0] >= 0 && current[0] < areas.Length / 4 ? current[0] : 0;
            int at = (int)desktop * 4;
            return new ScreenArea((int)areas[at], (int)areas[at + 1], (int)areas[at + 2], (int)areas[at + 3]);
        }
        finally
        {
            Xlib.XCloseDisplay(display);
        }
    }

    /// <summary>A property of 32-bit numbers (the client library hands each over as a long); empty when there is none.</summary>
    static long[] Cardinals(IntPtr display, nuint window, string name)
    {
        const nuint Cardinal = 6;
        const nint MostItems = 256;
        nuint atom = Xlib.XInternAtom(display, name, 1);
        if (atom == 0) return Array.Empty<long>();
        if (Xlib.XGetWindowProperty(display, window, atom, 0, MostItems, 0, Cardinal, out _, out int format, out nuint items, out _,
                out byte* value) != 0) return Array.Empty<long>();
        long[] numbers = format == 32 && value != null ? new ReadOnlySpan<long>(value, (int)items).ToArray() : Array.Empty<long>();
        if (value != null) Xlib.XFree(value);
        return numbers;
    }
}
