/*
 * Pins down the decisions made around opening the window: what the command line means, whether
 * there is a display to open on, and which logged messages end the start. DesktopOptions.Parse
 * answers in one of two ways, options with a null error or null with a reason, and the tests check
 * both. The display and message checks are fed plain values, so no case here needs a real screen.
 */
using Podium.Desktop.Windowing;

namespace Podium.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void With_no_options_the_game_starts_at_the_main_menu_and_runs_until_closed()
    {
        DesktopOptions o = DesktopOptions.Parse(Array.Empty<string>(), out string error);
        Assert.Null(error);
        Assert.Equal("MainMenu", o.Scene);
        Assert.Null(o.ScreenshotPath);
        // Zero stands for no timed exit; the refusal text for this option asks for a number above
        // 0.
        Assert.Equal(0, o.ExitAfter);
        Assert.False(o.ReportStartup);
        Assert.False(o.ReportFps);
        Assert.False(o.ReportFrames);
        Assert.False(o.ReportInput);
        Assert.False(o.Uncapped);
        Assert.False(o.Verbose);
        Assert.Equal(GraphicsLevel.Auto, o.Graphics);
    }

    /// <summary>
    /// The upper-case "LOW" shows that the case of the value does not matter.
    /// </summary>
    [Theory]
    [InlineData("full", GraphicsLevel.Full)]
    [InlineData("LOW", GraphicsLevel.Low)]
    [InlineData("auto", GraphicsLevel.Auto)]
    public void The_graphics_level_can_be_chosen(string value, GraphicsLevel level)
    {
        DesktopOptions o = DesktopOptions.Parse(new[] { "--graphics", value }, out string error);
        Assert.Null(error);
        Assert.Equal(level, o.Graphics);
    }

    [Fact]
    public void The_test_options_are_read()
    {
        // The error is discarded because a refusal would return null and fail the first assertion
        // below anyway.
        DesktopOptions o = DesktopOptions.Parse(
            new[] { "--scene", "HostCheck", "--screenshot", "/tmp/a.png", "--exit-after", "2.5", "--report-startup", "--report-fps",
                "--report-frames", "--report-input", "--uncapped", "--slow-frames", "120", "--verbose" }, out _);
        Assert.Equal("HostCheck", o.Scene);
        Assert.Equal("/tmp/a.png", o.ScreenshotPath);
        // Seconds may have a fraction, while --slow-frames takes whole milliseconds.
        Assert.Equal(2.5, o.ExitAfter);
        Assert.True(o.ReportStartup);
        Assert.True(o.ReportFps);
        Assert.True(o.ReportFrames);
        Assert.True(o.ReportInput);
        Assert.True(o.Uncapped);
        Assert.Equal(120, o.SlowFrameMs);
        Assert.True(o.Verbose);
    }

    /// <summary>
    /// The reason comes first so that the params array can take the rest as the command line, one
    /// word or two. The level '2' is refused although .NET's enum parsing accepts numbers, so a
    /// bare Enum.TryParse would not pass. A blank scene counts as a missing value, and -5 and 5000
    /// fall outside the two ends of the allowed range.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fast'", "--fast")]
    [InlineData("--graphics needs auto, low or full, not 'best'", "--graphics", "best")]
    [InlineData("--graphics needs auto, low or full, not '2'", "--graphics", "2")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--scene needs a value", "--scene", " ")]
    [InlineData("--exit-after needs a number of seconds above 0, not 'soon'", "--exit-after", "soon")]
    [InlineData("--exit-after needs a number of seconds above 0, not '-1'", "--exit-after", "-1")]
    [InlineData("--slow-frames needs whole milliseconds from 0 to 1000, not '-5'", "--slow-frames", "-5")]
    [InlineData("--slow-frames needs whole milliseconds from 0 to 1000, not '5000'", "--slow-frames", "5000")]
    public void A_wrong_command_line_is_refused_with_the_reason(string reason, params string[] args)
    {
        // A refusal gives no options at all, not a partly filled set.
        Assert.Null(DesktopOptions.Parse(args, out string error));
        Assert.Equal(reason, error);
    }

    /// <summary>
    /// An empty variable counts as unset, and either display alone is enough. Off Linux the answer
    /// is true without any variable.
    /// </summary>
    [Theory]
    [InlineData(true, null, null, false)]
    [InlineData(true, "", "", false)]
    [InlineData(true, ":0", null, true)]
    [InlineData(true, null, "wayland-0", true)]
    [InlineData(false, null, null, true)]
    public void Linux_needs_an_x_or_wayland_display(bool linux, string display, string wayland, bool expected)
    {
        var env = new Dictionary<string, string> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        // The lookup is passed in as a function, so the result does not depend on the environment
        // of the machine running the tests.
        Assert.Equal(expected, DisplayCheck.HasDisplay(linux, k => env.GetValueOrDefault(k)));
    }

    /// <summary>
    /// The number alone cannot decide: 65544 is fatal when the window could not be created, but not
    /// for the gamma ramp message. A fatal message may also carry no number, and one whose number
    /// cannot be read, as in "Error: soon", must give false rather than throw.
    /// </summary>
    [Theory]
    [InlineData("GLFW: Error: 65550 Description: X11: Failed to open display :7", true)]
    [InlineData("GLFW: Failed to initialize GLFW", true)]
    [InlineData("GLFW: Error: 65542 Description: GLX: GLX extension not found", true)]
    [InlineData("GLFW: Error: 65545 Description: GLX: Failed to find a suitable GLXFBConfig", true)]
    [InlineData("GLFW: Error: 65544 Description: X11: Failed to create window", true)]
    [InlineData("GLFW: Error: 65544 Description: X11: Detected broken RandR gamma ramp support", false)]
    [InlineData("GLFW: Error: 65548 Description: Wayland: The platform does not support setting the window position", false)]
    [InlineData("GLFW: Error: soon", false)]
    [InlineData("TEXTURE: Failed to load texture data", false)]
    public void Only_a_platform_failure_while_the_window_opens_ends_the_start(string message, bool fatal)
    {
        Assert.Equal(fatal, WindowStartFailure.IsFatal(message));
    }
}
