namespace Podium.Game;

/// <summary>A quadratic curve from p0 to p2 shaped by the control point p1, kept as its polynomial coefficients.</summary>
public sealed class Bezier2
{
    const float rad2Deg = 57.29578f;

    public Vector3 a0, a1, a2;
    // The sum of the coefficients can miss the end point by a rounding step; landings must be exact.
    Vector3 end;

    public void Init(Vector3 p0, Vector3 p1, Vector3 p2)
    {
        a0 = p0 - 2f * p1 + p2;
        a1 = 2f * (p1 - p0);
        a2 = p0;
        end = p2;
    }

    /// <summary>The point at t, limited to 0..1.</summary>
    public Vector3 GetPoint(float t)
    {
        if (t >= 1f) return end;
        t = Mathf.Clamp01(t);
        return a0 * (t * t) + a1 * t + a2;
    }

    /// <summary>The derivative at t, limited to 0..1; not normalised.</summary>
    public Vector3 GetTang(float t) => 2f * a0 * Mathf.Clamp01(t) + a1;

    /// <summary>(pitch, 0, 0): positive while the curve rises.</summary>
    public Vector3 GetDirAng(float t) => new(Pitch(GetTang(t)), 0f, 0f);

    internal static float Pitch(Vector3 tangent) =>
        MathF.Atan2(tangent.y, MathF.Sqrt(tangent.x * tangent.x + tangent.z * tangent.z)) * rad2Deg;
}
