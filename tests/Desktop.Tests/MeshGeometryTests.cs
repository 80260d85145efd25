/*
 * Checks how MeshGeometry turns an engine Mesh into flat arrays for drawing. Measure comes first
 * and gives a layout with the vertex and index counts; the arrays are sized from it, and
 * MeshGeometry.Fill writes into them. The tests cover the mirrored z axis, triangles that cannot
 * be used, missing attributes, and meshes too large for 16-bit indices.
 */
using Podium.Desktop.Scene;

namespace Podium.Desktop.Tests;

public class MeshGeometryTests
{
    sealed class Arrays
    {
        public float[] positions, normals, uvs;
        public byte[] colors;
        public ushort[] indices;
    }

    /// <summary>
    /// Array sizes follow the layout, not the mesh, since the two differ once a mesh is unindexed:
    /// 3 floats a vertex for positions and normals, 2 for coordinates, 4 bytes for colours.
    /// </summary>
    static Arrays Fill(Mesh mesh, out MeshLayout layout)
    {
        layout = MeshGeometry.Measure(mesh);
        var a = new Arrays
        {
            positions = new float[layout.VertexCount * 3],
            normals = new float[layout.VertexCount * 3],
            uvs = new float[layout.VertexCount * 2],
            colors = new byte[layout.VertexCount * 4],
            indices = new ushort[layout.IndexCount],
        };
        MeshGeometry.Fill(mesh, layout, a.positions, a.normals, a.uvs, a.colors, a.indices);
        return a;
    }

    /// <summary>
    /// One triangle in the plane z = 1 facing -z, with a half-transparent third corner, so a lost
    /// sign or alpha shows.
    /// </summary>
    static Mesh Triangle() => new()
    {
        vertices = new[] { new Vector3(0f, 0f, 1f), new Vector3(0f, 1f, 1f), new Vector3(1f, 0f, 1f) },
        normals = new[] { Vector3.back, Vector3.back, Vector3.back },
        uv = new[] { new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(1f, 0f) },
        colors = new[] { Color.red, Color.green, new Color(0f, 0f, 1f, 0.5f) },
        triangles = new[] { 0, 1, 2 },
    };

    [Fact]
    public void A_small_mesh_is_drawn_indexed_with_z_mirrored()
    {
        Arrays a = Fill(Triangle(), out MeshLayout layout);

        Assert.True(layout.Indexed);
        Assert.Equal(3, layout.VertexCount);
        Assert.Equal(1, layout.TriangleCount);
        Assert.Equal(new ushort[] { 0, 1, 2 }, a.indices);
        Assert.Equal(new[] { 0f, 0f, -1f, 0f, 1f, -1f, 1f, 0f, -1f }, a.positions);
        Assert.Equal(new[] { 0f, 0f, 1f, 0f, 0f, 1f, 0f, 0f, 1f }, a.normals);
        Assert.Equal(new[] { 0f, 0f, 0f, 1f, 1f, 0f }, a.uvs);
        // The alpha of 0.5 is 127.5 of 255 and is expected as 128, so the conversion rounds and
        // does not cut off.
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 128 }, a.colors);
    }

    [Fact]
    public void Triangles_pointing_past_the_vertices_and_a_trailing_partial_triangle_are_left_out()
    {
        Mesh m = Triangle();
        // Read in threes: (0, 1, 2) stays, (0, 7, 1) passes the last vertex, (-1, 0, 2) is
        // negative, and the closing 2, 1 lacks a third corner.
        m.triangles = new[] { 0, 1, 2, 0, 7, 1, -1, 0, 2, 2, 1 };

        Arrays a = Fill(m, out MeshLayout layout);

        Assert.Equal(1, layout.TriangleCount);
        Assert.Equal(new ushort[] { 0, 1, 2 }, a.indices);
    }

    [Fact]
    public void Missing_normals_colours_and_coordinates_are_made_up()
    {
        Mesh m = Triangle();
        m.normals = Array.Empty<Vector3>();
        // One colour for three vertices counts as none: the red is dropped and every vertex comes
        // out opaque white.
        m.colors = new[] { Color.red };
        m.uv = null;

        Arrays a = Fill(m, out _);

        // Cross((0,1,0), (1,0,0)) faces -z in the engine: +z once mirrored.
        for (int v = 0; v < 3; v++)
        {
            Assert.Equal(0f, a.normals[v * 3], 5);
            Assert.Equal(0f, a.normals[v * 3 + 1], 5);
            Assert.Equal(1f, a.normals[v * 3 + 2], 5);
        }
        Assert.All(a.colors, c => Assert.Equal(255, c));
        Assert.All(a.uvs, u => Assert.Equal(0f, u));
    }

    [Fact]
    public void A_mesh_with_more_vertices_than_16_bit_indices_reach_gets_one_vertex_per_corner()
    {
        // A 16-bit index reaches 65535 at most, so vertices 69998 and 69999 could not be named by
        // one.
        int n = 70000;
        var vertices = new Vector3[n];
        for (int i = 0; i < n; i++) vertices[i] = new Vector3(i, 0f, i % 7);
        var m = new Mesh { vertices = vertices, triangles = new[] { 0, 1, 2, 69999, 69998, 5 } };

        Arrays a = Fill(m, out MeshLayout layout);

        Assert.False(layout.Indexed);
        Assert.Equal(6, layout.VertexCount);
        Assert.Empty(a.indices);
        // Corner 3 starts at float 3 * 3 = 9 and holds vertex 69999; its z, 69999 % 7 = 6, is
        // mirrored to -6. Corner 5 starts at float 15 and holds vertex 5.
        Assert.Equal(69999f, a.positions[9]);
        Assert.Equal(-(69999 % 7), a.positions[11]);
        Assert.Equal(5f, a.positions[15]);
    }

    [Fact]
    public void A_mesh_with_no_usable_triangle_has_nothing_to_draw()
    {
        Assert.True(MeshGeometry.Measure(new Mesh()).IsEmpty);
        // With two vertices, index 2 is out of range, so the only triangle is dropped and the
        // layout is empty.
        Assert.True(MeshGeometry.Measure(new Mesh { vertices = new Vector3[2], triangles = new[] { 0, 1, 2 } }).IsEmpty);
    }
}
