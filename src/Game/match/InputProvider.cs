namespace Podium.Game;

/// <summary>The pointer as the events poll it once per frame, whether it is a finger or a mouse; screen pixels, origin bottom left.</summary>
public abstract class InputProvider : Behaviour
{
    protected readonly List<Vector2> pos = new(4);

    public abstract bool IsPressing();
    public abstract bool IsBegan();
    public abstract bool IsEnded();
    public abstract Vector2 TouchPos();

    /// <summary>Every pointer position; the list is the provider's own and is refilled by each call.</summary>
    public abstract IReadOnlyList<Vector2> TouchArray();

    public Vector2 TouchPos01()
    {
        Vector2 p = TouchPos();
        float w = Screen.width, h = Screen.height;
        return new Vector2(w > 0f ? p.x / w : 0f, h > 0f ? p.y / h : 0f);
    }

    public Vector2 TouchPosAverage()
    {
        IReadOnlyList<Vector2> points = TouchArray();
        if (points.Count == 0) return Vector2.zero;
        Vector2 sum = Vector2.zero;
        for (int i = 0; i < points.Count; i++) sum += points[i];
        return sum / points.Count;
    }

    public bool IsEscapePressed() => Input.GetKeyDown(KeyCode.Escape);

    public Vector3 tilt => Input.acceleration;
}
