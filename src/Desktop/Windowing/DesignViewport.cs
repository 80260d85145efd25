namespace Podium.Desktop.Windowing;

/// <summary>Where the 480 x 800 design screen sits in the window: window pixels = offset + design pixels x scale.</summary>
public readonly struct DesignViewport
{
    public const int DesignWidth = 480, DesignHeight = 800;

    public readonly float OffsetX, OffsetY, Scale;
    public readonly int WindowWidth, WindowHeight;

    public DesignViewport(float offsetX, float offsetY, float scale, int windowWidth, int windowHeight)
    {
        OffsetX = offsetX;
        OffsetY = offsetY;
        Scale = scale;
        WindowWidth = windowWidth;
        WindowHeight = windowHeight;
    }

    /// <summary>The largest design screen that fits the window, centred, with bars on the spare sides.</summary>
    public static DesignViewport Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(0, windowWidth), h = Math.Max(0, windowHeight);
        float scale = MathF.Min(w / (float)DesignWidth, h / (float)DesignHeight);
        return new DesignViewport((w - DesignWidth * scale) * 0.5f, (h - DesignHeight * scale) * 0.5f, scale, w, h);
    }

    /// <summary>
    /// A window point (origin top left) as design pixels with the origin bottom left, held to the
    /// design screen so a pointer over the bars counts as on its edge.
    /// </summary>
    public Vector2 ToDesign(float windowX, float windowY)
    {
        if (Scale <= 0f) return Vector2.zero;
        float x = (windowX - OffsetX) / Scale;
        float y = DesignHeight - (windowY - OffsetY) / Scale;
        return new Vector2(Math.Clamp(x, 0f, DesignWidth), Math.Clamp(y, 0f, DesignHeight));
    }

    /// <summary>
    /// A part of the design screen given in 0..1 (origin bottom left, as a camera's rect) as whole window
    /// pixels with the origin top left: x, y, width, height.
    /// </summary>
    public (int x, int y, int width, int height) ToWindow(Rect normalized)
    {
        float x0 = Math.Clamp(normalized.x, 0f, 1f), x1 = Math.Clamp(normalized.x + normalized.width, 0f, 1f);
        float y0 = Math.Clamp(normalized.y, 0f, 1f), y1 = Math.Clamp(normalized.y + normalized.height, 0f, 1f);
        int left = (int)MathF.Round(OffsetX + x0 * DesignWidth * Scale);
        int right = (int)MathF.Round(OffsetX + x1 * DesignWidth * Scale);
        int top = (int)MathF.Round(OffsetY + (1f - y1) * DesignHeight * Scale);
        int bottom = (int)MathF.Round(OffsetY + (1f - y0) * DesignHeight * Scale);
        return (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
