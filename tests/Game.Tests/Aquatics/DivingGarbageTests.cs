using Podium.Game.Tests.Aquatics.Support;

namespace Podium.Game.Tests.Aquatics;

/// <summary>What a dive allocates while it runs, measured alone.</summary>
[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class DivingGarbageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_first_dive_has_been_made_the_run_up_the_spin_and_the_sink_make_no_garbage(bool platform)
    {
        DiveMatch match = platform ? DiveMatch.Platform() : DiveMatch.Springboard();
        Assert.True(match.PlayUntil(() => match.Controller && match.Controller.mainRoundSystem && match.Controller.mainRoundSystem.RoundCount == 1
            && match.Diver.IsReady && match.State == InGameState.Play, 120f));
        DivingPlayer diver = match.Diver;
        Assert.True(match.PlayUntil(() => diver.isPressed, 5f));
        AnimationState runUp = diver.GetComponent<Animation>()[DiverClips.RunUp];
        // Between the run-up's clip events, whose dispatch is the engine's own cost.
        float from = platform ? 0.1f : 0.2f, to = platform ? 1.7f : 1.9f;
        Assert.True(match.PlayUntil(() => runUp.time > from, 5f));
        // The conditions are made before the measures, which would count their closures.
        Func<bool> ranUp = () => runUp.time > to, nearWater = () => diver.transform.position.y < 1f;
        Func<bool> sunk = () => diver.transform.position.y < DivingPlayer.SinkDepth + 0.1f;

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(match.PlayUntil(ranUp, 30f));
        long running = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(match.PlayUntil(() => diver.isRotating && !diver.isCorrected, 10f));
        match.Game.Step(2);
        before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(match.PlayUntil(nearWater, 10f));
        long flight = GC.GetAllocatedBytesForCurrentThread() - before;
        // The entry's splash is made once; the sink after it runs frame by frame.
        Assert.True(match.PlayUntil(() => diver.isFinished, 5f));
        match.Game.Step();
        before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(match.PlayUntil(sunk, 5f));
        long sink = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(diver.isSwimming);
        Assert.Equal((0L, 0L, 0L), (running, flight, sink));
    }
}
