using Podium.Engine.SceneManagement;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// The host's own check scene: a camera looking along +z at a red cube on the right (+x), a blue one
/// on the left and a green one above, so a mirrored or flipped picture shows at once; clicks are logged
/// and heard over a looping tune.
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
