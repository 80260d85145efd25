using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>Registers the race scenes and their templates.</summary>
public static class RacingAssets
{
    public static void Register()
    {
        RaceSprites.Register(UIAtlas.Default);
        Race100mGuide.Register(Race100mScene.RaceDistance);
        EngineScenes.RegisterScene(Race100mScene.Name, Race100mScene.Build);
    }
}
