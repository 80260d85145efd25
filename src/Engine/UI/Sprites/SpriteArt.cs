namespace Podium.Engine;

/// <summary>
/// A sprite as vector shapes, drawn back to front, crisp at any size. Its size is the natural size in design
/// pixels that a pixel-perfect widget takes and against which a simple sprite's pixel values are scaled.
/// </summary>
[Serializable]
public sealed class SpriteArt
{
    public int width = 64, height = 64;
    public readonly List<SpriteShape> shapes = new();

    public SpriteArt() { }

    public SpriteArt(int width, int height)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
    }

    public SpriteArt Add(SpriteShape shape)
    {
        if (shape != null) shapes.Add(shape);
        return this;
    }

    /// <summary>Whether one of its shapes is an opaque rectangle over the whole box, so nothing behind the sprite shows.</summary>
    public bool coversItsBox
    {
        get
        {
            for (int i = 0; i < shapes.Count; i++)
            {
                SpriteShape s = shapes[i];
                if (s.kind == SpriteShapeKind.Rect && s.area.xMin <= 0f && s.area.yMin <= 0f && s.area.xMax >= 1f && s.area.yMax >= 1f &&
                    s.color.a >= 0.999f && (!s.gradient || s.topColor.a >= 0.999f)) return true;
            }
            return false;
        }
    }

    /// <summary>How opaque its middle is: the most opaque rectangle, rounded or not, over the whole box; 0 when none covers it.</summary>
    public float middleAlpha
    {
        get
        {
            float alpha = 0f;
            for (int i = 0; i < shapes.Count; i++)
            {
                SpriteShape s = shapes[i];
                if ((s.kind != SpriteShapeKind.Rect && s.kind != SpriteShapeKind.RoundedRect) || s.area.xMin > 0f || s.area.yMin > 0f ||
                    s.area.xMax < 1f || s.area.yMax < 1f) continue;
                alpha = MathF.Max(alpha, s.gradient ? MathF.Min(s.color.a, s.topColor.a) : s.color.a);
            }
            return alpha;
        }
    }

    /// <summary>One rounded box filling the sprite, with an optional soft shadow.</summary>
    public static SpriteArt RoundedBox(int width, int height, Color color, float cornerRadius, SpriteShadow shadow = null)
    {
        var art = new SpriteArt(width, height);
        SpriteShape box = SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), color, cornerRadius);
        box.shadow = shadow;
        return art.Add(box);
    }
}
