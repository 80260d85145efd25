/*
 * Start reads the mesh's vertices and puts a marker at each one's world position. Update then
 * lowers the vertices near DentPoint in the array Start filled, so dents add up from frame to
 * frame, while the markers are left where they were. Without a mesh, Update does nothing.
 */
namespace Podium.Game;

/// <summary>A scene tool: marks every vertex of its mesh with a named object, then dents the mesh around a fixed point every frame.</summary>
public sealed class TestCloth : Behaviour
{
    public static readonly Vector3 DentPoint = new(0f, 1f, -35f);
    const float dentRadius = 1f, dentDepth = 2f;

    public MeshFilter mMeshFilter;
    public Mesh mMesh;
    public Vector3[] orgVerticles = Array.Empty<Vector3>();
    public Vector3[] newVerticles = Array.Empty<Vector3>();
    public Vector3[] orgNormals = Array.Empty<Vector3>();

    protected override void Start()
    {
        mMeshFilter = GetComponent<MeshFilter>();
        mMesh = mMeshFilter ? mMeshFilter.mesh : null;
        if (mMesh is null) return;
        orgVerticles = mMesh.vertices;
        newVerticles = orgVerticles;
        orgNormals = mMesh.normals;
        var marks = new GameObject("Vertices");
        for (int i = 0; i < orgVerticles.Length; i++)
        {
            var mark = new GameObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            mark.transform.SetParent(marks.transform, false);
            mark.transform.position = transform.TransformPoint(orgVerticles[i]);
        }
    }

    protected override void Update()
    {
        if (mMesh is null) return;
        bool changed = false;
        for (int i = 0; i < newVerticles.Length; i++)
        {
            float d = Vector3.Distance(transform.TransformPoint(newVerticles[i]), DentPoint);
            if (d > dentRadius) continue;
            // Distance is measured in world space but the drop is along local y: at d = 0.5 it is
            // 2 * 0.5 = 1, at d = 1 it is 0.
            newVerticles[i].y -= dentDepth * (1f - d);
            changed = true;
        }
        // Once no vertex is within the radius, the mesh is not written again.
        if (!changed) return;
        mMesh.vertices = newVerticles;
        mMesh.MarkChanged();
    }
}
