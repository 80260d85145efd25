using System.Collections.Generic;
using Podium.Engine;

namespace Podium.Desktop.Ui;

/// <summary>
/// How much of the screen this frame's interface hides: the share of a coarse grid of points that lie under an
/// unturned sprite drawn nearly opaque whose art hides its middle (a panel; not a dimmer, a ring or an icon). The
/// 3D view under a page that hides most of it may be redrawn less often.
/// </summary>
internal static class UiCoverage
{
    const int Columns = 12, Rows = 20;
    const float NearlyOpaque = 0.9f;

    static readonly bool[] hidden = new bool[Columns * Rows];

    public static float Share(List<UiPiece> pieces, (int x, int y, int w, int h) screen)
    {
        if (screen.w <= 0 || screen.h <= 0) return 0f;
        Array.Clear(hidden);
        int count = 0;
        float cw = (float)screen.w / Columns, ch = (float)screen.h / Rows;
        for (int i = 0; i < pieces.Count; i++)
        {
            UiPiece p = pieces[i];
            if (!IsPanel(p, out UISprite s, out SpriteArt art) || p.tint.a < NearlyOpaque || s.color.a < NearlyOpaque || art.middleAlpha < NearlyOpaque) continue;
            Rect r = s.localRect;
            float ax = p.m.X(r.xMin, r.yMin), ay = p.m.Y(r.xMin, r.yMin), bx = p.m.X(r.xMax, r.yMax), by = p.m.Y(r.xMax, r.yMax);
            float x0 = MathF.Max(MathF.Min(ax, bx), p.scissor.x), x1 = MathF.Min(MathF.Max(ax, bx), p.scissor.x + p.scissor.w);
            float y0 = MathF.Max(MathF.Min(ay, by), p.scissor.y), y1 = MathF.Min(MathF.Max(ay, by), p.scissor.y + p.scissor.h);
            // The grid's points are the cells' centres.
            int c0 = Math.Max(0, (int)MathF.Ceiling((x0 - screen.x) / cw - 0.5f)), c1 = Math.Min(Columns - 1, (int)MathF.Floor((x1 - screen.x) / cw - 0.5f));
            int r0 = Math.Max(0, (int)MathF.Ceiling((y0 - screen.y) / ch - 0.5f)), r1 = Math.Min(Rows - 1, (int)MathF.Floor((y1 - screen.y) / ch - 0.5f));
            for (int row = r0; row <= r1; row++)
                for (int col = c0; col <= c1; col++)
                {
                    ref bool h = ref hidden[row * Columns + col];
                    if (h) continue;
                    h = true;
                    count++;
                }
        }
        return (float)count / (Columns * Rows);
    }

    /// <summary>Whether the piece is an unturned, unfilled sprite with its art: one that hides what lies under its middle as much as <see cref="SpriteArt.middleAlpha"/> and its colours say.</summary>
    public static bool IsPanel(in UiPiece p, out UISprite sprite, out SpriteArt art)
    {
        sprite = p.widget as UISprite;
        art = sprite is not null && p.m.AxisAligned && sprite.type != UISprite.Type.Filled ? sprite.GetAtlasSprite() : null;
        return art is not null;
    }
}
