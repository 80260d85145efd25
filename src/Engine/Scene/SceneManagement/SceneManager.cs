namespace Podium.Engine.SceneManagement;

/// <summary>
/// Scenes are built by code registered under a name. A load asked for during a frame takes effect
/// once that frame's code has run; the old scene's objects are destroyed except those kept across loads.
/// </summary>
public static class SceneManager
{
    static EngineRuntime R => EngineRuntime.Current;

    public static event Action<Scene> sceneLoaded
    {
        add => R.SceneLoads.sceneLoaded += value;
        remove => R.SceneLoads.sceneLoaded -= value;
    }

    /// <summary>Registers the code that builds a scene's objects.</summary>
    public static void RegisterScene(string name, Action build) => R.Scenes.builders[name] = build;

    public static bool HasScene(string name) => name != null && R.Scenes.builders.ContainsKey(name);

    public static Scene GetActiveScene() => R.Scenes.active;

    public static void LoadScene(string name) => R.SceneLoads.Request(name, null);

    public static AsyncOperation LoadSceneAsync(string name)
    {
        var op = new AsyncOperation();
        R.SceneLoads.Request(name, op);
        return op;
    }
}
