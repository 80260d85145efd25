namespace Podium.Game;

/// <summary>
/// A country's flag as a few plain shapes on a 3:2 field, drawn back to front, plus the three kit colours its
/// athletes wear. The same data draws the interface sprite and the flags on the stadium's poles.
/// Sizes given in "heights" are fractions of the flag's height, so circles stay round on the wide field.
/// </summary>
public sealed class FlagArt
{
    public const float Aspect = 1.5f;

    public readonly List<FlagShape> shapes = new();
    /// <summary>Singlet, trim and detail colours of the country's outfit.</summary>
    public Color kitMain, kitTrim, kitAccent;

    public FlagArt(Color kitMain, Color kitTrim, Color kitAccent)
    {
        this.kitMain = kitMain;
        this.kitTrim = kitTrim;
        this.kitAccent = kitAccent;
    }

    public FlagArt Rect(float x, float y, float w, float h, Color color) =>
        Add(new FlagShape { kind = FlagShapeKind.Rect, area = new Rect(x, y, w, h), color = color });

    /// <summary>Equal horizontal bands, the first at the top.</summary>
    public FlagArt HStripes(params Color[] bands) => Stripes(new Rect(0f, 0f, 1f, 1f), false, bands);

    /// <summary>Equal vertical bands, the first at the hoist.</summary>
    public FlagArt VStripes(params Color[] bands) => Stripes(new Rect(0f, 0f, 1f, 1f), true, bands);

    public FlagArt Stripes(Rect area, bool vertical, params Color[] bands) =>
        Add(new FlagShape { kind = FlagShapeKind.Stripes, area = area, vertical = vertical, bands = bands });

    /// <summary>A disc of radius r heights around (cx, cy).</summary>
    public FlagArt Disc(float cx, float cy, float r, Color color) =>
        Ellipse(cx, cy, r, r, color);

    /// <summary>An ellipse with half sizes rx, ry in heights.</summary>
    public FlagArt Ellipse(float cx, float cy, float rx, float ry, Color color)
    {
        float w = rx * 2f / Aspect, h = ry * 2f;
        return Add(new FlagShape { kind = FlagShapeKind.Ellipse, area = new Rect(cx - w * 0.5f, cy - h * 0.5f, w, h), color = color });
    }

    /// <summary>A star of outer radius r heights around (cx, cy), one point up unless turned.</summary>
    public FlagArt Star(float cx, float cy, float r, Color color, int points = 5, float innerRatio = 0.382f, float rotation = 0f)
    {
        float w = r * 2f / Aspect, h = r * 2f;
        return Add(new FlagShape
        {
            kind = FlagShapeKind.Star, area = new Rect(cx - w * 0.5f, cy - h * 0.5f, w, h), color = color,
            starPoints = points, innerRatio = innerRatio, rotation = rotation,
        });
    }

    /// <summary>A convex polygon with corners in flag fractions.</summary>
    public FlagArt Polygon(Color color, params Vector2[] corners) =>
        Add(new FlagShape { kind = FlagShapeKind.Polygon, color = color, points = corners });

    /// <summary>A straight bar from one point to another, thickness in heights.</summary>
    public FlagArt Bar(float x0, float y0, float x1, float y1, float thickness, Color color)
    {
        float dx = (x1 - x0) * Aspect, dy = y1 - y0;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        if (len < 1e-6f) return this;
        float nx = -dy / len * thickness * 0.5f / Aspect, ny = dx / len * thickness * 0.5f;
        return Polygon(color, new Vector2(x0 - nx, y0 - ny), new Vector2(x1 - nx, y1 - ny), new Vector2(x1 + nx, y1 + ny), new Vector2(x0 + nx, y0 + ny));
    }

    /// <summary>A cross of bars through (cx, cy) of the area, thickness in heights of the area (Nordic crosses sit off centre).</summary>
    public FlagArt Cross(Rect area, float cx, float cy, float thickness, Color color)
    {
        float tw = thickness / Aspect * area.height;
        float th = thickness * area.height;
        Rect(area.x + (cx - tw * 0.5f / area.width) * area.width, area.y, tw, area.height, color);
        return Rect(area.x, area.y + (cy - th * 0.5f / area.height) * area.height, area.width, th, color);
    }

    /// <summary>
    /// A diagonal band from corner to corner of the area, cut to the area: rising runs from the bottom left to the
    /// top right. Thickness in heights of the area.
    /// </summary>
    public FlagArt Diagonal(Rect area, bool rising, float thickness, Color color)
    {
        thickness *= area.height;
        float w = area.width * Aspect, h = area.height;
        float len = MathF.Sqrt(w * w + h * h);
        // Where the band's edges meet the sides of the area, as fractions of those sides.
        float alongX = MathF.Min(thickness * 0.5f * len / h / Aspect / area.width, 1f);
        float alongY = MathF.Min(thickness * 0.5f * len / w / area.height, 1f);
        float x0 = area.x, x1 = area.x + area.width, y0 = area.y, y1 = area.y + area.height;
        float ax = alongX * area.width, ay = alongY * area.height;
        if (rising)
            return Polygon(color, new Vector2(x0, y0), new Vector2(x0 + ax, y0), new Vector2(x1, y1 - ay),
                new Vector2(x1, y1), new Vector2(x1 - ax, y1), new Vector2(x0, y0 + ay));
        return Polygon(color, new Vector2(x0, y1), new Vector2(x0, y1 - ay), new Vector2(x1 - ax, y0),
            new Vector2(x1, y0), new Vector2(x1, y0 + ay), new Vector2(x0 + ax, y1));
    }

    FlagArt Add(FlagShape shape)
    {
        shapes.Add(shape);
        return this;
    }
}
