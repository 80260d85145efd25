using System;
using System.Collections.Generic;
namespace Podium.Desktop.Ui;

/// <summary>A 2D affine map: x' = a x + c y + tx, y' = b x + d y + ty.</summary>
internal readonly struct UiAffine : IEquatable<UiAffine>
{
    public readonly float a, b, c, d, tx, ty;

    public UiAffine(float a, float b, float c, float d, float tx, float ty)
    {
        this.a = a; this.b = b; this.c = c; this.d = d; this.tx = tx; this.ty = ty;
    }

    public float X(float x, float y) => a * x + c * y + tx;
    public float Y(float x, float y) => b * x + d * y + ty;

    /// <summary>How many output units one input unit spans (the square root of the area scale).</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(a * d - b * c));

    /// <summary>No turn or shear: axes stay axes, so results may snap to whole pixels.</summary>
    public bool AxisAligned => MathF.Abs(b) < 1e-4f && MathF.Abs(c) < 1e-4f;

    /// <summary>This map applied after the other.</summary>
    public UiAffine Then(UiAffine inner) => new(
        a * inner.a + c * inner.b, b * inner.a + d * inner.b,
        a * inner.c + c * inner.d, b * inner.c + d * inner.d,
        a * inner.tx + c * inner.ty + tx, b * inner.tx + d * inner.ty + ty);

    /// <summary>The same map to the bit; compared without boxing, once a frame per widget.</summary>
    public bool Equals(UiAffine o) => a == o.a && b == o.b && c == o.c && d == o.d && tx == o.tx && ty == o.ty;

    public override bool Equals(object obj) => obj is UiAffine o && Equals(o);

    public override int GetHashCode() => HashCode.Combine(a, b, c, d, tx, ty);

    /// <summary>The x/y part of an object's local-to-world matrix.</summary>
    public static UiAffine From(Podium.Engine.Matrix4x4 m) => new(m.m00, m.m10, m.m01, m.m11, m.m03, m.m13);
}
