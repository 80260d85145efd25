using Podium.Desktop.Ui;

namespace Podium.Desktop.Tests;

/// <summary>Which widgets at the bottom of the interface are drawn once into the layer texture, frame after frame.</summary>
public class UiLayerCacheTests
{
    static readonly (int, int, int, int) Screen = (0, 0, 540, 900);

    sealed class Page
    {
        readonly List<UIWidget> widgets = new();
        readonly UiAffine[] placed;

        public Page(int sprites, bool textureSecond = false)
        {
            new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
            UIRoot root = UIRoot.Create();
            var atlas = new UIAtlas("tests");
            atlas.Register("box", new SpriteArt(10, 10).Add(SpriteShape.Rectangle(new Rect(0, 0, 1, 1), Color.white)));
            for (int i = 0; i < sprites; i++)
            {
                UIWidget w = textureSecond && i == 1
                    ? UITools.AddWidget<UITexture>(root.gameObject, "t", i)
                    : UITools.AddWidget<UISprite>(root.gameObject, "s" + i, i);
                if (w is UISprite s)
                {
                    s.atlas = atlas;
                    s.spriteName = "box";
                }
                w.SetDimensions(20, 20);
                widgets.Add(w);
            }
            placed = new UiAffine[sprites];
            for (int i = 0; i < sprites; i++) placed[i] = new UiAffine(1.125f, 0f, 0f, -1.125f, 100f + i, 450f);
        }

        public void Move(int i) => placed[i] = new UiAffine(1.125f, 0f, 0f, -1.125f, placed[i].tx + 0.5f, 450f);

        /// <summary>A frame: the count the cache asks to draw into its texture, and how many it holds.</summary>
        public (int compose, int held) Frame()
        {
            var pieces = new List<UiPiece>();
            for (int i = 0; i < widgets.Count; i++)
                pieces.Add(new UiPiece(new UIDrawItem(widgets[i], -1, 1f), placed[i], Color.white, Screen, Screen));
            int compose = UiLayerCache.Check(pieces, 0, 0, 0);
            return (compose, UiLayerCache.held);
        }
    }

    [Fact]
    public void A_still_page_is_held_from_its_third_frame_on_and_let_go_while_a_widget_in_it_moves()
    {
        var page = new Page(6);
        Assert.Equal((0, 0), page.Frame());
        Assert.Equal((0, 0), page.Frame());
        Assert.Equal((6, 6), page.Frame());
        Assert.Equal((0, 6), page.Frame());

        page.Move(2);
        Assert.Equal((0, 0), page.Frame());
        Assert.Equal((0, 0), page.Frame());
        Assert.Equal((6, 6), page.Frame());

        // A widget moving every frame: those under it are held, it and those over it are drawn as they are.
        for (int frame = 0; frame < 3; frame++)
        {
            page.Move(4);
            page.Frame();
        }
        page.Move(4);
        Assert.Equal((0, 4), page.Frame());
        Assert.Equal(4, UiLayerCache.held);
    }

    [Fact]
    public void A_marker_moving_every_frame_under_a_still_page_is_drawn_as_it_is_and_the_page_over_it_is_held()
    {
        var page = new Page(6);
        for (int frame = 0; frame < 2; frame++)
        {
            page.Move(0);
            page.Frame();
        }
        page.Move(0);
        Assert.Equal((5, 5), page.Frame());
        Assert.Equal(1, UiLayerCache.under);
        page.Move(0);
        Assert.Equal((0, 5), page.Frame());

        // Once the marker stands still too, the whole page is held from the bottom.
        Assert.Equal((0, 0), page.Frame());
        Assert.Equal((6, 6), page.Frame());
        Assert.Equal(0, UiLayerCache.under);
    }

    [Theory]
    [InlineData(0, 7, 1)]
    [InlineData(1, 6, 2)]
    [InlineData(3, 4, 4)]
    // Past the first few, the still ones under the moving one are held and it and those over it are drawn as they are.
    [InlineData(4, 4, 0)]
    public void A_marker_moving_every_frame_among_the_first_widgets_is_drawn_as_it_is_with_those_under_it(int marker, int held, int under)
    {
        var page = new Page(8);
        for (int frame = 0; frame < 4; frame++)
        {
            page.Move(marker);
            page.Frame();
        }
        page.Move(marker);
        Assert.Equal((0, held), page.Frame());
        Assert.Equal(under, UiLayerCache.under);
    }

    [Fact]
    public void A_texture_widget_is_never_held_nor_what_lies_over_it_and_a_few_widgets_are_not_worth_a_texture()
    {
        var textured = new Page(6, textureSecond: true);
        for (int frame = 0; frame < 4; frame++) Assert.Equal((0, 0), textured.Frame());

        var few = new Page(3);
        for (int frame = 0; frame < 4; frame++) Assert.Equal((0, 0), few.Frame());
    }
}
