namespace Podium.Engine;

/// <summary>A collider's solid shape in its body's frame: what the solver gets, and what tells when to rebuild it.</summary>
internal struct SolverShape
{
    public ShapeKind kind;
    /// <summary>Offset and turn from the body's origin.</summary>
    public Vector3 center;
    public Quaternion rotation;
    public float radius;
    /// <summary>Length of a capsule's core segment; zero for a sphere.</summary>
    public float length;
    public Vector3 half;

    const float Tolerance = 1e-5f;

    /// <summary>The collider's world shape seen from a body at the given pose.</summary>
    public static SolverShape From(in ColliderShape world, Quaternion colliderRotation, Vector3 bodyPosition, Quaternion bodyRotation)
    {
        Quaternion toLocal = Quaternion.Inverse(bodyRotation);
        SolverShape s = new() { kind = world.kind, center = toLocal * (world.center - bodyPosition) };
        if (world.kind == ShapeKind.Box)
        {
            s.rotation = toLocal * colliderRotation;
            s.half = world.half;
            return s;
        }
        Vector3 core = world.b - world.a;
        s.radius = world.radius;
        s.length = core.magnitude;
        // A capsule is the same turned about its own axis: only the axis in the body's frame counts, so a body that
        // turns about that axis keeps its shape instead of having it rebuilt every step.
        s.rotation = s.length > Tolerance ? Quaternion.FromToRotation(Vector3.up, toLocal * core) : Quaternion.identity;
        return s;
    }

    public readonly bool SameAs(in SolverShape o) =>
        kind == o.kind && (center - o.center).sqrMagnitude < Tolerance * Tolerance && rotation == o.rotation &&
        MathF.Abs(radius - o.radius) < Tolerance && MathF.Abs(length - o.length) < Tolerance && (half - o.half).sqrMagnitude < Tolerance * Tolerance;

    public readonly bool IsOffset => center.sqrMagnitude > Tolerance * Tolerance || rotation != Quaternion.identity;
}
