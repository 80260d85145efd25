using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Target;

/// <summary>Whole pistol matches through the headless host with a scripted shooter.</summary>
public class ShotMatchTests
{
    [Theory]
    [InlineData(Sport.Shot, 3, 30f)]
    [InlineData(Sport.SnapShot, 5, 50f)]
    public void A_careful_shooter_wins_through_to_the_award_with_a_best_set_for_record(Sport sport, int shots, float best)
    {
        var match = new ShotMatch(sport);
        // A tap while the set's "Round" notice shows is no touch of the turn: the turn starts when the notice has gone.
        Assert.True(match.PlayUntil(() => BaseMenu.Instance && BaseMenu.Instance.IsShown(InGameWinID.Notify)
            && BaseMenu.Instance.GetInGameWindow(InGameWinID.Notify) is UINotify notice && notice.notifyLabel.text == "Round 1", 60f));
        match.Game.Host.Tap(240f, 400f);
        Assert.True(match.Game.RunUntil(() => match.Director.IsReady, 5f));
        match.Game.Step();
        Assert.Equal(ShotPlayer.State.Holding, match.Director.state);
        Assert.False(match.Director.isPressed);
        Assert.NotNull(match.PlayToAward());
        Assert.Equal(TournamentType.Final, match.Controller.TournamentType);
        Assert.Equal(shots, match.Director.ai.maxCount);
        Tournament final = RankingSystem.Instance.GetTournament(TournamentType.Final);
        Assert.True(final.GetScore(0) > final.GetScore(1));
        Assert.Equal(best, GameData.GetRecord(GlobalData.GetSportId(sport)));
    }

    /// <summary>The targets of the shots after the first, and the user's scores of the five shots as they land.</summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 10, 10, 10, 10, 10 })]
    [InlineData(new[] { 2, 3, 4, int.MaxValue }, new[] { 10, 10, 10, 10 })]
    [InlineData(new[] { 1, 3, 4, int.MaxValue }, new[] { 10, 10, 10, 10 })]
    [InlineData(new[] { -1, 2, 3, 4 }, new[] { 10, 0, 10, 10, 10 })]
    public void A_rapid_fire_shot_scores_on_the_target_under_the_sight_and_once_a_target(int[] taps, int[] scores)
    {
        var match = new ShotMatch(Sport.SnapShot) { rapidTaps = taps };
        var landed = new List<int>();
        Assert.True(match.PlayUntil(() => match.Director && match.Director.state == ShotPlayer.State.Shooting, 60f));
        Assert.True(match.PlayUntil(() =>
        {
            if (match.Director.landed.Count > landed.Count) landed.Add(match.Director.landed[^1]);
            return match.Director.state == ShotPlayer.State.End && match.pages.Host.IsShown(InGameWinID.MatchRes2P);
        }, 30f));
        Assert.Equal(scores, landed);
    }

    [Theory]
    [InlineData(ShotScene.Name, Sport.Shot, 1)]
    [InlineData(ShotScene.SnapShotName, Sport.SnapShot, 5)]
    public void A_scene_started_on_its_own_plays_its_own_event(string scene, Sport sport, int shots)
    {
        var game = new GameTestHost();
        GlobalData.Init();
        game.LoadScene(scene);
        Assert.True(game.RunUntil(() => Shot.Instance && Shot.Instance.CurState == InGameState.Intro, 5f));
        Assert.Equal(sport, GlobalData.GetSport());
        Assert.Equal(sport == Sport.SnapShot, Shot.Instance.IsSnapShot);
        Assert.Equal(shots, ShotPlayer.Instance.maxShot);
    }
}
