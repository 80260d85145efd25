using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Target;

/// <summary>Whole arrows, sets and matches of archery through the headless host with a scripted archer.</summary>
public class ArcheryMatchTests
{
    /// <summary>The computer's arrows from now on: always this score.</summary>
    static void ComputerScores(float score)
    {
        LevelSystem level = LevelSystem.Instance;
        level.aiScore = new Vector2(score, score);
        level.maxSpeed = 1f;
    }

    [Fact]
    public void A_careful_aimer_against_the_wind_wins_the_semi_final_and_the_final_and_the_award_pays()
    {
        var match = new ArcheryMatch();
        int coins = GameData.GetCoin();
        UIPanelAward award = match.PlayToAward();
        Assert.NotNull(award);
        Assert.Equal(TournamentType.Final, match.Controller.TournamentType);
        Tournament final = RankingSystem.Instance.GetTournament(TournamentType.Final);
        Assert.True(final.GetScore(0) > final.GetScore(1));
        Assert.True(GameData.GetCoin() > coins);
        // The record is the best set: three arrows of a careful aimer.
        Assert.InRange(GameData.GetRecord(GlobalData.GetSportId(Sport.Archery)), 27f, 30f);
    }
}
