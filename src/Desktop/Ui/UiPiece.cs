using Podium.Engine;

namespace Podium.Desktop.Ui;

/// <summary>One widget as the painter draws it this frame: its map to window pixels, its tint and its scissor box.</summary>
internal readonly struct UiPiece
{
    public readonly UIDrawItem item;
    public readonly UiAffine m;
    public readonly Color tint;
    public readonly (int x, int y, int w, int h) scissor;

    /// <summary>An unturned widget is cut to its clip in the batch; a turned one needs the scissor.</summary>
    public readonly bool cut;

    public UiPiece(in UIDrawItem item, UiAffine m, Color tint, (int x, int y, int w, int h) scissor, (int x, int y, int w, int h) screen)
    {
        this.item = item;
        this.m = m;
        this.tint = tint;
        this.scissor = scissor;
        cut = m.AxisAligned && scissor != screen;
    }

    public UIWidget widget => item.widget;
}
