/*
 * Describes a sphere as a segment with coinciding ends, its radius scaled by one factor so it
 * stays round.
 */
namespace Podium.Engine;

public sealed class SphereCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;

    internal override ColliderShape WorldShape()
    {
        Transform t = transform;
        Vector3 s = t.lossyScale;
        Vector3 c = t.TransformPoint(center);
        return ColliderShape.Round(c, c, MathF.Abs(radius) * MaxAbs(MaxAbs(s.x, s.y), s.z));
    }
}
