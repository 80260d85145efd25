/*
 * Normalises the direction in both the constructor and the setter, so the distance given to
 * GetPoint is a true length.
 */
namespace Podium.Engine;

public struct Ray
{
    public Vector3 origin;
    Vector3 dir;

    public Ray(Vector3 origin, Vector3 direction) { this.origin = origin; dir = direction.normalized; }

    public Vector3 direction { readonly get => dir; set => dir = value.normalized; }
    public readonly Vector3 GetPoint(float distance) => origin + dir * distance;
}
