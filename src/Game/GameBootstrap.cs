using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>Registers the game's content with the running engine: scenes by name, templates by path. Hosts call it once at start.</summary>
public static class GameBootstrap
{
    public static void Register()
    {
        CoreAssets.Register();
        SpriteCatalog.Register();
        UiFrameworkAssets.Register();
        MatchAssets.Register();
        PostMatchAssets.Register();
        MenuTemplates.Register();
        EngineScenes.RegisterScene(MainMenuScene.Name, MainMenuScene.Build);
        AthletesAssets.Register();
        RacingAssets.Register();
        BallAssets.Register();
    }
}
