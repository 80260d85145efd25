using System.IO;

namespace Podium.Engine;

/// <summary>
/// The bundled interface font (DejaVu Sans, regular and bold) and its metrics. A font size is the
/// height of one line from the ascender to the descender, as the window's text renderer scales it,
/// so text measured here is the text the window prints. Characters the font set does not carry print as "?".
/// </summary>
public sealed class UIFont
{
    static readonly Lazy<UIFont> regular = new(() => new UIFont("DejaVuSans.ttf", FontStyle.Normal));
    static readonly Lazy<UIFont> bold = new(() => new UIFont("DejaVuSans-Bold.ttf", FontStyle.Bold));
    static readonly Lazy<int[]> codepoints = new(BuildCodepoints);
    static readonly Lazy<HashSet<int>> supported = new(() => new HashSet<int>(codepoints.Value));

    /// <summary>Symbols beyond the Latin letters that texts may use.</summary>
    static readonly int[] extraSymbols =
    {
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x221E,
        0x2190, 0x2191, 0x2192, 0x2193, 0x25B2, 0x25B6, 0x25BC, 0x25C0, 0x2605, 0x2606, 0x2665,
        0x2713, 0x2714, 0x2715, 0x2716,
    };

    readonly TrueTypeMetrics metrics;
    internal readonly byte[] fileBytes;
    public readonly FontStyle style;

    UIFont(string file, FontStyle style)
    {
        this.style = style;
        fileBytes = ReadResource(file);
        metrics = new TrueTypeMetrics(fileBytes);
    }

    public static UIFont Regular => regular.Value;
    public static UIFont Bold => bold.Value;
    public static UIFont Get(FontStyle style) => style == FontStyle.Bold ? Bold : Regular;

    /// <summary>Every character both faces print, in ascending order; the window loads exactly these.</summary>
    public static IReadOnlyList<int> Codepoints => codepoints.Value;

    /// <summary>The character that is printed for the one asked: itself, or "?" when the font set lacks it.</summary>
    public static int Resolve(int codepoint) => supported.Value.Contains(codepoint) ? codepoint : '?';

    /// <summary>The licence the font is distributed under.</summary>
    public static string LicenseText => System.Text.Encoding.UTF8.GetString(ReadResource("DejaVu-LICENSE.txt"));

    public int unitsPerEm => metrics.unitsPerEm;

    /// <summary>Design units per font unit at the size.</summary>
    public float Scale(float size) => size / (metrics.ascender - metrics.descender);

    /// <summary>Height above the baseline at the size.</summary>
    public float Ascent(float size) => metrics.ascender * Scale(size);

    /// <summary>Depth below the baseline at the size, as a positive number.</summary>
    public float Descent(float size) => -metrics.descender * Scale(size);

    public float GetAdvance(int codepoint, float size) => metrics.Advance(Resolve(codepoint)) * Scale(size);

    /// <summary>A copy of the font file, for a renderer that loads it.</summary>
    public byte[] GetFileBytes() => (byte[])fileBytes.Clone();

    static int[] BuildCodepoints()
    {
        var list = new List<int>(400);
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 160; c <= 383; c++) list.Add(c);
        list.AddRange(extraSymbols);
        TrueTypeMetrics a = Regular.metrics, b = Bold.metrics;
        list.RemoveAll(c => !a.Has(c) || !b.Has(c));
        list.Sort();
        return list.ToArray();
    }

    static byte[] ReadResource(string file)
    {
        using Stream s = typeof(UIFont).Assembly.GetManifestResourceStream("Podium.Engine.UI.Fonts." + file)
            ?? throw new InvalidOperationException("bundled font resource missing: " + file);
        using var ms = new MemoryStream();
        s.CopyTo(ms);
        return ms.ToArray();
    }
}
