using System.IO;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>The virtual screen is killed under the running game, at a few moments, since what breaks first varies.</summary>
public class DisplayLossTests
{
    // The README's words and exit code, as a player's script would read them.
    const string DisplayLost = "The display was lost: progress saved, closing";
    const string WindowDestroyed = "The game's window was destroyed by another program: progress saved, closing";

    [SkippableTheory]
    [InlineData("Race100m")]
    [InlineData("MainMenu")]
    public void A_lost_display_saves_the_progress_says_so_and_ends_the_game_without_a_crash(string scene)
    {
        Skip.IfNot(VirtualScreen.Available, "no Xvfb");

        foreach (int waitMs in new[] { 100, 700, 1500 })
        {
            var screen = new VirtualScreen(24);
            using DesktopProgram.Running program = DesktopProgram.Start(
                new Dictionary<string, string> { ["DISPLAY"] = screen.Display }, "--scene", scene, "--report-startup");
            try
            {
                program.WaitForOutput("startup:", TimeSpan.FromSeconds(60));
                Thread.Sleep(waitMs);
            }
            finally
            {
                screen.Dispose();
            }
            DesktopProgram.Result result = program.Finish(TimeSpan.FromSeconds(30));

            string at = $"{scene}, display killed {waitMs} ms after the first frame: ";
            Assert.True(result.ExitCode == 1, $"{at}exit code {result.ExitCode}: {result.Errors}");
            Assert.Single(result.Errors.Split('\n'), line => line.Trim() == DisplayLost);
            byte[] saved = File.ReadAllBytes(Path.Combine(program.DataFolder, "progress.prefs"));
            Assert.True(PrefsFormat.TryDecode(saved, out var entries, out string problem), at + problem);
            Assert.NotEmpty(entries);
        }
    }

    // A frame held back a second in its drawing says nothing to the display meanwhile; the input watch, waiting on
    // its own connection, sees the display go first, and the frame loop must end the game on its word.
    [SkippableFact]
    public void A_display_lost_as_another_thread_saw_first_ends_the_game_with_its_progress_saved()
    {
        Skip.IfNot(VirtualScreen.Available, "no Xvfb");

        var screen = new VirtualScreen(24);
        using DesktopProgram.Running program = DesktopProgram.Start(new Dictionary<string, string> { ["DISPLAY"] = screen.Display },
            "--scene", "Race100m", "--report-startup", "--slow-frames", "1000", "--verbose");
        try
        {
            program.WaitForOutput("startup:", TimeSpan.FromSeconds(60));
            // Into the second frame's held drawing, past the logic and drawing before it, which a loaded machine slows.
            Thread.Sleep(700);
        }
        finally
        {
            screen.Dispose();
        }
        DesktopProgram.Result result = program.Finish(TimeSpan.FromSeconds(30));

        Assert.True(result.ExitCode == 1, $"exit code {result.ExitCode}: {result.Errors}");
        Assert.Contains("The display was lost as another thread saw: the frame loop ends the game", result.Errors);
        Assert.Single(result.Errors.Split('\n'), line => line.Trim() == DisplayLost);
        byte[] saved = File.ReadAllBytes(Path.Combine(program.DataFolder, "progress.prefs"));
        Assert.True(PrefsFormat.TryDecode(saved, out var entries, out string problem), problem);
        Assert.NotEmpty(entries);
    }

    // The window is gone but the display stays: the game's next request about its window fails, wherever it was.
    [SkippableTheory]
    [InlineData("MainMenu", "events", false)]
    [InlineData("Race100m", "window", false)]
    [InlineData("Race100m", "events", true)]
    public void A_window_destroyed_by_another_program_saves_the_progress_says_so_and_ends_the_game(string scene, string input, bool uncapped)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        var args = new List<string> { "--scene", scene, "--input", input };
        if (uncapped) args.Add("--uncapped");
        DesktopProgram.Result result = OwnScreen.Play(args.ToArray(), x =>
        {
            Thread.Sleep(500);
            x.DestroyGameWindow();
        }, inputEndsIt: true);

        Assert.True(result.ExitCode == 1, $"exit code {result.ExitCode}: {result.Errors}");
        Assert.Single(result.Errors.Split('\n'), line => line.Trim() == WindowDestroyed);
        Assert.DoesNotContain("X Error", result.Errors);
        Assert.True(PrefsFormat.TryDecode(result.SavedProgress, out var entries, out string problem), problem);
        Assert.NotEmpty(entries);
    }
}
