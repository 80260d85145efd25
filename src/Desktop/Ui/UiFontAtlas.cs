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
        font = Rasterise(file, size, codepoints);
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

    /// <summary>
    /// The font at the size, packed into one grey-and-alpha image. The painter blends premultiplied colours, so
    /// the glyphs' white is scaled by their coverage in the image, before it goes to the graphics device: reading
    /// the texture back to do it cost several times the rasterising (125 ms of 145 at the largest size).
    /// </summary>
    static Font Rasterise(byte[] file, int size, int[] codepoints)
    {
        const int Padding = 4;
        GlyphInfo* glyphs;
        // A few accented capitals stand taller than the size; raylib keeps them whole and warns for each.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
        Rectangle* placed;
        Image atlas = Raylib.GenImageFontAtlas(glyphs, &placed, codepoints.Length, size, Padding, 0);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        byte* pixel = (byte*)atlas.Data;
        for (int i = 0, n = atlas.Width * atlas.Height; i < n; i++) pixel[2 * i] = pixel[2 * i + 1];
        var font = new Font
        {
            BaseSize = size,
            GlyphCount = codepoints.Length,
            GlyphPadding = Padding,
            Texture = Raylib.LoadTextureFromImage(atlas),
            Recs = placed,
            Glyphs = glyphs,
        };
        Raylib.UnloadImage(atlas);
        return font;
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
