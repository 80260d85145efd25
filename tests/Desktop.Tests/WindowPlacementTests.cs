using System.Diagnostics;
using System.Linq;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>The window on screens of a laptop's and a desktop's size, at the program's frame cap, with no window manager.</summary>
public class WindowPlacementTests
{
    // Whole on the screen, in the game's proportions, no smaller than 240 x 400, with an icon at every size a desktop
    // asks; F11 covers the screen and a second F11 gives the window back as it opened.
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    [InlineData(1920, 1080)]
    public void The_window_opens_whole_on_the_screen_in_the_game_s_proportions_with_the_game_s_icon(int screenWidth, int screenHeight)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        OwnScreen.Play(Array.Empty<string>(), x =>
        {
            Assert.True(x.GameWindowShown(), "the window is not on the screen");
            var opened = x.GameWindow();
            var (left, top, width, height) = opened;
            string seen = $"the window {width} x {height} at {left}, {top} on a {screenWidth} x {screenHeight} screen";
            Assert.True(left >= 0 && top >= 0 && left + width <= screenWidth && top + height <= screenHeight, seen);
            Assert.True(Math.Abs(width * 5 - height * 3) <= 5, seen + ": not the game's 3 : 5");
            if (screenHeight >= 1080) Assert.True(width >= 540 && height >= 900, seen + ": smaller than 540 x 900");

            Assert.Equal((240, 400), x.GameMinimumSize());
            Assert.Equal(new[] { 16, 32, 48, 64, 128, 256 }, x.GameIcons().Where(i => i.height == i.width).Select(i => i.width).Order());

            var icons = x.GameIcons().Where(i => i.width >= 32 && i.height == i.width).OrderBy(i => i.width).ToList();
            Assert.True(icons.Count > 0, "no square icon of 32 x 32 or larger");
            var (side, _, argb) = icons[0];
            // Above the star, inside the margin round the medal.
            uint face = argb[side * 11 / 32 * side + side / 2];
            Assert.True(face >> 24 == 255 && (face >> 16 & 255) > 200 && (face & 255) < 150, $"the icon's middle is not the medal's gold: {face:x8}");
            Assert.Equal(0u, argb[0] >> 24);

            x.MoveOnGame(width / 2, height / 2);
            x.Press("F11", TimeSpan.FromMilliseconds(40));
            WaitFor(x, (0, 0, screenWidth, screenHeight), "the full screen");
            x.Press("F11", TimeSpan.FromMilliseconds(40));
            WaitFor(x, opened, "the window as it opened");
        }, screenSize: $"{screenWidth}x{screenHeight}");
    }

    // A panel 40 pixels high along the top of the second desktop, the current one; the first has another. The window
    // fits the current desktop's work area with room for its title bar under the panel.
    [SkippableFact]
    public void Under_a_window_manager_s_panel_the_window_fits_the_work_area_of_the_current_desktop()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        using var screen = new VirtualScreen(24, "1366x768");
        using var x = new XTestInput(screen.Display);
        x.SetWorkAreas(1, (0, 0, 1366, 700), (0, 40, 1366, 728));
        using DesktopProgram.Running program = DesktopProgram.Start(new Dictionary<string, string> { ["DISPLAY"] = screen.Display }, "--report-startup");
        program.WaitForOutput("startup:", TimeSpan.FromSeconds(60));

        Assert.Equal((476, 78, 414, 690), x.GameWindow());
        program.Terminate();
        DesktopProgram.Result result = program.Finish(TimeSpan.FromSeconds(30));
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");
    }

    static void WaitFor(XTestInput x, (int, int, int, int) place, string what)
    {
        var waited = Stopwatch.StartNew();
        while (x.GameWindow() != place)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), $"not {what} {place} within 10 s but {x.GameWindow()}");
            Thread.Sleep(50);
        }
    }
}
