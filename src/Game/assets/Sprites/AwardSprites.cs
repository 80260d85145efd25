/*
 * Draws the award page's pictures from vector shapes and stores them in a UIAtlas under fixed
 * names. Register is the entry point: it builds a SpriteArt for each name, inline or through
 * Banner and RaysArt, and hands it to the atlas. Shapes are added from back to front. Positions
 * are fractions of the sprite with y pointing up, while corner radii, strokes and shadow offsets
 * are in pixels. Shade is a plain colour helper that GradeSprites also uses for its badge edges.
 */
namespace Podium.Game;

/// <summary>
/// The award page's art: the podium blocks, the win and lose banners, the new-record
/// badge, the marker of the user's place, the coin, the light rays and the confetti.
/// </summary>
public static class AwardSprites
{
    public const string Podium = "post_podium";
    public const string Record = "post_record";
    public const string You = "post_you";
    public const string Coin = "post_coin";
    public const string Rays = "post_rays";
    public const string Confetti = "post_confetti";
    public const string Star = "post_star";
    public const string Win = "youwin";
    public const string Lose = "youlose";

    public static readonly Color Gold = new(1f, 0.78f, 0.12f, 1f);
    public static readonly Color Silver = new(0.78f, 0.81f, 0.87f, 1f);
    public static readonly Color Bronze = new(0.82f, 0.5f, 0.24f, 1f);
    /// <summary>The medals of the match pages, so a place wears the same medal on every page.</summary>
    public static readonly string[] Medals = { MedalSprite.Gold, MedalSprite.Silver, MedalSprite.Bronze };
    /// <summary>
    /// Runs parallel to Medals, with index 0 for first place, so the two arrays must keep the same
    /// order. Static fields are initialised from top to bottom, so the three colours have to stay
    /// declared above this line; otherwise it would copy empty colours.
    /// </summary>
    public static readonly Color[] PlaceColors = { Gold, Silver, Bronze };

    /// <summary>
    /// Draws none of the pictures named in Medals; MatchSprites.Register adds those.
    /// </summary>
    public static void Register(UIAtlas atlas)
    {
        // The second rectangle covers y 0.84 to 1, about 10 of the 64 pixels, and gives the block
        // a lighter top.
        atlas.Register(Podium, new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.72f, 0.72f, 0.76f, 1f), 6f)
                .WithGradient(Color.white)
                .WithShadow(new Color(0f, 0f, 0f, 0.35f), new Vector2(0f, -3f), 6f))
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0.84f, 1f, 0.16f), new Color(1f, 1f, 1f, 0.55f), 6f)));
        // The two words sit in separate strips, NEW from y 0.5 to 0.72 and RECORD from 0.29 to
        // 0.49, so they do not touch.
        atlas.Register(Record, new SpriteArt(120, 120)
            .Add(SpriteShape.Star(new Rect(0f, 0f, 1f, 1f), new Color(0.92f, 0.16f, 0.2f), 14, 0.78f)
                .WithShadow(new Color(0f, 0f, 0f, 0.35f), new Vector2(0f, -3f), 6f))
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.36f, new Color(1f, 0.3f, 0.3f)).WithStroke(2.5f, new Color(1f, 1f, 1f, 0.8f)))
            .Add(SpriteShape.Glyph(new Rect(0.1f, 0.5f, 0.8f, 0.22f), "NEW", Color.white, FontStyle.Bold, 0.95f))
            .Add(SpriteShape.Glyph(new Rect(0.1f, 0.29f, 0.8f, 0.2f), "RECORD", new Color(1f, 0.93f, 0.5f), FontStyle.Bold, 0.9f)));
        // The triangle's tip is the bottom centre of the sprite, the point that should meet
        // whatever is marked. Its base at y 0.32 reaches slightly into the bubble, which starts at
        // 0.3, and covers the white outline there.
        atlas.Register(You, new SpriteArt(64, 48)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0.3f, 1f, 0.7f), new Color(0.1f, 0.62f, 0.2f), 10f)
                .WithGradient(new Color(0.4f, 0.9f, 0.32f))
                .WithStroke(2f, Color.white)
                .WithShadow(new Color(0f, 0f, 0f, 0.35f), new Vector2(0f, -2f), 4f))
            .Add(SpriteShape.Polygon(new Color(0.1f, 0.62f, 0.2f), new Vector2(0.5f, 0f), new Vector2(0.64f, 0.32f), new Vector2(0.36f, 0.32f)))
            .Add(SpriteShape.Glyph(new Rect(0f, 0.36f, 1f, 0.58f), "YOU", Color.white, FontStyle.Bold, 0.78f)));
        // The face, ring and star share the centre y 0.53, a little above the rim's 0.5. That
        // leaves a rim of 0.09 at the bottom and 0.03 at the top, which reads as thickness.
        atlas.Register(Coin, new SpriteArt(48, 48)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.48f, new Color(0.86f, 0.55f, 0.05f))
                .WithShadow(new Color(0f, 0f, 0f, 0.3f), new Vector2(0f, -2f), 3f))
            .Add(SpriteShape.Circle(0.5f, 0.53f, 0.42f, new Color(1f, 0.8f, 0.15f)).WithGradient(new Color(1f, 0.93f, 0.5f)))
            .Add(SpriteShape.Ring(new Rect(0.2f, 0.23f, 0.6f, 0.6f), new Color(0.86f, 0.55f, 0.05f), 2.5f))
            .Add(SpriteShape.Star(new Rect(0.32f, 0.35f, 0.36f, 0.36f), new Color(0.9f, 0.6f, 0.05f), 5, 0.45f)));
        atlas.Register(Rays, RaysArt());
        atlas.Register(Confetti, new SpriteArt(16, 10).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), Color.white, 2f)));
        atlas.Register(Star, new SpriteArt(48, 48)
            .Add(SpriteShape.Star(new Rect(0f, 0f, 1f, 1f), new Color(1f, 0.72f, 0.05f), 5, 0.48f)
                .WithGradient(new Color(1f, 0.93f, 0.45f))
                .WithStroke(2f, new Color(0.8f, 0.45f, 0f))
                .WithShadow(new Color(0f, 0f, 0f, 0.3f), new Vector2(0f, -2f), 3f)));
        atlas.Register(Win, Banner("YOU WIN", new Color(0.95f, 0.5f, 0.02f), new Color(1f, 0.84f, 0.2f), new Color(0.65f, 0.28f, 0f)));
        atlas.Register(Lose, Banner("YOU LOSE", new Color(0.28f, 0.33f, 0.5f), new Color(0.52f, 0.6f, 0.8f), new Color(0.15f, 0.18f, 0.3f)));
    }

    /// <summary>The colour darker or lighter by the factor, with its alpha kept.</summary>
    public static Color Shade(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a);

    /// <summary>
    /// The tails go in first so that the plate hides their inner ends: the left tail runs to x 0.12
    /// and the plate starts at 0.08. The plate shades from bottom to top, and edge colours the
    /// tails.
    /// </summary>
    static SpriteArt Banner(string text, Color bottom, Color top, Color edge) =>
        new SpriteArt(320, 86)
            .Add(SpriteShape.Polygon(edge, new Vector2(0f, 0.18f), new Vector2(0.12f, 0.18f), new Vector2(0.12f, 0.72f), new Vector2(0f, 0.72f), new Vector2(0.05f, 0.45f)))
            .Add(SpriteShape.Polygon(edge, new Vector2(0.88f, 0.18f), new Vector2(1f, 0.18f), new Vector2(0.95f, 0.45f), new Vector2(1f, 0.72f), new Vector2(0.88f, 0.72f)))
            .Add(SpriteShape.RoundedRect(new Rect(0.08f, 0.1f, 0.84f, 0.84f), bottom, 16f)
                .WithGradient(top)
                .WithStroke(3f, new Color(1f, 1f, 1f, 0.75f))
                .WithShadow(new Color(0f, 0f, 0f, 0.4f), new Vector2(0f, -4f), 8f))
            .Add(SpriteShape.Glyph(new Rect(0.1f, 0.16f, 0.8f, 0.72f), text, Color.white, FontStyle.Bold, 0.72f));

    static SpriteArt RaysArt()
    {
        var art = new SpriteArt(256, 256);
        const int rays = 12;
        var light = new Color(1f, 0.95f, 0.6f, 0.22f);
        for (int i = 0; i < rays; i++)
        {
            // Twelve rays stand 30 degrees apart. Half a ray is 15 * 0.55 = 8.25 degrees, so a ray
            // spans 16.5 and leaves a gap of 13.5. With a factor above 1 the translucent rays
            // would overlap and show brighter seams.
            float a = i * MathF.PI * 2f / rays, half = MathF.PI / rays * 0.55f;
            art.Add(SpriteShape.Polygon(light, new Vector2(0.5f, 0.5f),
                new Vector2(0.5f + 0.5f * MathF.Cos(a - half), 0.5f + 0.5f * MathF.Sin(a - half)),
                new Vector2(0.5f + 0.5f * MathF.Cos(a + half), 0.5f + 0.5f * MathF.Sin(a + half))));
        }
        return art.Add(SpriteShape.Circle(0.5f, 0.5f, 0.22f, new Color(1f, 0.97f, 0.75f, 0.25f)));
    }
}
