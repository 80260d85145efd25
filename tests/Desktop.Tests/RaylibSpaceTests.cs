/*
 * Checks the conversion from the engine's space to the drawing space, in which z is negated.
 * Points, directions and world matrices are tested first, then view and projection together
 * against the engine camera's own answers. Coordinates pass through in a fixed order: Point, View,
 * Projection, then division by w. The last test feeds the projection unusable camera values.
 */
using Podium.Desktop.Scene;
using NMatrix = System.Numerics.Matrix4x4;
using NVector3 = System.Numerics.Vector3;
using NVector4 = System.Numerics.Vector4;

namespace Podium.Desktop.Tests;

public class RaylibSpaceTests
{
    /// <summary>
    /// W is 1 so that a matrix's translation applies to the point.
    /// </summary>
    static NVector4 At(NVector3 p) => new(p, 1f);

    [Fact]
    public void A_point_keeps_x_and_y_and_mirrors_z()
    {
        Assert.Equal(new NVector3(1f, 2f, -3f), RaylibSpace.Point(new Vector3(1f, 2f, 3f)));
        Assert.Equal(new NVector3(-4f, 0f, 5f), RaylibSpace.Direction(new Vector3(-4f, 0f, -5f)));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 90f, 0f)]
    [InlineData(30f, -50f, 10f)]
    [InlineData(-80f, 170f, 45f)]
    public void A_converted_world_matrix_places_converted_points_where_the_engine_places_them(float ex, float ey, float ez)
    {
        // Uneven scale, rotation and translation together expose a wrong order or a missed sign
        // that a simpler matrix could hide.
        Matrix4x4 world = Matrix4x4.TRS(new Vector3(3f, -1f, 7f), Quaternion.Euler(ex, ey, ez), new Vector3(2f, 0.5f, 3f));
        NMatrix converted = RaylibSpace.Matrix(world);
        var local = new Vector3(0.3f, -0.7f, 1.1f);

        // Converting the point and then applying the converted matrix must equal applying the
        // engine's matrix and then converting the result.
        NVector4 drawn = RaylibSpace.Apply(converted, At(RaylibSpace.Point(local)));
        NVector3 expected = RaylibSpace.Point(world.MultiplyPoint3x4(local));

        Assert.Equal(expected.X, drawn.X, 4);
        Assert.Equal(expected.Y, drawn.Y, 4);
        Assert.Equal(expected.Z, drawn.Z, 4);
        Assert.Equal(1f, drawn.W, 5);
    }

    /// <summary>
    /// The whole pipeline (conversion, view, projection) must land every point where the engine's own camera
    /// maths puts it on the screen: same side, same height, nothing mirrored.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f)]
    [InlineData(false, 90f, 0f)]
    [InlineData(false, -135f, 20f)]
    [InlineData(true, 0f, 0f)]
    [InlineData(true, 60f, -30f)]
    public void Points_reach_the_screen_where_the_engine_camera_says(bool orthographic, float yaw, float pitch)
    {
        var host = new HeadlessHost();
        var go = new GameObject("cam");
        go.transform.position = new Vector3(1f, 2f, -3f);
        go.transform.rotation = Quaternion.Euler(pitch, yaw, 0f);
        Camera cam = go.AddComponent<Camera>();
        cam.orthographic = orthographic;
        cam.fieldOfView = 50f;
        cam.orthographicSize = 4f;
        host.Step();

        NMatrix view = RaylibSpace.View(go.transform.position, go.transform.rotation);
        NMatrix proj = RaylibSpace.Projection(cam.orthographic, cam.fieldOfView, cam.orthographicSize, cam.nearClipPlane, cam.farClipPlane, cam.aspect);
        // Offsets are in the camera's own space, with z from 4 to 9, so each point lies in front
        // of it whichever way it is turned.
        Vector3[] offsets = { new(2f, 0.5f, 6f), new(-1.5f, -1f, 9f), new(0.2f, 2.5f, 4f) };
        foreach (Vector3 o in offsets)
        {
            Vector3 world = go.transform.position + go.transform.rotation * o;
            NVector4 clip = RaylibSpace.Apply(proj, RaylibSpace.Apply(view, At(RaylibSpace.Point(world))));
            Vector3 expected = cam.WorldToViewportPoint(world);
            // Division by w gives -1..1, while the engine's viewport runs 0..1 from the bottom
            // left; 0.2 becomes 0.6.
            Assert.Equal(expected.x, clip.X / clip.W * 0.5f + 0.5f, 3);
            Assert.Equal(expected.y, clip.Y / clip.W * 0.5f + 0.5f, 3);
            // Depth must fall within -1..1, the range from near to far plane.
            Assert.InRange(clip.Z / clip.W, -1f, 1f);
        }
    }

    [Fact]
    public void An_object_to_the_right_of_a_camera_looking_along_plus_z_is_drawn_on_the_right()
    {
        NMatrix view = RaylibSpace.View(new Vector3(0f, 0f, -10f), Quaternion.identity);
        NMatrix proj = RaylibSpace.Projection(false, 60f, 5f, 0.3f, 1000f, 0.6f);
        NVector4 right = RaylibSpace.Apply(proj, RaylibSpace.Apply(view, At(RaylibSpace.Point(new Vector3(2f, 0f, 0f)))));
        NVector4 above = RaylibSpace.Apply(proj, RaylibSpace.Apply(view, At(RaylibSpace.Point(new Vector3(0f, 3f, 0f)))));
        // With a 60 degree field of view, aspect 0.6 and distance 10, x comes to about 0.58 and y
        // to about 0.52, so 0.1 tests the side and not the exact place.
        Assert.True(right.X / right.W > 0.1f);
        Assert.True(above.Y / above.W > 0.1f);
        // A negative w would mean a point behind the camera, and dividing by it would flip both
        // signs above.
        Assert.True(right.W > 0f, "in front of the camera");
    }

    [Theory]
    [InlineData(0f, 50f, 1f)]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(float.NaN, float.NaN, float.NaN)]
    public void Bad_camera_values_still_give_a_usable_projection(float near, float far, float aspect)
    {
        NMatrix p = RaylibSpace.Projection(false, 60f, 5f, near, far, aspect);
        // M11 depends on the aspect, and M33 and M34 on the near and far distances. An aspect of 0
        // used as it stands would divide by zero, and NaN would spread into the matrix, so
        // Projection has to replace such values.
        Assert.True(float.IsFinite(p.M11) && float.IsFinite(p.M22) && float.IsFinite(p.M33) && float.IsFinite(p.M34));
    }
}
