/*
 * Registers two word stamps that share one recipe, Stamp, and differ only in width, word and the
 * three colours passed in.
 */
namespace Podium.Game;

/// <summary>The word stamps of judged actions, at their natural sizes: "perfect" 110 x 22 and "miss" 60 x 22.</summary>
public static class StampSprites
{
    public const string Perfect = "perfect";
    public const string Miss = "miss";

    public static void Register(UIAtlas atlas)
    {
        atlas.Register(Perfect, Stamp(110, "PERFECT", new Color(0.86f, 0.2f, 0.08f), new Color(1f, 0.62f, 0.12f), new Color(0.5f, 0.08f, 0.02f)));
        atlas.Register(Miss, Stamp(60, "MISS", new Color(0.32f, 0.36f, 0.44f), new Color(0.55f, 0.6f, 0.7f), new Color(0.16f, 0.18f, 0.24f)));
    }

    /// <summary>
    /// The corner radius of 11 is half the height of 22, which rounds the ends fully. The word's
    /// box leaves 0.06 of the width free at either side, 6.6 pixels at 110.
    /// </summary>
    static SpriteArt Stamp(int width, string word, Color bottom, Color top, Color edge) =>
        new SpriteArt(width, 22)
            .Add(SpriteShape.RoundedRect(new Rect(0f, 0f, 1f, 1f), bottom, 11f)
                .WithGradient(top)
                .WithStroke(1.5f, edge)
                .WithShadow(new Color(0f, 0f, 0f, 0.4f), new Vector2(0f, -2f), 4f))
            .Add(SpriteShape.Glyph(new Rect(0.06f, 0.12f, 0.88f, 0.8f), word, Color.white, FontStyle.Bold, 0.9f));
}
