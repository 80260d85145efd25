namespace Podium.Game;

/// <summary>
/// Builds the small white pictograms of the menus on a square sprite: stick figures with round joints and the
/// props they hold. Coordinates are fractions of the square, (0, 0) bottom left; widths are pixels of a 64 px icon.
/// </summary>
public sealed class Pictogram
{
    public const int Size = 64;
    public const float Limb = 6.5f;

    public readonly SpriteArt art = new(Size, Size);
    readonly Color ink;

    public Pictogram(Color ink) { this.ink = ink; }

    public static Pictogram White() => new(Color.white);

    public Pictogram Line(float x0, float y0, float x1, float y1, float width = Limb)
    {
        art.Add(SpriteShape.Line(new Vector2(x0, y0), new Vector2(x1, y1), width, ink));
        return this;
    }

    /// <summary>A limb: a thick line (round caps would cost a circle each, and the icons are drawn often).</summary>
    public Pictogram Bone(float x0, float y0, float x1, float y1, float width = Limb) => Line(x0, y0, x1, y1, width);

    /// <summary>A chain of bones through the points (x, y pairs).</summary>
    public Pictogram Chain(float width, params float[] xy)
    {
        for (int i = 0; i + 3 < xy.Length; i += 2) Bone(xy[i], xy[i + 1], xy[i + 2], xy[i + 3], width);
        return this;
    }

    /// <summary>A filled circle with a radius in pixels.</summary>
    public Pictogram Dot(float x, float y, float radiusPx)
    {
        float r = radiusPx / Size;
        art.Add(SpriteShape.Circle(x, y, r, ink));
        return this;
    }

    public Pictogram Head(float x, float y) => Dot(x, y, 6.5f);

    public Pictogram Ring(float x, float y, float radiusPx, float width)
    {
        float r = radiusPx / Size;
        art.Add(SpriteShape.Ring(new Rect(x - r, y - r, r * 2f, r * 2f), ink, width));
        return this;
    }

    /// <summary>Part of a ring from a start angle over a sweep, degrees counter-clockwise from the right.</summary>
    public Pictogram Arc(float x, float y, float radiusPx, float width, float startDeg, float sweepDeg)
    {
        float r = radiusPx / Size;
        art.Add(SpriteShape.Ring(new Rect(x - r, y - r, r * 2f, r * 2f), ink, width, startDeg, sweepDeg));
        return this;
    }

    public Pictogram Box(float x, float y, float w, float h, float radiusPx = 0f)
    {
        art.Add(SpriteShape.RoundedRect(new Rect(x, y, w, h), ink, radiusPx));
        return this;
    }

    public Pictogram Shape(Color color, params Vector2[] points)
    {
        art.Add(SpriteShape.Polygon(color, points));
        return this;
    }

    public Pictogram Poly(params Vector2[] points) => Shape(ink, points);

    /// <summary>Three wave crests along a height, for water.</summary>
    public Pictogram Waves(float y, float width = 4f)
    {
        for (int i = 0; i < 3; i++)
        {
            float x = 0.1f + i * 0.28f;
            Line(x, y, x + 0.1f, y + 0.05f, width);
            Line(x + 0.1f, y + 0.05f, x + 0.2f, y, width);
        }
        return this;
    }

    /// <summary>A figure from its joints: head, neck, hip, then elbow and hand of each arm, knee and foot of each leg.</summary>
    public Pictogram Figure(Vector2 head, Vector2 neck, Vector2 hip, Vector2 elbowA, Vector2 handA, Vector2 elbowB, Vector2 handB,
        Vector2 kneeA, Vector2 footA, Vector2 kneeB, Vector2 footB)
    {
        Head(head.x, head.y);
        Bone(neck.x, neck.y, hip.x, hip.y, Limb + 1.5f);
        Chain(Limb, neck.x, neck.y, elbowA.x, elbowA.y, handA.x, handA.y);
        Chain(Limb, neck.x, neck.y, elbowB.x, elbowB.y, handB.x, handB.y);
        Chain(Limb, hip.x, hip.y, kneeA.x, kneeA.y, footA.x, footA.y);
        return Chain(Limb, hip.x, hip.y, kneeB.x, kneeB.y, footB.x, footB.y);
    }

    public static Vector2 P(float x, float y) => new(x, y);
}
