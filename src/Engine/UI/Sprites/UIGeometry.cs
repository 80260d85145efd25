namespace Podium.Engine;

/// <summary>
/// What a widget draws, in its local space: coloured triangles (three vertices each) and characters.
/// The window's painter transforms and submits it; clipping to a fill or draw region happens here.
/// </summary>
public sealed class UIGeometry
{
    internal readonly List<Vector2> positions = new(256);
    internal readonly List<Color> colors = new(256);
    internal readonly List<UIGlyph> glyphs = new(4);

    readonly List<Vector2> clipIn = new(8), clipOut = new(8);
    readonly List<Color> clipInColor = new(8), clipOutColor = new(8);
    readonly List<Vector2> keptPositions = new(256);
    readonly List<Color> keptColors = new(256);

    /// <summary>The corners of the triangles, three a triangle, in the widget's local space.</summary>
    public IReadOnlyList<Vector2> Positions => positions;

    /// <summary>The colour at each corner, not premultiplied.</summary>
    public IReadOnlyList<Color> Colors => colors;

    /// <summary>The characters printed over the triangles.</summary>
    public IReadOnlyList<UIGlyph> Glyphs => glyphs;

    public int vertexCount => positions.Count;

    /// <summary>Changes whenever the geometry is built again, so a painter can keep what it made of it.</summary>
    public int stamp { get; private set; }

    internal void Clear()
    {
        stamp++;
        positions.Clear();
        colors.Clear();
        glyphs.Clear();
    }

    internal void AddTriangle(Vector2 a, Color ca, Vector2 b, Color cb, Vector2 c, Color cc)
    {
        positions.Add(a); colors.Add(ca);
        positions.Add(b); colors.Add(cb);
        positions.Add(c); colors.Add(cc);
    }

    internal void AddQuad(Vector2 a, Color ca, Vector2 b, Color cb, Vector2 c, Color cc, Vector2 d, Color cd)
    {
        AddTriangle(a, ca, b, cb, c, cc);
        AddTriangle(a, ca, c, cc, d, cd);
    }

    /// <summary>
    /// Keeps the parts of the triangles in vertices start..end where dot(p - origin, normal) is 0 or more;
    /// returns the new end of that range (later vertices move with it).
    /// </summary>
    internal int ClipHalfPlane(int start, int end, Vector2 origin, Vector2 normal)
    {
        keptPositions.Clear();
        keptColors.Clear();
        for (int t = start; t + 2 < end; t += 3)
        {
            clipIn.Clear();
            clipInColor.Clear();
            for (int k = 0; k < 3; k++)
            {
                clipIn.Add(positions[t + k]);
                clipInColor.Add(colors[t + k]);
            }
            ClipPolygon(origin, normal);
            for (int k = 1; k + 1 < clipOut.Count; k++)
            {
                keptPositions.Add(clipOut[0]); keptColors.Add(clipOutColor[0]);
                keptPositions.Add(clipOut[k]); keptColors.Add(clipOutColor[k]);
                keptPositions.Add(clipOut[k + 1]); keptColors.Add(clipOutColor[k + 1]);
            }
        }
        positions.RemoveRange(start, end - start);
        colors.RemoveRange(start, end - start);
        positions.InsertRange(start, keptPositions);
        colors.InsertRange(start, keptColors);
        return start + keptPositions.Count;
    }

    /// <summary>Appends a copy of the vertices start..end; returns where the copy starts.</summary>
    internal int Duplicate(int start, int end)
    {
        int at = positions.Count;
        for (int i = start; i < end; i++)
        {
            positions.Add(positions[i]);
            colors.Add(colors[i]);
        }
        return at;
    }

    void ClipPolygon(Vector2 origin, Vector2 normal)
    {
        clipOut.Clear();
        clipOutColor.Clear();
        int n = clipIn.Count;
        for (int i = 0; i < n; i++)
        {
            Vector2 a = clipIn[i], b = clipIn[(i + 1) % n];
            Color ca = clipInColor[i], cb = clipInColor[(i + 1) % n];
            float da = Vector2.Dot(a - origin, normal), db = Vector2.Dot(b - origin, normal);
            if (da >= 0f)
            {
                clipOut.Add(a);
                clipOutColor.Add(ca);
            }
            if ((da >= 0f) != (db >= 0f))
            {
                float t = da / (da - db);
                clipOut.Add(Vector2.LerpUnclamped(a, b, t));
                clipOutColor.Add(new Color(ca.r + (cb.r - ca.r) * t, ca.g + (cb.g - ca.g) * t, ca.b + (cb.b - ca.b) * t, ca.a + (cb.a - ca.a) * t));
            }
        }
    }

    /// <summary>Keeps what lies inside the rectangle (xMin, yMin, xMax, yMax).</summary>
    internal void ClipRect(Vector4 r)
    {
        int end = positions.Count;
        end = ClipHalfPlane(0, end, new Vector2(r.x, 0f), new Vector2(1f, 0f));
        end = ClipHalfPlane(0, end, new Vector2(r.z, 0f), new Vector2(-1f, 0f));
        end = ClipHalfPlane(0, end, new Vector2(0f, r.y), new Vector2(0f, 1f));
        ClipHalfPlane(0, end, new Vector2(0f, r.w), new Vector2(0f, -1f));
    }
}
