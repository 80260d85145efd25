/*
 * Plays whole time trials through a scripted match whose tap rate decides whether the user beats
 * the target time. Each test builds its own match, rides until a chosen moment and then compares
 * the director's times with the clocks, pages and scores on show. A fast tapper covers the winning
 * path, an idle rider the losing one, and a restart after the finish checks that nothing from the
 * abandoned ride carries over.
 */
using Podium.Game.Tests.Cycling.Support;

namespace Podium.Game.Tests.Cycling;

public class TimeTrialTests
{
    static int Entry => GlobalData.GetSportId(Sport.BicycleTimeTrial);

    /// <summary>
    /// The level is set in a callback handed to the match; a tap rate of 0 gives an idle rider and
    /// 8 one that beats the target.
    /// </summary>
    static CyclingMatch<BicycleTimeTrial, BicycleTimeTrialPlayer> Match(float taps, int level = 1) =>
        new(Sport.BicycleTimeTrial, VelodromeScene.TimeTrialName, () => GameData.SetLevel(Entry, level)) { tapsPerSecond = taps };

    [Fact]
    public void The_lone_rider_wears_the_user_s_kit_and_no_marker_floats_over_it()
    {
        var match = Match(0f);
        Assert.True(match.PlayToRide());
        Player user = match.Controller.Tournament.GetPlayer(0);
        AthleteRig body = match.Director.playerRenderer[0];
        Assert.Equal(CountryFlags.ForCountry(user.index).kitMain, body.kitMain.color);
        Assert.Equal(user.clothes, body.outfit);
        Assert.Null(match.Director.tip);
        Assert.Single(match.Director.player);
    }

    [Fact]
    public void A_user_who_beats_the_target_sees_the_rival_clock_run_on_towards_it_and_wins_with_the_two_times_shown()
    {
        var match = Match(8f);
        Assert.True(match.PlayToRide());
        BicycleTimeTrialPlayer director = match.Director;
        Vector2 ai = LevelSystem.Instance.GetAiScore();
        // The target is twice a value from the level's score range: a range of 30 to 32 would
        // allow 60 to 64.
        Assert.InRange(director.aiFinalScore, 2f * ai.x, 2f * ai.y);
        // The target already has two decimals, so the shown and posted values can be compared with
        // it exactly.
        Assert.Equal(Utils.Get2Decimal(director.aiFinalScore), director.aiFinalScore);

        Camera view = CameraManager.Instance.MainCamera;
        Assert.Equal(BicycleTimeTrialPlayer.slowFov, view.fieldOfView, 0.5f);
        match.Play(15f);
        Assert.True(view.fieldOfView > BicycleTimeTrialPlayer.slowFov + 8f);
        Assert.True(match.PlayUntil(() => match.User.IsEnded, 60f));
        // Both times are read at the finish, before further play moves the rival's clock.
        float user = director.elapsedTime, target = director.aiFinalScore;
        Assert.True(user < target);
        match.Play(1f);
        (string shownUser, string shownRival) = match.Bar();
        Assert.Equal(ScoreText.TwoDecimal(user), shownUser);
        float rival = float.Parse(shownRival, System.Globalization.CultureInfo.InvariantCulture);
        // In one second of play the rival clock gains about two: from a finish at 60 it shows 61.5
        // to 62.5, cut off at the target. A win by less than 1.5 s would leave this range empty.
        Assert.InRange(rival, user + 1.5f, MathF.Min(user + 2.5f, target));

        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 3f));
        Assert.Equal(user, ScoringSystem.Instance.CurMasterScore);
        Assert.Equal(target, ScoringSystem.Instance.CurOtherScore);
        Assert.True(match.PlayUntil(() => match.Riding, 20f));
        Assert.Equal(BicycleTimeTrialPlayer.slowFov, view.fieldOfView, 0.5f);
    }

    [Fact]
    public void For_an_idle_user_the_rival_clock_stops_at_the_target_and_the_user_loses_both_rides()
    {
        var match = Match(0f);
        Assert.True(match.PlayToRide());
        BicycleTimeTrialPlayer director = match.Director;
        float target = director.aiFinalScore;
        // The user is still riding a second past the target, so a clock that kept running would
        // show here.
        Assert.True(match.PlayUntil(() => director.GetElapsedTime() > target + 1f, 60f));
        Assert.Equal(ScoreText.TwoDecimal(target), match.Bar().rival);
        Assert.True(match.PlayUntil(() => match.User.IsEnded, 30f));
        Assert.True(director.elapsedTime > target);
        match.Play(1f);
        Assert.Equal(ScoreText.TwoDecimal(target), match.Bar().rival);
        Assert.Equal(ScoreText.TwoDecimal(director.elapsedTime), match.Bar().user);

        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.ConsolationFinal }, match.heats);
        Assert.False(award.isWin);
    }

    [Fact]
    public void Restart_from_the_pause_page_after_the_finish_drops_the_roll_out_so_no_stale_score_reaches_the_new_match()
    {
        var match = Match(8f);
        Assert.True(match.PlayToRide());
        Assert.True(match.PlayUntil(() => match.User.IsEnded, 60f));
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);
        match.pressPages = false;
        // Four seconds cover the one plus three that the winning test allows for the result page
        // to appear.
        match.Play(4f);
        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(match.IsShown(InGameWinID.MatchRes2P));
        Assert.Equal(0f, ScoringSystem.Instance.CurMasterScore);

        match.pressPages = true;
        // Drops the abandoned match's entries, so the list compared below holds the new match's
        // heats alone.
        match.heats.Clear();
        Assert.NotNull(match.PlayToAward());
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats);
    }
}
