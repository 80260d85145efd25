using Podium.Game.Tests.Cycling.Support;

namespace Podium.Game.Tests.Cycling;

[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class CyclingGarbageTests
{
    static void RideAllocatesNothing<TController, TDirector>(Sport sport, string scene, float warmUp)
        where TController : CyclingRace<TDirector> where TDirector : CyclingPlayer<TDirector>, new()
    {
        var match = new CyclingMatch<TController, TDirector>(sport, scene) { tapsPerSecond = 2f };
        Assert.True(match.PlayToRide());
        // The clock's texts are made once for the process; the first ride through each value makes them.
        for (int hundredths = 0; hundredths < 60000; hundredths++) ScoreText.TwoDecimal(hundredths / 100f);
        // Past the start notice, whose closing is no part of the ride's frames, and past the first passes of the
        // trigger volumes on the way, whose bookkeeping is made once and kept.
        match.Play(warmUp);
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(4f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(match.Riding);
    }

    [Fact]
    public void A_pursuit_ride_allocates_nothing_per_frame() =>
        RideAllocatesNothing<BicyclePursuit, BicyclePursuitPlayer>(Sport.BicyclePursuit, VelodromeScene.PursuitName, 24f);

    [Fact]
    public void A_sprint_ride_allocates_nothing_per_frame() =>
        RideAllocatesNothing<BicycleSprint, BicycleSprintPlayer>(Sport.BicycleSprint, VelodromeScene.SprintName, 10f);

    [Fact]
    public void A_time_trial_ride_allocates_nothing_per_frame() =>
        RideAllocatesNothing<BicycleTimeTrial, BicycleTimeTrialPlayer>(Sport.BicycleTimeTrial, VelodromeScene.TimeTrialName, 24f);
}
