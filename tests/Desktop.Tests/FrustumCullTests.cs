using Podium.Desktop.Scene;
using NMatrix = System.Numerics.Matrix4x4;

namespace Podium.Desktop.Tests;

public class FrustumCullTests
{
    // A camera at the origin looking along +z (engine space), 60 degrees high, twice as tall as wide.
    static readonly NMatrix ViewProjection = NMatrix.Multiply(
        RaylibSpace.Projection(false, 60f, 5f, 0.3f, 100f, 0.5f), RaylibSpace.View(Vector3.zero, Quaternion.identity));

    [Theory]
    [InlineData(0f, 0f, 10f, false, false)]   // straight ahead
    [InlineData(0f, 0f, -10f, true, true)]    // behind
    [InlineData(30f, 0f, 10f, true, false)]   // far to the right
    [InlineData(-30f, 0f, 10f, true, false)]  // far to the left
    [InlineData(0f, 30f, 10f, true, false)]   // above
    [InlineData(0f, 0f, 150f, true, false)]   // beyond the far plane
    [InlineData(3.5f, 0f, 10f, false, false)] // its edge reaches into the view
    [InlineData(0f, 0f, 0f, false, true)]     // round the camera
    [InlineData(0f, 0f, 1.2f, false, true)]   // its near face closer than the near plane
    public void A_box_is_left_out_only_when_it_lies_wholly_beyond_one_side_of_the_view(float x, float y, float z, bool outside, bool reachesNear)
    {
        NMatrix world = RaylibSpace.Matrix(Matrix4x4.TRS(new Vector3(x, y, z), Quaternion.identity, Vector3.one));
        Assert.Equal(outside, FrustumCull.Outside(NMatrix.Multiply(ViewProjection, world), new Bounds(Vector3.zero, new Vector3(2f, 2f, 2f)), out bool near));
        Assert.Equal(reachesNear, near);
    }

    [Fact]
    public void The_box_is_taken_where_its_object_places_it()
    {
        // A long mesh whose vertices lie off its origin: ahead of the camera once its object is turned round.
        var local = new Bounds(new Vector3(0f, 0f, -20f), new Vector3(2f, 2f, 2f));
        NMatrix turned = RaylibSpace.Matrix(Matrix4x4.TRS(Vector3.zero, Quaternion.Euler(0f, 180f, 0f), Vector3.one));
        Assert.True(FrustumCull.Outside(NMatrix.Multiply(ViewProjection, RaylibSpace.Matrix(Matrix4x4.identity)), local, out _));
        Assert.False(FrustumCull.Outside(NMatrix.Multiply(ViewProjection, turned), local, out _));
    }
}
