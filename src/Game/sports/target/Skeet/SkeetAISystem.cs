namespace Podium.Game;

/// <summary>
/// The computer shooters: each holds a pattern of hits and misses over the heat's launches, every pattern with its
/// own number of hits drawn from the level's range, and scores a hit a fraction of a second after its launch.
/// </summary>
public sealed class SkeetAISystem
{
    public const float minTime = 0.3f, maxTime = 0.8f;
    public const int singleCount = 25, doubleCount = 50;
    const int maxShooters = 3;

    public int maxCount = singleCount;
    public int AICount;
    public readonly ShuffleSystem[] aiSuccessShotList = { new(), new(), new() };
    public readonly Queue<float>[] nextTime = { new(8), new(8), new(8) };
    bool rangeLogged;

    /// <summary>
    /// New patterns for a heat: one shooter, three in the semi-final, each with (int)min plus a distinct extra drawn
    /// from the span of the range. A span under 3 draws the extras with repeats and hits beyond the pattern are cut.
    /// </summary>
    public void InitGame(TournamentType type, bool isDoubleSkeet, float min, float max)
    {
        maxCount = isDoubleSkeet ? doubleCount : singleCount;
        AICount = type == TournamentType.SemiFinal ? maxShooters : 1;
        int span = (int)(max - min);
        int[] extra = span >= maxShooters ? Algorithm.GetShuffle(maxShooters, span) : null;
        bool outOfRange = extra is null;
        for (int i = 0; i < AICount; i++)
        {
            int drawn = (int)min + (extra is null ? GameRandom.Range(0, Math.Max(1, span)) : extra[i]);
            int successes = Math.Clamp(drawn, 0, maxCount);
            if (successes != drawn) outOfRange = true;
            aiSuccessShotList[i].InitGame(new Vector2(min, max));
            aiSuccessShotList[i].InitRound(maxCount, successes);
            nextTime[i].Clear();
        }
        if (outOfRange && !rangeLogged)
        {
            rangeLogged = true;
            Debug.LogWarning("SkeetAISystem: the score range " + min + ".." + max + " does not fit " + maxShooters + " distinct shooters of " + maxCount + " saucers; drawn with repeats and clamped");
        }
    }

    /// <summary>A saucer is thrown: every shooter whose pattern hits it queues its hit.</summary>
    public void AddHit() => AddHit(Time.time);

    public void AddHit(float now)
    {
        for (int i = 0; i < AICount; i++)
        {
            ShuffleSystem pattern = aiSuccessShotList[i];
            if (pattern.IsSuccess()) nextTime[i].Enqueue(now + GameRandom.Range(minTime, maxTime));
            pattern.NextShot();
        }
    }

    public bool IsHit(int i) => IsHit(i, Time.time);

    /// <summary>True once for each queued hit of shooter i whose time has come.</summary>
    public bool IsHit(int i, float now)
    {
        if (i < 0 || i >= AICount) return false;
        Queue<float> queue = nextTime[i];
        if (queue.Count == 0 || queue.Peek() > now) return false;
        queue.Dequeue();
        return true;
    }
}
