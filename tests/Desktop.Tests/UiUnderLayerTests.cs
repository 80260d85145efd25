using Podium.Desktop.Ui;

namespace Podium.Desktop.Tests;

/// <summary>Which moving markers under a still page the page's panels hide, so a picture holding the page may leave them out.</summary>
public class UiUnderLayerTests
{
    static readonly (int, int, int, int) Screen = (0, 0, 540, 900);

    [Theory]
    [InlineData(0.62f, 0.94f, 270f, 450f, true)]   // a dimmer and a panel: about 2 % shows through
    [InlineData(0f, 0.94f, 270f, 450f, false)]     // the panel alone lets 6 % through
    [InlineData(0f, 1f, 270f, 450f, true)]         // an opaque panel
    [InlineData(0f, 1f, 40f, 250f, false)]         // by the panel's rounded corner
    [InlineData(0.62f, 1f, 270f, 850f, false)]     // below the panel, under the dimmer only
    public void A_marker_is_hidden_only_where_the_page_s_panels_let_almost_nothing_through(float dim, float panel, float x, float y, bool hidden)
    {
        var pieces = new List<UiPiece>
        {
            UiCoverageTests.Sprite(30f, 20f, x, y, 1f, Screen, "ring"),
            UiCoverageTests.Sprite(540f, 900f, 270f, 450f, dim, Screen),
            UiCoverageTests.Sprite(500f, 400f, 270f, 450f, panel, Screen),
        };
        Assert.Equal(hidden, UiUnderLayer.Hidden(pieces, 0, 1, 3));
    }
}
