using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>
/// A match does not run on without its player: the focus given to another window during the 100 m's countdown holds
/// the match, with not a moment of its time passing, until the focus comes back.
/// </summary>
public class AwayFromTheWindowTests
{
    // Longer than the rivals take to run the 100 m.
    static readonly TimeSpan Away = TimeSpan.FromSeconds(12);

    [SkippableFact]
    public void A_100_m_whose_window_loses_the_focus_in_the_countdown_waits_for_its_player()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.Play(new[] { "--scene", "Race100m", "--verbose" }, x =>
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
            Thread.Sleep(1000);
        });

        // The game tells the developer how long its player was away and how much match time passed meanwhile.
        Match held = Regex.Match(result.Output, @"focus: the match held its time while its player was away: ([0-9.]+) s away, ([0-9.]+) s of match time passed");
        Assert.True(held.Success, "the match was not held: " + result.Output);
        Assert.True(double.Parse(held.Groups[1].Value, CultureInfo.InvariantCulture) >= Away.TotalSeconds - 1, held.Value);
        Assert.Equal("0.000", held.Groups[2].Value);
    }
}
