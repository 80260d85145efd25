using System;
using System.Collections.Generic;
using Raylib_cs;

namespace Podium.Desktop.Ui;

/// <summary>The bundled font rasterised at one pixel size: its texture and where each character sits in it.</summary>
internal sealed unsafe class UiFontAtlas
{
    public readonly Font font;
    public readonly int baseSize, padding;
    readonly Dictionary<int, int> index = new();
    readonly Rectangle[] recs;
    readonly float[] offsetX, offsetY;

    public UiFontAtlas(byte[] file, int size, int[] codepoints)
    {
        // A few accented capitals stand taller than the size; raylib keeps them whole and warns for each.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        font = Raylib.LoadFontFromMemory(".ttf", file, size, codepoints, codepoints.Length);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Premultiply(font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        baseSize = font.BaseSize;
        padding = font.GlyphPadding;
        int n = font.GlyphCount;
        recs = new Rectangle[n];
        offsetX = new float[n];
        offsetY = new float[n];
        for (int i = 0; i < n; i++)
        {
            recs[i] = font.Recs[i];
            offsetX[i] = font.Glyphs[i].OffsetX;
            offsetY[i] = font.Glyphs[i].OffsetY;
            index[font.Glyphs[i].Value] = i;
        }
    }

    /// <summary>The painter blends premultiplied colours: the glyphs' white is scaled by their coverage once, here.</summary>
    static void Premultiply(Raylib_cs.Texture2D texture)
    {
        Image image = Raylib.LoadImageFromTexture(texture);
        Raylib.ImageAlphaPremultiply(ref image);
        Raylib.UpdateTexture(texture, image.Data);
        Raylib.UnloadImage(image);
    }

    public bool Find(int codepoint, out Rectangle rec, out float ox, out float oy)
    {
        if (!index.TryGetValue(codepoint, out int i) && !index.TryGetValue('?', out i))
        {
            rec = default;
            ox = oy = 0f;
            return false;
        }
        rec = recs[i];
        ox = offsetX[i];
        oy = offsetY[i];
        return true;
    }

    public void Unload() => Raylib.UnloadFont(font);
}
