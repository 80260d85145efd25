/*
 * Takes the bytes allocated on the test's thread over three stretches of one lift (the running
 * bar, the lift, the jerk) and requires each to be zero, after a first round has been played
 * unmeasured.
 */
using Podium.Game.Tests.Gym.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Gym;

/// <summary>What the weightlifting allocates while a lift runs, measured alone.</summary>
[Collection(GarbageMeasureCollection.Name)]
public class LiftGarbageTests
{
    [Fact]
    public void Once_the_first_lift_is_over_the_running_bar_the_lift_and_the_jerk_make_no_garbage()
    {
        var match = new LiftMatch();
        Assert.True(match.PlayUntil(() => LiftMatch.Controller && LiftMatch.Controller.mainRoundSystem
            && LiftMatch.Controller.mainRoundSystem.RoundCount == 1 && LiftMatch.Lifter.IsReady, 90f));
        // With an empty plan this makes LiftMatch leave the bar alone, so no tap falls inside the
        // measured stretch.
        match.hitsAfterPlan = false;
        match.Play(0.2f);

        // This counter only grows, whatever the collector frees, so a difference of two readings
        // is the amount allocated between them.
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(2f);
        long bar = GC.GetAllocatedBytesForCurrentThread() - before;
        match.hitsAfterPlan = true;
        Animation clips = LiftMatch.Lifter.GetComponent<Animation>();
        Assert.True(match.PlayUntil(() => clips.IsPlaying(LifterClips.Lift), 15f));
        match.hitsAfterPlan = false;
        match.Play(0.2f);
        before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(1.5f);
        long lifting = GC.GetAllocatedBytesForCurrentThread() - before;
        match.hitsAfterPlan = true;
        Assert.True(match.PlayUntil(() => clips.IsPlaying(LifterClips.Finish), 15f));
        match.Play(0.2f);
        before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(1.5f);
        long jerk = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(clips.IsPlaying(LifterClips.Finish));
        // Comparing the three together makes a failure show each stretch's bytes.
        Assert.Equal((0L, 0L, 0L), (bar, lifting, jerk));
    }
}
