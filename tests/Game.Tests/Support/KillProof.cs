namespace Podium.Game.Tests.Support;

/// <summary>
/// A step that changes several saved values, played in a fresh game again and again with the process killed after
/// each of its flushes in turn: the game started over what reached storage must read either as a kill before the
/// step's first flush or as the whole step, never a mix.
/// </summary>
internal static class KillProof
{
    /// <param name="start">A fresh game, the same each time, over the given file, ready for the step.</param>
    /// <param name="step">The step, played in that game.</param>
    /// <param name="read">What the step changes, read in the restarted game.</param>
    public static void AllOrNothing<T>(Func<KillablePreferenceFile, GameTestHost> start, Action<GameTestHost> step, Func<T> read)
    {
        T before = Killed(start, step, read, 0, out _);
        T after = Killed(start, step, read, int.MaxValue, out int flushes);
        Assert.True(flushes > 0, "the step stored nothing");
        Assert.NotEqual(before, after);
        for (int k = 1; k < flushes; k++)
        {
            T seen = Killed(start, step, read, k, out _);
            Assert.True(Equals(seen, before) || Equals(seen, after),
                "killed after flush " + k + " of " + flushes + ": " + seen + " is neither " + before + " nor " + after);
        }
    }

    static T Killed<T>(Func<KillablePreferenceFile, GameTestHost> start, Action<GameTestHost> step, Func<T> read, int flushes, out int used)
    {
        var file = new KillablePreferenceFile();
        GameTestHost game = start(file);
        int saves = file.SaveCount;
        file.KillAfter(flushes);
        step(game);
        used = file.SaveCount - saves;
        game.Restart();
        return read();
    }
}
