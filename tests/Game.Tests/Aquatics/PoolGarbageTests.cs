using Podium.Game.Tests.Aquatics.Support;

namespace Podium.Game.Tests.Aquatics;

[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class PoolGarbageTests
{
    [Theory]
    [InlineData(Sport.FreeStyle, FreeStyleScene.Name, 8f, false)]
    [InlineData(Sport.ButterflyStroke, StrokeScene.ButterflyStrokeName, 0f, true)]
    [InlineData(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name, 8f, false)]
    public void A_race_under_way_allocates_nothing_per_frame(Sport sport, string scene, float taps, bool aims)
    {
        var match = new SwimMatch(sport, scene) { tapsPerSecond = taps, aimsMarker = aims };
        Assert.True(match.PlayUntil(() => match.Racing, 60f));
        // The clock's texts are made once for the process; the first race through each value makes them.
        for (int hundredths = 0; hundredths < 60000; hundredths++) ScoreText.TwoDecimal(hundredths / 100f);
        // Past the start notice, whose closing is no part of the race's frames.
        match.Play(5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(4f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(match.Racing);
    }
}
