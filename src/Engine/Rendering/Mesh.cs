namespace Podium.Engine;

/// <summary>
/// A shape to draw: one of the primitives (unit sized, centred) or a mesh built from arrays,
/// whose vertices and normals code may read and write.
/// </summary>
public sealed class Mesh : EngineObject
{
    string meshName = "Mesh";
    public PrimitiveType? primitive;
    public Vector3[] vertices = Array.Empty<Vector3>();
    public Vector3[] normals = Array.Empty<Vector3>();
    public Vector2[] uv = Array.Empty<Vector2>();
    public Color[] colors = Array.Empty<Color>();
    public int[] triangles = Array.Empty<int>();
    /// <summary>Bumped on every change so the host knows to upload the mesh again.</summary>
    public int version;
    /// <summary>The same shape with fewer triangles, which a host that pays for each may draw where this one covers few pixels.</summary>
    public Mesh simpler;

    public override string name { get => meshName; set => meshName = value ?? ""; }

    public static Mesh Primitive(PrimitiveType type) => new() { primitive = type, meshName = type.ToString() };

    public void MarkChanged() => version++;

    public void RecalculateNormals()
    {
        var n = new Vector3[vertices.Length];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            Vector3 face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            n[a] += face; n[b] += face; n[c] += face;
        }
        for (int i = 0; i < n.Length; i++) n[i] = n[i].normalized;
        normals = n;
        version++;
    }

    public Bounds bounds
    {
        get
        {
            if (primitive.HasValue || vertices.Length == 0) return new Bounds(Vector3.zero, Vector3.one);
            var b = new Bounds(vertices[0], Vector3.zero);
            foreach (Vector3 v in vertices) b.Encapsulate(v);
            return b;
        }
    }
}
