using System;
using System.Collections.Generic;
using Podium.Engine;
using RlTexture = Raylib_cs.Texture2D;

namespace Podium.Desktop.Ui;

/// <summary>Draws one widget with the map from its local space to window pixels.</summary>
internal static class UiWidgetPainter
{
    /// <summary>
    /// Sprites of this many vertices at most (a dimmer, a shading, a plain bar) are drawn from their triangles: a
    /// flat colour costs software rendering far less per pixel than sampling a texture, and they are often large.
    /// </summary>
    const int DirectVertices = 64;

    /// <summary>Whether the sprite is drawn from its triangles; one cut to a scroll region in the batch needs its texture.</summary>
    static bool DrawsDirect(UIGeometry g, bool textured) => g.vertexCount <= DirectVertices && !textured;

    /// <summary>Before drawing starts: the sprite's texture made current for the size it shows at, unless it is drawn from its triangles.</summary>
    public static void PrepareSprite(in UIDrawItem item, UISprite sprite, UiAffine m, bool textured)
    {
        float scale = m.Scale;
        if (scale <= 1e-6f) return;
        UIGeometry g = item.Geometry(1f / scale);
        if (!DrawsDirect(g, textured)) UiSpriteCache.Prepare(sprite, g, scale, now: textured);
    }

    public static void Sprite(in UIDrawItem item, UISprite sprite, UiAffine m, Color tint, bool cut)
    {
        float scale = m.Scale;
        if (scale <= 1e-6f) return;
        UIGeometry g = item.Geometry(1f / scale);
        if (DrawsDirect(g, cut) || !cut && !UiSpriteCache.IsCurrent(sprite))
        {
            UiFlatShader.Begin();
            UiBatch.Triangles(g.Positions, g.Colors, m, tint);
            UiFlatShader.End();
        }
        else UiSpriteCache.Draw(sprite, m, tint);
        IReadOnlyList<UIGlyph> glyphs = g.Glyphs;
        for (int i = 0; i < glyphs.Count; i++)
        {
            UIGlyph gl = glyphs[i];
            Glyph(gl, m, gl.color * tint, 0f, 0f);
        }
    }

    public static void Label(in UIDrawItem item, UILabel label, UiAffine m, Color tint)
    {
        if (UiLabelCache.Draw(item, label, m, tint)) return;
        Glyphs(item.glyphs, label, m, tint);
    }

    /// <summary>The label's characters, with its shadow or outline drawn as offset copies under them.</summary>
    public static void Glyphs(IReadOnlyList<UIGlyph> glyphs, UILabel label, UiAffine m, Color tint)
    {
        if (glyphs.Count == 0) return;
        float alpha = tint.a;
        Vector2 d = label.effectDistance;
        Color effect = label.effectColor;
        effect.a *= alpha;
        switch (label.effectStyle)
        {
            case UILabel.Effect.Shadow:
                Pass(glyphs, m, effect, d.x, -d.y);
                break;
            case UILabel.Effect.Outline:
            case UILabel.Effect.Outline8:
                Pass(glyphs, m, effect, d.x, d.y);
                Pass(glyphs, m, effect, -d.x, d.y);
                Pass(glyphs, m, effect, d.x, -d.y);
                Pass(glyphs, m, effect, -d.x, -d.y);
                if (label.effectStyle == UILabel.Effect.Outline8)
                {
                    Pass(glyphs, m, effect, d.x, 0f);
                    Pass(glyphs, m, effect, -d.x, 0f);
                    Pass(glyphs, m, effect, 0f, d.y);
                    Pass(glyphs, m, effect, 0f, -d.y);
                }
                break;
        }
        Pass(glyphs, m, tint, 0f, 0f);
    }

    static void Pass(IReadOnlyList<UIGlyph> glyphs, UiAffine m, Color color, float dx, float dy)
    {
        for (int i = 0; i < glyphs.Count; i++) Glyph(glyphs[i], m, color, dx, dy);
    }

    /// <summary>The window-pixel box of an unturned label's characters with their effect, from their placement as drawn.</summary>
    public static bool Bounds(IReadOnlyList<UIGlyph> glyphs, UILabel label, UiAffine m, out float x0, out float y0, out float x1, out float y1)
    {
        x0 = y0 = float.MaxValue;
        x1 = y1 = float.MinValue;
        Vector2 d = label.effectStyle == UILabel.Effect.None ? Vector2.zero : label.effectDistance;
        float ex = MathF.Abs(d.x) * m.Scale + 1f, ey = MathF.Abs(d.y) * m.Scale + 1f;
        for (int i = 0; i < glyphs.Count; i++)
        {
            if (!Place(glyphs[i], m, 0f, 0f, out _, out float x, out float y, out float w, out float h)) continue;
            x0 = MathF.Min(x0, x - ex); y0 = MathF.Min(y0, y - ey);
            x1 = MathF.Max(x1, x + m.a * w + ex); y1 = MathF.Max(y1, y - m.d * h + ey);
        }
        return x1 > x0;
    }

    /// <summary>One character: a quad of the atlas placed as the window's text renderer places it, snapped to pixels when unturned.</summary>
    static void Glyph(UIGlyph gl, UiAffine m, Color color, float dx, float dy)
    {
        if (color.a <= 0f || !Place(gl, m, dx, dy, out UiFontAtlas atlas, out float x, out float y, out float w, out float h)) return;
        atlas.Find(gl.codepoint, out Raylib_cs.Rectangle rec, out _, out _);
        float pad = atlas.padding, tw = atlas.font.Texture.Width, th = atlas.font.Texture.Height;
        UiBatch.Quad(atlas.font.Texture.Id, x, y, m.a * w, m.b * w, -m.c * h, -m.d * h,
            (rec.X - pad) / tw, (rec.Y - pad) / th, (rec.X + rec.Width + pad) / tw, (rec.Y + rec.Height + pad) / th, color);
    }

    /// <summary>Where a character's quad goes: its top-left corner in window pixels and its local width and height.</summary>
    static bool Place(UIGlyph gl, UiAffine m, float dx, float dy, out UiFontAtlas atlas, out float x, out float y, out float w, out float h)
    {
        x = y = w = h = 0f;
        atlas = null;
        if (gl.codepoint == ' ') return false;
        atlas = UiFonts.Get(gl.style, gl.size * m.Scale);
        if (!atlas.Find(gl.codepoint, out Raylib_cs.Rectangle rec, out float ox, out float oy)) return false;
        float k = gl.size / atlas.baseSize, pad = atlas.padding;
        UIFont font = UIFont.Get(gl.style);
        float left = gl.x + dx + (ox - pad) * k;
        float top = gl.baseline + dy + font.Ascent(gl.size) - (oy - pad) * k;
        w = (rec.Width + 2f * pad) * k;
        h = (rec.Height + 2f * pad) * k;
        x = m.X(left, top);
        y = m.Y(left, top);
        if (m.AxisAligned)
        {
            x = MathF.Round(x);
            y = MathF.Round(y);
        }
        return true;
    }

    public static void Texture(UITexture widget, UiAffine m, Color tint, Func<RenderTexture, RlTexture?> renderTextures)
    {
        Vector4 r = widget.drawingDimensions;
        if (r.z <= r.x || r.w <= r.y) return;
        bool flipped = false;
        RlTexture? found = widget.mainTexture ? UiTextures.Find(widget.mainTexture, renderTextures, out flipped) : null;
        float x = m.X(r.x, r.w), y = m.Y(r.x, r.w);
        float rx = m.a * (r.z - r.x), ry = m.b * (r.z - r.x), dx = -m.c * (r.w - r.y), dy = -m.d * (r.w - r.y);
        if (found is not RlTexture tex)
        {
            UiBatch.Quad(0, x, y, rx, ry, dx, dy, 0f, 0f, 1f, 1f, new Color(0.55f, 0.55f, 0.58f, 0.8f) * tint);
            return;
        }
        Rect uv = widget.uvRect;
        Vector4 region = widget.drawRegion;
        float u0 = uv.x + uv.width * region.x, u1 = uv.x + uv.width * region.z;
        float vBottom = uv.y + uv.height * region.y, vTop = uv.y + uv.height * region.w;
        float v0 = flipped ? vTop : 1f - vTop, v1 = flipped ? vBottom : 1f - vBottom;
        UiBatch.Quad(tex.Id, x, y, rx, ry, dx, dy, u0, v0, u1, v1, tint);
    }
}
