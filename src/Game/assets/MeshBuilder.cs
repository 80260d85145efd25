namespace Podium.Game;

/// <summary>
/// Gathers flat-shaded, vertex-coloured faces into as few meshes as possible, so that a stadium of thousands
/// of pieces costs a handful of draw calls. A mesh is closed before it passes 65535 vertices, which 16-bit
/// index buffers cannot address.
/// </summary>
public sealed class MeshBuilder
{
    public const int MaxVertices = 65000;

    readonly string name;
    readonly List<Vector3> vertices = new();
    readonly List<Vector3> normals = new();
    readonly List<Color> colors = new();
    readonly List<int> triangles = new();
    readonly List<Mesh> meshes = new();

    public MeshBuilder(string name) { this.name = name ?? "Mesh"; }

    /// <summary>A quad a-b-c-d, clockwise seen from the side its normal faces.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Quad(a, b, c, d, color, color, color, color);

    /// <summary>A quad with a colour at each corner, shaded across.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color ca, Color cb, Color cc, Color cd)
    {
        Room(4);
        Vector3 n = Vector3.Cross(b - a, c - a).normalized;
        int i = vertices.Count;
        Add(a, n, ca); Add(b, n, cb); Add(c, n, cc); Add(d, n, cd);
        triangles.Add(i); triangles.Add(i + 1); triangles.Add(i + 2);
        triangles.Add(i); triangles.Add(i + 2); triangles.Add(i + 3);
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Triangle(a, b, c, color, color, color);

    /// <summary>A triangle with a colour at each corner, shaded across.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color ca, Color cb, Color cc)
    {
        Room(3);
        Vector3 n = Vector3.Cross(b - a, c - a).normalized;
        int i = vertices.Count;
        Add(a, n, ca); Add(b, n, cb); Add(c, n, cc);
        triangles.Add(i); triangles.Add(i + 1); triangles.Add(i + 2);
    }

    /// <summary>A flat strip on the ground (y fixed) from p to q, width across, facing up.</summary>
    public void GroundStrip(Vector3 p, Vector3 q, float width, Color color)
    {
        Vector3 along = q - p;
        along.y = 0f;
        if (along.sqrMagnitude < 1e-10f) return;
        along = along.normalized;
        Vector3 side = new Vector3(along.z, 0f, -along.x) * (width * 0.5f);
        Quad(p - side, q - side, q + side, p + side, color);
    }

    /// <summary>A box; faces whose bit is clear in <paramref name="faces"/> are left out (hidden sides cost nothing).</summary>
    public void Box(Vector3 center, Vector3 size, Quaternion rotation, Color color, BoxFaces faces = BoxFaces.All)
    {
        Vector3 h = size * 0.5f;
        Vector3 x = rotation * new Vector3(h.x, 0f, 0f), y = rotation * new Vector3(0f, h.y, 0f), z = rotation * new Vector3(0f, 0f, h.z);
        Vector3 c = center;
        if ((faces & BoxFaces.Top) != 0) Quad(c + y - x - z, c + y - x + z, c + y + x + z, c + y + x - z, color);
        if ((faces & BoxFaces.Bottom) != 0) Quad(c - y - x + z, c - y - x - z, c - y + x - z, c - y + x + z, color);
        if ((faces & BoxFaces.Front) != 0) Quad(c + z + x - y, c + z + x + y, c + z - x + y, c + z - x - y, color);
        if ((faces & BoxFaces.Back) != 0) Quad(c - z - x - y, c - z - x + y, c - z + x + y, c - z + x - y, color);
        if ((faces & BoxFaces.Right) != 0) Quad(c + x - z - y, c + x - z + y, c + x + z + y, c + x + z - y, color);
        if ((faces & BoxFaces.Left) != 0) Quad(c - x + z - y, c - x + z + y, c - x - z + y, c - x - z - y, color);
    }

    public void Box(Vector3 center, Vector3 size, Color color, BoxFaces faces = BoxFaces.All) =>
        Box(center, size, Quaternion.identity, color, faces);

    /// <summary>An upright cylinder as a prism of <paramref name="sides"/> faces, with a top cap.</summary>
    public void Column(Vector3 bottom, float radius, float height, int sides, Color color)
    {
        sides = Math.Max(3, sides);
        Vector3 top = bottom + new Vector3(0f, height, 0f);
        for (int i = 0; i < sides; i++)
        {
            float a0 = 2f * MathF.PI * i / sides, a1 = 2f * MathF.PI * (i + 1) / sides;
            var d0 = new Vector3(MathF.Cos(a0) * radius, 0f, MathF.Sin(a0) * radius);
            var d1 = new Vector3(MathF.Cos(a1) * radius, 0f, MathF.Sin(a1) * radius);
            Quad(bottom + d0, top + d0, top + d1, bottom + d1, color);
            Triangle(top, top + d1, top + d0, color);
        }
    }

    /// <summary>Closes the open mesh: what follows goes into a mesh of its own, which a camera that does not see it leaves out.</summary>
    public void Section() => Close();

    /// <summary>Hands over the meshes built as objects under root, drawn with the material and casting no shadows.</summary>
    public void AttachTo(GameObject root, Material material)
    {
        List<Mesh> built = Finish();
        for (int i = 0; i < built.Count; i++)
        {
            var go = new GameObject(built[i].name);
            go.transform.SetParent(root.transform, false);
            go.AddComponent<MeshFilter>().sharedMesh = built[i];
            MeshRenderer r = go.AddComponent<MeshRenderer>();
            r.sharedMaterial = material;
            r.castShadows = false;
        }
    }

    /// <summary>Closes the open mesh and hands over all meshes built; the builder starts empty again.</summary>
    public List<Mesh> Finish()
    {
        Close();
        var result = new List<Mesh>(meshes);
        meshes.Clear();
        return result;
    }

    void Add(Vector3 p, Vector3 n, Color c)
    {
        vertices.Add(p);
        normals.Add(n);
        colors.Add(c);
    }

    void Room(int count)
    {
        if (vertices.Count + count > MaxVertices) Close();
    }

    void Close()
    {
        if (vertices.Count == 0) return;
        var mesh = new Mesh
        {
            name = meshes.Count == 0 ? name : name + " " + (meshes.Count + 1),
            vertices = vertices.ToArray(),
            normals = normals.ToArray(),
            colors = colors.ToArray(),
            triangles = triangles.ToArray(),
        };
        mesh.MarkChanged();
        meshes.Add(mesh);
        vertices.Clear();
        normals.Clear();
        colors.Clear();
        triangles.Clear();
    }
}
