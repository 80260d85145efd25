/*
 * Checks the page that leads from one career stage to the next: its upgrade lesson for new
 * players, its Play button and the ways back to the menus. A test makes a stage current, opens the
 * page on the host of a PostMatchScene, waits until it has opened and then taps. The lesson runs
 * as numbered guide steps whose finished flags are saved in GameData, while
 * UIGuideManager.IsGuidable is static and decides whether a lesson may start, so it is set before
 * the page opens.
 */
namespace Podium.Game.Tests.Match.PostMatch;

public class PostMatchNextStageTests
{
    /// <summary>
    /// Makes the stage current first, because the page takes its stage from UIStage and not from an
    /// argument. Waiting with Opened matters as well, since buttons do not answer while a page is
    /// still opening.
    /// </summary>
    static UIEnterStageInGame NextStage(PostMatchScene scene, int stage)
    {
        UIStage.UpdateStage(stage);
        var page = (UIEnterStageInGame)scene.Host.ShowPage(InGameWinID.EnterStageInGame, null);
        scene.Opened();
        return page;
    }

    /// <summary>
    /// Step 3 of the guide is the dialog that pays the lesson's 500 coins.
    /// </summary>
    static GameObject DialogButton(UIGuideManager guide) => guide.GetGuideTap(3).button;

    [Fact]
    public void A_new_player_after_a_bronze_in_stage_1_is_led_from_Next_through_the_upgrade_lesson_into_stage_2()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        PostMatchScene.EventScene("LongJump");
        UIGuideManager.IsGuidable = true;
        UIGuideManager.Current = -1;

        // Place 2 is third, a bronze, which is enough to pass the stage and to start guide step 2
        // on the Next button. The lesson stops the clock while it runs, so timeScale is 0 here and
        // 1 again after step 5.
        UIPanelAward award = scene.Award(2);
        Assert.Equal(1, scene.Analytics("Tutorial", "newbie", "9-stage 1 result"));
        Assert.Equal(1, scene.Analytics("Tutorial", "newbie", "10-next or retry"));
        Assert.True(award.guideBg.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        UIGuideManager guide = EngineObject.FindObjectOfType<UIGuideManager>();
        Assert.Same(award.transform.parent, guide.transform.parent);

        scene.Tap(award.nextBtn);
        scene.Opened();
        Assert.True(GameData.GetGuideFin(2));
        var next = scene.Page<UIEnterStageInGame>(InGameWinID.EnterStageInGame);
        Assert.Equal("2", next.stageName.text);
        Assert.Equal("Long Jump", next.sportName.text);
        Assert.Equal(Sport.LongJump.ToString(), next.sportIcon.spriteName);
        Assert.Equal(GlobalData.GetLvData().equipInfo, next.equipUp.equipInfoLb.text);
        Assert.True(next.guideBg.activeSelf);
        Assert.Equal(1, scene.Analytics("Tutorial", "newbie", "11-update dialog"));
        // Read before the dialog pays. The 500 coins are spent in full by the upgrade two taps
        // later, so the balance rises to coins + 500 and returns to coins.
        int coins = GameData.GetCoin();

        scene.Tap(DialogButton(guide));
        Assert.Equal(coins + 500, GameData.GetCoin());
        Assert.Equal(1, scene.Analytics("Tutorial", "newbie", "12-update dialog"));

        scene.Tap(next.equipUp.upgradeBtn);
        scene.Opened();
        Assert.Equal(1, GameData.GetEquipLv(1));
        Assert.Equal(coins, GameData.GetCoin());
        Assert.True(GameData.GetGuideFin(4));

        scene.Tap(next.playBtn);
        Assert.True(GameData.GetGuideFin(5));
        Assert.Equal(1f, Time.timeScale);
        Assert.True(scene.Reaches("LongJump"));
        Assert.Equal(MatchMode.Stage, GlobalData.CurMatchMode);
        Assert.Equal(1, scene.Analytics("Level", "LevelFirstPlay_", "2"));
        Assert.Equal(1, scene.Analytics("Level", "LevelStart", "2"));
    }

    [Fact]
    public void The_lesson_pays_its_coins_once_even_when_the_game_is_closed_during_it_and_it_runs_again()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        UIGuideManager.IsGuidable = true;
        UIEnterStageInGame page = NextStage(scene, 2);
        int coins = GameData.GetCoin();
        scene.Tap(DialogButton(EngineObject.FindObjectOfType<UIGuideManager>()));
        Assert.Equal(coins + 500, GameData.GetCoin());

        // The restarted game still has the saved coins. Clearing the flag of step 3 makes the
        // lesson run again as if it had been cut short, so the payment has to be remembered apart
        // from that flag: the second tap leaves coins + 500, not coins + 1000.
        var again = new PostMatchScene(MatchMode.Stage, game: scene.Game.Restart());
        UIGuideManager.IsGuidable = true;
        GameData.SetGuideFin(3, false);
        NextStage(again, 2);
        again.Tap(DialogButton(EngineObject.FindObjectOfType<UIGuideManager>()));

        Assert.Equal(coins + 500, GameData.GetCoin());
        // Step 4 being active shows that the second dialog did lead on and merely paid nothing.
        Assert.True(EngineObject.FindObjectOfType<UIGuideManager>().GetGuideTap(4).gameObject.activeSelf);
    }

    /// <summary>
    /// The first case has the lesson untaken but is past stage 2; the second is at stage 2 with
    /// step 3 already finished. Either is enough to keep the guide away.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void From_stage_3_on_or_once_the_lesson_was_taken_no_guide_runs(int stage, bool lessonTaken)
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        UIGuideManager.IsGuidable = true;
        GameData.SetGuideFin(3, lessonTaken);
        int coins = GameData.GetCoin();

        UIEnterStageInGame page = NextStage(scene, stage);

        Assert.False(page.guideBg.activeSelf);
        Assert.Null(EngineObject.FindObjectOfType<UIGuideManager>());
        Assert.Equal(coins, GameData.GetCoin());
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_lesson_that_cannot_start_leaves_the_buttons_free()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        // With guiding switched off the page must not put up its guide background, which would
        // otherwise block MENU with no guide step to lift it.
        UIGuideManager.IsGuidable = false;

        UIEnterStageInGame page = NextStage(scene, 1);

        Assert.False(page.guideBg.activeSelf);
        scene.Tap(page.backBtn);
        Assert.True(scene.Reaches(SceneManager.MainMenuScene));
    }

    /// <summary>
    /// Stage 8 is played in Basket. A stage already marked as played sends no first-play event, but
    /// LevelStart is sent in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Play_starts_the_stage_through_Loading_and_marks_its_first_play_once(bool playedBefore, int firstPlays)
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        PostMatchScene.EventScene("Basket");
        if (playedBefore) GameData.SetLevelFirstPlay(8);
        UIEnterStageInGame page = NextStage(scene, 8);

        scene.Tap(page.playBtn);
        // A press on MENU right after Play must not change the destination: Basket still loads.
        scene.Tap(page.backBtn);

        Assert.True(scene.Reaches("Basket"));
        Assert.Equal(MatchMode.Stage, GlobalData.CurMatchMode);
        Assert.Equal(GlobalData.GetSportId(Sport.Basket), GlobalData.Current);
        Assert.True(GameData.GetLevelFirstPlay(8));
        Assert.Equal(firstPlays, scene.Analytics("Level", "LevelFirstPlay_", "8"));
        Assert.Equal(1, scene.Analytics("Level", "LevelStart", "8"));
    }

    [Fact]
    public void Escape_leaves_for_the_menus_as_MENU_does_but_not_through_the_lesson_nor_through_a_store_opened_over_the_page()
    {
        // The first half runs the lesson at stage 2 and presses Back, which must leave the page
        // open.
        var lesson = new PostMatchScene(MatchMode.Stage);
        UIGuideManager.IsGuidable = true;
        UIEnterStageInGame guided = NextStage(lesson, 2);
        Assert.True(guided.guideBg.activeSelf);
        lesson.Game.Host.Back();
        lesson.Opened();
        Assert.True(lesson.IsShown(InGameWinID.EnterStageInGame), "the lesson holds the page");

        var scene = new PostMatchScene(MatchMode.Stage);
        // Ends the limited offer so that opening the store cannot bring up the offer page, which
        // would change what the Back key closes first.
        GameData.SetLTOFin();
        UIEnterStageInGame page = NextStage(scene, 6);
        scene.Host.ShowPage(InGameWinID.InGameStore, null);
        scene.Opened();
        // The first press closes the store on top and leaves the page below open; the next one
        // leaves for the menus.
        scene.Game.Host.Back();
        scene.Opened();
        Assert.False(scene.IsShown(InGameWinID.InGameStore));
        Assert.True(scene.IsShown(InGameWinID.EnterStageInGame), "the store took the key");

        scene.Game.Host.Back();
        Assert.True(scene.Reaches(SceneManager.MainMenuScene));
        Assert.False(page.gameObject.activeSelf);
    }
}
