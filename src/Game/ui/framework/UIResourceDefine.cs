namespace Podium.Game;

/// <summary>Where the template of each menu window lies: "UIMenu/" + "UI" + the id's name.</summary>
public static class UIResourceDefine
{
    public const string UIPrefabPath = "UIMenu/";

    static readonly Dictionary<WindowID, string> windowPrefabPath = new();
    static bool isInit;

    public static void Init()
    {
        if (isInit) return;
        isInit = true;
        foreach (WindowID id in Enum.GetValues<WindowID>())
            if (id >= 0) windowPrefabPath[id] = "UI" + id;
    }

    public static bool ContainsKey(WindowID id) => windowPrefabPath.ContainsKey(id);

    /// <summary>The resource path of the id's window; none for an id without one.</summary>
    public static string GetPath(WindowID id) => windowPrefabPath.TryGetValue(id, out string name) ? UIPrefabPath + name : null;
}
