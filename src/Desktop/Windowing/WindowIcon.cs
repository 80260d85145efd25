using Podium.Game;
using Raylib_cs;

namespace Podium.Desktop.Windowing;

/// <summary>
/// The window's icon: the medal of the career button on Home, drawn from the game's own art at the sizes task bars
/// and window switchers pick from, whole, with a clear margin round it that its soft edges and shadow stay inside.
/// </summary>
internal static unsafe class WindowIcon
{
    public static readonly int[] Sizes = { 16, 32, 48, 64, 128, 256 };

    public static SpriteArt Art => UIAtlas.Default.GetSprite(MenuSprites.Medal);

    /// <summary>The clear margin round the medal in the picture of a side.</summary>
    public static int Margin(int side) => Math.Max(2, side / 16);

    /// <summary>The picture of a side, as straight RGBA bytes with rows from the top.</summary>
    public static byte[] Draw(SpriteArt art, int side) => SpriteRaster.Draw(art, side, side, Margin(side));

    /// <summary>Gives the open window its icon; without the art (the game's sprites not registered) it keeps the system's.</summary>
    public static void Set()
    {
        SpriteArt art = Art;
        if (art is null)
        {
            Podium.Engine.Debug.LogWarning("The window's icon has no art to be drawn from: it keeps the system's icon");
            return;
        }
        Image* images = stackalloc Image[Sizes.Length];
        for (int i = 0; i < Sizes.Length; i++) images[i] = Picture(Draw(art, Sizes[i]), Sizes[i]);
        Raylib.SetWindowIcons(images, Sizes.Length);
        for (int i = 0; i < Sizes.Length; i++) Raylib.UnloadImage(images[i]);
    }

    static Image Picture(byte[] rgba, int side)
    {
        Image image = Raylib.GenImageColor(side, side, Raylib_cs.Color.Blank);
        rgba.AsSpan().CopyTo(new Span<byte>(image.Data, rgba.Length));
        return image;
    }
}
