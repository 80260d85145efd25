/*
 * Measures the bytes that the calling thread allocates during run-ups and flights of the long,
 * triple, high, pole-vault and vault events. Each test first plays one or two attempts, so that
 * one-off allocations are over, then reads the counter before and after a stretch of play. The
 * waits between stretches may allocate freely, because the counter is read again after them. The
 * high jump, pole vault and vault share RunUpAndJump, while the other two time their stretches
 * themselves.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field;

/// <summary>What the jumps allocate while an attempt runs, measured alone.</summary>
[Collection(GarbageMeasureCollection.Name)]
public class JumpGarbageTests
{
    [Fact]
    public void Once_the_first_attempt_has_been_made_the_long_jumps_run_up_and_flight_make_no_garbage()
    {
        var match = new JumpMatch(Sport.LongJump, LongJumpScene.Name);
        LongJumpPlayer athlete = null;
        // The condition also fills athlete as soon as the scene has one. A RoundCount of 1 means
        // that one attempt is done and the second is about to start.
        Assert.True(match.PlayUntil(() => LongJump.Instance && (athlete = LongJump.Instance.athlete)
            && LongJump.Instance.mainRoundSystem && LongJump.Instance.mainRoundSystem.RoundCount == 1 && athlete.IsReady, 90f));
        PlayerMovement mover = athlete.playerMovement;
        // Waits for top speed plus a tenth of a second, so that the measured half second is steady
        // running.
        Assert.True(match.PlayUntil(() => mover.CurSpeed >= mover.MaxSpeed, 20f));
        match.Play(0.1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(0.5f);
        long running = GC.GetAllocatedBytesForCurrentThread() - before;
        // Confirms that the run-up lasted through the measured stretch, as a zero taken while
        // standing still would prove nothing.
        Assert.True(mover.IsRunning);
        Assert.True(match.PlayUntil(() => athlete.IsShooted, 30f));
        // The take-off frame is stepped outside the reading, which covers the flight only.
        match.Game.Step();
        before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(1f);
        long flying = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0L, 0L), (running, flying));
        Assert.True(mover.IsMoving);
    }

    [Fact]
    public void Once_the_first_attempt_has_been_made_the_triple_jumps_run_and_its_hops_make_no_garbage()
    {
        var match = new JumpMatch(Sport.TripleJump, TripleJumpScene.Name) { releaseAt = 1.05f };
        // The first step brings up the scene's player, whose power is then handed to the scripted
        // match before it starts to jump.
        match.Game.Step();
        TripleJumpPlayer athlete = TripleJumpPlayer.Instance;
        match.power = athlete.power;
        Assert.True(match.PlayUntil(() => TripleJump.Instance.mainRoundSystem.RoundCount == 1 && athlete.IsReady, 90f));
        Assert.True(match.PlayUntil(() => athlete.playerMovement.IsRunning, 10f));
        match.Play(1.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(0.5f);
        long running = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(athlete.playerMovement.IsRunning);
        // Waits for the body to be moving in the hop numbered 2. The stretch is only 0.4 s, and
        // the check after it shows the movement had not ended by then.
        Assert.True(match.PlayUntil(() => athlete.Hop == 2 && athlete.playerMovement.IsMoving, 20f));
        before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(0.4f);
        long hopping = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(athlete.playerMovement.IsMoving);
        Assert.Equal((0L, 0L), (running, hopping));
    }

    [Fact]
    public void Once_the_first_attempt_has_been_made_the_high_jumps_run_up_and_flop_make_no_garbage()
    {
        var match = new JumpMatch(Sport.HighJump, HighJumpScene.Name);
        HighJumpPlayer athlete = null;
        // The mover and in-the-air conditions are passed as functions because athlete is still
        // null here. It is filled while the first condition is polled, and the others are called
        // after that has succeeded.
        Assert.Equal((0L, 0L), RunUpAndJump(match,
            () => HighJump.Instance && (athlete = HighJump.Instance.athlete) && HighJump.Instance.mainRoundSystem
                && HighJump.Instance.mainRoundSystem.RoundCount == 1 && athlete.IsReady,
            () => athlete.playerMovement, () => athlete.IsShooted && athlete.playerMovement.IsMoving, 0.3f));
    }

    [Fact]
    public void Once_the_first_attempt_has_been_made_the_pole_vaults_run_up_and_vault_make_no_garbage()
    {
        var match = new JumpMatch(Sport.PoleVault, PoleVaultScene.Name);
        PoleVaultPlayer athlete = null;
        // The air stretch begins once the pole is planted and the body is moving, half a second
        // against the high jump's 0.3.
        Assert.Equal((0L, 0L), RunUpAndJump(match,
            () => PoleVault.Instance && (athlete = PoleVault.Instance.athlete) && PoleVault.Instance.mainRoundSystem
                && PoleVault.Instance.mainRoundSystem.RoundCount == 1 && athlete.IsReady,
            () => athlete.playerMovement, () => athlete.IsPlanted && athlete.playerMovement.IsMoving, 0.5f));
    }

    [Fact]
    public void Once_two_attempts_have_been_made_the_vaults_run_up_arrow_and_flight_make_no_garbage()
    {
        // The runtime builds its fast caller of an animation step on the step's second call: the flight's step at
        // 1 s is measured on the third vault.
        var match = new JumpMatch(Sport.Vault, VaultScene.Name) { releaseAt = 0f };
        VaultPlayer athlete = null;
        Assert.Equal((0L, 0L), RunUpAndJump(match,
            () => Vault.Instance && (athlete = Vault.Instance.athlete) && Vault.Instance.mainRoundSystem
                && Vault.Instance.mainRoundSystem.RoundCount == 2 && athlete.IsReady,
            () => athlete.playerMovement, () => athlete.CurPhase == VaultPlayer.Phase.Flight, 1f));
        Assert.True(match.PlayUntil(() => athlete.CurPhase == VaultPlayer.Phase.Scored, 10f));
        // A second reading starts one frame after the vault is scored and must end in the Forward
        // phase, so it spans the change between the two.
        match.Game.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(1.2f);
        long flying = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(VaultPlayer.Phase.Forward, athlete.CurPhase);
        Assert.Equal(0L, flying);
    }

    /// <summary>The bytes of half a second of a second attempt's run-up, and of the given stretch once the body is in the air.</summary>
    static (long running, long flying) RunUpAndJump(JumpMatch match, Func<bool> secondAttemptReady, Func<PlayerMovement> mover,
        Func<bool> inTheAir, float airSeconds)
    {
        Assert.True(match.PlayUntil(secondAttemptReady, 90f));
        // Asked for only after the attempt is ready, when the caller's condition has found the
        // athlete.
        PlayerMovement body = mover();
        Assert.True(match.PlayUntil(() => body.IsRunning, 10f));
        // Half a second of running passes unmeasured, which keeps the start of the run-up out of
        // the reading.
        match.Play(0.5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(0.5f);
        long running = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(body.IsRunning);
        Assert.True(match.PlayUntil(inTheAir, 30f));
        match.Game.Step();
        before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(airSeconds);
        // The counter is read before the result is built, and the pair is a value type, so
        // returning it adds nothing to the figure.
        return (running, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
