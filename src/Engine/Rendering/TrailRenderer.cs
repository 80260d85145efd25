namespace Podium.Engine;

/// <summary>
/// Records its object's positions over game time for the host to draw as a ribbon, widest and in the start colour
/// at the newest point, narrowing to the end width and colour at points `time` seconds old, which then drop off.
/// A new point is kept once the object has moved minVertexDistance from the last one kept, so a still object's
/// trail runs out. A trail whose renderer is disabled or whose object is inactive holds no points, so a trail
/// shown again starts afresh.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    const int InitialPoints = 64, MaxPoints = 4096;

    /// <summary>Seconds a point stays.</summary>
    public float time = 5f;
    public float startWidth = 1f, endWidth = 1f;
    public Color startColor = Color.white, endColor = Color.white;
    public float minVertexDistance = 0.1f;
    public bool emitting = true;

    Vector3[] points;
    float[] stamps;
    int first, count;
    Vector3 lastKept;
    bool kept;

    /// <summary>Recorded points, the oldest first.</summary>
    public int positionCount => count;

    public Vector3 GetPosition(int index) => index >= 0 && index < count ? points[(first + index) % points.Length] : Vector3.zero;

    public void Clear()
    {
        count = 0;
        kept = false;
    }

    internal float GetStamp(int index) => stamps[(first + index) % stamps.Length];

    internal bool IsShown => enabled && !isDestroyed && gameObject is not null && gameObject.activeInHierarchy;

    /// <summary>0 at the newest point, 1 at a point as old as the trail's time.</summary>
    internal float AgeFraction(float age) => time > 0f ? Mathf.Clamp01(age / time) : 1f;

    internal float WidthAt(float age) => Mathf.Lerp(startWidth, endWidth, AgeFraction(age));

    internal Color ColorAt(float age) => Color.Lerp(startColor, endColor, AgeFraction(age));

    /// <summary>Once per frame: old points drop off, and an emitting trail keeps the object's position when it has moved enough.</summary>
    internal void Record(float now)
    {
        if (!IsShown)
        {
            Clear();
            return;
        }
        float life = MathF.Max(0f, time);
        while (count > 0 && now - stamps[first] >= life)
        {
            first = (first + 1) % stamps.Length;
            count--;
        }
        if (!emitting) return;
        Vector3 p = transform.position;
        if (kept && (p - lastKept).sqrMagnitude < minVertexDistance * minVertexDistance) return;
        Push(p, now);
        lastKept = p;
        kept = true;
    }

    void Push(Vector3 p, float now)
    {
        if (points == null)
        {
            points = new Vector3[InitialPoints];
            stamps = new float[InitialPoints];
        }
        if (count == points.Length)
        {
            if (points.Length < MaxPoints) Grow();
            else
            {
                first = (first + 1) % points.Length;
                count--;
            }
        }
        int at = (first + count) % points.Length;
        points[at] = p;
        stamps[at] = now;
        count++;
    }

    void Grow()
    {
        var p = new Vector3[points.Length * 2];
        var s = new float[stamps.Length * 2];
        for (int i = 0; i < count; i++)
        {
            p[i] = points[(first + i) % points.Length];
            s[i] = stamps[(first + i) % stamps.Length];
        }
        points = p;
        stamps = s;
        first = 0;
    }

    internal override void OnAttached() => EngineRuntime.Current.Rendering.trails.Add(this);
    internal override void OnDetached() => EngineRuntime.Current.Rendering.trails.Remove(this);
}
