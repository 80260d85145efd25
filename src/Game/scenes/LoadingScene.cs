namespace Podium.Game;

/// <summary>The scene "Loading": the scene loader and a dark screen while the next scene loads.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.06f, 0.07f, 0.1f, 1f);
        var loader = new GameObject("Loader");
        loader.AddComponent<SceneManager>();
        loader.AddComponent<LoadingManager>();
    }
}
