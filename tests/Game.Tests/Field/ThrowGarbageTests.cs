/*
 * Plays a scripted shot put and discus match into the second attempt and reads the thread's
 * allocated-byte counter around three stretches of it. Each test gives its ThrowMatch a winding
 * condition that reads the athlete, then passes both to Attempt and compares the three differences
 * with zero. The stretches have to be measured in order, because each wait carries the same
 * attempt on to its next phase.
 */
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field;

/// <summary>What the throws allocate while an attempt runs, measured alone.</summary>
[Collection(GarbageMeasureCollection.Name)]
public class ThrowGarbageTests
{
    [Fact]
    public void Once_the_first_put_has_been_made_the_wind_up_the_arrow_and_the_flight_make_no_garbage()
    {
        ThrowMatch match = new(Sport.Shotput, ShotputScene.Name, () => Winding(ShotputPlayer.Instance));
        Assert.Equal((0L, 0L, 0L), Attempt(match, ShotputPlayer.Instance));
    }

    [Fact]
    public void Once_the_first_throw_has_been_made_the_discus_wind_up_arrow_flight_and_hop_make_no_garbage()
    {
        ThrowMatch match = new(Sport.Discus, DiscusScene.Name, () => Winding(DiscusPlayer.Instance));
        Assert.Equal((0L, 0L, 0L), Attempt(match, DiscusPlayer.Instance));
    }

    static bool Winding<T>(ClipThrower<T> athlete) where T : ClipThrower<T>, new() => athlete && athlete.IsReady && !athlete.IsTimeOut;

    /// <summary>The bytes of the second attempt's wind-up, of the arrow's swing and of the implement's flight.</summary>
    static (long windUp, long arrow, long flight) Attempt<T>(ThrowMatch match, ClipThrower<T> athlete) where T : ClipThrower<T>, new()
    {
        match.releaseAt = 1.19f;
        // A round count of 1 is the second attempt, so whatever the first one allocated once stays
        // out of the figures.
        Assert.True(match.PlayUntil(() => Sporting.Instance && Sporting.Instance.mainRoundSystem && Sporting.Instance.mainRoundSystem.RoundCount == 1 && athlete.IsReady && athlete.Gesture.IsStarted, 90f));
        match.Play(0.2f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(0.5f);
        long windUp = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.False(athlete.IsTimeOut);

        Assert.True(match.PlayUntil(() => Emitter.Instance.IsPlaying, 10f));
        before = GC.GetAllocatedBytesForCurrentThread();
        // Stepping the game directly leaves out the player's Frame, so the arrow cannot be
        // released while it is measured.
        match.Game.Step(6);
        long arrow = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(Emitter.Instance.IsPlaying);

        Assert.True(match.PlayUntil(() => athlete.IsShoot, 10f));
        // One frame passes first, which keeps the moment of release out of the flight's figure.
        match.Game.Step();
        before = GC.GetAllocatedBytesForCurrentThread();
        match.Play(0.5f);
        long flight = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(athlete.Ball.IsMoving);
        return (windUp, arrow, flight);
    }
}
