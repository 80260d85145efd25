namespace Podium.Game;

/// <summary>Where the template of each in-match page lies: "UIInGame/" + "UI" + the id's name.</summary>
public static class UIInGameResource
{
    public const string UIPrefabPath = "UIInGame/";

    static Dictionary<InGameWinID, string> windowPrefabPath = new();
    static volatile bool isInit;

    // The table is filled aside and then published, so games running side by side never read it half built.
    public static void Init()
    {
        if (isInit) return;
        var paths = new Dictionary<InGameWinID, string>();
        foreach (InGameWinID id in Enum.GetValues<InGameWinID>())
            if (id >= 0) paths[id] = "UI" + id;
        windowPrefabPath = paths;
        isInit = true;
    }

    public static bool ContainsKey(InGameWinID id) => windowPrefabPath.ContainsKey(id);

    /// <summary>The resource path of the id's page; none for an id without one.</summary>
    public static string GetPath(InGameWinID id) => windowPrefabPath.TryGetValue(id, out string name) ? UIPrefabPath + name : null;
}
