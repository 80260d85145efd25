using System.Linq;
using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>The display's watch loses its connection mid-run while the display stays: the window's own polls take over.</summary>
public class WatchFailureTests
{
    [SkippableFact]
    public void Input_keeps_reaching_the_game_after_the_watch_s_connection_fails()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        var period = TimeSpan.FromSeconds(1.0 / 8);
        DesktopProgram.Result result = OwnScreen.PlayOn("events", new[] { "--scene", "Race100m" }, x =>
        {
            x.MoveOnGame(100, 400);
            // Clicks so short that only the watch sees them.
            OwnScreen.Paced(10, period, _ => x.Click(TimeSpan.Zero));
            // Events the server has not yet handed to the watch go with its connection.
            Thread.Sleep(300);
            x.DropOtherConnections();
            Thread.Sleep(300);
            // Clicks the window's own polls see on a busy machine.
            OwnScreen.Paced(10, period * 2, _ => x.Click(TimeSpan.FromMilliseconds(100)));
            OwnScreen.Paced(10, period, i => x.Press(i % 2 == 0 ? "Left" : "Right", TimeSpan.FromMilliseconds(40)));
        });

        Assert.Contains("input: the watch's connection failed: buttons and keys from the window's own polls", result.Output.Split('\n').Select(l => l.Trim()));
        Assert.True(result.Output.Contains("input: 10 key presses (RightArrow 5, LeftArrow 5), 10 key releases, 20 button presses, 20 button releases"),
            result.Output);
    }
}
