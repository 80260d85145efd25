/*
 * Draws the pictures of the match pages and registers them in the atlas under fixed names.
 * Register is the entry point: simple pictures are composed in place, shaded boxes go through
 * Panel, and medals, digits, the VS mark, the pause icon and the tap pad have their own builders.
 * Shapes are added from back to front, placed by fractions of the sprite with y pointing up, while
 * strokes, radii and shadows are in pixels. The medals are stored under the MedalSprite names,
 * which AwardSprites.Medals refers to as well.
 */
namespace Podium.Game;

/// <summary>
/// The art of the in-match pages: medals, bracket lines, the VS mark, the 3-2-1 digits, buttons, cards, the score
/// bar, attempt markers, the tap buttons and the pause icon.
/// </summary>
public static class MatchSprites
{
    public const string LineHigh = "BG_lianjietiao";
    public const string LinePlain = "BG_lianjietiao2";
    public const string Vs = "match_vs";
    public const string Card = "match_card";
    public const string Slot = "match_slot";
    public const string Cover = "match_cover";
    public const string Row = "match_row";
    public const string Bar = "match_bar";
    public const string Dim = "match_dim";
    public const string ButtonGreen = "match_btn_green";
    public const string ButtonOrange = "match_btn_orange";
    public const string ButtonRed = "match_btn_red";
    public const string PauseIcon = "match_pause";
    public const string Marker = "match_marker";
    public const string TapButton = "match_tap";
    public const string TapHint = "match_tap_hint";
    public const string Gauge = "match_gauge";
    public const string GaugeFill = "match_gauge_fill";
    public const string Tip = "match_tip";
    /// <summary>
    /// Index 0 holds the digit 1, so a countdown from 3 reads the array backwards.
    /// </summary>
    public static readonly string[] Digits = { "daojishi1", "daojishi2", "daojishi3" };

    /// <summary>
    /// Each metal has a body colour, a lighter one for the upper end of the gradient and a dark one
    /// for the outline and the number.
    /// </summary>
    static readonly Color gold = SpritePalette.Gold, goldTop = new(1f, 0.93f, 0.55f, 1f), goldEdge = new(0.62f, 0.42f, 0.02f, 1f);
    static readonly Color silver = new(0.7f, 0.73f, 0.78f, 1f), silverTop = new(0.95f, 0.96f, 0.98f, 1f), silverEdge = new(0.38f, 0.41f, 0.47f, 1f);
    static readonly Color bronze = new(0.72f, 0.42f, 0.18f, 1f), bronzeTop = new(0.95f, 0.68f, 0.42f, 1f), bronzeEdge = new(0.42f, 0.21f, 0.06f, 1f);
    static readonly Color red = new(0.82f, 0.12f, 0.14f, 1f), redTop = new(1f, 0.38f, 0.3f, 1f);

    public static void Register(UIAtlas atlas)
    {
        // The number is part of the picture, so metal and place must stay matched: gold 1, silver
        // 2, bronze 3.
        atlas.Register(MedalSprite.Gold, Medal(gold, goldTop, goldEdge, "1"));
        atlas.Register(MedalSprite.Silver, Medal(silver, silverTop, silverEdge, "2"));
        atlas.Register(MedalSprite.Bronze, Medal(bronze, bronzeTop, bronzeEdge, "3"));
        // Takes the medal's gold but a radius of 3 and a shadow of 2, on the same 64 by 64 canvas
        // that Panel gives to cards and buttons.
        atlas.Register(LineHigh, Panel(gold, goldTop, 3f, new Color(1f, 1f, 1f, 0.6f), 1f, 2f));
        atlas.Register(LinePlain, new SpriteArt(16, 8).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(1f, 1f, 1f, 0.38f), 3f)));
        atlas.Register(Vs, VsMark());
        // The last argument sets both the shadow's softness and its drop, which Panel takes as 0.4
        // of it: 12 here moves the shadow down 4.8 pixels.
        atlas.Register(Card, Panel(SpritePalette.Navy, SpritePalette.NavyTop, 20f, SpritePalette.Edge, 2f, 12f));
        atlas.Register(Slot, Panel(new Color(0.93f, 0.95f, 1f, 0.97f), new Color(1f, 1f, 1f, 0.97f), 12f, new Color(0.6f, 0.66f, 0.8f, 1f), 2f, 6f));
        atlas.Register(Cover, new SpriteArt(32, 32).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.03f, 0.05f, 0.12f, 0.62f), 12f)));
        atlas.Register(Row, new SpriteArt(32, 32).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(1f, 1f, 1f, 0.12f), 10f)
            .WithStroke(1.5f, new Color(1f, 1f, 1f, 0.22f))));
        // The radius of 16 is half the 32 pixel side, so the ends are fully round. Both gradient
        // colours have alpha 0.86, which keeps the transparency even from bottom to top.
        atlas.Register(Bar, new SpriteArt(32, 32).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.05f, 0.09f, 0.22f, 0.86f), 16f)
            .WithGradient(new Color(0.14f, 0.24f, 0.5f, 0.86f)).WithStroke(1.5f, SpritePalette.Edge).WithShadow(SpritePalette.Shadow, new Vector2(0f, -3f), 8f)));
        // One flat translucent colour without corners or edge, so it can be stretched to any size
        // without distortion.
        atlas.Register(Dim, new SpriteArt(8, 8).Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), new Color(0.01f, 0.02f, 0.06f, 0.62f))));
        // The three buttons differ in their two face colours alone; radius, edge, stroke and
        // shadow should be changed together to keep them a set.
        atlas.Register(ButtonGreen, Panel(SpritePalette.Green, SpritePalette.GreenTop, 20f, SpritePalette.Edge, 2.5f, 8f));
        atlas.Register(ButtonOrange, Panel(SpritePalette.Orange, SpritePalette.OrangeTop, 20f, SpritePalette.Edge, 2.5f, 8f));
        atlas.Register(ButtonRed, Panel(red, redTop, 20f, SpritePalette.Edge, 2.5f, 8f));
        atlas.Register(PauseIcon, PauseArt());
        atlas.Register(Marker, new SpriteArt(16, 16).Add(SpriteShape.Circle(0.5f, 0.5f, 0.45f, SpritePalette.Orange).WithStroke(1.5f, Color.white)));
        atlas.Register(TapButton, TapArt());
        atlas.Register(TapHint, Panel(new Color(1f, 1f, 1f, 0.92f), Color.white, 18f, SpritePalette.Orange, 3f, 6f));
        // The radius of 8 is half the height of 16, which rounds the ends completely. The fill
        // below has the same canvas size and a radius of 7.
        atlas.Register(Gauge, new SpriteArt(32, 16).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0f, 0f, 0f, 0.45f), 8f)
            .WithStroke(2f, new Color(1f, 1f, 1f, 0.7f))));
        atlas.Register(GaugeFill, new SpriteArt(32, 16).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.98f, 0.55f, 0.1f, 1f), 7f)
            .WithGradient(new Color(1f, 0.86f, 0.2f, 1f))));
        // Two corners lie on the top edge and the third at the bottom centre, so the arrow points
        // down.
        atlas.Register(Tip, new SpriteArt(32, 24).Add(SpriteShape.Polygon(SpritePalette.Gold, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 0f))
            .WithStroke(2f, SpritePalette.Ink)));
        // The index counts from 0 and the digit from 1, so Digits[0] shows "1" and Digits[2] shows
        // "3".
        for (int i = 0; i < Digits.Length; i++) atlas.Register(Digits[i], Digit(i + 1));
    }

    /// <summary>A rounded panel shaded from bottom to top, with an edge and a soft shadow.</summary>
    static SpriteArt Panel(Color bottom, Color top, float radius, Color edge, float stroke, float shadow) =>
        new SpriteArt(64, 64).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), bottom, radius)
            .WithGradient(top)
            .WithStroke(stroke, edge)
            .WithShadow(SpritePalette.Shadow, new Vector2(0f, -shadow * 0.4f), shadow));

    /// <summary>A disc hanging from a ribbon, with the place number embossed on it.</summary>
    static SpriteArt Medal(Color metal, Color shine, Color edge, string place)
    {
        // The ribbons cross: the blue one runs from the upper left towards the right, the red one
        // from the upper right towards the left. Red is added second and lies on top.
        Color ribbonA = new(0.12f, 0.32f, 0.8f, 1f), ribbonB = new(0.85f, 0.15f, 0.18f, 1f);
        // The canvas is not square, so a round disc needs unequal fractions: 0.88 of 64 and 0.7 of
        // 80 are both about 56 pixels. The disc follows the ribbons to hide their lower ends.
        // Disc, ring, star and number share the centre y 0.37, so moving one means moving all
        // four.
        return new SpriteArt(64, 80)
            .Add(SpriteShape.Polygon(ribbonA, new Vector2(0.16f, 1f), new Vector2(0.42f, 1f), new Vector2(0.62f, 0.55f), new Vector2(0.42f, 0.5f)))
            .Add(SpriteShape.Polygon(ribbonB, new Vector2(0.58f, 1f), new Vector2(0.84f, 1f), new Vector2(0.58f, 0.5f), new Vector2(0.38f, 0.55f)))
            .Add(SpriteShape.Ellipse(new Rect(0.06f, 0.02f, 0.88f, 0.7f), metal).WithGradient(shine).WithStroke(3f, edge)
                .WithShadow(new Color(0f, 0f, 0f, 0.4f), new Vector2(0f, -3f), 5f))
            .Add(SpriteShape.Ring(new Rect(0.18f, 0.11f, 0.64f, 0.52f), new Color(edge.r, edge.g, edge.b, 0.55f), 2f))
            .Add(SpriteShape.Star(new Rect(0.2f, 0.12f, 0.6f, 0.5f), new Color(shine.r, shine.g, shine.b, 0.55f), 5, 0.45f))
            .Add(SpriteShape.Glyph(new Rect(0.06f, 0.14f, 0.88f, 0.46f), place, edge, FontStyle.Bold, 0.82f));
    }

    /// <summary>
    /// The text box is centred on the disc: 0.08 + 0.42 and 0.16 + 0.34 both give 0.5.
    /// </summary>
    static SpriteArt VsMark() => new SpriteArt(64, 64)
        .Add(SpriteShape.Circle(0.5f, 0.5f, 0.47f, red).WithGradient(redTop).WithStroke(3f, Color.white)
            .WithShadow(new Color(0f, 0f, 0f, 0.45f), new Vector2(0f, -3f), 6f))
        .Add(SpriteShape.Glyph(new Rect(0.08f, 0.16f, 0.84f, 0.68f), "VS", Color.white, FontStyle.Bold, 0.78f));

    /// <summary>
    /// The bars span x 0.32 to 0.44 and 0.56 to 0.68, mirrored about the centre, with a gap as wide
    /// as one bar.
    /// </summary>
    static SpriteArt PauseArt() => new SpriteArt(48, 48)
        .Add(SpriteShape.Circle(0.5f, 0.5f, 0.46f, SpritePalette.Orange).WithGradient(SpritePalette.OrangeTop).WithStroke(2.5f, Color.white)
            .WithShadow(SpritePalette.Shadow, new Vector2(0f, -2f), 5f))
        .Add(SpriteShape.RoundedRect(new Rect(0.32f, 0.28f, 0.12f, 0.44f), Color.white, 2f))
        .Add(SpriteShape.RoundedRect(new Rect(0.56f, 0.28f, 0.12f, 0.44f), Color.white, 2f));

    /// <summary>A big round pad with a ring, pressed with the thumb.</summary>
    static SpriteArt TapArt() => new SpriteArt(128, 128)
        .Add(SpriteShape.Circle(0.5f, 0.5f, 0.48f, SpritePalette.Orange).WithGradient(SpritePalette.OrangeTop).WithStroke(4f, Color.white)
            .WithShadow(new Color(0f, 0f, 0f, 0.45f), new Vector2(0f, -5f), 10f))
        .Add(SpriteShape.Ring(new Rect(0.16f, 0.16f, 0.68f, 0.68f), new Color(1f, 1f, 1f, 0.55f), 4f));

    /// <summary>A digit of the countdown: large, white on a dark disc in a gold ring.</summary>
    static SpriteArt Digit(int n)
    {
        // The invariant culture keeps the text independent of the device's language settings.
        string text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The number is drawn twice: first in half-transparent black, then in white. The dark
        // copy's box lies 0.02 further right and 0.04 lower, 3.2 and 6.4 of the 160 pixels, and so
        // acts as a drop shadow. In the reverse order it would darken the white digit.
        return new SpriteArt(160, 160)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.47f, new Color(0.05f, 0.09f, 0.25f, 0.88f)).WithStroke(8f, gold)
                .WithShadow(new Color(0f, 0f, 0f, 0.45f), new Vector2(0f, -6f), 12f))
            .Add(SpriteShape.Glyph(new Rect(0.1f, 0.06f, 0.84f, 0.84f), text, new Color(0f, 0f, 0f, 0.5f), FontStyle.Bold, 0.92f))
            .Add(SpriteShape.Glyph(new Rect(0.08f, 0.1f, 0.84f, 0.84f), text, Color.white, FontStyle.Bold, 0.92f));
    }
}
