/*
 * Builds a TennisMenu with three shot buttons by hand, clicks them through the host and checks
 * which slots reach onShot and how the buttons are switched on and off as a group.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racket;

public class TennisMenuTests
{
    [Fact]
    public void The_shot_buttons_report_their_slot_only_to_a_listener_and_show_and_hide_together()
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create();
        GameObject host = UITools.AddChild(ui.gameObject, "TennisPanel");
        // The panel stays inactive until the button array is filled, so that the menu does not
        // wake up with empty slots.
        host.SetActive(false);
        TennisMenu menu = host.AddComponent<TennisMenu>();
        menu.button = new GameObject[3];
        for (int i = 0; i < 3; i++)
            menu.button[i] = MatchTemplateKit.Button(host, "Btn_Shot" + i, MatchSprites.ButtonOrange, "SHOT", new Vector3(-150f + 150f * i, -300f, 0f), 120, 70, 2);
        host.SetActive(true);
        game.Step();

        // A click with no listener must pass without an error, and must not be delivered once one
        // is set: slot 1 is missing from the list below.
        Clicker.Click(game.Host, menu.button[1]);
        var slots = new List<int>();
        menu.onShot = slots.Add;
        Clicker.Click(game.Host, menu.button[2]);
        Clicker.Click(game.Host, menu.button[0]);
        Assert.Equal(new[] { 2, 0 }, slots);

        menu.ActiveButton(false);
        Assert.All(menu.button, b => Assert.False(b.activeSelf));
        menu.InitRound();
        Assert.All(menu.button, b => Assert.True(b.activeSelf));
    }
}
