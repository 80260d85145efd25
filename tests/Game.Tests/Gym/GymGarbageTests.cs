/*
 * Measures the bytes allocated on the test's own thread while a gymnast swings and the power bar
 * sweeps, and requires exactly zero. One routine is played beforehand, so that what is allocated
 * only on first use stays out of the count.
 */
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Gym;

/// <summary>What the swinging events allocate while a routine runs, measured alone.</summary>
[Collection(GarbageMeasureCollection.Name)]
public class GymGarbageTests
{
    [Theory]
    [InlineData(HorizontalBarScene.Name)]
    [InlineData(RingScene.Name)]
    public void Once_the_first_routine_is_over_the_swings_and_the_sweeping_power_bar_make_no_garbage(string scene)
    {
        bool ring = scene == RingScene.Name;
        Func<bool> ready = ring ? GymMatch.RingsReady : GymMatch.BarReady;
        GymMatch match = ring ? GymMatch.Rings() : GymMatch.Bar();
        match.stopAt = -1f;
        Assert.True(match.PlayUntil(() => RoundSystem.Instance.RoundCount == 1 && ready(), 90f));
        Assert.True(match.PlayUntil(() => match.Power.IsPlaying, 10f));
        match.Play(0.1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(0.6f);
        long sweeping = GC.GetAllocatedBytesForCurrentThread() - before;
        // The bar was sweeping before the measured 0.6 s and must still be, or the zero could come
        // from an idle stretch.
        Assert.True(match.Power.IsPlaying);

        Assert.Equal(0L, sweeping);
    }
}
