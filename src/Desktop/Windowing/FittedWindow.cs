using Raylib_cs;

namespace Podium.Desktop.Windowing;

/// <summary>The window, opened hidden, fitted to the monitor it opened on and given its icon, then shown.</summary>
internal static class FittedWindow
{
    public static void Show()
    {
        ScreenArea monitor = Monitor();
        ScreenArea? workArea = X11WorkArea.Read(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!monitor.IsEmpty)
        {
            ScreenArea fit = WindowFit.Fit(monitor, workArea);
            Raylib.SetWindowSize(fit.Width, fit.Height);
            Raylib.SetWindowPosition(fit.X, fit.Y);
            Podium.Engine.Debug.LogVerbose($"window: {fit}, fitted to the monitor's {monitor}" +
                (workArea is { } w ? $" and the work area {w}" : ", no work area told"));
        }
        WindowIcon.Set();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>What the frame figures were drawn at: the window's drawing area and its monitor.</summary>
    public static string ReportLine()
    {
        ScreenArea monitor = Monitor();
        return $"window: {Raylib.GetScreenWidth()} x {Raylib.GetScreenHeight()} on a {monitor.Width} x {monitor.Height} monitor";
    }

    static ScreenArea Monitor()
    {
        int m = Raylib.GetCurrentMonitor();
        System.Numerics.Vector2 at = Raylib.GetMonitorPosition(m);
        return new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
    }
}
