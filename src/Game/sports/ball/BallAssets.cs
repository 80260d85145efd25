/*
 * Pairs the basketball scene's name with its builder in the engine's scene manager.
 */
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>Registers the ball-game scenes.</summary>
public static class BallAssets
{
    /// <summary>
    /// Build is handed over as a delegate, not called here.
    /// </summary>
    public static void Register() => EngineScenes.RegisterScene(BasketScene.Name, BasketScene.Build);
}
