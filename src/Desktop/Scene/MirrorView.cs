using NMatrix = System.Numerics.Matrix4x4;
using NVector4 = System.Numerics.Vector4;

namespace Podium.Desktop.Scene;

/// <summary>
/// The matrices of a camera seen in a level water plane (raylib space, column vectors): the view mirrored in
/// the plane, and the projection whose near plane is the water itself, so nothing under it shows in the mirror.
/// </summary>
public static class MirrorView
{
    /// <summary>The view of the camera mirrored in the plane y = height.</summary>
    public static NMatrix View(in NMatrix view, float height)
    {
        var mirror = new NMatrix(
            1f, 0f, 0f, 0f,
            0f, -1f, 0f, 2f * height,
            0f, 0f, 1f, 0f,
            0f, 0f, 0f, 1f);
        return NMatrix.Multiply(view, mirror);
    }

    /// <summary>The projection clipped at the plane y = height of the world, for a mirrored view; unchanged when that view cannot be inverted.</summary>
    public static NMatrix ObliqueProjection(in NMatrix projection, in NMatrix mirroredView, float height)
    {
        if (!NMatrix.Invert(mirroredView, out NMatrix toWorld)) return projection;
        // A plane is a row: taken into camera space by the inverse of the world-to-camera matrix.
        var plane = new NVector4(toWorld.M21, toWorld.M22, toWorld.M23, toWorld.M24) - height * new NVector4(toWorld.M41, toWorld.M42, toWorld.M43, toWorld.M44);
        if (!NMatrix.Invert(projection, out NMatrix inverse)) return projection;
        var corner = new NVector4(MathF.Sign(plane.X), MathF.Sign(plane.Y), 1f, 1f);
        NVector4 q = RaylibSpace.Apply(inverse, corner);
        float along = NVector4.Dot(plane, q);
        if (MathF.Abs(along) < 1e-8f) return projection;
        NVector4 c = plane * (2f / along);
        NMatrix result = projection;
        result.M31 = c.X - projection.M41;
        result.M32 = c.Y - projection.M42;
        result.M33 = c.Z - projection.M43;
        result.M34 = c.W - projection.M44;
        return result;
    }
}
