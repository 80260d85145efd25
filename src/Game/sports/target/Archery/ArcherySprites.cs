/*
 * Draws the archery panel's sprites from vector shapes in code and registers each in the given
 * atlas under a constant name, with shape positions given as fractions of the canvas.
 */
namespace Podium.Game;

/// <summary>The art of the archery panel: the sight's reticle and the wind's arrow, which points along +x.</summary>
public static class ArcherySprites
{
    public const string CrossHair = "archery_crosshair";
    public const string WindArrow = "archery_wind_arrow";
    public const string WindBadge = "archery_wind_badge";

    public static void Register(UIAtlas atlas)
    {
        var red = new Color(0.95f, 0.12f, 0.1f, 1f);
        var shade = new Color(0f, 0f, 0f, 0.45f);
        // The dark ring goes in before the red one, as a backing slightly wider than it. The four
        // hairs stop at 0.4 and resume at 0.6, leaving the middle fifth open around the dot.
        atlas.Register(CrossHair, new SpriteArt(128, 128)
            .Add(SpriteShape.Ring(new Rect(0.08f, 0.08f, 0.84f, 0.84f), shade, 7f))
            .Add(SpriteShape.Ring(new Rect(0.1f, 0.1f, 0.8f, 0.8f), red, 3f))
            .Add(SpriteShape.Line(new Vector2(0f, 0.5f), new Vector2(0.4f, 0.5f), 3f, red))
            .Add(SpriteShape.Line(new Vector2(0.6f, 0.5f), new Vector2(1f, 0.5f), 3f, red))
            .Add(SpriteShape.Line(new Vector2(0.5f, 0f), new Vector2(0.5f, 0.4f), 3f, red))
            .Add(SpriteShape.Line(new Vector2(0.5f, 0.6f), new Vector2(0.5f, 1f), 3f, red))
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.025f, red)));
        // The outline mirrors about y = 0.5 with its tip at (0.94, 0.5); ArcheryMenu.ShowWind sets
        // only a z rotation from the wind, so art facing another way would show a wrong direction.
        atlas.Register(WindArrow, new SpriteArt(96, 96)
            .Add(SpriteShape.Polygon(Color.white,
                new Vector2(0.08f, 0.42f), new Vector2(0.6f, 0.42f), new Vector2(0.6f, 0.26f), new Vector2(0.94f, 0.5f),
                new Vector2(0.6f, 0.74f), new Vector2(0.6f, 0.58f), new Vector2(0.08f, 0.58f))));
        // The disc spans 0.02 to 0.98 and the rim's box 0.03 to 0.97, which keeps the white rim
        // just inside the blue edge.
        atlas.Register(WindBadge, new SpriteArt(64, 64)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.48f, new Color(0.1f, 0.32f, 0.6f, 0.85f)))
            .Add(SpriteShape.Ring(new Rect(0.03f, 0.03f, 0.94f, 0.94f), Color.white, 3f)));
    }
}
