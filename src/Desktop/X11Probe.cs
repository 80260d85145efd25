using System.Runtime.InteropServices;

namespace Podium.Desktop;

/// <summary>
/// A connection to the X display, opened before the window and held until the window has its own. The
/// graphics library draws through X11 only and crashes when it cannot reach the display, where a clear
/// refusal is wanted; and a virtual screen with no other client resets when its last client leaves, so
/// closing the probe before the window connects would pull the display away from under it.
/// </summary>
internal sealed unsafe class X11Probe : IDisposable
{
    readonly IntPtr library, connection, close;

    X11Probe(IntPtr library, IntPtr connection, IntPtr close)
    {
        this.library = library;
        this.connection = connection;
        this.close = close;
    }

    /// <summary>The open connection, or none when the display cannot be reached.</summary>
    public static X11Probe Open(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr lib)) return null;
        if (NativeLibrary.TryGetExport(lib, "XOpenDisplay", out IntPtr open) &&
            NativeLibrary.TryGetExport(lib, "XCloseDisplay", out IntPtr close))
        {
            IntPtr name = Marshal.StringToCoTaskMemUTF8(display);
            IntPtr connection = ((delegate* unmanaged<IntPtr, IntPtr>)open)(name);
            Marshal.FreeCoTaskMem(name);
            if (connection != IntPtr.Zero) return new X11Probe(lib, connection, close);
        }
        NativeLibrary.Free(lib);
        return null;
    }

    public void Dispose()
    {
        ((delegate* unmanaged<IntPtr, int>)close)(connection);
        NativeLibrary.Free(library);
    }
}
