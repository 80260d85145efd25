/*
 * Drives the tab switcher, the carousel and the ticker through simulated pointer input and elapsed
 * time. The builders wire a whole hierarchy while its root is inactive and activate it last, so
 * the components wake with their references in place. Pointer positions are screen pixels with the
 * origin at the bottom left, so an interface point (x, y) is touched at (240 + x, 400 + y). Tests
 * step a frame after building, before they send input or read the settled state.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.UI;

public class SwitchAndSelectionTests
{
    /// <summary>Five tabs along the top (x = -200..200, y = 350), each with a page holding a scroll view; actions count per tab.</summary>
    static UISwitchItem Tabs(int[] actions, bool fillActions = true)
    {
        UIRoot root = UIRoot.Create();
        GameObject go = UITools.AddChild(root.gameObject, "Tabs");
        go.SetActive(false);
        go.AddComponent<UIDragScrollView>();
        UISwitchItem tabs = go.AddComponent<UISwitchItem>();
        for (int i = 0; i < UISwitchItem.maxNum; i++)
        {
            UIWidget b = UITools.AddWidget<UIWidget>(go, "Tab" + i);
            b.transform.localPosition = new Vector3(-200f + i * 100f, 350f, 0f);
            b.SetDimensions(90, 60);
            UITools.AddWidgetCollider(b);
            TweenAlpha glow = UITools.AddChild(b.gameObject, "Glow").AddComponent<TweenAlpha>();
            glow.enabled = false;
            tabs.button[i] = b.gameObject;
            GameObject page = UITools.AddChild(go, "Page" + i);
            GameObject sv = UITools.AddChild(page, "ScrollView");
            sv.AddComponent<UIPanel>();
            sv.AddComponent<UIScrollView>();
            tabs.item[i] = page;
            // The action needs its own copy: a lambda over the loop variable would see its final
            // value, 5, and index past the end of the counts.
            int tab = i;
            // With fillActions off, slot 3 is left unset for the test of a tab that has no action.
            if (fillActions || i != 3) tabs.onAction[i] = () => actions[tab]++;
        }
        go.SetActive(true);
        return tabs;
    }

    static void Swipe(GameTestHost game, float x0, float y0, float x1, float y1)
    {
        game.Host.PointerDown(x0, y0);
        game.Step();
        // The move is cut into five parts with a frame after each one, so the drag is seen as it
        // grows. A 200 pixel swipe arrives as five moves of 40.
        for (int i = 1; i <= 5; i++)
        {
            game.Host.PointerMove(x0 + (x1 - x0) * i / 5f, y0 + (y1 - y0) * i / 5f);
            game.Step();
        }
        game.Host.PointerUp();
        game.Step();
    }

    [Fact]
    public void The_tabs_start_on_the_middle_one_with_only_its_page_shown()
    {
        var game = new GameTestHost();
        var actions = new int[5];
        UISwitchItem tabs = Tabs(actions);
        game.Step();

        Assert.Equal(2, tabs.current);
        Assert.Equal(new[] { false, false, true, false, false }, tabs.item.Select(p => p.activeSelf));
        // Opening on the middle tab runs its action once, so later counts in these tests already
        // hold a 1 at index 2.
        Assert.Equal(new[] { 0, 0, 1, 0, 0 }, actions);
        Assert.Same(tabs.scrollView[2], tabs.bgDrag.scrollView);
        Assert.True(tabs.alphaTween[2].isForward);
        Assert.False(tabs.alphaTween[1].isForward);
    }

    /// <summary>
    /// A swipe counts when it covers more than 120 across and drifts less than 69.6 up or down.
    /// From 340 to 140 is 200 to the left and goes to the next tab, the opposite way to the
    /// previous one, and tabs 0 and 4 have no neighbour to go to. The last three cases fail on a
    /// drift of 80, a width of 100, and no width at all.
    /// </summary>
    [Theory]
    [InlineData(2, 340f, 140f, 30f, 3)]
    [InlineData(4, 340f, 140f, 30f, 4)]
    [InlineData(2, 140f, 340f, 30f, 1)]
    [InlineData(0, 140f, 340f, 30f, 0)]
    [InlineData(2, 340f, 140f, 80f, 2)]
    [InlineData(2, 300f, 200f, 0f, 2)]
    [InlineData(2, 245f, 245f, 300f, 2)]
    public void A_horizontal_swipe_moves_one_tab_over(int from, float x0, float x1, float drift, int to)
    {
        var game = new GameTestHost();
        UISwitchItem tabs = Tabs(new int[5]);
        game.Step();
        tabs.SwitchTo(from);

        // The path starts at y = 300, well below the tab buttons at 720 to 780, so no tab is
        // tapped by accident.
        Swipe(game, x0, 300f, x1, 300f + drift);

        Assert.Equal(to, tabs.current);
        Assert.Equal(120f, tabs.xThres);
        Assert.Equal(69.6f, tabs.yThres, 3);
    }

    [Fact]
    public void Tapping_a_tab_shows_it_and_tapping_the_shown_one_does_nothing()
    {
        var game = new GameTestHost();
        var actions = new int[5];
        UISwitchItem tabs = Tabs(actions);
        game.Step();

        // Tab 0 lies at (-200, 350), which is (40, 750) on the screen.
        game.Host.Tap(240f - 200f, 750f);
        Assert.Equal(0, tabs.current);
        Assert.Equal(2, tabs.previous);
        Assert.True(tabs.item[0].activeSelf);
        Assert.False(tabs.item[2].activeSelf);
        Assert.False(tabs.alphaTween[2].isForward);

        game.Host.Tap(240f - 200f, 750f);
        // Valid indexes run from 0 to 4. Both calls must leave the counts alone, as must the
        // second tap on the tab already shown.
        tabs.SwitchItem(7);
        tabs.SwitchItem(-1);
        Assert.Equal(new[] { 1, 0, 1, 0, 0 }, actions);
    }

    [Fact]
    public void A_tab_without_an_action_still_switches()
    {
        var game = new GameTestHost();
        UISwitchItem tabs = Tabs(new int[5], fillActions: false);
        game.Step();
        tabs.SwitchItem(3);
        Assert.Equal(3, tabs.current);
        Assert.True(tabs.item[3].activeSelf);
    }

    /// <summary>Eight children 200 apart in a horizontal scroll view, with previous and next buttons at the sides.</summary>
    static UISelection Carousel()
    {
        UIRoot root = UIRoot.Create();
        GameObject go = UITools.AddChild(root.gameObject, "Selection");
        go.SetActive(false);
        GameObject view = UITools.AddChild(go, "ScrollView");
        UIPanel panel = view.AddComponent<UIPanel>();
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = new Vector4(0f, 0f, 300f, 300f);
        view.AddComponent<UIScrollView>().movement = UIScrollView.Movement.Horizontal;
        GameObject grid = UITools.AddChild(view, "UIGrid");
        grid.AddComponent<UICenterOnChild>();
        for (int i = 0; i < 8; i++)
        {
            UIWidget child = UITools.AddWidget<UIWidget>(grid, "Child" + i);
            child.transform.localPosition = new Vector3(i * 200f, 0f, 0f);
        }
        UISelection selection = go.AddComponent<UISelection>();
        selection.prevButton = Button(go, "Prev", -200f);
        selection.nextButton = Button(go, "Next", 200f);
        // The buttons are assigned before this activation, so the selection finds them when it
        // wakes.
        go.SetActive(true);
        return selection;
    }

    static GameObject Button(GameObject parent, string name, float x)
    {
        UIWidget w = UITools.AddWidget<UIWidget>(parent, name, 5);
        w.transform.localPosition = new Vector3(x, -250f, 0f);
        w.SetDimensions(80, 80);
        UITools.AddWidgetCollider(w);
        return w.gameObject;
    }

    [Fact]
    public void The_carousel_hides_the_button_that_leads_nowhere_and_centres_the_child_it_moves_to()
    {
        var game = new GameTestHost();
        UISelection selection = Carousel();
        game.Step();
        selection.Init(false);
        Assert.False(selection.prevButton.activeSelf);

        // The next button at (200, -250) is touched at (440, 150). The second that follows gives
        // the scroll view time to centre the child before GetIndex is compared with Current.
        game.Host.Tap(440f, 150f);
        game.Run(1f);
        Assert.Equal(1, selection.Current);
        Assert.Equal(0, selection.Previous);
        Assert.True(selection.prevButton.activeSelf);
        Assert.Equal(1, selection.GetIndex());

        selection.MoveToIndex(6);
        // Index 7 is the last of the eight children, so the next button hides. No frame runs
        // between the two moves and the check, so the button state must change within the call.
        selection.MoveToIndex(7);
        Assert.False(selection.nextButton.activeSelf);
        game.Host.Tap(40f, 150f);
        Assert.Equal(6, selection.Current);
        Assert.True(selection.nextButton.activeSelf);
    }

    [Fact]
    public void The_ticker_empties_in_steps_and_reports_its_end_at_the_third()
    {
        var game = new GameTestHost();
        UISprite sprite = new GameObject("Tick").AddComponent<UISprite>();
        UITicking ticking = sprite.gameObject.AddComponent<UITicking>();
        int finished = 0;
        ticking.onTickingFinished += () => finished++;
        game.Step();
        Assert.Equal(UISprite.FillDirection.Radial360, sprite.fillDirection);

        ticking.Ticking();
        // The extra 0.05 s puts the three readings just past 1, 2 and 3 s, where the fill is about
        // two thirds, one third and then zero.
        game.Run(1.05f);
        Assert.InRange(sprite.fillAmount, 0.64f, 0.67f);
        game.Run(1f);
        Assert.InRange(sprite.fillAmount, 0.3f, 0.34f);
        Assert.Equal(0, finished);
        game.Run(1f);
        Assert.Equal(0f, sprite.fillAmount);
        Assert.Equal(1, finished);
        Assert.False(ticking.IsTicking);
    }

    [Fact]
    public void A_ticker_restarted_by_its_end_shows_full_and_a_reset_reports_even_when_idle()
    {
        var game = new GameTestHost();
        UISprite sprite = new GameObject("Tick").AddComponent<UISprite>();
        UITicking ticking = sprite.gameObject.AddComponent<UITicking>();
        int finished = 0;
        // Only the first end starts the ticker again, so the two resets below are counted without
        // causing a restart.
        ticking.onTickingFinished += () => { if (finished++ == 0) ticking.Ticking(); };
        game.Step();
        ticking.Ticking();
        // The first round ends at about 3 s. The remaining 0.2 s is too short for a step of the
        // second round, so the fill must still be full.
        game.Run(3.2f);
        Assert.Equal(1, finished);
        Assert.Equal(1f, sprite.fillAmount);
        Assert.True(ticking.IsTicking);

        ticking.Reset();
        ticking.Reset();
        // One report from the natural end, one from resetting the running ticker and one from
        // resetting it while idle make three.
        Assert.Equal(3, finished);
        Assert.Equal(0f, sprite.fillAmount);
    }
}
