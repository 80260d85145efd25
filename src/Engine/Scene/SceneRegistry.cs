/*
 * Keeps track of which root objects belong to the active scene and which to the persistent one.
 * Objects enter through Adopt, change place through OnParentChanged and KeepAcrossLoads, and leave
 * the root lists through Forget. Every search goes over the roots of the active scene first, then
 * the persistent one, and descends through the transforms. An object whose scene is null, as for
 * templates, is in neither list.
 */
namespace Podium.Engine;

/// <summary>The runtime's scenes: the active one, the one kept across loads, and the objects in them.</summary>
public sealed class SceneRegistry
{
    /// <summary>
    /// Names are compared ordinally, so "Menu" and "menu" are two different scenes.
    /// </summary>
    internal readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    internal Scene active = new("Empty");
    internal readonly Scene persistent = new("DontDestroyOnLoad");
    /// <summary>
    /// Above zero, new objects stay out of the scenes and ObjectCloner leaves out its final
    /// hierarchy refresh.
    /// </summary>
    internal int buildingTemplate;

    public Scene Active => active;

    internal void Adopt(GameObject go)
    {
        if (buildingTemplate > 0) return;
        go.scene = active;
        active.roots.Add(go);
        // The object is entered as a root, so its own active flag alone decides.
        go.activeInHierarchyCached = go.activeSelf;
    }

    /// <summary>
    /// Moves the whole tree, even when called for a child, because only roots are listed. Objects
    /// without a scene and those already persistent are left alone.
    /// </summary>
    internal void KeepAcrossLoads(GameObject go)
    {
        GameObject root = go.transform.root.gameObject;
        if (root.scene is null || ReferenceEquals(root.scene, persistent)) return;
        root.scene.roots.Remove(root);
        persistent.roots.Add(root);
        SetScene(root, persistent);
    }

    /// <summary>
    /// Keeps the rule that each object in a tree carries the same scene as its root.
    /// </summary>
    static void SetScene(GameObject go, Scene s)
    {
        go.scene = s;
        for (int i = 0; i < go.transform.childCount; i++) SetScene(go.transform.GetChild(i).gameObject, s);
    }

    /// <summary>
    /// Transform.SetParent calls this after changing the parent link, which is read here. A new
    /// root joins the list of the scene it already had; a new child leaves that list and takes its
    /// parent's scene.
    /// </summary>
    internal void OnParentChanged(GameObject go)
    {
        if (go.scene is null) return;
        Transform p = go.transform.parent;
        if (p is null)
        {
            if (!go.scene.roots.Contains(go)) go.scene.roots.Add(go);
        }
        else
        {
            // Must come before SetScene, which would overwrite the scene whose list still holds
            // the object.
            go.scene.roots.Remove(go);
            if (!ReferenceEquals(p.gameObject.scene, go.scene)) SetScene(go, p.gameObject.scene);
        }
    }

    internal void Forget(GameObject go) => go.scene?.roots.Remove(go);

    /// <summary>
    /// Gives -1 for an object without a scene as well as for one that is not a root.
    /// </summary>
    internal int RootIndex(GameObject go) => go.scene?.roots.IndexOf(go) ?? -1;

    IEnumerable<Scene> Loaded()
    {
        yield return active;
        yield return persistent;
    }

    internal T FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (Scene s in Loaded())
            for (int i = 0; i < s.roots.Count; i++)
            {
                GameObject r = s.roots[i];
                if (r.isDestroyed) continue;
                T found = r.GetComponentInChildren<T>(includeInactive);
                if (found != null && (includeInactive || IsLive(found))) return found;
            }
        return null;
    }

    /// <summary>
    /// Looks only at the enabled flag; anything that is not a Behaviour passes.
    /// </summary>
    static bool IsLive(object c) => c is not Behaviour b || b.enabled;

    internal List<T> FindAll<T>(bool includeInactive) where T : class
    {
        var all = new List<T>();
        // Used again for each root, so the loop relies on GetComponentsInChildren replacing the
        // contents instead of appending.
        var tmp = new List<T>();
        foreach (Scene s in Loaded())
            for (int i = 0; i < s.roots.Count; i++)
            {
                if (s.roots[i].isDestroyed) continue;
                s.roots[i].GetComponentsInChildren(includeInactive, tmp);
                foreach (T t in tmp) if (includeInactive || IsLive(t)) all.Add(t);
            }
        return all;
    }

    internal GameObject FindObject(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        int slash = name.IndexOf('/');
        foreach (Scene s in Loaded())
            for (int i = 0; i < s.roots.Count; i++)
            {
                GameObject r = s.roots[i];
                if (!r.activeInHierarchy) continue;
                // For "UI/Panel/Ok" the root must be named "UI" and its transform then looks up
                // "Panel/Ok". On failure the next root is tried, as several may share a name.
                if (slash >= 0)
                {
                    string first = name.Substring(0, slash);
                    if (r.name != first) continue;
                    Transform t = r.transform.Find(name.Substring(slash + 1));
                    if (t is not null && t.gameObject.activeInHierarchy) return t.gameObject;
                    continue;
                }
                GameObject found = FindActiveByName(r, name);
                if (found is not null) return found;
            }
        return null;
    }

    static GameObject FindActiveByName(GameObject go, string name)
    {
        // An inactive object makes its descendants inactive in the hierarchy, so the whole branch
        // can be skipped.
        if (!go.activeInHierarchy) return null;
        if (go.name == name) return go;
        for (int i = 0; i < go.transform.childCount; i++)
        {
            GameObject found = FindActiveByName(go.transform.GetChild(i).gameObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    internal GameObject FindWithTag(string tag)
    {
        // Collects every match just to take the first, so it costs as much as FindAllWithTag.
        List<GameObject> all = FindAllWithTag(tag);
        return all.Count > 0 ? all[0] : null;
    }

    internal List<GameObject> FindAllWithTag(string tag)
    {
        var result = new List<GameObject>();
        foreach (Scene s in Loaded())
            for (int i = 0; i < s.roots.Count; i++) CollectTagged(s.roots[i], tag, result);
        return result;
    }

    static void CollectTagged(GameObject go, string tag, List<GameObject> result)
    {
        if (!go.activeInHierarchy) return;
        if (go.tag == tag) result.Add(go);
        for (int i = 0; i < go.transform.childCount; i++) CollectTagged(go.transform.GetChild(i).gameObject, tag, result);
    }

    /// <summary>Every live object of the loaded scenes, roots first, then depth first.</summary>
    internal void ForEachObject(Action<GameObject> visit)
    {
        foreach (Scene s in Loaded())
        {
            // The copy lets the visitor add or remove roots during the walk; roots added meanwhile
            // are not visited.
            GameObject[] roots = s.roots.ToArray();
            foreach (GameObject r in roots) Visit(r, visit);
        }
    }

    /// <summary>
    /// Visits a parent before its children and skips a destroyed object with its branch. Children
    /// are read after the visit, so ones the visitor adds are walked too.
    /// </summary>
    static void Visit(GameObject go, Action<GameObject> visit)
    {
        if (go.isDestroyed) return;
        visit(go);
        for (int i = 0; i < go.transform.childCount; i++) Visit(go.transform.GetChild(i).gameObject, visit);
    }
}
