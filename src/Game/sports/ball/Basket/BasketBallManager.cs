namespace Podium.Game;

/// <summary>
/// The ball supply: a pool of balls from the scene's template, the ball offered to the user at its rest point
/// before the camera, and the next ball due a second after each throw.
/// </summary>
public sealed class BasketBallManager : Singleton<BasketBallManager>
{
    const int premade = 3;
    /// <summary>The rest point of a new ball in the camera's own space: below and ahead of it.</summary>
    public static readonly Vector3 offset = new(0f, -0.86f, 3.2f);

    public BasketBall ballPrefab;
    public Transform parent;
    public float intervalTime = 1f;
    readonly ObjectPool<BasketBall> pool = new();
    float nextTime;

    public BasketBall NextBall { get; private set; }
    public bool IsNext { get; private set; }

    protected override void Awake()
    {
        pool.SetParent(parent);
        pool.Init(ballPrefab, premade);
        IsNext = true;
    }

    /// <summary>At a round's start the due ball comes at once; a ball left waiting rises again.</summary>
    public void GenNext(bool isFirstBall)
    {
        if (!isFirstBall)
        {
            IsNext = true;
            nextTime = Time.time + intervalTime;
            return;
        }
        nextTime = Time.time;
        if (!IsNext && NextBall) NextBall.Init(GetInitPos());
    }

    public Vector3 GetInitPos()
    {
        Camera camera = Camera.main;
        return camera ? camera.transform.TransformPoint(offset) : offset;
    }

    public void OnUpdate()
    {
        if (!IsNext || Time.time <= nextTime) return;
        IsNext = false;
        NextBall = pool.Spawn();
        if (NextBall) NextBall.Init(GetInitPos());
    }

    /// <summary>No thrown ball is still unsettled.</summary>
    public bool IsRoundEnd()
    {
        for (int i = 0; i < pool.Count; i++)
        {
            BasketBall ball = pool[i];
            if (ball && ball.gameObject.activeInHierarchy && ball.IsStarted && !ball.isEnded) return false;
        }
        return true;
    }

    public void Despawn(BasketBall ball)
    {
        if (ball && pool.IsSpawned(ball)) pool.Despawn(ball);
    }

    /// <summary>A new match: every ball back in the pool and a ball due at the next round's start.</summary>
    public void ResetData()
    {
        for (int i = pool.Count - 1; i >= 0; i--) pool[i].CancelInvoke();
        pool.Clear();
        NextBall = null;
        IsNext = true;
    }
}
