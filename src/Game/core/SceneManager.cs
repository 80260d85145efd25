using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>
/// The scene loader of "Loading": loads the scene the previous scene named, asynchronously, after freeing
/// unused resources. Every scene change goes through "Loading".
/// </summary>
public sealed class SceneManager : Singleton<SceneManager>
{
    public const string LoadingScene = "Loading";
    public const string MainMenuScene = "MainMenu";

    /// <summary>The scene "Loading" loads next; kept after the load.</summary>
    public static string nextScene { get => S.nextScene; set => S.nextScene = value; }

    sealed class State
    {
        public string nextScene;
        public AsyncOperation async;
    }

    static State S => GameSession.Current.Part<State>();

    public static void SetNextScene(string name) => nextScene = name;

    /// <summary>The running load's progress 0..1; 0 when none runs.</summary>
    public static float Progress => S.async?.progress ?? 0f;

    /// <summary>The running load has finished; false when none runs.</summary>
    public static bool IsDone => S.async?.isDone ?? false;

    static bool IsLoading => S.async is not null && !S.async.isDone;

    protected override void Start() => LoadNextScene();

    /// <summary>Starts loading nextScene, unless another loader of this visit already does.</summary>
    public void LoadNextScene()
    {
        if (IsLoading) return;
        StartCoroutine(LoadScene(nextScene));
    }

    public IEnumerator LoadScene(string name)
    {
        // A target that cannot load would leave the player on the loading screen for good.
        if (!EngineScenes.HasScene(name))
        {
            Debug.LogError("Scene '" + name + "' cannot be loaded; going to " + MainMenuScene);
            if (!EngineScenes.HasScene(MainMenuScene)) yield break;
            name = MainMenuScene;
        }
        Resources.UnloadUnusedAssets();
        nextScene = name;
        S.async = EngineScenes.LoadSceneAsync(name);
        S.async.completed += static _ => S.async = null;
        yield return S.async;
    }
}
