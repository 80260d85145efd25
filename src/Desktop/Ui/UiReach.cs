namespace Podium.Desktop.Ui;

/// <summary>The box of window pixels that a run of drawn points touches: rounded outward, so no touched pixel falls outside it.</summary>
internal struct UiReach
{
    float x0, y0, x1, y1;

    public static UiReach Empty => new() { x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue };

    public void Add(float x, float y)
    {
        x0 = MathF.Min(x0, x); x1 = MathF.Max(x1, x);
        y0 = MathF.Min(y0, y); y1 = MathF.Max(y1, y);
    }

    /// <summary>The whole pixels reached; an empty box when no point was added.</summary>
    public readonly (int x, int y, int w, int h) Box
    {
        get
        {
            if (x1 < x0 || y1 < y0) return (0, 0, 0, 0);
            int left = (int)MathF.Floor(x0), top = (int)MathF.Floor(y0);
            return (left, top, (int)MathF.Ceiling(x1) - left, (int)MathF.Ceiling(y1) - top);
        }
    }
}
