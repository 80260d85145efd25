namespace Podium.Game;

/// <summary>
/// Lays a flag's shapes into a built mesh as flat coloured faces. Each later shape sits a hair in front of the
/// one before so the layers never fight; the back shows the mirror image, as cloth does.
/// </summary>
public static class FlagMesh
{
    const float LayerStep = 0.004f;
    const int RoundSegments = 20;

    /// <summary>
    /// Adds the flag with its hoist-side bottom corner at <paramref name="origin"/>, the fly along
    /// <paramref name="right"/> and the top along <paramref name="up"/> (both unit), seen from the front when
    /// looking along right x up.
    /// </summary>
    public static void Append(MeshBuilder b, FlagArt flag, Vector3 origin, Vector3 right, Vector3 up, float width, float height)
    {
        Vector3 toViewer = -Vector3.Cross(right, up).normalized;
        var frame = new Frame { origin = origin, right = right * width, up = up * height };
        for (int pass = 0; pass < 2; pass++)
        {
            Vector3 facing = pass == 0 ? toViewer : -toViewer;
            for (int i = 0; i < flag.shapes.Count; i++)
            {
                frame.lift = facing * (LayerStep * (i + 1));
                Shape(b, flag.shapes[i], frame, facing);
            }
        }
    }

    struct Frame
    {
        public Vector3 origin, right, up, lift;
        public readonly Vector3 At(float u, float v) => origin + right * u + up * v + lift;
    }

    static void Shape(MeshBuilder b, FlagShape s, Frame f, Vector3 facing)
    {
        Rect a = s.area;
        switch (s.kind)
        {
            case FlagShapeKind.Rect:
                Quad(b, f, a, s.color, facing);
                break;
            case FlagShapeKind.Stripes:
                Stripes(b, f, s, facing);
                break;
            case FlagShapeKind.Ellipse:
                Round(b, f, a, s.color, facing, RoundSegments, 1f, 0f);
                break;
            case FlagShapeKind.Star:
                Round(b, f, a, s.color, facing, Math.Max(3, s.starPoints) * 2, Mathf.Clamp01(s.innerRatio), 90f + s.rotation);
                break;
            case FlagShapeKind.Polygon:
                Polygon(b, f, s.points, s.color, facing);
                break;
        }
    }

    static void Quad(MeshBuilder b, Frame f, Rect a, Color c, Vector3 facing)
    {
        Vector3 p0 = f.At(a.x, a.y), p1 = f.At(a.x + a.width, a.y), p2 = f.At(a.x + a.width, a.y + a.height), p3 = f.At(a.x, a.y + a.height);
        Facing(b, p0, p1, p2, c, facing);
        Facing(b, p0, p2, p3, c, facing);
    }

    static void Stripes(MeshBuilder b, Frame f, FlagShape s, Vector3 facing)
    {
        if (s.bands == null || s.bands.Length == 0) return;
        Rect a = s.area;
        int n = s.bands.Length;
        for (int i = 0; i < n; i++)
        {
            Rect band = s.vertical
                ? new Rect(a.x + a.width * i / n, a.y, a.width / n, a.height)
                : new Rect(a.x, a.y + a.height * (n - 1 - i) / n, a.width, a.height / n);
            Quad(b, f, band, s.bands[i], facing);
        }
    }

    /// <summary>An ellipse (inner 1) or a star (every other corner pulled in to the inner ratio).</summary>
    static void Round(MeshBuilder b, Frame f, Rect a, Color c, Vector3 facing, int corners, float inner, float startDeg)
    {
        float cx = a.x + a.width * 0.5f, cy = a.y + a.height * 0.5f;
        Vector3 centre = f.At(cx, cy);
        Vector3 prev = default;
        for (int i = 0; i <= corners; i++)
        {
            float ang = startDeg * Mathf.Deg2Rad + 2f * MathF.PI * i / corners;
            float k = (i & 1) == 1 ? inner : 1f;
            Vector3 p = f.At(cx + MathF.Cos(ang) * a.width * 0.5f * k, cy + MathF.Sin(ang) * a.height * 0.5f * k);
            if (i > 0) Facing(b, centre, prev, p, c, facing);
            prev = p;
        }
    }

    static void Polygon(MeshBuilder b, Frame f, Vector2[] pts, Color c, Vector3 facing)
    {
        if (pts == null || pts.Length < 3) return;
        Vector2 mid = Vector2.zero;
        for (int i = 0; i < pts.Length; i++) mid += pts[i];
        mid /= pts.Length;
        Vector3 centre = f.At(mid.x, mid.y);
        for (int i = 0; i < pts.Length; i++)
        {
            Vector2 p = pts[i], q = pts[(i + 1) % pts.Length];
            Facing(b, centre, f.At(p.x, p.y), f.At(q.x, q.y), c, facing);
        }
    }

    static void Facing(MeshBuilder b, Vector3 p, Vector3 q, Vector3 r, Color c, Vector3 facing)
    {
        if (Vector3.Dot(Vector3.Cross(q - p, r - p), facing) < 0f) b.Triangle(p, r, q, c);
        else b.Triangle(p, q, r, c);
    }
}
