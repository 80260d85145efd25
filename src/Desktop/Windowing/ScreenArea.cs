namespace Podium.Desktop.Windowing;

/// <summary>A rectangle of the screen in pixels from its top left: a monitor, a work area or a window's drawing area.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The part both cover; empty when they do not meet.</summary>
    public ScreenArea Intersect(ScreenArea other)
    {
        int left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
        int right = Math.Min(X + Width, other.X + other.Width), bottom = Math.Min(Y + Height, other.Y + other.Height);
        return new ScreenArea(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    public override string ToString() => $"{Width} x {Height} at {X}, {Y}";
}
