using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>Whether a level entry's event can be played: it names a scene and that scene is built.</summary>
public static class EventScene
{
    /// <summary>True when the scene of the level entry exists; else false, with the log line every refused start gives.</summary>
    public static bool IsBuilt(string scene, int level)
    {
        if (string.IsNullOrEmpty(scene))
        {
            Debug.LogWarning("Level entry " + level + " names no scene; the match is not started");
            return false;
        }
        if (!EngineScenes.HasScene(scene))
        {
            Debug.LogWarning("The scene '" + scene + "' is not built yet; the match is not started");
            return false;
        }
        return true;
    }
}
