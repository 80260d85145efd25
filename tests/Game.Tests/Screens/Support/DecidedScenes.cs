using Podium.Game.Tests.Match.PostMatch;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Screens.Support;

/// <summary>Event scenes that stand in as matches decided as soon as they start, then go on to their pages.</summary>
internal static class DecidedScenes
{
    /// <summary>Registers the scene; at each load the user ends in the place userPlace gives.</summary>
    public static void Register(string name, Func<int> userPlace) => EngineScenes.RegisterScene(name, () =>
    {
        GameManager.SetEscapable(true);
        UIRoot root = UIRoot.Create();
        BaseMenu host = UITools.AddChild(root.gameObject, "Pages").AddComponent<BaseMenu>();
        var decided = new GameObject(name).AddComponent<DecidedMatchEvent>();
        decided.userPlace = userPlace();
        decided.mainMenu = host;
    });
}
