using Podium.Desktop.Ui;

namespace Podium.Desktop.Tests;

/// <summary>The window box the layer texture is laid over: every pixel a held widget touches must fall inside it.</summary>
public class UiReachTests
{
    [Theory]
    [InlineData(10.5f, 20.25f, 30.75f, 40.5f, 10, 20, 21, 21)]  // parts of pixels round outward
    [InlineData(30.75f, 40.5f, 10.5f, 20.25f, 10, 20, 21, 21)]  // the same corners the other way round
    [InlineData(0f, 0f, 540f, 900f, 0, 0, 540, 900)]            // whole pixels stay as they are
    [InlineData(-3.5f, 5f, 7f, 5f, -4, 5, 11, 0)]               // off the window's edge, and a flat run
    public void The_box_holds_every_point_added_rounded_out_to_whole_pixels(float ax, float ay, float bx, float by, int x, int y, int w, int h)
    {
        UiReach reach = UiReach.Empty;
        reach.Add(ax, ay);
        reach.Add(bx, by);
        Assert.Equal((x, y, w, h), reach.Box);
    }

    [Fact]
    public void Nothing_added_reaches_no_pixel() => Assert.Equal((0, 0, 0, 0), UiReach.Empty.Box);
}
