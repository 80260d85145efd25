/*
 * Holds fixed colours that sprite code reads directly, as the clock in ShopSprites does with Ink
 * for its hands, so changing a value here recolours the art built from it.
 */
namespace Podium.Game;

/// <summary>The colours the interface sprites share, so screens built by different hands match.</summary>
public static class SpritePalette
{
    public static readonly Color Navy = new(0.07f, 0.13f, 0.3f, 0.94f);
    /// <summary>
    /// The Top colours keep the alpha of their base, 0.94 here, so blending from one to the other
    /// changes the colour but not the opacity.
    /// </summary>
    public static readonly Color NavyTop = new(0.16f, 0.3f, 0.62f, 0.94f);
    public static readonly Color Orange = new(0.93f, 0.42f, 0.08f, 0.96f);
    public static readonly Color OrangeTop = new(1f, 0.68f, 0.2f, 0.96f);
    public static readonly Color Green = new(0.1f, 0.55f, 0.25f, 0.95f);
    public static readonly Color GreenTop = new(0.3f, 0.8f, 0.36f, 0.95f);
    public static readonly Color Gold = new(1f, 0.8f, 0.16f, 1f);
    public static readonly Color Edge = new(1f, 1f, 1f, 0.4f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.45f);
    public static readonly Color Ink = new(0.13f, 0.14f, 0.18f, 1f);
    public static readonly Color Dim = new(0.02f, 0.03f, 0.08f, 0.68f);
}
