/*
 * Plays archery through the headless host and checks what the scores, rounds, ranking and saved
 * data hold afterwards. Most tests build an ArcheryMatch, run it with PlayUntil up to a state or a
 * limit in seconds, then assert; the first instead enters through the loading scene. A test either
 * gives the arrows of each set in a plan, lets the scripted archer aim, or sets aiming to false
 * and leaves the pointer still or moves it itself. Results are read partly from shared statics
 * such as RankingSystem.Instance and GameData, so they have to be read before another match is
 * started.
 */
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Target;

/// <summary>Whole arrows, sets and matches of archery through the headless host with a scripted archer.</summary>
public class ArcheryMatchTests
{
    /// <summary>
    /// IsReady alone is not enough, since it also holds while the archer is only Holding.
    /// </summary>
    static bool Aiming(ArcheryMatch match) => match.Director.IsReady && match.Director.state == ArcheryPlayer.State.Aiming;

    [Fact]
    public void The_level_entry_of_archery_loads_the_lawn_through_the_loading_scene_and_opens_on_its_intro()
    {
        var game = new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = GlobalData.GetSportId(Sport.Archery);
        GlobalData.SetMatchMode(MatchMode.Stage);
        // GetScene takes no argument, so the sport and the mode have to be set before it is asked.
        SceneManager.SetNextScene(GlobalData.GetScene());
        game.LoadScene(SceneManager.LoadingScene);

        Assert.True(game.RunUntil(() => EngineScenes.GetActiveScene().name == ArcheryScene.Name, 10f));
        // The instance is tested first because the condition may run before the controller exists.
        Assert.True(game.RunUntil(() => Archery.Instance && Archery.Instance.CurState == InGameState.Intro, 5f));
        Assert.True(BaseMenu.Instance.IsShown(InGameWinID.Intro4P));
        Assert.Equal(Sport.Archery, GlobalData.GetSport());
    }

    [Fact]
    public void A_careful_aimer_against_the_wind_wins_the_semi_final_and_the_final_and_the_award_pays()
    {
        var match = new ArcheryMatch();
        // Read before play, because the payment is checked as a rise and not as an amount.
        int coins = GameData.GetCoin();
        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.Equal(TournamentType.Final, match.Controller.TournamentType);
        Tournament final = RankingSystem.Instance.GetTournament(TournamentType.Final);
        Assert.True(final.GetScore(0) > final.GetScore(1));
        // A won set gives 2 points and a tied one 1 each, so the narrowest win in three sets is
        // one won and two tied, 4 to 2.
        Assert.True(final.GetScore(0) >= 4f);
        Assert.True(GameData.GetCoin() > coins);
        // The record is the best set: three arrows of a careful aimer.
        Assert.InRange(GameData.GetRecord(GlobalData.GetSportId(Sport.Archery)), 27f, 30f);
    }

    [Fact]
    public void Two_tied_sets_and_a_lost_one_end_the_match_two_to_four_on_set_points()
    {
        // Each pair is what the user's and the computer's arrows score in one set of three, so 9
        // gives 27 against 30. The points run 1-1, 2-2, 2-4.
        var match = new ArcheryMatch { plan = new[] { (10, 10), (10, 10), (9, 10) } };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 200f));

        ScoringSystem s = match.Scores;
        Assert.Equal(new[] { 30f, 30f, 27f }, s.masterScoreList);
        Assert.Equal(new[] { 30f, 30f, 30f }, s.otherScoreList);
        Assert.Equal(new[] { 30f, 40f, 50f }, match.setDistances);
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(2f, semi.GetScore(0));
        Assert.Equal(4f, semi.GetScore(1));
        // By the Outro the ranking has already moved on to the loser's next match.
        Assert.Equal(TournamentType.ConsolationFinal, RankingSystem.Instance.CurTournamentType);
    }

    [Fact]
    public void Three_all_after_the_regular_sets_brings_single_arrow_shoot_offs_at_50_m_until_the_points_differ()
    {
        // The points run 1-1, 3-1, 3-3 over the regular sets, then 4-4 and 6-4 in the shoot-offs.
        var match = new ArcheryMatch { plan = new[] { (10, 10), (10, 9), (9, 10), (10, 10), (10, 9) } };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 300f));

        ScoringSystem s = match.Scores;
        // The last two entries are single arrows, hence 10 and not 30.
        Assert.Equal(new[] { 30f, 30f, 27f, 10f, 10f }, s.masterScoreList);
        Assert.Equal(new[] { 30f, 27f, 30f, 10f, 9f }, s.otherScoreList);
        Assert.Equal(new[] { 30f, 40f, 50f, 50f, 50f }, match.setDistances);
        Assert.Equal(RoundSystem.RoundState.ShootOff, match.Rounds.State);
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(6f, semi.GetScore(0));
        Assert.Equal(4f, semi.GetScore(1));
        Assert.Equal(TournamentType.Final, RankingSystem.Instance.CurTournamentType);
    }

    [Fact]
    public void An_arrow_never_drawn_in_its_15_s_is_lost_to_the_user_the_computer_still_shoots_and_the_next_comes()
    {
        var match = new ArcheryMatch(MatchMode.Sport, () => GameData.SetLevel(GlobalData.GetSportId(Sport.Archery), 10)) { aiming = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 60f));
        // The limit of 16 s leaves one second beyond the arrow's 15 s.
        Assert.True(match.PlayUntil(() => !match.Director.IsReady, 16f));

        Assert.Equal(0f, match.Scores.CurMasterScore);
        Assert.True(match.Scores.CurOtherScore > 0f);
        // -1 means that no arrow was scored, which the total of 0 alone would not tell.
        Assert.Equal(-1, match.Director.LastScore);
        Assert.True(match.PlayUntil(() => match.Director.IsReady && match.Rounds.ShotCount == 2, 10f));
    }

    [Fact]
    public void An_archer_who_never_draws_loses_the_semi_final_rather_than_tying_every_set_for_ever()
    {
        var match = new ArcheryMatch { aiming = false };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 300f));

        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.True(semi.GetScore(0) < semi.GetScore(1));
        // The bound is 4 and not 6 because sets in which the computer scores nothing either would
        // be tied.
        Assert.True(semi.GetScore(1) >= 4f);
        Assert.Equal(TournamentType.ConsolationFinal, RankingSystem.Instance.CurTournamentType);
    }

    [Fact]
    public void Letting_go_before_the_zoom_arrives_shoots_nothing_and_the_clock_runs_on()
    {
        // With aiming off the script leaves the pointer alone, so the presses below are the test's
        // own.
        var match = new ArcheryMatch { aiming = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 60f));
        HeadlessHost host = match.Game.Host;
        host.PointerDown(240f, 400f);
        // Two frames are enough to start drawing but too few to reach Aiming, the state from which
        // a release would shoot.
        host.Step(2);
        Assert.Equal(ArcheryPlayer.State.Drawing, match.Director.state);
        float clock = match.Director.countTime;
        host.PointerUp();
        host.Step(3);

        Assert.Equal(ArcheryPlayer.State.Holding, match.Director.state);
        Assert.True(match.Director.IsReady);
        Assert.True(match.Director.countTime > clock);
        Assert.False(match.Director.arrow.gameObject.activeSelf);
        // The camera gets more frames to return to its resting view, which is compared to three
        // decimals.
        host.Step(20);
        Assert.Equal(30f, Camera.main.fieldOfView, 3);
    }

    [Fact]
    public void Running_out_of_time_while_aiming_looses_the_arrow_where_the_sight_is()
    {
        var match = new ArcheryMatch { aiming = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 60f));
        HeadlessHost host = match.Game.Host;
        host.PointerDown(240f, 400f);
        // The pointer stays down throughout, so only the clock can loose the arrow.
        Assert.True(match.PlayUntil(() => match.Director.state == ArcheryPlayer.State.Shooting, 16f));
        Assert.True(match.Director.isTimeOut);
        host.PointerUp();
        // LastScore turns from -1 to 0 or more once the arrow is scored, so even a 0 passes.
        Assert.True(match.PlayUntil(() => match.Director.LastScore >= 0, 2f));
    }

    [Fact]
    public void A_restart_while_aiming_drops_the_arrow_and_starts_the_match_afresh()
    {
        var match = new ArcheryMatch();
        // Waiting for a score as well as the aim gives the restart both a running total and a
        // drawn arrow to clear.
        Assert.True(match.PlayUntil(() => match.Scores.CurMasterScore > 0f && Aiming(match), 60f));
        match.Controller.NewGame(true);
        // The script was holding the pointer to aim; letting go after the restart must not shoot.
        match.Game.Host.PointerUp();
        match.Game.Host.Step(2);

        Assert.False(match.Director.IsReady);
        Assert.False(match.Director.arrow.gameObject.activeSelf);
        Assert.Equal(30f, Camera.main.fieldOfView);
        Assert.Equal(InGameState.Intro, match.State);
        Assert.Empty(match.Scores.masterScoreList);
        match.aiming = true;
        Assert.NotNull(match.PlayToAward());
    }
}
