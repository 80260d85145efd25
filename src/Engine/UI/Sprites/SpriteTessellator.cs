/*
 * Converts each shape of a sprite's art, in list order, into vertex-coloured triangles and glyph
 * entries appended to a UIGeometry. Build is the entry point: stripes, glyphs and rings write
 * their output directly, while the other kinds first become a closed polygon in the shared outline
 * list. For those the order matters: BuildOutline fills the list counter-clockwise, ComputeNormals
 * derives one outward vector per corner, and only then can Shadow, Fill and Stroke read the two
 * lists by the same index. Both lists belong to the current thread and hold a single shape at a
 * time, so the next outlined shape overwrites them.
 */
namespace Podium.Engine;

/// <summary>
/// Turns sprite art into triangles for a widget rectangle. Every filled edge gets a fringe one window pixel wide
/// that fades to clear, so shapes are smooth without multisampling; shadows are the same fringe, wide.
/// </summary>
internal static class SpriteTessellator
{
    // Scratch lists per thread: runtimes on other threads tessellate at the same time.
    [ThreadStatic] static List<Vector2> outlineScratch, normalsScratch;
    /// <summary>
    /// Created on first use by each thread, because an initialiser on a ThreadStatic field runs for
    /// one thread only and the others would see null.
    /// </summary>
    static List<Vector2> outline => outlineScratch ??= new List<Vector2>(128);
    static List<Vector2> normals => normalsScratch ??= new List<Vector2>(128);

    /// <summary>
    /// Adds the art's shapes for the rectangle (xMin, yMin, xMax, yMax) in local units; pixel values are
    /// multiplied by pxScale, and pixelSize is the local length of one window pixel.
    /// </summary>
    public static void Build(SpriteArt art, Vector4 rect, float pxScale, float pixelSize, UIGeometry geo)
    {
        // The fringe width. The floor keeps it above zero, since the segment counts divide by it.
        float feather = MathF.Max(pixelSize, 1e-4f);
        for (int i = 0; i < art.shapes.Count; i++)
        {
            SpriteShape s = art.shapes[i];
            if (s == null) continue;
            // Shapes work in local units from here on; a null entry was skipped above.
            Vector4 box = Area(s.area, rect);
            switch (s.kind)
            {
                case SpriteShapeKind.Stripes:
                    Stripes(s, box, geo);
                    continue;
                case SpriteShapeKind.Glyph:
                    Glyph(s, box, geo);
                    continue;
                case SpriteShapeKind.Ring:
                    Ring(s, box, pxScale, feather, geo);
                    continue;
            }
            BuildOutline(s, box, pxScale, feather);
            // A collapsed shape, such as a rectangle of zero width or a line without length,
            // leaves fewer than three distinct corners and draws nothing, shadow included.
            if (outline.Count < 3) continue;
            ComputeNormals();
            // Shadow, then fill, then stroke: later triangles are meant to lie over earlier ones,
            // so this order puts the shadow underneath and the stroke on top.
            if (s.shadow != null && s.shadow.color.a > 0f) Shadow(s.shadow, box, pxScale, feather, geo);
            Fill(s, box, feather, geo);
            if (s.strokeWidth > 0f) Stroke(s.strokeWidth * pxScale, s.strokeColor, feather, geo);
        }
    }

    /// <summary>
    /// Maps fractions to local corners (xMin, yMin, xMax, yMax). In the rectangle (-50, -20, 50,
    /// 20), an area at x 0.5 with width 0.5 and full height gives (0, -20, 50, 20).
    /// </summary>
    static Vector4 Area(Rect a, Vector4 r)
    {
        float w = r.z - r.x, h = r.w - r.y;
        return new Vector4(r.x + w * a.x, r.y + h * a.y, r.x + w * (a.x + a.width), r.y + h * (a.y + a.height));
    }

    static Vector2 At(Vector4 box, Vector2 f) => new(box.x + (box.z - box.x) * f.x, box.y + (box.w - box.y) * f.y);

    /// <summary>
    /// Drops a point within 1e-5 units of the previous one, because an edge without length has no
    /// direction to take a normal from. Rounded corners rely on this when their radius is half a
    /// side and neighbouring arcs meet.
    /// </summary>
    static void Add(Vector2 p)
    {
        if (outline.Count > 0 && (outline[^1] - p).sqrMagnitude < 1e-10f) return;
        outline.Add(p);
    }

    static void BuildOutline(SpriteShape s, Vector4 b, float pxScale, float feather)
    {
        outline.Clear();
        float w = b.z - b.x, h = b.w - b.y;
        switch (s.kind)
        {
            case SpriteShapeKind.Rect:
                Add(new Vector2(b.x, b.y)); Add(new Vector2(b.z, b.y)); Add(new Vector2(b.z, b.w)); Add(new Vector2(b.x, b.w));
                break;
            case SpriteShapeKind.RoundedRect:
                // The radius is capped at half the shorter side so that opposite corners cannot
                // overlap; a large radius therefore gives a pill shape.
                RoundedOutline(b, MathF.Min(s.cornerRadius * pxScale, MathF.Min(MathF.Abs(w), MathF.Abs(h)) * 0.5f), feather);
                break;
            case SpriteShapeKind.Ellipse:
                EllipseOutline(new Vector2((b.x + b.z) * 0.5f, (b.y + b.w) * 0.5f), w * 0.5f, h * 0.5f, feather);
                break;
            case SpriteShapeKind.Star:
                StarOutline(s, b);
                break;
            case SpriteShapeKind.Polygon:
                if (s.points != null) for (int i = 0; i < s.points.Length; i++) Add(At(b, s.points[i]));
                break;
            case SpriteShapeKind.Line:
                LineOutline(s, b, pxScale);
                break;
        }
        // Add compares only with the previous point, so a last point that closes the loop onto the
        // first is removed here.
        if (outline.Count > 1 && (outline[0] - outline[^1]).sqrMagnitude < 1e-10f) outline.RemoveAt(outline.Count - 1);
        // Outward takes the right-hand side of each edge, which is outside only on a
        // counter-clockwise outline; polygon points given clockwise are turned round here.
        if (SignedArea() < 0f) outline.Reverse();
    }

    static void RoundedOutline(Vector4 b, float r, float feather)
    {
        // A radius under a quarter of a pixel would not show, so four plain corners do.
        if (r <= feather * 0.25f)
        {
            Add(new Vector2(b.x, b.y)); Add(new Vector2(b.z, b.y)); Add(new Vector2(b.z, b.w)); Add(new Vector2(b.x, b.w));
            return;
        }
        // About one segment per three pixels of the quarter arc. A radius of 12 pixels has an arc
        // of 18.8, which gives 7 segments.
        int segs = Math.Clamp((int)MathF.Ceiling(r / feather * MathF.PI * 0.5f / 3f), 2, 32);
        Corner(new Vector2(b.x + r, b.y + r), r, 180f, segs);
        Corner(new Vector2(b.z - r, b.y + r), r, 270f, segs);
        Corner(new Vector2(b.z - r, b.w - r), r, 0f, segs);
        Corner(new Vector2(b.x + r, b.w - r), r, 90f, segs);
    }

    static void Corner(Vector2 c, float r, float startDeg, int segs)
    {
        // Both ends of the arc are included, so the straight sides arise between the last point of
        // one corner and the first of the next.
        for (int i = 0; i <= segs; i++)
        {
            float a = (startDeg + 90f * i / segs) * Mathf.Deg2Rad;
            Add(new Vector2(c.x + MathF.Cos(a) * r, c.y + MathF.Sin(a) * r));
        }
    }

    static int EllipseSegments(float rx, float ry, float feather)
    {
        // Approximates the perimeter in pixels from the root mean square of the radii, exact for a
        // circle. A radius of 50 pixels gives 314, and at four pixels per segment 79 segments.
        float perimeter = 2f * MathF.PI * MathF.Sqrt((rx * rx + ry * ry) * 0.5f) / feather;
        return Math.Clamp((int)MathF.Ceiling(perimeter / 4f), 16, 160);
    }

    static void EllipseOutline(Vector2 c, float rx, float ry, float feather)
    {
        int n = EllipseSegments(MathF.Abs(rx), MathF.Abs(ry), feather);
        for (int i = 0; i < n; i++)
        {
            float a = 2f * MathF.PI * i / n;
            Add(new Vector2(c.x + MathF.Cos(a) * rx, c.y + MathF.Sin(a) * ry));
        }
    }

    static void StarOutline(SpriteShape s, Vector4 b)
    {
        int n = Math.Max(3, s.starPoints);
        Vector2 c = new((b.x + b.z) * 0.5f, (b.y + b.w) * 0.5f);
        float rx = (b.z - b.x) * 0.5f, ry = (b.w - b.y) * 0.5f, inner = Mathf.Clamp01(s.innerRatio);
        for (int i = 0; i < 2 * n; i++)
        {
            // Starts at the top and steps half a point at a time: five points make ten corners 36
            // degrees apart, even ones on the outer radius and odd ones on the inner.
            float a = (90f + s.rotation) * Mathf.Deg2Rad + MathF.PI * i / n;
            float k = (i & 1) == 0 ? 1f : inner;
            Add(new Vector2(c.x + MathF.Cos(a) * rx * k, c.y + MathF.Sin(a) * ry * k));
        }
    }

    static void LineOutline(SpriteShape s, Vector4 b, float pxScale)
    {
        if (s.points == null || s.points.Length < 2) return;
        Vector2 p = At(b, s.points[0]), q = At(b, s.points[1]);
        Vector2 d = (q - p).normalized;
        // Coinciding ends give no direction; the outline stays empty and Build skips the shape.
        if (d.sqrMagnitude == 0f) return;
        // Perpendicular to the line and half its thickness long, so the four corners lie evenly on
        // both sides.
        Vector2 n = new Vector2(-d.y, d.x) * (MathF.Max(0f, s.thickness) * pxScale * 0.5f);
        Add(p - n); Add(q - n); Add(q + n); Add(p + n);
    }

    /// <summary>
    /// Shoelace sum, positive for a counter-clockwise outline; the unit square (0,0), (1,0), (1,1),
    /// (0,1) gives 1.
    /// </summary>
    static float SignedArea()
    {
        float a = 0f;
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 p = outline[i], q = outline[(i + 1) % outline.Count];
            a += p.x * q.y - q.x * p.y;
        }
        return a * 0.5f;
    }

    /// <summary>Outward miter vectors of the (counter-clockwise) outline: moving a corner by one keeps each edge one unit away.</summary>
    static void ComputeNormals()
    {
        normals.Clear();
        int n = outline.Count;
        for (int i = 0; i < n; i++)
        {
            Vector2 prev = outline[(i + n - 1) % n], cur = outline[i], next = outline[(i + 1) % n];
            Vector2 n1 = Outward(cur - prev), n2 = Outward(next - cur);
            Vector2 m = n1 + n2;
            // When the path folds straight back the two normals cancel out, so the next edge's
            // normal stands in.
            m = m.sqrMagnitude < 1e-12f ? n2 : m.normalized;
            // Dividing by this cosine lengthens the vector at corners: a right angle has 0.707 and
            // gives a length of 1.41. The floor of 0.25 limits it to 4, so corners sharper than
            // about 29 degrees do not grow long spikes.
            float d = MathF.Max(Vector2.Dot(m, n2), 0.25f);
            normals.Add(m / d);
        }
    }

    static Vector2 Outward(Vector2 edge)
    {
        float len = edge.magnitude;
        return len < 1e-12f ? Vector2.zero : new Vector2(edge.y / len, -edge.x / len);
    }

    /// <summary>
    /// The gradient runs over the height of the shape's box, not of its outline; a box with almost
    /// no height takes the bottom colour.
    /// </summary>
    static Color Shade(SpriteShape s, float y, float y0, float y1)
    {
        if (!s.gradient || y1 - y0 < 1e-6f) return s.color;
        return Color.Lerp(s.color, s.topColor, (y - y0) / (y1 - y0));
    }

    /// <summary>
    /// Keeps red, green and blue so that the fringe fades in alpha alone, without darkening towards
    /// black.
    /// </summary>
    static Color Clear(Color c) => new(c.r, c.g, c.b, 0f);

    /// <summary>Shape body as a fan from its centre, inset half a pixel, with a pixel-wide fading fringe around it.</summary>
    static void Fill(SpriteShape s, Vector4 box, float feather, UIGeometry geo)
    {
        int n = outline.Count;
        // The mean of the corners is the hub of the fan, so each edge must be visible from it;
        // convex shapes and regular stars meet this.
        Vector2 centre = Vector2.zero;
        for (int i = 0; i < n; i++) centre += outline[i];
        centre /= n;
        float y0 = MathF.Min(box.y, box.w), y1 = MathF.Max(box.y, box.w), half = feather * 0.5f;
        Color cc = Shade(s, centre.y, y0, y1);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            // The solid body ends half a pixel inside the true edge and the fringe half a pixel
            // outside, so the edge itself falls at half opacity.
            Vector2 a = outline[i] - normals[i] * half, b = outline[j] - normals[j] * half;
            Vector2 ao = outline[i] + normals[i] * half, bo = outline[j] + normals[j] * half;
            Color ca = Shade(s, a.y, y0, y1), cb = Shade(s, b.y, y0, y1);
            geo.AddTriangle(centre, cc, a, ca, b, cb);
            geo.AddQuad(a, ca, b, cb, bo, Clear(cb), ao, Clear(ca));
        }
    }

    static void Stroke(float width, Color color, float feather, UIGeometry geo)
    {
        int n = outline.Count;
        // The stroke lies inside the outline. With width 3 and a pixel of 1 it is solid from 0.5
        // to 2.5 inwards and fades out by 3.5, so it reads as 3 wide. Below one pixel the solid
        // band vanishes and the two fringes remain.
        float half = feather * 0.5f, inner = MathF.Max(width, feather) - half;
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Vector2 pa = outline[i], pb = outline[j], na = normals[i], nb = normals[j];
            Vector2 oa = pa - na * half, ob = pb - nb * half, ia = pa - na * inner, ib = pb - nb * inner;
            geo.AddQuad(oa, color, ob, color, ib, color, ia, color);
            geo.AddQuad(oa, color, ob, color, pb + nb * half, Clear(color), pa + na * half, Clear(color));
            geo.AddQuad(ia, color, ib, color, pb - nb * (inner + feather), Clear(color), pa - na * (inner + feather), Clear(color));
        }
    }

    static void Shadow(SpriteShadow sh, Vector4 box, float pxScale, float feather, UIGeometry geo)
    {
        int n = outline.Count;
        float extent = MathF.Min(MathF.Abs(box.z - box.x), MathF.Abs(box.w - box.y)) * 0.5f;
        float blur = MathF.Max(sh.blur * pxScale, feather);
        // The blur straddles the edge, half in and half out, but the inner part stops at 90% of
        // half the box's shorter side. Blur 6 on a box 4 high gives inset 1.8 and outset 4.2, so
        // the total stays 6.
        float inset = MathF.Min(blur * 0.5f, extent * 0.9f), outset = blur - inset;
        Vector2 off = sh.offset * pxScale, centre = Vector2.zero;
        for (int i = 0; i < n; i++) centre += outline[i];
        centre = centre / n + off;
        Color c = sh.color;
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Vector2 a = outline[i] + off - normals[i] * inset, b = outline[j] + off - normals[j] * inset;
            geo.AddTriangle(centre, c, a, c, b, c);
            geo.AddQuad(a, c, b, c, outline[j] + off + normals[j] * outset, Clear(c), outline[i] + off + normals[i] * outset, Clear(c));
        }
    }

    static void Ring(SpriteShape s, Vector4 b, float pxScale, float feather, UIGeometry geo)
    {
        Vector2 c = new((b.x + b.z) * 0.5f, (b.y + b.w) * 0.5f);
        float rx = MathF.Abs(b.z - b.x) * 0.5f, ry = MathF.Abs(b.w - b.y) * 0.5f;
        // At least one pixel thick, and at most the smaller radius, where the hole closes.
        float t = Mathf.Clamp(s.thickness * pxScale, feather, MathF.Min(rx, ry));
        float sweep = Mathf.Clamp(s.sweep, 0f, 360f);
        // Must come before RingPoints, which divides by both radii.
        if (rx <= 0f || ry <= 0f || sweep <= 0f) return;
        // The full ellipse's segment count scaled by the sweep: 79 segments become 20 for a
        // quarter ring.
        int segs = Math.Max(2, (int)MathF.Ceiling(EllipseSegments(rx, ry, feather) * sweep / 360f));
        float half = feather * 0.5f;
        Color col = s.color, clear = Clear(s.color);
        for (int i = 0; i < segs; i++)
        {
            float a0 = (s.rotation + sweep * i / segs) * Mathf.Deg2Rad, a1 = (s.rotation + sweep * (i + 1) / segs) * Mathf.Deg2Rad;
            RingPoints(c, rx, ry, t, a0, half, out Vector2 o0, out Vector2 oc0, out Vector2 ic0, out Vector2 i0);
            RingPoints(c, rx, ry, t, a1, half, out Vector2 o1, out Vector2 oc1, out Vector2 ic1, out Vector2 i1);
            geo.AddQuad(oc0, col, oc1, col, ic1, col, ic0, col);
            geo.AddQuad(oc0, col, oc1, col, o1, clear, o0, clear);
            geo.AddQuad(ic0, col, ic1, col, i1, clear, i0, clear);
        }
    }

    /// <summary>Points across the ring at an angle: outer fringe edge, outer and inner solid edges, inner fringe edge.</summary>
    static void RingPoints(Vector2 c, float rx, float ry, float t, float a, float half,
        out Vector2 outer, out Vector2 outerCore, out Vector2 innerCore, out Vector2 inner)
    {
        float cos = MathF.Cos(a), sin = MathF.Sin(a);
        // The normal of an ellipse at this angle, which differs from the direction to the centre
        // unless both radii match. The inner edge uses it too, so both fringes run the same way.
        Vector2 n = new Vector2(cos / rx, sin / ry).normalized;
        // On a circle of radius 50 with thickness 10 and a pixel of 1, the four points lie at
        // 50.5, 49.5, 40.5 and 39.5 from the centre.
        Vector2 po = new(c.x + cos * rx, c.y + sin * ry), pi = new(c.x + cos * (rx - t), c.y + sin * (ry - t));
        outer = po + n * half;
        outerCore = po - n * half;
        innerCore = pi + n * half;
        inner = pi - n * half;
    }

    static void Stripes(SpriteShape s, Vector4 b, UIGeometry geo)
    {
        if (s.stripes == null || s.stripes.Length == 0) return;
        int n = s.stripes.Length;
        for (int i = 0; i < n; i++)
        {
            Color c = s.stripes[i];
            // Horizontal bands count down from the top: the first of three in a height of 30 spans
            // 20 to 30. Neighbours compute their shared edge with the same expression, so no gap
            // opens between them.
            Vector4 r = s.vertical
                ? new Vector4(b.x + (b.z - b.x) * i / n, b.y, b.x + (b.z - b.x) * (i + 1) / n, b.w)
                : new Vector4(b.x, b.w - (b.w - b.y) * (i + 1) / n, b.z, b.w - (b.w - b.y) * i / n);
            geo.AddQuad(new Vector2(r.x, r.y), c, new Vector2(r.z, r.y), c, new Vector2(r.z, r.w), c, new Vector2(r.x, r.w), c);
        }
    }

    static void Glyph(SpriteShape s, Vector4 b, UIGeometry geo)
    {
        if (string.IsNullOrEmpty(s.text)) return;
        UIFont font = UIFont.Get(s.fontStyle);
        // Text height follows the box, so pxScale plays no part here.
        float size = MathF.Abs(b.w - b.y) * MathF.Max(0f, s.textSize);
        if (size <= 0f) return;
        float width = 0f;
        // The whole width is measured first, because centring needs it before the first glyph is
        // placed.
        for (int i = 0; i < s.text.Length; i++) width += font.GetAdvance(s.text[i], size);
        float x = (b.x + b.z - width) * 0.5f;
        // Centres the span from descent to ascent on the box: with ascent 16 and descent 4 the
        // baseline sits 6 below the middle.
        float baseline = (b.y + b.w) * 0.5f - (font.Ascent(size) - font.Descent(size)) * 0.5f;
        for (int i = 0; i < s.text.Length; i++)
        {
            int cp = UIFont.Resolve(s.text[i]);
            // Text goes to the glyph list rather than into triangles, and gets a single colour,
            // without gradient, stroke or shadow.
            geo.glyphs.Add(new UIGlyph { codepoint = cp, x = x, baseline = baseline, size = size, style = s.fontStyle, color = s.color });
            x += font.GetAdvance(cp, size);
        }
    }
}
