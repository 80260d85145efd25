using Podium.Game.Tests.Aquatics.Support;

namespace Podium.Game.Tests.Aquatics;

public class FreeStyleMatchTests
{
    [Fact]
    public void A_fast_tapper_wins_both_heats_and_takes_gold()
    {
        var match = new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name) { tapsPerSecond = 8f };
        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        Assert.Equal(0b1111, match.heats[0].lanes);
        Assert.Equal(0b0011, match.heats[1].lanes);
        List<Player> order = RankingSystem.Instance.GetAward();
        Assert.True(order[0].isMaster);
    }
}
