/*
 * Registers the art of the mission and achievement screens in a UIAtlas. Register first gives
 * three menu buttons a second name through Alias, which reads them back from the atlas, then draws
 * the rest from shapes. It therefore needs the atlas that MenuSprites.Register has already filled.
 * Medal builds the three achievement medals from colours alone, and ChestArt builds the chest.
 */
namespace Podium.Game;

/// <summary>
/// The art of the daily missions and the achievements: the reward buttons (the menus' yellow, grey and blue
/// buttons under the names these screens ask for), the card's padlock, the done tick, the achievement medals
/// on their base and the week's chest. Registered after the menus' family, whose buttons it reuses.
/// </summary>
public static class MissionSprites
{
    public const string ButtonYellow = "anniu_huang", ButtonGrey = "anniu_hui", ButtonBlue = "anniu_lan";
    public const string Lock = "renwu_suo";
    public const string Done = "renwu_gou";
    public const string Chest = "renwu_baoxiang";
    public const string MedalBase = "jiangpai02_dizuo", MedalBronze = "jiangpai02_tong", MedalSilver = "jiangpai02_yin", MedalGold = "jiangpai02_jin";
    public const string BarBack = "renwu_jindu_di", BarFill = "renwu_jindu";

    static readonly Color shadow = new(0f, 0f, 0f, 0.35f);
    static readonly Color white = new(1f, 1f, 1f, 1f);

    public static void Register(UIAtlas atlas)
    {
        Alias(atlas, ButtonYellow, MenuSprites.ButtonYellow);
        Alias(atlas, ButtonGrey, MenuSprites.ButtonGrey);
        Alias(atlas, ButtonBlue, MenuSprites.ButtonBlue);
        // The same rects as MenuSprites.Lock with a white shackle and body; only the keyhole is
        // grey. The two drawings are separate, so a change of shape has to be made in both.
        atlas.Register(Lock, new SpriteArt(48, 56)
            .Add(SpriteShape.Ring(new Rect(0.22f, 0.44f, 0.56f, 0.5f), white, 6f, 0f, 180f))
            .Add(SpriteShape.RoundedRect(new Rect(0.12f, 0.04f, 0.76f, 0.54f), white, 6f))
            .Add(SpriteShape.Circle(0.5f, 0.34f, 0.08f, new Color(0.45f, 0.47f, 0.53f, 1f))));
        // The tick's second line starts at x 0.42, before the first ends at 0.44, so the corner
        // closes. Both lines come after the disc, which would otherwise cover them.
        atlas.Register(Done, new SpriteArt(48, 48)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.46f, new Color(0.1f, 0.6f, 0.22f, 1f)).WithGradient(new Color(0.36f, 0.86f, 0.36f, 1f))
                .WithStroke(2.5f, white).WithShadow(shadow, new Vector2(0f, -2f), 4f))
            .Add(SpriteShape.Line(new Vector2(0.27f, 0.52f), new Vector2(0.44f, 0.33f), 6f, white))
            .Add(SpriteShape.Line(new Vector2(0.42f, 0.33f), new Vector2(0.74f, 0.7f), 6f, white)));
        atlas.Register(Chest, ChestArt());
        atlas.Register(MedalBase, new SpriteArt(64, 64)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.44f, new Color(0.78f, 0.82f, 0.9f, 1f)).WithStroke(3f, new Color(0.6f, 0.65f, 0.76f, 1f)))
            .Add(SpriteShape.Star(new Rect(0.26f, 0.26f, 0.48f, 0.48f), new Color(0.66f, 0.71f, 0.8f, 1f), 5, 0.46f)));
        // The arguments are metal, shine and rim. The rim colour also paints the larger star, and
        // the shine both the top of the face and the smaller star.
        atlas.Register(MedalBronze, Medal(new Color(0.72f, 0.42f, 0.18f, 1f), new Color(0.96f, 0.7f, 0.44f, 1f), new Color(0.42f, 0.21f, 0.06f, 1f)));
        atlas.Register(MedalSilver, Medal(new Color(0.66f, 0.7f, 0.76f, 1f), new Color(0.96f, 0.97f, 0.99f, 1f), new Color(0.38f, 0.41f, 0.47f, 1f)));
        atlas.Register(MedalGold, Medal(new Color(0.96f, 0.7f, 0.06f, 1f), new Color(1f, 0.94f, 0.56f, 1f), new Color(0.62f, 0.42f, 0.02f, 1f)));
        // BarBack and BarFill share the size 64 by 24 and the radius 11, so the rounded ends of
        // the fill match those of the bar behind it.
        atlas.Register(BarBack, new SpriteArt(64, 24)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.74f, 0.79f, 0.9f, 1f), 11f).WithStroke(1.5f, new Color(0.6f, 0.66f, 0.8f, 1f))));
        atlas.Register(BarFill, new SpriteArt(64, 24)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.1f, 0.58f, 0.24f, 1f), 11f).WithGradient(new Color(0.46f, 0.88f, 0.38f, 1f))));
    }

    /// <summary>
    /// Looks up the art under the existing name and registers that same SpriteArt under the new
    /// one. If the lookup gives null, it logs a warning and skips the registration; nothing is
    /// thrown, so a wrong order shows up only in the log and on screen.
    /// </summary>
    static void Alias(UIAtlas atlas, string name, string existing)
    {
        SpriteArt art = atlas.GetSprite(existing);
        if (art is null) Debug.LogWarning("Sprite \"" + existing + "\" must be registered before \"" + name + "\"");
        else atlas.Register(name, art);
    }

    /// <summary>A disc with a star on it, its rim darker, lit from above.</summary>
    static SpriteArt Medal(Color metal, Color shine, Color rim) => new SpriteArt(64, 64)
        .Add(SpriteShape.Circle(0.5f, 0.5f, 0.46f, rim).WithShadow(shadow, new Vector2(0f, -3f), 5f))
        .Add(SpriteShape.Circle(0.5f, 0.52f, 0.39f, metal).WithGradient(shine))
        .Add(SpriteShape.Star(new Rect(0.27f, 0.28f, 0.46f, 0.46f), rim, 5, 0.46f))
        .Add(SpriteShape.Star(new Rect(0.31f, 0.33f, 0.38f, 0.38f), shine, 5, 0.46f));

    static SpriteArt ChestArt()
    {
        // The lid's lower colour is woodTop, the body's upper one, so the shading carries on
        // across the seam. Lid and body overlap between 0.50 and 0.54, and the gold band from 0.48
        // to 0.55 hides the join. Bands, lock and question mark come last because each lies on top
        // of what was added before.
        Color wood = new(0.62f, 0.3f, 0.08f, 1f), woodTop = new(0.88f, 0.5f, 0.16f, 1f), band = SpritePalette.Gold;
        return new SpriteArt(80, 72)
            .Add(SpriteShape.RoundedRect(new Rect(0.06f, 0.04f, 0.88f, 0.5f), wood, 6f).WithGradient(woodTop).WithShadow(shadow, new Vector2(0f, -3f), 6f))
            .Add(SpriteShape.RoundedRect(new Rect(0.06f, 0.5f, 0.88f, 0.4f), woodTop, 14f).WithGradient(new Color(1f, 0.66f, 0.3f, 1f)))
            .Add(SpriteShape.Rectangle(new Rect(0.06f, 0.48f, 0.88f, 0.07f), band))
            .Add(SpriteShape.Rectangle(new Rect(0.2f, 0.04f, 0.08f, 0.86f), band))
            .Add(SpriteShape.Rectangle(new Rect(0.72f, 0.04f, 0.08f, 0.86f), band))
            .Add(SpriteShape.RoundedRect(new Rect(0.42f, 0.34f, 0.16f, 0.22f), band, 3f).WithStroke(1.5f, new Color(0.6f, 0.4f, 0.02f, 1f)))
            .Add(SpriteShape.Glyph(new Rect(0.3f, 0.56f, 0.4f, 0.3f), "?", white, FontStyle.Bold, 0.9f));
    }
}
