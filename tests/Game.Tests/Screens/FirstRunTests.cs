/*
 * Plays a new player's first run: the opening dialog on Home, the country choice, the second
 * dialog and the jump into stage 1, then the return to the stage map. FreshGame starts the menus
 * with the tutorial not done and a stub in place of the stage 1 scene, so a match can load without
 * being played. ChooseCountry carries a test from the first guide step to the second. The game is
 * held at time scale 0 while a dialog talks, so the tests also check that it runs again
 * afterwards, even when the match is refused.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Screens;

public class FirstRunTests
{
    const string Stage1Scene = "Race100m";
    const int Stage1Row = 0;

    static MenuGame FreshGame(GameTestHost game = null) =>
        new(game, tutorialDone: false, beforeStart: _ => MenuGame.StubEvent(Stage1Scene));

    /// <summary>From the first Home to the second dialog, choosing the flag at grid row and column.</summary>
    static void ChooseCountry(MenuGame menu, int row, int column)
    {
        menu.Tap(menu.GuideTarget(0));
        Assert.True(menu.IsShown(WindowID.SelectCountry));
        // Flags stand four to a row and are named by their running number, so row 1 and column 1
        // give 1 * 4 + 1 = 5, the country number saved later.
        menu.Tap(WindowID.SelectCountry, "Ind/ScrollView/UIGrid/" + row + "/" + (row * 4 + column));
        menu.Tap(WindowID.SelectCountry, "BG/Btn_OK");
    }

    [Fact]
    public void The_first_Home_opens_no_pop_up_and_talks_first_with_the_game_held()
    {
        MenuGame menu = FreshGame();

        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.Equal(0, UIGuideManager.Current);
        Assert.True(menu.Guide.guideNode[0].activeSelf);
        // The time scale of 0 is what holds the game while the coach talks; starting the match
        // must set it back to 1.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(menu.Window<UIHome>(WindowID.Home).guideBg.activeSelf);
        Assert.Contains("analyticsSendMap(Tutorial, newbie, 1-dialog 1)", menu.Game.Activity.Calls);
        Assert.Single(menu.Game.Activity.Of("internalHideFakeLoading"));
        Assert.Single(menu.Game.Activity.Of("internalShowFullScreenSmall"));
    }

    [Fact]
    public void The_back_key_is_dead_while_the_first_dialog_talks()
    {
        MenuGame menu = FreshGame();
        Assert.False(GameManager.IsEscapable);

        // The key must neither close Home nor end the dialog, since the first run has no other way
        // on than the dialog's own control.
        menu.Back();
        Assert.Equal(new[] { WindowID.Home }, menu.Shown());
        Assert.True(menu.Guide.guideNode[0].activeSelf);
    }

    [Fact]
    public void The_first_country_choice_scrolls_to_the_last_flags()
    {
        MenuGame menu = FreshGame();
        menu.Tap(menu.GuideTarget(0));

        // The last row has to be dragged into view before it can be tapped. Flag 35 is row 8,
        // column 3: 8 * 4 + 3.
        CountryTests.DragFlagsUp(menu, WindowID.SelectCountry);

        menu.Tap(WindowID.SelectCountry, "Ind/ScrollView/UIGrid/8/35");
        menu.Tap(WindowID.SelectCountry, "BG/Btn_OK");
        Assert.Equal(35, GameData.GetCountry());
    }

    [Fact]
    public void The_first_run_leads_from_Home_through_the_country_choice_straight_into_stage_1()
    {
        MenuGame menu = FreshGame();

        ChooseCountry(menu, 1, 1);

        Assert.Equal(5, GameData.GetCountry());
        Assert.Equal(5, menu.Game.Saved("pCN")?.Int);
        Assert.Equal(5, GlobalData.ProfileIndex);
        Assert.False(menu.IsShown(WindowID.SelectCountry));
        Assert.Equal(1, UIGuideManager.Current);
        Assert.True(menu.Guide.guideNode[1].activeSelf);

        // Not settled, so that the loading scene can still be seen before it gives way to the
        // stage.
        menu.Tap(menu.GuideTarget(1), settle: false);

        Assert.Equal(SceneManager.LoadingScene, menu.ActiveScene);
        Assert.Equal(Stage1Scene, SceneManager.nextScene);
        Assert.Equal(MatchMode.Stage, GlobalData.CurMatchMode);
        Assert.Equal(1, UIStage.Current);
        Assert.Equal(GlobalData.GetStageSportId(1), GlobalData.Current);
        Assert.Equal(1f, Time.timeScale);
        // Other analytics calls are left out; the tutorial and level ones must come in exactly
        // this order, with step 4 sent after the level start.
        string[] tutorial = menu.Game.Activity.Analytics.Where(c => c.Contains("Tutorial") || c.Contains("Level")).ToArray();
        Assert.Equal(new[]
        {
            "analyticsSendMap(Tutorial, newbie, 1-dialog 1)", "analyticsSendMap(Tutorial, newbie, 2- select country)",
            "analyticsSendMap(Tutorial, newbie, 3-dialog 2)", "analyticsSendMap(Level, LevelFirstPlay_, 1)",
            "analyticsSendMap(Level, LevelStart, 1)", "analyticsSendMap(Tutorial, newbie, 4-stage 1 play)",
        }, tutorial);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == Stage1Scene, 3f));
        Assert.True(GameData.GetGuideFin(0) && GameData.GetGuideFin(1));
    }

    [Fact]
    public void After_the_first_match_the_menus_come_back_on_the_stage_map_and_the_next_stage_teaches_Play()
    {
        MenuGame menu = FreshGame();
        ChooseCountry(menu, 0, 0);
        menu.Tap(menu.GuideTarget(1), settle: false);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == Stage1Scene, 3f));
        // Nothing is played in the stub, so the progress a finished stage 1 would bring is set by
        // hand.
        GameData.SetStage(2);
        UIStage.UpdateStage(2);

        // The target has to be named before the loading scene is entered, because that scene goes
        // on to whatever is set as next.
        SceneManager.SetNextScene(MainMenuScene.Name);
        EngineScenes.LoadScene(SceneManager.LoadingScene);
        // The scene alone is not enough to wait for: its window manager must exist and the stage
        // map must be open before anything is looked up in it.
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == MainMenuScene.Name && UICenterManager.Instance && menu.IsShown(WindowID.Stage), 3f));
        menu.Run(MenuGame.Settle);

        Assert.Equal(new[] { WindowID.Stage }, menu.Shown());
        // No stage is chosen on coming back; tapping stage 2 picks one and starts guide step 2.
        Assert.Equal(-1, UIStage.Current);
        menu.Tap(WindowID.Stage, "Ind/ScrollView/UIGrid/0/2");
        Assert.True(menu.IsShown(WindowID.EnterStage));
        Assert.Equal(2, UIGuideManager.Current);
        Assert.Same(menu.Find(WindowID.EnterStage, "BG/Btns/Btn_Play"), menu.GuideTarget(2));
    }

    [Fact]
    public void Without_the_event_scene_the_first_match_is_refused_with_a_log_line_and_nothing_loads()
    {
        using TempResources data = ShippedTables.WithLevelCell(Stage1Row, ShippedTables.SceneCell, "NotBuiltYet");
        // The game runs on a copy of the tables in which stage 1 names a scene that does not
        // exist, although the stub for the usual scene is still there.
        MenuGame menu = FreshGame(ShippedTables.Game(data));
        ChooseCountry(menu, 0, 0);

        menu.Tap(menu.GuideTarget(1));

        Assert.True(menu.Logged("The scene 'NotBuiltYet' is not built yet; the match is not started"));
        Assert.Equal(MainMenuScene.Name, menu.ActiveScene);
        // A refused start must leave nothing half done: no start pending, time running again and
        // the back key working, or the player would be stuck in a frozen menu.
        Assert.False(MatchStart.IsStarting);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(GameManager.IsEscapable);
    }
}
