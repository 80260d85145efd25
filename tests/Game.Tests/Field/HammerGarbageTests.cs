/*
 * Plays a hammer match up to its third attempt and reads the thread's allocation counter around
 * three stretches: the spin, the swinging arrow and the flight. The earlier attempts serve as
 * warm-up, so one-off allocations fall outside the readings. Asserts and waits stand between the
 * stretches, and the counter is read afresh after them.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field;

/// <summary>What the hammer throw allocates while an attempt runs, measured alone.</summary>
[Collection(GarbageMeasureCollection.Name)]
public class HammerGarbageTests
{
    [Fact]
    public void From_the_third_throw_on_the_wind_up_spin_arrow_and_flight_make_no_garbage()
    {
        HammerPlayer athlete = null;
        // The lambda captures the variable, not its value, so it may be passed while athlete is
        // null and starts to work once the field is filled after the first step.
        var match = new ThrowMatch(Sport.Hammer, HammerScene.Name, () => athlete && athlete.IsReady && !athlete.IsTimeOut);
        match.Game.Step();
        athlete = HammerPlayer.Instance;
        // The spin's clip event warms the runtime's method invoker on its second call, once per run.
        Assert.True(match.PlayUntil(() => Hammer.Instance.mainRoundSystem.RoundCount == 2 && athlete.IsReady, 120f));
        Assert.True(match.PlayUntil(() => athlete.Gesture.IsStarted, 10f));
        match.Play(0.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(3f);
        long spinning = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(athlete.IsRotating);
        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 5f));
        // Zero keeps the scripted player from hitting the arrow, so it swings through the whole
        // measured second. Setting 1.17 afterwards lets the throw happen.
        match.releaseAt = 0f;
        before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(1f);
        long arrow = GC.GetAllocatedBytesForCurrentThread() - before;
        match.releaseAt = 1.17f;
        Assert.True(match.PlayUntil(() => athlete.Ball.IsMoving, 10f));
        // One frame is stepped first to keep the launch itself out of the flight's reading.
        match.Game.Step();
        before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(1f);
        long flying = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0L, 0L, 0L), (spinning, arrow, flying));
        Assert.True(athlete.Ball.IsMoving);
    }
}
