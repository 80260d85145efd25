/*
 * Draws the store and after-match sprites as vector art and hands them to the atlas under the
 * names held in the constants. Register is the entry point: it composes the simple pieces inline
 * and calls Pile and TrophyArt for the layered ones. Positions are fractions of the sprite's own
 * size, with y growing upward, and shapes are added back to front, so the order of the Add calls
 * decides what covers what.
 */
namespace Podium.Game;

/// <summary>
/// The art of the store, the offer and the small pages after a match: coin piles by pack size, the sale
/// tag, the clock, the trophy of a new arena, the level disc and the arrow between an old and a new value.
/// </summary>
public static class ShopSprites
{
    public const string CoinsSmall = "post_coins_s";
    public const string CoinsMedium = "post_coins_m";
    public const string CoinsLarge = "post_coins_l";
    public const string Sale = "post_sale";
    public const string Clock = "post_clock";
    public const string Trophy = "post_trophy";
    public const string Level = "post_level";
    public const string Arrow = "post_arrow";

    static readonly Color arrowGreen = new(0.15f, 0.65f, 0.25f, 1f);
    static readonly Color coinEdge = new(0.8f, 0.5f, 0.04f, 1f);
    static readonly Color coinFace = new(1f, 0.82f, 0.18f, 1f);
    static readonly Color coinShine = new(1f, 0.95f, 0.6f, 1f);

    public static void Register(UIAtlas atlas)
    {
        atlas.Register(CoinsSmall, Pile(2));
        atlas.Register(CoinsMedium, Pile(4));
        atlas.Register(CoinsLarge, Pile(6));
        // The word's box runs from 0.1 to 0.9 across and 0.3 to 0.7 up, which centres it on the
        // star. It is added second so that it lies over the star.
        atlas.Register(Sale, new SpriteArt(96, 96)
            .Add(SpriteShape.Star(new Rect(0f, 0f, 1f, 1f), new Color(0.9f, 0.12f, 0.2f), 16, 0.8f, 11f)
                .WithGradient(new Color(1f, 0.4f, 0.35f))
                .WithShadow(new Color(0f, 0f, 0f, 0.35f), new Vector2(0f, -3f), 5f))
            .Add(SpriteShape.Glyph(new Rect(0.1f, 0.3f, 0.8f, 0.4f), "SALE", Color.white, FontStyle.Bold, 0.9f)));
        // Both hands start at the centre (0.5, 0.5). One rises 0.3 straight up, the other runs
        // about 0.23 to the right and slightly down, so the two differ in length.
        atlas.Register(Clock, new SpriteArt(40, 40)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.46f, Color.white).WithStroke(3.5f, new Color(0.9f, 0.2f, 0.2f)))
            .Add(SpriteShape.Line(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.8f), 3f, SpritePalette.Ink))
            .Add(SpriteShape.Line(new Vector2(0.5f, 0.5f), new Vector2(0.72f, 0.42f), 3f, SpritePalette.Ink)));
        atlas.Register(Trophy, TrophyArt());
        atlas.Register(Level, new SpriteArt(64, 64)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.48f, new Color(0.1f, 0.3f, 0.75f))
                .WithGradient(new Color(0.35f, 0.65f, 1f))
                .WithStroke(3f, Color.white)
                .WithShadow(new Color(0f, 0f, 0f, 0.35f), new Vector2(0f, -3f), 5f)));
        // The shaft ends at x 0.6 while the head begins at 0.5. The overlap of 0.1, about 5 of the
        // 48 pixels, prevents a gap, and the shared flat colour hides the seam.
        atlas.Register(Arrow, new SpriteArt(48, 36)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0.32f, 0.6f, 0.36f), arrowGreen, 3f))
            .Add(SpriteShape.Polygon(arrowGreen, new Vector2(0.5f, 0f), new Vector2(1f, 0.5f), new Vector2(0.5f, 1f))));
    }

    /// <summary>A stack of n coins seen from the side, the top one face up.</summary>
    static SpriteArt Pile(int n)
    {
        var art = new SpriteArt(72, 72);
        // Dividing by n + 1 leaves room for the top face, so a taller pile gets thinner coins: 2
        // coins give a step of about 0.207, 6 coins about 0.089.
        float h = 0.62f / (n + 1);
        for (int i = 0; i < n; i++)
        {
            float y = 0.06f + i * h;
            // A coin is 1.4 steps high, so the next one, added later, covers its upper 0.4 step
            // and the pile shows no gaps.
            art.Add(SpriteShape.RoundedRect(new Rect(0.12f, y, 0.76f, h * 1.4f), coinEdge, 5f)
                .WithGradient(coinFace)
                .WithStroke(1.5f, AwardSprites.Shade(coinEdge, 0.8f)));
        }
        float top = 0.06f + n * h;
        // The face starts 0.02 below the last step to cover the top coin's edge. For 6 coins top
        // is about 0.59 and the face ends near 0.87, inside the sprite. Its centre is top + 0.13,
        // the same as the star's below.
        art.Add(SpriteShape.Ellipse(new Rect(0.12f, top - 0.02f, 0.76f, 0.3f), coinFace).WithGradient(coinShine).WithStroke(1.5f, coinEdge));
        return art.Add(SpriteShape.Star(new Rect(0.38f, top + 0.04f, 0.24f, 0.18f), coinEdge, 5, 0.45f));
    }

    static SpriteArt TrophyArt()
    {
        Color gold = AwardSprites.Gold, dark = AwardSprites.Shade(AwardSprites.Gold, 0.7f);
        // The handles come first so that the cup hides their inner sides. The stem spans 0.16 to
        // 0.38 in height, running into the cup at 0.36 and the base at 0.18, which keeps the parts
        // joined.
        return new SpriteArt(96, 110)
            .Add(SpriteShape.Ring(new Rect(0.02f, 0.5f, 0.3f, 0.34f), dark, 6f))
            .Add(SpriteShape.Ring(new Rect(0.68f, 0.5f, 0.3f, 0.34f), dark, 6f))
            .Add(SpriteShape.Polygon(gold, new Vector2(0.42f, 0.36f), new Vector2(0.58f, 0.36f), new Vector2(0.82f, 0.95f), new Vector2(0.18f, 0.95f))
                .WithGradient(new Color(1f, 0.95f, 0.55f))
                .WithStroke(2f, dark)
                .WithShadow(new Color(0f, 0f, 0f, 0.35f), new Vector2(0f, -3f), 5f))
            .Add(SpriteShape.RoundedRect(new Rect(0.42f, 0.16f, 0.16f, 0.22f), dark, 3f))
            .Add(SpriteShape.RoundedRect(new Rect(0.24f, 0.02f, 0.52f, 0.16f), new Color(0.45f, 0.25f, 0.1f), 4f).WithStroke(2f, dark))
            .Add(SpriteShape.Star(new Rect(0.38f, 0.56f, 0.24f, 0.24f), Color.white, 5, 0.45f));
    }
}
