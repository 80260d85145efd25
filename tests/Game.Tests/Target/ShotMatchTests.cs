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
        Assert.NotNull(match.PlayToAward());
        Assert.Equal(TournamentType.Final, match.Controller.TournamentType);
        Assert.Equal(shots, match.Director.ai.maxCount);
        Tournament final = RankingSystem.Instance.GetTournament(TournamentType.Final);
        Assert.True(final.GetScore(0) > final.GetScore(1));
        Assert.Equal(best, GameData.GetRecord(GlobalData.GetSportId(sport)));
    }
}
