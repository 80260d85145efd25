namespace Podium.Game;

/// <summary>What the menu windows do to one another through the scene's window manager: sound, open, close, look up.</summary>
public static class MenuWindows
{
    /// <summary>The sound every button makes first.</summary>
    public static void Click() => AudioManager.Instance.PlaySound(AudioManager.Button);

    public static void Show(WindowID id)
    {
        UICenterManager manager = UICenterManager.Instance;
        if (manager) manager.ShowWindow(id);
        else Debug.LogWarning("No window manager in the scene; " + id + " is not shown");
    }

    public static void Hide(WindowID id, Action onFinished = null)
    {
        UICenterManager manager = UICenterManager.Instance;
        if (manager) manager.HideWindow(id, onFinished);
    }

    public static void PopNavigation()
    {
        UICenterManager manager = UICenterManager.Instance;
        if (manager) manager.PopNavigationWindow();
    }

    /// <summary>The loaded window of the id; none when it was never loaded (this never loads).</summary>
    public static T Get<T>(WindowID id) where T : UIWindowBase
    {
        UICenterManager manager = UICenterManager.Instance;
        return manager ? manager.GetGameWindowScript<T>(id) : null;
    }

    /// <summary>The component of the child at the path (or found by name); none when absent.</summary>
    public static T Find<T>(Transform t, string path) where T : class => GameUtility.FindDeepChild<T>(t, path);

    /// <summary>The object at the path (or found by name); none when absent.</summary>
    public static GameObject Find(Transform t, string path)
    {
        Transform c = GameUtility.FindDeepChild(t, path);
        return c ? c.gameObject : null;
    }

    /// <summary>Adds the handler to the object's click listener; nothing for a missing object.</summary>
    public static void OnClick(GameObject go, UIEventListener.VoidDelegate handler)
    {
        if (go) UIEventListener.Get(go).onClick += handler;
    }

    public static void SetActive(GameObject go, bool state)
    {
        if (go && go.activeSelf != state) go.SetActive(state);
    }
}
