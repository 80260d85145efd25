using System.Diagnostics;
using System.Linq;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>
/// The program at its normal frame cap in a virtual screen of its own (no other window may take the focus), sent
/// input through the X server's test extension; it prints at the end what reached the game.
/// </summary>
internal static class OwnScreen
{
    public static bool Available => VirtualScreen.Available && XTestInput.Available;

    /// <summary>
    /// Starts the program with the arguments on a screen of the size (by default one where the window is 540 x 900),
    /// sends the input once its first frame is up, and ends it as a signal does (it must then end well), unless the
    /// input itself ends it.
    /// </summary>
    public static DesktopProgram.Result Play(string[] args, Action<XTestInput> send, bool inputEndsIt = false,
        string screenSize = VirtualScreen.WindowAt540x900)
    {
        using var screen = new VirtualScreen(24, screenSize);
        var env = new Dictionary<string, string> { ["DISPLAY"] = screen.Display };
        using DesktopProgram.Running program = DesktopProgram.Start(env, args.Concat(new[] { "--report-input", "--report-startup" }).ToArray());
        program.WaitForOutput("startup:", TimeSpan.FromSeconds(60));
        using (var x = new XTestInput(screen.Display)) send(x);
        if (!inputEndsIt)
        {
            Thread.Sleep(300);
            program.Terminate();
        }
        DesktopProgram.Result result = program.Finish(TimeSpan.FromSeconds(inputEndsIt ? 10 : 30));
        if (!inputEndsIt) Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");
        return result;
    }

    /// <summary>What the developer's log says of each way the program can read its input.</summary>
    static readonly Dictionary<string, string> PathLines = new()
    {
        ["events"] = "input: buttons from the X input extension's raw events, keys from the window's X key events",
        ["samples"] = "input: buttons sampled from the X server about every millisecond, keys from the window's X key events",
        ["window"] = "input: buttons and keys from the window's own polls",
    };

    /// <summary>Plays as <see cref="Play"/> does with the input read the given way, and checks that it was read so.</summary>
    public static DesktopProgram.Result PlayOn(string path, string[] args, Action<XTestInput> send)
    {
        DesktopProgram.Result result = Play(args.Concat(new[] { "--input", path, "--verbose" }).ToArray(), send);
        Assert.True(result.Output.Split('\n').Any(line => line.Trim() == PathLines[path]), $"the input was not read by {path}: {result.Output}");
        return result;
    }

    /// <summary>Calls the action the given number of times at a steady pace, whatever each call takes.</summary>
    public static void Paced(int count, TimeSpan period, Action<int> each)
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < count; i++)
        {
            TimeSpan due = period * i;
            if (due > clock.Elapsed) Thread.Sleep(due - clock.Elapsed);
            each(i);
        }
    }
}
