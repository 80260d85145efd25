/*
 * Checks when a sprite's cached texture is baked, kept or given up, by playing frames through
 * BakedSprite without drawing. Frame stands for one drawn frame: it takes the sprite's geometry,
 * asks Update whether to bake and, if so, lets Baking set the size. The tests change the scale or
 * the bar's value between frames, then read that answer and Current. The order of the Frame calls
 * matters, since each one moves the cache on.
 */
using Podium.Desktop.Ui;

namespace Podium.Desktop.Tests;

public class BakedSpriteTests
{
    static UISprite Sprite(int width, int height)
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        UIRoot root = UIRoot.Create();
        host.Step();
        var atlas = new UIAtlas("tests");
        atlas.Register("fill", new SpriteArt(100, 100).Add(SpriteShape.Rectangle(new Rect(0, 0, 1, 1), Color.white)));
        UISprite sprite = UITools.AddWidget<UISprite>(root.gameObject, "fill", 0);
        sprite.SetDimensions(width, height);
        sprite.atlas = atlas;
        sprite.spriteName = "fill";
        return sprite;
    }

    /// <summary>
    /// Both kinds of bar start full. The filled one uses the sprite's own vertical fill, the other
    /// keeps the sprite's default type, and the theory holds both to the same baking rules.
    /// </summary>
    static UIProgressBar Bar(bool filled, out UISprite fill)
    {
        fill = Sprite(40, 200);
        if (filled)
        {
            fill.type = UISprite.Type.Filled;
            fill.fillDirection = UISprite.FillDirection.Vertical;
        }
        UIProgressBar bar = fill.gameObject.AddComponent<UIProgressBar>();
        bar.foregroundWidget = fill;
        bar.fillDirection = UIProgressBar.FillDirection.BottomToTop;
        bar.value = 1f;
        return bar;
    }

    // What the sprite cache does with a frame's geometry, without a window to bake into: true when it baked.
    static bool Frame(BakedSprite baked, UISprite sprite, float scale = 1f, bool now = false)
    {
        // The geometry is asked for with the inverse of the scale: 1.6 gives 0.625.
        UIGeometry g = sprite.GetGeometry(1f / scale);
        if (!baked.Update(g, scale, now)) return false;
        baked.Baking(g, scale, out baked.width, out baked.height);
        return true;
    }

    [Fact]
    public void A_sprite_too_big_for_one_texture_is_baked_smaller_once_and_then_kept()
    {
        // A dimmer three screens wide and high, as the tutorial pages lay under their card, in a window a little bigger than the design.
        UISprite dim = Sprite(1440, 2400);
        var baked = new BakedSprite();
        // With now set, the first frame bakes at once instead of waiting for a second, unchanged
        // one.
        Assert.True(Frame(baked, dim, 1.13f, now: true));
        // At full scale the height would be 2400 * 1.13 = 2712, so the texture has to shrink to
        // MaxSide, yet keep at least 2000.
        Assert.InRange(baked.height, 2000, BakedSprite.MaxSide);
        Assert.True(baked.scale < 1f);
        for (int frame = 0; frame < 3; frame++) Assert.False(Frame(baked, dim, 1.13f), "baked again at the scale it already shows at");
        Assert.True(baked.Current);
        // A new scale makes the old texture out of date at once, but the new one is baked only
        // when the scale holds for a second frame.
        Assert.False(Frame(baked, dim, 1.6f));
        Assert.False(baked.Current);
        Assert.True(Frame(baked, dim, 1.6f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bar_is_drawn_from_its_triangles_while_its_value_changes_baked_once_it_holds_and_shows_nothing_when_empty(bool filled)
    {
        UIProgressBar bar = Bar(filled, out UISprite fill);
        var baked = new BakedSprite();
        // The first frame only notes the geometry, the second finds it unchanged and bakes, and
        // the third keeps the texture.
        Assert.False(Frame(baked, fill));
        Assert.False(baked.Current);
        Assert.True(Frame(baked, fill));
        Assert.False(Frame(baked, fill));
        Assert.True(baked.Current);

        // A gauge that moves every frame is never baked: each frame's texture would be good for that frame only.
        for (int frame = 0; frame < 5; frame++)
        {
            bar.value = 0.3f + 0.1f * frame;
            Assert.False(Frame(baked, fill));
            Assert.False(baked.Current, "the texture of an earlier value would show");
        }
        // The value still stands where the loop left it, at about 0.7, so this is its second frame
        // and it bakes.
        Assert.True(Frame(baked, fill));
        Assert.True(baked.Current);

        bar.value = 0f;
        Assert.False(Frame(baked, fill));
        Assert.False(baked.Current, "the fuller bar's texture would still show");
        if (filled) Assert.False(baked.shows);

        // About the value baked before the bar was emptied, yet it has to hold for two frames
        // again: the earlier texture is not taken up.
        bar.value = 0.7f;
        Assert.False(Frame(baked, fill));
        Assert.True(Frame(baked, fill));
        Assert.True(baked.Current);
    }
}
