namespace Podium.Engine;

/// <summary>Closest-point and distance helpers for segments and boxes.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        Vector3 ab = b - a;
        float len2 = ab.sqrMagnitude;
        if (len2 < 1e-12f) return a;
        float t = Mathf.Clamp01(Vector3.Dot(p - a, ab) / len2);
        return a + ab * t;
    }

    public static float PointSegmentSqr(Vector3 p, Vector3 a, Vector3 b) => (p - ClosestOnSegment(p, a, b)).sqrMagnitude;

    /// <summary>Squared distance between segments p1-q1 and p2-q2.</summary>
    public static float SegmentSegmentSqr(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = d1.sqrMagnitude, e = d2.sqrMagnitude, f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f) return r.sqrMagnitude;
        if (a < 1e-12f)
        {
            s = 0f;
            t = Mathf.Clamp01(f / e);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Mathf.Clamp01(-c / a);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                s = denom > 1e-12f ? Mathf.Clamp01((b * f - c * e) / denom) : 0f;
                t = (b * s + f) / e;
                if (t < 0f) { t = 0f; s = Mathf.Clamp01(-c / a); }
                else if (t > 1f) { t = 1f; s = Mathf.Clamp01((b - c) / a); }
            }
        }
        return (p1 + d1 * s - (p2 + d2 * t)).sqrMagnitude;
    }

    /// <summary>Squared distance from a point, given in a box's frame, to that box.</summary>
    public static float PointBoxSqr(Vector3 local, Vector3 half)
    {
        float dx = MathF.Max(MathF.Abs(local.x) - half.x, 0f);
        float dy = MathF.Max(MathF.Abs(local.y) - half.y, 0f);
        float dz = MathF.Max(MathF.Abs(local.z) - half.z, 0f);
        return dx * dx + dy * dy + dz * dz;
    }

    /// <summary>
    /// Clips the segment p + (q - p) t, t in [tMin, tMax], against a box centred at the origin (box frame).
    /// On a hit, tMin is where the segment enters and axis is the entered face's axis (-1 when it starts inside).
    /// </summary>
    public static bool ClipToBox(Vector3 p, Vector3 dir, Vector3 half, ref float tMin, ref float tMax, out int axis)
    {
        axis = -1;
        for (int i = 0; i < 3; i++)
        {
            float o = p[i], d = dir[i], h = half[i];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < -h - 1e-6f || o > h + 1e-6f) return false;
                continue;
            }
            float t1 = (-h - o) / d, t2 = (h - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tMin) { tMin = t1; axis = i; }
            if (t2 < tMax) tMax = t2;
            if (tMin > tMax) return false;
        }
        return true;
    }

    /// <summary>Squared distance between a world segment and a box.</summary>
    public static float SegmentBoxSqr(Vector3 a, Vector3 b, in ColliderShape box)
    {
        Vector3 p = box.ToBoxFrame(a), q = box.ToBoxFrame(b);
        float t0 = 0f, t1 = 1f;
        if (ClipToBox(p, q - p, box.half, ref t0, ref t1, out _)) return 0f;
        // The distance along a segment to a convex box is convex: a golden-section search finds its minimum.
        const float g = 0.618034f;
        float lo = 0f, hi = 1f;
        float x1 = hi - g * (hi - lo), x2 = lo + g * (hi - lo);
        float f1 = PointBoxSqr(Vector3.LerpUnclamped(p, q, x1), box.half), f2 = PointBoxSqr(Vector3.LerpUnclamped(p, q, x2), box.half);
        for (int i = 0; i < 40; i++)
        {
            if (f1 < f2)
            {
                hi = x2; x2 = x1; f2 = f1;
                x1 = hi - g * (hi - lo);
                f1 = PointBoxSqr(Vector3.LerpUnclamped(p, q, x1), box.half);
            }
            else
            {
                lo = x1; x1 = x2; f1 = f2;
                x2 = lo + g * (hi - lo);
                f2 = PointBoxSqr(Vector3.LerpUnclamped(p, q, x2), box.half);
            }
        }
        float best = MathF.Min(f1, f2);
        best = MathF.Min(best, PointBoxSqr(p, box.half));
        return MathF.Min(best, PointBoxSqr(q, box.half));
    }
}
