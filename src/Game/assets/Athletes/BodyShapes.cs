using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// Low-poly round shapes for bodies, sized like the engine's primitives (ball of diameter 1, capsule and
/// cylinder 2 tall and 1 across) but with a tenth of their triangles, one shared mesh of each per runtime:
/// a stadium of runners stays cheap to draw with software rendering. Each has a simpler one still, with six sides,
/// for where it is drawn small.
/// </summary>
public sealed class BodyShapes
{
    const int Sides = 10, FewSides = 6;

    static readonly ConditionalWeakTable<EngineRuntime, BodyShapes> tables = new();

    public readonly Mesh ball, capsule, cylinder, bead;

    BodyShapes()
    {
        ball = Round("Ball", 0f, 3, Sides);
        capsule = Round("Capsule", 0.5f, 2, Sides);
        cylinder = Tube("Cylinder", Sides);
        bead = Round("Bead", 0f, 1, FewSides);
        // Far from the camera a limb is a few pixels thick: six sides outline it as well as ten.
        ball.simpler = Round("Small ball", 0f, 2, FewSides);
        capsule.simpler = Round("Small capsule", 0.5f, 1, FewSides);
        cylinder.simpler = Tube("Small cylinder", FewSides);
    }

    public static BodyShapes Current => tables.GetValue(EngineRuntime.Current, static _ => new BodyShapes());

    /// <summary>The mesh for a shape; boxes stay the engine's own primitive.</summary>
    public Mesh For(PrimitiveType shape) => shape switch
    {
        PrimitiveType.Sphere => ball,
        PrimitiveType.Capsule => capsule,
        PrimitiveType.Cylinder => cylinder,
        _ => Mesh.Primitive(shape),
    };

    /// <summary>
    /// A ball for a face's small details (eyes, nose): a few pixels across, it needs a fifth of a ball's triangles,
    /// and at the low graphics level it has them.
    /// </summary>
    public Mesh Detail => Performance.IsLowGraphics ? bead : ball;

    /// <summary>A ball (stretch 0) or a capsule (two half balls of radius 0.5 pulled apart by 2 x stretch), smooth-shaded.</summary>
    static Mesh Round(string name, float stretch, int ringsPerHalf, int sides)
    {
        int rings = ringsPerHalf * 2;
        var verts = new List<Vector3>();
        var norms = new List<Vector3>();
        for (int r = 0; r <= rings + (stretch > 0f ? 1 : 0); r++)
        {
            // With a stretch the equator is doubled: the upper and lower halves are moved apart.
            int ring = stretch > 0f && r > ringsPerHalf ? r - 1 : r;
            float lat = MathF.PI * ring / rings - MathF.PI * 0.5f;
            float lift = stretch > 0f ? (r <= ringsPerHalf ? -stretch : stretch) : 0f;
            for (int s = 0; s <= sides; s++)
            {
                float lon = 2f * MathF.PI * s / sides;
                var n = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                verts.Add(n * 0.5f + new Vector3(0f, lift, 0f));
                norms.Add(n);
            }
        }
        var tris = new List<int>();
        int rows = verts.Count / (sides + 1) - 1;
        for (int r = 0; r < rows; r++)
        for (int s = 0; s < sides; s++)
        {
            int a = r * (sides + 1) + s, b = a + sides + 1;
            tris.Add(a); tris.Add(b); tris.Add(a + 1);
            tris.Add(a + 1); tris.Add(b); tris.Add(b + 1);
        }
        return Finish(name, verts, norms, tris);
    }

    static Mesh Tube(string name, int sides)
    {
        var verts = new List<Vector3>();
        var norms = new List<Vector3>();
        var tris = new List<int>();
        for (int s = 0; s <= sides; s++)
        {
            float lon = 2f * MathF.PI * s / sides;
            var n = new Vector3(MathF.Cos(lon), 0f, MathF.Sin(lon));
            verts.Add(n * 0.5f + new Vector3(0f, -1f, 0f)); norms.Add(n);
            verts.Add(n * 0.5f + new Vector3(0f, 1f, 0f)); norms.Add(n);
        }
        for (int s = 0; s < sides; s++)
        {
            int a = s * 2;
            tris.Add(a); tris.Add(a + 1); tris.Add(a + 2);
            tris.Add(a + 2); tris.Add(a + 1); tris.Add(a + 3);
        }
        for (int cap = -1; cap <= 1; cap += 2)
        {
            int centre = verts.Count;
            var up = new Vector3(0f, cap, 0f);
            verts.Add(up); norms.Add(up);
            for (int s = 0; s <= sides; s++)
            {
                float lon = 2f * MathF.PI * s / sides;
                verts.Add(new Vector3(MathF.Cos(lon) * 0.5f, cap, MathF.Sin(lon) * 0.5f)); norms.Add(up);
            }
            for (int s = 0; s < sides; s++)
            {
                if (cap > 0) { tris.Add(centre); tris.Add(centre + s + 2); tris.Add(centre + s + 1); }
                else { tris.Add(centre); tris.Add(centre + s + 1); tris.Add(centre + s + 2); }
            }
        }
        return Finish(name, verts, norms, tris);
    }

    static Mesh Finish(string name, List<Vector3> verts, List<Vector3> norms, List<int> tris)
    {
        var colors = new Color[verts.Count];
        Array.Fill(colors, Color.white);
        var mesh = new Mesh { name = name, vertices = verts.ToArray(), normals = norms.ToArray(), colors = colors, triangles = tris.ToArray() };
        mesh.MarkChanged();
        return mesh;
    }
}
