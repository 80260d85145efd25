/*
 * Checks the camera used for a reflection in water at height 0.5. MirrorView.View turns the
 * ordinary view into the mirrored one, and ObliqueProjection then needs that mirrored view to bend
 * the near plane onto the water. Points here are already in the converted space, where z has the
 * opposite sign to the engine's.
 */
using Podium.Desktop.Scene;
using NMatrix = System.Numerics.Matrix4x4;
using NVector4 = System.Numerics.Vector4;

namespace Podium.Desktop.Tests;

public class MirrorViewTests
{
    static readonly NMatrix CameraView = RaylibSpace.View(new Vector3(1f, 3f, -6f), Quaternion.Euler(25f, 10f, 0f));
    static readonly NMatrix CameraProjection = RaylibSpace.Projection(false, 60f, 5f, 0.3f, 200f, 0.6f);

    [Fact]
    public void A_point_above_the_water_is_seen_where_its_image_under_the_water_would_be()
    {
        NMatrix mirrored = MirrorView.View(CameraView, 0.5f);
        NVector4 seen = RaylibSpace.Apply(mirrored, new NVector4(2f, 4f, -9f, 1f));
        // The point at height 4 is 3.5 above the water, so its image lies at 0.5 - 3.5 = -3.
        NVector4 image = RaylibSpace.Apply(CameraView, new NVector4(2f, 0.5f - 3.5f, -9f, 1f));
        Assert.Equal(image.X, seen.X, 4);
        Assert.Equal(image.Y, seen.Y, 4);
        Assert.Equal(image.Z, seen.Z, 4);
    }

    [Theory]
    [InlineData(2.0f, true)]
    [InlineData(0.6f, true)]
    [InlineData(0.4f, false)]
    [InlineData(-1.5f, false)]
    public void The_mirror_keeps_only_what_lies_above_the_water(float height, bool kept)
    {
        NMatrix mirrored = MirrorView.View(CameraView, 0.5f);
        NMatrix projection = MirrorView.ObliqueProjection(CameraProjection, mirrored, 0.5f);
        NVector4 clip = RaylibSpace.Apply(projection, RaylibSpace.Apply(mirrored, new NVector4(1.5f, height, -12f, 1f)));
        // A point survives near clipping when z >= -w, so heights 0.6 and 0.4 fall on opposite
        // sides of the water plane.
        Assert.Equal(kept, clip.Z >= -clip.W);
    }

    [Fact]
    public void The_oblique_projection_keeps_the_picture_and_changes_only_the_depth_row()
    {
        NMatrix mirrored = MirrorView.View(CameraView, 0.5f);
        NMatrix projection = MirrorView.ObliqueProjection(CameraProjection, mirrored, 0.5f);
        // M11 and M22 scale the picture and M43 lies outside the depth row, so all three must
        // match exactly.
        Assert.Equal(CameraProjection.M11, projection.M11);
        Assert.Equal(CameraProjection.M22, projection.M22);
        Assert.Equal(CameraProjection.M43, projection.M43);
        Assert.NotEqual(CameraProjection.M33, projection.M33);
    }
}
