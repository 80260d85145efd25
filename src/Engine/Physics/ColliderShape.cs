namespace Podium.Engine;

/// <summary>A collider's shape in world space for one frame: a segment with a radius, or an oriented box.</summary>
internal struct ColliderShape
{
    public ShapeKind kind;
    public Vector3 center;
    /// <summary>Ends of a round shape's core segment; equal for a sphere.</summary>
    public Vector3 a, b;
    public float radius;
    /// <summary>Unit axes and half sizes of a box.</summary>
    public Vector3 axisX, axisY, axisZ, half;

    public static ColliderShape Round(Vector3 a, Vector3 b, float radius) =>
        new() { kind = ShapeKind.Round, a = a, b = b, center = (a + b) * 0.5f, radius = radius };

    public static ColliderShape Box(Vector3 center, Quaternion rotation, Vector3 half) => new()
    {
        kind = ShapeKind.Box,
        center = center,
        axisX = rotation * Vector3.right,
        axisY = rotation * Vector3.up,
        axisZ = rotation * Vector3.forward,
        half = half,
    };

    public readonly bool IsPoint => kind == ShapeKind.Round && (b - a).sqrMagnitude < 1e-12f;

    public readonly ColliderShape Moved(Vector3 d)
    {
        ColliderShape s = this;
        s.center += d;
        s.a += d;
        s.b += d;
        return s;
    }

    public readonly void GetBounds(out Vector3 min, out Vector3 max)
    {
        if (kind == ShapeKind.Round)
        {
            Vector3 r = new(radius, radius, radius);
            min = Vector3.Min(a, b) - r;
            max = Vector3.Max(a, b) + r;
            return;
        }
        Vector3 e = new(
            MathF.Abs(axisX.x) * half.x + MathF.Abs(axisY.x) * half.y + MathF.Abs(axisZ.x) * half.z,
            MathF.Abs(axisX.y) * half.x + MathF.Abs(axisY.y) * half.y + MathF.Abs(axisZ.y) * half.z,
            MathF.Abs(axisX.z) * half.x + MathF.Abs(axisY.z) * half.y + MathF.Abs(axisZ.z) * half.z);
        min = center - e;
        max = center + e;
    }

    /// <summary>A world point in the box's own frame (unit axes, origin at its centre).</summary>
    public readonly Vector3 ToBoxFrame(Vector3 p)
    {
        Vector3 d = p - center;
        return new Vector3(Vector3.Dot(d, axisX), Vector3.Dot(d, axisY), Vector3.Dot(d, axisZ));
    }

    public readonly Vector3 FromBoxFrameDirection(Vector3 v) => axisX * v.x + axisY * v.y + axisZ * v.z;
}
