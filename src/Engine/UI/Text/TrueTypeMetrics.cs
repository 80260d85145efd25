/*
 * Turns the bytes of a font file into a lookup from character code to advance width. The
 * constructor does all the parsing: it finds the tables through the directory, copies the
 * advances, then fills the character map through one of two format readers. Lookups afterwards use
 * only what was built then, so the byte array is not kept. Numbers are read high byte first.
 */
using System.IO;

namespace Podium.Engine;

/// <summary>
/// The horizontal metrics of a TrueType file: units per em, line extents from "hhea", glyph advances
/// from "hmtx" and the character map from "cmap" (formats 4 and 12). Nothing else is read.
/// </summary>
internal sealed class TrueTypeMetrics
{
    public readonly int unitsPerEm, ascender, descender, lineGap;
    readonly ushort[] advances;
    readonly Dictionary<int, int> glyphs = new();

    public TrueTypeMetrics(byte[] data)
    {
        int tables = U16(data, 4);
        int head = -1, hhea = -1, hmtx = -1, cmap = -1;
        for (int i = 0; i < tables; i++)
        {
            int rec = 12 + 16 * i;
            string tag = System.Text.Encoding.ASCII.GetString(data, rec, 4);
            int offset = (int)U32(data, rec + 8);
            switch (tag)
            {
                case "head": head = offset; break;
                case "hhea": hhea = offset; break;
                case "hmtx": hmtx = offset; break;
                case "cmap": cmap = offset; break;
            }
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || cmap < 0) throw new InvalidDataException("font lacks head, hhea, hmtx or cmap");
        unitsPerEm = U16(data, head + 18);
        ascender = S16(data, hhea + 4);
        descender = S16(data, hhea + 6);
        lineGap = S16(data, hhea + 8);
        int metricCount = U16(data, hhea + 34);
        advances = new ushort[metricCount];
        // Each entry takes 4 bytes, of which the first two are the advance; the side bearing after
        // it is skipped.
        for (int i = 0; i < metricCount; i++) advances[i] = (ushort)U16(data, hmtx + 4 * i);
        ReadCharacterMap(data, cmap);
    }

    public bool Has(int codepoint) => glyphs.ContainsKey(codepoint);

    /// <summary>Advance width in font units; the missing glyph's advance for unmapped characters.</summary>
    public int Advance(int codepoint)
    {
        int g = glyphs.TryGetValue(codepoint, out int found) ? found : 0;
        // Glyphs past the end of the table share its last advance: with 3 entries, glyph 7 reads
        // entry 2.
        return advances[Math.Min(g, advances.Length - 1)];
    }

    void ReadCharacterMap(byte[] data, int cmap)
    {
        int count = U16(data, cmap + 2);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + 8 * i;
            int platform = U16(data, rec), encoding = U16(data, rec + 2);
            // Subtable offsets count from the start of "cmap", not of the file.
            int sub = cmap + (int)U32(data, rec + 4);
            int format = U16(data, sub);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            // Format 12 wins wherever it is listed, since it also reaches characters above 0xFFFF;
            // among equals the first stays.
            if (format == 12 && bestFormat != 12) { best = sub; bestFormat = 12; }
            else if (format == 4 && bestFormat == 0) { best = sub; bestFormat = 4; }
        }
        if (best < 0) throw new InvalidDataException("font has no Unicode character map");
        if (bestFormat == 12) ReadFormat12(data, best);
        else ReadFormat4(data, best);
    }

    void ReadFormat4(byte[] data, int sub)
    {
        int segX2 = U16(data, sub + 6);
        // segX2 is twice the segment count, hence the byte length of each array; the extra 2 skips
        // a padding word after the ends.
        int ends = sub + 14, starts = ends + segX2 + 2, deltas = starts + segX2, ranges = deltas + segX2;
        for (int s = 0; s < segX2 / 2; s++)
        {
            int end = U16(data, ends + 2 * s), start = U16(data, starts + 2 * s);
            int delta = S16(data, deltas + 2 * s), rangeOffset = U16(data, ranges + 2 * s);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int g;
                // The sum wraps at 16 bits: 65 with delta -29 gives 36, 61440 with delta 5000
                // gives 904.
                if (rangeOffset == 0) g = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts from the position of its own entry.
                    g = U16(data, ranges + 2 * s + rangeOffset + 2 * (c - start));
                    if (g != 0) g = (g + delta) & 0xFFFF;
                }
                // Glyph 0 means missing, so it is left out and Has answers false.
                if (g != 0) glyphs[c] = g;
            }
        }
    }

    void ReadFormat12(byte[] data, int sub)
    {
        long groups = U32(data, sub + 12);
        for (long i = 0; i < groups; i++)
        {
            int rec = sub + 16 + (int)(12 * i);
            long start = U32(data, rec), end = U32(data, rec + 4), glyph = U32(data, rec + 8);
            // The cap at the last Unicode code point bounds the loop whatever end the group
            // states.
            for (long c = start; c <= end && c <= 0x10FFFF; c++)
                if (glyph + (c - start) != 0) glyphs[(int)c] = (int)(glyph + (c - start));
        }
    }

    static int U16(byte[] d, int o) => (d[o] << 8) | d[o + 1];
    /// <summary>
    /// The cast restores the sign: 0xFF38 reads as -200, as descenders need.
    /// </summary>
    static int S16(byte[] d, int o) => (short)U16(d, o);
    static long U32(byte[] d, int o) => ((long)d[o] << 24) | ((long)d[o + 1] << 16) | ((long)d[o + 2] << 8) | d[o + 3];
}
