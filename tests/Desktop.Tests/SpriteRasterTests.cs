using Podium.Desktop.Windowing;
using Podium.Game;

namespace Podium.Desktop.Tests;

public class SpriteRasterTests
{
    static (int r, int g, int b, int a) At(byte[] picture, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        return (picture[i], picture[i + 1], picture[i + 2], picture[i + 3]);
    }

    // The fan of triangles a shape is filled with meets along lines through pixel centres: each such pixel must be
    // blended once, not twice (darker seams) nor never (holes).
    [Fact]
    public void A_see_through_shape_is_even_across_the_seams_of_its_triangles()
    {
        var art = new SpriteArt(10, 10).Add(SpriteShape.Rectangle(new Rect(0f, 0f, 1f, 1f), new Color(1f, 0f, 0f, 0.5f)));

        byte[] picture = SpriteRaster.Draw(art, 10, 10);

        for (int y = 1; y < 9; y++)
            for (int x = 1; x < 9; x++)
            {
                var (r, g, b, a) = At(picture, 10, x, y);
                Assert.True(r == 255 && g == 0 && b == 0 && Math.Abs(a - 128) <= 1, $"pixel {x}, {y}: {r}, {g}, {b}, {a}");
            }
    }

    // The art's y runs up, the picture's rows down; it keeps its proportions, centred, its edges where they fall.
    [Fact]
    public void Art_lands_upright_centred_with_its_proportions()
    {
        var art = new SpriteArt(20, 40).Add(SpriteShape.Rectangle(new Rect(0f, 0.5f, 1f, 0.5f), new Color(0f, 0f, 1f, 1f)));

        byte[] picture = SpriteRaster.Draw(art, 40, 40);

        foreach (int x in new[] { 10, 20, 29 })
            foreach (int y in new[] { 0, 10, 19 })
                Assert.Equal((0, 0, 255, 255), At(picture, 40, x, y));
        foreach (var (x, y) in new[] { (9, 10), (30, 10), (20, 20), (20, 30) })
            Assert.Equal(0, At(picture, 40, x, y).a);
    }

    [Theory]
    [MemberData(nameof(IconSizes))]
    public void The_icon_is_the_career_medal_gold_on_a_blue_ribbon_in_a_clear_square(int side)
    {
        SpriteCatalog.Register();

        byte[] icon = SpriteRaster.Draw(WindowIcon.Art, side, side);

        // In the middle of the 48 x 64 art: the ribbon at the top, then the medal's face above its star.
        var (r, g, b, a) = At(icon, side, side / 2, side * 7 / 16);
        Assert.True(a == 255 && r > 200 && g > 140 && b < 150, $"the face: {r}, {g}, {b}, {a}");
        var (rr, rg, rb, ra) = At(icon, side, side * 6 / 16, side / 16);
        Assert.True(ra > 200 && rb > rr + 80, $"the ribbon: {rr}, {rg}, {rb}, {ra}");
        foreach (var (x, y) in new[] { (0, 0), (side - 1, 0), (0, side - 1), (side - 1, side - 1) })
            Assert.Equal(0, At(icon, side, x, y).a);
    }

    public static IEnumerable<object[]> IconSizes()
    {
        foreach (int side in WindowIcon.Sizes) yield return new object[] { side };
    }
}
