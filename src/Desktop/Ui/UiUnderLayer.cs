using System.Collections.Generic;
using Podium.Engine;

namespace Podium.Desktop.Ui;

/// <summary>
/// The moving pieces under the still layer (a marker over an athlete) as a picture that already holds the layer
/// must show them: each one the layer's panels hide (less than a thirtieth of it shows through them) is left undrawn,
/// and each one apart from every box the layer draws on looks the same drawn over it. A piece that is neither keeps
/// the layer out of such a picture.
/// </summary>
internal static class UiUnderLayer
{
    const float ShowsThrough = 1f / 30f;

    /// <summary>Whether every moving piece, from <paramref name="first"/> up to the held ones, is hidden or apart.</summary>
    public static bool Settled(List<UiPiece> pieces, int first, int heldFrom, int heldTo)
    {
        for (int i = first; i < heldFrom; i++)
        {
            if (pieces[i].widget is not UISprite s) return false;
            (int x, int y, int w, int h) box = WindowBox(s.localRect, pieces[i].m);
            if (!UiLayerCache.DrawsOn(box)) continue;
            if (!UnderPanel(pieces, box, heldFrom, heldTo)) return false;
        }
        return true;
    }

    /// <summary>Whether the moving piece lies under the layer's panels, so it need not be drawn over it.</summary>
    public static bool Hidden(List<UiPiece> pieces, int i, int heldFrom, int heldTo) =>
        pieces[i].widget is UISprite s && UnderPanel(pieces, WindowBox(s.localRect, pieces[i].m), heldFrom, heldTo);

    /// <summary>Whether so little of the box shows through the held panels whose middles cover it (a page's dimmer and its panel, say) that it cannot be seen.</summary>
    static bool UnderPanel(List<UiPiece> pieces, (int x, int y, int w, int h) box, int heldFrom, int heldTo)
    {
        float through = 1f;
        for (int j = heldFrom; j < heldTo && through > ShowsThrough; j++)
        {
            UiPiece p = pieces[j];
            if (!UiCoverage.IsPanel(p, out UISprite s, out SpriteArt art)) continue;
            float alpha = Math.Clamp(p.tint.a * s.color.a * art.middleAlpha, 0f, 1f);
            if (alpha <= 0f) continue;
            (int x, int y, int w, int h) panel = WindowBox(s.localRect, p.m);
            // A rounded box's corners are cut by at most half its shorter side: its middle, a quarter in from each edge, is whole.
            int inset = Math.Min(panel.w, panel.h) / 4 + 1;
            int x0 = Math.Max(panel.x + inset, p.scissor.x), x1 = Math.Min(panel.x + panel.w - inset, p.scissor.x + p.scissor.w);
            int y0 = Math.Max(panel.y + inset, p.scissor.y), y1 = Math.Min(panel.y + panel.h - inset, p.scissor.y + p.scissor.h);
            if (box.x >= x0 && box.y >= y0 && box.x + box.w <= x1 && box.y + box.h <= y1) through *= 1f - alpha;
        }
        return through <= ShowsThrough;
    }

    /// <summary>The window pixels that hold a rectangle of the widget's own space, a pixel more on each side.</summary>
    static (int x, int y, int w, int h) WindowBox(Rect r, UiAffine m)
    {
        float ax = m.X(r.xMin, r.yMin), bx = m.X(r.xMax, r.yMin), cx = m.X(r.xMin, r.yMax), dx = m.X(r.xMax, r.yMax);
        float ay = m.Y(r.xMin, r.yMin), by = m.Y(r.xMax, r.yMin), cy = m.Y(r.xMin, r.yMax), dy = m.Y(r.xMax, r.yMax);
        int x0 = (int)MathF.Floor(MathF.Min(MathF.Min(ax, bx), MathF.Min(cx, dx))) - 1;
        int y0 = (int)MathF.Floor(MathF.Min(MathF.Min(ay, by), MathF.Min(cy, dy))) - 1;
        int x1 = (int)MathF.Ceiling(MathF.Max(MathF.Max(ax, bx), MathF.Max(cx, dx))) + 1;
        int y1 = (int)MathF.Ceiling(MathF.Max(MathF.Max(ay, by), MathF.Max(cy, dy))) + 1;
        return (x0, y0, x1 - x0, y1 - y0);
    }
}
