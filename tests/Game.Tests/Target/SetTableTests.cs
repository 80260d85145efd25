using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Target;

/// <summary>The table of a set of the target events, played through by the scripted shooters.</summary>
public class SetTableTests
{
    [Theory]
    [InlineData(Sport.Archery)]
    [InlineData(Sport.Shot)]
    [InlineData(Sport.SnapShot)]
    public void The_table_after_a_set_stays_two_seconds(Sport sport)
    {
        TargetMatch match = sport == Sport.Archery ? new ArcheryMatch() : new ShotMatch(sport);
        Assert.Equal(AttemptEvent.LongRoundResultSeconds, match.FirstTableSeconds(), 1);
    }
}
