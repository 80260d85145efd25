namespace Podium.Game;

/// <summary>
/// The first-run guide steps of the pages after a match: the guide overlay of the event scene, made from
/// "UIInGame/UIGuideInGame" under the pages' root the first time a page needs it.
/// </summary>
public static class InGameGuide
{
    public const string TemplatePath = "UIInGame/UIGuideInGame";

    /// <summary>The scene's guide manager; made under the parent when the scene has none. Fresh is true when it was just made.</summary>
    public static UIGuideManager Find(Transform parent, out bool fresh)
    {
        fresh = false;
        UIGuideManager manager = EngineObject.FindObjectOfType<UIGuideManager>();
        if (manager) return manager;
        GameObject template = Resources.Load<GameObject>(TemplatePath);
        if (template is null) return null;
        GameObject go = EngineObject.Instantiate(template);
        GameUtility.AddChildToTarget(parent, go.transform);
        fresh = true;
        return go.GetComponent<UIGuideManager>();
    }

    /// <summary>
    /// Step i of the manager with the page's dimmer as its background and, when given, the target (with its
    /// guide group, when it has one); none when the manager has no step i.
    /// </summary>
    public static UIGuideTap GetGuide(UIGuideManager manager, int i, GameObject background, GameObject target)
    {
        UIGuideTap tap = manager ? manager.GetGuideTap(i) : null;
        if (!tap) return null;
        tap.bg = background;
        if (target)
        {
            tap.SetTarget(target);
            UIGuide group = target.GetComponent<UIGuide>();
            if (group) tap.SetGuide(group);
        }
        return tap;
    }
}
