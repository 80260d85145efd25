using System.Runtime.InteropServices;

namespace Podium.Desktop.X11;

/// <summary>The few calls of the X client library the host makes on connections of its own.</summary>
internal static unsafe partial class Xlib
{
    const string Library = "libX11.so.6";

    public const int KeyPress = 2, KeyRelease = 3, MotionNotify = 6, EnterNotify = 7, LeaveNotify = 8, FocusOut = 10, MappingNotify = 34,
        GenericEvent = 35;
    public const long KeyPressMask = 1 << 0, KeyReleaseMask = 1 << 1, EnterWindowMask = 1 << 4, LeaveWindowMask = 1 << 5,
        PointerMotionMask = 1 << 6, FocusChangeMask = 1 << 21;
    public const int NotifyGrab = 1, NotifyUngrab = 2;

    /// <summary>An event as the library hands it over: a union of 24 longs.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Event
    {
        fixed long pad[24];

        public int Type { get { fixed (long* p = pad) return *(int*)p; } }

        /// <summary>The pointer's place in the event's window, of a key, motion or crossing event.</summary>
        public int X { get { fixed (long* p = pad) return *(int*)((byte*)p + 64); } }

        public int Y { get { fixed (long* p = pad) return *(int*)((byte*)p + 68); } }

        /// <summary>How the focus changed, of a focus change.</summary>
        public int FocusMode { get { fixed (long* p = pad) return *(int*)((byte*)p + 40); } }
    }

    public const int ClientMessageEvent = 33;

    /// <summary>The library's client message event, of 32-bit items: what the message is and its five items.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ClientMessage
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public IntPtr display;
        public nuint window;
        public nuint messageType;
        public int format;
        public nint data0, data1, data2, data3, data4;
    }

    /// <summary>A failed request, as the library hands it to the error handler.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    /// <summary>
    /// The range of resource ids the server gave the connection: the ids whose bits outside the mask equal the base
    /// are its own. Read from the connection's public head, where the library keeps them after the socket and the
    /// vendor's name: two pointers, four ints and a pointer.
    /// </summary>
    public static (nuint clientBase, nuint clientMask) ResourceRange(IntPtr display)
    {
        nuint* range = (nuint*)((byte*)display + 3 * sizeof(nint) + 4 * sizeof(int));
        return (range[0], range[1]);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial IntPtr XOpenDisplay(string name);

    /// <summary>A connection to the display, or none when it cannot be reached or the client library is missing.</summary>
    public static IntPtr TryOpenDisplay(string name)
    {
        if (string.IsNullOrEmpty(name)) return IntPtr.Zero;
        try
        {
            return XOpenDisplay(name);
        }
        catch (DllNotFoundException)
        {
            return IntPtr.Zero;
        }
    }

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Library)]
    public static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(Library)]
    public static partial int XQueryPointer(IntPtr display, nuint window, out nuint root, out nuint child,
        out int rootX, out int rootY, out int winX, out int winY, out uint mask);

    [LibraryImport(Library)]
    public static partial int XQueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport(Library)]
    public static partial int XFree(void* data);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(IntPtr display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint type, out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out byte* value);

    [LibraryImport(Library)]
    public static partial int XSendEvent(IntPtr display, nuint window, int propagate, nint eventMask, void* e);

    /// <summary>A window's attributes as the library hands them over, up to whether it is on the screen.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct WindowAttributes
    {
        public int x, y, width, height, borderWidth, depth;
        public nint visual, root;
        public int windowClass, bitGravity, windowGravity, backingStore;
        public nuint backingPlanes, backingPixel;
        public int saveUnder;
        public nint colormap;
        public int mapInstalled, mapState;
        fixed long rest[8];
    }

    [LibraryImport(Library)]
    public static partial int XGetWindowAttributes(IntPtr display, nuint window, out WindowAttributes attributes);

    /// <summary>Whether the window is on the screen: mapped, as are the windows it lies in.</summary>
    public static bool IsViewable(IntPtr display, nuint window)
    {
        const int Viewable = 2;
        return XGetWindowAttributes(display, window, out WindowAttributes a) != 0 && a.mapState == Viewable;
    }

    [LibraryImport(Library)]
    public static partial int XSync(IntPtr display, int discard);

    [LibraryImport(Library)]
    public static partial int XRaiseWindow(IntPtr display, nuint window);

    [LibraryImport(Library)]
    public static partial int XSetInputFocus(IntPtr display, nuint window, int revertTo, nuint time);

    [LibraryImport(Library)]
    public static partial int XSelectInput(IntPtr display, nuint window, nint mask);

    [LibraryImport(Library)]
    public static partial int XPending(IntPtr display);

    [LibraryImport(Library)]
    public static partial int XConnectionNumber(IntPtr display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Library)]
    public static partial int XGetEventData(IntPtr display, XInput2.GenericEventCookie* cookie);

    [LibraryImport(Library)]
    public static partial void XFreeEventData(IntPtr display, XInput2.GenericEventCookie* cookie);

    [LibraryImport(Library)]
    public static partial int XNextEvent(IntPtr display, out Event e);

    [LibraryImport(Library)]
    public static partial nuint XLookupKeysym(ref Event keyEvent, int index);

    [LibraryImport(Library)]
    public static partial int XRefreshKeyboardMapping(ref Event mappingEvent);

    [LibraryImport(Library)]
    public static partial int XkbSetDetectableAutoRepeat(IntPtr display, int detectable, out int supported);

    [LibraryImport(Library)]
    public static partial IntPtr XSetIOErrorHandler(delegate* unmanaged<IntPtr, int> handler);

    [LibraryImport(Library)]
    public static partial void XSetIOErrorExitHandler(IntPtr display, delegate* unmanaged<IntPtr, IntPtr, void> handler, IntPtr data);

    [LibraryImport(Library)]
    public static partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, ErrorEvent*, int> handler);
}
