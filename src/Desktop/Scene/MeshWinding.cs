namespace Podium.Desktop.Scene;

/// <summary>
/// Whether a mesh is a closed surface whose triangles all turn the same way, and which way: only then can the faces
/// turned away from the camera be left out, which software rendering would otherwise set up and test pixel by pixel
/// only to hide them behind the near faces. Flat pieces (a flag, a face in the crowd) and shapes with a hole or a
/// face turned the other way are drawn from both sides, as before.
/// </summary>
internal static class MeshWinding
{
    /// <summary>Triangles whose corners meet at points closer than this are taken as meeting.</summary>
    const float Grid = 1e-3f;

    // Reused from mesh to mesh: the edges not yet matched by the same edge run the other way.
    static readonly Dictionary<(long, long), int> open = new();

    /// <summary>
    /// +1 for a closed mesh whose every triangle (a, b, c) has (b - a) x (c - a) pointing out of it, as the engine's
    /// normals do; -1 for one turned inside out; 0 for any other.
    /// </summary>
    public static int Of(Vector3[] vertices, int[] triangles)
    {
        if (triangles.Length < 12 || triangles.Length % 3 != 0) return 0;
        open.Clear();
        double volume = 0;
        for (int t = 0; t < triangles.Length; t += 3)
        {
            int ia = triangles[t], ib = triangles[t + 1], ic = triangles[t + 2];
            if ((uint)ia >= (uint)vertices.Length || (uint)ib >= (uint)vertices.Length || (uint)ic >= (uint)vertices.Length) return 0;
            long a = Point(vertices[ia]), b = Point(vertices[ib]), c = Point(vertices[ic]);
            // A triangle with two corners at one point covers no pixel; its edges are the others'.
            if (a == b || b == c || c == a) continue;
            Edge(a, b);
            Edge(b, c);
            Edge(c, a);
            Vector3 p = vertices[ia], q = vertices[ib], r = vertices[ic];
            volume += Vector3.Dot(p, Vector3.Cross(q, r));
        }
        bool closed = open.Count == 0;
        open.Clear();
        return !closed || Math.Abs(volume) < 1e-9 ? 0 : volume > 0 ? 1 : -1;
    }

    static void Edge(long from, long to)
    {
        if (open.TryGetValue((to, from), out int n))
        {
            if (n == 1) open.Remove((to, from));
            else open[(to, from)] = n - 1;
            return;
        }
        open[(from, to)] = open.TryGetValue((from, to), out int m) ? m + 1 : 1;
    }

    // A corner's place on the grid, packed into one number (21 bits an axis, a span of 2 km).
    static long Point(Vector3 v) =>
        (Axis(v.x) << 42) | (Axis(v.y) << 21) | Axis(v.z);

    static long Axis(float x) => (long)MathF.Round(x / Grid) & 0x1FFFFF;
}
