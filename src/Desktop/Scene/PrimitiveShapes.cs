namespace Podium.Desktop.Scene;

/// <summary>
/// The engine's primitives as triangle meshes in engine space, centred and unit sized: a 1 m cube,
/// a sphere 1 m across, a capsule and a cylinder 2 m tall and 1 m across along y, a 10 x 10 m plane
/// facing up and a 1 x 1 m quad facing -z (towards a camera that looks along +z). Every triangle (a, b, c) has
/// (b - a) x (c - a) along its normal, so the closed shapes can be drawn one-sided.
/// </summary>
public static class PrimitiveShapes
{
    const int FineSegments = 24, FineRings = 12;

    /// <summary>A coarse shape has half the segments and rings: a quarter of a round body's triangles.</summary>
    public static Mesh Create(PrimitiveType type, bool coarse = false)
    {
        var b = new ShapeBuilder(coarse ? FineSegments / 2 : FineSegments, coarse ? FineRings / 2 : FineRings);
        switch (type)
        {
            case PrimitiveType.Cube: Cube(b); break;
            case PrimitiveType.Sphere: RoundBody(b, 0f); break;
            case PrimitiveType.Capsule: RoundBody(b, 0.5f); break;
            case PrimitiveType.Cylinder: Cylinder(b); break;
            case PrimitiveType.Plane: Quad(b, new Vector3(0f, 0f, 0f), new Vector3(10f, 0f, 0f), new Vector3(0f, 0f, 10f), Vector3.up); break;
            default: Quad(b, Vector3.zero, new Vector3(1f, 0f, 0f), new Vector3(0f, 1f, 0f), Vector3.back); break;
        }
        return b.ToMesh(type.ToString());
    }

    static void Cube(ShapeBuilder b)
    {
        Quad(b, new Vector3(0.5f, 0f, 0f), new Vector3(0f, 0f, 1f), new Vector3(0f, 1f, 0f), Vector3.right);
        Quad(b, new Vector3(-0.5f, 0f, 0f), new Vector3(0f, 0f, 1f), new Vector3(0f, 1f, 0f), Vector3.left);
        Quad(b, new Vector3(0f, 0.5f, 0f), new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, 1f), Vector3.up);
        Quad(b, new Vector3(0f, -0.5f, 0f), new Vector3(1f, 0f, 0f), new Vector3(0f, 0f, 1f), Vector3.down);
        Quad(b, new Vector3(0f, 0f, 0.5f), new Vector3(1f, 0f, 0f), new Vector3(0f, 1f, 0f), Vector3.forward);
        Quad(b, new Vector3(0f, 0f, -0.5f), new Vector3(1f, 0f, 0f), new Vector3(0f, 1f, 0f), Vector3.back);
    }

    /// <summary>A flat rectangle around a centre, spanned by two full-length edges, its triangles wound along its normal.</summary>
    static void Quad(ShapeBuilder b, Vector3 centre, Vector3 edgeA, Vector3 edgeB, Vector3 normal)
    {
        Vector3 ha = edgeA * 0.5f, hb = edgeB * 0.5f;
        int i = b.Add(centre - ha - hb, normal, new Vector2(0f, 0f));
        b.Add(centre + ha - hb, normal, new Vector2(1f, 0f));
        b.Add(centre + ha + hb, normal, new Vector2(1f, 1f));
        b.Add(centre - ha + hb, normal, new Vector2(0f, 1f));
        if (Vector3.Dot(Vector3.Cross(edgeA, edgeB), normal) > 0f)
        {
            b.Triangle(i, i + 1, i + 2);
            b.Triangle(i, i + 2, i + 3);
        }
        else
        {
            b.Triangle(i, i + 2, i + 1);
            b.Triangle(i, i + 3, i + 2);
        }
    }

    /// <summary>
    /// A sphere of radius 0.5; stretched, its halves move apart by the stretch each way and the doubled
    /// equator between them forms a capsule's straight middle.
    /// </summary>
    static void RoundBody(ShapeBuilder b, float stretch)
    {
        int start = b.Count;
        int rows = stretch > 0f ? b.Rings + 2 : b.Rings + 1;
        for (int row = 0; row < rows; row++)
        {
            bool upper = stretch > 0f && row <= b.Rings / 2;
            int ring = stretch > 0f && !upper ? row - 1 : row;
            float polar = MathF.PI * ring / b.Rings;
            float y = MathF.Cos(polar), radius = MathF.Sin(polar);
            float lift = stretch > 0f ? (upper ? stretch : -stretch) : 0f;
            for (int s = 0; s <= b.Segments; s++)
            {
                float a = 2f * MathF.PI * s / b.Segments;
                var n = new Vector3(radius * MathF.Cos(a), y, radius * MathF.Sin(a));
                b.Add(n * 0.5f + new Vector3(0f, lift, 0f), n, new Vector2(s / (float)b.Segments, 1f - row / (float)(rows - 1)));
            }
        }
        for (int row = 0; row + 1 < rows; row++)
            for (int s = 0; s < b.Segments; s++)
            {
                int a = start + row * (b.Segments + 1) + s, c = a + b.Segments + 1;
                b.Triangle(a, a + 1, c + 1);
                b.Triangle(a, c + 1, c);
            }
    }

    static void Cylinder(ShapeBuilder b)
    {
        int side = b.Count;
        for (int s = 0; s <= b.Segments; s++)
        {
            float a = 2f * MathF.PI * s / b.Segments;
            var n = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            b.Add(n * 0.5f + Vector3.up, n, new Vector2(s / (float)b.Segments, 1f));
            b.Add(n * 0.5f + Vector3.down, n, new Vector2(s / (float)b.Segments, 0f));
        }
        for (int s = 0; s < b.Segments; s++)
        {
            int a = side + s * 2;
            b.Triangle(a, a + 2, a + 3);
            b.Triangle(a, a + 3, a + 1);
        }
        Cap(b, 1f, Vector3.up);
        Cap(b, -1f, Vector3.down);
    }

    static void Cap(ShapeBuilder b, float y, Vector3 normal)
    {
        int centre = b.Add(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (int s = 0; s <= b.Segments; s++)
        {
            float a = 2f * MathF.PI * s / b.Segments;
            b.Add(new Vector3(0.5f * MathF.Cos(a), y, 0.5f * MathF.Sin(a)), normal, new Vector2(0.5f + 0.5f * MathF.Cos(a), 0.5f + 0.5f * MathF.Sin(a)));
        }
        // A triangle going round from +x towards +z is wound towards -y.
        for (int s = 0; s < b.Segments; s++)
        {
            if (normal.y > 0f) b.Triangle(centre, centre + 2 + s, centre + 1 + s);
            else b.Triangle(centre, centre + 1 + s, centre + 2 + s);
        }
    }
}
