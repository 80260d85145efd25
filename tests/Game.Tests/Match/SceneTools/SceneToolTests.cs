/*
 * Runs the small scene tools one at a time: two that change a mesh, one that turns an object, one
 * that drops cubes on a click and one that draws curves. Each test adds its tool to a fresh game,
 * steps some frames and compares the result with numbers worked out by hand. Several run more
 * frames than the tool needs, to show that its effect is not applied again. The last test also
 * loads the full tools scene and expects no error in the log.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.SceneTools;

public class SceneToolTests
{
    /// <summary>
    /// The vertices lie at x = -0.5, 0 and 3, so with the sheet on the dent point two are within a
    /// metre of it and one is well outside.
    /// </summary>
    static MeshFilter Sheet(Vector3 at)
    {
        var go = new GameObject("Sheet");
        go.transform.position = at;
        var mesh = new Mesh
        {
            vertices = new[] { new Vector3(-0.5f, 0f, 0f), new Vector3(0f, 0f, 0f), new Vector3(3f, 0f, 0f) },
            normals = new[] { Vector3.up, Vector3.up, Vector3.up },
        };
        MeshFilter filter = go.AddComponent<MeshFilter>();
        filter.sharedMesh = mesh;
        return filter;
    }

    /// <summary>
    /// On the point itself the sheet sinks by 2, half a metre away by 1, and three metres away not
    /// at all. Moved 20 m off, no vertex is in reach.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { -1f, -2f, 0f })]
    [InlineData(20f, new[] { 0f, 0f, 0f })]
    public void The_cloth_tool_dents_only_the_vertices_within_a_metre_of_its_point(float away, float[] heights)
    {
        var game = new GameTestHost();
        MeshFilter sheet = Sheet(TestCloth.DentPoint + new Vector3(away, 0f, 0f));
        int version = sheet.mesh.version;
        sheet.gameObject.AddComponent<TestCloth>();
        game.Step(3);
        Assert.Equal(heights, Array.ConvertAll(sheet.mesh.vertices, v => v.y));
        // The version must change only if there was a dent; out of reach, the mesh must not even
        // be rewritten with equal values.
        Assert.Equal(away == 0f, sheet.mesh.version != version);
        Transform marks = GameObject.Find("Vertices").transform;
        Assert.Equal(3, marks.childCount);
        // Marks are named by vertex index and stand at the vertex's world position, hence the
        // transform of the local point.
        Assert.Equal(sheet.transform.TransformPoint(new Vector3(3f, 0f, 0f)), marks.Find("2").position);
    }

    [Fact]
    public void The_vertex_tool_shifts_every_vertex_once()
    {
        var game = new GameTestHost();
        MeshFilter sheet = Sheet(Vector3.zero);
        sheet.gameObject.AddComponent<GetMeshVertex>();
        game.Step(3);
        // Each x grows by 0.2 once, so -0.5 becomes -0.3 even after three steps; rounding removes
        // float error before the exact comparison.
        Assert.Equal(new[] { -0.3f, 0.2f, 3.2f }, Array.ConvertAll(sheet.mesh.vertices, v => MathF.Round(v.x, 4)));
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0f, 1f, 0f, 90f)]
    public void The_rotation_tool_turns_its_direction_onto_forward_once_it_changes(float x, float y, float z, float degrees)
    {
        var game = new GameTestHost();
        FromToRotation tool = MatchScene.Add<FromToRotation>();
        tool.curDir = new Vector3(x, y, z);
        game.Step();
        Assert.Equal(degrees, Quaternion.Angle(Quaternion.identity, tool.transform.rotation), 1);
        Near.Equal(Vector3.forward, tool.transform.rotation * tool.curDir);
        // The rotation is undone while curDir stays the same. It must remain undone, because the
        // tool acts only on a changed direction.
        tool.transform.rotation = Quaternion.identity;
        game.Step();
        Assert.Equal(Quaternion.identity, tool.transform.rotation);
    }

    [Fact]
    public void A_click_drops_a_cube_named_by_its_count_and_position()
    {
        var game = new GameTestHost();
        // The tag makes this the main camera, which the expected positions below are computed
        // from.
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera camera = cameraObject.AddComponent<Camera>();
        MatchScene.Add<TestScreenToWorldPoint>();
        game.Host.Tap(120f, 300f);
        game.Host.Tap(300f, 500f);
        Vector3 first = camera.ScreenToWorldPoint(new Vector3(120f, 300f, 0f));
        Assert.NotNull(GameObject.Find("1 cube pos= " + first));
        Assert.NotNull(GameObject.Find("2 cube pos= " + camera.ScreenToWorldPoint(new Vector3(300f, 500f, 0f))));
    }

    [Fact]
    public void The_curve_tool_compares_the_quarter_circles_for_a_second_and_the_scene_tools_look_runs()
    {
        var game = new GameTestHost();
        DrawGizmos gizmos = MatchScene.Add<DrawGizmos>();
        game.Run(0.5f);
        // The middle of a quarter circle of radius 5 is at 45 degrees, about (3.54, 3.54, 0). The
        // curve must come within 0.01 of it, while the moving point gets 0.2 because it advances
        // by whole frames.
        Near.Equal(gizmos.bezier3.GetPoint(0.5f), new Vector3(MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), 0f) * 5f, 0.01f);
        Near.Equal(new Vector3(MathF.Cos(MathF.PI / 4f), MathF.Sin(MathF.PI / 4f), 0f) * 5f, gizmos.CirclePoint, 0.2f);
        game.Run(1f);
        // After 1.5 s the one-second sweep is over, so another half second must leave the point
        // where it is.
        Vector3 last = gizmos.CirclePoint;
        game.Run(0.5f);
        Assert.Equal(last, gizmos.CirclePoint);

        GameScenes.RegisterLooks();
        game.LoadScene(SceneToolsScene.Name);
        game.Host.Tap(240f, 400f);
        game.Run(1f);
        Assert.Equal(1, EngineObject.FindObjectOfType<TestScreenToWorldPoint>().count);
        Assert.False(game.Log.Lines.Exists(l => l.level == LogLevel.Error));
    }
}
