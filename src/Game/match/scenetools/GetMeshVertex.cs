/*
 * Start reads the mesh's vertices, shifts each one in the array and assigns the array back, so the
 * work is done once per component.
 */
namespace Podium.Game;

/// <summary>A scene tool: moves every vertex of its mesh 0.2 along its local x, once.</summary>
public sealed class GetMeshVertex : Behaviour
{
    static readonly Vector3 shift = new(0.2f, 0f, 0f);

    public MeshFilter meshFilter;
    public Mesh mesh;
    public Vector3[] vertices = Array.Empty<Vector3>();
    public Vector3[] normals = Array.Empty<Vector3>();

    protected override void Start()
    {
        meshFilter = GetComponent<MeshFilter>();
        mesh = meshFilter ? meshFilter.mesh : null;
        // Without a mesh filter or a mesh, both arrays stay empty and nothing is moved.
        if (mesh is null) return;
        vertices = mesh.vertices;
        normals = mesh.normals;
        for (int i = 0; i < vertices.Length; i++) vertices[i] += shift;
        mesh.vertices = vertices;
        mesh.MarkChanged();
    }
}
