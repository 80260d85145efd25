namespace Podium.Game;

/// <summary>Binding a page to the children of its template by path (the one child finder); a missing child is logged and left out.</summary>
public static class PageKit
{
    public static GameObject Find(Component page, string path)
    {
        Transform child = page ? GameUtility.FindDeepChild(page.transform, path) : null;
        if (child) return child.gameObject;
        if (page) Debug.LogWarning(page.gameObject.name + ": child \"" + path + "\" is missing");
        return null;
    }

    public static T Find<T>(Component page, string path) where T : Component
    {
        GameObject go = Find(page, path);
        if (!go) return null;
        T found = go.GetComponent<T>();
        if (found is null) Debug.LogWarning(page.gameObject.name + ": \"" + path + "\" has no " + typeof(T).Name);
        return found;
    }

    /// <summary>The child's object, with the handler added to its clicks.</summary>
    public static GameObject Button(Component page, string path, UIEventListener.VoidDelegate onClick)
    {
        GameObject go = Find(page, path);
        if (go) UIEventListener.Get(go).onClick += onClick;
        return go;
    }

    public static void SetActive(GameObject go, bool state)
    {
        if (go && go.activeSelf != state) go.SetActive(state);
    }

    public static void SetText(UILabel label, string text)
    {
        if (label) label.text = text;
    }

    public static void SetSprite(UISprite sprite, string name)
    {
        if (sprite) sprite.spriteName = name;
    }

    /// <summary>Shows a page over the caller through its host; none without a host or when the page cannot open.</summary>
    public static UIPage Open(UIPage from, InGameWinID id, Action onFinished = null) =>
        from.mainMenu is null ? null : from.mainMenu.ShowPage(id, onFinished);
}
