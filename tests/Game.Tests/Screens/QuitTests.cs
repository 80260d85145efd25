/*
 * Checks the quit window: leaving by its buttons, the back key or a closed game window, and its
 * layout with and without an exit advert or a more-games button. A test reaches it with the back
 * key from the home screen, mostly through OpenQuit, then compares anchors and widget rectangles
 * or looks at the recorded host calls. What shapes the layout, such as a ready advert, is set
 * before the window opens.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

public class QuitTests
{
    /// <summary>
    /// The callback runs on the home screen, after the start and before the back key opens the
    /// window, so it can change what the window finds when it opens.
    /// </summary>
    static MenuGame OpenQuit(Action<MenuGame> before = null)
    {
        var menu = new MenuGame();
        before?.Invoke(menu);
        menu.Back();
        Assert.True(menu.IsShown(WindowID.Quit));
        return menu;
    }

    /// <summary>
    /// The vertical offset is relative, a share of the size of the anchor's container and not
    /// pixels: 0.4 lifts a block by 40 percent, and a negative value lowers it.
    /// </summary>
    static float Offset(MenuGame menu, string anchor) => menu.Find(WindowID.Quit, anchor).GetComponent<UIAnchor>().relativeOffset.y;

    [Fact]
    public void Yes_saves_what_was_not_saved_yet_and_quits()
    {
        MenuGame menu = OpenQuit(m => GameData.SetSound(false));
        // The setter changes memory only. Without this check, a setter that saved by itself would
        // let the test pass even if Yes saved nothing.
        Assert.Null(menu.Game.Saved("Sound"));

        menu.Tap(WindowID.Quit, "QuitBottom/Btn_Yes");

        Assert.Equal("False", menu.Game.SavedText("Sound"));
        Assert.True(menu.Game.Runtime.QuitRequested);
    }

    [Fact]
    public void Closing_the_game_window_saves_too()
    {
        var menu = new MenuGame();
        GameData.SetMusic(false);

        // Ends the run directly, without the quit window, so saving must not depend on its Yes
        // button.
        menu.Game.Runtime.Quit();

        Assert.Equal("False", menu.Game.SavedText("Music"));
    }

    [Fact]
    public void No_and_the_back_key_leave_without_quitting()
    {
        MenuGame menu = OpenQuit();
        menu.Tap(WindowID.Quit, "QuitBottom/Btn_No");
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());

        // The first Back opens the window again and the second closes it. The state stack has to
        // return to one entry, or a later Back would act on a window no longer shown.
        menu.Back();
        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.False(menu.Game.Runtime.QuitRequested);
        Assert.Equal(1, UIStateManager.Count);
    }

    [Fact]
    public void Without_an_exit_advert_the_blocks_sit_near_the_middle_and_no_advert_shows()
    {
        MenuGame menu = OpenQuit();

        Assert.Equal(0.4f, Offset(menu, "QuitBottom"), 3);
        Assert.Equal(-0.4f, Offset(menu, "QuitTop"), 3);
        Assert.DoesNotContain("internalShowFullScreenExitSmall()", menu.Game.Activity.Calls);

        // Gives the layout a second to come to rest before corners are compared.
        menu.Run(1f);
        Vector3[] panel = menu.Find(WindowID.Quit, "Panel").GetComponent<UIWidget>().worldCorners;
        Assert.False(menu.Find(WindowID.Quit, "QuitTop/Card").activeInHierarchy);
        foreach (string part in new[] { "QuitTop/Title", "QuitBottom/Btn_Yes", "QuitBottom/Btn_No", "QuitBottom/Btn_MoreGames" })
        {
            Vector3[] c = menu.Find(WindowID.Quit, part).GetComponent<UIWidget>().worldCorners;
            // Corner 0 is the bottom left and corner 2 the top right, so these four comparisons
            // keep the whole part inside the panel.
            Assert.True(c[0].x >= panel[0].x && c[0].y >= panel[0].y && c[2].x <= panel[2].x && c[2].y <= panel[2].y, part + " lies outside the panel");
        }
    }

    [Fact]
    public void An_exit_advert_gets_the_middle_and_the_back_key_closes_it_with_the_window()
    {
        // The advert has to be ready before the window opens, because the opening chooses between
        // the two layouts.
        MenuGame menu = OpenQuit(m => m.Game.Activity.FullScreenReady = true);
        // The blocks move out towards the edges, from 0.4 to 0.14 and from -0.4 to -0.12, which
        // clears the middle for the advert.
        Assert.Equal(0.14f, Offset(menu, "QuitBottom"), 3);
        Assert.Equal(-0.12f, Offset(menu, "QuitTop"), 3);
        Assert.False(menu.Find(WindowID.Quit, "Panel").activeInHierarchy);
        Assert.True(menu.Find(WindowID.Quit, "QuitTop/Card").activeInHierarchy);
        Assert.Contains("internalShowFullScreenExitSmall()", menu.Game.Activity.Calls);
        Assert.Contains("analyticsSend(AdShow)", menu.Game.Activity.Calls);
        // Tells the fake host that the advert is now on screen; a single Back must then remove
        // both the advert and the window.
        menu.Game.Activity.FullScreenShowing = true;

        menu.Back();

        Assert.Contains("internalHideFullScreenSmall()", menu.Game.Activity.Calls);
        Assert.False(menu.IsShown(WindowID.Quit));
    }

    [Fact]
    public void More_games_opens_the_host_page_and_marks_it_pressed()
    {
        MenuGame menu = OpenQuit();

        menu.Tap(WindowID.Quit, "QuitBottom/Btn_MoreGames");

        Assert.Contains("internalMoreGames()", menu.Game.Activity.Calls);
        Assert.True(GameData.IsMoreGamesClicked);
        // The host page opens from the window without closing it, so the player comes back to the
        // same question.
        Assert.True(menu.IsShown(WindowID.Quit));
    }

    [Fact]
    public void A_host_with_no_more_games_page_gets_no_more_games_button_on_home_or_on_quit()
    {
        // Set before the start, because the home screen needs the answer for its own button too.
        var menu = new MenuGame(beforeStart: game => game.Activity.HasMoreGames = false);
        Assert.False(menu.Find(WindowID.Home, "Center/Btn_MoreGames").activeInHierarchy);
        Assert.True(menu.Find(WindowID.Home, "Center/Btn_Option").activeInHierarchy);

        menu.Back();
        Assert.True(menu.IsShown(WindowID.Quit));
        Assert.False(menu.Find(WindowID.Quit, "QuitBottom/Btn_MoreGames").activeInHierarchy);
        Assert.True(menu.Find(WindowID.Quit, "QuitBottom/Btn_No").activeInHierarchy);
    }

    /// <summary>The panel and the tallest band of it that neither the title block nor the buttons cover.</summary>
    static (Rect panel, float gap) PanelLayout(MenuGame menu)
    {
        menu.Run(1f);
        Rect panel = WidgetBounds.World(menu.Find(WindowID.Quit, "Panel").GetComponent<UIWidget>());
        var parts = new List<Rect>();
        // Collects the visible widgets of both blocks. The panel lies outside them, so it cannot
        // cover its own gaps.
        foreach (string block in new[] { "QuitTop", "QuitBottom" })
            foreach (UIWidget w in menu.Find(WindowID.Quit, block).GetComponentsInChildren<UIWidget>())
                if (w.isVisible) parts.Add(WidgetBounds.Shown(w));
        // Only the vertical limits are checked, since the gap is measured from top to bottom.
        Assert.All(parts, r => Assert.True(r.yMin >= panel.yMin && r.yMax <= panel.yMax, "a part of the window lies outside the panel"));
        return (panel, WidgetBounds.TallestGap(panel, parts));
    }

    [Fact]
    public void Without_more_games_the_panel_ends_under_YES_and_NO_as_it_ended_under_more_games()
    {
        var (phonePanel, phoneGap) = PanelLayout(OpenQuit());
        var menu = new MenuGame(beforeStart: game => game.Activity.HasMoreGames = false);
        menu.Back();

        var (panel, gap) = PanelLayout(menu);

        Assert.True(gap <= phoneGap + 1f, $"an empty band {gap:F0} high in the panel, where the phone's has {phoneGap:F0} at most");
        // The top edge stays where it was, so the panel gets shorter from below only.
        Assert.Equal(phonePanel.yMax, panel.yMax, 1);
        float under = WidgetBounds.World(menu.Find(WindowID.Quit, "QuitBottom/Btn_Yes").GetComponent<UIWidget>()).yMin - panel.yMin;
        // Opens another game with the button and measures it against the panel from the start of
        // the test, which was opened the same way. The margin under YES must equal the one that
        // was under the more-games button.
        float underMoreGames = WidgetBounds.World(OpenQuit().Find(WindowID.Quit, "QuitBottom/Btn_MoreGames").GetComponent<UIWidget>()).yMin - phonePanel.yMin;
        Assert.Equal(underMoreGames, under, 1);
    }

    [Fact]
    public void While_its_layout_moves_out_the_window_ignores_the_back_key()
    {
        MenuGame menu = OpenQuit();
        UIQuit quit = menu.Window<UIQuit>(WindowID.Quit);
        // Starts the layout's way out by hand. The Back below is sent without settling, so it
        // arrives while the movement still runs.
        quit.Hide();

        menu.Back(settle: false);
        Assert.True(menu.IsShown(WindowID.Quit));

        // Half a second is enough for the window to unlock and for its block to be back at 0.4,
        // after which the back key works again.
        menu.Run(0.5f);
        Assert.False(quit.IsLock);
        Assert.Equal(0.4f, Offset(menu, "QuitBottom"), 3);
        menu.Back();
        Assert.False(menu.IsShown(WindowID.Quit));
    }
}
