namespace Podium.Engine;

/// <summary>
/// Whether two shapes touch now, and whether they touched at any moment of a straight relative move
/// during the frame. A sweep is exact where one side is a sphere or both are boxes; capsule sweeps are sampled.
/// </summary>
internal static class ShapeOverlap
{
    const float Tolerance = 1e-5f;
    const int MaxSamples = 64;

    public static bool Overlaps(in ColliderShape s, in ColliderShape o)
    {
        if (s.kind == ShapeKind.Round && o.kind == ShapeKind.Round)
        {
            float r = s.radius + o.radius + Tolerance;
            return Geometry.SegmentSegmentSqr(s.a, s.b, o.a, o.b) <= r * r;
        }
        if (s.kind == ShapeKind.Box && o.kind == ShapeKind.Box) return BoxesMeet(s, o, Vector3.zero);
        ref readonly ColliderShape round = ref s.kind == ShapeKind.Round ? ref s : ref o;
        ref readonly ColliderShape box = ref s.kind == ShapeKind.Box ? ref s : ref o;
        float rr = round.radius + Tolerance;
        return Geometry.SegmentBoxSqr(round.a, round.b, box) <= rr * rr;
    }

    /// <summary>Whether s, which moved by d relative to o during the frame and is given at its end pose, met o on the way.</summary>
    public static bool Swept(in ColliderShape s, in ColliderShape o, Vector3 d)
    {
        if (d.sqrMagnitude < 1e-12f) return Overlaps(s, o);
        if (s.kind == ShapeKind.Box && o.kind == ShapeKind.Box) return BoxesMeet(s, o, d);
        if (s.IsPoint) return PointSweep(s.a - d, s.a, s.radius, o);
        if (o.IsPoint) return PointSweep(o.a, o.a + d, o.radius, s);
        return Sampled(s, o, d);
    }

    /// <summary>A sphere whose centre ran from p to q against another shape: its path is a capsule.</summary>
    static bool PointSweep(Vector3 p, Vector3 q, float radius, in ColliderShape other)
    {
        if (other.kind == ShapeKind.Box)
        {
            float r = radius + Tolerance;
            return Geometry.SegmentBoxSqr(p, q, other) <= r * r;
        }
        float rr = radius + other.radius + Tolerance;
        return Geometry.SegmentSegmentSqr(p, q, other.a, other.b) <= rr * rr;
    }

    static bool Sampled(in ColliderShape s, in ColliderShape o, Vector3 d)
    {
        float minRadius = s.kind == ShapeKind.Round ? s.radius : float.MaxValue;
        if (o.kind == ShapeKind.Round) minRadius = MathF.Min(minRadius, o.radius);
        float step = MathF.Max(minRadius * 0.5f, 0.02f);
        int n = Math.Clamp((int)MathF.Ceiling(d.magnitude / step), 1, MaxSamples);
        for (int i = 0; i <= n; i++)
        {
            ColliderShape at = s.Moved(d * -(1f - i / (float)n));
            if (Overlaps(at, o)) return true;
        }
        return false;
    }

    /// <summary>
    /// Separating-axis test of two boxes where a moves by d relative to b (a given at its end pose): the boxes
    /// meet when, on every candidate axis, the intervals of the move during which they overlap share a moment.
    /// </summary>
    static bool BoxesMeet(in ColliderShape a, in ColliderShape b, Vector3 d)
    {
        Vector3 start = a.center - d - b.center;
        float lo = 0f, hi = 1f;
        for (int i = 0; i < 15; i++)
        {
            Vector3 axis = Axis(a, b, i);
            if (axis.sqrMagnitude < 1e-10f) continue;
            float reach = Reach(a, axis) + Reach(b, axis) + Tolerance;
            float p = Vector3.Dot(start, axis), v = Vector3.Dot(d, axis);
            if (MathF.Abs(v) < 1e-12f)
            {
                if (MathF.Abs(p) > reach) return false;
                continue;
            }
            float s1 = (-reach - p) / v, s2 = (reach - p) / v;
            if (s1 > s2) (s1, s2) = (s2, s1);
            lo = MathF.Max(lo, s1);
            hi = MathF.Min(hi, s2);
            if (lo > hi) return false;
        }
        return true;
    }

    static Vector3 Axis(in ColliderShape a, in ColliderShape b, int i) => i switch
    {
        0 => a.axisX,
        1 => a.axisY,
        2 => a.axisZ,
        3 => b.axisX,
        4 => b.axisY,
        5 => b.axisZ,
        _ => Vector3.Cross(BoxAxis(a, (i - 6) / 3), BoxAxis(b, (i - 6) % 3)),
    };

    static Vector3 BoxAxis(in ColliderShape s, int i) => i == 0 ? s.axisX : i == 1 ? s.axisY : s.axisZ;

    static float Reach(in ColliderShape s, Vector3 axis) =>
        s.half.x * MathF.Abs(Vector3.Dot(s.axisX, axis)) + s.half.y * MathF.Abs(Vector3.Dot(s.axisY, axis)) + s.half.z * MathF.Abs(Vector3.Dot(s.axisZ, axis));
}
