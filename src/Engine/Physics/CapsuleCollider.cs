/*
 * Turns a scaled local capsule into a world-space core segment with a radius.
 */
namespace Podium.Engine;

public sealed class CapsuleCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;
    public float height = 2f;
    /// <summary>Axis of the capsule: 0 x, 1 y, 2 z.</summary>
    public int direction = 1;

    internal override ColliderShape WorldShape()
    {
        Transform t = transform;
        Vector3 s = t.lossyScale;
        int axis = direction is >= 0 and <= 2 ? direction : 1;
        Vector3 local = Vector3.zero;
        local[axis] = 1f;
        float along = MathF.Abs(s[axis]);
        // The larger cross-axis scale sets the radius, keeping the section circular under uneven
        // scale.
        float across = axis == 0 ? MaxAbs(s.y, s.z) : axis == 1 ? MaxAbs(s.x, s.z) : MaxAbs(s.x, s.y);
        float r = MathF.Abs(radius) * across;
        // Height includes both caps: height 2 and radius 0.5 leave a half core of 0.5. A height
        // within the diameter gives 0, a sphere.
        float halfCore = MathF.Max(MathF.Abs(height) * along * 0.5f - r, 0f);
        Vector3 c = t.TransformPoint(center);
        Vector3 dir = (t.rotation * local) * halfCore;
        return ColliderShape.Round(c - dir, c + dir, r);
    }
}
