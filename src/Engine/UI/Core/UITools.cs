namespace Podium.Engine;

/// <summary>Helpers for building interfaces in code: children join their parent's layer, so the parent's interface camera sees them.</summary>
public static class UITools
{
    /// <summary>A new child at the parent's origin, unscaled, on the parent's layer.</summary>
    public static GameObject AddChild(GameObject parent, string name = "GameObject")
    {
        var go = new GameObject(name);
        if (parent)
        {
            go.layer = parent.layer;
            go.transform.SetParent(parent.transform, false);
        }
        return go;
    }

    /// <summary>A new child carrying a widget of the type.</summary>
    public static T AddWidget<T>(GameObject parent, string name = null, int depth = 0) where T : UIWidget, new()
    {
        T w = AddChild(parent, name ?? typeof(T).Name).AddComponent<T>();
        w.depth = depth;
        return w;
    }

    /// <summary>A box collider on the widget's object, so that it takes touches over its rectangle.</summary>
    public static BoxCollider AddWidgetCollider(UIWidget widget)
    {
        if (!widget) return null;
        BoxCollider box = widget.GetComponent<BoxCollider>() ?? widget.gameObject.AddComponent<BoxCollider>();
        widget.ResizeCollider();
        return box;
    }

    public static void SetLayerRecursively(GameObject go, int layer)
    {
        if (!go) return;
        go.layer = layer;
        for (int i = 0; i < go.transform.childCount; i++) SetLayerRecursively(go.transform.GetChild(i).gameObject, layer);
    }
}
