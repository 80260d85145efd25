/*
 * Builds the same models under a software renderer and under a graphics card, and checks that the
 * first gets far fewer triangles but the same look. Device picks the renderer and has to run
 * before anything is built; Ropes does this itself. Triangles and Extent compare the size of the
 * two rope builds, while SeenFromAbove samples the colour at a point so that the float pattern can
 * be checked whether it comes from vertex colours or from tiles.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Assets;

public class LowGraphicsShapesTests
{
    const string Software = "llvmpipe (LLVM 15.0.6, 256 bits)", Card = "AMD Radeon RX 6600";

    /// <summary>
    /// The new host isn't kept: creating it is what puts the renderer name in force for whatever is
    /// built next.
    /// </summary>
    static void Device(string renderer)
    {
        new GameTestHost(new GameTestHost.Options { Device = new DeviceInfo { systemMemorySize = 3000, graphicsDeviceName = renderer } });
        HairStyles.RegisterTemplates();
    }

    /// <summary>The meshes of the lane ropes (with the blocks), and the material each is drawn with.</summary>
    static List<MeshRenderer> Ropes(string renderer)
    {
        Device(renderer);
        var ropes = new List<MeshRenderer>();
        foreach (MeshFilter f in PoolBuilder.Build().GetComponentsInChildren<MeshFilter>(true))
            if (f.sharedMesh.name.StartsWith("Lane", StringComparison.Ordinal)) ropes.Add(f.GetComponent<MeshRenderer>());
        Assert.NotEmpty(ropes);
        return ropes;
    }

    static int Triangles(List<MeshRenderer> meshes)
    {
        int sum = 0;
        foreach (MeshRenderer r in meshes) sum += r.GetComponent<MeshFilter>().sharedMesh.triangles.Length / 3;
        return sum;
    }

    static Bounds Extent(List<MeshRenderer> meshes)
    {
        // Starts from the first mesh rather than an empty box, which would pull the origin into
        // the result. The list must not be empty, which Ropes ensures. Bounds are taken as the
        // mesh holds them, without the object's transform.
        Bounds b = meshes[0].GetComponent<MeshFilter>().sharedMesh.bounds;
        foreach (MeshRenderer r in meshes)
        {
            Bounds own = r.GetComponent<MeshFilter>().sharedMesh.bounds;
            b.Encapsulate(own.min);
            b.Encapsulate(own.max);
        }
        return b;
    }

    /// <summary>The colour the ropes show from above at (x, z): the highest flat face's vertex colour there, or its tile's where the mesh is tiled.</summary>
    static Color? SeenFromAbove(List<MeshRenderer> meshes, float x, float z)
    {
        Color? seen = null;
        float highest = float.MinValue;
        foreach (MeshRenderer r in meshes)
        {
            Mesh m = r.GetComponent<MeshFilter>().sharedMesh;
            for (int t = 0; t < m.triangles.Length; t += 3)
            {
                Vector3 a = m.vertices[m.triangles[t]], b = m.vertices[m.triangles[t + 1]], c = m.vertices[m.triangles[t + 2]];
                // Skips triangles that aren't level, that are no higher than the best so far, or
                // that miss the point. At equal height the first one found stays, and if none fits
                // the result is null.
                if (MathF.Abs(a.y - b.y) > 1e-4f || MathF.Abs(a.y - c.y) > 1e-4f || a.y <= highest || !Inside(x, z, a, b, c)) continue;
                highest = a.y;
                seen = m.colors[m.triangles[t]];
                if (!FloorTiles.IsTiled(r.sharedMaterial)) continue;
                Vector4 grid = r.sharedMaterial.GetVector(FloorTiles.GridProperty);
                // The grid's x and y are its origin and z its tile size. With origin 0 and size 1,
                // the point (2.5, 1.5) is in tile 2, 1; the sum 3 is odd and takes the odd colour.
                // Masking with 1 also works for negative tile numbers.
                int parity = ((int)MathF.Floor((x - grid.x) / grid.z) + (int)MathF.Floor((z - grid.y) / grid.z)) & 1;
                seen = seen.Value * r.sharedMaterial.GetColor(parity == 0 ? FloorTiles.EvenColorProperty : FloorTiles.OddColorProperty);
            }
        }
        return seen;
    }

    static bool Inside(float x, float z, Vector3 a, Vector3 b, Vector3 c)
    {
        // The sign tells on which side of the line from p to q the point lies. The point is inside
        // when the three signs don't conflict, so either winding is accepted, and a point on an
        // edge counts as inside.
        static float Side(float px, float pz, Vector3 p, Vector3 q) => (q.x - p.x) * (pz - p.z) - (q.z - p.z) * (px - p.x);
        float d1 = Side(x, z, a, b), d2 = Side(x, z, b, c), d3 = Side(x, z, c, a);
        return !(d1 < 0 || d2 < 0 || d3 < 0) || !(d1 > 0 || d2 > 0 || d3 > 0);
    }

    [Fact]
    public void A_software_renderer_draws_the_same_lane_ropes_from_wall_to_wall_with_a_fraction_of_the_triangles()
    {
        List<MeshRenderer> full = Ropes(Card), low = Ropes(Software);
        Assert.True(Triangles(low) * 10 < Triangles(full), $"{Triangles(low)} triangles against {Triangles(full)}");
        Bounds a = Extent(full), b = Extent(low);
        Assert.Equal(a.min.x, b.min.x, 3);
        Assert.Equal(a.max.x, b.max.x, 3);
        Assert.Equal(a.max.y, b.max.y, 3);
        // The ends along the pool may differ by 20 cm, while width and top height must agree to
        // three decimals.
        Assert.InRange(b.min.z, a.min.z - 0.2f, a.min.z + 0.2f);
        Assert.InRange(b.max.z, a.max.z - 0.2f, a.max.z + 0.2f);
    }

    [Fact]
    public void Under_a_software_renderer_every_rope_shows_its_metre_floats_red_at_the_walls_yellow_at_the_middle_and_in_turn_between()
    {
        List<MeshRenderer> low = Ropes(Software);
        // A whole number of floats fills the length, each as near to a metre as that allows: 49.6
        // m would give 50 floats of 0.992 m.
        int count = (int)MathF.Round(PoolLayout.Length);
        float step = PoolLayout.Length / count, half = PoolLayout.Width * 0.5f;
        // Samples the middle of float n on the rope at the given lane boundary, counted from the
        // pool's lower x side.
        Color? Float(int boundary, int n) => SeenFromAbove(low, -half + boundary * PoolLayout.LaneWidth, PoolLayout.StartWallZ + (n + 0.5f) * step);
        // The reference colours come from the first rope itself, at its first and middle floats,
        // so the test fixes the pattern rather than exact shades.
        Color red = Float(1, 0).Value, yellow = Float(1, count / 2).Value;
        Assert.NotEqual(red, yellow);
        for (int n = 0; n < count; n++)
        {
            float z = PoolLayout.StartWallZ + (n + 0.5f) * step;
            Color? first = Float(1, n);
            Assert.NotNull(first);
            for (int boundary = 2; boundary < PoolLayout.LaneCount; boundary++) Assert.True(Float(boundary, n) == first, $"rope {boundary} differs at float {n}");
            // Goes by the float's centre: with 1 m floats, the first five centres lie at 0.5 to
            // 4.5 m and are red, while the sixth at 5.5 m is not.
            if (MathF.Min(z - PoolLayout.StartWallZ, PoolLayout.FarWallZ - z) < 5f) Assert.Equal(red, first.Value);
            else if (MathF.Abs(z - PoolLayout.CenterZ) < 1.5f) Assert.Equal(yellow, first.Value);
            else
            {
                Assert.NotEqual(red, first.Value);
                Assert.NotEqual(yellow, first.Value);
                // Neighbours must differ and the next but one must match, which makes two colours
                // in turn. Floats that reach into a red or yellow stretch are left out of the
                // comparison.
                if (Float(1, n + 1) is Color next && next != red && next != yellow) Assert.NotEqual(first.Value, next);
                if (Float(1, n + 2) is Color after && after != red && after != yellow) Assert.Equal(first.Value, after);
            }
        }
    }

    [Theory]
    [InlineData(Software, true)]
    [InlineData(Card, false)]
    public void The_eyes_and_nose_are_coarse_beads_only_under_a_software_renderer(string renderer, bool coarse)
    {
        Device(renderer);
        AthleteRig rig = AthleteBody.Create("A", 0, CountryFlags.Get("Kenya"), GlobalData.skinColors[1], 0);
        Mesh face = rig.head.Find("Face").GetComponent<MeshFilter>().sharedMesh;
        foreach (string part in new[] { "EyeL", "EyeR", "Nose" })
        {
            Mesh mesh = rig.head.Find(part).GetComponent<MeshFilter>().sharedMesh;
            // Equal against the flag tests both directions: beads need at most a quarter of the
            // face's triangles under the software renderer, and more than that on a card.
            Assert.Equal(coarse, mesh.triangles.Length * 4 <= face.triangles.Length);
            // The coarse mesh keeps its unit height and centre, so the same scale and position
            // still fit it.
            Assert.Equal(1f, mesh.bounds.size.y, 2);
            Assert.True(mesh.bounds.center.magnitude < 1e-4f, part);
        }
    }
}
