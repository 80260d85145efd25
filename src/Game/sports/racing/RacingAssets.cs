using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>Registers the race scenes and their templates.</summary>
public static class RacingAssets
{
    public static void Register()
    {
        EngineScenes.RegisterScene(Race100mScene.Name, Race100mScene.Build);
    }
}
