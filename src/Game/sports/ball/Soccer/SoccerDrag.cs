namespace Podium.Game;

/// <summary>
/// The swipe tracker of the penalties: while sampling and pressed it keeps the pointer's path, one sample a frame,
/// in fractions of the screen's height on both axes so that a swipe's direction keeps its angle on any window.
/// The kick and the bending both read it.
/// </summary>
public sealed class SoccerDrag : Singleton<SoccerDrag>
{
    public struct Point
    {
        public Vector3 pos;
        public Vector3 dir;
        public float time;
    }

    const int capacity = 256;
    readonly List<Point> points = new(capacity);
    /// <summary>Seconds a swipe must last before a kick is taken while it is still held.</summary>
    public float duration;
    public float startTime;
    public InputProvider inputProvider;

    public bool IsPlaying { get; private set; }

    public int Count => points.Count;

    protected override void Start()
    {
        if (!inputProvider) inputProvider = InputSystem.Instance.InputProvider;
    }

    /// <summary>Starts a fresh path that may kick once it has lasted the seconds.</summary>
    public void Begin(float seconds)
    {
        duration = seconds;
        IsPlaying = true;
        startTime = Time.time;
        Clear();
    }

    public void Stop()
    {
        IsPlaying = false;
        Clear();
    }

    public void Clear() => points.Clear();

    protected override void Update()
    {
        if (IsPlaying && inputProvider && inputProvider.IsPressing()) AddPoint(inputProvider.TouchPosAverage());
    }

    /// <summary>A screen point in pixels; a point equal to the last one is not kept.</summary>
    public void AddPoint(Vector2 screen)
    {
        float h = Screen.height > 0 ? Screen.height : 1f;
        var v = new Vector3(screen.x / h, screen.y / h, 0f);
        int n = points.Count;
        if (n > 0)
        {
            Point last = points[n - 1];
            if (last.pos == v) return;
            last.dir = v - last.pos;
            points[n - 1] = last;
        }
        if (n >= capacity) return;
        points.Add(new Point { pos = v, time = Time.time });
    }

    /// <summary>From sample i to the last sample; zero with fewer than two samples or i out of range.</summary>
    public Vector3 GetVector(int startIndex)
    {
        int n = points.Count;
        if (n < 2 || startIndex < 0 || startIndex >= n) return Vector3.zero;
        return points[n - 1].pos - points[startIndex].pos;
    }

    public Vector3 GetNoTimeCheckMagnitude(int startIndex) => GetVector(startIndex);
}
