/*
 * Builds a world-space oriented box from the local centre and size, taking absolute values so that
 * a mirrored scale still gives non-negative half sizes.
 */
namespace Podium.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.one;

    internal override ColliderShape WorldShape()
    {
        Transform t = transform;
        Vector3 s = t.lossyScale;
        Vector3 half = new(MathF.Abs(s.x * size.x) * 0.5f, MathF.Abs(s.y * size.y) * 0.5f, MathF.Abs(s.z * size.z) * 0.5f);
        return ColliderShape.Box(t.TransformPoint(center), t.rotation, half);
    }
}
