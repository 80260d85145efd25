using System;
using System.Collections.Generic;
using Podium.Engine;
using Raylib_cs;
using EColor = Podium.Engine.Color;

namespace Podium.Desktop.Ui;

/// <summary>
/// Each sprite's triangles drawn once into a texture of its own at the size it shows, then drawn as one quad a
/// frame: a page of rounded, shadowed panels costs a few hundred vertices instead of tens of thousands. Colours
/// are stored premultiplied by alpha, as the painter blends everything.
/// </summary>
internal static class UiSpriteCache
{
    const int Pad = BakedSprite.Pad;

    static readonly BakedTextures<UISprite, BakedSprite> entries = new();

    /// <summary>Starts a frame: entries of sprites gone or unseen for a while give their textures back.</summary>
    public static void BeginFrame() => entries.BeginFrame();

    /// <summary>
    /// Bakes the sprite's texture for the scale it shows at when it held since the last frame, or at once when
    /// <paramref name="now"/>; false when the texture does not show this frame's sprite.
    /// </summary>
    public static bool Prepare(UISprite sprite, UIGeometry g, float scale, bool now)
    {
        BakedSprite e = entries.Use(sprite);
        if (e.Update(g, scale, now)) Bake(e, g, scale);
        return e.Current;
    }

    /// <summary>Whether the sprite's texture shows it this frame (see <see cref="Prepare"/>).</summary>
    public static bool IsCurrent(UISprite sprite) => entries.TryGet(sprite, out BakedSprite e) && e.Current;

    /// <summary>Draws the prepared sprite through the map from its local space to window pixels.</summary>
    public static void Draw(UISprite sprite, UiAffine m, EColor tint)
    {
        if (!entries.TryGet(sprite, out BakedSprite e) || !e.Current) return;
        float inv = 1f / e.scale;
        float left = e.minX - Pad * inv, top = e.maxY + Pad * inv;
        float lw = e.width * inv, lh = e.height * inv;
        float x = m.X(left, top), y = m.Y(left, top);
        // Render textures are stored bottom-up: the picture's top is v = 1.
        UiBatch.Quad(e.Texture.Id, x, y, m.a * lw, m.b * lw, -m.c * lh, -m.d * lh, 0f, 1f, 1f, 0f, tint);
    }

    /// <summary>
    /// Draws the prepared sprite over its own rectangle only, sampling half a texel inside its edges: drawn without
    /// blending, the soft border of its texture would darken the window's edge.
    /// </summary>
    public static void DrawOpaque(UISprite sprite, UiAffine m, EColor tint)
    {
        if (!entries.TryGet(sprite, out BakedSprite e) || !e.Current) return;
        float lw = e.maxX - e.minX, lh = e.maxY - e.minY;
        float x = m.X(e.minX, e.maxY), y = m.Y(e.minX, e.maxY);
        float u0 = (Pad + 0.5f) / e.width, u1 = (Pad + lw * e.scale - 0.5f) / e.width;
        float vTop = 1f - (Pad + 0.5f) / e.height, vBottom = 1f - (Pad + lh * e.scale - 0.5f) / e.height;
        UiBatch.Quad(e.Texture.Id, x, y, m.a * lw, m.b * lw, -m.c * lh, -m.d * lh, u0, vTop, u1, vBottom, tint);
    }

    static void Bake(BakedSprite e, UIGeometry g, float scale)
    {
        e.Baking(g, scale, out int w, out int h);
        e.Resize(w, h, smooth: true);
        e.Begin();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        var toTexture = new UiAffine(e.scale, 0f, 0f, -e.scale, Pad - e.minX * e.scale, Pad + e.maxY * e.scale);
        UiBatch.Triangles(g.Positions, g.Colors, toTexture, EColor.white);
        e.End();
    }
}
