namespace Podium.Engine;

/// <summary>One printed character: its pen position on the baseline in the widget's local space, size and colour.</summary>
public struct UIGlyph
{
    public int codepoint;
    public float x, baseline, size;
    public FontStyle style;
    public Color color;
}
