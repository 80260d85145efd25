using Podium.Desktop.Windowing;

namespace Podium.Desktop.Tests;

public class DesignViewportTests
{
    [Theory]
    [InlineData(540, 900, 0f, 0f, 1.125f)]
    [InlineData(1000, 800, 260f, 0f, 1f)]
    [InlineData(480, 1000, 0f, 100f, 1f)]
    [InlineData(240, 400, 0f, 0f, 0.5f)]
    public void The_design_screen_fits_the_window_centred_with_bars_on_the_spare_sides(int w, int h, float ox, float oy, float scale)
    {
        DesignViewport v = DesignViewport.Fit(w, h);
        Assert.Equal(ox, v.OffsetX, 3);
        Assert.Equal(oy, v.OffsetY, 3);
        Assert.Equal(scale, v.Scale, 4);
        Assert.Equal(w, v.WindowWidth);
        Assert.Equal(h, v.WindowHeight);
    }

    [Theory]
    // Default window: corners and centre, y flipped to the bottom-left origin.
    [InlineData(540, 900, 0f, 0f, 0f, 800f)]
    [InlineData(540, 900, 540f, 900f, 480f, 0f)]
    [InlineData(540, 900, 270f, 450f, 240f, 400f)]
    [InlineData(540, 900, 54f, 810f, 48f, 80f)]
    // Wide window: 260 px bars left and right; a point on a bar is held to the screen's edge.
    [InlineData(1000, 800, 260f, 0f, 0f, 800f)]
    [InlineData(1000, 800, 500f, 400f, 240f, 400f)]
    [InlineData(1000, 800, 10f, 200f, 0f, 600f)]
    [InlineData(1000, 800, 990f, 200f, 480f, 600f)]
    // Tall window: 100 px bars above and below.
    [InlineData(480, 1000, 100f, 50f, 100f, 800f)]
    [InlineData(480, 1000, 100f, 950f, 100f, 0f)]
    [InlineData(480, 1000, 100f, 700f, 100f, 200f)]
    // Outside the window altogether.
    [InlineData(540, 900, -40f, 2000f, 0f, 0f)]
    public void A_window_point_maps_to_design_pixels_from_the_bottom_left(int w, int h, float wx, float wy, float dx, float dy)
    {
        Vector2 p = DesignViewport.Fit(w, h).ToDesign(wx, wy);
        Assert.Equal(dx, p.x, 3);
        Assert.Equal(dy, p.y, 3);
    }

    [Fact]
    public void A_window_of_no_size_maps_every_point_to_the_origin()
    {
        Vector2 p = DesignViewport.Fit(0, 0).ToDesign(100f, 100f);
        Assert.Equal(Vector2.zero, p);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 260, 0, 480, 800)]
    // The bottom half of the design screen is the lower half of the window (origin top left).
    [InlineData(0f, 0f, 1f, 0.5f, 260, 400, 480, 400)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 500, 0, 240, 400)]
    // A rect reaching past the screen is cut to it.
    [InlineData(-0.5f, 0.75f, 1f, 1f, 260, 0, 240, 200)]
    public void A_camera_rect_becomes_a_window_rectangle_inside_the_design_screen(float x, float y, float rw, float rh,
        int ex, int ey, int ew, int eh)
    {
        var (wx, wy, ww, wh) = DesignViewport.Fit(1000, 800).ToWindow(new Rect(x, y, rw, rh));
        Assert.Equal((ex, ey, ew, eh), (wx, wy, ww, wh));
    }
}
