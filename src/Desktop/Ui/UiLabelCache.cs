using System;
using System.Collections.Generic;
using Podium.Engine;
using Raylib_cs;
using EColor = Podium.Engine.Color;

namespace Podium.Desktop.Ui;

/// <summary>
/// Labels with an outline or a shadow draw every character up to nine times; once such a label has looked the
/// same for two frames its characters are drawn once into a texture of its own, placed on the same whole pixels,
/// and then shown as one quad until its text, colours or size change. A label that moves by part of a pixel or
/// is turned is drawn character by character, as before.
/// </summary>
internal static class UiLabelCache
{
    const int MaxSide = 2048;

    readonly record struct Look(int version, UILabel.Effect effect, EColor effectColor, Vector2 distance, float r, float g, float b,
        float scale, float fracX, float fracY);

    sealed class Entry : BakedTexture
    {
        public bool ready;
        public Look baked, seen;
        public float originX, originY, bakedTx, bakedTy;
    }

    static readonly BakedTextures<UILabel, Entry> entries = new();

    public static void BeginFrame() => entries.BeginFrame();

    static bool Cacheable(in UIDrawItem item, UILabel label, UiAffine m) =>
        label.effectStyle != UILabel.Effect.None && m.AxisAligned && m.a > 0f && m.d < 0f && item.glyphs.Count > 0;

    static Look LookOf(in UIDrawItem item, UILabel label, UiAffine m)
    {
        EColor c = label.color;
        return new Look(item.version, label.effectStyle, label.effectColor, label.effectDistance, c.r, c.g, c.b,
            m.a, m.tx - MathF.Floor(m.tx), m.ty - MathF.Floor(m.ty));
    }

    /// <summary>Before drawing starts: bakes the label when it has kept its look since the last frame.</summary>
    public static void Prepare(in UIDrawItem item, UILabel label, UiAffine m)
    {
        if (!Cacheable(item, label, m)) return;
        Entry e = entries.Use(label);
        Look look = LookOf(item, label, m);
        if (e.ready && look == e.baked) return;
        if (look != e.seen)
        {
            e.seen = look;
            return;
        }
        Bake(item.glyphs, label, m, e, look);
    }

    /// <summary>Draws the baked label; false when it has no current texture and must be drawn character by character.</summary>
    public static bool Draw(in UIDrawItem item, UILabel label, UiAffine m, EColor tint)
    {
        if (!Cacheable(item, label, m) || !entries.TryGet(label, out Entry e) || !e.ready || LookOf(item, label, m) != e.baked) return false;
        float x = e.originX + (m.tx - e.bakedTx), y = e.originY + (m.ty - e.bakedTy);
        UiBatch.Quad(e.Texture.Id, x, y, e.width, 0f, 0f, e.height, 0f, 1f, 1f, 0f, new EColor(1f, 1f, 1f, tint.a));
        return true;
    }

    static void Bake(IReadOnlyList<UIGlyph> glyphs, UILabel label, UiAffine m, Entry e, Look look)
    {
        e.ready = false;
        if (!UiWidgetPainter.Bounds(glyphs, label, m, out float x0, out float y0, out float x1, out float y1)) return;
        float left = MathF.Floor(x0), top = MathF.Floor(y0);
        int w = (int)MathF.Ceiling(x1) - (int)left, h = (int)MathF.Ceiling(y1) - (int)top;
        if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide) return;
        e.Resize(w, h, smooth: false);
        e.originX = left;
        e.originY = top;
        e.bakedTx = m.tx;
        e.bakedTy = m.ty;
        e.baked = look;
        e.ready = true;
        e.Begin();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        var toTexture = new UiAffine(m.a, m.b, m.c, m.d, m.tx - left, m.ty - top);
        EColor c = label.color;
        UiWidgetPainter.Glyphs(glyphs, label, toTexture, new EColor(c.r, c.g, c.b, 1f));
        e.End();
    }
}
