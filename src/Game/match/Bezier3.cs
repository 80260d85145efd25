/*
 * Evaluates the curve directly from its four stored points, which Init must set before the getters
 * are used.
 */
namespace Podium.Game;

/// <summary>A cubic curve from p0 to p3 with the control points p1 and p2.</summary>
public sealed class Bezier3
{
    public Vector3 p0, p1, p2, p3;

    public void Init(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        this.p0 = p0;
        this.p1 = p1;
        this.p2 = p2;
        this.p3 = p3;
    }

    public Vector3 GetPoint(float t)
    {
        t = Mathf.Clamp01(t);
        float u = 1f - t;
        // The weights sum to 1: at t = 0.5 they are 0.125, 0.375, 0.375 and 0.125.
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    public Vector3 GetTang(float t)
    {
        t = Mathf.Clamp01(t);
        float u = 1f - t;
        return 3f * u * u * (p1 - p0) + 6f * t * u * (p2 - p1) + 3f * t * t * (p3 - p2);
    }

    /// <summary>
    /// Degrees, positive while the curve rises; the heading is dropped.
    /// </summary>
    public Vector3 GetDirAng(float t) => new(Bezier2.Pitch(GetTang(t)), 0f, 0f);
}
