namespace Podium.Engine;

/// <summary>
/// What the host draws of the interface, published by the engine: the interface cameras that draw to the screen
/// (lowest depth first), each with its widgets in drawing order, their final alphas and their clip rectangles.
/// Membership and order are rebuilt only when widgets, panels, cameras, parents or depths change, final alphas
/// only when an alpha or colour changed; clip rectangles (world space) follow moving panels every frame.
/// </summary>
public sealed class UIDrawList
{
    readonly UIEventSystem ui;
    readonly List<UIDrawView> views = new(4), spare = new(4);
    readonly List<UIPanel> clipPanels = new(16);
    readonly List<Rect> clips = new(16);
    readonly List<UIWidget> scratch = new(256);
    int builtStructure = -1, builtAlpha = -1;

    internal UIDrawList(UIEventSystem ui) { this.ui = ui; }

    public IReadOnlyList<UIDrawView> Views => views;

    /// <summary>Clip rectangles in world space, indexed by <see cref="UIDrawItem.clip"/>.</summary>
    public IReadOnlyList<Rect> Clips => clips;

    /// <summary>Brings the list up to date with this frame's interface; call once a frame before drawing.</summary>
    public UIDrawList Refresh()
    {
        if (ui.structureVersion != builtStructure || CamerasChanged()) Rebuild();
        else if (ui.alphaVersion != builtAlpha) RefreshAlphas();
        for (int i = 0; i < clipPanels.Count; i++) clips[i] = ClipOf(clipPanels[i]);
        return this;
    }

    bool CamerasChanged()
    {
        int at = 0;
        for (int i = 0; i < ui.cameras.Count; i++)
        {
            if (!Draws(ui.cameras[i])) continue;
            if (at >= views.Count || !ReferenceEquals(views[at].uiCamera, ui.cameras[i])) return true;
            at++;
        }
        return at != views.Count;
    }

    static bool Draws(UICamera c)
    {
        Camera cam = c.cachedCamera;
        return c.isActiveAndEnabled && cam && cam.isActiveAndEnabled && cam.targetTexture is null;
    }

    void Rebuild()
    {
        builtStructure = ui.structureVersion;
        builtAlpha = ui.alphaVersion;
        ui.RefreshPanels();
        for (int i = 0; i < views.Count; i++) spare.Add(views[i]);
        views.Clear();
        clipPanels.Clear();
        clips.Clear();
        for (int i = 0; i < ui.cameras.Count; i++)
        {
            UICamera uc = ui.cameras[i];
            if (!Draws(uc)) continue;
            UIDrawView view = Take();
            view.uiCamera = uc;
            Collect(uc, view);
            int at = views.Count;
            while (at > 0 && views[at - 1].camera.depth > uc.cachedCamera.depth) at--;
            views.Insert(at, view);
        }
    }

    UIDrawView Take()
    {
        if (spare.Count == 0) return new UIDrawView();
        UIDrawView v = spare[spare.Count - 1];
        spare.RemoveAt(spare.Count - 1);
        v.items.Clear();
        return v;
    }

    void Collect(UICamera uc, UIDrawView view)
    {
        scratch.Clear();
        List<UIWidget> widgets = ui.widgets;
        for (int i = 0; i < widgets.Count; i++)
            if (UIEventSystem.Sees(uc, widgets[i])) scratch.Add(widgets[i]);
        scratch.Sort(UIDrawOrder.Comparison);
        for (int i = 0; i < scratch.Count; i++)
        {
            UIWidget w = scratch[i];
            view.items.Add(new UIDrawItem(w, ClipIndex(w), w.finalAlpha));
        }
        scratch.Clear();
    }

    void RefreshAlphas()
    {
        builtAlpha = ui.alphaVersion;
        for (int v = 0; v < views.Count; v++)
        {
            List<UIDrawItem> items = views[v].items;
            for (int i = 0; i < items.Count; i++)
            {
                UIDrawItem it = items[i];
                items[i] = new UIDrawItem(it.widget, it.clip, it.widget.finalAlpha);
            }
        }
    }

    /// <summary>The nearest enabled clipping panel above the widget, as an index into the clips.</summary>
    int ClipIndex(UIWidget w)
    {
        UIPanel p = NearestClipping(w.transform);
        if (p is null) return -1;
        int at = clipPanels.IndexOf(p);
        if (at >= 0) return at;
        clipPanels.Add(p);
        clips.Add(default);
        return clipPanels.Count - 1;
    }

    static UIPanel NearestClipping(Transform t)
    {
        for (; t is not null; t = t.parent)
        {
            UIPanel p = t.gameObject.GetComponent<UIPanel>();
            if (p is not null && p.enabled && p.hasClipping) return p;
        }
        return null;
    }

    /// <summary>The panel's shown region cut by every clipping panel above it, as a world rectangle.</summary>
    static Rect ClipOf(UIPanel panel)
    {
        float x0 = float.MinValue, y0 = float.MinValue, x1 = float.MaxValue, y1 = float.MaxValue;
        for (UIPanel p = panel; p is not null; p = NearestClipping(p.transform.parent))
        {
            Vector3[] c = p.worldCorners;
            float ax = float.MaxValue, ay = float.MaxValue, bx = float.MinValue, by = float.MinValue;
            for (int k = 0; k < 4; k++)
            {
                ax = MathF.Min(ax, c[k].x); bx = MathF.Max(bx, c[k].x);
                ay = MathF.Min(ay, c[k].y); by = MathF.Max(by, c[k].y);
            }
            x0 = MathF.Max(x0, ax); y0 = MathF.Max(y0, ay); x1 = MathF.Min(x1, bx); y1 = MathF.Min(y1, by);
        }
        return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
