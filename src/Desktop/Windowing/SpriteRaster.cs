using System.Runtime.CompilerServices;

namespace Podium.Desktop.Windowing;

/// <summary>
/// Sprite art drawn on the processor, as the interface draws it (its triangles with their one-pixel fading edges),
/// into straight RGBA bytes with rows from the top: for pictures wanted before anything draws, such as the window's
/// icon. The art keeps its proportions, centred in the picture inside a clear margin; letters in the art are left out.
/// </summary>
internal static class SpriteRaster
{
    public static byte[] Draw(SpriteArt art, int width, int height, int margin = 0)
    {
        float scale = MathF.Min((width - 2 * margin) / (float)art.width, (height - 2 * margin) / (float)art.height);
        float left = (width - art.width * scale) * 0.5f, bottom = (height - art.height * scale) * 0.5f;
        var geometry = new UIGeometry();
        // One local unit is one pixel of the picture, with y up as the interface's.
        SpriteTessellator.Build(art, new Vector4(left, bottom, left + art.width * scale, bottom + art.height * scale), scale, 1f, geometry);
        var premultiplied = new float[width * height * 4];
        IReadOnlyList<Vector2> at = geometry.Positions;
        IReadOnlyList<Color> colours = geometry.Colors;
        for (int i = 0; i + 2 < at.Count; i += 3)
            Fill(premultiplied, width, height, at[i], colours[i], at[i + 1], colours[i + 1], at[i + 2], colours[i + 2]);
        return Straight(premultiplied, width, height);
    }

    /// <summary>
    /// Blends one triangle over the picture at the pixels whose centres it covers; a pixel on an edge two triangles
    /// share belongs to one of them only, so a see-through shape is not blended twice along its seams.
    /// </summary>
    // Run once at start: compiled optimised at once, as its loops would crawl unoptimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Fill(float[] picture, int width, int height, Vector2 a, Color ca, Vector2 b, Color cb, Vector2 c, Color cc)
    {
        float area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-9f) return;
        if (area < 0f)
        {
            (b, c) = (c, b);
            (cb, cc) = (cc, cb);
            area = -area;
        }
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.x, MathF.Min(b.x, c.x))));
        int x1 = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(a.x, MathF.Max(b.x, c.x))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.y, MathF.Min(b.y, c.y))));
        int y1 = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(a.y, MathF.Max(b.y, c.y))));
        for (int y = y0; y <= y1; y++)
        {
            // Only the pixels near the row's crossing of the triangle are tested: a fan's thin triangles span wide boxes.
            float from = x0, to = x1 + 1f, centre = y + 0.5f;
            Narrow(a, b, centre, ref from, ref to);
            Narrow(b, c, centre, ref from, ref to);
            Narrow(c, a, centre, ref from, ref to);
            int first = Math.Max(x0, (int)MathF.Floor(from - 0.5f) - 1), last = Math.Min(x1, (int)MathF.Ceiling(to - 0.5f) + 1);
            for (int x = first; x <= last; x++)
            {
                var p = new Vector2(x + 0.5f, centre);
                float wa = Edge(b, c, p), wb = Edge(c, a, p), wc = Edge(a, b, p);
                if (!Covers(wa, b, c) || !Covers(wb, c, a) || !Covers(wc, a, b)) continue;
                Color colour = Mix(ca, cb, cc, wa / area, wb / area, wc / area);
                int i = ((height - 1 - y) * width + x) * 4;
                float keep = 1f - colour.a;
                picture[i] = colour.r * colour.a + picture[i] * keep;
                picture[i + 1] = colour.g * colour.a + picture[i + 1] * keep;
                picture[i + 2] = colour.b * colour.a + picture[i + 2] * keep;
                picture[i + 3] = colour.a + picture[i + 3] * keep;
            }
        }
    }

    /// <summary>Narrows the row's span of pixel centres to the inside of the edge (which lies to the edge's left).</summary>
    static void Narrow(Vector2 from, Vector2 to, float y, ref float left, ref float right)
    {
        float dy = to.y - from.y;
        if (dy == 0f) return;
        float x = from.x + (to.x - from.x) * (y - from.y) / dy;
        if (dy > 0f) right = MathF.Min(right, x);
        else left = MathF.Max(left, x);
    }

    static float Edge(Vector2 from, Vector2 to, Vector2 p) => (to.x - from.x) * (p.y - from.y) - (to.y - from.y) * (p.x - from.x);

    /// <summary>Inside the edge, or on it when the edge runs the way that owns its points (its reverse does not).</summary>
    static bool Covers(float w, Vector2 from, Vector2 to)
    {
        if (w != 0f) return w > 0f;
        float dy = to.y - from.y;
        return dy > 0f || (dy == 0f && to.x > from.x);
    }

    static Color Mix(Color a, Color b, Color c, float wa, float wb, float wc) => new(
        a.r * wa + b.r * wb + c.r * wc, a.g * wa + b.g * wb + c.g * wc, a.b * wa + b.b * wb + c.b * wc,
        Math.Clamp(a.a * wa + b.a * wb + c.a * wc, 0f, 1f));

    static byte[] Straight(float[] premultiplied, int width, int height)
    {
        var bytes = new byte[width * height * 4];
        for (int i = 0; i < bytes.Length; i += 4)
        {
            float alpha = premultiplied[i + 3];
            if (alpha <= 0f) continue;
            for (int k = 0; k < 3; k++) bytes[i + k] = ToByte(premultiplied[i + k] / alpha);
            bytes[i + 3] = ToByte(alpha);
        }
        return bytes;
    }

    static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
