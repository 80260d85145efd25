/*
 * Plays the 100 m from its first page to the award page and checks results, records, coins,
 * levels, analytics and page changes in sport, stage and league mode. RaceMatch taps for the user
 * at a set rate: 8 a second wins, 0 leaves the user last. Its heats list records the type and
 * lanes of each heat, and the PlayTo and PlayUntil calls move the game on until a page or state is
 * reached. Results are then read from static stores such as GameData, GlobalData, RankingSystem
 * and UIArena, so values to be compared, such as coins, are read before play.
 */
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

public class Race100mMatchTests
{
    /// <summary>
    /// The index under which GameData keeps the record and level of the 100 m, and the value of
    /// GlobalData.Current while it is played.
    /// </summary>
    const int Entry = 0;

    /// <summary>
    /// Counts entries equal to the whole text, not merely containing it, so a result of 1 means the
    /// step was sent exactly once.
    /// </summary>
    static int Analytics(RaceMatch match, string value) =>
        match.Game.Activity.Analytics.Count(c => c == "analyticsSendMap(Tutorial, newbie, " + value + ")");

    /// <summary>
    /// Gives the scene change up to 5 seconds and returns false if the scene has not become active
    /// by then.
    /// </summary>
    static bool Reaches(RaceMatch match, string scene) =>
        match.Game.RunUntil(() => EngineScenes.GetActiveScene().name == scene, 5f);

    [Fact]
    public void A_fast_clicker_wins_both_heats_takes_gold_is_paid_first_place_and_goes_up_a_level()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        int coins = GameData.GetCoin();
        UIPanelAward award = match.PlayToAward();

        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        // Each bit stands for a lane, lane 0 lowest: 0b1111 is all four, 0b0011 lanes 0 and 1, the
        // two who run the final.
        Assert.Equal(0b1111, match.heats[0].lanes);
        Assert.Equal(0b0011, match.heats[1].lanes);
        List<Player> order = RankingSystem.Instance.GetAward();
        Assert.True(order[0].isMaster);
        float time = order[0].score;
        Assert.InRange(time, 9f, 14.8f);
        // The winning time has to reach both the event's record and achievement number 0, the best
        // time that the losing test expects to stay unchanged.
        Assert.Equal(time, GameData.GetRecord(Entry));
        Assert.Equal(time, GameData.GetAchieveNum(0));
        Assert.True(GlobalData.IsNewRecord);
        Assert.True(award.recordTween.gameObject.activeSelf);

        Assert.Equal(coins + GlobalData.GetSportData(1).first, GameData.GetCoin());
        Assert.Equal(2, GameData.GetLevel(Entry));
        Assert.True(award.isWin);
        Assert.Equal("NEXT", award.nextLb.text);
        Assert.True(award.you[0].activeSelf);
    }

    [Fact]
    public void The_scene_started_on_its_own_plays_a_sport_mode_match_of_the_100_m()
    {
        // The scene is loaded without any menu or set-up choosing a mode, and RaceMatch then joins
        // the running host. Mode and event must therefore come from the game's own defaults.
        var game = new GameTestHost();
        game.LoadScene(Race100mScene.Name);
        var match = new RaceMatch(game) { tapsPerSecond = 8f };
        UIPanelAward award = match.PlayToAward();
        Assert.Equal(MatchMode.Sport, GlobalData.CurMatchMode);
        Assert.Equal(Entry, GlobalData.Current);
        Assert.Equal("NEXT", award.nextLb.text);
        Assert.Equal(2, GameData.GetLevel(Entry));
    }

    [Fact]
    public void Next_on_the_award_page_replays_the_event_in_the_same_scene()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        UIPanelAward award = match.PlayToAward();
        // Cleared so that the final comparison sees only the heats of the replay. The level goes
        // from 1 to 2 with the first win and to 3 with the second.
        match.heats.Clear();
        match.Press(award.nextBtn);

        Assert.True(match.PlayUntil(() => match.State == InGameState.Intro, 5f));
        Assert.Equal(Race100mScene.Name, EngineScenes.GetActiveScene().name);
        Assert.Equal(TournamentType.SemiFinal, match.Controller.TournamentType);
        Assert.True(match.Controller.IsTutorial);
        UIPanelAward again = match.PlayToAward();
        Assert.NotNull(again);
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        Assert.Equal(3, GameData.GetLevel(Entry));
    }

    static Player[] Shown(UIPlayerName[] names) => names.Select(n => n.player).ToArray();

    /// <summary>Plays to the versus page of the semi-final: the players its intro bracket showed, then the versus page's.</summary>
    static (Player[] bracket, Player[] versus) SemiFinalPages(RaceMatch match)
    {
        // The bracket comes first and has to be read while it is up, before play moves on to the
        // versus page. The players are taken from the name plates, so the test compares what the
        // pages were given.
        Assert.True(match.PlayUntilShown(InGameWinID.Intro4P));
        Player[] bracket = Shown(match.Page<UIPanelIntro4P>(InGameWinID.Intro4P).player);
        Assert.True(match.PlayUntilShown(match.Controller.VersusPageId));
        return (bracket, Shown(match.Page<UIPanelVS4P>(match.Controller.VersusPageId).player));
    }

    [Fact]
    public void The_semi_final_bracket_shows_the_seated_players_of_the_versus_page_also_in_a_match_replayed_in_the_scene()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        // The second round starts from the Next button of the first award page, so it covers a
        // match replayed without loading the scene again.
        for (int played = 0; played < 2; played++)
        {
            (Player[] bracket, Player[] versus) = SemiFinalPages(match);
            List<Player> seated = RankingSystem.Instance.GetPlayer();
            Assert.Equal(4, seated.Count);
            // Same compares the objects, not their contents: plate i on both pages must hold the
            // very player seated at i.
            Assert.All(Enumerable.Range(0, 4), i =>
            {
                Assert.Same(seated[i], versus[i]);
                Assert.Same(seated[i], bracket[i]);
            });
            match.Press(match.PlayToAward().nextBtn);
        }
    }

    [Fact]
    public void A_user_who_never_clicks_is_last_with_no_time_and_no_record_and_goes_back_through_loading()
    {
        var match = new RaceMatch { tapsPerSecond = 0f };
        // Coins and best time are read before play, since the award adds the prize and the best
        // time must come through unchanged.
        int coins = GameData.GetCoin();
        float bestTime = GameData.GetAchieveNum(0);
        Assert.True(match.PlayUntilShown(InGameWinID.MatchRes4P));
        match.Play(0.5f);
        var result = match.Page<UIMatchRes>(InGameWinID.MatchRes4P);
        Assert.Equal("-", result.player[0].scoreLabel.text);
        Assert.Equal("-", match.Page<UIPanelTop>(InGameWinID.Top4P).player[0].scoreLabel.text);
        foreach (GameObject button in CrazyClick.Instance.button) Assert.False(button.activeInHierarchy);
        // The heat ends although the user never reaches the line. The user's score is then NoTime,
        // which the pages show as "-", while the three rivals keep real times.
        Assert.Equal(MatchProgress.NoTime, match.Controller.Tournament.GetScore(0));
        for (int i = 1; i < 4; i++) Assert.InRange(match.Controller.Tournament.GetScore(i), 10f, 17f);

        UIPanelAward award = match.PlayToAward();
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.ConsolationFinal }, match.heats.ConvertAll(h => h.type));
        Assert.True(RankingSystem.Instance.GetAward()[3].isMaster);
        // A negative record means that none has been set.
        Assert.True(GameData.GetRecord(Entry) < 0f);
        Assert.False(GlobalData.IsNewRecord);
        Assert.False(award.recordTween.gameObject.activeSelf);
        Assert.Equal(bestTime, GameData.GetAchieveNum(0));
        Assert.Equal(coins + GlobalData.GetSportData(1).fourth, GameData.GetCoin());
        Assert.Equal(1, GameData.GetLevel(Entry));
        Assert.Equal("RETRY", award.nextLb.text);

        // Back goes to the main menu by way of the loading scene, so both must become active in
        // that order.
        match.Press(award.backBtn);
        Assert.True(Reaches(match, SceneManager.LoadingScene));
        Assert.True(Reaches(match, SceneManager.MainMenuScene));
    }

    [Theory]
    [InlineData(95f)]
    [InlineData(104f)]
    public void A_user_whose_first_tap_comes_as_the_last_rival_reaches_the_line_runs_on_and_gets_a_time(float lastRivalAt)
    {
        var match = new RaceMatch { tapsPerSecond = 0f };
        Assert.True(match.PlayToRace());
        // All three rivals must have passed the given distance before the user's first tap, so the
        // heat is nearly over while the user still stands at the start.
        Assert.True(match.PlayUntil(() => Enumerable.Range(1, 3).All(i => match.Runner(i).Distance > lastRivalAt), 30f));
        // The two buttons are pressed in turn, four frames apart, until the game stops taking
        // taps. The limit of 600 presses keeps a heat that never ends from hanging the test.
        for (int k = 0; CrazyClick.Instance.IsPlaying && k < 600; k++)
        {
            match.Press(CrazyClick.Instance.button[k % 2]);
            match.Game.Step(4);
        }
        Assert.True(match.PlayUntilShown(InGameWinID.MatchRes4P));
        match.Play(0.5f);

        Tournament heat = match.Controller.Tournament;
        float slowestRival = Enumerable.Range(1, 3).Max(heat.GetScore);
        // The user started last and so must come in behind the slowest rival, but with a real time
        // below 60 seconds.
        Assert.InRange(heat.GetScore(0), slowestRival + 0.01f, 60f);
        Assert.NotEqual("-", match.Page<UIMatchRes>(InGameWinID.MatchRes4P).player[0].scoreLabel.text);
    }

    [Fact]
    public void The_final_of_two_runs_only_lanes_0_and_1_and_shows_the_result_of_two()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        // The type alone is not enough: the lanes are checked only once the final is being run.
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final && match.Racing));
        Assert.Equal((true, true, false, false), (Active(match, 0), Active(match, 1), Active(match, 2), Active(match, 3)));
        Assert.Equal(2, match.Director.playerNum);
        Assert.True(match.IsShown(InGameWinID.Top2P));
        Assert.False(match.IsShown(InGameWinID.Top4P));
        Assert.True(match.PlayUntilShown(InGameWinID.MatchRes2P));
        Assert.False(match.IsShown(InGameWinID.MatchRes4P));
    }

    static bool Active(RaceMatch match, int lane) => match.Director.player[lane].gameObject.activeSelf;

    [Fact]
    public void In_stage_one_the_hand_shows_the_due_button_the_newbie_steps_are_sent_and_a_win_opens_stage_two()
    {
        var match = new RaceMatch(MatchMode.Stage, () => UIStage.UpdateStage(1)) { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace());
        Transform hand = match.Director.handTrans;
        Assert.True(hand && hand.gameObject.activeInHierarchy);
        CrazyClick taps = CrazyClick.Instance;
        // The hand must lie on the button that is due next. It is checked again after half a
        // second of tapping, when the due button may have changed, to show that the hand follows.
        Assert.Equal(taps.button[taps.NextValidPress].transform.localPosition, hand.localPosition);
        match.Play(0.5f);
        Assert.Equal(taps.button[taps.NextValidPress].transform.localPosition, hand.localPosition);

        UIPanelAward award = match.PlayToAward();
        Assert.False(hand.gameObject.activeInHierarchy);
        // Each step must be sent once in the whole match, though the match has two heats.
        foreach (string step in new[] { "4-stage 1 tutorial", "5-stage 1 gameplay 1", "6-stage 1 half result", "8-stage 1 gameplay 2" })
            Assert.Equal(1, Analytics(match, step));
        float time = RankingSystem.Instance.GetAward()[0].score;
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
        // Stage records and ranks count from 0, so stage one is entry 0 and rank 0 is first place.
        // GetStage and Current count from 1 and now say 2.
        Assert.Equal(time, GameData.GetStageRecord(0));
        Assert.Equal(0, GameData.GetStageRank(0));
        Assert.Equal(2, GameData.GetStage());
        Assert.Equal(2, UIStage.Current);
        Assert.Equal("NEXT", award.nextLb.text);

        match.Press(award.nextBtn);
        match.Play(1.5f);
        Assert.True(match.IsShown(InGameWinID.EnterStageInGame));
    }

    [Fact]
    public void A_page_opened_over_the_first_award_covers_the_guide_and_takes_the_touch()
    {
        // The menus allowed the guide before the match, as on a first run.
        var match = new RaceMatch(MatchMode.Stage, () =>
        {
            UIStage.UpdateStage(1);
            UIGuideManager.IsGuidable = true;
        }) { tapsPerSecond = 8f };
        UIPanelAward award = match.PlayToAward();
        UIGuideManager guide = UIGuideManager.Instance;
        // The guide has to be up first, otherwise finding the page above it would prove nothing.
        Assert.True(guide.GetGuideTap(2).gameObject.activeInHierarchy);

        var rate = (UIRate)match.Pages.ShowPage(InGameWinID.Rate, null);
        match.Play(1f);
        // Drawing order and touch are checked apart: the page's panel must lie deeper in the order
        // than the guide's, and a ray through the button must hit the button itself.
        Assert.True(UIPanel.Find(rate.rateBtn.transform).depth > UIPanel.Find(guide.transform).depth);
        Assert.Same(rate.rateBtn, UICamera.Raycast(RaceMatch.ScreenPoint(rate.rateBtn)));

        match.Press(rate.closeBtn);
        match.Play(1f);
        Assert.False(match.IsShown(InGameWinID.Rate));
        // With the page closed, a touch at Next reaches the award page again, even with the guide
        // in use.
        Assert.Same(award.nextBtn, UICamera.Raycast(RaceMatch.ScreenPoint(award.nextBtn)));
    }

    [Fact]
    public void Outside_stage_one_there_is_no_tapping_hand_and_no_newbie_step()
    {
        // From stage two on the hand is not merely hidden: handTrans stays null.
        var match = new RaceMatch(MatchMode.Stage, () => UIStage.UpdateStage(2)) { tapsPerSecond = 8f };
        Assert.True(match.PlayToRace());
        Assert.Null(match.Director.handTrans);
        match.PlayToAward();
        Assert.DoesNotContain(match.Game.Activity.Analytics, a => a.Contains("newbie"));
    }

    static void League(int position)
    {
        // Places the match within league 0. maxIndex is the last event's index, so with three
        // events position 0 shows as "1/3" and position 2 as "3/3".
        UIArena.Current = 0;
        UIArena.maxIndex = GlobalData.GetArenaCount(1) - 1;
        UIArena.index = position;
    }

    [Fact]
    public void In_a_league_series_the_standings_follow_and_the_next_event_loads_through_loading()
    {
        var match = new RaceMatch(MatchMode.Arena, () => League(0)) { tapsPerSecond = 8f };
        // An empty scene is registered under the next event's name, so that loading has somewhere
        // to arrive without playing a long jump.
        EngineScenes.RegisterScene("LongJump", static () => { });
        Assert.True(match.PlayUntilShown(InGameWinID.ArenaMatchRes, 90f));
        match.Play(1f);
        var standings = match.Page<UIArenaMatchRes>(InGameWinID.ArenaMatchRes);
        Assert.Equal(UIArenaMatchRes.nextStr, standings.nextLb.text);
        // The page still counts the event just run, 1 of 3, while UIArena.Index and
        // GlobalData.Current already point to the next one.
        Assert.Equal("1/3", standings.stateLb.text);
        // The win's 1000 points must be both in the running standings and in the stored ones.
        Assert.Equal(1000, UIArena.GetPoint(0));
        Assert.Equal(1000, GameData.GetArenaPoint(0, 0));
        Assert.False(match.IsShown(InGameWinID.Award));
        Assert.Equal(1, UIArena.Index);
        Assert.Equal(GlobalData.GetSportId(Sport.LongJump), GlobalData.Current);

        match.Press(standings.nextBtn);
        Assert.True(Reaches(match, SceneManager.LoadingScene));
        Assert.True(Reaches(match, "LongJump"));
    }

    [Fact]
    public void The_last_event_of_a_league_series_goes_from_the_standings_to_the_award_page()
    {
        var match = new RaceMatch(MatchMode.Arena, () => League(2)) { tapsPerSecond = 8f };
        Assert.True(match.PlayUntilShown(InGameWinID.ArenaMatchRes, 90f));
        match.Play(1f);
        var standings = match.Page<UIArenaMatchRes>(InGameWinID.ArenaMatchRes);
        Assert.Equal(UIArenaMatchRes.okStr, standings.nextLb.text);
        Assert.Equal("3/3", standings.stateLb.text);
        Assert.Equal(1, GameData.GetArena());
        // The unlock page opens over the standings after the last event. The test waits for it to
        // go, so that the press below reaches the standings' button.
        Assert.True(match.PlayUntil(() => !match.IsShown(InGameWinID.UnlockArena), 5f));
        match.Play(0.5f);
        match.Press(standings.nextBtn);
        Assert.True(match.PlayUntilShown(InGameWinID.Award, 5f));
        // The award page opens in the same scene, unlike the move to a next event, which goes
        // through loading.
        Assert.Equal(InGameState.Award, match.State);
        Assert.Equal(Race100mScene.Name, EngineScenes.GetActiveScene().name);
    }
}
