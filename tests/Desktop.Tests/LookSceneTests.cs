/*
 * Runs the real program on a look scene over a data folder that already holds progress, steps
 * through a few views, ends it in one of three ways and compares the folder's state before and
 * after. The folder is named through the environment, so DesktopProgram leaves it in place and the
 * test itself removes it.
 */
using System.IO;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>A look scene shows pages over demo progress (coins, medals, a stage), and never writes the player's.</summary>
public class LookSceneTests
{
    [SkippableTheory]
    [InlineData("destroy")]
    [InlineData("display")]
    [InlineData("signal")]
    public void A_look_scene_leaves_the_player_s_progress_as_it_was_however_it_ends(string end)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        string folder = Path.Combine(Path.GetTempPath(), "podium-look-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var screen = new VirtualScreen(24, VirtualScreen.WindowAt540x900);
        try
        {
            // Progress must exist beforehand, so that a save made on the way out would have
            // something to change.
            File.WriteAllBytes(Path.Combine(folder, DataFolder.PreferencesFileName),
                PrefsFormat.Encode(new Dictionary<string, PrefValue> { ["cNN"] = PrefValue.Of(12), ["Country"] = PrefValue.Of(7) }));
            string before = SecondCopyTests.FolderState(folder);
            using DesktopProgram.Running program = DesktopProgram.Start(
                new Dictionary<string, string> { ["DISPLAY"] = screen.Display, ["PODIUM_DATA_DIR"] = folder },
                "--scene", "PostMatchDemo", "--report-startup");
            program.WaitForOutput("startup:", TimeSpan.FromSeconds(60));
            using (var x = new XTestInput(screen.Display))
            {
                // A few of its views, each with progress of its own.
                for (int i = 0; i < 3; i++)
                {
                    Thread.Sleep(400);
                    x.Press("Right", TimeSpan.FromMilliseconds(40));
                }
                Thread.Sleep(400);
                if (end == "destroy") x.DestroyGameWindow();
            }
            // The input connection is closed by now, so the screen goes away with only the game
            // still on it.
            if (end == "display") screen.Dispose();
            if (end == "signal") program.Terminate();
            DesktopProgram.Result result = program.Finish(TimeSpan.FromSeconds(30));

            // A termination signal is an orderly end with code 0; losing the window or the display
            // ends with 1.
            Assert.True(result.ExitCode == (end == "signal" ? 0 : 1), $"exit code {result.ExitCode}: {result.Errors}");
            Assert.Equal(before, SecondCopyTests.FolderState(folder));
        }
        finally
        {
            // After the "display" case this is a second Dispose, which VirtualScreen has to bear.
            // The program, declared inside the try, is disposed before this block runs.
            screen.Dispose();
            Directory.Delete(folder, true);
        }
    }
}
