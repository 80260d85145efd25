using NMatrix = System.Numerics.Matrix4x4;
using NVector3 = System.Numerics.Vector3;
using NVector4 = System.Numerics.Vector4;

namespace Podium.Desktop.Scene;

/// <summary>
/// The one place where the engine's left-handed world (y up, z ahead) becomes raylib's right-handed one:
/// z is mirrored, so a point (x, y, z) is drawn at (x, y, -z) and a matrix M becomes S·M·S with S = diag(1, 1, -1).
/// Matrices come out in raylib's layout: M14 is the x translation (column vectors).
/// </summary>
public static class RaylibSpace
{
    public static NVector3 Point(Vector3 p) => new(p.x, p.y, -p.z);

    public static NVector3 Direction(Vector3 d) => new(d.x, d.y, -d.z);

    public static NMatrix Matrix(in Matrix4x4 m) => new(
        m.m00, m.m01, -m.m02, m.m03,
        m.m10, m.m11, -m.m12, m.m13,
        -m.m20, -m.m21, m.m22, -m.m23,
        m.m30, m.m31, -m.m32, m.m33);

    /// <summary>
    /// The view matrix of a camera at a place and turn. Mirroring turns the camera's +z forward into
    /// the -z that OpenGL cameras look along, so the view is simply the inverse of the mirrored pose.
    /// </summary>
    public static NMatrix View(Vector3 position, Quaternion rotation)
    {
        Vector3 r = rotation * Vector3.right, u = rotation * Vector3.up, f = rotation * Vector3.forward;
        NVector3 right = Direction(r), up = Direction(u), back = -Direction(f);
        NVector3 eye = Point(position);
        // Rows of the inverse of a rigid pose are its axes; the translation is minus the eye in those axes.
        return new NMatrix(
            right.X, right.Y, right.Z, -NVector3.Dot(right, eye),
            up.X, up.Y, up.Z, -NVector3.Dot(up, eye),
            back.X, back.Y, back.Z, -NVector3.Dot(back, eye),
            0f, 0f, 0f, 1f);
    }

    /// <summary>An OpenGL projection; fieldOfView is vertical in degrees, orthographicSize half the height.</summary>
    public static NMatrix Projection(bool orthographic, float fieldOfView, float orthographicSize, float near, float far, float aspect)
    {
        if (!(aspect > 0f)) aspect = 1f;
        if (!(near > 0f)) near = 0.01f;
        if (!(far > near)) far = near + 1f;
        float depth = far - near;
        if (orthographic)
        {
            float top = MathF.Max(1e-4f, orthographicSize), right = top * aspect;
            return new NMatrix(
                1f / right, 0f, 0f, 0f,
                0f, 1f / top, 0f, 0f,
                0f, 0f, -2f / depth, -(far + near) / depth,
                0f, 0f, 0f, 1f);
        }
        float fov = Math.Clamp(fieldOfView, 1e-3f, 179f);
        float cot = 1f / MathF.Tan(fov * 0.5f * Mathf.Deg2Rad);
        return new NMatrix(
            cot / aspect, 0f, 0f, 0f,
            0f, cot, 0f, 0f,
            0f, 0f, -(far + near) / depth, -2f * far * near / depth,
            0f, 0f, -1f, 0f);
    }

    /// <summary>A raylib-layout matrix applied to a column vector.</summary>
    public static NVector4 Apply(in NMatrix m, NVector4 v) => new(
        m.M11 * v.X + m.M12 * v.Y + m.M13 * v.Z + m.M14 * v.W,
        m.M21 * v.X + m.M22 * v.Y + m.M23 * v.Z + m.M24 * v.W,
        m.M31 * v.X + m.M32 * v.Y + m.M33 * v.Z + m.M34 * v.W,
        m.M41 * v.X + m.M42 * v.Y + m.M43 * v.Z + m.M44 * v.W);
}
