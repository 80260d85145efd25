/*
 * Plays a long jump with a scripted JumpMatch and measures the bytes the current thread allocates
 * during half a second of run-up at top speed and one second of flight. Measuring waits until the
 * round count is 1 and the jumper is ready again, and both differences must then be zero.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field;

[Collection(GarbageMeasureCollection.Name)]
public class LongJumpGarbageTests
{
    [Fact]
    public void Once_the_first_attempt_has_been_made_the_run_up_and_the_flight_make_no_garbage()
    {
        var match = new JumpMatch(Sport.LongJump, LongJumpScene.Name);
        LongJumpPlayer athlete = null;
        Assert.True(match.PlayUntil(() => LongJump.Instance && (athlete = LongJump.Instance.athlete)
            && LongJump.Instance.mainRoundSystem && LongJump.Instance.mainRoundSystem.RoundCount == 1 && athlete.IsReady, 90f));
        PlayerMovement mover = athlete.playerMovement;
        Assert.True(match.PlayUntil(() => mover.CurSpeed >= mover.MaxSpeed, 20f));
        match.Play(0.1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(0.5f);
        long running = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(mover.IsRunning);
        Assert.True(match.PlayUntil(() => athlete.IsShooted, 30f));
        // One more step runs before the new baseline, so what the frame after take-off allocates
        // stays out of the flight's count.
        match.Game.Step();
        before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(1f);
        long flying = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0L, 0L), (running, flying));
        Assert.True(mover.IsMoving);
    }
}
