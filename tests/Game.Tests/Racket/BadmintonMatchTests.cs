using Podium.Game.Tests.Racket.Support;

namespace Podium.Game.Tests.Racket;

/// <summary>Whole points, games and matches of badminton through the headless host with a scripted swiper.</summary>
[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class BadmintonMatchTests
{
    static void Level(int level) => GameData.SetLevel(GlobalData.GetSportId(Sport.Badminton), level);

    [Fact]
    public void A_player_who_never_swipes_loses_five_nil_to_the_rivals_serves()
    {
        var match = new BadmintonMatch { returns = false };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 200f));
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(0f, semi.GetScore(0));
        Assert.Equal(5f, semi.GetScore(1));
        Assert.Equal(new[] { 1, 1, 1, 1, 1 }, match.servers);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_player_who_returns_every_shuttle_plays_to_the_award(int level)
    {
        var match = new BadmintonMatch(MatchMode.Sport, () => Level(level));
        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.True(semi.GetScore(0) >= 5f || semi.GetScore(1) >= 5f);
        Assert.True(match.longestRally >= 3, "longest rally " + match.longestRally);
        Assert.Equal(0, match.skippedRivalTurns);
        Console.WriteLine($"badminton level {level}: semi {semi.GetScore(0)}:{semi.GetScore(1)}, place {RankingSystem.Instance.GetAward()[0].sequence}, servers {string.Join(",", match.servers)}");
    }

    [Fact]
    public void At_four_frames_a_second_the_rival_still_takes_its_turn_on_every_shuttle()
    {
        var match = new BadmintonMatch(MatchMode.Sport, () => Level(10));
        Time.maximumDeltaTime = 0.25f;
        match.Game.Host.FrameDelta = 0.25f;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 400f));
        Assert.Equal(0, match.skippedRivalTurns);
        Assert.True(match.longestRally >= 3, "longest rally " + match.longestRally);
    }
}
