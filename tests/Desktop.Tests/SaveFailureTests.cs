using System.IO;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>
/// A data folder where the progress cannot be written: the player is told once on screen, and no line calls the
/// progress saved, however the game ends.
/// </summary>
public class SaveFailureTests
{
    const string NotSavedAtClose = "Podium could not save the progress as it closed: the log says why";
    const string WindowDestroyed = "The game's window was destroyed by another program: the progress could not be saved, closing";

    /// <summary>
    /// A new data folder where every save fails, whoever runs the test (root writes through a read-only folder): a
    /// folder stands where each save writes its new copy first.
    /// </summary>
    static string UnwritableFolder()
    {
        string folder = Path.Combine(Path.GetTempPath(), "podium-unwritable-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, DataFolder.PreferencesFileName + ".tmp"));
        return folder;
    }

    [SkippableTheory]
    [InlineData("close")]
    [InlineData("destroy")]
    public void Progress_that_cannot_be_saved_is_never_called_saved(string end)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        string folder = UnwritableFolder();
        try
        {
            using var screen = new VirtualScreen(24, VirtualScreen.WindowAt540x900);
            using DesktopProgram.Running program = DesktopProgram.Start(
                new Dictionary<string, string> { ["DISPLAY"] = screen.Display, ["PODIUM_DATA_DIR"] = folder }, "--report-startup");
            program.WaitForOutput("startup:", TimeSpan.FromSeconds(60));
            Thread.Sleep(1000);
            using (var x = new XTestInput(screen.Display))
            {
                if (end == "close") x.AskGameToClose();
                else x.DestroyGameWindow();
            }
            DesktopProgram.Result result = program.Finish(TimeSpan.FromSeconds(30));

            Assert.True(result.ExitCode == 1, $"exit code {result.ExitCode}: {result.Errors}");
            string everything = result.Output + result.Errors;
            Assert.DoesNotContain("progress saved", everything);
            Assert.Single(result.Errors.Split('\n'), line => line.Trim() == (end == "close" ? NotSavedAtClose : WindowDestroyed));
            Assert.Contains("[warn] Could not save progress to " + Path.Combine(folder, DataFolder.PreferencesFileName) + ": ", everything);
            Assert.DoesNotContain(".;", everything);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    // The notice stands over Home's top while the game plays on.
    [SkippableFact]
    public void The_player_is_told_on_screen_that_the_progress_cannot_be_saved()
    {
        Skip.IfNot(VirtualScreen.Available, "no Xvfb");

        string folder = UnwritableFolder();
        string png = Path.Combine(folder, "shot.png");
        try
        {
            using var screen = new VirtualScreen(24, VirtualScreen.WindowAt540x900);
            DesktopProgram.Result result = DesktopProgram.Run(
                new Dictionary<string, string> { ["DISPLAY"] = screen.Display, ["PODIUM_DATA_DIR"] = folder }, "--screenshot", png, "--exit-after", "3");
            Assert.True(result.ExitCode == 1, $"exit code {result.ExitCode}: {result.Errors}");
            PngImage shot = PngImage.Read(png);
            // Both ends of the notice's red card, clear of its words.
            foreach (var (x, y) in new[] { (40, 100), (500, 100) })
            {
                var (r, g, b) = shot.At(x, y);
                Assert.True(r > 130 && g < 70 && b < 70, $"no notice at {x}, {y}: {(r, g, b)}");
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
