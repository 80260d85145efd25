/*
 * Registers the art of the pages shown after a match in a UIAtlas. Register draws the dimmer,
 * card, header and rows directly from shapes, and leaves the four buttons to Button, which stacks
 * base, face and shine. The names are separate from the menus' own, so restyling a menu button
 * leaves these as they are.
 */
namespace Podium.Game;

/// <summary>
/// The frame of the pages after a match: the screen dimmer, the card, its header ribbon, the list rows and the
/// buttons in four colours, all drawn sliced so they fit any size.
/// </summary>
public static class PageSprites
{
    public const string Dim = "post_dim";
    public const string Card = "post_card";
    public const string Header = "post_header";
    public const string Row = "post_row";
    public const string RowUser = "post_row_user";
    public const string Inset = "post_inset";
    public const string ButtonGreen = "post_btn_green";
    public const string ButtonOrange = "post_btn_orange";
    public const string ButtonBlue = "post_btn_blue";
    public const string ButtonGrey = "post_btn_grey";

    public static readonly Color CardInk = new(0.16f, 0.2f, 0.32f, 1f);
    public static readonly Color SoftInk = new(0.4f, 0.45f, 0.58f, 1f);

    public static void Register(UIAtlas atlas)
    {
        atlas.Register(Dim, new SpriteArt(32, 32).Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), new Color(0.02f, 0.04f, 0.1f, 0.72f))));
        // Corners of radius 26 on both sides leave 12 of the 64 units as the straight middle that
        // stretches when sliced. A radius near 32 would leave none.
        atlas.Register(Card, new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.87f, 0.91f, 0.98f, 1f), 26f)
                .WithGradient(new Color(1f, 1f, 1f, 1f))
                .WithStroke(4f, new Color(1f, 1f, 1f, 0.9f))
                .WithShadow(new Color(0f, 0f, 0f, 0.5f), new Vector2(0f, -8f), 18f)));
        atlas.Register(Header, new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), SpritePalette.Navy, 18f)
                .WithGradient(SpritePalette.NavyTop)
                .WithStroke(3f, new Color(1f, 1f, 1f, 0.55f))
                .WithShadow(new Color(0f, 0f, 0f, 0.35f), new Vector2(0f, -4f), 8f)));
        atlas.Register(Row, new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.85f, 0.89f, 0.97f, 1f), 14f)
                .WithStroke(2f, new Color(0.7f, 0.76f, 0.9f, 1f))));
        // Shares its size and radius with Row, so the user's line keeps the list's shape and
        // stands out by its gold colours and a stroke of 3 instead of 2.
        atlas.Register(RowUser, new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(1f, 0.86f, 0.45f, 1f), 14f)
                .WithGradient(new Color(1f, 0.95f, 0.7f, 1f))
                .WithStroke(3f, new Color(0.93f, 0.6f, 0.1f, 1f))));
        // Has no stroke or shadow, and its colours are darker than the card's, which makes it look
        // sunk into the card.
        atlas.Register(Inset, new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.78f, 0.83f, 0.93f, 1f), 16f)
                .WithGradient(new Color(0.86f, 0.9f, 0.97f, 1f))));
        // The arguments are bottom, top and edge. The edge colour is given by hand, not worked out
        // from the bottom one as in MenuSprites.Gloss, so recolouring a button means changing all
        // three. It shows as a strip of about 5 units, the 0.08 left free below the face.
        atlas.Register(ButtonGreen, Button(new Color(0.13f, 0.6f, 0.22f), new Color(0.42f, 0.86f, 0.32f), new Color(0.05f, 0.36f, 0.12f)));
        atlas.Register(ButtonOrange, Button(new Color(0.9f, 0.38f, 0.06f), new Color(1f, 0.72f, 0.2f), new Color(0.6f, 0.22f, 0.02f)));
        atlas.Register(ButtonBlue, Button(new Color(0.1f, 0.36f, 0.8f), new Color(0.35f, 0.66f, 1f), new Color(0.04f, 0.18f, 0.5f)));
        atlas.Register(ButtonGrey, Button(new Color(0.38f, 0.42f, 0.52f), new Color(0.62f, 0.67f, 0.77f), new Color(0.2f, 0.23f, 0.3f)));
    }

    /// <summary>A glossy pill: a darker base under the face gives it depth, a light band gives it shine.</summary>
    static SpriteArt Button(Color bottom, Color top, Color edge) =>
        new SpriteArt(64, 64)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), edge, 20f)
                .WithShadow(new Color(0f, 0f, 0f, 0.4f), new Vector2(0f, -5f), 8f))
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0.08f, 1f, 0.92f), bottom, 20f)
                .WithGradient(top)
                .WithStroke(2.5f, new Color(1f, 1f, 1f, 0.5f)))
            .Add(SpriteShape.RoundedRect(new Rect(0.06f, 0.6f, 0.88f, 0.3f), new Color(1f, 1f, 1f, 0.08f), 12f)
                .WithGradient(new Color(1f, 1f, 1f, 0.3f)));
}
