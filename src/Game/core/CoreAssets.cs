/*
 * Registers two templates under fixed names, each a function without captured state that builds a
 * new game object, adds its one component and returns it.
 */
namespace Podium.Game;

/// <summary>Registers the resources of the core services.</summary>
public static class CoreAssets
{
    public static void Register()
    {
        Resources.RegisterTemplate("Platform", static () =>
        {
            var go = new GameObject("Platform");
            go.AddComponent<Platform>();
            return go;
        });
        Resources.RegisterTemplate("SceneManager", static () =>
        {
            var go = new GameObject("SceneManager");
            go.AddComponent<SceneManager>();
            return go;
        });
    }
}
