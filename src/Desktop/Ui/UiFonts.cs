using System;
using System.Collections.Generic;
using Podium.Engine;

namespace Podium.Desktop.Ui;

/// <summary>
/// Font atlases of the bundled font, loaded lazily per face and pixel size and kept. Sizes above 32 pixels are
/// rounded up to a few steps, so a growing label loads a handful of atlases, not one per frame.
/// </summary>
internal static class UiFonts
{
    static readonly Dictionary<(FontStyle, int), UiFontAtlas> atlases = new();
    static int[] codepoints;

    public static int Quantize(float pixels)
    {
        int px = Math.Max(1, (int)MathF.Ceiling(pixels - 0.05f));
        if (px <= 32) return px;
        if (px <= 64) return (px + 3) / 4 * 4;
        return Math.Min(160, (px + 15) / 16 * 16);
    }

    public static UiFontAtlas Get(FontStyle style, float pixels)
    {
        int size = Quantize(pixels);
        if (atlases.TryGetValue((style, size), out UiFontAtlas atlas)) return atlas;
        codepoints ??= new List<int>(UIFont.Codepoints).ToArray();
        atlas = new UiFontAtlas(UIFont.Get(style).fileBytes, size, codepoints);
        atlases[(style, size)] = atlas;
        return atlas;
    }
}
