namespace Podium.Game;

/// <summary>
/// Follows one drag of the pointer: where it started and where its last accepted sample is. Samples are at least
/// 30 pixels apart; a sample that turns by more than 45 degrees, or a pointer that rests for more than 5 s, starts a
/// new drag from there. The director steps it every frame while the user may throw.
/// </summary>
public sealed class BasketDrag
{
    const float minSqrStep = 900f;
    const float maxRest = 5f;
    const float maxTurn = 45f;

    InputProvider input;
    Vector2 startPos, curPos, lastStep;
    int samples;
    float lastSampleTime;

    public bool IsDragging { get; private set; }

    /// <summary>The drag's end minus its start, in pixels; zero for a drag of fewer than two samples.</summary>
    public Vector2 DragDir => samples >= 2 ? curPos - startPos : Vector2.zero;

    /// <summary>The drag in screen fractions: its pixels divided by the screen width and height.</summary>
    public Vector2 DragDir01
    {
        get
        {
            Vector2 d = DragDir;
            float w = Screen.width, h = Screen.height;
            return new Vector2(w > 0f ? d.x / w : 0f, h > 0f ? d.y / h : 0f);
        }
    }

    public void Bind(InputProvider provider) => input = provider;

    public void OnUpdate()
    {
        if (!input) return;
        if (!IsDragging)
        {
            if (input.IsBegan()) Begin(input.TouchPos());
            return;
        }
        if (!input.IsPressing())
        {
            IsDragging = false;
            return;
        }
        Follow(input.TouchPos());
    }

    void Begin(Vector2 at)
    {
        IsDragging = true;
        startPos = curPos = at;
        lastStep = Vector2.zero;
        samples = 1;
        lastSampleTime = Time.time;
    }

    void Follow(Vector2 at)
    {
        Vector2 step = at - curPos;
        if (step.sqrMagnitude < minSqrStep)
        {
            if (Time.time - lastSampleTime > maxRest) Begin(curPos);
            return;
        }
        if (samples >= 2 && Vector2.Angle(lastStep, step) > maxTurn) Begin(curPos);
        curPos = at;
        lastStep = step;
        samples++;
        lastSampleTime = Time.time;
    }
}
