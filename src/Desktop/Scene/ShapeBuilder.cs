namespace Podium.Desktop.Scene;

/// <summary>Collects vertices and triangles of a shape being built.</summary>
internal sealed class ShapeBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> triangles = new();

    public ShapeBuilder(int segments, int rings)
    {
        Segments = segments;
        Rings = rings;
    }

    /// <summary>How many parts a round shape has around and from pole to pole.</summary>
    public int Segments { get; }
    public int Rings { get; }

    public int Count => positions.Count;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    public Mesh ToMesh(string name) => new()
    {
        name = name,
        vertices = positions.ToArray(),
        normals = normals.ToArray(),
        uv = uvs.ToArray(),
        triangles = triangles.ToArray(),
    };
}
