namespace Podium.Engine;

/// <summary>
/// One widget of a published draw list: its final alpha, the clip it is drawn in (-1: the whole screen) and what
/// it draws, a sprite's triangles or a label's characters, in its local space.
/// </summary>
public readonly struct UIDrawItem
{
    static readonly List<UIGlyph> noGlyphs = new(0);

    public readonly UIWidget widget;
    public readonly int clip;
    public readonly float alpha;

    public UIDrawItem(UIWidget widget, int clip, float alpha)
    {
        this.widget = widget;
        this.clip = clip;
        this.alpha = alpha;
    }

    /// <summary>Changes whenever the widget's shape or text changes (not its colour, a tint given when drawn), so a painter can keep what it made of it until then.</summary>
    public int version => widget.version;

    /// <summary>A label's characters as laid out; none for other widgets.</summary>
    public IReadOnlyList<UIGlyph> glyphs => widget is UILabel label ? label.glyphs : noGlyphs;

    /// <summary>A sprite's triangles for a window where one local unit spans 1 / pixelSize pixels; none for other widgets.</summary>
    public UIGeometry Geometry(float pixelSize) => widget is UISprite sprite ? sprite.GetGeometry(pixelSize) : null;
}
