namespace Podium.Game;

/// <summary>Puts every country's flag in the interface atlas under the country's name.</summary>
public static class FlagSprites
{
    public const int Width = 48, Height = 32;

    static readonly Color Edge = new(0f, 0f, 0f, 0.35f);

    /// <summary>Registers all flags; registering again replaces them with the same art.</summary>
    public static void Register(UIAtlas atlas)
    {
        if (atlas == null) return;
        foreach (string name in CountryFlags.Names) atlas.Register(name, ToSprite(CountryFlags.Get(name)));
    }

    /// <summary>The flag as vector sprite art of 48 x 32 pixels, with a faint edge so white fields stay visible.</summary>
    public static SpriteArt ToSprite(FlagArt flag)
    {
        var art = new SpriteArt(Width, Height);
        foreach (FlagShape s in flag.shapes)
        {
            switch (s.kind)
            {
                case FlagShapeKind.Rect: art.Add(SpriteShape.Rectangle(s.area, s.color)); break;
                case FlagShapeKind.Stripes: art.Add(SpriteShape.Stripes(s.area, s.vertical, s.bands)); break;
                case FlagShapeKind.Ellipse: art.Add(SpriteShape.Ellipse(s.area, s.color)); break;
                case FlagShapeKind.Star: art.Add(SpriteShape.Star(s.area, s.color, s.starPoints, s.innerRatio, s.rotation)); break;
                case FlagShapeKind.Polygon: art.Add(SpriteShape.Polygon(s.color, s.points)); break;
            }
        }
        return art.Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), Color.clear).WithStroke(1f, Edge));
    }
}
