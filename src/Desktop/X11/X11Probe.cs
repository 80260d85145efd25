namespace Podium.Desktop.X11;

/// <summary>
/// A connection to the X display, opened before the window and held until the window has its own. The
/// graphics library draws through X11 only and crashes when it cannot reach the display, where a clear
/// refusal is wanted; and a virtual screen with no other client resets when its last client leaves, so
/// closing the probe before the window connects would pull the display away from under it.
/// </summary>
internal sealed class X11Probe : IDisposable
{
    readonly IntPtr connection;

    X11Probe(IntPtr connection) => this.connection = connection;

    /// <summary>The open connection, or none when the display cannot be reached.</summary>
    public static X11Probe Open(string display)
    {
        IntPtr connection = Xlib.TryOpenDisplay(display);
        return connection == IntPtr.Zero ? null : new X11Probe(connection);
    }

    /// <summary>The program's window, once it is open; none where it cannot be found.</summary>
    public nuint OwnWindow() => X11ProcessWindow.Find(connection, Xlib.XDefaultRootWindow(connection), Environment.ProcessId);

    public void Dispose() => Xlib.XCloseDisplay(connection);
}
