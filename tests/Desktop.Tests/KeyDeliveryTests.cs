using System.Diagnostics;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>
/// Keys sent through the X server at a player's pace, to the program at its normal frame cap in a screen of its
/// own (no other window may take the focus), all reach the game: the program's input line counts what it posted.
/// </summary>
public class KeyDeliveryTests
{
    const int Presses = 60;
    static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 8);

    [SkippableTheory]
    [InlineData(0, "Left", "Right")]
    [InlineData(0, "space", "space")]
    [InlineData(50, "a", "d")]
    [InlineData(50, "Left", "Left")]
    public void Every_key_press_sent_at_eight_a_second_reaches_the_game_at_the_frame_cap(int heldMs, string first, string second)
    {
        Skip.IfNot(VirtualScreen.Available && XTestKeyboard.Available, "no Xvfb or no X test extension");

        using var screen = new VirtualScreen(24);
        var env = new Dictionary<string, string> { ["DISPLAY"] = screen.Display };
        using DesktopProgram.Running program = DesktopProgram.Start(env, "--scene", "Race100m", "--report-input", "--report-startup");
        program.WaitForOutput("startup:", TimeSpan.FromSeconds(60));
        using (var keyboard = new XTestKeyboard(screen.Display))
        {
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < Presses; i++)
            {
                TimeSpan due = Period * i;
                if (due > clock.Elapsed) Thread.Sleep(due - clock.Elapsed);
                keyboard.Press(i % 2 == 0 ? first : second, TimeSpan.FromMilliseconds(heldMs));
            }
        }
        Thread.Sleep(300);
        program.Terminate();
        DesktopProgram.Result result = program.Finish(TimeSpan.FromSeconds(30));

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");
        Assert.Contains($"input: {Presses} key presses, {Presses} key releases, 0 button presses", result.Output);
    }
}
