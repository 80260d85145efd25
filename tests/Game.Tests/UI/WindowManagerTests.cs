/*
 * Exercises the window manager over a MenuScene, whose templates give Home, the navigation
 * windows, the pop-ups and the animated Option their kinds. A show loads or reuses a window,
 * places it in its depth band and, for a navigation window over Home, records a back step that
 * PopNavigationWindow later undoes. The checks compare the manager's shown set and back sequence
 * with the separate id stack, the window's own counters and the log.
 */
using Podium.Game.Tests.UI.Support;

namespace Podium.Game.Tests.UI;

public class WindowManagerTests
{
    static int[] PanelDepths(UIWindowBase w) => GameUtility.GetPanelSorted(w.gameObject, true).Select(p => p.depth).ToArray();

    [Fact]
    public void Windows_land_in_their_band_roots_above_the_windows_showing_there()
    {
        var menu = new MenuScene();
        TestWindow home = menu.Show(WindowID.Home);
        TestWindow bonus = menu.Show(WindowID.Bonus);
        TestWindow store = menu.Show(WindowID.Store);

        Assert.Same(menu.Manager.UINormalWindowRoot, home.transform.parent);
        Assert.Same(menu.Manager.UIPopUpWindowRoot, bonus.transform.parent);
        Assert.Same(menu.Root.transform, menu.Manager.UINormalWindowRoot.parent);
        Assert.Equal(UICenterManager.normalWindowDepth, home.MinDepth);
        Assert.Equal(UICenterManager.popUpWindowDepth, bonus.MinDepth);
        // Bonus already holds 150 in the pop-up band, so Store's single panel goes one above it.
        Assert.Equal(new[] { 151 }, PanelDepths(store));
        Assert.Equal(WindowID.Store, (WindowID)menu.Manager.GetCurrentShownWindow());
        Assert.Equal(LayerMask.UI, store.gameObject.layer);
    }

    [Fact]
    public void A_window_authored_with_its_own_panels_counts_them_when_it_first_arrives()
    {
        var menu = new MenuScene();
        // The template must be replaced before the first show, since the manager keeps a loaded
        // window and would not build it again.
        MenuScene.Define(WindowID.Bonus, WindowID.Invalid, 0, 1, 2, 3);

        TestWindow bonus = menu.Show(WindowID.Bonus);

        Assert.Equal(new[] { 150, 151, 152, 153 }, PanelDepths(bonus));
        MenuScene.Define(WindowID.Home, WindowID.Invalid, 0, 1, 2, 3);
        TestWindow home = menu.Show(WindowID.Home);
        // The window's own panels count as present in its band. Their highest depth, 3, makes Home
        // start at 4, while for Bonus that is still below the band's start of 150.
        Assert.Equal(new[] { 4, 5, 6, 7 }, PanelDepths(home));
    }

    [Fact]
    public void Showing_a_shown_window_changes_nothing()
    {
        var menu = new MenuScene();
        menu.Show(WindowID.Home);
        TestWindow stage = menu.Show(WindowID.Stage);
        int depth = stage.MinDepth, stack = UIStateManager.Count, back = menu.Manager.BackSequenceCount;

        menu.Manager.ShowWindow(WindowID.Stage);

        // The first show accounts for the single reset and the single show; the repeated call must
        // stop before it reaches the window.
        Assert.Equal(1, stage.resets);
        Assert.Equal(1, stage.shows);
        Assert.Equal(depth, stage.MinDepth);
        Assert.Equal(stack, UIStateManager.Count);
        Assert.Equal(back, menu.Manager.BackSequenceCount);
    }

    [Fact]
    public void A_navigation_window_hides_home_and_back_brings_home_again_as_it_was()
    {
        var menu = new MenuScene();
        TestWindow home = menu.Show(WindowID.Home);
        int homeDepth = home.MinDepth;
        TestWindow stage = menu.Show(WindowID.Stage);

        Assert.False(home.gameObject.activeSelf);
        Assert.Equal(new[] { WindowID.Stage }, menu.Shown());
        Assert.Equal(1, menu.Manager.BackSequenceCount);

        Assert.True(menu.Manager.PopNavigationWindow());

        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.False(stage.gameObject.activeSelf);
        Assert.Equal(homeDepth, home.MinDepth);
        // Home comes back without a second reset, so whatever state it had before Stage covered it
        // is kept.
        Assert.Equal(1, home.resets);
        Assert.Equal(0, menu.Manager.BackSequenceCount);
        Assert.Same(home, menu.Manager.CurNavigationWindow);
    }

    [Fact]
    public void A_navigation_window_shown_alone_falls_back_to_its_previous_window()
    {
        var menu = new MenuScene();
        menu.Show(WindowID.Stage);
        Assert.Equal(0, menu.Manager.BackSequenceCount);

        // With no Home shown before Stage there is no back step to undo, so the result is false
        // even though Home appears. It comes from Stage's previous window id, and callers cannot
        // read false as "nothing was shown".
        Assert.False(menu.Manager.PopNavigationWindow());

        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.Equal(0, menu.Manager.BackSequenceCount);
        Assert.True(menu.Logged("## Current nav window Stage need show pre window Home."));
    }

    [Fact]
    public void A_back_step_under_a_pop_up_is_refused_and_changes_nothing()
    {
        var menu = new MenuScene();
        menu.Show(WindowID.Home);
        menu.Show(WindowID.Stage);
        menu.Show(WindowID.Bonus);

        // Bonus is on top of Stage, so the recorded step does not belong to the window in front.
        // The step must stay in the sequence for use after the pop-up closes.
        Assert.False(menu.Manager.PopNavigationWindow());

        Assert.Equal(new[] { WindowID.Stage, WindowID.Bonus }, menu.Shown());
        Assert.Equal(1, menu.Manager.BackSequenceCount);
        Assert.True(menu.Logged("Can't PopUp seq data"));
    }

    [Fact]
    public void Hiding_runs_its_action_only_for_a_shown_window_and_a_window_that_never_calls_back_stays_shown()
    {
        var menu = new MenuScene();
        int ran = 0;
        menu.Manager.HideWindow(WindowID.Bonus, () => ran++);
        Assert.Equal(0, ran);

        menu.Show(WindowID.Bonus);
        menu.Manager.HideWindow(WindowID.Bonus, () => ran++);
        Assert.Equal(1, ran);
        Assert.False(menu.IsShown(WindowID.Bonus));

        TestAnimatedWindow option = (TestAnimatedWindow)menu.Show(WindowID.Option);
        // Running 0.4 s lets the 0.3 s opening end and release the lock before the hide begins.
        menu.Run(MenuScene.OpenSeconds + 0.1f);
        // At 1000 s the closing tween cannot end within the second run below, so its callback
        // never arrives. The window stays registered as shown, the next show is ignored and the
        // hide action does not run.
        option.twScale.duration = 1000f;
        menu.Manager.HideWindow(WindowID.Option, () => ran++);
        menu.Run(1f);
        Assert.True(menu.IsShown(WindowID.Option));
        menu.Manager.ShowWindow(WindowID.Option);
        Assert.Equal(1, option.shows);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_template_reporting_another_id_is_never_registered_and_leaves_no_copy_behind()
    {
        var menu = new MenuScene();
        MenuScene.Define(WindowID.Credit, WindowID.Store);

        menu.Manager.ShowWindow(WindowID.Credit);
        // Destroyed objects leave at the end of a frame, so a step is needed before the search for
        // leftover copies.
        menu.Game.Step();
        menu.Manager.ShowWindow(WindowID.Credit);
        menu.Game.Step();

        Assert.Null(menu.Manager.GetGameWindow(WindowID.Credit));
        Assert.Empty(menu.Shown());
        // Two messages for two shows mean the rejected window was not cached: the second attempt
        // loaded and refused it afresh.
        Assert.Equal(2, menu.Game.Log.Count("[BaseWindowId :Store != shownWindowId :Credit]"));
        Assert.Empty(EngineObject.FindObjectsOfType<TestWindow>(true));
    }

    /// <summary>
    /// An enum value without a name prints as its number, hence 99 in one message and Invalid in
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(99, "## UIManager has no control power of 99")]
    [InlineData(-1, "## UIManager has no control power of Invalid")]
    public void Uncontrolled_ids_are_logged_and_ignored(int id, string message)
    {
        var menu = new MenuScene();
        menu.Manager.ShowWindow((WindowID)id);
        menu.Manager.HideWindow((WindowID)id);
        Assert.True(menu.Logged(message));
        Assert.True(menu.Logged("## Current UI Manager has no control power of " + (WindowID)id));
        Assert.Empty(menu.Shown());
    }

    [Fact]
    public void A_missing_template_is_logged_and_nothing_shows()
    {
        var menu = new MenuScene();
        // This overrides the template that MenuScene registered for Mission with one that yields
        // no object.
        Resources.RegisterTemplate("UIMenu/UIMission", () => null);
        menu.Manager.ShowWindow(WindowID.Mission);
        Assert.True(menu.Logged("[window instance is null.]Mission"));
        Assert.Empty(menu.Shown());
    }

    [Fact]
    public void A_cached_window_is_loaded_and_placed_but_does_not_count_as_shown()
    {
        var menu = new MenuScene();
        menu.Manager.CacheWindow(WindowID.Home);
        TestWindow home = menu.Window(WindowID.Home);

        Assert.NotNull(home);
        Assert.False(home.gameObject.activeSelf);
        Assert.Empty(menu.Shown());
        // Home pushes its id when it is built, not when it is shown, so caching alone puts it on
        // the stack.
        Assert.Equal(WindowID.Home, UIStateManager.Peek());

        menu.Show(WindowID.Home);
        // Caching and then showing adds up to one reset, not two.
        Assert.Equal(1, home.resets);
        Assert.True(home.gameObject.activeSelf);
    }

    [Fact]
    public void The_resource_table_names_every_window_by_its_id()
    {
        UIResourceDefine.Init();
        Assert.Equal("UIMenu/UIQuit", UIResourceDefine.GetPath(WindowID.Quit));
        Assert.Equal("UIMenu/UIHome", UIResourceDefine.GetPath(WindowID.Home));
        Assert.False(UIResourceDefine.ContainsKey(WindowID.Invalid));
        Assert.Null(UIResourceDefine.GetPath(WindowID.Invalid));
    }

    [Fact]
    public void Reading_the_id_of_a_window_that_never_set_it_logs_and_gives_invalid()
    {
        var menu = new MenuScene();
        var go = new GameObject("Anonymous");
        // Being inactive keeps the component from waking, so its id is still unset when it is
        // read.
        go.SetActive(false);
        TestWindow w = go.AddComponent<TestWindow>();
        Assert.Equal(WindowID.Invalid, w.ID);
        Assert.True(menu.Logged("window id is Invalid"));
    }
}
