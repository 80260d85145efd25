/*
 * Plays whole velodrome tournaments through to the award page, once with a steady tapper and once
 * with no taps. Prepare picks the controller and player types for the sport, and the delegate it
 * returns does the playing. The tests then compare the stages ridden, the award and the saved
 * progress, which live in global state and so are read after play.
 */
using Podium.Game.Tests.Cycling.Support;

namespace Podium.Game.Tests.Cycling;

public class CyclingMatchTests
{
    /// <summary>The event's scene loaded with its scripted player; the call plays it to the award page.</summary>
    static Func<(UIPanelAward award, List<TournamentType> heats)> Prepare(Sport sport, float taps) => sport switch
    {
        Sport.BicyclePursuit => Player(new CyclingMatch<BicyclePursuit, BicyclePursuitPlayer>(sport, VelodromeScene.PursuitName) { tapsPerSecond = taps }),
        Sport.BicycleSprint => Player(new CyclingMatch<BicycleSprint, BicycleSprintPlayer>(sport, VelodromeScene.SprintName) { tapsPerSecond = taps }),
        _ => Player(new CyclingMatch<BicycleTimeTrial, BicycleTimeTrialPlayer>(sport, VelodromeScene.TimeTrialName) { tapsPerSecond = taps }),
    };

    /// <summary>
    /// The match is already built when it arrives here; only the lambda's body plays it, which
    /// leaves the caller a moment to read saved state in between.
    /// </summary>
    static Func<(UIPanelAward, List<TournamentType>)> Player<TC, TD>(CyclingMatch<TC, TD> match) where TC : CyclingRace<TD> where TD : CyclingPlayer<TD>, new() =>
        () => (match.PlayToAward(), match.heats);

    /// <summary>
    /// The two numbers bound the winning time on both sides, so a ride that becomes much too quick
    /// fails as surely as one that becomes too slow.
    /// </summary>
    [Theory]
    [InlineData(Sport.BicyclePursuit, 40f, 128f)]
    [InlineData(Sport.BicycleSprint, 15f, 24f)]
    [InlineData(Sport.BicycleTimeTrial, 60f, 84f)]
    public void A_steady_clicker_wins_both_rides_takes_gold_keeps_the_record_and_goes_up_a_level(Sport sport, float fastest, float slowest)
    {
        Func<(UIPanelAward, List<TournamentType>)> play = Prepare(sport, 6f);
        // Read after the match is built and before it is played, so the prize checked below is
        // measured from the balance this tournament starts with.
        int coins = GameData.GetCoin();
        (UIPanelAward award, List<TournamentType> heats) = play();
        int entry = GlobalData.GetSportId(sport);

        Assert.NotNull(award);
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, heats);
        Player first = RankingSystem.Instance.GetAward()[0];
        Assert.True(first.isMaster);
        Assert.InRange(first.score, fastest, slowest);
        Assert.Equal(first.score, GameData.GetRecord(entry));
        Assert.Equal(coins + GlobalData.GetSportData(1).first, GameData.GetCoin());
        Assert.Equal(2, GameData.GetLevel(entry));
        Assert.True(award.isWin);
        if (sport == Sport.BicycleTimeTrial) Assert.Equal(first.score, GameData.GetAchieveNum((int)AchievementId.TimeTrialTime));
    }

    [Theory]
    [InlineData(Sport.BicyclePursuit)]
    [InlineData(Sport.BicycleSprint)]
    [InlineData(Sport.BicycleTimeTrial)]
    public void An_idle_user_rolls_from_the_signal_at_its_start_speed_is_beaten_in_both_rides_and_stays_at_level_1(Sport sport)
    {
        (UIPanelAward award, List<TournamentType> heats) = Prepare(sport, 0f)();
        Assert.NotNull(award);
        // The second stage tells how the first ended: a lost semi-final leads to the consolation
        // final, a won one to the final.
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.ConsolationFinal }, heats);
        Assert.False(RankingSystem.Instance.GetAward()[0].isMaster);
        Assert.False(award.isWin);
        Assert.Equal(1, GameData.GetLevel(GlobalData.GetSportId(sport)));
    }
}
