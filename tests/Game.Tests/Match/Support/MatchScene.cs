namespace Podium.Game.Tests.Match.Support;

/// <summary>Scene objects for the match tests, each on its own object in the running scene.</summary>
public static class MatchScene
{
    public static T Add<T>(string name = null) where T : Component, new() => new GameObject(name ?? typeof(T).Name).AddComponent<T>();

    /// <summary>Registers a page template under the path the page host loads for the id.</summary>
    public static void RegisterPage<T>(InGameWinID id) where T : UIPage, new() =>
        Resources.RegisterTemplate("UIInGame/UI" + id, () =>
        {
            var go = new GameObject(id.ToString());
            go.AddComponent<T>();
            return go;
        });
}
