namespace Podium.Game;

/// <summary>
/// The round's launch schedule and the pool of saucers: one throw every interval (a pair in double skeet, the second
/// a moment after the first), each from a trap chosen after the last one.
/// </summary>
public sealed class SkeetSaucerManager : Singleton<SkeetSaucerManager>
{
    public const int maxDir = 3;
    const float singleInterval = 1.5f, doubleInterval = 2f;
    const float pairMin = 0.2f, pairMax = 0.5f;

    public SkeetSaucer saucerPrefab;
    public readonly ObjectPool<SkeetSaucer> pool = new();
    public SkeetPath path;
    public SkeetPlayer player;
    public SkeetAISystem ai;
    public bool isDoubleSkeet;
    public float intervalTime = singleInterval;
    public float nextTime;
    public float speed = 10f;
    public readonly Queue<float> nextTimeQueue = new(4);
    /// <summary>The saucers in flight, copied before a shot so that hits may end flights while it looks.</summary>
    readonly List<SkeetSaucer> inFlight = new(16);

    public void Init(SkeetSaucer prefab)
    {
        saucerPrefab = prefab;
        pool.SetParent(transform);
        pool.Init(prefab, 3);
    }

    public void Play(float speed) => Play(speed, Time.time);

    public void Play(float speed, float now)
    {
        this.speed = speed;
        intervalTime = isDoubleSkeet ? doubleInterval : singleInterval;
        nextTimeQueue.Clear();
        nextTime = now + intervalTime / 2f;
        nextTimeQueue.Enqueue(nextTime);
        if (isDoubleSkeet) nextTimeQueue.Enqueue(nextTime + GameRandom.Range(pairMin, pairMax));
    }

    public void OnUpdate() => OnUpdate(Time.time);

    public void OnUpdate(float now)
    {
        if (!player || player.saucerCount <= 0 || nextTimeQueue.Count == 0) return;
        if (now <= nextTimeQueue.Peek()) return;
        int side = -1;
        nextTime = now + intervalTime;
        GenNextSaucer(nextTime, ref side);
        if (isDoubleSkeet && player.saucerCount > 0 && nextTimeQueue.Count > 0 && now > nextTimeQueue.Peek())
            GenNextSaucer(nextTime + GameRandom.Range(pairMin, pairMax), ref side);
    }

    /// <summary>Throws one saucer and schedules the next launch; the side chosen comes back out so a pair avoids it.</summary>
    public void GenNextSaucer(float next, ref int side)
    {
        if (nextTimeQueue.Count > 0) nextTimeQueue.Dequeue();
        nextTimeQueue.Enqueue(next);
        side = NextSide(side);
        SkeetSaucer saucer = pool.Spawn();
        var sizes = new Vector2(1f, 1f);
        Vector3[] points = path ? path.GetPath(side, ref sizes) : null;
        if (saucer && points is not null)
        {
            saucer.manager = this;
            saucer.Play(points[0], points[1], points[2], sizes, speed);
        }
        if (player) player.saucerCount--;
        ai?.AddHit();
    }

    /// <summary>A random trap, or after one: Mid goes to a side, Right to Left or Mid, Left to Right or Mid.</summary>
    public static int NextSide(int side) => side switch
    {
        (int)SkeetDirection.Mid => GameRandom.Range(0, 2),
        (int)SkeetDirection.Right => GameRandom.value < 0.5f ? (int)SkeetDirection.Left : (int)SkeetDirection.Mid,
        (int)SkeetDirection.Left => GameRandom.Range(1, 3),
        _ => GameRandom.Range(0, maxDir),
    };

    public void Despawn(SkeetSaucer saucer)
    {
        if (saucer && pool.IsSpawned(saucer)) pool.Despawn(saucer);
    }

    /// <summary>The saucers flying now, in a list that stays put while their flights end.</summary>
    public List<SkeetSaucer> CopyInFlight()
    {
        inFlight.Clear();
        for (int i = 0; i < pool.Count; i++)
        {
            SkeetSaucer s = pool[i];
            if (s && s.IsPlaying) inFlight.Add(s);
        }
        return inFlight;
    }

    /// <summary>Every saucer back to the pool without counting an end, and no launch left queued.</summary>
    public void Clear()
    {
        for (int i = pool.Count - 1; i >= 0; i--)
        {
            SkeetSaucer s = pool[i];
            if (s) s.IsPlaying = false;
        }
        pool.Clear();
        nextTimeQueue.Clear();
    }
}
