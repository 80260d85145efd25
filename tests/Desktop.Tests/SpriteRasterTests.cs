using System.Linq;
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

    /// <summary>The pixel of the icon at a point of the art, given as fractions of the art's box from its bottom left.</summary>
    static (int x, int y) IconPixel(int side, float u, float v)
    {
        float margin = WindowIcon.Margin(side), inner = side - 2f * margin;
        return ((int)(margin + u * inner), (int)(side - margin - v * inner));
    }

    [Theory]
    [MemberData(nameof(IconSizes))]
    public void The_icon_is_the_career_medal_gold_on_a_blue_ribbon_in_a_clear_margin(int side)
    {
        SpriteCatalog.Register();

        byte[] icon = WindowIcon.Draw(WindowIcon.Art, side);

        // The face above its star, and the ribbon's left band below the top edge.
        var (fx, fy) = IconPixel(side, 0.5f, 0.66f);
        var (r, g, b, a) = At(icon, side, fx, fy);
        Assert.True(a == 255 && r > 200 && g > 140 && b < 150, $"the face: {r}, {g}, {b}, {a}");
        var (bx, by) = IconPixel(side, 0.34f, 0.9f);
        var (rr, rg, rb, ra) = At(icon, side, bx, by);
        Assert.True(ra > 200 && rb > rr + 80, $"the ribbon: {rr}, {rg}, {rb}, {ra}");
        for (int k = 0; k < side; k++)
            foreach (var (x, y) in new[] { (k, 0), (k, side - 1), (0, k), (side - 1, k) })
                Assert.True(At(icon, side, x, y).a == 0, $"pixel {x}, {y} on the edge of the {side} picture is not clear");
    }

    /// <summary>
    /// The gold body keeps the width-to-height ratio the art gives it (its largest disc), whole and centred: drawn into
    /// a square without regard to the art's own box, or cut by an edge, it comes out taller than wide.
    /// </summary>
    [Theory]
    [InlineData(64)]
    [InlineData(128)]
    [InlineData(256)]
    public void The_medal_s_body_keeps_the_art_s_proportions_whole_and_centred(int side)
    {
        SpriteCatalog.Register();
        SpriteArt art = WindowIcon.Art;
        SpriteShape body = art.shapes.Where(s => s.kind == SpriteShapeKind.Ellipse).MaxBy(s => s.area.width * s.area.height);
        float ratio = body.area.width * art.width / (body.area.height * art.height);

        byte[] icon = WindowIcon.Draw(art, side);

        int left = side, right = -1, top = side, bottom = -1;
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
            {
                var (r, _, b, a) = At(icon, side, x, y);
                if (a < 128 || r < 150 || b > 100) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        float width = right - left + 1, height = bottom - top + 1;
        Assert.InRange(width / height, ratio * 0.97f, ratio * 1.03f);
        Assert.InRange(left + right + 1, side - 2, side + 2);
        Assert.True(bottom < side - WindowIcon.Margin(side), $"the body reaches row {bottom} of {side}");
    }

    public static IEnumerable<object[]> IconSizes()
    {
        foreach (int side in WindowIcon.Sizes) yield return new object[] { side };
    }
}
