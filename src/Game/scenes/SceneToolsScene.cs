namespace Podium.Game;

/// <summary>
/// A look at the scene tools of the scene builders ("--scene SceneTools"): a sheet that the cloth tool dents, a
/// block whose vertices the vertex tool shifts once, the curve, rotation, position and ray tools on their
/// objects, and a click that drops a numbered cube at the pointer's world point.
/// </summary>
public static class SceneToolsScene
{
    public const string Name = "SceneTools";
    const float sheetSize = 4f, cell = 0.25f;

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 4f, -43f);
        cameraObject.transform.LookAt(TestCloth.DentPoint);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        StadiumBuilder.ApplySky(camera);
        cameraObject.AddComponent<ScreenPointToRay>();
        new GameObject("Sun").AddComponent<Light>().transform.rotation = Quaternion.Euler(50f, 30f, 0f);

        Sheet().AddComponent<TestCloth>();
        Block().AddComponent<GetMeshVertex>();
        new GameObject("Gizmos").AddComponent<DrawGizmos>();
        new GameObject("FromToRotation").AddComponent<FromToRotation>();
        new GameObject("PrintPos").AddComponent<PrintPos>().isPrint = true;
        new GameObject("TestScreenToWorldPoint").AddComponent<TestScreenToWorldPoint>();

        UIRoot ui = UIRoot.Create("SceneTools UI");
        UILabel caption = TemplateKit.Label(ui.gameObject, "Caption", "SCENE TOOLS: a click drops a cube at the camera", 22, 460, 40, 1, Color.white);
        caption.transform.localPosition = new Vector3(0f, 360f, 0f);
    }

    /// <summary>A flat sheet of small quads centred under the dent point.</summary>
    static GameObject Sheet()
    {
        var builder = new MeshBuilder("Sheet");
        int n = (int)(sheetSize / cell);
        Vector3 origin = TestCloth.DentPoint + new Vector3(-sheetSize * 0.5f, 0f, -sheetSize * 0.5f);
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
            {
                Vector3 a = origin + new Vector3(i * cell, 0f, j * cell);
                Color c = (i + j) % 2 == 0 ? new Color(0.9f, 0.3f, 0.25f, 1f) : new Color(0.95f, 0.95f, 0.9f, 1f);
                builder.Quad(a, a + new Vector3(0f, 0f, cell), a + new Vector3(cell, 0f, cell), a + new Vector3(cell, 0f, 0f), c);
            }
        return Attach(builder);
    }

    static GameObject Block()
    {
        var builder = new MeshBuilder("Block");
        builder.Box(TestCloth.DentPoint + new Vector3(-1.2f, 0.5f, 2.6f), new Vector3(0.8f, 0.8f, 0.8f), new Color(0.2f, 0.5f, 0.95f, 1f));
        return Attach(builder);
    }

    static GameObject Attach(MeshBuilder builder)
    {
        Mesh mesh = builder.Finish()[0];
        var go = new GameObject(mesh.name);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material { name = mesh.name };
        return go;
    }
}
