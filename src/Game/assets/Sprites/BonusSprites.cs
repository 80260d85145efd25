/*
 * Registers two daily bonus pictures in the atlas, both built from simple shapes inside Register.
 */
namespace Podium.Game;

/// <summary>The daily bonus's art: the green tick of a collected day and the shade laid over its tile.</summary>
public static class BonusSprites
{
    public const string Tick = "bonus_tick";
    public const string Collected = "bonus_collected";

    public static void Register(UIAtlas atlas)
    {
        Color white = new(1f, 1f, 1f, 1f);
        // The long stroke starts at x 0.42, just left of where the short one ends at 0.44, so the
        // thick lines overlap and close the corner of the tick.
        atlas.Register(Tick, new SpriteArt(64, 64)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.46f, new Color(0.1f, 0.55f, 0.2f, 1f)).WithGradient(new Color(0.36f, 0.85f, 0.36f, 1f))
                .WithStroke(3f, white).WithShadow(new Color(0f, 0f, 0f, 0.4f), new Vector2(0f, -3f), 5f))
            .Add(SpriteShape.Line(new Vector2(0.27f, 0.5f), new Vector2(0.44f, 0.32f), 8f, white))
            .Add(SpriteShape.Line(new Vector2(0.42f, 0.32f), new Vector2(0.74f, 0.68f), 8f, white)));
        // An alpha of 0.55 keeps the tile visible underneath.
        atlas.Register(Collected, new SpriteArt(64, 80)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), new Color(0.02f, 0.05f, 0.16f, 0.55f), 16f)));
    }
}
