using System.Globalization;
using Podium.Desktop.Diagnostics;
using Podium.Desktop.Input;

namespace Podium.Desktop;

/// <summary>
/// What the command line asks for: the scene to start with, and the hidden options the window tests use
/// (a screenshot and an exit after some seconds, start-up, frame-rate and frame-time reports, no frame cap).
/// </summary>
public sealed class DesktopOptions
{
    public const string Usage =
        "usage: Podium.Desktop [--scene NAME] [--screenshot FILE.png] [--exit-after SECONDS] [--report-startup] [--report-fps] [--report-frames] [--report-input] [--uncapped] [--slow-frames MS] [--graphics auto|low|full] [--input events|samples|window] [--close-at logic|drawing|waiting] [--verbose]";

    public string Scene = "MainMenu";
    public string ScreenshotPath;
    /// <summary>Seconds of real time from the first frame until the program quits by itself; 0 runs until closed.</summary>
    public double ExitAfter;
    public bool ReportStartup;
    public bool ReportFps;
    /// <summary>Prints, at the end, each scene's frame times by part and what its frames allocated.</summary>
    public bool ReportFrames;
    /// <summary>Prints, at the end, how many key presses and releases and button presses reached the engine.</summary>
    public bool ReportInput;
    /// <summary>Draws as fast as it can instead of at most 60 frames per second, for measuring.</summary>
    public bool Uncapped;
    /// <summary>Milliseconds each frame is held back in its drawing, standing for a busy machine (input checks).</summary>
    public int SlowFrameMs;
    /// <summary>Prints the developer's log lines too.</summary>
    public bool Verbose;
    /// <summary>The drawing level: by default low under a software renderer and full elsewhere.</summary>
    public GraphicsLevel Graphics = GraphicsLevel.Auto;
    /// <summary>Where the buttons and keys are read: the display's events by default, the others to check the fallbacks.</summary>
    public InputSource Input = InputSource.Events;
    /// <summary>Where in a frame, a second into the run, the window sends itself a close request (the close checks).</summary>
    public FrameStage CloseAt = FrameStage.None;

    /// <summary>The options, or none with the reason when the command line is wrong.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args, out string error)
    {
        var o = new DesktopOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--report-startup": o.ReportStartup = true; continue;
                case "--report-fps": o.ReportFps = true; continue;
                case "--report-frames": o.ReportFrames = true; continue;
                case "--report-input": o.ReportInput = true; continue;
                case "--uncapped": o.Uncapped = true; continue;
                case "--verbose": o.Verbose = true; continue;
                case "--scene":
                case "--screenshot":
                case "--exit-after":
                case "--slow-frames":
                case "--graphics":
                case "--input":
                case "--close-at":
                    break;
                default:
                    error = $"unknown option '{a}'";
                    return null;
            }
            if (i + 1 >= args.Count || string.IsNullOrWhiteSpace(args[i + 1]))
            {
                error = $"{a} needs a value";
                return null;
            }
            string value = args[++i];
            if (a == "--scene") o.Scene = value;
            else if (a == "--graphics")
            {
                if (!TryChoice(value, out o.Graphics))
                {
                    error = $"--graphics needs auto, low or full, not '{value}'";
                    return null;
                }
            }
            else if (a == "--input")
            {
                if (!TryChoice(value, out o.Input))
                {
                    error = $"--input needs events, samples or window, not '{value}'";
                    return null;
                }
            }
            else if (a == "--close-at")
            {
                if (!TryChoice(value, out o.CloseAt) || o.CloseAt == FrameStage.None)
                {
                    error = $"--close-at needs logic, drawing or waiting, not '{value}'";
                    return null;
                }
            }
            else if (a == "--screenshot") o.ScreenshotPath = value;
            else if (a == "--slow-frames")
            {
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out o.SlowFrameMs) || o.SlowFrameMs > 1000)
                {
                    error = $"--slow-frames needs whole milliseconds from 0 to 1000, not '{value}'";
                    return null;
                }
            }
            else if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out o.ExitAfter) || !(o.ExitAfter > 0))
            {
                error = $"--exit-after needs a number of seconds above 0, not '{value}'";
                return null;
            }
        }
        return o;
    }

    /// <summary>One of the choice's names, in any case; never its number.</summary>
    static bool TryChoice<T>(string value, out T choice) where T : struct, Enum =>
        Enum.TryParse(value, true, out choice) && Enum.IsDefined(choice) && !int.TryParse(value, out _);
}
