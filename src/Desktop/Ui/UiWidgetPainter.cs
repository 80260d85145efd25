using System;
using System.Collections.Generic;
using Podium.Engine;
using RlTexture = Raylib_cs.Texture2D;

namespace Podium.Desktop.Ui;

/// <summary>Draws one widget with the map from its local space to window pixels.</summary>
internal static class UiWidgetPainter
{
    public static void Sprite(UISprite sprite, UiAffine m, Color tint)
    {
        float scale = m.Scale;
        if (scale <= 1e-6f) return;
        UIGeometry g = sprite.GetGeometry(1f / scale);
        if (UiSpriteCache.Prepare(sprite, g, scale)) UiSpriteCache.Draw(sprite, m, tint);
        for (int i = 0; i < g.glyphs.Count; i++)
        {
            UIGlyph gl = g.glyphs[i];
            Glyph(gl, m, gl.color * tint, 0f, 0f);
        }
    }

    public static void Label(UILabel label, UiAffine m, Color tint)
    {
        List<UIGlyph> glyphs = label.glyphs;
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

    static void Pass(List<UIGlyph> glyphs, UiAffine m, Color color, float dx, float dy)
    {
        for (int i = 0; i < glyphs.Count; i++) Glyph(glyphs[i], m, color, dx, dy);
    }

    /// <summary>One character: a quad of the atlas placed as the window's text renderer places it, snapped to pixels when unturned.</summary>
    static void Glyph(UIGlyph gl, UiAffine m, Color color, float dx, float dy)
    {
        if (gl.codepoint == ' ' || color.a <= 0f) return;
        float scale = m.Scale;
        UiFontAtlas atlas = UiFonts.Get(gl.style, gl.size * scale);
        if (!atlas.Find(gl.codepoint, out Raylib_cs.Rectangle rec, out float ox, out float oy)) return;
        float k = gl.size / atlas.baseSize, pad = atlas.padding;
        UIFont font = UIFont.Get(gl.style);
        float left = gl.x + dx + (ox - pad) * k;
        float top = gl.baseline + dy + font.Ascent(gl.size) - (oy - pad) * k;
        float w = (rec.Width + 2f * pad) * k, h = (rec.Height + 2f * pad) * k;
        float x = m.X(left, top), y = m.Y(left, top);
        if (m.AxisAligned)
        {
            x = MathF.Round(x);
            y = MathF.Round(y);
        }
        float tw = atlas.font.Texture.Width, th = atlas.font.Texture.Height;
        UiBatch.Quad(atlas.font.Texture.Id, x, y, m.a * w, m.b * w, -m.c * h, -m.d * h,
            (rec.X - pad) / tw, (rec.Y - pad) / th, (rec.X + rec.Width + pad) / tw, (rec.Y + rec.Height + pad) / th, color);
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
