/*
 * Checks that frames of archery, pistol and skeet play allocate no managed memory on the test's
 * thread. Each test lets a scripted match run until the shooter is ready, with the script told not
 * to shoot, then drives the host itself. It steps some unmeasured frames, reads the thread's
 * allocation counter, steps the measured frames and reads it again. The closing state check guards
 * against a zero that came from a phase already over.
 */
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Target;

[Collection(GarbageMeasureCollection.Name)]
public class TargetGarbageTests
{
    [Fact]
    public void Holding_drawing_and_aiming_an_arrow_make_no_garbage()
    {
        var match = new ArcheryMatch { aiming = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 60f));
        HeadlessHost host = match.Game.Host;
        host.Step(10);
        host.PointerDown(240f, 400f);
        host.Step(20);
        Assert.Equal(ArcheryPlayer.State.Aiming, match.Director.state);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // The pointer moves on every frame, from (240, 400) to (299, 370.5), so the steering
            // has a new offset to work on each time.
            host.PointerMove(240f + i, 400f - i * 0.5f);
            host.Step();
        }
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(garbage == 0, garbage + " bytes while aiming");
        Assert.Equal(ArcheryPlayer.State.Aiming, match.Director.state);
    }

    [Fact]
    public void Aiming_the_pistol_and_the_sweep_of_its_dot_make_no_garbage()
    {
        var match = new ShotMatch(Sport.Shot) { shooting = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady, 60f));
        HeadlessHost host = match.Game.Host;
        host.Step(10);
        host.PointerDown(240f, 400f);
        host.Step(20);
        Assert.Equal(ShotPlayer.State.Aiming, match.Director.state);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 40; i++)
        {
            host.PointerMove(240f + i, 400f);
            host.Step();
        }
        long aiming = GC.GetAllocatedBytesForCurrentThread() - before;
        // Letting go ends the aiming; the ten frames after it stay outside both measurements,
        // since the counter is read afresh before the sweep.
        host.PointerUp();
        host.Step(10);
        before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        long sweeping = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(aiming == 0 && sweeping == 0, aiming + " bytes while aiming, " + sweeping + " while sweeping");
        Assert.Equal(ShotPlayer.State.ReadyShooting, match.Director.state);
    }

    [Fact]
    public void Saucers_flying_and_the_computers_scoring_make_no_garbage()
    {
        var match = new SkeetMatch(Sport.Skeet) { shooting = false };
        // Readiness alone is not enough here: measuring starts only once the saucer pool holds
        // something.
        Assert.True(match.PlayUntil(() => match.Director.IsReady && SkeetSaucerManager.Instance.pool.Count > 0, 60f));
        HeadlessHost host = match.Game.Host;
        host.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(garbage == 0, garbage + " bytes while the saucers fly");
        Assert.True(match.Director.IsReady);
    }
}
