/*
 * Checks the host that loads, shows and hides the pages of a match. Each test gets a fresh host
 * under an interface root from Scene, shows pages by their id, and lets time run to see delayed
 * hides and closing animations take effect. Being shown and being active are separate states: a
 * page that is closing no longer counts as shown while its object may still be active. Pages are
 * kept after hiding and used again, so handlers set on a page stay for its next showing.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>The in-match page host: loading, showing once, hiding with and without delay, and the restart sweep.</summary>
public class PageHostTests
{
    static (GameTestHost game, BaseMenu host, UIRoot ui) Scene()
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create("Match UI");
        BaseMenu host = UITools.AddChild(ui.gameObject, "PageHost").AddComponent<BaseMenu>();
        game.Step();
        return (game, host, ui);
    }

    [Fact]
    public void A_page_loads_once_under_the_interface_root_and_is_never_shown_twice_at_once()
    {
        var (_, host, ui) = Scene();
        UIPage page = host.ShowPage(InGameWinID.Top2P, null);

        Assert.IsType<UIPanelTop>(page);
        Assert.Same(ui.transform, page.transform.parent);
        Assert.Equal(Vector3.zero, page.transform.localPosition);
        Assert.Equal(LayerMask.UI, page.gameObject.layer);
        Assert.Same(host, page.mainMenu);
        // Showing a page that is already up returns null rather than the page, so callers must not
        // use the result unchecked.
        Assert.Null(host.ShowPage(InGameWinID.Top2P, null));

        host.HidePage(InGameWinID.Top2P, null);
        Assert.False(page.gameObject.activeSelf);
        // After a hide the same object comes back instead of a second copy, which the search for a
        // single UIPanelTop confirms.
        Assert.Same(page, host.ShowPage(InGameWinID.Top2P, null));
        Assert.Same(page, host.GetInGameWindow(InGameWinID.Top2P));
        Assert.Single(EngineObject.FindObjectsOfType<UIPanelTop>());
    }

    [Fact]
    public void A_page_without_a_template_gives_none_and_is_logged()
    {
        var (game, host, _) = Scene();
        // A template that yields null stands for a missing page; the three ways to show it must
        // return null and never run the opening action.
        Resources.RegisterTemplate("UIInGame/UI" + InGameWinID.Rate, () => null);

        Assert.Null(host.ShowPage(InGameWinID.Rate, () => Assert.Fail("no page, no opening")));
        Assert.Null(host.ShowPageAutoHide(InGameWinID.Rate));
        Assert.Null(host.ShowPageAutoHide(InGameWinID.Rate, 1f));
        Assert.Null(host.GetInGameWindow(InGameWinID.Rate));
        Assert.True(game.Log.Contains("In-match page Rate not found at UIInGame/UIRate"));
    }

    [Fact]
    public void Hiding_a_page_runs_its_finishing_action_once_its_closing_has_played_and_a_page_not_shown_drops_it()
    {
        var (game, host, _) = Scene();
        int hidden = 0;
        // The page is not up yet, so this action is dropped rather than kept for a later hide; the
        // total of 1 at the end proves it.
        host.HidePage(InGameWinID.VS2P, () => hidden++);
        var versus = (UIPanelVS2P)host.ShowPage(InGameWinID.VS2P, null);
        game.Run(0.5f);

        host.HidePage(InGameWinID.VS2P, () =>
        {
            hidden++;
            Assert.False(versus.gameObject.activeSelf);
        });
        // The page is already closing and no longer counts as shown, so this second action is
        // dropped. Adding 10 instead of 1 makes it easy to tell apart if it ran.
        host.HidePage(InGameWinID.VS2P, () => hidden += 10);
        Assert.True(versus.gameObject.activeSelf);
        Assert.False(host.IsShown(InGameWinID.VS2P));
        // The closing lasts between 0.2 and 0.5 s: the action has not run at the first check and
        // has run once at the second.
        game.Run(0.2f);
        Assert.Equal(0, hidden);
        game.Run(0.3f);
        Assert.Equal(1, hidden);
        Assert.False(versus.gameObject.activeSelf);
    }

    [Fact]
    public void An_auto_hidden_page_goes_after_its_delay_of_game_time_or_at_once_without_one()
    {
        var (game, host, _) = Scene();
        var table = (UIPanelRoundResult)host.ShowPageAutoHide(InGameWinID.RoundResult, 1.5f);
        int closed = 0;
        table.onClose = () => closed++;

        game.Run(1f);
        // With the clock almost stopped, 3 s of running add only 3 millionths of a second to the
        // delay. Game time is then 1 + 0.4 = 1.4 s at the last check before the limit of 1.5 s,
        // and 1.6 s after it.
        Time.timeScale = 0.000001f;
        game.Run(3f);
        Assert.True(host.IsShown(InGameWinID.RoundResult));
        Time.timeScale = 1f;
        game.Run(0.4f);
        Assert.True(host.IsShown(InGameWinID.RoundResult));
        game.Run(0.2f);
        Assert.False(host.IsShown(InGameWinID.RoundResult));
        Assert.Equal(1, closed);

        // A delay of 0 hides the page before the call returns, and the handler set on the first
        // showing runs again.
        host.ShowPageAutoHide(InGameWinID.RoundResult, 0f);
        Assert.False(host.IsShown(InGameWinID.RoundResult));
        Assert.False(table.gameObject.activeSelf);
        Assert.Equal(2, closed);
    }

    [Fact]
    public void A_delayed_hide_acts_on_a_shown_page_only_and_a_hide_in_between_cancels_it()
    {
        var (game, host, _) = Scene();
        int hidden = 0;
        host.HidePage(InGameWinID.Top2P, 0.5f, () => hidden++);
        host.ShowPage(InGameWinID.Top2P, null);
        // In this overload a delay of 0 does nothing: the page stays up and the action does not
        // run, unlike an auto-hide with 0, which closes at once.
        host.HidePage(InGameWinID.Top2P, 0f, () => hidden++);
        game.Run(1f);
        Assert.True(host.IsShown(InGameWinID.Top2P));

        host.HidePage(InGameWinID.Top2P, 0.5f, () => hidden++);
        game.Run(0.6f);
        Assert.Equal(1, hidden);
        Assert.False(host.IsShown(InGameWinID.Top2P));

        host.ShowPage(InGameWinID.Top2P, null);
        host.HidePage(InGameWinID.Top2P, 1f, () => hidden += 10);
        // The immediate hide also cancels the pending one. Otherwise the old delay of 1 s would
        // run out during the 1.5 s below and take down the page shown again.
        host.HidePage(InGameWinID.Top2P, null);
        host.ShowPage(InGameWinID.Top2P, null);
        game.Run(1.5f);
        Assert.True(host.IsShown(InGameWinID.Top2P), "the old delay must not hide the page shown again");
        Assert.Equal(1, hidden);
    }

    [Fact]
    public void The_restart_sweep_switches_off_every_page_but_the_pause_page_without_callbacks_or_pending_hides()
    {
        var (game, host, _) = Scene();
        var notice = (UINotify)host.ShowPageAutoHide(InGameWinID.Notify);
        int closed = 0;
        notice.onClose = () => closed++;
        host.ShowPageAutoHide(InGameWinID.RoundResult, 1f);
        host.ShowPage(InGameWinID.Top4P, null);
        UIPage pause = host.ShowPage(InGameWinID.Pause, null);
        // The pause page slows the clock, so normal speed is set by hand; delays count game time
        // and a leftover hide could not fall due otherwise.
        Time.timeScale = 1f;

        host.HideAllOtherShownPage();
        Assert.True(host.IsShown(InGameWinID.Pause));
        Assert.True(pause.gameObject.activeSelf);
        foreach (InGameWinID id in new[] { InGameWinID.Notify, InGameWinID.RoundResult, InGameWinID.Top4P })
        {
            Assert.False(host.IsShown(id));
            Assert.False(host.GetInGameWindow(id).gameObject.activeSelf);
        }

        // The round result had a hide due after 1 s when it was swept. Shown again without a
        // delay, it must survive 3 s, which proves the old hide is gone.
        var table = (UIPanelRoundResult)host.ShowPage(InGameWinID.RoundResult, null);
        game.Run(3f);
        Assert.Equal(0, closed);
        Assert.True(table.gameObject.activeSelf);
    }
}
