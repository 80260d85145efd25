using Podium.Engine.SceneManagement;

namespace Podium.Game;

/// <summary>Registers the game's content with the running engine: every scene by name. Hosts call it once at start.</summary>
public static class GameBootstrap
{
    public static void Register()
    {
        SceneManager.RegisterScene(MainMenuScene.Name, MainMenuScene.Build);
    }
}
