namespace Podium.Desktop.X11;

/// <summary>A process's window on an X display, found by the owner it names (_NET_WM_PID, which the graphics library sets).</summary>
internal static unsafe class X11ProcessWindow
{
    /// <summary>The process's window, down to three levels under the root (a window manager's frames); none where it cannot be found.</summary>
    public static nuint Find(IntPtr display, nuint root, int pid)
    {
        nuint pidAtom = Xlib.XInternAtom(display, "_NET_WM_PID", 1);
        return pidAtom == 0 ? 0 : FindUnder(display, root, pidAtom, pid, 3);
    }

    /// <summary>The window under this one, down to the given depth, that names the process as its owner.</summary>
    static nuint FindUnder(IntPtr display, nuint under, nuint pidAtom, int pid, int depth)
    {
        if (Xlib.XQueryTree(display, under, out _, out _, out nuint* children, out uint count) == 0) return 0;
        nuint found = 0;
        for (uint i = 0; i < count && found == 0; i++)
            if (OwnerPid(display, children[i], pidAtom) == pid) found = children[i];
        for (uint i = 0; i < count && found == 0 && depth > 1; i++)
            found = FindUnder(display, children[i], pidAtom, pid, depth - 1);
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
}
