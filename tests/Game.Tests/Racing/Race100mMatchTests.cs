using Podium.Game.Tests.Racing.Support;

namespace Podium.Game.Tests.Racing;

public class Race100mMatchTests
{
    const int Entry = 0;

    [Fact]
    public void A_fast_clicker_wins_the_semi_final_and_the_final()
    {
        var match = new RaceMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayToAward());

        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats.ConvertAll(h => h.type));
        Assert.Equal(0b1111, match.heats[0].lanes);
        Assert.Equal(0b0011, match.heats[1].lanes);
        List<Player> order = RankingSystem.Instance.GetAward();
        Assert.True(order[0].isMaster);
        float time = order[0].score;
        Assert.InRange(time, 9f, 14.8f);
        Assert.Equal(time, GameData.GetRecord(Entry));
        Assert.True(GlobalData.IsNewRecord);
    }
}
