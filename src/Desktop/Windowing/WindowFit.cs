namespace Podium.Desktop.Windowing;

/// <summary>
/// Where the window first opens: the largest drawing area of the design screen's proportions that fits the work area
/// of its monitor with room above it for a title bar, or, where no window manager tells the work area, the monitor
/// with room for a title bar and a task bar; centred there, never larger than the monitor, never below the minimum.
/// </summary>
internal static class WindowFit
{
    public const int MinWidth = DesignViewport.DesignWidth / 2, MinHeight = DesignViewport.DesignHeight / 2;

    // The design screen is 3 x 5 steps of 160 pixels: a size of whole steps keeps its proportions to the pixel.
    const int Step = 160, Across = DesignViewport.DesignWidth / Step, Down = DesignViewport.DesignHeight / Step;

    // Shares of the monitor's height left free: one for the title bar, and one for a task bar a work area leaves out.
    const float TitleBarShare = 0.05f, TaskBarShare = 0.05f;

    public static ScreenArea Fit(ScreenArea monitor, ScreenArea? workArea)
    {
        ScreenArea area = workArea?.Intersect(monitor) ?? default;
        bool told = !area.IsEmpty;
        if (!told) area = monitor;
        int titleBar = (int)MathF.Round(monitor.Height * TitleBarShare);
        int room = told ? titleBar : titleBar + (int)MathF.Round(monitor.Height * TaskBarShare);
        int units = Math.Min(area.Width / Across, (area.Height - room) / Down);
        units = Math.Max(units, MinWidth / Across);
        int width = units * Across, height = units * Down;
        // The title bar sits above the drawing area, so the two together are centred.
        int x = Math.Max(area.X, area.X + (area.Width - width) / 2);
        int y = Math.Max(area.Y + titleBar, area.Y + (area.Height - height + titleBar) / 2);
        return new ScreenArea(x, y, width, height);
    }
}
