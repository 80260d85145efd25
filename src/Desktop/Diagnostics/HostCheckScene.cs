using Podium.Engine.SceneManagement;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// The host's own check scene: a camera looking along +z at a red cube on the right (+x), a blue one
/// on the left, a green one above and a yellow square built from arrays below, so a mirrored or flipped
/// picture shows at once; at the lower left a square of two by two tiles, orange at its lower left corner and teal
/// beside it, whose tiles the host works out at each pixel. A second camera draws the same into a render texture.
/// Clicks are logged and heard over a looping tune.
/// </summary>
public static class HostCheckScene
{
    public const string Name = "HostCheck";

    public static void Register() => SceneManager.RegisterScene(Name, Build);

    static void Build()
    {
        var cameraObject = new GameObject("Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.1f, 0.1f, 0.1f);
        AudioSource music = cameraObject.AddComponent<AudioSource>();
        music.clip = Resources.Load<AudioClip>("Audio/music/check");
        music.loop = true;
        music.volume = 0.4f;
        music.Play();
        ClickProbe probe = cameraObject.AddComponent<ClickProbe>();
        probe.music = music;
        probe.click = Resources.Load<AudioClip>("Audio/sfx/button_click");

        new GameObject("Light").AddComponent<Light>();

        Cube("Right", new Vector3(2f, 0f, 0f), new Color(0.9f, 0.1f, 0.1f));
        Cube("Left", new Vector3(-2f, 0f, 0f), new Color(0.1f, 0.1f, 0.9f));
        Cube("Up", new Vector3(0f, 3f, 0f), new Color(0.1f, 0.8f, 0.1f));
        BuiltSquare("Down", new Vector3(0f, -3f, 0f), new Color(0.9f, 0.85f, 0.1f));
        TiledSquare("Tiles", new Vector3(-2.5f, -3f, 0f));

        var offscreen = new GameObject("Offscreen Camera");
        offscreen.transform.position = new Vector3(0f, 0f, -12f);
        Camera second = offscreen.AddComponent<Camera>();
        second.targetTexture = new RenderTexture(128, 128, 16);
        second.depth = -1f;
    }

    /// <summary>A square facing the camera, made of two triangles with their own vertex colours.</summary>
    static void BuiltSquare(string name, Vector3 position, Color color)
    {
        var square = new GameObject(name);
        square.transform.position = position;
        var mesh = new Mesh
        {
            vertices = new[] { new Vector3(-0.75f, -0.75f, 0f), new Vector3(-0.75f, 0.75f, 0f), new Vector3(0.75f, 0.75f, 0f), new Vector3(0.75f, -0.75f, 0f) },
            colors = new[] { color, color, color, color },
            triangles = new[] { 0, 1, 2, 0, 2, 3 },
        };
        mesh.RecalculateNormals();
        square.AddComponent<MeshFilter>().sharedMesh = mesh;
        square.AddComponent<MeshRenderer>().sharedMaterial = new Material();
    }

    /// <summary>A floor of four tiles in the mesh's x and z, stood up to face the camera: its z runs up the screen.</summary>
    static void TiledSquare(string name, Vector3 position)
    {
        var square = new GameObject(name);
        square.transform.position = position;
        square.transform.rotation = Quaternion.Euler(-90f, 0f, 0f);
        var mesh = new Mesh
        {
            vertices = new[] { new Vector3(-0.75f, 0f, -0.75f), new Vector3(-0.75f, 0f, 0.75f), new Vector3(0.75f, 0f, 0.75f), new Vector3(0.75f, 0f, -0.75f) },
            colors = new[] { Color.white, Color.white, Color.white, Color.white },
            triangles = new[] { 0, 1, 2, 0, 2, 3 },
        };
        mesh.RecalculateNormals();
        square.AddComponent<MeshFilter>().sharedMesh = mesh;
        square.AddComponent<MeshRenderer>().sharedMaterial =
            Podium.Game.FloorTiles.From(new Material(), new Color(0.95f, 0.5f, 0.1f), new Color(0.1f, 0.6f, 0.6f), -0.75f, -0.75f, 0.75f);
    }

    static void Cube(string name, Vector3 position, Color color)
    {
        GameObject cube = GameObject.CreatePrimitive(PrimitiveType.Cube);
        cube.name = name;
        cube.transform.position = position;
        cube.transform.localScale = Vector3.one * 1.5f;
        cube.GetComponent<MeshRenderer>().material.color = color;
    }
}
