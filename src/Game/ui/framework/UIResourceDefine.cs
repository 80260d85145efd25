namespace Podium.Game;

/// <summary>Where the template of each menu window lies: "UIMenu/" + "UI" + the id's name.</summary>
public static class UIResourceDefine
{
    public const string UIPrefabPath = "UIMenu/";

    static Dictionary<WindowID, string> windowPrefabPath = new();
    static volatile bool isInit;

    // The table is filled aside and then published, so games running side by side never read it half built.
    public static void Init()
    {
        if (isInit) return;
        var paths = new Dictionary<WindowID, string>();
        foreach (WindowID id in Enum.GetValues<WindowID>())
            if (id >= 0) paths[id] = "UI" + id;
        windowPrefabPath = paths;
        isInit = true;
    }

    public static bool ContainsKey(WindowID id) => windowPrefabPath.ContainsKey(id);

    /// <summary>The resource path of the id's window; none for an id without one.</summary>
    public static string GetPath(WindowID id) => windowPrefabPath.TryGetValue(id, out string name) ? UIPrefabPath + name : null;
}
