/*
 * Draws both sprites in code from layered shapes and registers them in the given atlas under the
 * constant names, by which they can then be looked up.
 */
namespace Podium.Game;

/// <summary>The art of the pistol panel: the sight frame and the sweeping sight dot.</summary>
public static class ShotSprites
{
    public const string SightFrame = "shot_sight_frame";
    public const string SightDot = "shot_sight_dot";

    public static void Register(UIAtlas atlas)
    {
        var green = new Color(0.2f, 0.95f, 0.35f, 1f);
        var shade = new Color(0f, 0f, 0f, 0.45f);
        // Positions are shares of the sprite, so the two ticks start on the green outline's edges
        // at 0.04 and 0.96.
        atlas.Register(SightFrame, new SpriteArt(160, 112)
            .Add(SpriteShape.RoundedRect(new Rect(0.02f, 0.02f, 0.96f, 0.96f), new Color(0f, 0f, 0f, 0.08f), 14f).WithStroke(4f, shade))
            .Add(SpriteShape.RoundedRect(new Rect(0.03f, 0.04f, 0.94f, 0.92f), new Color(0f, 0f, 0f, 0f), 12f).WithStroke(2.5f, green))
            .Add(SpriteShape.Line(new Vector2(0.5f, 0.04f), new Vector2(0.5f, 0.2f), 2f, green))
            .Add(SpriteShape.Line(new Vector2(0.5f, 0.8f), new Vector2(0.5f, 0.96f), 2f, green)));
        // The dark disc goes first, leaving a rim of 0.48 - 0.36 = 0.12 around the red one.
        atlas.Register(SightDot, new SpriteArt(32, 32)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.48f, new Color(0f, 0f, 0f, 0.5f)))
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.36f, new Color(1f, 0.15f, 0.1f, 1f))));
    }
}
