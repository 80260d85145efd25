/*
 * Checks where the two buttons of the award page lead: Next replays the event, restarts a league
 * series or opens the next stage, and Back goes to the menus. Each test shows the award through
 * PostMatchScene, taps, and then looks at the replays recorded in Event.newGames or at the scene
 * that is reached. Where a road is closed, the player has to end up in the menus and not on an
 * empty screen. The last tests press buttons while the page is opening or sliding out, when a
 * press must have no effect.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.PostMatch;

public class PostMatchRoadTests
{
    static string ActiveScene() => Podium.Engine.SceneManagement.SceneManager.GetActiveScene().name;

    /// <summary>
    /// Taps by position, straight on the game host, so a press can be sent while the page is locked
    /// or leaving. An object at (-100, 50) is tapped at (140, 450).
    /// </summary>
    static void TapAt(PostMatchScene scene, GameObject go) => scene.Game.Host.Tap(240f + go.transform.position.x, 400f + go.transform.position.y);

    [Theory]
    [InlineData(MatchMode.Sport, 0)]
    [InlineData(MatchMode.Sport, 2)]
    [InlineData(MatchMode.Mission, 3)]
    public void Next_replays_the_event_in_the_same_scene_after_the_page_has_gone(MatchMode mode, int place)
    {
        var scene = new PostMatchScene(mode);
        GameData.SetLevel(0, 10);
        UIPanelAward award = scene.Award(place);

        scene.Tap(award.nextBtn);
        // The replay waits until the page has slid out, so nothing is recorded right after the
        // tap. After that there is exactly one entry, false.
        Assert.Empty(scene.Event.newGames);
        scene.Opened();

        Assert.Equal(new[] { false }, scene.Event.newGames);
        Assert.False(scene.IsShown(InGameWinID.Award));
    }

    [Theory]
    [InlineData(MatchMode.Stage)]
    [InlineData(MatchMode.Sport)]
    [InlineData(MatchMode.Arena)]
    public void Back_leaves_for_the_menus_through_Loading(MatchMode mode)
    {
        var scene = new PostMatchScene(mode);
        UIArena.Current = 0;
        UIArena.index = 1;
        UIArena.maxIndex = 2;
        UIArena.SetPoint(0, 1800);
        UIPanelAward award = scene.Award(1);

        scene.Tap(award.backBtn);

        Assert.True(scene.Reaches(SceneManager.MainMenuScene));
        Assert.Empty(scene.Event.newGames);
        // Leaving a league drops the running series, so its index and points return to 0. In the
        // other modes the values set above, 1 and 1800, must survive.
        bool league = mode == MatchMode.Arena;
        Assert.Equal(league ? 0 : 1, UIArena.Index);
        Assert.Equal(league ? 0 : 1800, UIArena.GetPoint(0));
    }

    [Fact]
    public void Next_in_a_league_starts_the_series_of_the_arena_again_from_its_first_event()
    {
        var scene = new PostMatchScene(MatchMode.Arena);
        PostMatchScene.EventScene("Archery");
        UIArena.Current = 1;
        UIArena.curMaxArena = 1;
        // The series stands at its last event. Next has to clear the index in memory, the saved
        // index and the saved country, which becomes -1, before the first event loads.
        UIArena.index = 3;
        UIArena.maxIndex = 3;
        GameData.SetArenaCountry(1, 2, 7);
        GameData.SetArenaLv(1, 4);
        UIPanelAward award = scene.Award(0);

        scene.Tap(award.nextBtn);

        Assert.True(scene.Reaches("Archery"));
        Assert.Equal(0, UIArena.Index);
        Assert.Equal(0, GameData.GetArenaInd(1));
        Assert.Equal(-1, GameData.GetArenaCountry(1, 2));
        Assert.Equal(MatchMode.Arena, GlobalData.CurMatchMode);
        Assert.Equal(GlobalData.GetSportId(Sport.Archery), GlobalData.Current);
        Assert.Equal(1, scene.Analytics("League", "LeagueStart", "1"));
    }

    /// <summary>
    /// Row of the level table whose scene cell the league test below overwrites.
    /// </summary>
    const int FirstEventRow = 9;

    /// <summary>
    /// Each case closes the road in one way: arena 4 is above the highest open arena 1 though its
    /// scene exists, or it is open but its scene is missing.
    /// </summary>
    [Theory]
    [InlineData(4, 1, true)]
    [InlineData(4, 4, false)]
    public void A_league_series_that_cannot_start_again_leads_to_the_menus_instead_of_an_empty_screen(int arena, int highestOpen, bool sceneBuilt)
    {
        // The first event of the series the Next button would start again: its scene is either built or named but missing.
        using TempResources data = ShippedTables.WithLevelCell(FirstEventRow, ShippedTables.SceneCell, sceneBuilt ? "Archery" : "NotBuiltYet");
        // The game is started on the changed table, which stays in place until the using
        // declaration disposes it at the end of the test.
        var scene = new PostMatchScene(MatchMode.Arena, game: ShippedTables.Game(data));
        if (sceneBuilt) PostMatchScene.EventScene("Archery");
        UIArena.Current = arena;
        UIArena.curMaxArena = highestOpen;
        GameData.SetArenaLv(arena, 4);
        UIPanelAward award = scene.Award(0);

        scene.Tap(award.nextBtn);

        Assert.True(scene.Reaches(SceneManager.MainMenuScene));
    }

    [Fact]
    public void Next_in_a_stage_leads_to_the_menus_when_the_next_stage_page_cannot_open()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        // A template that yields null makes the next stage page impossible to create, so Next has
        // to fall back to the menus.
        Resources.RegisterTemplate(UIInGameResource.GetPath(InGameWinID.EnterStageInGame), static () => null);
        UIPanelAward award = scene.Award(0);

        scene.Tap(award.nextBtn);

        Assert.True(scene.Reaches(SceneManager.MainMenuScene));
    }

    [Fact]
    public void Presses_during_the_opening_are_ignored_and_the_page_answers_once_it_has_opened()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        // Shows the page by hand, since scene.Award would wait until it had opened. The match
        // needs its result before the page is shown.
        DemoMatch.Finish(1);
        string sceneName = ActiveScene();
        var award = (UIPanelAward)scene.Host.ShowPage(InGameWinID.Award, null);
        scene.Game.Run(0.15f);
        // Proves that the taps below fall within the locked time; without it the test could pass
        // for another reason.
        Assert.True(award.isLock);

        TapAt(scene, award.nextBtn);
        TapAt(scene, award.backBtn);
        scene.Opened();

        Assert.True(scene.IsShown(InGameWinID.Award));
        Assert.Empty(scene.Event.newGames);
        Assert.Equal(sceneName, ActiveScene());
        // A Back press that was merely delayed would show up here as a scene waiting to load.
        Assert.Null(SceneManager.nextScene);

        scene.Tap(award.nextBtn);
        scene.Opened();
        Assert.Equal(new[] { false }, scene.Event.newGames);
    }

    [Fact]
    public void A_second_press_while_the_page_slides_out_adds_nothing()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        GameData.SetLevel(0, 10);
        UIPanelAward award = scene.Award(0);
        string sceneName = ActiveScene();
        // Read once the award has paid, so any change after the taps would be a second payment or
        // a second count.
        int coins = GameData.GetCoin();
        float fourth = GameData.GetAchieveNum(20);

        scene.Tap(award.nextBtn);
        // The page is still active after the first tap, so the next two presses reach it while it
        // slides out. A second Next would add another entry to newGames, and Back would set
        // nextScene.
        Assert.True(award.gameObject.activeSelf);
        TapAt(scene, award.nextBtn);
        TapAt(scene, award.backBtn);
        scene.Opened();

        Assert.Equal(new[] { false }, scene.Event.newGames);
        Assert.Equal(coins, GameData.GetCoin());
        Assert.Equal(fourth, GameData.GetAchieveNum(20));
        Assert.Null(SceneManager.nextScene);
        Assert.Equal(sceneName, ActiveScene());
    }
}
