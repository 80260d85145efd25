namespace Podium.Game;

/// <summary>
/// The session's random generator, seeded once (tests give a fixed seed). Integers exclude their
/// upper bound; reals include it.
/// </summary>
public static class GameRandom
{
    const long RealSteps = 1L << 24;
    sealed class State
    {
        public Random random = new();
    }

    static Random random => GameSession.Current.Part<State>().random;

    public static void Seed(int seed) => GameSession.Current.Part<State>().random = new Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A real in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * value;

    /// <summary>A real in [0, 1], both ends included.</summary>
    public static float value => random.NextInt64(0, RealSteps + 1) / (float)RealSteps;
}
