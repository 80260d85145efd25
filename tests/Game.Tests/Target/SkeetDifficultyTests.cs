using Podium.Game.Tests.Target.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Target;

/// <summary>
/// The level rows against a careful hand (taps within 40 pixels of the saucer, a moment after it is thrown): the
/// easiest computers lose the semi-final to it, the hardest hit nearly as often.
/// </summary>
public class SkeetDifficultyTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(Sport.Skeet, 1)]
    [InlineData(Sport.Skeet, 10)]
    [InlineData(Sport.DoubleSkeet, 1)]
    [InlineData(Sport.DoubleSkeet, 10)]
    public void A_careful_shooter_against_the_semi_final_computers(Sport sport, int level)
    {
        var match = new SkeetMatch(sport, () =>
        {
            GameRandom.Seed(500 + level);
            GameData.SetLevel(GlobalData.GetSportId(sport), level);
        }) { pixelError = 40f, waitFlight = 0.25f };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 400f));
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        float best = MathF.Max(semi.GetScore(1), MathF.Max(semi.GetScore(2), semi.GetScore(3)));
        output.WriteLine(sport + " level " + level + ": user " + semi.GetScore(0) + " of " + (sport == Sport.Skeet ? 18 : 36)
            + ", computers " + semi.GetScore(1) + " " + semi.GetScore(2) + " " + semi.GetScore(3));
        if (level == 1) Assert.True(semi.GetScore(0) > best);
        else Assert.True(best >= semi.GetScore(0) - 6f);
    }
}
