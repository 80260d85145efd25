using Podium.Desktop.Ui;

namespace Podium.Desktop.Tests;

/// <summary>How much of the screen the interface hides, for the 3D view under a page that may be redrawn less often.</summary>
public class UiCoverageTests
{
    static readonly (int, int, int, int) Screen = (0, 0, 540, 900);

    /// <summary>A sprite of a size in window pixels at a place (its centre), tinted with an alpha.</summary>
    internal static UiPiece Sprite(float width, float height, float centreX, float centreY, float alpha, (int, int, int, int) scissor, string art = "panel")
    {
        new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        UISprite s = UITools.AddWidget<UISprite>(UIRoot.Create().gameObject, "s", 0);
        var atlas = new UIAtlas("tests");
        atlas.Register("panel", SpriteArt.RoundedBox(40, 40, Color.white, 0.2f));
        atlas.Register("ring", new SpriteArt(40, 40).Add(SpriteShape.Ring(new Rect(0f, 0f, 1f, 1f), Color.white, 0.1f)));
        s.atlas = atlas;
        s.spriteName = art;
        s.SetDimensions(100, 100);
        var m = new UiAffine(width / 100f, 0f, 0f, height / 100f, centreX, centreY);
        return new UiPiece(new UIDrawItem(s, -1, alpha), m, new Color(1f, 1f, 1f, alpha), scissor, Screen);
    }

    [Theory]
    [InlineData(540f, 900f, 1f, 1f)]     // a full-screen page
    [InlineData(540f, 450f, 1f, 0.5f)]   // the top half
    [InlineData(270f, 900f, 0.95f, 0.5f)] // the left half, nearly opaque
    [InlineData(540f, 900f, 0.6f, 0f)]   // a dimmer lets the view through
    public void A_page_hides_the_share_of_the_screen_its_nearly_opaque_sprites_cover(float w, float h, float alpha, float share)
    {
        float x = w >= 540f ? 270f : w * 0.5f, y = h >= 900f ? 450f : h * 0.5f;
        var pieces = new List<UiPiece> { Sprite(w, h, x, y, alpha, Screen) };
        Assert.Equal(share, UiCoverage.Share(pieces, Screen), 2);
    }

    [Fact]
    public void Overlapping_sprites_count_once_and_a_scroll_region_cuts_them()
    {
        var pieces = new List<UiPiece>
        {
            Sprite(540f, 450f, 270f, 225f, 1f, Screen),
            Sprite(540f, 450f, 270f, 225f, 1f, Screen),
            // A list as tall as the screen seen through a region of its lower quarter.
            Sprite(540f, 900f, 270f, 450f, 1f, (0, 675, 540, 225)),
        };
        Assert.Equal(0.75f, UiCoverage.Share(pieces, Screen), 2);
    }

    [Fact]
    public void Art_that_does_not_fill_its_box_hides_nothing()
    {
        var pieces = new List<UiPiece> { Sprite(540f, 900f, 270f, 450f, 1f, Screen, "ring") };
        Assert.Equal(0f, UiCoverage.Share(pieces, Screen));
    }
}
