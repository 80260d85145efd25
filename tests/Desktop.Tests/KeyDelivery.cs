namespace Podium.Desktop.Tests;

/// <summary>
/// Keys sent through the X server reach the game each as itself and once, and a key held as the focus leaves is
/// let go, whichever way the program reads the keys: its input line counts what the game's input received.
/// </summary>
public abstract class KeyDelivery
{
    /// <summary>How the program is told to read its input.</summary>
    protected abstract string Path { get; }

    [SkippableTheory]
    [InlineData("Escape", "Escape")]
    [InlineData("Return", "Return")]
    [InlineData("KP_Enter", "Return")]
    [InlineData("space", "Space")]
    [InlineData("BackSpace", "Backspace")]
    [InlineData("Tab", "Tab")]
    [InlineData("Up", "UpArrow")]
    [InlineData("Down", "DownArrow")]
    [InlineData("Left", "LeftArrow")]
    [InlineData("Right", "RightArrow")]
    [InlineData("a", "A")]
    [InlineData("s", "S")]
    [InlineData("d", "D")]
    [InlineData("w", "W")]
    public void Each_key_the_game_binds_arrives_as_itself(string sent, string arrives)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.PlayOn(Path, new[] { "--scene", "Race100m" }, x => x.Press(sent, TimeSpan.FromMilliseconds(40)));

        Assert.Contains($"input: 1 key presses ({arrives} 1), 1 key releases, 0 button presses, 0 button releases", result.Output);
    }

    // The server repeats a held key; the game must see one press however long it is held.
    [SkippableFact]
    public void A_key_held_a_second_and_a_half_is_one_press()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.PlayOn(Path, new[] { "--scene", "Race100m" }, x => x.Press("space", TimeSpan.FromSeconds(1.5)));

        Assert.Contains("input: 1 key presses (Space 1), 1 key releases, 0 button presses, 0 button releases", result.Output);
    }

    // Once the focus is elsewhere the window never hears the key go up: it must count as released.
    [SkippableFact]
    public void A_key_held_while_the_focus_goes_to_another_window_is_released()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.PlayOn(Path, new[] { "--scene", "Race100m" }, x =>
        {
            var game = x.GameWindow();
            x.MoveOnGame(150, 200);
            x.KeyDown("Left");
            System.Threading.Thread.Sleep(200);
            x.MoveOnGame(game.width + 10, 20);
            x.FocusNewWindow(game.x + game.width - 10, game.y);
            System.Threading.Thread.Sleep(200);
            x.KeyUp("Left");
        });

        Assert.Contains("input: 1 key presses (LeftArrow 1), 1 key releases, 0 button presses, 0 button releases", result.Output);
    }
}

/// <summary>The keys as the display's watch reads them, the window's own key events.</summary>
public class KeysFromTheWatch : KeyDelivery
{
    protected override string Path => "events";
}

/// <summary>The keys as the window's own polls read them, where the X server cannot be watched.</summary>
public class KeysFromTheWindow : KeyDelivery
{
    protected override string Path => "window";
}
