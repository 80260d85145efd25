using System.Runtime.InteropServices;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>Presses keys through the X server's test extension, as a real keyboard's presses reach the window.</summary>
internal sealed partial class XTestKeyboard : IDisposable
{
    readonly IntPtr display;

    public XTestKeyboard(string displayName)
    {
        display = XOpenDisplay(displayName);
        Assert.True(display != IntPtr.Zero, "no connection to " + displayName);
    }

    public static bool Available => NativeLibrary.TryLoad("libXtst.so.6", out _);

    /// <summary>Presses the key (an X key symbol's name, such as "Left") and releases it after the given time.</summary>
    public void Press(string key, TimeSpan held)
    {
        uint code = XKeysymToKeycode(display, XStringToKeysym(key));
        Assert.True(code != 0, "no key code for " + key);
        XTestFakeKeyEvent(display, code, 1, 0);
        XFlush(display);
        if (held > TimeSpan.Zero) Thread.Sleep(held);
        XTestFakeKeyEvent(display, code, 0, 0);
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

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, nuint delay);
}
