/*
 * Checks which window answers the back key, using a menu scene whose windows share the stack in
 * UIStateManager. Tests open windows, press with Back and compare the windows on screen with the
 * top of the stack, as the two can disagree while a window is closing. Run lets game time pass for
 * windows that animate.
 */
using Podium.Game.Tests.UI.Support;

namespace Podium.Game.Tests.UI;

public class BackKeyTests
{
    [Fact]
    public void Each_press_closes_the_window_on_top_of_the_stack_down_to_home_then_asks_to_quit()
    {
        var menu = new MenuScene();
        menu.Show(WindowID.Home);
        menu.Show(WindowID.Stage);
        menu.Show(WindowID.Bonus);
        Assert.Equal(WindowID.Bonus, UIStateManager.Peek());

        menu.Back();
        // Home is still on the stack but not on screen: Stage hides the window under it, while
        // Bonus and Quit leave Home visible.
        Assert.Equal(new[] { WindowID.Stage }, menu.Shown());
        Assert.Equal(WindowID.Stage, UIStateManager.Peek());

        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.Equal(WindowID.Home, UIStateManager.Peek());

        menu.Back();
        Assert.Equal(new[] { WindowID.Home, WindowID.Quit }, menu.Shown());

        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.Equal(1, UIStateManager.Count);
        // Stage counts one back, its own: the press that closed Bonus above it did not reach it.
        Assert.Equal(1, menu.Window(WindowID.Stage).backs);
    }

    [Fact]
    public void An_animating_window_ignores_the_back_key_while_it_opens_and_closes()
    {
        var menu = new MenuScene();
        menu.Show(WindowID.Home);
        var option = (TestAnimatedWindow)menu.Show(WindowID.Option);

        menu.Back();
        Assert.True(option.IsLock);
        Assert.True(menu.IsShown(WindowID.Option));
        Assert.Equal(0, option.backs);

        menu.Run(MenuScene.OpenSeconds);
        Assert.False(option.IsLock);
        menu.Back();
        Assert.True(option.IsLock);
        menu.Back();
        // Three presses, one answer: the first fell in the opening animation and the third in the
        // closing one, both while the window was locked.
        Assert.Equal(1, option.backs);

        menu.Run(MenuScene.OpenSeconds);
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.Equal(WindowID.Home, UIStateManager.Peek());
        Assert.False(menu.IsShown(WindowID.Quit));
    }

    [Fact]
    public void Nothing_answers_the_back_key_while_the_game_is_not_escapable()
    {
        var menu = new MenuScene();
        menu.Show(WindowID.Home);
        menu.Show(WindowID.Bonus);
        GameManager.SetEscapable(false);

        menu.Back();
        menu.Back();

        Assert.Equal(new[] { WindowID.Home, WindowID.Bonus }, menu.Shown());
        GameManager.SetEscapable(true);
        // Presses made while escaping was off are dropped, not saved up: this one closes Bonus
        // only, where a stored one would have gone on to open Quit.
        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
    }

    [Fact]
    public void A_window_opened_while_another_closes_keeps_the_back_key_when_the_first_one_ends()
    {
        var menu = new MenuScene();
        menu.Show(WindowID.Home);
        menu.Show(WindowID.Option);
        menu.Run(MenuScene.OpenSeconds);
        menu.Back();
        // Store goes on top while Option is still closing, so the end of that animation must take
        // out Option's entry and not whatever is on top. The final count of 1 shows that no stale
        // Option entry stays behind.
        menu.Show(WindowID.Store);
        Assert.Equal(WindowID.Store, UIStateManager.Peek());

        menu.Run(MenuScene.OpenSeconds);
        Assert.False(menu.IsShown(WindowID.Option));
        Assert.Equal(WindowID.Store, UIStateManager.Peek());

        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.Equal(WindowID.Home, UIStateManager.Peek());
        Assert.Equal(1, UIStateManager.Count);
    }

    [Fact]
    public void One_press_is_answered_by_one_window_even_when_the_uncovered_one_steps_later_in_the_frame()
    {
        var menu = new MenuScene();
        menu.Show(WindowID.Home);
        TestWindow bonus = menu.Show(WindowID.Bonus);
        menu.Show(WindowID.Store);
        // Switching Bonus off and on makes it step after Store in a frame. Store's closing then
        // uncovers Bonus before its turn, with the same press still down, and Bonus must not take
        // it.
        bonus.enabled = false;
        bonus.enabled = true;

        menu.Back();

        Assert.Equal(new[] { WindowID.Home, WindowID.Bonus }, menu.Shown());
        Assert.Equal(0, bonus.backs);
    }

    [Fact]
    public void Home_first_closes_a_showing_advert_and_asks_to_quit_on_the_next_press()
    {
        var menu = new MenuScene();
        menu.Show(WindowID.Home);
        menu.Game.Activity.FullScreenShowing = true;

        menu.Back();
        Assert.Single(menu.Game.Activity.Of("internalHideFullScreenSmall"));
        Assert.False(menu.IsShown(WindowID.Quit));

        menu.Game.Activity.FullScreenShowing = false;
        menu.Back();
        Assert.True(menu.IsShown(WindowID.Quit));
    }

    [Fact]
    public void The_home_back_key_component_does_the_same_for_a_home_without_its_own_check()
    {
        var menu = new MenuScene();
        new GameObject("PopUps").AddComponent<UIPopUpManager>();
        // Only the stack entry is made, without menu.Show, so the press finds Home on top with no
        // Home window opened to answer it.
        UIStateManager.Push(WindowID.Home);

        menu.Back();

        Assert.True(menu.IsShown(WindowID.Quit));
        Assert.Equal(WindowID.Quit, UIStateManager.Peek());
    }
}
