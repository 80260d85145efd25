namespace Podium.Game;

/// <summary>The art of the race guides: the flash of a tapped button.</summary>
public static class RaceSprites
{
    public const string TapFlash = "race_tap_flash";

    public static void Register(UIAtlas atlas)
    {
        atlas.Register(TapFlash, new SpriteArt(128, 128)
            .Add(SpriteShape.Circle(0.5f, 0.5f, 0.5f, new Color(1f, 0.95f, 0.6f, 0.55f)))
            .Add(SpriteShape.Ring(new Rect(0.02f, 0.02f, 0.96f, 0.96f), SpritePalette.Gold, 7f)));
    }
}
