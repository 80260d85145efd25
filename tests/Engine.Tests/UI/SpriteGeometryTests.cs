/*
 * Checks the triangles, colours and glyphs that a sprite builds from its art, and whether it
 * reports itself as opaque. Most tests register one piece of art in a fresh atlas through Sprite,
 * set the fill, slicing or crop, and measure what GetGeometry returns. Positions are relative to
 * the widget's centre, so a 100 x 100 sprite spans -50 to 50 on both axes. Measured areas and
 * distances get a tolerance because shape edges may fade out instead of ending sharply.
 */
namespace Podium.Engine.Tests.UI;

public class SpriteGeometryTests
{
    static UISprite Sprite(UiScene ui, SpriteArt art, int w = 100, int h = 100, string name = "test")
    {
        // The art must be registered under the same name that is given to spriteName, as that is
        // how the sprite finds it in its atlas.
        var atlas = new UIAtlas("tests");
        atlas.Register(name, art);
        UISprite s = ui.Widget<UISprite>("s", 0, 0, w, h);
        s.atlas = atlas;
        s.spriteName = name;
        return s;
    }

    static SpriteArt Square() => new SpriteArt(100, 100).Add(SpriteShape.Rectangle(new Rect(0, 0, 1, 1), Color.white));

    /// <summary>Area covered by the opaque triangles.</summary>
    static float OpaqueArea(UIGeometry g)
    {
        float area = 0f;
        // Vertices are not shared between triangles: each run of three positions, with the colours
        // at the same indices, is one triangle.
        for (int i = 0; i + 2 < g.positions.Count; i += 3)
        {
            // One see-through corner is enough to leave a triangle out, so soft edges do not count
            // and the result falls slightly short of the true area.
            if (g.colors[i].a < 0.99f || g.colors[i + 1].a < 0.99f || g.colors[i + 2].a < 0.99f) continue;
            Vector2 a = g.positions[i], b = g.positions[i + 1], c = g.positions[i + 2];
            // Half the absolute cross product of two edges is the triangle's area, whichever way
            // its corners wind.
            area += MathF.Abs((b.x - a.x) * (c.y - a.y) - (c.x - a.x) * (b.y - a.y)) * 0.5f;
        }
        return area;
    }

    [Theory]
    [InlineData(UISprite.FillDirection.Horizontal, false, 0.3f)]
    [InlineData(UISprite.FillDirection.Vertical, true, 0.6f)]
    [InlineData(UISprite.FillDirection.Radial90, false, 0.5f)]
    [InlineData(UISprite.FillDirection.Radial180, true, 0.5f)]
    [InlineData(UISprite.FillDirection.Radial360, false, 0.25f)]
    [InlineData(UISprite.FillDirection.Radial360, false, 0.75f)]
    [InlineData(UISprite.FillDirection.Radial360, true, 0.875f)]
    public void A_filled_sprite_covers_its_fill_amount_of_the_rectangle(UISprite.FillDirection dir, bool invert, float amount)
    {
        var ui = new UiScene();
        UISprite s = Sprite(ui, Square());
        s.type = UISprite.Type.Filled;
        s.fillDirection = dir;
        s.invert = invert;
        s.fillAmount = amount;
        float covered = OpaqueArea(s.GetGeometry(1f)) / (100f * 100f);
        // The range reaches further down than up because OpaqueArea skips faded edges. For an
        // amount of 0.3 it accepts 0.27 to 0.305.
        Assert.InRange(covered, amount - 0.03f, amount + 0.005f);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(false, 0.75f)]
    [InlineData(true, 0.25f)]
    public void A_radial_fill_sweeps_from_the_top(bool invert, float amount)
    {
        var ui = new UiScene();
        UISprite s = Sprite(ui, Square());
        s.type = UISprite.Type.Filled;
        s.fillDirection = UISprite.FillDirection.Radial360;
        s.invert = invert;
        s.fillAmount = amount;
        UIGeometry g = s.GetGeometry(1f);
        for (int i = 0; i + 2 < g.positions.Count; i += 3)
        {
            // The average of the corners tells which quadrant a triangle lies in. The margin of 1
            // in the checks below tolerates triangles that straddle an axis.
            Vector2 c = (g.positions[i] + g.positions[i + 1] + g.positions[i + 2]) / 3f;
            bool topLeft = c.x < -1f && c.y > 1f, topRight = c.x > 1f && c.y > 1f;
            // The plain sweep runs clockwise from the top: a quarter stays in the top right, and
            // three quarters leave only the top left empty. Inverted, a quarter stays in the top
            // left.
            if (!invert && amount <= 0.25f) Assert.False(c.x < -1f || c.y < -1f, $"triangle at {c}");
            if (!invert && amount > 0.5f) Assert.False(topLeft, $"triangle at {c}");
            if (invert) Assert.False(topRight || c.y < -1f, $"triangle at {c}");
        }
    }

    [Fact]
    public void A_fill_of_zero_draws_nothing_and_the_geometry_is_rebuilt_only_on_change()
    {
        var ui = new UiScene();
        UISprite s = Sprite(ui, Square());
        UIGeometry first = s.GetGeometry(1f);
        int count = first.vertexCount;
        Assert.True(count > 0);
        // A scale this close to the last one must return the same object; changing the type and
        // the fill below must bring a new result.
        Assert.Same(first, s.GetGeometry(1.01f));
        s.type = UISprite.Type.Filled;
        s.fillAmount = 0f;
        Assert.Equal(0, s.GetGeometry(1f).vertexCount);
    }

    [Fact]
    public void Simple_sprites_scale_corner_radii_and_sliced_sprites_keep_them()
    {
        var ui = new UiScene();
        UISprite s = Sprite(ui, SpriteArt.RoundedBox(64, 64, Color.white, 16f), w: 128, h: 128);
        float Gap()
        {
            // Finds the opaque vertex nearest to the widget's top right corner at (64, 64), which
            // measures how much the rounding cuts away there.
            float best = float.MaxValue;
            UIGeometry g = s.GetGeometry(0.5f);
            for (int i = 0; i < g.positions.Count; i++)
                if (g.colors[i].a > 0.99f) best = MathF.Min(best, (g.positions[i] - new Vector2(64, 64)).magnitude);
            return best;
        }
        // A corner arc of radius r passes the square corner at r * (sqrt 2 - 1). The simple sprite
        // doubles 64 to 128 and so its radius from 16 to 32, giving about 13.25; the sliced one
        // keeps 16, giving about 6.63.
        float k = MathF.Sqrt(2f) - 1f;
        Assert.InRange(Gap(), 32f * k, 32f * k + 0.5f);
        s.type = UISprite.Type.Sliced;
        Assert.InRange(Gap(), 16f * k, 16f * k + 0.5f);
    }

    [Fact]
    public void A_shadow_reaches_below_the_shape_and_fades_out()
    {
        var ui = new UiScene();
        SpriteArt art = SpriteArt.RoundedBox(100, 40, Color.white, 8f, new SpriteShadow(new Color(0, 0, 0, 0.4f), new Vector2(0, -4), 8f));
        UISprite s = Sprite(ui, art, w: 100, h: 40);
        s.type = UISprite.Type.Sliced;
        UIGeometry g = s.GetGeometry(1f);
        float lowest = float.MaxValue;
        for (int i = 0; i < g.positions.Count; i++) lowest = MathF.Min(lowest, g.positions[i].y);
        // The box ends at -20, the shadow's offset takes it to -24 and its soft edge to -28. Black
        // at zero alpha, checked next, shows that the shadow fades to nothing.
        Assert.Equal(-20f - 4f - 4f, lowest, 0);
        Assert.Contains(g.colors, c => c.a == 0f && c.r == 0f);
    }

    [Fact]
    public void A_draw_region_crops_a_simple_sprite_and_narrows_a_sliced_one()
    {
        var ui = new UiScene();
        UISprite s = Sprite(ui, Square(), w: 200, h: 20);
        // The region is given in fractions of the widget: 0 to 0.25 of a width of 200 spans x from
        // -100 to -50. The sliced sprite is drawn within that strip, so its area is at most 50 *
        // 20 = 1000, less up to 80 for soft edges.
        s.drawRegion = new Vector4(0, 0, 0.25f, 1);
        UIGeometry g = s.GetGeometry(1f);
        Assert.All(g.positions, p => Assert.True(p.x <= -50f + 0.001f));
        s.type = UISprite.Type.Sliced;
        Assert.InRange(OpaqueArea(s.GetGeometry(1f)), 50f * 20f - 80f, 50f * 20f);
    }

    [Fact]
    public void An_unknown_sprite_draws_a_placeholder_and_is_logged_once()
    {
        var ui = new UiScene();
        var atlas = new UIAtlas("empty");
        UISprite a = ui.Widget<UISprite>("a", 0, 0, 50, 50);
        UISprite b = ui.Widget<UISprite>("b", 0, 0, 60, 50);
        a.atlas = atlas;
        b.atlas = atlas;
        a.spriteName = b.spriteName = "ICON_missing";
        Assert.True(a.GetGeometry(1f).vertexCount > 0);
        Assert.Single(a.GetGeometry(1f).glyphs);
        b.GetGeometry(1f);
        // Two sprites and three geometry calls ask for the same missing name, yet one log entry is
        // expected, so the report is not repeated per widget or per call.
        Assert.Equal(1, ui.host.Log.Count("ICON_missing"));
        Assert.False(a.isValid);
    }

    [Fact]
    public void Registering_without_a_name_or_art_is_refused_and_logged()
    {
        // The scene is needed for its host, whose log receives the refusals; no widget is drawn
        // here.
        var ui = new UiScene();
        var atlas = new UIAtlas("refusals");
        atlas.Register("", Square());
        atlas.Register("x", null);
        Assert.Equal(0, atlas.spriteCount);
        Assert.Equal(2, ui.host.Log.Count("a sprite needs a name and art"));
    }

    [Fact]
    public void Every_shape_kind_builds_triangles_inside_its_reach()
    {
        var ui = new UiScene();
        var art = new SpriteArt(100, 100)
            .Add(SpriteShape.Ellipse(new Rect(0, 0, 1, 1), Color.red).WithStroke(3, Color.black))
            .Add(SpriteShape.Ring(new Rect(0.1f, 0.1f, 0.8f, 0.8f), Color.green, 6))
            .Add(SpriteShape.Ring(new Rect(0.1f, 0.1f, 0.8f, 0.8f), Color.green, 6, 90, 120))
            .Add(SpriteShape.Star(new Rect(0.2f, 0.2f, 0.6f, 0.6f), Color.yellow))
            .Add(SpriteShape.Polygon(Color.blue, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1)))
            .Add(SpriteShape.Stripes(new Rect(0, 0, 1, 1), false, Color.red, Color.white, Color.blue))
            .Add(SpriteShape.Line(new Vector2(0, 0), new Vector2(1, 1), 4, Color.black))
            .Add(SpriteShape.Glyph(new Rect(0, 0, 1, 1), "A", Color.white).WithGradient(Color.black));
        UISprite s = Sprite(ui, art);
        UIGeometry g = s.GetGeometry(1f);
        Assert.True(g.vertexCount > 300);
        Assert.Equal(0, g.vertexCount % 3);
        // The box reaches 50 from the centre, and 3 more are allowed for the stroke on the
        // ellipse. The letter is expected as an entry in glyphs, apart from the triangles.
        Assert.All(g.positions, p => Assert.True(MathF.Abs(p.x) <= 53f && MathF.Abs(p.y) <= 53f, $"{p}"));
        Assert.Single(g.glyphs);
    }

    public static IEnumerable<object[]> Coverings()
    {
        // Each case holds a label for the failure message, the art, and whether a sprite showing
        // it at full size should count as opaque. A see-through shape on top does no harm as long
        // as an opaque one below fills the box.
        Color half = new(1f, 1f, 1f, 0.5f);
        yield return new object[] { "an opaque fill of the whole box", Square(), true };
        yield return new object[] { "a fill under a see-through glint",
            Square().Add(SpriteShape.Ellipse(new Rect(0.2f, 0.2f, 0.3f, 0.3f), half)), true };
        yield return new object[] { "a rounded box", SpriteArt.RoundedBox(100, 100, Color.white, 12f), false };
        yield return new object[] { "a see-through fill", new SpriteArt(100, 100).Add(SpriteShape.Rectangle(new Rect(0, 0, 1, 1), half)), false };
        yield return new object[] { "a fill fading out at the top",
            new SpriteArt(100, 100).Add(SpriteShape.Rectangle(new Rect(0, 0, 1, 1), Color.white).WithGradient(half)), false };
        yield return new object[] { "a fill of part of the box", new SpriteArt(100, 100).Add(SpriteShape.Rectangle(new Rect(0, 0, 1, 0.9f), Color.white)), false };
    }

    // The window draws nothing under an opaque sprite that covers the screen: a wrong yes shows a black hole.
    [Theory]
    [MemberData(nameof(Coverings))]
    public void A_sprite_is_opaque_only_when_its_art_fills_its_box_and_nothing_cuts_or_fades_it(string what, SpriteArt art, bool opaque)
    {
        var ui = new UiScene();
        UISprite s = Sprite(ui, art);
        Assert.True(s.isOpaque == opaque, what);
        // The remaining steps take opacity away from a sprite that has it, so they mean nothing
        // for art that was never opaque.
        if (!opaque) return;

        s.alpha = 0.99f;
        Assert.False(s.isOpaque, "faded");
        // Each cause is undone before the next is tried, so every refusal has a single reason. The
        // type stays Filled, which shows that a fill of 1 is opaque again and that the draw region
        // alone ends it.
        s.alpha = 1f;
        s.type = UISprite.Type.Filled;
        s.fillAmount = 0.5f;
        Assert.False(s.isOpaque, "half filled");
        s.fillAmount = 1f;
        Assert.True(s.isOpaque, "filled whole");
        s.drawRegion = new Vector4(0f, 0f, 0.5f, 1f);
        Assert.False(s.isOpaque, "half drawn");
    }
}
