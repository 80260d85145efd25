using System.Globalization;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using Podium.Desktop.Windowing;

namespace Podium.Desktop.Tests;

/// <summary>The real program in a window (a virtual screen under CI); skipped where there is no display.</summary>
public class WindowTests
{
    static string Screenshot() => Path.Combine(Path.GetTempPath(), "podium-shot-" + Guid.NewGuid().ToString("N") + ".png");

    // On a screen of its own, where the window opens at the 540 x 900 that the pixels the tests look at are given for.
    static PngImage Shoot(string scene, out DesktopProgram.Result result, params string[] more)
    {
        string png = Screenshot();
        using var screen = new VirtualScreen(24, VirtualScreen.WindowAt540x900);
        try
        {
            result = DesktopProgram.Run(new Dictionary<string, string> { ["DISPLAY"] = screen.Display },
                new[] { "--scene", scene, "--screenshot", png, "--exit-after", "3" }.Concat(more).ToArray());
            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");
            return PngImage.Read(png);
        }
        finally
        {
            File.Delete(png);
        }
    }

    // A first run opens the coach's welcome over a dimmed stadium, so colours are judged by their hue.
    [SkippableFact]
    public void The_main_menu_shows_a_stadium_under_a_blue_sky_and_reports_its_start_up()
    {
        Skip.IfNot(VirtualScreen.Available, "no Xvfb");

        PngImage shot = Shoot("MainMenu", out DesktopProgram.Result result, "--report-startup");

        Assert.Equal((540, 900), (shot.Width, shot.Height));
        var colours = new HashSet<(int, int, int)>();
        int red = 0, green = 0;
        for (int y = 0; y < shot.Height; y += 3)
            for (int x = 0; x < shot.Width; x += 3)
            {
                var (r, g, b) = shot.At(x, y);
                colours.Add((r, g, b));
                if (r > 60 && r > 2 * g && r > 2 * b) red++;
                if (g > 50 && g > r + r / 3 && g > b + b / 3) green++;
            }
        Assert.True(colours.Count > 50, $"only {colours.Count} colours");
        Assert.True(red > 500, $"track pixels: {red}");
        Assert.True(green > 2000, $"grass pixels: {green}");
        var (sr, sg, sb) = shot.At(270, 10);
        Assert.True(sb > 40 && sb > 2 * sr, $"sky colour {sr},{sg},{sb}");

        Match m = Regex.Match(result.Output, @"startup: ([0-9.]+) s to the first frame of MainMenu");
        Assert.True(m.Success, result.Output);
        Assert.InRange(double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), 0.01, 30);
    }

    // By the third second the welcome page has stood still long enough to be drawn from the interface's kept layer
    // and its baked labels, each sampled through a copy of what was drawn into it.
    [SkippableFact]
    public void The_coach_s_welcome_drawn_from_the_kept_layer_shows_its_white_page_dark_words_and_a_lettered_OK()
    {
        Skip.IfNot(VirtualScreen.Available, "no Xvfb");

        PngImage shot = Shoot("MainMenu", out _);

        int white = 0, dark = 0, all = 0;
        for (int y = 410; y < 520; y += 2)
            for (int x = 70; x < 470; x += 2)
            {
                var (r, g, b) = shot.At(x, y);
                all++;
                if (r > 225 && g > 225 && b > 225) white++;
                if (r < 90 && g < 90 && b < 90) dark++;
            }
        Assert.True(white > all / 2, $"page pixels: {white} of {all}");
        Assert.True(dark > all / 50, $"word pixels: {dark} of {all}");

        // The OK's white letters stand on its green: glyphs drawn without their coverage would be white boxes.
        int green = 0, letters = 0, box = 0;
        for (int y = 565; y < 603; y++)
            for (int x = 370; x < 440; x++)
            {
                var (r, g, b) = shot.At(x, y);
                box++;
                if (g > 120 && g > r + 40 && g > b + 40) green++;
                if (r > 225 && g > 225 && b > 225) letters++;
            }
        Assert.True(green > box / 2 && letters > box / 40 && letters < box / 4, $"the OK: {green} green and {letters} white of {box}");
    }

    // An event's first page hides most of the stadium, which is then kept as a picture with the still page laid into
    // it and shown whole; uncapped, nearly every frame, the screenshot's among them, is such a copy.
    [SkippableFact]
    public void An_event_s_first_page_shows_over_the_stadium_kept_upright_with_it()
    {
        Skip.IfNot(VirtualScreen.Available, "no Xvfb");

        PngImage shot = Shoot("Hurdle", out _, "--uncapped");

        var (sr, sg, sb) = shot.At(270, 10);
        Assert.True(sb > sr + 30 && sb > sg, $"sky above the page: {sr},{sg},{sb}");
        var (gr, gg, gb) = shot.At(5, 450);
        Assert.True(gg > gr + 15 && gg > gb + 15, $"grass beside the page: {gr},{gg},{gb}");
        var (pr, pg, pb) = shot.At(270, 400);
        Assert.True(pb > 100 && pb > 2 * pr, $"the page's blue panel: {pr},{pg},{pb}");
        int white = 0;
        for (int x = 170; x < 430; x++)
        {
            var (r, g, b) = shot.At(x, 111);
            if (r > 225 && g > 225 && b > 225) white++;
        }
        Assert.True(white > 20, $"the title's white letters: {white} pixels");
    }

    [SkippableFact]
    public void Nothing_is_mirrored_an_object_at_plus_x_appears_on_the_right()
    {
        Skip.IfNot(VirtualScreen.Available, "no Xvfb");

        PngImage shot = Shoot("HostCheck", out _);

        // The check scene's camera looks along +z: red cube at +x, blue at -x, green above, a yellow built square below.
        static bool Dominant(PngImage s, int x, int y, int channel)
        {
            var (r, g, b) = s.At(x, y);
            int[] c = { r, g, b };
            return c[channel] > 150 && c[channel] > 2 * c[(channel + 1) % 3] && c[channel] > 2 * c[(channel + 2) % 3];
        }
        Assert.True(Dominant(shot, 440, 450, 0), "red on the right");
        Assert.True(Dominant(shot, 100, 450, 2), "blue on the left");
        Assert.True(Dominant(shot, 270, 200, 1), "green above");
        var (yr, yg, yb) = shot.At(270, 684);
        Assert.True(yr > 150 && yg > 150 && yb < 80, $"yellow below: {yr},{yg},{yb}");
        var (cr, cg, cb) = shot.At(270, 450);
        Assert.True(cr < 60 && cg < 60 && cb < 60, "the background between them");
        // The tiles: orange at the lower left and upper right, teal at the other two.
        static bool Orange(PngImage s, int x, int y) { var (r, _, b) = s.At(x, y); return r > 2 * b && r > 100; }
        static bool Teal(PngImage s, int x, int y) { var (r, _, b) = s.At(x, y); return b > 2 * r && b > 60; }
        Assert.True(Orange(shot, 46, 713) && Orange(shot, 104, 655), "even tiles at the lower left and upper right");
        Assert.True(Teal(shot, 104, 713) && Teal(shot, 46, 655), "odd tiles beside them");
    }

    [SkippableFact]
    public void The_frame_report_gives_one_line_per_scene_shown_with_its_frame_times_by_part()
    {
        Skip.IfNot(DesktopProgram.DisplayPresent, "no display");

        DesktopProgram.Result result = DesktopProgram.Run("--scene", "HostCheck", "--exit-after", "2", "--report-frames", "--uncapped");

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");
        Match m = Regex.Match(result.Output,
            @"^frames: HostCheck (\d+) frames, median ([0-9.]+) ms, p95 ([0-9.]+) ms, (\d+) bytes per frame, processor [0-9.]+ ms a frame " +
            @"\(logic ([0-9.]+), 3d ([0-9.]+), interface ([0-9.]+), swap ([0-9.]+) ms median; (\d+) triangles in (\d+) pictures\)$", RegexOptions.Multiline);
        Assert.True(m.Success, result.Output);
        double F(int group) => double.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);
        Assert.True(F(1) > 10, $"{F(1)} frames in 2 s");
        Assert.True(F(2) <= F(3), "the median is within the p95");
        Assert.True(F(5) + F(6) + F(7) + F(8) <= F(2) * 1.5 + 1, "the parts add up to about a frame");
        // The figures name the size they were drawn at: the window's, within its monitor.
        Match size = Regex.Match(result.Output, @"^window: (\d+) x (\d+) on a (\d+) x (\d+) monitor$", RegexOptions.Multiline);
        Assert.True(size.Success, result.Output);
        int S(int group) => int.Parse(size.Groups[group].Value, CultureInfo.InvariantCulture);
        Assert.True(S(1) >= WindowFit.MinWidth && S(2) >= WindowFit.MinHeight && S(1) <= S(3) && S(2) <= S(4), size.Value);
    }

    [SkippableTheory]
    [InlineData("full", 4)]
    [InlineData("low", 0)]
    public void The_pool_s_water_draws_its_mirror_see_through_and_depth_images_at_the_full_level(string level, int pictures)
    {
        Skip.IfNot(DesktopProgram.DisplayPresent, "no display");

        DesktopProgram.Result result = DesktopProgram.Run("--scene", "FreeStyle", "--graphics", level, "--exit-after", "3", "--report-frames", "--uncapped");

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");
        // The intro's page stands over the pool. At the full level every frame draws the camera's own picture and the
        // three images of the water; at the low level the page hides most of the still camera's view, whose picture is
        // kept and redrawn ten times a second (the water draws no image at that level), so most frames draw none.
        Match m = Regex.Match(result.Output, @"^frames: FreeStyle under pages .* (\d+) triangles in (\d+) pictures\)$", RegexOptions.Multiline);
        Assert.True(m.Success, result.Output);
        Assert.Equal(pictures, int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
        Assert.DoesNotContain("could not be built", result.Output + result.Errors);
    }

    const string NoOpenGlScreen = "a screen without OpenGL";

    public static IEnumerable<object[]> Refusals()
    {
        yield return new object[] { null, null, new string[0], "neither DISPLAY nor WAYLAND_DISPLAY is set" };
        yield return new object[] { null, "wayland-0", new string[0], "needs an X display too" };
        yield return new object[] { ":987", null, new string[0], "could not open the display ':987'" };
        yield return new object[] { ":987", null, new[] { "--scene", "NoSuchScene" }, "There is no scene called 'NoSuchScene'" };
        yield return new object[] { ":987", null, new[] { "--speed", "2" }, "unknown option '--speed'" };
        yield return new object[] { NoOpenGlScreen, null, new string[0], "Podium could not open its window: no usable display or graphics driver." };
    }

    // A refused start touches no saved progress: even a damaged store stays where and as it is.
    [SkippableTheory]
    [MemberData(nameof(Refusals))]
    public void Without_a_usable_display_or_with_a_wrong_command_line_the_program_refuses_to_start(
        string display, string wayland, string[] args, string message)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display rules are Linux's");
        Skip.If(display == NoOpenGlScreen && !VirtualScreen.Available, "no Xvfb to make a screen without OpenGL");

        using VirtualScreen screen = display == NoOpenGlScreen ? new VirtualScreen(8) : null;
        string data = Path.Combine(Path.GetTempPath(), "podium-refused-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        try
        {
            string store = Path.Combine(data, "progress.prefs");
            File.WriteAllText(store, "podium-prefs 1\ndamaged");
            var env = new Dictionary<string, string>
            {
                ["DISPLAY"] = screen?.Display ?? display,
                ["WAYLAND_DISPLAY"] = wayland,
                ["PODIUM_DATA_DIR"] = data,
            };
            DesktopProgram.Result result = DesktopProgram.Run(env, args);

            Assert.Equal(2, result.ExitCode);
            Assert.Contains(message, result.Errors);
            Assert.Equal(new[] { store }, Directory.GetFileSystemEntries(data));
            Assert.Equal("podium-prefs 1\ndamaged", File.ReadAllText(store));
            // raylib's start-up warnings say why the window failed.
            if (screen is not null) Assert.Contains("[warn] raylib: GLFW: Error:", result.Output);
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    [SkippableFact]
    public void A_screenshot_that_cannot_be_written_is_reported_and_the_game_goes_on()
    {
        Skip.IfNot(DesktopProgram.DisplayPresent, "no display");

        string notAFolder = Path.GetTempFileName();
        try
        {
            DesktopProgram.Result result = DesktopProgram.Run("--screenshot", Path.Combine(notAFolder, "shot.png"), "--exit-after", "0.5");

            Assert.Equal(0, result.ExitCode);
            Assert.Contains("Podium could not write the screenshot " + Path.Combine(notAFolder, "shot.png"), result.Errors);
            Assert.DoesNotContain("stopped on an error", result.Errors);
        }
        finally
        {
            File.Delete(notAFolder);
        }
    }

    // The window must show on every start, even on a screen whose only client is the program.
    [SkippableFact]
    public void Every_start_under_a_fresh_virtual_screen_shows_the_window()
    {
        Skip.IfNot(DesktopProgram.DisplayPresent, "no display");
        Skip.IfNot(VirtualScreen.Available, "no Xvfb");

        DesktopProgram.Result result = DesktopProgram.RunScript("bench/startup-stress.sh", "15");

        Assert.True(result.ExitCode == 0, result.Output + result.Errors);
        Assert.Contains("starts: 15, windows shown: 15, crashes: 0, refusals: 0", result.Output);
    }
}
