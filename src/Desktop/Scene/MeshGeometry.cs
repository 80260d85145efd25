namespace Podium.Desktop.Scene;

/// <summary>
/// Turns an engine mesh into the flat arrays raylib draws, mirrored into raylib's space. Bad data never
/// reaches the graphics driver: triangles with an index out of range are left out, and normals,
/// colours or texture coordinates whose count does not match the vertices are replaced.
/// </summary>
public static class MeshGeometry
{
    const int MaxIndexedVertices = ushort.MaxValue;

    public static MeshLayout Measure(Mesh mesh)
    {
        int valid = 0;
        int[] t = mesh.triangles ?? Array.Empty<int>();
        int n = mesh.vertices?.Length ?? 0;
        for (int i = 0; i + 2 < t.Length; i += 3)
            if (IsValid(t, i, n)) valid++;
        bool indexed = n <= MaxIndexedVertices;
        return new MeshLayout(indexed ? n : valid * 3, valid, indexed);
    }

    /// <summary>
    /// Fills positions (3 per vertex), normals (3), texture coordinates (2), colours (4 bytes) and,
    /// when indexed, the indices (3 per triangle), all sized from the layout.
    /// </summary>
    public static void Fill(Mesh mesh, in MeshLayout layout, Span<float> positions, Span<float> normals, Span<float> uvs,
        Span<byte> colors, Span<ushort> indices)
    {
        Vector3[] v = mesh.vertices ?? Array.Empty<Vector3>();
        int[] t = mesh.triangles ?? Array.Empty<int>();
        Vector3[] nrm = mesh.normals is not null && mesh.normals.Length == v.Length ? mesh.normals : FaceNormals(v, t);
        Vector2[] uv = mesh.uv is not null && mesh.uv.Length == v.Length ? mesh.uv : null;
        Color[] col = mesh.colors is not null && mesh.colors.Length == v.Length ? mesh.colors : null;

        if (layout.Indexed)
        {
            for (int i = 0; i < v.Length; i++) WriteVertex(i, i, v, nrm, uv, col, positions, normals, uvs, colors);
            int k = 0;
            for (int i = 0; i + 2 < t.Length; i += 3)
            {
                if (!IsValid(t, i, v.Length)) continue;
                indices[k++] = (ushort)t[i];
                indices[k++] = (ushort)t[i + 1];
                indices[k++] = (ushort)t[i + 2];
            }
            return;
        }
        int corner = 0;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            if (!IsValid(t, i, v.Length)) continue;
            for (int c = 0; c < 3; c++) WriteVertex(corner++, t[i + c], v, nrm, uv, col, positions, normals, uvs, colors);
        }
    }

    static bool IsValid(int[] t, int i, int vertexCount) =>
        (uint)t[i] < (uint)vertexCount && (uint)t[i + 1] < (uint)vertexCount && (uint)t[i + 2] < (uint)vertexCount;

    static void WriteVertex(int slot, int source, Vector3[] v, Vector3[] nrm, Vector2[] uv, Color[] col,
        Span<float> positions, Span<float> normals, Span<float> uvs, Span<byte> colors)
    {
        Vector3 p = v[source], n = nrm[source];
        positions[slot * 3] = p.x;
        positions[slot * 3 + 1] = p.y;
        positions[slot * 3 + 2] = -p.z;
        normals[slot * 3] = n.x;
        normals[slot * 3 + 1] = n.y;
        normals[slot * 3 + 2] = -n.z;
        uvs[slot * 2] = uv is null ? 0f : uv[source].x;
        uvs[slot * 2 + 1] = uv is null ? 0f : uv[source].y;
        Color c = col is null ? Color.white : col[source];
        colors[slot * 4] = ToByte(c.r);
        colors[slot * 4 + 1] = ToByte(c.g);
        colors[slot * 4 + 2] = ToByte(c.b);
        colors[slot * 4 + 3] = ToByte(c.a);
    }

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(float.IsNaN(channel) ? 1f : channel, 0f, 1f) * 255f);

    /// <summary>Smooth normals from the faces around each vertex, for meshes that came without them.</summary>
    static Vector3[] FaceNormals(Vector3[] v, int[] t)
    {
        var n = new Vector3[v.Length];
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            if (!IsValid(t, i, v.Length)) continue;
            int a = t[i], b = t[i + 1], c = t[i + 2];
            Vector3 face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].sqrMagnitude > 0f ? n[i].normalized : Vector3.up;
        return n;
    }
}
