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
    const int Pad = 1, MaxSide = 2048, KeepFrames = 120;
    const float RebuildBelow = 0.8f, RebuildAbove = 1.25f;

    sealed class Entry
    {
        public RenderTexture2D target;
        public int width, height, stamp = -1, lastFrame;
        public float scale, minX, minY, maxX, maxY;
    }

    static readonly Dictionary<UISprite, Entry> entries = new(ReferenceEqualityComparer.Instance);
    static readonly List<UISprite> stale = new();
    static int frame;

    /// <summary>Starts a frame: entries of sprites gone or unseen for a while give their textures back.</summary>
    public static void BeginFrame()
    {
        frame++;
        if (frame % 30 != 0) return;
        foreach (var pair in entries)
            if (!pair.Key || frame - pair.Value.lastFrame > KeepFrames) stale.Add(pair.Key);
        foreach (UISprite s in stale)
        {
            Raylib.UnloadRenderTexture(entries[s].target);
            entries.Remove(s);
        }
        stale.Clear();
    }

    /// <summary>Makes sure the sprite's texture is current for the scale it shows at; false when it draws nothing.</summary>
    public static bool Prepare(UISprite sprite, UIGeometry g, float scale)
    {
        if (g.vertexCount < 3 || scale <= 1e-6f) return false;
        if (!entries.TryGetValue(sprite, out Entry e))
        {
            e = new Entry();
            entries[sprite] = e;
        }
        e.lastFrame = frame;
        float ratio = e.scale > 0f ? scale / e.scale : 0f;
        if (e.stamp == g.stamp && ratio >= RebuildBelow && ratio <= RebuildAbove) return e.width > 0;
        Bake(e, g, scale);
        return e.width > 0;
    }

    /// <summary>Draws the prepared sprite through the map from its local space to window pixels.</summary>
    public static void Draw(UISprite sprite, UiAffine m, EColor tint)
    {
        if (!entries.TryGetValue(sprite, out Entry e) || e.width <= 0) return;
        float inv = 1f / e.scale;
        float left = e.minX - Pad * inv, top = e.maxY + Pad * inv;
        float lw = e.width * inv, lh = e.height * inv;
        float x = m.X(left, top), y = m.Y(left, top);
        // Render textures are stored bottom-up: the picture's top is v = 1.
        UiBatch.Quad(e.target.Texture.Id, x, y, m.a * lw, m.b * lw, -m.c * lh, -m.d * lh, 0f, 1f, 1f, 0f, tint);
    }

    static void Bake(Entry e, UIGeometry g, float scale)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        List<Podium.Engine.Vector2> pos = g.positions;
        for (int i = 0; i < pos.Count; i++)
        {
            Podium.Engine.Vector2 p = pos[i];
            if (p.x < minX) minX = p.x;
            if (p.x > maxX) maxX = p.x;
            if (p.y < minY) minY = p.y;
            if (p.y > maxY) maxY = p.y;
        }
        float fit = MathF.Min(1f, (MaxSide - 2 * Pad) / MathF.Max(1e-3f, MathF.Max(maxX - minX, maxY - minY) * scale));
        scale *= fit;
        int w = (int)MathF.Ceiling((maxX - minX) * scale) + 2 * Pad, h = (int)MathF.Ceiling((maxY - minY) * scale) + 2 * Pad;
        if (e.width != w || e.height != h)
        {
            if (e.width > 0) Raylib.UnloadRenderTexture(e.target);
            e.target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(e.target.Texture, TextureFilter.Bilinear);
            e.width = w;
            e.height = h;
        }
        e.stamp = g.stamp;
        e.scale = scale;
        e.minX = minX; e.minY = minY; e.maxX = maxX; e.maxY = maxY;

        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Raylib.BeginTextureMode(e.target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        var toTexture = new UiAffine(scale, 0f, 0f, -scale, Pad - minX * scale, Pad + maxY * scale);
        UiBatch.Triangles(pos, g.colors, toTexture, EColor.white);
        Raylib.EndTextureMode();
        UiPainter.RestoreScissor();
    }
}
