using Podium.Desktop.Scene;
using NMatrix = System.Numerics.Matrix4x4;

namespace Podium.Desktop.Tests;

public class ScreenThicknessTests
{
    // A camera at the origin looking along +z (engine space), 60 degrees high, in a viewport 900 pixels high.
    static readonly NMatrix Projection = RaylibSpace.Projection(false, 60f, 5f, 0.3f, 100f, 0.6f);
    static readonly NMatrix ViewProjection = NMatrix.Multiply(Projection, RaylibSpace.View(Vector3.zero, Quaternion.identity));
    static readonly float PixelsPerUnit = Projection.M22 * 900f * 0.5f;

    [Theory]
    [InlineData(1f, 1f, 1f, 10f, 77.9f)]     // a ball a metre across, ten metres ahead
    [InlineData(1f, 1f, 1f, 20f, 39.0f)]     // twice as far, half as thick
    [InlineData(0.1f, 0.3f, 0.1f, 10f, 7.8f)] // a limb: its thickness, not its length
    [InlineData(0.1f, 3f, 0.5f, 10f, 39.0f)]  // a flat board: the middle of its three sizes
    public void An_object_looks_as_thick_as_the_middle_of_its_sizes_over_its_distance(float sx, float sy, float sz, float distance, float pixels)
    {
        NMatrix world = RaylibSpace.Matrix(Matrix4x4.TRS(new Vector3(0f, 0f, distance), Quaternion.Euler(0f, 30f, 0f), new Vector3(sx, sy, sz)));
        Assert.Equal(pixels, ScreenThickness.Pixels(NMatrix.Multiply(ViewProjection, world), world, new Bounds(Vector3.zero, Vector3.one), PixelsPerUnit), 0.1f);
    }

    [Fact]
    public void Behind_the_camera_nothing_is_thin()
    {
        NMatrix world = RaylibSpace.Matrix(Matrix4x4.TRS(new Vector3(0f, 0f, -5f), Quaternion.identity, Vector3.one * 0.01f));
        Assert.Equal(float.PositiveInfinity, ScreenThickness.Pixels(NMatrix.Multiply(ViewProjection, world), world, new Bounds(Vector3.zero, Vector3.one), PixelsPerUnit));
    }
}
