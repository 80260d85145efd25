/*
 * Checks the quadratic Bezier2 and the cubic Bezier3 against the mathematics of Bezier curves: end
 * points, blended points, tangents and pitch. Each test gives a curve its points with Init and
 * only then asks for values at a parameter t, where values below 0 or above 1 count as the nearer
 * end.
 */
namespace Podium.Game.Tests.Match;

public class CurveTests
{
    /// <summary>
    /// Decimals such as 0.1 and -3.3 have no exact float form, so an end point reached through
    /// rounded arithmetic would show up as unequal.
    /// </summary>
    static readonly Vector3 P0 = new(0.1f, 0.7f, -3.3f), P1 = new(2.9f, 11.3f, 4.7f), P2 = new(7.3f, 0.3f, 9.1f), P3 = new(-1f, 2f, 13f);

    [Fact]
    public void Both_curves_start_and_end_exactly_on_their_end_points_and_hold_there_past_them()
    {
        var quad = new Bezier2();
        quad.Init(P0, P1, P2);
        var cubic = new Bezier3();
        cubic.Init(P0, P1, P2, P3);

        // Comparing the components as tuples demands exact equality on each axis, also for a t of
        // 3 or -2.
        Assert.Equal((P0.x, P0.y, P0.z), (quad.GetPoint(0f).x, quad.GetPoint(0f).y, quad.GetPoint(0f).z));
        Assert.Equal((P2.x, P2.y, P2.z), (quad.GetPoint(1f).x, quad.GetPoint(1f).y, quad.GetPoint(1f).z));
        Assert.Equal((P2.x, P2.y, P2.z), (quad.GetPoint(3f).x, quad.GetPoint(3f).y, quad.GetPoint(3f).z));
        Assert.Equal((P0.x, P0.y, P0.z), (quad.GetPoint(-2f).x, quad.GetPoint(-2f).y, quad.GetPoint(-2f).z));
        Assert.Equal((P0.x, P0.y, P0.z), (cubic.GetPoint(0f).x, cubic.GetPoint(0f).y, cubic.GetPoint(0f).z));
        Assert.Equal((P3.x, P3.y, P3.z), (cubic.GetPoint(1f).x, cubic.GetPoint(1f).y, cubic.GetPoint(1f).z));
        Assert.Equal((P3.x, P3.y, P3.z), (cubic.GetPoint(9f).x, cubic.GetPoint(9f).y, cubic.GetPoint(9f).z));
        Assert.True(quad.GetTang(5f) == quad.GetTang(1f));
        Assert.True(cubic.GetTang(-5f) == cubic.GetTang(0f));
    }

    [Fact]
    public void The_quadratic_is_the_blend_of_its_points_with_the_derivative_as_tangent()
    {
        var quad = new Bezier2();
        quad.Init(P0, P1, P2);
        // The weights are (1-t)², 2t(1-t) and t², which at t = 0.5 give 0.25, 0.5 and 0.25.
        Assert.True(quad.GetPoint(0.5f) == 0.25f * P0 + 0.5f * P1 + 0.25f * P2);
        Assert.True(quad.GetTang(0f) == 2f * (P1 - P0));
        Assert.True(quad.GetTang(1f) == 2f * (P2 - P1));
        // a0 is the factor of t² once the blend is multiplied out.
        Assert.True(quad.a0 == P0 - 2f * P1 + P2);
    }

    [Fact]
    public void The_cubic_tangent_is_its_derivative()
    {
        var cubic = new Bezier3();
        cubic.Init(P0, P1, P2, P3);
        Assert.True(cubic.GetTang(0f) == 3f * (P1 - P0));
        Assert.True(cubic.GetTang(1f) == 3f * (P3 - P2));
        Vector3 ahead = cubic.GetPoint(0.5001f), behind = cubic.GetPoint(0.4999f);
        // Compares the tangent with the slope between two points 0.0002 apart in t; the margin
        // absorbs the float error of subtracting nearly equal points.
        Assert.True(((ahead - behind) / 0.0002f - cubic.GetTang(0.5f)).magnitude < 0.05f);
    }

    /// <summary>
    /// The rows are straight up, the same line downwards, a bent curve at constant height 2, four
    /// equal points with no direction at all, and a line rising 1 for each 1 forward, which gives
    /// 45.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 4f, 0f, 0f, 8f, 0f, 0f, 90f)]
    [InlineData(0f, 8f, 0f, 0f, 4f, 0f, 0f, 0f, 0f, 0f, -90f)]
    [InlineData(0f, 2f, 0f, 3f, 2f, 1f, 9f, 2f, 4f, 0.5f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0.5f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 1f, 0f, 0f, 2f, 0f, 45f)]
    public void The_pitch_is_positive_while_rising_and_plus_or_minus_ninety_straight_up_or_down(
        float ax, float ay, float az, float bx, float by, float bz, float cx, float cy, float cz, float t, float pitch)
    {
        var quad = new Bezier2();
        quad.Init(new Vector3(ax, ay, az), new Vector3(bx, by, bz), new Vector3(cx, cy, cz));
        Vector3 angles = quad.GetDirAng(t);
        Assert.Equal(pitch, angles.x, 3);
        Assert.Equal((0f, 0f), (angles.y, angles.z));

        var cubic = new Bezier3();
        // Using the middle point twice keeps the cubic's end tangents in the quadratic's
        // directions, so the same pitch is expected.
        cubic.Init(new Vector3(ax, ay, az), new Vector3(bx, by, bz), new Vector3(bx, by, bz), new Vector3(cx, cy, cz));
        Assert.Equal(pitch, cubic.GetDirAng(t).x, 3);
    }
}
