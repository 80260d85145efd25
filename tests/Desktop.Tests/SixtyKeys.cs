namespace Podium.Desktop.Tests;

/// <summary>
/// Sixty keys sent through the X server at a player's pace, eight a second, to the 100 m at the program's frame cap,
/// all reach the game, whichever way the program reads them: its input line counts what the game's input received.
/// </summary>
public abstract class SixtyKeys
{
    const int Presses = 60;

    /// <summary>How the program is told to read its input.</summary>
    protected abstract string Path { get; }

    [SkippableTheory]
    [InlineData(0, "Left", "Right", "(RightArrow 30, LeftArrow 30)")]
    [InlineData(0, "space", "space", "(Space 60)")]
    [InlineData(50, "a", "d", "(A 30, D 30)")]
    [InlineData(50, "Left", "Left", "(LeftArrow 60)")]
    public void Every_key_press_sent_at_eight_a_second_reaches_the_game_at_the_frame_cap(int heldMs, string first, string second, string keys)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.PlayOn(Path, new[] { "--scene", "Race100m" },
            x => OwnScreen.Paced(Presses, TimeSpan.FromSeconds(1.0 / 8), i => x.Press(i % 2 == 0 ? first : second, TimeSpan.FromMilliseconds(heldMs))));

        Assert.Contains($"input: {Presses} key presses {keys}, {Presses} key releases, 0 button presses, 0 button releases", result.Output);
    }
}

/// <summary>The keys as the display's watch reads them, the window's own key events.</summary>
public class SixtyKeysFromTheWatch : SixtyKeys
{
    protected override string Path => "events";
}

/// <summary>The keys as the window's own polls read them, where the X server cannot be watched.</summary>
public class SixtyKeysFromTheWindow : SixtyKeys
{
    protected override string Path => "window";
}
