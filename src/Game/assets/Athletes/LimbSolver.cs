namespace Podium.Game;

/// <summary>
/// Two-bone reach in the body's side plane (z ahead, y up). Angles are degrees from straight down, positive
/// forward; the bend is the joint's flex in degrees, 0 for a straight limb.
/// </summary>
public static class LimbSolver
{
    /// <summary>
    /// Angles of a limb from <paramref name="root"/> to <paramref name="target"/> (both as (z, y)): knees bend
    /// forward (the lower bone swings back), elbows bend backward (the lower bone swings forward).
    /// </summary>
    public static void Reach(Vector2 root, Vector2 target, float upper, float lower, bool kneeForward, out float upperAngle, out float bend)
    {
        float dz = target.x - root.x, dy = target.y - root.y;
        float dist = MathF.Sqrt(dz * dz + dy * dy);
        float line = MathF.Atan2(dz, -dy);
        dist = Mathf.Clamp(dist, MathF.Abs(upper - lower) + 1e-3f, upper + lower - 1e-4f);
        float atRoot = MathF.Acos(Mathf.Clamp((upper * upper + dist * dist - lower * lower) / (2f * upper * dist), -1f, 1f));
        float atJoint = MathF.Acos(Mathf.Clamp((upper * upper + lower * lower - dist * dist) / (2f * upper * lower), -1f, 1f));
        upperAngle = (kneeForward ? line + atRoot : line - atRoot) * Mathf.Rad2Deg;
        bend = (MathF.PI - atJoint) * Mathf.Rad2Deg;
    }

    /// <summary>The end of a bone from a point at an angle from straight down (positive forward), as (z, y).</summary>
    public static Vector2 End(Vector2 from, float angleDeg, float length)
    {
        float a = angleDeg * Mathf.Deg2Rad;
        return new Vector2(from.x + MathF.Sin(a) * length, from.y - MathF.Cos(a) * length);
    }
}
