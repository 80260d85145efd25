using Podium.Desktop.Ui;

namespace Podium.Desktop.Tests;

public class BakedSpriteTests
{
    static UIProgressBar Bar(bool filled, out UISprite fill)
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        UIRoot root = UIRoot.Create();
        host.Step();
        var atlas = new UIAtlas("tests");
        atlas.Register("fill", new SpriteArt(100, 100).Add(SpriteShape.Rectangle(new Rect(0, 0, 1, 1), Color.white)));
        fill = UITools.AddWidget<UISprite>(root.gameObject, "fill", 0);
        fill.SetDimensions(40, 200);
        fill.atlas = atlas;
        fill.spriteName = "fill";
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

    // What the sprite cache does with a frame's geometry, without a window to bake into.
    static bool Frame(BakedSprite baked, UISprite sprite)
    {
        UIGeometry g = sprite.GetGeometry(1f);
        if (!baked.Update(g, 1f)) return false;
        baked.stamp = g.stamp;
        baked.scale = 1f;
        baked.width = baked.height = 16;
        return true;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_value_set_by_code_is_baked_on_the_next_frame_and_an_empty_bar_shows_nothing(bool filled)
    {
        UIProgressBar bar = Bar(filled, out UISprite fill);
        var baked = new BakedSprite();
        Assert.True(Frame(baked, fill));
        Assert.False(Frame(baked, fill));
        Assert.True(baked.drawable);

        bar.value = 0.4f;
        Assert.True(Frame(baked, fill));
        Assert.True(baked.drawable);

        bar.value = 0f;
        bool rebaked = Frame(baked, fill);
        Assert.True(rebaked || !baked.drawable, "the full bar's texture would still show");
        if (filled) Assert.False(baked.drawable);

        bar.value = 0.7f;
        Assert.True(Frame(baked, fill));
        Assert.True(baked.drawable);
    }
}
