namespace Podium.Game;

/// <summary>Child look-ups, re-parenting and drawing-depth renumbering for windows and pages.</summary>
public static class GameUtility
{
    [ThreadStatic] static List<UIPanel> panelScratchPerThread;
    static List<UIPanel> panelScratch => panelScratchPerThread ??= new List<UIPanel>(16);
    static readonly Comparison<UIPanel> byDepth = static (a, b) => a.depth.CompareTo(b.depth);

    /// <summary>The child at the relative path; else the first descendant of that name, depth first; none when absent.</summary>
    public static Transform FindDeepChild(Transform target, string name)
    {
        if (!target || string.IsNullOrEmpty(name)) return null;
        return target.Find(name) ?? target.FindDeep(name);
    }

    public static Transform FindDeepChild(GameObject target, string name) => target ? FindDeepChild(target.transform, name) : null;

    /// <summary>The component of the child found as <see cref="FindDeepChild(Transform, string)"/>; none when either is absent.</summary>
    public static T FindDeepChild<T>(Transform target, string name) where T : class
    {
        Transform child = FindDeepChild(target, name);
        return child ? child.gameObject.GetComponent<T>() : null;
    }

    public static T FindDeepChild<T>(GameObject target, string name) where T : class => target ? FindDeepChild<T>(target.transform, name) : null;

    /// <summary>Makes the child a child of the target at its origin, unscaled and unturned, on the target's layer.</summary>
    public static void AddChildToTarget(Transform target, Transform child)
    {
        if (!target || !child) return;
        child.SetParent(target, false);
        child.localScale = Vector3.one;
        child.localPosition = Vector3.zero;
        child.localRotation = Quaternion.identity;
        ChangeChildLayer(child.gameObject, target.gameObject.layer);
    }

    public static void ChangeChildLayer(GameObject go, int layer) => UITools.SetLayerRecursively(go, layer);

    /// <summary>The drawing panels of the object and below it, shallowest first; none when it has no panel.</summary>
    public static UIPanel[] GetPanelSorted(GameObject go, bool includeInactive = false)
    {
        if (!go) return null;
        go.GetComponentsInChildren(includeInactive, panelScratch);
        if (panelScratch.Count == 0) return null;
        panelScratch.Sort(byDepth);
        UIPanel[] sorted = panelScratch.ToArray();
        panelScratch.Clear();
        return sorted;
    }

    /// <summary>The deepest panel depth of the object and below it; -1 when it has no panel.</summary>
    public static int GetMaxTargetDepth(GameObject go, bool includeInactive = false)
    {
        if (!go) return -1;
        go.GetComponentsInChildren(includeInactive, panelScratch);
        int max = -1;
        bool any = false;
        for (int i = 0; i < panelScratch.Count; i++)
        {
            if (!any || panelScratch[i].depth > max) max = panelScratch[i].depth;
            any = true;
        }
        panelScratch.Clear();
        return any ? max : -1;
    }

    /// <summary>The object of the deepest (max) or shallowest panel of the object and below it; none without panels.</summary>
    public static GameObject GetPanelDepthMaxMin(GameObject go, bool max, bool includeInactive)
    {
        UIPanel[] panels = GetPanelSorted(go, includeInactive);
        if (panels is null) return null;
        return max ? panels[^1].gameObject : panels[0].gameObject;
    }

    /// <summary>Renumbers the object's panels, inactive ones too, from the depth up in their present order.</summary>
    public static void SetTargetMinPanelDepth(GameObject go, int depth)
    {
        UIPanel[] panels = GetPanelSorted(go, true);
        if (panels is null) return;
        for (int i = 0; i < panels.Length; i++) panels[i].depth = depth + i;
    }

    public static void LogFormat(string format, params object[] args) => Debugger.Log(string.Format(format, args));

    public static void LogErrorFormat(string format, params object[] args) => Debugger.LogError(string.Format(format, args));

    /// <summary>
    /// A touch-blocking background behind the target's panels: the descendant "WindowBgCollider" when there is one,
    /// else a widget made under "WindowBg", stretched to 1.1 times the screen at depth -5 and alpha 0.6.
    /// </summary>
    public static GameObject AddColliderBgToTarget(GameObject target, string maskName, UIAtlas atlas, bool isTransparent)
    {
        if (!target) return null;
        Transform windowBg = FindDeepChild(target, "WindowBg");
        if (!windowBg)
        {
            GameObject holder = GetPanelDepthMaxMin(target, false, true) ?? target;
            windowBg = UITools.AddChild(holder, "WindowBg").transform;
        }
        Transform existing = FindDeepChild(target, "WindowBgCollider");
        if (existing) return existing.gameObject;
        UIWidget widget;
        if (isTransparent) widget = UITools.AddWidget<UIWidget>(windowBg.gameObject, "WindowrBgCollider", -5);
        else
        {
            UISprite sprite = UITools.AddWidget<UISprite>(windowBg.gameObject, "WindowrBgCollider", -5);
            sprite.atlas = atlas ?? UIAtlas.Default;
            sprite.spriteName = maskName;
            widget = sprite;
        }
        float adjust = UIRoot.GetPixelSizeAdjustment(target);
        widget.SetDimensions(Mathf.CeilToInt(Screen.width * adjust * 1.1f), Mathf.CeilToInt(Screen.height * adjust * 1.1f));
        widget.alpha = 0.6f;
        UITools.AddWidgetCollider(widget);
        return widget.gameObject;
    }
}
