namespace Podium.Engine;

/// <summary>
/// One shape of a sprite. Positions are fractions of the sprite's rectangle, (0, 0) bottom left and (1, 1) top
/// right, so the shape follows the widget's size; corner radius, thickness, stroke and shadow are in pixels
/// (they grow with a simple sprite's scale and stay fixed on a sliced one). Build with the static factories and
/// chain the With... modifiers.
/// </summary>
[Serializable]
public sealed class SpriteShape
{
    public SpriteShapeKind kind;
    /// <summary>The box the shape fills, as fractions of the sprite's rectangle.</summary>
    public Rect area = new(0f, 0f, 1f, 1f);
    public Color color = Color.white;
    /// <summary>When set, the fill shades from <see cref="color"/> at the bottom to this colour at the top.</summary>
    public bool gradient;
    public Color topColor = Color.white;
    public float cornerRadius;
    /// <summary>Ring thickness or line width in pixels.</summary>
    public float thickness = 2f;
    public float strokeWidth;
    public Color strokeColor = Color.black;
    public SpriteShadow shadow;
    /// <summary>Polygon corners (around their centre, for example convex) or a line's two ends, as fractions of the area.</summary>
    public Vector2[] points;
    public int starPoints = 5;
    /// <summary>Inner radius of a star as a fraction of its outer radius.</summary>
    public float innerRatio = 0.5f;
    /// <summary>Degrees counter-clockwise: a star's turn, a ring arc's start (0 is to the right).</summary>
    public float rotation;
    /// <summary>Degrees counter-clockwise a ring covers; 360 is a full ring.</summary>
    public float sweep = 360f;
    /// <summary>Band colours of stripes, first at the top (or left when vertical).</summary>
    public Color[] stripes;
    public bool vertical;
    public string text;
    public FontStyle fontStyle;
    /// <summary>Text height as a fraction of the area's height.</summary>
    public float textSize = 0.8f;

    public static SpriteShape Rectangle(Rect area, Color color) => new() { kind = SpriteShapeKind.Rect, area = area, color = color };

    public static SpriteShape RoundedRect(Rect area, Color color, float cornerRadius) =>
        new() { kind = SpriteShapeKind.RoundedRect, area = area, color = color, cornerRadius = cornerRadius };

    public static SpriteShape Ellipse(Rect area, Color color) => new() { kind = SpriteShapeKind.Ellipse, area = area, color = color };

    /// <summary>A circle of the given centre and radius, as fractions of a square sprite.</summary>
    public static SpriteShape Circle(float cx, float cy, float radius, Color color) =>
        Ellipse(new Rect(cx - radius, cy - radius, radius * 2f, radius * 2f), color);

    public static SpriteShape Ring(Rect area, Color color, float thickness, float startAngle = 0f, float sweep = 360f) =>
        new() { kind = SpriteShapeKind.Ring, area = area, color = color, thickness = thickness, rotation = startAngle, sweep = sweep };

    public static SpriteShape Polygon(Color color, params Vector2[] points) =>
        new() { kind = SpriteShapeKind.Polygon, color = color, points = points };

    public static SpriteShape Star(Rect area, Color color, int points = 5, float innerRatio = 0.5f, float rotation = 0f) =>
        new() { kind = SpriteShapeKind.Star, area = area, color = color, starPoints = points, innerRatio = innerRatio, rotation = rotation };

    public static SpriteShape Stripes(Rect area, bool vertical, params Color[] bands) =>
        new() { kind = SpriteShapeKind.Stripes, area = area, vertical = vertical, stripes = bands };

    public static SpriteShape Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        new() { kind = SpriteShapeKind.Line, points = new[] { from, to }, thickness = thickness, color = color };

    public static SpriteShape Glyph(Rect area, string text, Color color, FontStyle style = FontStyle.Bold, float textSize = 0.8f) =>
        new() { kind = SpriteShapeKind.Glyph, area = area, text = text, color = color, fontStyle = style, textSize = textSize };

    public SpriteShape WithShadow(Color shadowColor, Vector2 offset, float blur)
    {
        shadow = new SpriteShadow(shadowColor, offset, blur);
        return this;
    }

    public SpriteShape WithStroke(float width, Color c)
    {
        strokeWidth = width;
        strokeColor = c;
        return this;
    }

    public SpriteShape WithGradient(Color top)
    {
        gradient = true;
        topColor = top;
        return this;
    }
}
