/*
 * Finds the entry distance and outward surface normal of a ray against one world-space shape. Cast
 * picks the routine by shape kind: boxes are clipped in their own frame, while round shapes take
 * the nearest entry among the cylindrical side and the two end spheres.
 */
namespace Podium.Engine;

/// <summary>Where a ray first enters a shape. A ray that starts inside a shape does not hit it.</summary>
internal static class RayQueries
{
    /// <summary>
    /// Expects a unit dir: the sphere test relies on it, and distance is in world units only then.
    /// </summary>
    public static bool Cast(Vector3 origin, Vector3 dir, in ColliderShape s, float maxDistance, out float distance, out Vector3 normal)
    {
        return s.kind == ShapeKind.Box
            ? CastBox(origin, dir, s, maxDistance, out distance, out normal)
            : CastRound(origin, dir, s, maxDistance, out distance, out normal);
    }

    static bool CastBox(Vector3 origin, Vector3 dir, in ColliderShape s, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.zero;
        Vector3 o = s.ToBoxFrame(origin);
        Vector3 d = new(Vector3.Dot(dir, s.axisX), Vector3.Dot(dir, s.axisY), Vector3.Dot(dir, s.axisZ));
        float tMin = 0f, tMax = maxDistance;
        // An axis of -1 means no face was crossed after the start, so the ray began inside or on
        // the surface.
        if (!Geometry.ClipToBox(o, d, s.half, ref tMin, ref tMax, out int axis) || axis < 0) return false;
        distance = tMin;
        Vector3 n = Vector3.zero;
        // The entered face looks against the ray: moving along +x enters through the -x face.
        n[axis] = d[axis] > 0f ? -1f : 1f;
        normal = s.FromBoxFrameDirection(n);
        return true;
    }

    static bool CastRound(Vector3 origin, Vector3 dir, in ColliderShape s, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.zero;
        float r2 = s.radius * s.radius;
        if (Geometry.PointSegmentSqr(origin, s.a, s.b) < r2) return false;
        float best = float.PositiveInfinity;
        Vector3 ab = s.b - s.a;
        float len2 = ab.sqrMagnitude;
        if (len2 > 1e-12f)
        {
            Vector3 ao = origin - s.a;
            float abDotD = Vector3.Dot(ab, dir), abDotO = Vector3.Dot(ab, ao);
            // Removing the parts along the core reduces the side test to a 2D ray against a
            // circle.
            Vector3 dPerp = dir - ab * (abDotD / len2), oPerp = ao - ab * (abDotO / len2);
            float qa = dPerp.sqrMagnitude, qb = 2f * Vector3.Dot(dPerp, oPerp), qc = oPerp.sqrMagnitude - r2;
            float disc = qb * qb - 4f * qa * qc;
            // A ray parallel to the core makes qa nearly zero and can only enter through an end
            // sphere.
            if (qa > 1e-12f && disc >= 0f)
            {
                float t = (-qb - MathF.Sqrt(disc)) / (2f * qa);
                float along = (abDotO + t * abDotD) / len2;
                // Entries beyond either end of the core belong to the end spheres instead.
                if (t >= 0f && along >= 0f && along <= 1f) best = t;
            }
        }
        best = MathF.Min(best, SphereEntry(origin, dir, s.a, r2));
        best = MathF.Min(best, SphereEntry(origin, dir, s.b, r2));
        if (best > maxDistance) return false;
        distance = best;
        Vector3 p = origin + dir * best;
        normal = (p - Geometry.ClosestOnSegment(p, s.a, s.b)).normalized;
        return true;
    }

    /// <summary>
    /// Returns infinity for a miss, so Min ignores it. From (0, 0, -5) along +z to a unit sphere at
    /// the origin, b = -5, cc = 24, disc = 1 and t = 4.
    /// </summary>
    static float SphereEntry(Vector3 origin, Vector3 dir, Vector3 c, float r2)
    {
        Vector3 m = origin - c;
        float b = Vector3.Dot(m, dir), cc = m.sqrMagnitude - r2;
        // Outside the sphere and heading away, so both roots lie behind the origin.
        if (cc > 0f && b > 0f) return float.PositiveInfinity;
        float disc = b * b - cc;
        if (disc < 0f) return float.PositiveInfinity;
        float t = -b - MathF.Sqrt(disc);
        return t >= 0f ? t : float.PositiveInfinity;
    }
}
