namespace Podium.Desktop.Tests;

/// <summary>
/// Clicks sent through the X server at a player's pace, on the 100 m's tap buttons at the program's frame cap, all
/// reach the game however short: its input line counts what the game's input received.
/// </summary>
public class ClickDeliveryTests
{
    const int Clicks = 60;

    // A touchpad's tap or an auto-clicker sends the press and the release in the same instant. Sampling the buttons,
    // the fallback where the server has no raw button events, needs a click longer than a sample's sleep, which a
    // busy machine stretches.
    [SkippableTheory]
    [InlineData("events", 0)]
    [InlineData("samples", 30)]
    public void Every_click_sent_at_eight_a_second_reaches_the_game_at_the_frame_cap(string source, int heldMs)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.Play(new[] { "--scene", "Race100m", "--input", source }, x =>
        {
            x.MoveOnGame(100, 400);
            OwnScreen.Paced(Clicks, TimeSpan.FromSeconds(1.0 / 8), _ => x.Click(TimeSpan.FromMilliseconds(heldMs)));
        });

        Assert.True(result.Output.Contains($"input: 0 key presses, 0 key releases, {Clicks} button presses, {Clicks} button releases"), result.Output);
    }

    // A press beside the window is another window's, and so is its release.
    [SkippableFact]
    public void A_click_beside_the_window_or_on_a_window_in_front_of_it_is_not_the_games()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.Play(new[] { "--scene", "Race100m" }, x =>
        {
            var game = x.GameWindow();
            x.MoveOnGame(game.width + 10, 200);
            x.Click(TimeSpan.Zero);
            x.FocusNewWindow(game.x + 50, game.y + 100);
            x.MoveOnGame(70, 120);
            x.Click(TimeSpan.Zero);
            x.MoveOnGame(250, 300);
            x.Click(TimeSpan.Zero);
        });

        Assert.True(result.Output.Contains("input: 0 key presses, 0 key releases, 1 button presses, 1 button releases"), result.Output);
    }
}
