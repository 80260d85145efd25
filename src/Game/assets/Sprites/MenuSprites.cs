/*
 * Draws the menus' art from vector shapes and files it in a UIAtlas under fixed string names.
 * Register is the way in: it adds the panels and backdrops itself, then passes the same atlas to
 * RegisterButtons, RegisterIcons, RegisterCards and RegisterStage. Builders such as Gloss, Round,
 * Knob and MedalArt return a SpriteArt and leave the atlas alone. The families table supplies many
 * of the colours, picked by fixed row for buttons and icons and by loop index for cards.
 * MissionSprites later looks up three of these buttons by name, so this Register has to run before
 * that one.
 */
namespace Podium.Game;

/// <summary>
/// The menus' art: bright gradient buttons with a darker lip, white cards, the header bar, coins, stars, medals,
/// the sport cards' backgrounds and logo frames, the stage map's nodes, switches and the small icons.
/// Names in Chinese pinyin are the ones the screens ask for by name; the medals are the match pages' own.
/// </summary>
public static class MenuSprites
{
    public const string Card = "menu_card";
    public const string CardTitle = "menu_card_title";
    public const string Header = "menu_header";
    public const string Footer = "menu_footer";
    public const string Dim = "menu_dim";
    public const string Slot = "menu_slot";
    public const string Pill = "menu_pill";
    public const string StageBackground = "menu_bg_stage";
    public const string SportBackground = "menu_bg_sport";
    public const string Vignette = "menu_vignette";
    public const string ButtonGreen = "btn_green", ButtonOrange = "btn_orange", ButtonBlue = "btn_blue", ButtonPurple = "btn_purple";
    public const string ButtonRed = "btn_red", ButtonGrey = "btn_grey", ButtonYellow = "btn_yellow";
    public const string RoundBlue = "btn_round_blue", RoundOrange = "btn_round_orange", RoundGreen = "btn_round_green";
    public const string RoundPurple = "btn_round_purple", RoundRed = "btn_round_red", RoundWhite = "btn_round_white";
    public const string Tip = "tip_new";
    public const string Coin = "icon_coin";
    public const string Back = "icon_back";
    public const string Plus = "icon_plus";
    public const string Gear = "icon_gear";
    public const string Gift = "icon_gift";
    public const string Sale = "icon_sale";
    public const string Clipboard = "icon_mission";
    public const string Trophy = "icon_trophy";
    public const string More = "icon_more";
    public const string Lock = "icon_lock";
    public const string Flag = "icon_flag";
    public const string Medal = "icon_medal";
    public const string Music = "icon_music", Sound = "icon_sound", Bell = "icon_bell";
    public const string StarLit = "ICON_xingxing", StarDark = "ICON_xingxinghei";
    /// <summary>
    /// These forward the names held by MedalSprite. Nothing in this class registers art under them,
    /// unlike Medal above, which gets its own drawing in RegisterIcons.
    /// </summary>
    public const string Gold = MedalSprite.Gold, Silver = MedalSprite.Silver, Bronze = MedalSprite.Bronze;
    public const string StageNode = "stage_node", StageNodeLocked = "stage_node_lock", StageCurrent = "stage_current";
    public const string StagePath = "stage_path";
    public const string SwitchTrack = "switch_track", SwitchKnob = "switch_knob", SwitchKnobOff = "switch_knob_off";
    public const string FlagFrame = "flag_frame";
    public const string Rays = "equip_rays";
    public const string Selection = "menu_selection";
    public const string ArenaOpen = "anniu_lv", ArenaLocked = "anniu_hui";
    public const string ArenaBackground = "menu_bg_arena";

    /// <summary>Card backgrounds by colour, the last one for locked cards.</summary>
    public static readonly string[] CardBackgrounds =
    {
        "xiangmudise_lan", "xiangmudise_lv", "xiangmudise_cheng", "xiangmudise_zi", "xiangmudise_huang", "xiangmudise_hong", "xiangmudise_hui",
    };

    /// <summary>
    /// Runs parallel to CardBackgrounds and families: index i means the same colour in all three.
    /// RegisterCards loops over families.Length, so a colour added there needs a name in both
    /// arrays, or the loop throws IndexOutOfRangeException.
    /// </summary>
    public static readonly string[] LogoFrames =
    {
        "xiangmudise_logokuang_lan", "xiangmudise_logokuang_lv", "xiangmudise_logokuang_cheng", "xiangmudise_logokuang_zi",
        "xiangmudise_logokuang_huang", "xiangmudise_logokuang_hong", "xiangmudise_logokuang_hui",
    };

    /// <summary>Bottom and top colours of the card families: blue, green, orange, purple, yellow, red, grey.</summary>
    static readonly (Color bottom, Color top)[] families =
    {
        (new(0.1f, 0.42f, 0.86f, 1f), new(0.36f, 0.7f, 1f, 1f)),
        (new(0.12f, 0.58f, 0.24f, 1f), new(0.42f, 0.86f, 0.38f, 1f)),
        (new(0.94f, 0.44f, 0.06f, 1f), new(1f, 0.7f, 0.22f, 1f)),
        (new(0.44f, 0.2f, 0.74f, 1f), new(0.7f, 0.46f, 0.96f, 1f)),
        (new(0.92f, 0.66f, 0.02f, 1f), new(1f, 0.88f, 0.3f, 1f)),
        (new(0.84f, 0.14f, 0.2f, 1f), new(1f, 0.42f, 0.4f, 1f)),
        (new(0.42f, 0.44f, 0.5f, 1f), new(0.64f, 0.66f, 0.72f, 1f)),
    };

    static readonly Color ink = new(0.13f, 0.14f, 0.2f, 1f);
    static readonly Color white = new(1f, 1f, 1f, 1f);
    static readonly Color shadow = new(0f, 0f, 0f, 0.35f);
    /// <summary>
    /// Alpha 0, for shapes that matter only for their stroke: Selection and FlagFrame use it as
    /// fill, so what lies behind them stays visible inside the frame.
    /// </summary>
    static readonly Color clear = new(0f, 0f, 0f, 0f);

    /// <summary>
    /// Fills the atlas in one pass. The four helpers at the end can run in any order among
    /// themselves, since none of them reads a sprite back from the atlas.
    /// </summary>
    public static void Register(UIAtlas atlas)
    {
        // Rects are fractions of the sprite with y pointing up, while corner radii, strokes and
        // shadow offsets are in larger units, such as radius 22 on a 96 wide sprite. The shape's
        // own colour is the bottom of the gradient and the WithGradient argument the top, so this
        // card goes from pale blue up to white.
        atlas.Register(Card, new SpriteArt(96, 96).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.93f, 0.95f, 0.99f, 1f), 22f)
            .WithGradient(white).WithStroke(3f, new Color(0.75f, 0.82f, 0.95f, 1f)).WithShadow(new Color(0f, 0f, 0f, 0.45f), new Vector2(0f, -8f), 16f)));
        atlas.Register(CardTitle, Gloss(families[0], 18f));
        atlas.Register(Header, new SpriteArt(64, 64).Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), new Color(0.05f, 0.32f, 0.78f, 0.97f))
            .WithGradient(new Color(0.2f, 0.62f, 1f, 0.97f)).WithShadow(shadow, new Vector2(0f, -4f), 10f)));
        atlas.Register(Footer, new SpriteArt(64, 64).Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), new Color(0.04f, 0.2f, 0.5f, 0.92f))
            .WithGradient(new Color(0.1f, 0.36f, 0.8f, 0.92f))));
        // With alpha 0.62, about 38 percent of the page behind still shows through.
        atlas.Register(Dim, new SpriteArt(16, 16).Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), new Color(0.02f, 0.03f, 0.1f, 0.62f))));
        atlas.Register(Slot, new SpriteArt(64, 64).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.84f, 0.88f, 0.96f, 1f), 14f)));
        atlas.Register(Pill, new SpriteArt(64, 32).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.02f, 0.12f, 0.34f, 0.72f), 16f)));
        atlas.Register(StageBackground, Backdrop(new Color(0.16f, 0.5f, 0.2f, 1f), new Color(0.46f, 0.78f, 0.36f, 1f)));
        atlas.Register(ArenaBackground, Backdrop(new Color(0.3f, 0.12f, 0.5f, 1f), new Color(0.62f, 0.36f, 0.9f, 1f)));
        atlas.Register(SportBackground, Backdrop(new Color(0.08f, 0.24f, 0.56f, 1f), new Color(0.32f, 0.64f, 0.96f, 1f)));
        // Both ends have the same red, green and blue, so only the opacity changes, from 0.75 at
        // the bottom to nothing at the top. A different colour at the clear end would tint the
        // fade halfway up.
        atlas.Register(Vignette, new SpriteArt(64, 64).Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), new Color(0.02f, 0.06f, 0.2f, 0.75f))
            .WithGradient(new Color(0.02f, 0.06f, 0.2f, 0f))));
        RegisterButtons(atlas);
        RegisterIcons(atlas);
        RegisterCards(atlas);
        RegisterStage(atlas);
    }

    /// <summary>
    /// Takes the bottom colour first, then the top. The rectangle has square corners, no stroke and
    /// no shadow, so it can fill a screen to its edges without a visible border.
    /// </summary>
    static SpriteArt Backdrop(Color bottom, Color top) => new SpriteArt(64, 64)
        .Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), bottom).WithGradient(top));

    /// <summary>A glossy button: a dark lip under a gradient face with a light top band and a thin rim.</summary>
    static SpriteArt Gloss((Color bottom, Color top) c, float radius)
    {
        // A step of 0.35 towards black leaves 65 percent of each channel: the blue row's (0.1,
        // 0.42, 0.86) becomes about (0.065, 0.273, 0.559). Alpha stays 1 because both colours are
        // opaque.
        Color lip = Color.Lerp(c.bottom, Color.black, 0.35f);
        // Later shapes cover earlier ones, so the order is lip, face, shine. The face starts 0.08
        // up, which leaves about 5 of the 64 units of lip showing below it. The shine spans
        // heights 0.6 to 0.92, and its corners scale with the button's: radius 20 gives 14.
        return new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), lip, radius).WithShadow(shadow, new Vector2(0f, -4f), 8f))
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0.08f, 1f, 0.92f), c.bottom, radius).WithGradient(c.top))
            .Add(SpriteShape.RoundedRect(new Rect(0.06f, 0.6f, 0.88f, 0.32f), new Color(1f, 1f, 1f, 0.08f), radius * 0.7f).WithGradient(new Color(1f, 1f, 1f, 0.32f)));
    }

    // Round things are drawn often and their outlines are long: a gradient and a shadow, no rim.
    static SpriteArt Round((Color bottom, Color top) c) => new SpriteArt(64, 64)
        .Add(SpriteShape.Ellipse(new Rect(0.02f, 0.03f, 0.96f, 0.95f), c.bottom).WithGradient(c.top).WithShadow(shadow, new Vector2(0f, -3f), 5f));

    /// <summary>
    /// Rows of families are picked by number here, so reordering that table would recolour these
    /// buttons without any error.
    /// </summary>
    static void RegisterButtons(UIAtlas atlas)
    {
        atlas.Register(ButtonBlue, Gloss(families[0], 20f));
        atlas.Register(ButtonGreen, Gloss(families[1], 20f));
        atlas.Register(ButtonOrange, Gloss(families[2], 20f));
        atlas.Register(ButtonPurple, Gloss(families[3], 20f));
        atlas.Register(ButtonYellow, Gloss(families[4], 20f));
        atlas.Register(ButtonRed, Gloss(families[5], 20f));
        atlas.Register(ButtonGrey, Gloss(families[6], 20f));
        // Light faces: the league's buttons carry dark captions.
        atlas.Register(ArenaOpen, Gloss((new Color(0.44f, 0.8f, 0.3f, 1f), new Color(0.74f, 0.97f, 0.52f, 1f)), 20f));
        atlas.Register(ArenaLocked, Gloss((new Color(0.66f, 0.68f, 0.72f, 1f), new Color(0.88f, 0.9f, 0.93f, 1f)), 20f));
        // The round set has no yellow or grey, which is why the rows used are 0 to 3 and then 5.
        atlas.Register(RoundBlue, Round(families[0]));
        atlas.Register(RoundGreen, Round(families[1]));
        atlas.Register(RoundOrange, Round(families[2]));
        atlas.Register(RoundPurple, Round(families[3]));
        atlas.Register(RoundRed, Round(families[5]));
        atlas.Register(RoundWhite, Round((new Color(0.84f, 0.88f, 0.95f, 1f), white)));
        // Radius 13 is half the height of 26, which makes both ends full half circles. The text is
        // added last so that it lies on the red.
        atlas.Register(Tip, new SpriteArt(44, 26)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.9f, 0.08f, 0.12f, 1f), 13f).WithGradient(new Color(1f, 0.36f, 0.3f, 1f)))
            .Add(SpriteShape.Glyph(new Rect(0.1f, 0.14f, 0.8f, 0.72f), "NEW", white, FontStyle.Bold, 0.9f)));
        // Radius 24 is again half the height, here 48, for fully round ends.
        atlas.Register(SwitchTrack, new SpriteArt(124, 48)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.2f, 0.24f, 0.36f, 1f), 24f).WithGradient(new Color(0.34f, 0.38f, 0.5f, 1f))
                .WithStroke(2f, new Color(1f, 1f, 1f, 0.4f))));
        // The two knobs differ only in colour family, green for this one and grey for the next, so
        // swapping one for the other moves nothing on the track.
        atlas.Register(SwitchKnob, Knob(families[1], white, shadow));
        atlas.Register(SwitchKnobOff, Knob(families[6], white, shadow));
        atlas.Register(Selection, new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), clear, 12f).WithStroke(5f, SpritePalette.Gold)));
        atlas.Register(FlagFrame, new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), clear, 8f).WithStroke(3f, white).WithShadow(shadow, new Vector2(0f, -2f), 5f)));
    }

    /// <summary>
    /// The white and shadow parameters hide the static fields of the same names, so the colours
    /// used here are whatever the caller passes. Radius 21 is half the height of 42.
    /// </summary>
    static SpriteArt Knob((Color bottom, Color top) family, Color white, Color shadow) => new SpriteArt(60, 42)
        .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), family.bottom, 21f).WithGradient(family.top)
            .WithStroke(2f, white).WithShadow(shadow, new Vector2(0f, -2f), 4f));

    /// <summary>
    /// Most icons are chained on Icon() and end in .art, which hands over the SpriteArt the atlas
    /// needs. Steps that follow .art are SpriteArt calls, used where an icon needs a glyph or lines
    /// in a colour of its own.
    /// </summary>
    static void RegisterIcons(UIAtlas atlas)
    {
        Color gold = SpritePalette.Gold, darkGold = new(0.8f, 0.5f, 0.02f, 1f);
        // The dark disc spans heights 0 to 0.92 and the gold one 0.10 to 0.94. The dark one
        // therefore shows as a thick edge below, thins out at the sides and vanishes at the top,
        // giving the coin its thickness.
        atlas.Register(Coin, new SpriteArt(48, 48)
            .Add(SpriteShape.Circle(0.5f, 0.46f, 0.46f, darkGold))
            .Add(SpriteShape.Circle(0.5f, 0.52f, 0.42f, gold).WithGradient(new Color(1f, 0.95f, 0.55f, 1f)))
            .Add(SpriteShape.Star(new Rect(0.3f, 0.32f, 0.4f, 0.4f), darkGold, 5, 0.45f)));
        // The shaft starts at x 0.44, inside the arrowhead that ends at 0.5, so no gap can open
        // between them.
        atlas.Register(Back, Icon().Poly(Pictogram.P(0.16f, 0.5f), Pictogram.P(0.5f, 0.84f), Pictogram.P(0.5f, 0.16f))
            .Box(0.44f, 0.38f, 0.42f, 0.24f, 3f).art);
        atlas.Register(Plus, Icon().Box(0.4f, 0.14f, 0.2f, 0.72f, 3f).Box(0.14f, 0.4f, 0.72f, 0.2f, 3f).art);
        atlas.Register(Gear, GearArt());
        // The beam runs from x 0.40 to 0.88, a little past the stems at 0.42 and 0.86, and so
        // covers their tops.
        atlas.Register(Music, Icon().Dot(0.3f, 0.22f, 9f).Dot(0.74f, 0.32f, 9f).Line(0.42f, 0.22f, 0.42f, 0.86f, 4.5f)
            .Line(0.86f, 0.32f, 0.86f, 0.96f, 4.5f).Line(0.4f, 0.84f, 0.88f, 0.94f, 8f).art);
        // Both sound waves share the centre (0.56, 0.5) at the mouth of the horn. They start at
        // -50 degrees and sweep 100, ending at +50, so they open evenly to the right.
        atlas.Register(Sound, Icon().Box(0.1f, 0.36f, 0.2f, 0.28f, 2f).Poly(Pictogram.P(0.26f, 0.36f), Pictogram.P(0.56f, 0.12f), Pictogram.P(0.56f, 0.88f), Pictogram.P(0.26f, 0.64f))
            .Arc(0.56f, 0.5f, 14f, 4f, -50f, 100f).Arc(0.56f, 0.5f, 24f, 4f, -50f, 100f).art);
        atlas.Register(Bell, Icon().Poly(Pictogram.P(0.18f, 0.26f), Pictogram.P(0.82f, 0.26f), Pictogram.P(0.72f, 0.6f), Pictogram.P(0.5f, 0.84f), Pictogram.P(0.28f, 0.6f))
            .Box(0.1f, 0.2f, 0.8f, 0.1f, 3f).Dot(0.5f, 0.12f, 5f).Dot(0.5f, 0.86f, 4f).art);
        // The lid starts at 0.56, below the body's top at 0.6, to close the seam. The red ribbon
        // must follow both boxes or they would hide it; it ends at 0.72, exactly the top of the
        // lid.
        atlas.Register(Gift, Icon().Box(0.14f, 0.1f, 0.72f, 0.5f, 4f).Box(0.08f, 0.56f, 0.84f, 0.16f, 3f)
            .Shape(families[5].bottom, Pictogram.P(0.44f, 0.1f), Pictogram.P(0.56f, 0.1f), Pictogram.P(0.56f, 0.72f), Pictogram.P(0.44f, 0.72f))
            .Ring(0.38f, 0.8f, 8f, 3.5f).Ring(0.62f, 0.8f, 8f, 3.5f).art);
        // The tag's hole and the percent sign are painted in the orange family's bottom colour,
        // not cut out. On a background of another colour they stay orange.
        atlas.Register(Sale, Icon().Poly(Pictogram.P(0.1f, 0.56f), Pictogram.P(0.46f, 0.92f), Pictogram.P(0.9f, 0.92f), Pictogram.P(0.9f, 0.48f), Pictogram.P(0.54f, 0.12f))
            .Shape(families[2].bottom, Pictogram.P(0.62f, 0.74f), Pictogram.P(0.76f, 0.74f), Pictogram.P(0.76f, 0.6f), Pictogram.P(0.62f, 0.6f))
            .art.Add(SpriteShape.Glyph(new Rect(0.26f, 0.28f, 0.4f, 0.36f), "%", families[2].bottom, FontStyle.Bold, 1f)));
        // The tick is two coloured lines that meet at height 0.3. The second starts at x 0.44,
        // just before the first ends at 0.46, so the corner has no notch.
        atlas.Register(Clipboard, Icon().Box(0.18f, 0.06f, 0.64f, 0.8f, 6f).Box(0.34f, 0.8f, 0.32f, 0.14f, 4f)
            .art.Add(SpriteShape.Line(new Vector2(0.32f, 0.46f), new Vector2(0.46f, 0.3f), 6f, families[1].bottom))
            .Add(SpriteShape.Line(new Vector2(0.44f, 0.3f), new Vector2(0.7f, 0.64f), 6f, families[1].bottom)));
        // Arcs take a start angle and a sweep: 90 plus 180 gives the left half circle for one
        // handle, 270 plus 180 the right half for the other.
        atlas.Register(Trophy, Icon().Poly(Pictogram.P(0.2f, 0.9f), Pictogram.P(0.8f, 0.9f), Pictogram.P(0.68f, 0.5f), Pictogram.P(0.32f, 0.5f))
            .Arc(0.2f, 0.74f, 8f, 4f, 90f, 180f).Arc(0.8f, 0.74f, 8f, 4f, 270f, 180f)
            .Box(0.44f, 0.28f, 0.12f, 0.26f).Box(0.26f, 0.08f, 0.48f, 0.16f, 3f).art);
        // Squares of 0.32 starting at 0.12 and 0.56 leave 0.12 for both the outer margins and the
        // gap between them.
        atlas.Register(More, Icon().Box(0.12f, 0.12f, 0.32f, 0.32f, 5f).Box(0.56f, 0.12f, 0.32f, 0.32f, 5f)
            .Box(0.12f, 0.56f, 0.32f, 0.32f, 5f).Box(0.56f, 0.56f, 0.32f, 0.32f, 5f).art);
        // The last two Ring arguments keep only the half from 0 to 180 degrees, the upper one,
        // which forms the shackle. MissionSprites.Lock repeats these rects in white, so a change
        // of shape here does not reach it.
        atlas.Register(Lock, new SpriteArt(48, 56)
            .Add(SpriteShape.Ring(new Rect(0.22f, 0.44f, 0.56f, 0.5f), new Color(0.86f, 0.88f, 0.92f, 1f), 6f, 0f, 180f))
            .Add(SpriteShape.RoundedRect(new Rect(0.12f, 0.04f, 0.76f, 0.54f), new Color(0.96f, 0.72f, 0.12f, 1f), 6f)
                .WithGradient(new Color(1f, 0.88f, 0.4f, 1f)))
            .Add(SpriteShape.Circle(0.5f, 0.34f, 0.08f, new Color(0.4f, 0.24f, 0.02f, 1f))));
        atlas.Register(Flag, Icon().Line(0.2f, 0.06f, 0.2f, 0.94f, 5f).Poly(Pictogram.P(0.24f, 0.9f), Pictogram.P(0.86f, 0.72f), Pictogram.P(0.24f, 0.5f)).art);
        // The gold star sits 0.02 higher than the dark one behind it, so the dark edge is 0.10
        // deep at the bottom and 0.06 at the top.
        atlas.Register(StarLit, new SpriteArt(48, 48)
            .Add(SpriteShape.Star(new Rect(0.02f, 0.02f, 0.96f, 0.96f), darkGold, 5, 0.48f))
            .Add(SpriteShape.Star(new Rect(0.1f, 0.12f, 0.8f, 0.8f), gold, 5, 0.48f).WithGradient(new Color(1f, 0.96f, 0.6f, 1f))));
        // Uses the same two rects as StarLit, so a star does not shift or change size when it
        // lights up. Keep the two in step.
        atlas.Register(StarDark, new SpriteArt(48, 48)
            .Add(SpriteShape.Star(new Rect(0.02f, 0.02f, 0.96f, 0.96f), new Color(0.22f, 0.24f, 0.32f, 1f), 5, 0.48f))
            .Add(SpriteShape.Star(new Rect(0.1f, 0.12f, 0.8f, 0.8f), new Color(0.4f, 0.44f, 0.54f, 1f), 5, 0.48f)));
        atlas.Register(Medal, MedalArt(gold, new Color(1f, 0.96f, 0.6f, 1f), darkGold, families[0].bottom));
        atlas.Register(Rays, RaysArt());
    }

    static Pictogram Icon() => Pictogram.White();

    static SpriteArt GearArt()
    {
        var art = new SpriteArt(64, 64);
        for (int i = 0; i < 8; i++)
        {
            // Steps of 45 degrees. Each line runs right through the centre: at i = 1, d is about
            // (0.283, 0.283) and the line goes from (0.217, 0.217) to (0.783, 0.783). The ends
            // reach 0.4 from the centre, so they stick out of the 0.3 disc added below as teeth.
            float t = i * MathF.PI / 4f;
            Vector2 d = new(MathF.Cos(t) * 0.4f, MathF.Sin(t) * 0.4f);
            art.Add(SpriteShape.Line(new Vector2(0.5f, 0.5f) - d, new Vector2(0.5f, 0.5f) + d, 11f, white));
        }
        art.Add(SpriteShape.Circle(0.5f, 0.5f, 0.3f, white));
        // The hole is a blue disc, not a transparent one, so it blends in only on a similar blue.
        art.Add(SpriteShape.Circle(0.5f, 0.5f, 0.12f, families[0].bottom));
        return art;
    }

    /// <summary>A round medal hanging from its ribbon, whole in its square: the ribbon from the top edge, the rim clear of the bottom one.</summary>
    static SpriteArt MedalArt(Color face, Color shine, Color rim, Color ribbon)
    {
        // Both ribbon strips end on the same stretch, x 0.4 to 0.6 at height 0.6, and the second
        // is 30 percent lighter so the two can be told apart. The rim disc reaches up to 0.82 and
        // must come after them to hide those ends. The star's rect is centred on (0.5, 0.44), the
        // centre of the face.
        return new SpriteArt(64, 64)
            .Add(SpriteShape.Polygon(ribbon, new Vector2(0.22f, 1f), new Vector2(0.44f, 1f), new Vector2(0.6f, 0.6f), new Vector2(0.4f, 0.6f)))
            .Add(SpriteShape.Polygon(Color.Lerp(ribbon, white, 0.3f), new Vector2(0.56f, 1f), new Vector2(0.78f, 1f), new Vector2(0.6f, 0.6f), new Vector2(0.4f, 0.6f)))
            .Add(SpriteShape.Circle(0.5f, 0.43f, 0.39f, rim).WithShadow(shadow, new Vector2(0f, -2f), 3f))
            .Add(SpriteShape.Circle(0.5f, 0.44f, 0.3f, face).WithGradient(shine))
            .Add(SpriteShape.Star(new Rect(0.33f, 0.275f, 0.34f, 0.33f), rim, 5, 0.46f));
    }

    static SpriteArt RaysArt()
    {
        var art = new SpriteArt(128, 128);
        Color ray = new(1f, 0.9f, 0.3f, 0.55f);
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays, one each 30 degrees. A ray is 0.16 radians wide, about 9 degrees, which
            // leaves gaps of about 21. The outer corners lie 0.5 from the centre, so the rays just
            // reach the sprite's edges.
            float a = i * MathF.PI / 6f, b = a + 0.16f;
            art.Add(SpriteShape.Polygon(ray, new Vector2(0.5f, 0.5f), new Vector2(0.5f + MathF.Cos(a) * 0.5f, 0.5f + MathF.Sin(a) * 0.5f),
                new Vector2(0.5f + MathF.Cos(b) * 0.5f, 0.5f + MathF.Sin(b) * 0.5f)));
        }
        // Covers the middle, where the points of all the rays meet.
        art.Add(SpriteShape.Circle(0.5f, 0.5f, 0.26f, new Color(1f, 0.96f, 0.6f, 0.5f)));
        return art;
    }

    static void RegisterCards(UIAtlas atlas)
    {
        // One pass gives a colour its card and its logo disc: i = 0 registers "xiangmudise_lan"
        // and "xiangmudise_logokuang_lan", both from the blue row. The card's face starts 0.04 up,
        // leaving about 3 of its 80 units of dark lip.
        for (int i = 0; i < families.Length; i++)
        {
            (Color bottom, Color top) c = families[i];
            atlas.Register(CardBackgrounds[i], new SpriteArt(64, 80)
                .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), Color.Lerp(c.bottom, Color.black, 0.3f), 16f).WithShadow(shadow, new Vector2(0f, -4f), 8f))
                .Add(SpriteShape.RoundedRect(new Rect(0f, 0.04f, 1f, 0.96f), c.bottom, 16f).WithGradient(c.top)));
            atlas.Register(LogoFrames[i], new SpriteArt(64, 64)
                .Add(SpriteShape.Circle(0.5f, 0.5f, 0.48f, Color.Lerp(c.bottom, Color.black, 0.25f))));
        }
    }

    static void RegisterStage(UIAtlas atlas)
    {
        // The white disc is centred 0.02 above the yellow one, so the yellow rim is 0.16 thick
        // below and 0.12 above.
        atlas.Register(StageNode, new SpriteArt(96, 96)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.46f, families[4].bottom).WithGradient(families[4].top).WithShadow(shadow, new Vector2(0f, -4f), 6f))
            .Add(SpriteShape.Circle(0.5f, 0.52f, 0.32f, white)));
        Color lockInk = new(0.4f, 0.42f, 0.48f, 1f);
        // The outer disc has the same centre, radius and shadow as StageNode, so unlocking a stage
        // changes its look but not its outline.
        atlas.Register(StageNodeLocked, new SpriteArt(96, 96)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.46f, families[6].bottom).WithGradient(families[6].top).WithShadow(shadow, new Vector2(0f, -4f), 6f))
            .Add(SpriteShape.Ring(new Rect(0.38f, 0.48f, 0.24f, 0.26f), lockInk, 6f, 0f, 180f))
            .Add(SpriteShape.RoundedRect(new Rect(0.31f, 0.3f, 0.38f, 0.26f), lockInk, 4f)));
        // Two rings with an empty middle, to go around a node drawn at the same size. The gold one
        // fills 0.04 to 0.96, exactly the outline of the node's disc, and the white one lies
        // outside it.
        atlas.Register(StageCurrent, new SpriteArt(96, 96)
            .Add(SpriteShape.Ring(new Rect(0f, 0f, 1f, 1f), new Color(1f, 1f, 1f, 0.9f), 6f))
            .Add(SpriteShape.Ring(new Rect(0.04f, 0.04f, 0.92f, 0.92f), SpritePalette.Gold, 4f)));
        atlas.Register(StagePath, PathArt());
    }

    /// <summary>The dashed road through the five stage spots of one map section, on into the next section.</summary>
    static SpriteArt PathArt()
    {
        // The canvas takes the section's own size, so the fractions from StageMap land on the
        // stage spots when the art covers one section.
        var art = new SpriteArt(StageMap.SectionWidth, StageMap.SectionHeight);
        Color dash = new(1f, 0.97f, 0.86f, 0.85f);
        for (int k = 0; k < StageMap.PerSection; k++)
        {
            // On the last pass k + 1 equals PerSection, one past the section's last spot.
            // StageMap.Fraction has to accept that index and return the first spot of the next
            // section, or the road would not carry on.
            Vector2 a = StageMap.Fraction(k), b = StageMap.Fraction(k + 1);
            // d takes 1, 3 and 5, so the dashes cover 1/7 to 2/7, 3/7 to 4/7 and 5/7 to 6/7 of the
            // way. The seventh left free at each end keeps the road off the spots.
            for (int d = 1; d < 6; d += 2)
                art.Add(SpriteShape.Line(Vector2.Lerp(a, b, d / 7f), Vector2.Lerp(a, b, (d + 1) / 7f), 7f, dash));
        }
        return art;
    }
}
