namespace Podium.Engine;

/// <summary>
/// A rectangle of the interface: size in design pixels, pivot, depth within its panel, colour and alpha.
/// A plain widget draws nothing: it groups, fades, or with a box collider takes touches (an invisible blocker).
/// With <see cref="autoResizeBoxCollider"/> (the default) a box collider on the object always covers the widget's rectangle.
/// </summary>
public class UIWidget : UIRect
{
    public enum Pivot { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

    [SerializeField] Color mColor = Color.white;
    [SerializeField] Pivot mPivot = Pivot.Center;
    [SerializeField] int mWidth = 100;
    [SerializeField] int mHeight = 100;
    [SerializeField] int mDepth;
    [SerializeField] Vector4 mDrawRegion = new(0f, 0f, 1f, 1f);

    /// <summary>The hit area of a box collider on this object is the widget's rectangle, whatever the collider says.</summary>
    public bool autoResizeBoxCollider = true;

    readonly Vector3[] corners = new Vector3[4];
    internal int version;
    internal UIPanel drawPanel;
    internal UICamera drawCamera;

    public Color color
    {
        get => mColor;
        set
        {
            if (mColor == value) return;
            mColor = value;
            EngineRuntime.Current?.UIEvents.AlphaChanged();
        }
    }

    public override float alpha
    {
        get => mColor.a;
        set
        {
            value = Mathf.Clamp01(value);
            if (mColor.a == value) return;
            mColor.a = value;
            EngineRuntime.Current?.UIEvents.AlphaChanged();
        }
    }

    public Pivot pivot
    {
        get => mPivot;
        set
        {
            if (mPivot == value) return;
            mPivot = value;
            MarkAsChanged();
        }
    }

    public Vector2 pivotOffset => GetPivotOffset(mPivot);

    public virtual int width
    {
        get => mWidth;
        set
        {
            value = Math.Max(0, value);
            if (mWidth == value) return;
            mWidth = value;
            MarkAsChanged();
        }
    }

    public virtual int height
    {
        get => mHeight;
        set
        {
            value = Math.Max(0, value);
            if (mHeight == value) return;
            mHeight = value;
            MarkAsChanged();
        }
    }

    /// <summary>Drawing order inside the panel: higher is drawn above.</summary>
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

    /// <summary>The part of the rectangle drawn, as fractions (xMin, yMin, xMax, yMax); a bar's foreground uses it.</summary>
    public Vector4 drawRegion
    {
        get => mDrawRegion;
        set
        {
            value = new Vector4(Mathf.Clamp01(value.x), Mathf.Clamp01(value.y), Mathf.Clamp01(value.z), Mathf.Clamp01(value.w));
            if (mDrawRegion == value) return;
            mDrawRegion = value;
            MarkAsChanged();
        }
    }

    public Vector2 localSize => new(mWidth, mHeight);

    /// <summary>The rectangle in local space: x and y of the bottom-left corner, then width and height.</summary>
    public Rect localRect
    {
        get
        {
            Vector2 p = pivotOffset;
            return new Rect(-p.x * mWidth, -p.y * mHeight, mWidth, mHeight);
        }
    }

    /// <summary>The drawn part of the rectangle in local space: (xMin, yMin, xMax, yMax).</summary>
    public Vector4 drawingDimensions
    {
        get
        {
            Rect r = localRect;
            return new Vector4(r.x + r.width * mDrawRegion.x, r.y + r.height * mDrawRegion.y,
                r.x + r.width * mDrawRegion.z, r.y + r.height * mDrawRegion.w);
        }
    }

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right (the array is reused).</summary>
    public Vector3[] localCorners
    {
        get
        {
            Rect r = localRect;
            corners[0] = new Vector3(r.xMin, r.yMin);
            corners[1] = new Vector3(r.xMin, r.yMax);
            corners[2] = new Vector3(r.xMax, r.yMax);
            corners[3] = new Vector3(r.xMax, r.yMin);
            return corners;
        }
    }

    /// <summary>Corners in world space, in the order of <see cref="localCorners"/> (the array is reused).</summary>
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

    /// <summary>The nearest panel on this object or above it; none when the widget is under no panel.</summary>
    public UIPanel panel => UIPanel.Find(transform);

    public bool isVisible => isActiveAndEnabled && finalAlpha > 0.001f;

    public static Vector2 GetPivotOffset(Pivot p) => p switch
    {
        Pivot.TopLeft => new Vector2(0f, 1f),
        Pivot.Top => new Vector2(0.5f, 1f),
        Pivot.TopRight => new Vector2(1f, 1f),
        Pivot.Left => new Vector2(0f, 0.5f),
        Pivot.Right => new Vector2(1f, 0.5f),
        Pivot.BottomLeft => new Vector2(0f, 0f),
        Pivot.Bottom => new Vector2(0.5f, 0f),
        Pivot.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0.5f),
    };

    public void SetDimensions(int w, int h)
    {
        width = w;
        height = h;
    }

    /// <summary>Places and sizes the widget so that its rectangle is (x, y, w, h) in the parent's space, x and y the bottom-left corner.</summary>
    public void SetRect(float x, float y, float w, float h)
    {
        SetDimensions(Mathf.RoundToInt(w), Mathf.RoundToInt(h));
        Vector2 p = pivotOffset;
        Vector3 lp = transform.localPosition;
        transform.localPosition = new Vector3(x + p.x * w, y + p.y * h, lp.z);
    }

    /// <summary>Snaps the position to whole pixels; sprites and labels also take their natural size.</summary>
    public virtual void MakePixelPerfect()
    {
        Vector3 p = transform.localPosition;
        transform.localPosition = new Vector3(Mathf.Round(p.x), Mathf.Round(p.y), p.z);
    }

    /// <summary>Tells the renderer that the shape must be built again.</summary>
    public void MarkAsChanged() => version++;

    /// <summary>Sets a box collider on the object to the widget's rectangle.</summary>
    public void ResizeCollider()
    {
        BoxCollider box = GetComponent<BoxCollider>();
        if (box is null) return;
        Rect r = localRect;
        box.center = new Vector3(r.center.x, r.center.y, box.center.z);
        box.size = new Vector3(r.width, r.height, box.size.z);
    }

    /// <summary>Whether a world point lies in the part of the object that takes touches.</summary>
    internal bool HitTest(Vector3 world, BoxCollider box)
    {
        Vector3 local = transform.InverseTransformPoint(world);
        if (autoResizeBoxCollider)
        {
            Rect r = localRect;
            return local.x >= r.xMin && local.x <= r.xMax && local.y >= r.yMin && local.y <= r.yMax;
        }
        Vector3 c = box.center, s = box.size;
        return MathF.Abs(local.x - c.x) <= s.x * 0.5f && MathF.Abs(local.y - c.y) <= s.y * 0.5f;
    }

    protected internal override void OnEnable()
    {
        EngineRuntime.Current.UIEvents.Register(this);
        MarkAsChanged();
    }

    protected internal override void OnDisable() => EngineRuntime.Current.UIEvents.Unregister(this);
}
