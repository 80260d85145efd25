/*
 * Registers four notice backgrounds in a UIAtlas, all built by Panel, so they differ only in
 * colours and corner radius.
 */
namespace Podium.Game;

/// <summary>Backgrounds of the match notices: rounded panels with a soft shadow, drawn sliced at any size.</summary>
public static class NoticeSprites
{
    public const string Banner = "notice_banner";
    public const string Card = "notice_card";
    public const string Pill = "notice_pill";
    public const string Bubble = "notice_bubble";

    public static void Register(UIAtlas atlas)
    {
        atlas.Register(Banner, Panel(SpritePalette.Navy, SpritePalette.NavyTop, 18f));
        atlas.Register(Card, Panel(SpritePalette.Orange, SpritePalette.OrangeTop, 16f));
        atlas.Register(Pill, Panel(SpritePalette.Green, SpritePalette.GreenTop, 22f));
        atlas.Register(Bubble, Panel(new Color(1f, 1f, 1f, 0.96f), new Color(0.93f, 0.95f, 1f, 0.96f), 14f));
    }

    /// <summary>
    /// The rim and shadow are fixed here and shared by all the notices. The radius must stay below
    /// 32, half the 64 unit side, to leave a middle part that can stretch when sliced.
    /// </summary>
    static SpriteArt Panel(Color bottom, Color top, float radius) =>
        new SpriteArt(64, 64).Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), bottom, radius)
            .WithGradient(top)
            .WithStroke(2f, SpritePalette.Edge)
            .WithShadow(SpritePalette.Shadow, new Vector2(0f, -4f), 10f));
}
