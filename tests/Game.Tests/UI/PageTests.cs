/*
 * Follows in-game pages from showing to hiding, along with the path table, the tutorial and the
 * loading icon. A test defines a page for an id, creates a TestPageHost and calls ShowPage and
 * HidePage with finishing actions. PlainPage finishes within the call, while TestPage fades for
 * FadeSeconds first, which shows the order of events in between. The host keeps page objects for
 * reuse and refuses to show one twice. Tutorial tests share a builder whose guides write their
 * index to a log.
 */
using Podium.Game.Tests.Support;
using Podium.Game.Tests.UI.Support;

namespace Podium.Game.Tests.UI;

public class PageTests
{
    [Fact]
    public void The_base_page_runs_its_finishing_actions_after_showing_and_after_hiding()
    {
        var game = new GameTestHost();
        PlainPage.Define(InGameWinID.Award);
        TestPageHost host = TestPageHost.Create();
        // Both flags start at the opposite of what is expected, so an action that does not run
        // fails the test too.
        bool activeAtShow = false, activeAtHide = true;

        // The action runs inside ShowPage, before page has been assigned, so it has to ask the
        // host for the window. By the time of HidePage the variable can be used.
        UIPage page = host.ShowPage(InGameWinID.Award, () => activeAtShow = host.GetInGameWindow(InGameWinID.Award).gameObject.activeSelf);
        host.HidePage(InGameWinID.Award, () => activeAtHide = page.gameObject.activeSelf);

        Assert.True(activeAtShow);
        Assert.False(activeAtHide);
        Assert.Same(host, page.mainMenu);
        Assert.Same(page.transform.parent, host.root);
    }

    [Fact]
    public void A_close_action_hides_through_the_host_and_the_next_page_follows_the_closing()
    {
        var game = new GameTestHost();
        TestPage.Define(InGameWinID.VS2P);
        TestPage.Define(InGameWinID.Top2P);
        TestPageHost host = TestPageHost.Create();
        game.Step();
        int opened = 0;

        UIPage versus = host.ShowPage(InGameWinID.VS2P, () => opened++);
        // The next page is opened in the finishing action of the hide, so it has to wait for the
        // fade. Showing it straight after HidePage would overlap the two.
        versus.onClose = () => host.HidePage(InGameWinID.VS2P, () => host.ShowPage(InGameWinID.Top2P, null));
        Assert.Equal(0, opened);
        game.Run(TestPage.FadeSeconds + 0.05f);
        Assert.Equal(1, opened);

        game.Host.Tap(240, 400);
        // In the middle of the fade the page is locked against input and no longer counts as
        // shown, yet the next one isn't open. The object goes inactive only after FadeSeconds.
        Assert.True(versus.isLock);
        Assert.False(host.IsShown(InGameWinID.VS2P));
        Assert.False(host.IsShown(InGameWinID.Top2P));

        game.Run(TestPage.FadeSeconds + 0.05f);
        Assert.False(versus.gameObject.activeSelf);
        Assert.True(host.IsShown(InGameWinID.Top2P));
    }

    [Fact]
    public void Hiding_a_page_that_is_not_shown_drops_the_finishing_action()
    {
        var game = new GameTestHost();
        PlainPage.Define(InGameWinID.Pause);
        TestPageHost host = TestPageHost.Create();
        int ran = 0;

        // The first hide meets a page not yet shown and the last one a page already hidden. Their
        // actions are dropped, neither run at once nor saved for later, so only the middle hide
        // counts.
        host.HidePage(InGameWinID.Pause, () => ran++);
        host.ShowPage(InGameWinID.Pause, null);
        host.HidePage(InGameWinID.Pause, () => ran++);
        host.HidePage(InGameWinID.Pause, () => ran++);

        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_page_is_shown_once_at_a_time_and_its_object_is_kept_for_the_next_show()
    {
        var game = new GameTestHost();
        PlainPage.Define(InGameWinID.Pause);
        TestPageHost host = TestPageHost.Create();

        UIPage first = host.ShowPage(InGameWinID.Pause, null);
        // Null is the answer for a page that is already up, so callers can't take the result for
        // granted.
        Assert.Null(host.ShowPage(InGameWinID.Pause, null));
        host.HidePage(InGameWinID.Pause, null);
        UIPage again = host.ShowPage(InGameWinID.Pause, null);

        Assert.Same(first, again);
        Assert.Equal(1, host.Loads);
        // A template that yields no object makes ShowPage return null as well, without throwing.
        Resources.RegisterTemplate(UIInGameResource.GetPath(InGameWinID.MaxLevel), static () => null);
        Assert.Null(host.ShowPage(InGameWinID.MaxLevel, null));
    }

    [Theory]
    [InlineData(InGameWinID.Top2P, "UIInGame/UITop2P")]
    [InlineData(InGameWinID.Top4P, "UIInGame/UITop4P")]
    [InlineData(InGameWinID.Pause, "UIInGame/UIPause")]
    [InlineData(InGameWinID.Intro4P, "UIInGame/UIIntro4P")]
    [InlineData(InGameWinID.MaxLevel, "UIInGame/UIMaxLevel")]
    public void Every_page_id_has_its_resource_path(InGameWinID id, string path)
    {
        // Fills the path table; the lookups below depend on it.
        UIInGameResource.Init();
        Assert.True(UIInGameResource.ContainsKey(id));
        Assert.Equal(path, UIInGameResource.GetPath(id));
    }

    [Fact]
    public void A_page_that_never_set_its_id_logs_when_asked_and_keeps_invalid()
    {
        var game = new GameTestHost();
        UIPage page = new GameObject("page").AddComponent<PlainPage>();
        // Reading ID is what writes the log entry checked next, and the value stays Invalid.
        Assert.Equal(InGameWinID.Invalid, page.ID);
        Assert.True(game.Log.Contains("window id is Invalid"));
        Assert.False(UIInGameResource.ContainsKey(InGameWinID.Invalid));
    }

    static UITutorial Tutorial(List<int> log, int steps, bool withModel)
    {
        UIRoot root = UIRoot.Create();
        GameObject go = UITools.AddChild(root.gameObject, "Tutorial");
        // Inactive until the guide array, the button and the optional model are assigned, so the
        // tutorial wakes with its fields filled. Activating it is the builder's last step.
        go.SetActive(false);
        UITutorial tutorial = go.AddComponent<UITutorial>();
        tutorial.guideNode = new SportGuide[steps];
        for (int i = 0; i < steps; i++)
        {
            CountingGuide g = UITools.AddChild(go, "Guide" + i).AddComponent<CountingGuide>();
            g.log = log;
            g.index = i;
            tutorial.guideNode[i] = g;
        }
        // Left at the centre of the root, so a tap on the screen centre (240, 400) presses it.
        UIWidget yes = UITools.AddWidget<UIWidget>(go, "Yes");
        yes.SetDimensions(160, 60);
        UITools.AddWidgetCollider(yes);
        tutorial.yesButton = yes.gameObject;
        if (withModel) tutorial.modelGuide = UITools.AddChild(go, "Model").AddComponent<ModelGuide>();
        go.SetActive(true);
        return tutorial;
    }

    [Fact]
    public void The_tutorial_plays_its_steps_in_a_ring_until_the_player_confirms()
    {
        var game = new GameTestHost();
        var log = new List<int>();
        UITutorial tutorial = Tutorial(log, 3, false);
        int closed = 0;
        tutorial.onClose = () => closed++;

        tutorial.ShowPage(null);
        // Five plays in 2.2 seconds fit a step of about half a second, starting near 0, 0.5, 1,
        // 1.5 and 2. After step 2 the index wraps round to 0.
        game.Run(2.2f);
        Assert.Equal(new[] { 0, 1, 2, 0, 1 }, log);

        game.Host.Tap(240, 400);
        // Counted after the tap, so the three further seconds show that confirming stops the ring.
        int played = log.Count;
        game.Run(3f);

        Assert.Equal(1, closed);
        Assert.Equal(played, log.Count);
    }

    [Fact]
    public void A_single_step_tutorial_replays_its_step()
    {
        var game = new GameTestHost();
        var log = new List<int>();
        UITutorial tutorial = Tutorial(log, 1, false);
        tutorial.ShowPage(null);
        // At about half a second a step, plays start near 0, 0.5, 1 and 1.5. With one step the
        // ring wraps onto itself and must still restart it.
        game.Run(1.6f);
        Assert.Equal(new[] { 0, 0, 0, 0 }, log);
    }

    [Fact]
    public void A_step_animation_is_given_once_and_only_with_a_model_picture()
    {
        var game = new GameTestHost();
        var log = new List<int>();
        UITutorial plain = Tutorial(log, 2, false);
        // Without a model picture the action is discarded and onAnimation stays null.
        plain.SetAnimation(0, () => { });
        Assert.Null(plain.guideNode[0].onAnimation);

        UITutorial model = Tutorial(log, 2, true);
        int first = 0, second = 0;
        model.SetAnimation(0, () => first++);
        // The first action for a step is kept and this later one ignored. Index 7 lies outside the
        // two steps and is ignored without an exception.
        model.SetAnimation(0, () => second++);
        model.SetAnimation(7, () => second++);
        model.guideNode[0].Play();

        Assert.Equal(1, first);
        Assert.Equal(0, second);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 20f)]
    public void The_loading_icon_turns_at_the_same_speed_at_any_frame_rate_and_stands_still_at_time_scale_zero(float frameDelta)
    {
        var game = new GameTestHost();
        game.Host.FrameDelta = frameDelta;
        game.Step();
        UILoading icon = new GameObject("Loading").AddComponent<UILoading>();

        game.Run(0.9f);
        float turned = Mathf.DeltaAngle(0f, icon.transform.localEulerAngles.z);
        // The icon turns by 100 degrees a second towards negative z, so 0.9 seconds make about
        // -90. The lower bound allows one extra frame, which is 5 degrees at 20 frames a second
        // and about 1.7 at 60.
        Assert.InRange(turned, -91f - frameDelta * 100f, -89f);

        Time.timeScale = 0f;
        // Taken after the time scale is set to 0, so the comparison covers only the frozen second.
        Quaternion held = icon.transform.localRotation;
        game.Run(1f);
        Assert.Equal(held, icon.transform.localRotation);
    }
}
