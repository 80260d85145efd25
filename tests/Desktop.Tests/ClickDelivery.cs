namespace Podium.Desktop.Tests;

/// <summary>
/// Clicks sent through the X server at a player's pace, on the 100 m's tap buttons at the program's frame cap, all
/// reach the game, whichever way the program reads the buttons; clicks that belong to another window do not. The
/// input line counts what the game's input received.
/// </summary>
public abstract class ClickDelivery
{
    const int Clicks = 60;

    /// <summary>How the program is told to read its input.</summary>
    protected abstract string Path { get; }

    /// <summary>How long each click is held: the shortest the way of reading is sure to see on a busy machine.</summary>
    protected abstract int HeldMs { get; }

    /// <summary>A player's pace, which leaves the button up between two clicks at least as long as it is held.</summary>
    protected virtual int ClicksPerSecond => 8;

    /// <summary>How long the scene is left to settle before the first click: its first frames are long, and they load the machine.</summary>
    protected virtual int SettleMs => 1000;

    TimeSpan Held => TimeSpan.FromMilliseconds(HeldMs);

    // Either button is the finger.
    [SkippableTheory]
    [InlineData(1u)]
    [InlineData(3u)]
    public void Every_click_sent_at_a_player_s_pace_reaches_the_game_at_the_frame_cap(uint button)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.PlayOn(Path, new[] { "--scene", "Race100m" }, x =>
        {
            System.Threading.Thread.Sleep(SettleMs);
            x.MoveOnGame(100, 400);
            OwnScreen.Paced(Clicks, TimeSpan.FromSeconds(1.0 / ClicksPerSecond), _ => x.Click(Held, button));
        });

        Assert.True(result.Output.Contains($"input: 0 key presses, 0 key releases, {Clicks} button presses, {Clicks} button releases"), result.Output);
    }

    // One click that is not the game's, then one on the game. A window in front of the game is reached from inside
    // the game, so the last place the game's window saw the pointer lies inside it.
    [SkippableTheory]
    [InlineData("beside")]
    [InlineData("in front")]
    public void A_click_beside_the_window_or_on_a_window_in_front_of_it_is_not_the_games(string where)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.PlayOn(Path, new[] { "--scene", "Race100m" }, x =>
        {
            System.Threading.Thread.Sleep(SettleMs);
            var game = x.GameWindow();
            if (where == "beside")
                x.MoveOnGame(game.width + 10, 200);
            else
            {
                x.MoveOnGame(250, 300);
                x.FocusNewWindow(game.x + 50, game.y + 100);
                x.MoveOnGame(70, 120);
            }
            x.Click(Held);
            // A player's pace: a sampler cannot tell a release from the next press within one sample.
            System.Threading.Thread.Sleep(100);
            x.MoveOnGame(250, 300);
            x.Click(Held);
        });

        Assert.True(result.Output.Contains("input: 0 key presses, 0 key releases, 1 button presses, 1 button releases"), result.Output);
    }
}

/// <summary>
/// The buttons as the input extension's raw events bring them: a touchpad's tap or an auto-clicker sends the press and
/// the release in the same instant, and both arrive.
/// </summary>
public class ClicksFromTheWatch : ClickDelivery
{
    protected override string Path => "events";
    protected override int HeldMs => 0;
    // The watch sees every click whatever a frame costs, during the first, long frames too.
    protected override int SettleMs => 0;
}

/// <summary>
/// The buttons sampled, as where the server has no input extension: a click must outlast a sample's sleep, which a busy
/// machine stretches to tens of milliseconds.
/// </summary>
public class ClicksSampled : ClickDelivery
{
    protected override string Path => "samples";
    protected override int HeldMs => 100;
    protected override int ClicksPerSecond => 4;
}

/// <summary>
/// The buttons from the window's own polls, as where the X server cannot be watched: a click must span a poll, and
/// while a frame is drawn and shown there is none. A busy machine stretches that to tens of milliseconds, a scene's
/// first frames to hundreds.
/// </summary>
public class ClicksFromTheWindow : ClickDelivery
{
    protected override string Path => "window";
    protected override int HeldMs => 100;
    protected override int ClicksPerSecond => 4;
}
