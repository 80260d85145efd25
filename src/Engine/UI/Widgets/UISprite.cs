namespace Podium.Engine;

/// <summary>
/// A widget drawn from a named sprite of an atlas. Simple sprites scale their art (pixel values too) to the
/// widget; sliced sprites keep corner radii, strokes and shadows at their pixel size; filled sprites show only
/// the part given by <see cref="fillAmount"/>, horizontally, vertically or as a 90, 180 or 360 degree sweep.
/// </summary>
public class UISprite : UIWidget
{
    public enum Type { Simple, Sliced, Filled }
    public enum FillDirection { Horizontal, Vertical, Radial90, Radial180, Radial360 }

    [SerializeField] UIAtlas mAtlas = UIAtlas.Default;
    [SerializeField] string mSpriteName;
    [SerializeField] Type mType;
    [SerializeField] FillDirection mFillDirection = FillDirection.Radial360;
    [SerializeField] float mFillAmount = 1f;
    [SerializeField] bool mInvert;

    UIGeometry geometry;
    int builtVersion = -1, builtAtlasVersion = -1;
    float builtPixel;
    UIAtlas builtAtlas;

    public UIAtlas atlas
    {
        get => mAtlas;
        set
        {
            if (ReferenceEquals(mAtlas, value)) return;
            mAtlas = value;
            MarkAsChanged();
        }
    }

    public string spriteName
    {
        get => mSpriteName;
        set
        {
            if (mSpriteName == value) return;
            mSpriteName = value;
            MarkAsChanged();
        }
    }

    public Type type
    {
        get => mType;
        set
        {
            if (mType == value) return;
            mType = value;
            MarkAsChanged();
        }
    }

    public FillDirection fillDirection
    {
        get => mFillDirection;
        set
        {
            if (mFillDirection == value) return;
            mFillDirection = value;
            MarkAsChanged();
        }
    }

    /// <summary>The shown part of a filled sprite, 0 to 1; values outside are clamped, a value that is not a number shows nothing.</summary>
    public float fillAmount
    {
        get => mFillAmount;
        set
        {
            value = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
            if (mFillAmount == value) return;
            mFillAmount = value;
            MarkAsChanged();
        }
    }

    /// <summary>Fills from the other end (right to left, top down, or counter-clockwise).</summary>
    public bool invert
    {
        get => mInvert;
        set
        {
            if (mInvert == value) return;
            mInvert = value;
            MarkAsChanged();
        }
    }

    /// <summary>The art of the sprite, none when the atlas lacks the name.</summary>
    public SpriteArt GetAtlasSprite() => mAtlas?.GetSprite(mSpriteName);

    public bool isValid => GetAtlasSprite() != null;

    /// <summary>Whether the sprite hides everything behind its whole rectangle: opaque art over the whole box, nothing cut away.</summary>
    public bool isOpaque
    {
        get
        {
            if ((mType == Type.Filled && mFillAmount < 1f) || drawRegion != new Vector4(0f, 0f, 1f, 1f) || color.a < 0.999f) return false;
            SpriteArt art = GetAtlasSprite();
            return art != null && art.coversItsBox;
        }
    }

    /// <summary>Takes the art's natural size (a sliced sprite keeps its size).</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        SpriteArt art = GetAtlasSprite();
        if (art != null && mType != Type.Sliced) SetDimensions(art.width, art.height);
    }

    /// <summary>The triangles for a window where one local unit spans 1 / pixelSize pixels; kept until something changes.</summary>
    internal UIGeometry GetGeometry(float pixelSize)
    {
        geometry ??= new UIGeometry();
        int atlasVersion = mAtlas?.version ?? 0;
        if (builtVersion == version && ReferenceEquals(builtAtlas, mAtlas) && builtAtlasVersion == atlasVersion &&
            MathF.Abs(builtPixel - pixelSize) <= builtPixel * 0.02f)
            return geometry;
        builtVersion = version;
        builtAtlas = mAtlas;
        builtAtlasVersion = atlasVersion;
        builtPixel = pixelSize;
        geometry.Clear();
        SpriteArt art = (mAtlas ?? UIAtlas.Default).Resolve(mSpriteName);
        if (art == null || width <= 0 || height <= 0) return geometry;
        Rect r = localRect;
        Vector4 rect = new(r.xMin, r.yMin, r.xMax, r.yMax);
        Vector4 region = drawRegion;
        bool partial = region != new Vector4(0f, 0f, 1f, 1f);
        if (mType == Type.Sliced && partial)
            rect = new Vector4(r.x + r.width * region.x, r.y + r.height * region.y, r.x + r.width * region.z, r.y + r.height * region.w);
        float pxScale = mType == Type.Sliced ? 1f : MathF.Min(r.width / art.width, r.height / art.height);
        SpriteTessellator.Build(art, rect, pxScale, pixelSize, geometry);
        if (mType != Type.Sliced && partial) geometry.ClipRect(drawingDimensions);
        if (mType == Type.Filled) ApplyFill(new Vector4(r.xMin, r.yMin, r.xMax, r.yMax));
        return geometry;
    }

    void ApplyFill(Vector4 r)
    {
        float a = mFillAmount;
        if (a >= 1f) return;
        if (a <= 0f)
        {
            geometry.Clear();
            return;
        }
        int end = geometry.vertexCount;
        float w = r.z - r.x, h = r.w - r.y;
        switch (mFillDirection)
        {
            case FillDirection.Horizontal:
                if (mInvert) geometry.ClipHalfPlane(0, end, new Vector2(r.z - a * w, 0f), new Vector2(1f, 0f));
                else geometry.ClipHalfPlane(0, end, new Vector2(r.x + a * w, 0f), new Vector2(-1f, 0f));
                geometry.glyphs.Clear();
                break;
            case FillDirection.Vertical:
                if (mInvert) geometry.ClipHalfPlane(0, end, new Vector2(0f, r.w - a * h), new Vector2(0f, 1f));
                else geometry.ClipHalfPlane(0, end, new Vector2(0f, r.y + a * h), new Vector2(0f, -1f));
                geometry.glyphs.Clear();
                break;
            case FillDirection.Radial90:
                Sweep(new Vector2(r.x, r.y), mInvert ? 0f : 90f, 90f * a, !mInvert);
                break;
            case FillDirection.Radial180:
                Sweep(new Vector2((r.x + r.z) * 0.5f, r.y), mInvert ? 0f : 180f, 180f * a, !mInvert);
                break;
            default:
                Sweep(new Vector2((r.x + r.z) * 0.5f, (r.y + r.w) * 0.5f), 90f, 360f * a, !mInvert);
                break;
        }
    }

    /// <summary>Keeps the sector from the start angle (degrees, counter-clockwise from +x) over the sweep, turning clockwise or not.</summary>
    void Sweep(Vector2 origin, float startDeg, float sweepDeg, bool clockwise)
    {
        geometry.glyphs.Clear();
        float start = clockwise ? startDeg : startDeg + sweepDeg;
        int end = geometry.vertexCount;
        if (sweepDeg <= 180f)
        {
            Wedge(0, end, origin, start, sweepDeg);
            return;
        }
        int copy = geometry.Duplicate(0, end);
        int firstEnd = Wedge(0, end, origin, start, 180f);
        int shift = end - firstEnd;
        Wedge(copy - shift, geometry.vertexCount, origin, start - 180f, sweepDeg - 180f);
    }

    /// <summary>Keeps the vertices start..end inside the clockwise wedge of at most 180 degrees; returns the new end.</summary>
    int Wedge(int start, int end, Vector2 origin, float startDeg, float sweepDeg)
    {
        float s = startDeg * Mathf.Deg2Rad, e = (startDeg - sweepDeg) * Mathf.Deg2Rad;
        Vector2 ds = new(MathF.Cos(s), MathF.Sin(s)), de = new(MathF.Cos(e), MathF.Sin(e));
        end = geometry.ClipHalfPlane(start, end, origin, new Vector2(ds.y, -ds.x));
        return geometry.ClipHalfPlane(start, end, origin, new Vector2(-de.y, de.x));
    }
}
