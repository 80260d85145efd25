/*
 * Checks the size, centring and normals of the meshes PrimitiveShapes.Create builds. Bounds are
 * gathered from the vertices themselves, and the outward test relies on the solids being centred
 * on the origin, which the size test establishes. The flat shapes get their own test of facing.
 */
using Podium.Desktop.Scene;

namespace Podium.Desktop.Tests;

public class PrimitiveShapesTests
{
    [Theory]
    [InlineData(PrimitiveType.Cube, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Sphere, 1f, 1f, 1f)]
    [InlineData(PrimitiveType.Capsule, 1f, 2f, 1f)]
    [InlineData(PrimitiveType.Cylinder, 1f, 2f, 1f)]
    [InlineData(PrimitiveType.Plane, 10f, 0f, 10f)]
    [InlineData(PrimitiveType.Quad, 1f, 1f, 0f)]
    public void Each_primitive_is_centred_and_of_the_engine_size(PrimitiveType type, float x, float y, float z)
    {
        Mesh m = PrimitiveShapes.Create(type);
        // Starts as a zero-size box on the first vertex, so the origin is not counted unless the
        // mesh reaches it.
        Bounds b = new(m.vertices[0], Vector3.zero);
        foreach (Vector3 v in m.vertices) b.Encapsulate(v);

        Assert.Equal(x, b.size.x, 3);
        Assert.Equal(y, b.size.y, 3);
        Assert.Equal(z, b.size.z, 3);
        Assert.True(b.center.magnitude < 1e-4f, $"centre {b.center}");
        Assert.False(MeshGeometry.Measure(m).IsEmpty);
        Assert.Equal(m.vertices.Length, m.normals.Length);
        Assert.Equal(m.vertices.Length, m.uv.Length);
    }

    [Theory]
    [InlineData(PrimitiveType.Cube)]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Capsule)]
    [InlineData(PrimitiveType.Cylinder)]
    public void Solid_primitives_have_unit_normals_pointing_outwards(PrimitiveType type)
    {
        Mesh m = PrimitiveShapes.Create(type);
        for (int i = 0; i < m.vertices.Length; i++)
        {
            Assert.Equal(1f, m.normals[i].magnitude, 3);
            // In a solid centred on the origin, a vertex's position points outwards. A flat shape
            // would give 0 here, its normals being perpendicular to its positions.
            Assert.True(Vector3.Dot(m.normals[i], m.vertices[i]) > 0f, $"vertex {i} of {type}");
        }
    }

    [Fact]
    public void The_plane_faces_up_and_the_quad_faces_a_camera_looking_along_plus_z()
    {
        Assert.All(PrimitiveShapes.Create(PrimitiveType.Plane).normals, n => Assert.Equal(Vector3.up, n));
        // Vector3.back is (0, 0, -1), towards a viewer who looks along plus z.
        Assert.All(PrimitiveShapes.Create(PrimitiveType.Quad).normals, n => Assert.Equal(Vector3.back, n));
    }
}
