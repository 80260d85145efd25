namespace Podium.Engine;

/// <summary>
/// A drawing layer: every widget belongs to its nearest panel, panels are drawn by depth (higher above) and
/// the widgets of one panel by their own depth. A clipping panel shows only its clip region, which scroll views
/// move over their content; its alpha multiplies into every widget below it.
/// </summary>
public class UIPanel : UIRect
{
    public enum Clipping { None, SoftClip, ConstrainButDontClip }

    public delegate void OnClippingMoved(UIPanel panel);

    [SerializeField] int mDepth;
    [SerializeField] float mAlpha = 1f;
    [SerializeField] Clipping mClipping;
    [SerializeField] Vector4 mClipRange = new(0f, 0f, 300f, 200f);
    [SerializeField] Vector2 mClipOffset;

    /// <summary>Edge fade of a clipping panel in pixels, kept for layouts that set it; the window clips with hard edges.</summary>
    public Vector2 clipSoftness = new(4f, 4f);

    /// <summary>Called whenever the clip offset changes (a scroll view moved).</summary>
    public OnClippingMoved onClipMove;

    readonly Vector3[] corners = new Vector3[4];

    public static IReadOnlyList<UIPanel> list => EngineRuntime.Current.UIEvents.panels;

    public int depth
    {
        get => mDepth;
        set
        {
            if (mDepth == value) return;
            mDepth = value;
            EngineRuntime.Current?.UIEvents.StructureChanged();
        }
    }

    public override float alpha
    {
        get => mAlpha;
        set
        {
            value = Mathf.Clamp01(value);
            if (mAlpha == value) return;
            mAlpha = value;
            EngineRuntime.Current?.UIEvents.AlphaChanged();
        }
    }

    public Clipping clipping
    {
        get => mClipping;
        set
        {
            if (mClipping == value) return;
            mClipping = value;
            EngineRuntime.Current?.UIEvents.StructureChanged();
        }
    }

    public bool hasClipping => mClipping == Clipping.SoftClip;

    /// <summary>The clip region before the offset: centre x, centre y, width, height, in the panel's local space.</summary>
    public Vector4 baseClipRegion
    {
        get => mClipRange;
        set => mClipRange = value;
    }

    public Vector2 clipOffset
    {
        get => mClipOffset;
        set
        {
            if (mClipOffset == value) return;
            mClipOffset = value;
            onClipMove?.Invoke(this);
        }
    }

    /// <summary>The region shown: the base region moved by the offset; without clipping, the screen.</summary>
    public Vector4 finalClipRegion
    {
        get
        {
            if (mClipping != Clipping.None)
                return new Vector4(mClipRange.x + mClipOffset.x, mClipRange.y + mClipOffset.y, mClipRange.z, mClipRange.w);
            Vector2 view = GetViewSize();
            Vector3 centre = transform.InverseTransformPoint(Vector3.zero);
            return new Vector4(centre.x, centre.y, view.x, view.y);
        }
    }

    /// <summary>Corners of the shown region in local space: bottom-left, top-left, top-right, bottom-right (reused array).</summary>
    public Vector3[] localCorners
    {
        get
        {
            Vector4 r = finalClipRegion;
            float x0 = r.x - r.z * 0.5f, x1 = r.x + r.z * 0.5f, y0 = r.y - r.w * 0.5f, y1 = r.y + r.w * 0.5f;
            corners[0] = new Vector3(x0, y0);
            corners[1] = new Vector3(x0, y1);
            corners[2] = new Vector3(x1, y1);
            corners[3] = new Vector3(x1, y0);
            return corners;
        }
    }

    /// <summary>Corners of the shown region in world space (reused array).</summary>
    public Vector3[] worldCorners
    {
        get
        {
            Vector3[] c = localCorners;
            Matrix4x4 m = transform.localToWorldMatrix;
            for (int i = 0; i < 4; i++) c[i] = m.MultiplyPoint3x4(c[i]);
            return c;
        }
    }

    /// <summary>Size of the shown region in the panel's units: the clip size, or the screen when not clipping.</summary>
    public Vector2 GetViewSize()
    {
        if (mClipping != Clipping.None) return new Vector2(mClipRange.z, mClipRange.w);
        Vector3 s = transform.lossyScale;
        float sx = MathF.Abs(s.x) > 1e-6f ? MathF.Abs(s.x) : 1f, sy = MathF.Abs(s.y) > 1e-6f ? MathF.Abs(s.y) : 1f;
        return new Vector2(Screen.width / sx, Screen.height / sy);
    }

    /// <summary>Whether a world point lies in the shown region of this panel and of every clipping panel above it.</summary>
    public bool IsVisible(Vector3 worldPos)
    {
        for (Transform t = transform; t is not null; t = t.parent)
        {
            UIPanel p = t.gameObject.GetComponent<UIPanel>();
            if (p is not null && p.enabled && p.mClipping != Clipping.None && !p.ContainsLocal(p.transform.InverseTransformPoint(worldPos))) return false;
        }
        return true;
    }

    /// <summary>Whether any part of the widget's rectangle lies in the shown region.</summary>
    public bool IsVisible(UIWidget w)
    {
        if (mClipping == Clipping.None) return true;
        Vector3[] wc = w.worldCorners;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            Vector3 l = transform.InverseTransformPoint(wc[i]);
            x0 = MathF.Min(x0, l.x); x1 = MathF.Max(x1, l.x);
            y0 = MathF.Min(y0, l.y); y1 = MathF.Max(y1, l.y);
        }
        Vector4 r = finalClipRegion;
        return x1 >= r.x - r.z * 0.5f && x0 <= r.x + r.z * 0.5f && y1 >= r.y - r.w * 0.5f && y0 <= r.y + r.w * 0.5f;
    }

    internal bool ContainsLocal(Vector3 local)
    {
        Vector4 r = finalClipRegion;
        return MathF.Abs(local.x - r.x) <= r.z * 0.5f && MathF.Abs(local.y - r.y) <= r.w * 0.5f;
    }

    /// <summary>
    /// How far content spanning min..max (panel space) must move to stay inside the shown region: content larger
    /// than the region may not leave a gap at either edge, smaller content is placed by the pivot (0..1 per axis).
    /// </summary>
    public Vector3 CalculateConstrainOffset(Vector2 min, Vector2 max, Vector2 pivot)
    {
        Vector4 r = finalClipRegion;
        float vx0 = r.x - r.z * 0.5f, vy0 = r.y - r.w * 0.5f;
        return new Vector3(Constrain(min.x, max.x, vx0, vx0 + r.z, pivot.x), Constrain(min.y, max.y, vy0, vy0 + r.w, pivot.y), 0f);
    }

    static float Constrain(float cMin, float cMax, float vMin, float vMax, float pivot)
    {
        float cSize = cMax - cMin, vSize = vMax - vMin;
        if (cSize <= vSize) return vMin + (vSize - cSize) * pivot - cMin;
        if (cMin > vMin) return vMin - cMin;
        if (cMax < vMax) return vMax - cMax;
        return 0f;
    }

    /// <summary>The nearest panel on the object or above it.</summary>
    public static UIPanel Find(Transform t)
    {
        for (; t is not null; t = t.parent)
        {
            UIPanel p = t.gameObject.GetComponent<UIPanel>();
            if (p is not null) return p;
        }
        return null;
    }

    protected internal override void OnEnable() => EngineRuntime.Current.UIEvents.Register(this);
    protected internal override void OnDisable() => EngineRuntime.Current.UIEvents.Unregister(this);
}
