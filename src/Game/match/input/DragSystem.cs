namespace Podium.Game;

/// <summary>
/// Follows one swipe at a time: its start, its end and the vector from its start to its latest accepted point.
/// A step must be at least 30 pixels, except the last before the finger lifts; a step that turns more than 45
/// degrees, or a finger that rests 5 s, starts a new swipe in the same frame. The director calls OnUpdate each frame while the player may swipe.
/// </summary>
public sealed class DragSystem : Singleton<DragSystem>
{
    const int maxPoints = 256;

    readonly List<Vector2> dragList = new(maxPoints);
    Vector2 startPos, prePos, curPos, touchPos;
    float startTime, lastUpdateTime, dragTime;
    float minSqrDist = 900f;
    float minUpdateTime = 5f;
    float maxAngle = 45f;
    InputProvider inputProvider;

    public Vector2 DragDir { get; private set; }
    /// <summary>Where the swipe under way began, in screen pixels.</summary>
    public Vector2 StartPos => startPos;
    public bool IsDragStart { get; private set; }
    public bool IsDragEnd { get; private set; }
    public bool IsDragging { get; private set; }
    public float DragTime => dragTime;
    public int PointCount => dragList.Count;

    public Vector2 DragDir01
    {
        get
        {
            float w = Screen.width, h = Screen.height;
            return new Vector2(w > 0f ? DragDir.x / w : 0f, h > 0f ? DragDir.y / h : 0f);
        }
    }

    protected override void Start()
    {
        IsDragStart = IsDragEnd = false;
        inputProvider = InputSystem.Instance.InputProvider;
    }

    public void ResetData() => dragList.Clear();

    public void OnUpdate()
    {
        IsDragStart = IsDragEnd = false;
        if (!inputProvider) return;
        if (IsDragging)
        {
            if (inputProvider.IsPressing()) UpdateDrag();
            else Release();
        }
        else if (inputProvider.IsBegan()) StartDrag();
    }

    void StartDrag()
    {
        dragList.Clear();
        touchPos = startPos = curPos = inputProvider.TouchPos();
        dragList.Add(curPos);
        IsDragging = IsDragStart = true;
        startTime = lastUpdateTime = Time.time;
    }

    /// <summary>
    /// The finger lifted: its last position ends the swipe even when it is nearer than a step to the last point,
    /// as long as it goes on the same way, so the swipe's length does not hang on how often it was sampled.
    /// </summary>
    void Release()
    {
        Vector2 step = touchPos - curPos;
        if (step.sqrMagnitude > 0f && (dragList.Count < 2 || Vector2.Angle(step, curPos - prePos) <= maxAngle))
        {
            prePos = curPos;
            curPos = touchPos;
            AddPoint(curPos);
        }
        StopDrag();
    }

    void StopDrag()
    {
        IsDragEnd = true;
        IsDragging = false;
        dragTime = Time.time - startTime;
        DragDir = dragList.Count >= 2 ? curPos - startPos : Vector2.zero;
    }

    void UpdateDrag()
    {
        touchPos = inputProvider.TouchPos();
        Vector2 step = touchPos - curPos;
        if (step.sqrMagnitude < minSqrDist)
        {
            if (Time.time - lastUpdateTime > minUpdateTime) Restart();
            return;
        }
        if (dragList.Count >= 2 && Vector2.Angle(step, curPos - prePos) > maxAngle)
        {
            Restart();
            return;
        }
        prePos = curPos;
        curPos = touchPos;
        AddPoint(curPos);
        lastUpdateTime = Time.time;
        DragDir = dragList.Count >= 2 ? curPos - startPos : Vector2.zero;
    }

    // A very long swipe keeps its first points and its latest one, so the list never grows while it is followed.
    void AddPoint(Vector2 p)
    {
        if (dragList.Count < maxPoints) dragList.Add(p);
        else dragList[^1] = p;
    }

    void Restart()
    {
        StopDrag();
        StartDrag();
    }
}
