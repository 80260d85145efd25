/*
 * Checks what the award page does with a finished match in each mode: coins, medals, stage, level
 * and grade progress, and the pages it leads to. Each test sets the mode and the stored progress
 * first, because opening the page evaluates them. Most then call scene.Award with the user's
 * place, while some decide the match and show the page themselves to look at the steps between.
 * Places count from 0, so 0 is gold and 3 is out of the medals. Results are read both from the
 * page and from GameData.
 */
namespace Podium.Game.Tests.Match.PostMatch;

public class PostMatchAwardTests
{
    /// <summary>
    /// The second column is the sport's level, or the grade in an arena; a stage does not use it.
    /// In arena 0 the winner gets 1200 at grade 0 and 1800 at grade 2, where second place gets
    /// 1080, or 60 percent.
    /// </summary>
    [Theory]
    [InlineData(MatchMode.Sport, 1, 0, 150)]
    [InlineData(MatchMode.Sport, 4, 1, 180)]
    [InlineData(MatchMode.Mission, 10, 3, 180)]
    [InlineData(MatchMode.Stage, 0, 2, 60)]
    [InlineData(MatchMode.Stage, 0, 3, 20)]
    [InlineData(MatchMode.Arena, 0, 0, 1200)]
    [InlineData(MatchMode.Arena, 2, 0, 1800)]
    [InlineData(MatchMode.Arena, 2, 1, 1080)]
    [InlineData(MatchMode.Arena, 4, 3, 360)]
    public void The_user_is_paid_the_coins_of_the_place_and_sees_them_counted_up(MatchMode mode, int levelOrGrade, int place, int coins)
    {
        var scene = new PostMatchScene(mode);
        if (mode == MatchMode.Arena)
        {
            UIArena.Current = 0;
            GameData.SetArenaLv(0, levelOrGrade);
            GameData.SetArenaSettled(0, true);
        }
        else if (mode != MatchMode.Stage) GameData.SetLevel(0, levelOrGrade);
        // Read before the award opens, since opening it pays the coins.
        int before = GameData.GetCoin();

        UIPanelAward award = scene.Award(place);

        Assert.Equal(before + coins, GameData.GetCoin());
        Assert.Equal(before + coins, scene.Game.Saved("cNN")?.Int);
        // The label ends at the coins of this match, not at the new balance.
        Assert.Equal(coins.ToString(), award.rewardLb.text);
        Assert.True(award.you[place].activeSelf);
        Assert.Equal(1, award.you.Count(y => y.activeSelf));
    }

    /// <summary>
    /// The banner and the caption say what the mode counts as won: a medal in a career stage, only gold in a sport
    /// or mission match; the medal follows the place; the record badge follows the record, whatever the place.
    /// </summary>
    [Theory]
    [InlineData(MatchMode.Stage, 0, "youwin", "NEXT", false)]
    [InlineData(MatchMode.Stage, 2, "youwin", "NEXT", true)]
    [InlineData(MatchMode.Stage, 3, "youlose", "RETRY", true)]
    [InlineData(MatchMode.Sport, 0, "youwin", "NEXT", true)]
    [InlineData(MatchMode.Sport, 2, "youlose", "RETRY", false)]
    [InlineData(MatchMode.Sport, 3, "youlose", "RETRY", true)]
    [InlineData(MatchMode.Mission, 1, "youlose", "RETRY", false)]
    public void The_banner_and_caption_follow_what_the_mode_counts_as_won_the_medal_the_place_and_the_badge_the_record(
        MatchMode mode, int place, string banner, string caption, bool newRecord)
    {
        var scene = new PostMatchScene(mode);
        // At level 10 a won sport match raises no level, so no level page joins in.
        GameData.SetLevel(0, 10);
        // Set before the award opens, as the badge is decided by this flag and not by the place.
        GlobalData.IsNewRecord = newRecord;

        UIPanelAward award = scene.Award(place);

        Assert.True(award.winSprite.gameObject.activeSelf);
        Assert.Equal(banner, award.winSprite.spriteName);
        Assert.Equal(banner == "youwin", award.isWin);
        Assert.Equal(caption, award.nextLb.text);
        for (int p = 0; p < award.twMedal.Length; p++) Assert.Equal(p == place, award.twMedal[p].gameObject.activeSelf);
        Assert.Equal(newRecord, award.recordTween.gameObject.activeSelf);
    }

    [Fact]
    public void A_bronze_in_stage_7_stores_the_medal_opens_stage_8_and_offers_it_on_Next()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        // Stage progress is two values: UpdateStage sets the stage being played and SetStage the
        // highest one reached. Both move from 7 to 8 here.
        UIStage.UpdateStage(7);
        GameData.SetStage(7);

        UIPanelAward award = scene.Award(2);

        // Stage numbers start at 1 but ranks are stored from 0, so stage 7 is index 6. The stored
        // rank is the place, 2 for bronze.
        Assert.Equal(2, GameData.GetStageRank(6));
        Assert.Equal(1, GameData.GetMedal(2));
        Assert.Equal(8, UIStage.Current);
        Assert.Equal(8, GameData.GetStage());
        Assert.Equal(8f, GameData.GetAchieveNum(12));
        Assert.Equal("NEXT", award.nextLb.text);
        Assert.True(award.isWin);
        Assert.False(award.boostBtn.activeSelf);
        Assert.Equal(1, scene.Analytics("Level", "LevelFirstWin_", "7"));
        Assert.Equal(1, scene.Analytics("Level", "LevelWin", "7"));
        Assert.Equal(0, scene.Analytics("Level", "LevelGold", "7"));
        Assert.Equal("youwin", award.winSprite.spriteName);

        // Next closes the award and offers the stage that is now current. GlobalData.Current has
        // to follow to that stage's sport, or the wrong event would be played.
        scene.Tap(award.nextBtn);
        scene.Opened();

        Assert.False(scene.IsShown(InGameWinID.Award));
        var next = scene.Page<UIEnterStageInGame>(InGameWinID.EnterStageInGame);
        Assert.True(scene.IsShown(InGameWinID.EnterStageInGame));
        Assert.Equal("8", next.stageName.text);
        Assert.Equal(GlobalData.GetStageSportName(8), next.sportName.text);
        Assert.Equal(GlobalData.GetStageSportId(8), GlobalData.Current);
    }

    [Fact]
    public void A_better_medal_already_won_is_kept_and_a_stage_reached_before_is_not_lowered()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        UIStage.UpdateStage(7);
        GameData.SetStage(20);
        // A lower rank is a better medal: the stored gold, 0, must survive the bronze, 2. The
        // highest stage stays 20, while the current one still goes from 7 to 8.
        GameData.SetStageRank(6, 0);

        scene.Award(2);

        Assert.Equal(0, GameData.GetStageRank(6));
        Assert.Equal(20, GameData.GetStage());
        Assert.Equal(8, UIStage.Current);
    }

    [Fact]
    public void A_fourth_place_in_a_stage_writes_no_stage_progress_and_offers_a_retry_and_the_upgrade()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        UIStage.UpdateStage(5);
        GameData.SetStage(5);

        UIPanelAward award = scene.Award(3);

        // Rank 3 stands for a stage without a medal, and both stage values stay at 5.
        Assert.Equal(3, GameData.GetStageRank(4));
        Assert.Equal(5, UIStage.Current);
        Assert.Equal(5, GameData.GetStage());
        Assert.Equal("RETRY", award.nextLb.text);
        Assert.False(award.isWin);
        Assert.True(award.boostBtn.activeSelf);
        Assert.Equal(1f, GameData.GetAchieveNum(20));
        Assert.Equal(1, scene.Analytics("Level", "LevelFail", "5"));
        Assert.Equal("youlose", award.winSprite.spriteName);

        scene.Tap(award.boostBtn);
        scene.Opened();
        var boost = scene.Page<UIBoost>(InGameWinID.Boost);
        Assert.True(scene.IsShown(InGameWinID.Boost));
        Assert.Equal(GlobalData.GetSportName(), boost.sportName.text);
        Assert.False(boost.equipUp.isMainMenu);
        // Closing the upgrade page leaves the award usable beneath it, so the retry can still be
        // tapped and offers stage 5 again.
        scene.Tap(boost.yesBtn);
        Assert.False(scene.IsShown(InGameWinID.Boost));

        scene.Tap(award.nextBtn);
        scene.Opened();
        Assert.Equal("5", scene.Page<UIEnterStageInGame>(InGameWinID.EnterStageInGame).stageName.text);
    }

    [Fact]
    public void Winning_stage_100_opens_no_stage_101_and_congratulates_once()
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        UIStage.UpdateStage(100);
        GameData.SetStage(100);

        // Stage 100 is the last, so neither stage value goes up, but the gold is still stored at
        // index 99.
        scene.Award(0);

        Assert.Equal(100, UIStage.Current);
        Assert.Equal(100, GameData.GetStage());
        Assert.Equal(0, GameData.GetStageRank(99));
        Assert.True(scene.IsShown(InGameWinID.MaxLevel));
        // Both pages are hidden first, so the second win opens a new award. The congratulation
        // must then stay away although stage 100 is won again.
        scene.Host.HidePage(InGameWinID.MaxLevel, null);
        scene.Host.HidePage(InGameWinID.Award, null);
        scene.Opened();

        scene.Award(0);
        Assert.False(scene.IsShown(InGameWinID.MaxLevel));
    }

    /// <summary>
    /// Achievements 17, 18 and 19 belong to reaching levels 3, 5 and 10, that is, to winning at 2,
    /// 4 and 9. The -1 matches none, so in that row all three must stay at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 17)]
    [InlineData(4, 18)]
    [InlineData(9, 19)]
    [InlineData(5, -1)]
    public void A_sport_won_below_level_10_goes_up_a_level_and_shows_it_after_the_opening(int level, int achievement)
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        GameData.SetLevel(0, level);
        DemoMatch.Finish(0);

        // Shows the page directly to look between its two steps: the level is stored at once,
        // while the level page waits until the award has opened.
        scene.Host.ShowPage(InGameWinID.Award, null);
        Assert.Equal(level + 1, GameData.GetLevel(0));
        Assert.False(scene.IsShown(InGameWinID.LevelUp));
        scene.Opened();

        var levelUp = scene.Page<UILevelUp>(InGameWinID.LevelUp);
        Assert.True(scene.IsShown(InGameWinID.LevelUp));
        Assert.Equal(level.ToString(), levelUp.orgLvLb.text);
        Assert.Equal((level + 1).ToString(), levelUp.curLvLb.text);
        Assert.Equal("Race100m", levelUp.sportSp.spriteName);
        for (int a = 17; a <= 19; a++) Assert.Equal(a == achievement ? 1f : 0f, GameData.GetAchieveNum(a));
        // Only the step from 9 to 10 reaches the top, so only that row brings the congratulation
        // as well.
        Assert.Equal(level == 9, scene.IsShown(InGameWinID.MaxLevel));
        Assert.Equal(1, scene.Analytics("Event", "EventLevelUp", "100m"));
        Assert.Equal(1, scene.Analytics("EventLevelUp", "100m", (level + 1).ToString()));
    }

    [Fact]
    public void A_sport_won_at_level_10_or_lost_changes_no_level()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        GameData.SetLevel(0, 10);
        UIPanelAward award = scene.Award(0);
        Assert.Equal(10, GameData.GetLevel(0));
        Assert.Equal("NEXT", award.nextLb.text);
        Assert.False(scene.IsShown(InGameWinID.LevelUp));

        scene.Host.HidePage(InGameWinID.Award, null);
        scene.Opened();
        // The second half plays a loss below the top, to show that second place does not raise a
        // level either.
        GameData.SetLevel(0, 3);
        scene.Award(1);
        Assert.Equal(3, GameData.GetLevel(0));
        Assert.Equal("RETRY", award.nextLb.text);
        Assert.False(award.isWin);
    }

    [Fact]
    public void In_a_league_the_places_follow_the_standings_and_a_user_second_in_them_gains_no_grade()
    {
        var scene = new PostMatchScene(MatchMode.Arena);
        UIArena.Current = 1;
        GameData.SetArenaLv(1, 1);
        GameData.SetArenaSettled(1, true);
        DemoMatch.Finish(0);
        List<Player> places = RankingSystem.Instance.GetAward();
        float[] standings = { 2650f, 3000f, 2400f, 1950f };
        // The user won the last event, but these totals decide: 2650 for the user against 3000 for
        // the runner-up. The league's order is therefore 3000, 2650, 2400, 1950, with the user
        // second.
        for (int p = 0; p < 4; p++) places[p].point = standings[p];

        var award = (UIPanelAward)scene.Host.ShowPage(InGameWinID.Award, null);
        scene.Opened();

        Assert.True(award.you[1].activeSelf);
        // The first row shows the country of places[1], the leader in points, not that of the
        // event's winner.
        Assert.Equal(GlobalData.GetCountry(places[1].index).name, award.country[0].spriteName);
        // The 500 is the balance the user is expected to start with, which leaves 1200 for second
        // place.
        Assert.Equal(1200, GameData.GetCoin() - 500);
        Assert.Equal(1, GameData.GetArenaLv(1));
        Assert.False(award.isWin);
        Assert.False(award.winSprite.gameObject.activeSelf);
        Assert.Equal("RETRY", award.nextLb.text);
        Assert.False(scene.IsShown(InGameWinID.ArenaUp));
    }

    [Fact]
    public void A_series_won_at_grade_S_pays_the_S_rewards_again_and_stays_S_without_a_grade_page()
    {
        var scene = new PostMatchScene(MatchMode.Arena);
        UIArena.Current = 0;
        // Grade 4 is S, the highest. The series still pays its 2400 coins, but the stored grade
        // must not become 5.
        GameData.SetArenaLv(0, 4);
        GameData.SetArenaSettled(0, true);
        int before = GameData.GetCoin();

        scene.Award(0);

        Assert.Equal(before + 2400, GameData.GetCoin());
        Assert.Equal(4, scene.Game.Saved("arnLv_0")?.Int);
        Assert.False(scene.IsShown(InGameWinID.ArenaUp));
    }

    [Fact]
    public void A_league_winner_at_the_top_of_the_standings_moves_up_a_grade()
    {
        var scene = new PostMatchScene(MatchMode.Arena);
        UIArena.Current = 1;
        GameData.SetArenaLv(1, 1);
        GameData.SetArenaSettled(1, true);

        // No standings are written here, so the winner of the match also leads the league and the
        // grade rises from 1 to 2.
        UIPanelAward award = scene.Award(0);

        Assert.Equal(2, GameData.GetArenaLv(1));
        Assert.Equal(2f, GameData.GetAchieveNum(13));
        Assert.Equal("NEXT", award.nextLb.text);
        var up = scene.Page<UIArenaUp>(InGameWinID.ArenaUp);
        Assert.True(scene.IsShown(InGameWinID.ArenaUp));
        // The page shows the grade before and after the win: 1 is drawn as C and 2 as B.
        Assert.Equal("pingji_C", up.orgLv.spriteName);
        Assert.Equal("pingji_B", up.curLv.spriteName);
        Assert.Equal("Riverside Stadium", up.arenaLb.text);
        // Reported twice: once for the arena alone and once with the new grade as the value.
        Assert.Equal(1, scene.Analytics("League", "LeagueLevelUp", "1"));
        Assert.Equal(1, scene.Analytics("LeagueLevelUp", "1", "2"));
    }
}
