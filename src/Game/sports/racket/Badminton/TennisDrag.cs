namespace Podium.Game;

/// <summary>
/// Records a swipe as camera rays, upward or level steps only, for its first half second, and tells whether the
/// swipe passed over a world point as the camera sees it, along the steps between its samples.
/// </summary>
public sealed class TennisDrag : Behaviour
{
    public struct Point
    {
        public Vector3 pos, ray, dir;
    }

    public struct Sphere
    {
        public Vector3 center;
        public float radius;

        public Sphere(Vector3 center, float radius)
        {
            this.center = center;
            this.radius = radius;
        }
    }

    const int capacity = 128;

    public float duration = 0.5f, lifeTime = 0.5f, ballRadius = 0.1f, width = 0.1f, minDistance = 0.01f;
    public bool IsPlaying { get; private set; }
    readonly List<Point> points = new(capacity);
    Point curPoint;
    bool hasCurPoint;
    float startTime, sqrMinDistance;
    Camera mainCamera;
    Transform cameraTrans;

    public int Count => points.Count;

    protected override void Start() => sqrMinDistance = minDistance * minDistance;

    public void SetCamera(Camera camera)
    {
        mainCamera = camera;
        cameraTrans = camera ? camera.transform : null;
        sqrMinDistance = minDistance * minDistance;
    }

    public void Play(float curTime)
    {
        IsPlaying = true;
        startTime = curTime;
        hasCurPoint = false;
        points.Clear();
    }

    public void AddPoint(Vector2 touchPos, float curTime)
    {
        if (!mainCamera || IsDurationTimeOut(curTime)) return;
        Ray r = mainCamera.ScreenPointToRay(new Vector3(touchPos.x, touchPos.y, 0f));
        var p = new Point { pos = r.origin - cameraTrans.position, ray = r.direction };
        if (hasCurPoint)
        {
            Vector3 step = p.pos - curPoint.pos;
            if (step.sqrMagnitude <= sqrMinDistance || step.y < 0f) return;
            curPoint.dir = step;
            points[^1] = curPoint;
        }
        points.Add(p);
        curPoint = p;
        hasCurPoint = true;
    }

    public void Stop()
    {
        IsPlaying = false;
        hasCurPoint = false;
        points.Clear();
    }

    public void RemoveLastPoint()
    {
        if (points.Count == 0) return;
        points.RemoveAt(points.Count - 1);
        hasCurPoint = points.Count > 0;
        if (hasCurPoint) curPoint = points[^1];
    }

    public bool IsCollision2D(Vector3 pos)
    {
        if (!mainCamera) return false;
        Vector3 screen = mainCamera.WorldToScreenPoint(pos);
        Ray r = mainCamera.ScreenPointToRay(new Vector3(screen.x, screen.y, 0f));
        Vector3 q = r.origin - cameraTrans.position;
        var ball = new Sphere(new Vector3(q.x, q.y, 0f), ballRadius);
        for (int i = 0; i < points.Count; i++)
        {
            Point p = points[i];
            if (IsSphereIntersecting(out _, ball, new Sphere(Nearest(p, ball.center), width))) return true;
        }
        return false;
    }

    /// <summary>
    /// The point of the step from this recorded point to the next that is nearest the centre: a quick swipe, or a
    /// slow frame, that carries the finger over the shuttle between two samples still crosses it.
    /// </summary>
    static Vector3 Nearest(Point p, Vector3 center)
    {
        var a = new Vector3(p.pos.x, p.pos.y, 0f);
        var d = new Vector3(p.dir.x, p.dir.y, 0f);
        float sqr = d.sqrMagnitude;
        if (sqr <= 0f) return a;
        return a + Mathf.Clamp01(Vector3.Dot(center - a, d) / sqr) * d;
    }

    public static bool IsSphereIntersecting(out Vector3 intersectingPoint, Sphere sphere1, Sphere sphere2)
    {
        intersectingPoint = Vector3.zero;
        Vector3 d = sphere2.center - sphere1.center;
        float length = d.magnitude;
        if (length > sphere1.radius + sphere2.radius) return false;
        if (length > 0f) intersectingPoint = sphere1.center + d / length * sphere1.radius;
        else intersectingPoint = sphere1.center;
        return true;
    }

    public bool IsDurationTimeOut(float curTime) => duration <= curTime - startTime;

    public bool IsLifeTimeOut(float curTime) => lifeTime <= curTime - startTime;
}
