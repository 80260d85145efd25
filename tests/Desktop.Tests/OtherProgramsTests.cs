using System.Linq;
using System.Threading;
using System.Threading.Tasks;

namespace Podium.Desktop.Tests;

/// <summary>
/// Other programs' windows come and go beside the game's: a failed request about one of them is theirs, and the game
/// plays on.
/// </summary>
public class OtherProgramsTests
{
    // The window's toolkit answers the drag on the game's own connection, about a window that is gone by then.
    [SkippableTheory]
    [InlineData("MainMenu")]
    [InlineData("Race100m")]
    public void A_drag_whose_source_window_goes_away_leaves_the_game_playing(string scene)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.Play(new[] { "--scene", scene, "--verbose" }, x =>
        {
            Thread.Sleep(500);
            x.DragFromVanishingWindow();
            Thread.Sleep(1500);
            Assert.True(x.GameWindowShown(), "the game's window went away after the drag");
        });

        Assert.DoesNotContain("X Error", result.Errors);
        Assert.Contains("X request failed on another program's resource, ignored: BadWindow", result.Errors);
        Assert.True(PrefsFormat.TryDecode(result.SavedProgress, out _, out string problem), problem);
    }

    // The game finds its own window among the screen's as they come and go; before it handled failed requests itself,
    // most of these starts ended on one.
    [SkippableFact]
    public void The_game_starts_beside_a_program_that_opens_and_closes_windows_all_the_time()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        using var screen = new VirtualScreen(24, VirtualScreen.WindowAt540x900);
        var env = new Dictionary<string, string> { ["DISPLAY"] = screen.Display };
        using var stop = new CancellationTokenSource();
        using var churn = new XTestInput(screen.Display);
        Task churning = Task.Factory.StartNew(() => churn.ChurnWindows(100, stop.Token), TaskCreationOptions.LongRunning);
        try
        {
            for (int start = 1; start <= 5; start++)
            {
                DesktopProgram.Result result = DesktopProgram.Run(env, "--exit-after", "1", "--report-startup");
                Assert.True(result.ExitCode == 0, $"start {start}: exit code {result.ExitCode}: {result.Errors}");
                Assert.Contains("startup:", result.Output);
                Assert.DoesNotContain("X Error", result.Errors);
            }
        }
        finally
        {
            stop.Cancel();
            churning.Wait();
        }
    }
}
