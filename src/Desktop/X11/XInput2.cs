using System.Runtime.InteropServices;

namespace Podium.Desktop.X11;

/// <summary>
/// The X input extension's raw button events: every press and release of a mouse button, however short, reaches
/// each client that asks for them on the root window, in the server's order, beside the window's own events.
/// </summary>
internal static unsafe partial class XInput2
{
    const string Library = "libXi.so.6";
    const int AllMasterDevices = 1;
    const int RawButtonPress = 15, RawButtonRelease = 16;

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int deviceId;
        public int length;
        public byte* mask;
    }

    /// <summary>
    /// Asks for the raw button events of every pointer; false where the server has no input extension of version
    /// 2.1 or later (before it, raw events stop while another client holds the pointer, as the window does during
    /// every click).
    /// </summary>
    public static bool SelectRawButtons(IntPtr display, nuint root, out int opcode)
    {
        opcode = 0;
        try
        {
            if (Xlib.XQueryExtension(display, "XInputExtension", out opcode, out _, out _) == 0) return false;
            int major = 2, minor = 2;
            if (XIQueryVersion(display, ref major, ref minor) != 0 || major < 2 || (major == 2 && minor < 1)) return false;
            byte* bits = stackalloc byte[4];
            bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
            bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
            var mask = new EventMask { deviceId = AllMasterDevices, length = 4, mask = bits };
            return XISelectEvents(display, root, &mask, 1) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The button (its X number: 1 left, 3 right) and direction of a raw button event; false for any other event.</summary>
    public static bool TryRawButton(IntPtr display, Xlib.Event* e, int opcode, out int button, out bool pressed)
    {
        button = 0;
        pressed = false;
        var cookie = (GenericEventCookie*)e;
        if (cookie->head.type != Xlib.GenericEvent || cookie->head.extension != opcode) return false;
        if (cookie->head.evtype != RawButtonPress && cookie->head.evtype != RawButtonRelease) return false;
        if (Xlib.XGetEventData(display, cookie) == 0) return false;
        button = ((RawEvent*)cookie->data)->detail;
        pressed = cookie->head.evtype == RawButtonPress;
        Xlib.XFreeEventData(display, cookie);
        return true;
    }

    /// <summary>What every extension's event starts with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct GenericEventHead
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public IntPtr display;
        public int extension;
        public int evtype;
    }

    /// <summary>An extension's event as the library hands it over, its data fetched on demand.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct GenericEventCookie
    {
        public GenericEventHead head;
        public uint cookie;
        public void* data;
    }

    /// <summary>The head of a raw event, up to its button.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct RawEvent
    {
        public GenericEventHead head;
        public nuint time;
        public int deviceId;
        public int sourceId;
        public int detail;
    }

    [LibraryImport(Library)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(Library)]
    private static partial int XISelectEvents(IntPtr display, nuint window, EventMask* masks, int count);
}
