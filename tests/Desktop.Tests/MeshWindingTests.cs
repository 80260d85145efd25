/*
 * Checks MeshWinding.Of against built-in primitives, hurdle meshes and deliberately damaged cubes.
 * Its answer is 1 for a closed mesh wound outwards, -1 for one wound inwards throughout, and 0 for
 * anything open, mixed or badly indexed. The triangle test compares winding with the stored
 * normals directly, without MeshWinding, so the two kinds of check support each other.
 */
using Podium.Desktop.Scene;

namespace Podium.Desktop.Tests;

/// <summary>Which meshes may leave out the faces turned away from the camera: only closed ones wound one way throughout.</summary>
public class MeshWindingTests
{
    [Theory]
    [InlineData(PrimitiveType.Cube, false, 1)]
    [InlineData(PrimitiveType.Sphere, false, 1)]
    [InlineData(PrimitiveType.Sphere, true, 1)]
    [InlineData(PrimitiveType.Capsule, true, 1)]
    [InlineData(PrimitiveType.Cylinder, false, 1)]
    [InlineData(PrimitiveType.Plane, false, 0)]
    [InlineData(PrimitiveType.Quad, false, 0)]
    public void The_solid_primitives_are_closed_and_wound_outwards_the_flat_ones_drawn_from_both_sides(PrimitiveType type, bool coarse, int winding)
    {
        Mesh m = PrimitiveShapes.Create(type, coarse);

        Assert.Equal(winding, MeshWinding.Of(m.vertices, m.triangles));
    }

    [Fact]
    public void Every_triangle_of_a_primitive_is_wound_along_its_normals()
    {
        foreach (PrimitiveType type in Enum.GetValues<PrimitiveType>())
        {
            Mesh m = PrimitiveShapes.Create(type);
            for (int t = 0; t < m.triangles.Length; t += 3)
            {
                int a = m.triangles[t], b = m.triangles[t + 1], c = m.triangles[t + 2];
                Vector3 face = Vector3.Cross(m.vertices[b] - m.vertices[a], m.vertices[c] - m.vertices[a]);
                // A sliver's cross product is too short to give a direction, so it is skipped; its
                // length is twice the triangle's area.
                if (face.magnitude < 1e-6f) continue;
                // Summing the three corner normals gives the facet's general direction, even on a
                // curved surface where they differ.
                Assert.True(Vector3.Dot(face, m.normals[a] + m.normals[b] + m.normals[c]) > 0f, $"triangle {t / 3} of {type}");
            }
        }
    }

    [Fact]
    public void A_hurdle_near_and_far_is_one_closed_shape_the_far_one_lighter()
    {
        // The host is discarded but has to exist before Build and Find work with game objects.
        _ = new HeadlessHost();
        Podium.Game.HurdleProps.Build(null, 0f);
        Mesh near = GameObject.Find("Hurdle0_0").GetComponent<MeshFilter>().sharedMesh;

        Assert.Equal(1, MeshWinding.Of(near.vertices, near.triangles));
        Assert.NotNull(near.simpler);
        Assert.Equal(1, MeshWinding.Of(near.simpler.vertices, near.simpler.triangles));
        Assert.True(near.simpler.triangles.Length < near.triangles.Length);
    }

    [Fact]
    public void A_cube_inside_out_is_found_so_a_face_turned_or_missing_leaves_it_two_sided()
    {
        Mesh cube = PrimitiveShapes.Create(PrimitiveType.Cube);
        int[] reversed = (int[])cube.triangles.Clone();
        // Swapping the last two corners reverses a triangle: (0, 1, 2) becomes (0, 2, 1). The
        // clone keeps cube.triangles intact for the checks below.
        for (int t = 0; t < reversed.Length; t += 3) (reversed[t + 1], reversed[t + 2]) = (reversed[t + 2], reversed[t + 1]);
        Assert.Equal(-1, MeshWinding.Of(cube.vertices, reversed));

        int[] oneTurned = (int[])cube.triangles.Clone();
        (oneTurned[1], oneTurned[2]) = (oneTurned[2], oneTurned[1]);
        (oneTurned[4], oneTurned[5]) = (oneTurned[5], oneTurned[4]);
        Assert.Equal(0, MeshWinding.Of(cube.vertices, oneTurned));

        Assert.Equal(0, MeshWinding.Of(cube.vertices, cube.triangles[6..]));
        // A list containing index 99 must also come back as 0 rather than throw.
        Assert.Equal(0, MeshWinding.Of(cube.vertices, new[] { 0, 1, 99, 0, 2, 3, 4, 5, 6, 4, 6, 7 }));
    }
}
