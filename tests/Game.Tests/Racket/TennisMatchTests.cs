using Podium.Game.Tests.Racket.Support;

namespace Podium.Game.Tests.Racket;

/// <summary>Whole points, games and matches of tennis through the headless host with a scripted player.</summary>
public class TennisMatchTests
{
    [Fact]
    public void A_player_who_never_presses_loses_every_point_to_the_rivals_serve_and_the_game_to_love()
    {
        var match = new TennisMatch { returns = false };
        Assert.True(match.PlayUntil(() => match.InPoint, 60f));
        Assert.True(match.Ball.isServing);
        Assert.Equal(1, match.Ball.from);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 120f));
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(0f, semi.GetScore(0));
        Assert.Equal(2f, semi.GetScore(1));
        Assert.Equal(0, match.Scores.successCount[0]);
        Assert.Equal(4, match.Scores.successCount[1]);
    }

    static void Level(int level) => GameData.SetLevel(GlobalData.GetSportId(Sport.Tennis), level);

    [Theory]
    [InlineData(1, 4)]
    [InlineData(10, 18)]
    public void A_player_who_returns_every_ball_wins_both_games_to_love_against_the_rivals_granted_returns(int level, int longest)
    {
        var match = new TennisMatch(MatchMode.Sport, () => Level(level));
        int coins = GameData.GetCoin();
        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.Equal(0, RankingSystem.Instance.GetAward()[0].sequence);
        Assert.True(GameData.GetCoin() > coins);
        Assert.Equal(2f, RankingSystem.Instance.GetTournament(TournamentType.Final).GetScore(0));
        Assert.Equal(4, match.Scores.successCount[0]);
        Assert.Equal(0, match.Scores.successCount[1]);
        // The rival returns the serve's return always, then as many as the level grants: 1 at level 1, 8 at level 10.
        Assert.Equal(longest, match.longestRally);
    }

    [Fact]
    public void At_five_frames_a_second_neither_hitting_zone_is_skipped()
    {
        var match = new TennisMatch(MatchMode.Sport, () => Level(10));
        Time.maximumDeltaTime = 0.2f;
        match.Game.Host.FrameDelta = 0.2f;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 400f));
        Assert.Equal(2f, RankingSystem.Instance.GetTournament(TournamentType.SemiFinal).GetScore(0));
        Assert.Equal(0, match.Scores.successCount[1]);
        Assert.True(match.longestRally >= 10, "longest rally " + match.longestRally);
    }
}
