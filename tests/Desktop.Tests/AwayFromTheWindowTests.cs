using System.IO;
using System.Linq;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>
/// A match does not run on without its player: the focus given to another window during the 100 m's countdown holds
/// the match until it comes back, and the race then stops at its start on the pause page.
/// </summary>
public class AwayFromTheWindowTests
{
    // Longer than the rivals take to run the 100 m.
    static readonly TimeSpan Away = TimeSpan.FromSeconds(12);

    static bool Green((int r, int g, int b) p) => p.g > 110 && p.g > p.r + 60 && p.g > p.b + 40;

    [SkippableFact]
    public void A_100_m_whose_window_loses_the_focus_in_the_countdown_waits_at_the_start_for_its_player()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");
        string png = Path.Combine(Path.GetTempPath(), "podium-away-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            // The program takes its screenshot and ends by itself, a while after the player is back.
            DesktopProgram.Result result = OwnScreen.Play(new[] { "--scene", "Race100m", "--verbose", "--screenshot", png, "--exit-after", "38" }, x =>
            {
                x.FocusGame();
                // The bracket, the lineup and the lesson, each once it has opened; the camera then glides to the start
                // and the countdown runs.
                for (int i = 0; i < 3; i++)
                {
                    Thread.Sleep(1500);
                    x.Press("Return", TimeSpan.FromMilliseconds(40));
                }
                Thread.Sleep(1200);
                var game = x.GameWindow();
                x.FocusNewWindow(game.x + game.width + 20, game.y);
                Thread.Sleep(Away);
                x.FocusGame();
                Thread.Sleep(TimeSpan.FromSeconds(15));
            }, inputEndsIt: true);

            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");
            // The pause page's RESUME, across its width below its caption, where the window shows it: the race waits.
            PngImage shot = PngImage.Read(png);
            int y = shot.Height / 2 - 36 * shot.Height / 800;
            foreach (int dx in new[] { -105, 0, 105 })
            {
                var p = shot.At(shot.Width / 2 + dx * shot.Width / 480, y);
                Assert.True(Green(p), $"no pause page at the start: {p} at {dx} from the middle");
            }
            // And the game tells the developer that no match time passed while its player was away.
            string held = result.Output.Split('\n').FirstOrDefault(l => l.StartsWith("focus: the match held its time", StringComparison.Ordinal));
            Assert.True(held is not null, "the match was not held: " + result.Output);
            Assert.EndsWith(", 0.000 s of match time passed", held.TrimEnd());
        }
        finally
        {
            File.Delete(png);
        }
    }
}
