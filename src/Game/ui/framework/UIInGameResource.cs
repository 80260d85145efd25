namespace Podium.Game;

/// <summary>Where the template of each in-match page lies: "UIInGame/" + "UI" + the id's name.</summary>
public static class UIInGameResource
{
    public const string UIPrefabPath = "UIInGame/";

    static readonly Dictionary<InGameWinID, string> windowPrefabPath = new();
    static bool isInit;

    public static void Init()
    {
        if (isInit) return;
        isInit = true;
        foreach (InGameWinID id in Enum.GetValues<InGameWinID>())
            if (id >= 0) windowPrefabPath[id] = "UI" + id;
    }

    public static bool ContainsKey(InGameWinID id) => windowPrefabPath.ContainsKey(id);

    /// <summary>The resource path of the id's page; none for an id without one.</summary>
    public static string GetPath(InGameWinID id) => windowPrefabPath.TryGetValue(id, out string name) ? UIPrefabPath + name : null;
}
