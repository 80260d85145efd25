using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>How the pages after a match leave the event scene: every change of scene goes through "Loading".</summary>
public static class PostMatchRoad
{
    /// <summary>Back to the menus.</summary>
    public static void ToMainMenu() => ToScene(SceneManager.MainMenuScene);

    /// <summary>Names the scene as the next one and loads "Loading", which loads it.</summary>
    public static void ToScene(string name)
    {
        SceneManager.SetNextScene(name);
        EngineScenes.LoadScene(SceneManager.LoadingScene);
    }
}
