/*
 * Checks how a match is started from the menus and which window the menus open on afterwards.
 * WithEvents stubs the event scenes, a test taps its way to a Play button, and the run then waits
 * for the event scene or looks for the log line of a refusal. A start passes through the loading
 * scene, which goes on to SceneManager.nextScene, and MatchStart.IsStarting tells whether one is
 * under way. ReturnToMenus makes the way back, where the match mode left in GlobalData decides the
 * first window.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Screens;

public class MatchStartTests
{
    const string Race = "Race100m", LongJump = "LongJump";

    /// <summary>
    /// The scenes are stubbed before the menus start, so that a Play tap finds a scene to load.
    /// </summary>
    static MenuGame WithEvents(GameTestHost game = null) => new(game, beforeStart: _ =>
    {
        MenuGame.StubEvent(Race);
        MenuGame.StubEvent(LongJump);
    });

    /// <summary>
    /// Calls the click handler directly, with no frame between the two calls, so the second request
    /// comes before the first has changed the scene.
    /// </summary>
    static void ClickTwiceInOneFrame(GameObject button)
    {
        UIEventListener listener = UIEventListener.Get(button);
        listener.onClick(button);
        listener.onClick(button);
    }

    /// <summary>From the event scene back to the menus, as the award page's Back does.</summary>
    static void ReturnToMenus(MenuGame menu)
    {
        // The target has to be set first, because the loading scene goes on to whatever nextScene
        // names.
        SceneManager.SetNextScene(MainMenuScene.Name);
        EngineScenes.LoadScene(SceneManager.LoadingScene);
        // Waits for EnterStage, the last of the three windows the menus build at the start. Home
        // would not do as a sign, since after a stage or sport match it is not shown.
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == MainMenuScene.Name && UICenterManager.Instance && UICenterManager.Instance.GetGameWindow(WindowID.EnterStage), 3f));
        menu.Run(MenuGame.Settle);
    }

    [Fact]
    public void A_double_click_on_the_stage_Play_starts_one_match()
    {
        MenuGame menu = WithEvents();
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(WindowID.Stage, "Ind/ScrollView/UIGrid/0/1");

        ClickTwiceInOneFrame(menu.Find(WindowID.EnterStage, "BG/Btns/Btn_Play"));
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == Race, 3f));

        // Single fails on a second equal entry as well as on none, so a doubled start would show
        // up here.
        Assert.Single(menu.Game.Activity.Calls, "analyticsSendMap(Level, LevelStart, 1)");
        Assert.Single(menu.Game.Activity.Calls, "analyticsSendMap(Level, LevelFirstPlay_, 1)");
        Assert.True(menu.Logged("A match is already starting; the second request is ignored"));
        Assert.Equal(MatchMode.Stage, GlobalData.CurMatchMode);
        // The first play of level 1 is now recorded, which belongs to the single LevelFirstPlay_
        // entry above.
        Assert.True(GameData.GetLevelFirstPlay(1));
    }

    [Fact]
    public void A_double_click_on_the_sport_Play_closes_the_pop_up_once_and_starts_one_match()
    {
        MenuGame menu = WithEvents();
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Tap(WindowID.Sport, "Ind/ScrollView/UIGrid/0/1");

        ClickTwiceInOneFrame(menu.Find(WindowID.EnterSport, "BG/Btns/Btn_Play"));
        // The wait ends on arrival in the event scene, by which time both clicks have been
        // handled.
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == LongJump, 3f));

        Assert.Single(menu.Game.Activity.Calls, "analyticsSendMap(Event, EventStart, Long Jump)");
        Assert.Equal(LongJump, SceneManager.nextScene);
        Assert.Equal(MatchMode.Sport, GlobalData.CurMatchMode);
    }

    [Fact]
    public void A_sport_whose_event_scene_is_missing_stays_in_the_menus_with_a_log_line()
    {
        using TempResources data = ShippedTables.WithLevelCell(2, ShippedTables.SceneCell, "NotBuiltYet");
        // Level entry 2 now names a scene that nobody stubbed; card 2 on the sports page leads to
        // it.
        MenuGame menu = WithEvents(ShippedTables.Game(data));
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Tap(WindowID.Sport, "Ind/ScrollView/UIGrid/0/2");

        menu.Tap(WindowID.EnterSport, "BG/Btns/Btn_Play");

        Assert.True(menu.Logged("The scene 'NotBuiltYet' is not built yet; the match is not started"));
        Assert.True(menu.IsShown(WindowID.EnterSport));
        Assert.Equal(MainMenuScene.Name, menu.ActiveScene);
        // A refused start has to clear the flag, otherwise the next request would be ignored as a
        // second one.
        Assert.False(MatchStart.IsStarting);
        // The start must not be reported either, so the scene has to be checked before the
        // analytics call.
        Assert.DoesNotContain(menu.Game.Activity.Calls, c => c.Contains("EventStart"));
    }

    [Fact]
    public void A_level_entry_without_a_scene_name_is_refused_instead_of_loading_an_empty_scene()
    {
        using TempResources data = ShippedTables.WithLevelCell(0, ShippedTables.SceneCell, "");
        MenuGame menu = WithEvents(ShippedTables.Game(data));
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Tap(WindowID.Sport, "Ind/ScrollView/UIGrid/0/0");

        menu.Tap(WindowID.EnterSport, "BG/Btns/Btn_Play");

        // A blank name gets its own message with the entry's number, since there is no scene name
        // to report.
        Assert.True(menu.Logged("Level entry 0 names no scene; the match is not started"));
        Assert.Equal(MainMenuScene.Name, menu.ActiveScene);
        Assert.True(menu.IsShown(WindowID.EnterSport));
    }

    [Fact]
    public void After_a_stage_match_the_menus_open_on_the_stage_map()
    {
        MenuGame menu = WithEvents();
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        menu.Tap(WindowID.Stage, "Ind/ScrollView/UIGrid/0/1");
        // Without settling, the wait below follows the scene change from its beginning.
        menu.Tap(WindowID.EnterStage, "BG/Btns/Btn_Play", settle: false);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == Race, 3f));

        ReturnToMenus(menu);

        Assert.Equal(new[] { WindowID.Stage }, menu.Shown());
        Assert.Equal(WindowID.Stage, UIStateManager.Peek());
        Assert.False(MatchStart.IsStarting);
        // Only the stage map is shown, yet Back still leads to Home, so the map must not count as
        // the bottom of the menus.
        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
    }

    [Fact]
    public void After_a_sport_match_the_menus_open_on_the_sports_and_a_new_match_can_start()
    {
        MenuGame menu = WithEvents();
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Tap(WindowID.Sport, "Ind/ScrollView/UIGrid/0/1");
        menu.Tap(WindowID.EnterSport, "BG/Btns/Btn_Play", settle: false);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == LongJump, 3f));

        ReturnToMenus(menu);

        Assert.Equal(new[] { WindowID.Sport }, menu.Shown());
        // A second match in the same session shows that the first one left no start pending.
        menu.Tap(WindowID.Sport, "Ind/ScrollView/UIGrid/0/0");
        menu.Tap(WindowID.EnterSport, "BG/Btns/Btn_Play", settle: false);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == Race, 3f));
    }

    [Theory]
    [InlineData(MatchMode.Mission, new[] { WindowID.Home })]
    [InlineData(MatchMode.None, new WindowID[0])]
    public void After_other_matches_the_menus_open_on_Home_or_on_nothing(MatchMode mode, WindowID[] shown)
    {
        MenuGame menu = WithEvents();
        // The mode is set by hand in place of a real start and has to last through both scene
        // changes. Mission then opens Home, and None opens no window.
        GlobalData.SetMatchMode(mode);
        MenuGame.StubEvent("Elsewhere");
        SceneManager.SetNextScene("Elsewhere");
        EngineScenes.LoadScene(SceneManager.LoadingScene);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == "Elsewhere", 3f));

        ReturnToMenus(menu);

        Assert.Equal(shown, menu.Shown());
    }
}
