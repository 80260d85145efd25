using Podium.Desktop.Windowing;

namespace Podium.Desktop.Tests;

public class WindowFitTests
{
    // Monitor, then the work area a window manager tells (none: 0 x 0), then the window's drawing area.
    [Theory]
    [InlineData(0, 0, 1920, 1080, 0, 0, 0, 0, 669, 82, 582, 970)]
    [InlineData(0, 0, 1280, 1000, 0, 0, 0, 0, 370, 75, 540, 900)]
    [InlineData(0, 0, 1280, 1024, 0, 0, 0, 0, 364, 77, 552, 920)]
    [InlineData(0, 0, 1366, 768, 0, 0, 0, 0, 476, 58, 414, 690)]
    [InlineData(0, 0, 1280, 720, 0, 0, 0, 0, 446, 55, 387, 645)]
    [InlineData(0, 0, 1080, 1920, 0, 0, 0, 0, 22, 145, 1035, 1725)]
    // A panel at the top: the title bar stays below it.
    [InlineData(0, 0, 1366, 768, 0, 32, 1366, 736, 474, 71, 417, 695)]
    // The right of two monitors, under one work area over both less a task bar along the bottom.
    [InlineData(1920, 0, 1280, 1024, 0, 0, 3200, 984, 2281, 52, 558, 930)]
    // A work area that misses the monitor is another monitor's: this one is fitted as though none was told.
    [InlineData(1920, 0, 1366, 768, 0, 0, 1920, 1040, 2396, 58, 414, 690)]
    // Too small a monitor: the window keeps its minimum size, its title bar on the screen.
    [InlineData(0, 0, 200, 300, 0, 0, 0, 0, 0, 15, 240, 400)]
    public void The_window_takes_the_largest_size_of_the_game_s_proportions_that_fits_its_monitor_centred_there(
        int mx, int my, int mw, int mh, int ax, int ay, int aw, int ah, int x, int y, int w, int h)
    {
        ScreenArea? told = aw > 0 ? new ScreenArea(ax, ay, aw, ah) : null;

        ScreenArea fit = WindowFit.Fit(new ScreenArea(mx, my, mw, mh), told);

        Assert.Equal(new ScreenArea(x, y, w, h), fit);
        Assert.Equal(w * DesignViewport.DesignHeight, h * DesignViewport.DesignWidth);
    }
}
