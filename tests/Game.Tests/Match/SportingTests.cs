/*
 * Runs the Sporting base class through a controller that adds nothing, and checks what it leaves
 * in the global data and the saved game. StartIn loads a scene so that start-up happens on a real
 * first frame; other tests add the controller to the running scene and call one rule. GlobalData
 * and GameData are static, so tests that choose a level, record or mission first create a
 * GameTestHost and call GlobalData.Init, then write their values.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Match;

/// <summary>The event base: start-up, the sport of a scene run alone, dressing, states, records, counters and the mission.</summary>
public class SportingTests
{
    /// <summary>A controller named after a sport that has no event of its own.</summary>
    sealed class Javelin : Sporting
    {
    }

    /// <summary>
    /// The scene's factory adds the controller during the load, and one step gives it its first
    /// frame. The result is read from Sporting.Instance, so the cast also fails if another
    /// controller took that place.
    /// </summary>
    static T StartIn<T>(GameTestHost game, string scene) where T : Sporting, new()
    {
        EngineScenes.RegisterScene(scene, () => new GameObject("Controller").AddComponent<T>());
        game.LoadScene(scene);
        game.Step();
        return (T)Sporting.Instance;
    }

    [Fact]
    public void An_event_scene_starts_its_match_on_its_own_first_frame()
    {
        var game = new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = 0;
        // Set beforehand so that the test can see start-up clear a flag left by an earlier match.
        GlobalData.IsNewRecord = true;
        TestEvent match = StartIn<TestEvent>(game, "Race100m");

        Assert.Equal(InGameState.Init, match.CurState);
        Assert.Equal(InGameState.None, match.PrevState);
        Assert.Equal(TournamentType.None, match.TournamentType);
        Assert.True(match.IsTutorial);
        Assert.Same(match, GlobalData.CurSporting);
        Assert.False(GlobalData.IsNewRecord);
        Assert.True(AudioManager.Instance.IsPlaying(AudioManager.GameMenu));
        List<Player> players = RankingSystem.Instance.GetPlayer();
        Assert.Equal(4, players.Count);
        Assert.True(players[0].isMaster);
        Assert.All(players, p => Assert.InRange(p.hair, 0, 3));
        // Player.index is the country, so this says that no two of the four players share one.
        Assert.Equal(4, players.Select(p => p.index).Distinct().Count());
    }

    [Fact]
    public void A_scene_run_without_a_chosen_level_takes_its_sport_from_the_class_name_else_the_scene_name()
    {
        var game = new GameTestHost();
        // Javelin is both the class and a sport, so the scene name is not needed.
        StartIn<Javelin>(game, "Somewhere");
        Assert.Equal(Sport.Javelin, GlobalData.BackupSport);

        game = new GameTestHost();
        // TestEvent names no sport, so the scene name decides, and the current level is set to
        // match it.
        StartIn<TestEvent>(game, "Diving10m");
        Assert.Equal(Sport.Diving10m, GlobalData.BackupSport);
        Assert.Equal(Sport.Diving10m, GlobalData.GetSport());
        Assert.Equal(GlobalData.GetSportId(Sport.Diving10m), GlobalData.Current);

        game = new GameTestHost();
        // Enum parsing in .NET accepts numeric text, so a scene called 4 could pass for a sport.
        // It has to give None and a log line instead.
        StartIn<TestEvent>(game, "4");
        Assert.Equal(Sport.None, GlobalData.BackupSport);
        Assert.True(game.Log.Contains("No sport for TestEvent in the scene 4"));
    }

    [Fact]
    public void A_second_controller_removes_itself_and_the_state_rule_keeps_the_previous_state()
    {
        var game = new GameTestHost();
        var first = MatchScene.Add<TestEvent>("First");
        var second = new GameObject("Second");
        second.AddComponent<TestEvent>();
        // The second object is gone only after a frame has run.
        game.Step();
        Assert.False(second);
        Assert.Same(first, Sporting.Instance);
        Assert.True(game.Log.Contains("First instance should be singleton!"));

        // Play, Pause, Pause, Play, Play: entering the state already held is ignored. Without that
        // rule the second OnResume would make the previous state Play instead of Pause.
        first.OnPlay();
        first.OnPause();
        first.OnPause();
        first.OnResume();
        first.OnResume();
        Assert.Equal(InGameState.Play, first.CurState);
        Assert.Equal(InGameState.Pause, first.PrevState);
        first.UpdateState(InGameState.Play);
        Assert.Equal(InGameState.Pause, first.PrevState);
        Assert.True(first.IsPlaying);
    }

    /// <summary>
    /// In the first row country 2 keeps its fixed outfit 2, and the others take 0, 1 and 3 by seat.
    /// In the third, countries 4 and 3 keep 4 and 3, so the first and third seats get 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 2, 6, 7 }, new[] { 0, 2, 1, 3 })]
    [InlineData(new[] { 0, 1, 5, 6 }, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { 12, 4, 13, 3 }, new[] { 0, 4, 1, 3 })]
    public void Fixed_outfits_are_worn_first_and_the_others_take_the_lowest_free_outfit_in_seat_order(int[] countries, int[] outfits)
    {
        new GameTestHost();
        GlobalData.Init();
        List<Player> players = countries.Select((c, i) => new Player { index = c, sequence = i }).ToList();
        MatchOutfits.InitClothes(players);
        Assert.Equal(outfits, players.Select(p => p.clothes));
        Assert.Equal(GlobalData.skinColors[GlobalData.GetCountry(countries[0]).color], players[0].color);
    }

    [Fact]
    public void Two_fixed_outfits_may_be_the_same_and_bad_outfits_or_colours_are_logged_and_replaced()
    {
        // Countries 0 and 1 are both fixed to outfit 2 and share it. Country 2 is not fixed and
        // takes the lowest free one, 0. Country 3 is fixed to 7, which is refused, so it takes the
        // next free one, 1. Colour 9 falls back to the first skin colour.
        using var data = new TempResources(("Country",
            "index,name,color,clothes,immutable\n0,A,1,2,True\n1,B,2,2,True\n2,C,9,1,False\n3,D,0,7,True"));
        // The host gets the temporary folder before GlobalData.Init, so that the countries come
        // from this table.
        var game = new GameTestHost(new GameTestHost.Options { ResourceRoot = data.Root });
        GlobalData.Init();
        List<Player> players = Enumerable.Range(0, 4).Select(i => new Player { index = i, sequence = i }).ToList();
        MatchOutfits.InitClothes(players);
        Assert.Equal(new[] { 2, 2, 0, 1 }, players.Select(p => p.clothes));
        Assert.Equal(GlobalData.skinColors[0], players[2].color);
        Assert.True(game.Log.Contains("Country 3 wears outfit 7"));
        Assert.True(game.Log.Contains("Country 2 has skin colour 9"));
    }

    /// <summary>
    /// A stored -1 means no record yet, and an equal score is not a new one. With descenting the
    /// lower score wins, so 0 would beat any time; it is refused, as are 10000 and NaN, even when
    /// nothing is stored.
    /// </summary>
    [Theory]
    [InlineData(false, -1f, 8f, 8f, true)]
    [InlineData(false, 8f, 8f, 8f, false)]
    [InlineData(false, 8f, 8.01f, 8.01f, true)]
    [InlineData(false, 8f, 7.5f, 8f, false)]
    [InlineData(false, -1f, 0f, -1f, false)]
    [InlineData(true, 11f, 10.5f, 10.5f, true)]
    [InlineData(true, 11f, 11.2f, 11f, false)]
    [InlineData(true, -1f, 10000f, -1f, false)]
    [InlineData(true, -1f, 0f, -1f, false)]
    [InlineData(true, -1f, float.NaN, -1f, false)]
    public void A_record_is_kept_only_for_a_real_result_that_beats_the_stored_one(bool descenting, float stored, float score, float expected, bool isNew)
    {
        var game = GameTestHost.WithFixtures();
        GlobalData.Init();
        GlobalData.Current = 1;
        // A negative case writes nothing, so the test meets the missing record as the game itself
        // reports it.
        if (stored >= 0f) GameData.SetRecord(1, stored);
        var match = MatchScene.Add<TestEvent>();

        match.UpdateRecord(score, descenting);

        Assert.Equal(expected, GameData.GetRecord(1));
        Assert.Equal(isNew, GlobalData.IsNewRecord);
        if (isNew) Assert.Equal(expected, game.Saved("evntRd_1")?.Float);
    }

    [Fact]
    public void A_career_match_checks_the_stage_record_and_the_sport_record_each_against_its_own_and_racket_games_keep_none()
    {
        new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = GlobalData.GetSportId(Sport.LongJump);
        GlobalData.SetMatchMode(MatchMode.Stage);
        // Stage 4 keeps its record at index 3, which is the index read below.
        UIStage.UpdateStage(4);
        GameData.SetRecord(GlobalData.Current, 8.5f);
        var match = MatchScene.Add<TestEvent>();

        // 8 is less than the sport's 8.5 but the stage has no record yet, so only the stage record
        // changes. That alone is enough to raise the new record flag.
        match.UpdateRecord(8f, false);
        Assert.Equal(8f, GameData.GetStageRecord(3));
        Assert.Equal(8.5f, GameData.GetRecord(GlobalData.Current));
        Assert.True(GlobalData.IsNewRecord);

        // Cleared because the long jump raised it; otherwise the last assertion could not tell
        // whether tennis did.
        GlobalData.IsNewRecord = false;
        GlobalData.Current = GlobalData.GetSportId(Sport.Tennis);
        match.UpdateRecord(30f, false);
        Assert.Equal(-1f, GameData.GetRecord(GlobalData.Current));
        Assert.False(GlobalData.IsNewRecord);
    }

    /// <summary>
    /// Slot 0 starts at 1000 and takes lower values, so 12.3 replaces it while 10000 and 0 are
    /// refused. Slot 1 starts at 0 and takes higher ones.
    /// </summary>
    [Theory]
    [InlineData(0, 12.3f, 12.3f)]
    [InlineData(0, 10000f, 1000f)]
    [InlineData(0, 0f, 1000f)]
    [InlineData(1, 15.2f, 15.2f)]
    [InlineData(1, 0f, 0f)]
    public void An_achievement_is_fed_only_real_results(int slot, float score, float expected)
    {
        new GameTestHost();
        GlobalData.Init();
        MatchScene.Add<TestEvent>().UpdateAchieve(slot, score);
        Assert.Equal(expected, GameData.GetAchieveNum(slot));
    }

    [Fact]
    public void An_achievement_takes_no_more_progress_once_its_tier_is_reached_or_its_last_tier_claimed()
    {
        new GameTestHost();
        GlobalData.Init();
        var match = MatchScene.Add<TestEvent>();
        float target = GameData.GetAchieveMax(1);
        match.UpdateAchieve(1, target);
        // The stored progress stays exactly at the target; the 5 beyond it is not carried on.
        match.UpdateAchieve(1, target + 5f);
        Assert.Equal(target, GameData.GetAchieveNum(1));

        // Stage 3 stands for the last tier being claimed, after which even a first result of 50 is
        // ignored.
        GameData.SetAchieveStg(2, 3);
        match.UpdateAchieve(2, 50f);
        Assert.Equal(0f, GameData.GetAchieveNum(2));
    }

    /// <summary>
    /// A tie goes to side 1 in both directions, so the user has to be strictly higher, or strictly
    /// lower when descenting is true.
    /// </summary>
    [Theory]
    [InlineData(8f, 7f, false, 0)]
    [InlineData(7f, 8f, false, 1)]
    [InlineData(8f, 8f, false, 1)]
    [InlineData(9.5f, 10f, true, 0)]
    [InlineData(10f, 10f, true, 1)]
    public void The_winner_is_the_user_only_when_strictly_better(float master, float other, bool descenting, int winner) =>
        Assert.Equal(winner, Sporting.GetWinner(master, other, descenting));

    /// <summary>
    /// The order matters: setUp writes after GlobalData.Init and before OnAward, which reads the
    /// missions. Current is 2, so only tasks with id 2 belong to this event.
    /// </summary>
    static TestEvent Award(long serverTime, Action setUp)
    {
        var game = new GameTestHost();
        game.Activity.ServerTime = serverTime;
        GlobalData.Init();
        GlobalData.Current = 2;
        setUp();
        var match = MatchScene.Add<TestEvent>();
        match.OnAward();
        return match;
    }

    [Fact]
    public void The_award_marks_the_first_open_task_of_today_that_is_this_event_once()
    {
        // Server time is in seconds, so this is the start of day 40. Tasks 1 and 2 both match the
        // event, but one award finishes only the first of them and counts once for achievement 14.
        TestEvent match = Award(40 * 86400, () =>
        {
            GameData.SetMissionId(0, 7);
            GameData.SetMissionId(1, 2);
            GameData.SetMissionId(2, 2);
        });
        Assert.Equal(InGameState.Award, match.CurState);
        Assert.True(AudioManager.Instance.IsPaused);
        Assert.Equal(new[] { false, true, false }, Enumerable.Range(0, 3).Select(GameData.GetMissionFin));
        Assert.Equal(1f, GameData.GetAchieveNum(14));
        Assert.Single(((ScriptedHostActivity)Platform.Activity).Analytics, a => a == "analyticsSendMap(DailyTask, TaskFinish, Archery)");
        Assert.False(match.IsMissionNotFinished(1));
        Assert.True(match.IsMissionNotFinished(2));
    }

    /// <summary>
    /// The first case has no valid server time. The second has a valid day, but slot 3, after the
    /// three tasks, is finished and marks the day as claimed.
    /// </summary>
    [Theory]
    [InlineData(true, -1L)]
    [InlineData(false, 40L * 86400)]
    public void Without_a_server_day_or_with_the_day_claimed_no_task_is_marked_and_a_badge_left_from_before_goes(bool unknownDay, long serverTime)
    {
        Award(serverTime, () =>
        {
            // This task matches the event, so nothing but the day or the claim can keep it from
            // being marked.
            GameData.SetMissionId(0, 2);
            if (!unknownDay) GameData.SetMissionFin(3, true);
            GlobalData.IsMissionAvailable = true;
        });
        Assert.False(GameData.GetMissionFin(0));
        Assert.Equal(0f, GameData.GetAchieveNum(14));
        Assert.False(GlobalData.IsMissionAvailable);
    }
}
