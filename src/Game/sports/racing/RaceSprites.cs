namespace Podium.Game;

/// <summary>The art of the race controls: the two round tap buttons with a footprint each and their flash.</summary>
public static class RaceSprites
{
    public const string TapLeft = "race_tap_left";
    public const string TapRight = "race_tap_right";
    public const string TapFlash = "race_tap_flash";

    static readonly Color Face = new(0.1f, 0.42f, 0.86f, 1f);
    static readonly Color FaceTop = new(0.35f, 0.7f, 1f, 1f);
    static readonly Color Print = new(1f, 1f, 1f, 0.95f);

    public static void Register(UIAtlas atlas)
    {
        atlas.Register(TapLeft, Button(-1f));
        atlas.Register(TapRight, Button(1f));
        atlas.Register(TapFlash, new SpriteArt(128, 128)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.5f, new Color(1f, 0.95f, 0.6f, 0.55f)))
            .Add(SpriteShape.Ring(new Rect(0.02f, 0.02f, 0.96f, 0.96f), SpritePalette.Gold, 7f)));
    }

    /// <summary>A round button with the print of a left (side -1) or right (side 1) foot.</summary>
    static SpriteArt Button(float side)
    {
        var art = new SpriteArt(128, 128);
        art.Add(SpriteShape.Circle(0.5f, 0.5f, 0.47f, Face).WithGradient(FaceTop).WithStroke(4f, SpritePalette.Edge)
            .WithShadow(SpritePalette.Shadow, new Vector2(0f, -5f), 8f));
        float cx = 0.5f + side * 0.02f;
        art.Add(SpriteShape.Ellipse(new Rect(cx - 0.12f, 0.37f, 0.24f, 0.25f), Print));
        art.Add(SpriteShape.Ellipse(new Rect(cx - 0.08f - side * 0.015f, 0.15f, 0.16f, 0.2f), Print));
        for (int toe = 0; toe < 5; toe++)
        {
            // The big toe sits on the inner side: the right foot's inner side is its left.
            float across = (toe - 2) * 0.055f * -side;
            float r = toe == 0 ? 0.045f : 0.032f - toe * 0.002f;
            art.Add(SpriteShape.Circle(cx + across, 0.66f + (toe == 0 ? 0.02f : -0.012f * toe), r, Print));
        }
        return art;
    }
}
