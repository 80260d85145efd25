/*
 * Builds, combines, applies and inverts 4x4 transforms. TRS puts the rotated and scaled axes in
 * the first three columns and the translation in the fourth, and the Multiply methods apply that
 * layout to points, directions or full four-component vectors. Since vectors are columns, a
 * product applies its right-hand matrix first. The inverse is computed afresh on each read, so
 * keep the result when using it repeatedly.
 */
namespace Podium.Engine;

/// <summary>A 4x4 matrix acting on column vectors; mRC is row R, column C.</summary>
public struct Matrix4x4
{
    /// <summary>
    /// A default matrix has all entries zero and collapses everything to the origin; start from
    /// identity instead.
    /// </summary>
    public float m00, m01, m02, m03;
    public float m10, m11, m12, m13;
    public float m20, m21, m22, m23;
    public float m30, m31, m32, m33;

    public static Matrix4x4 identity => new() { m00 = 1f, m11 = 1f, m22 = 1f, m33 = 1f };

    /// <summary>
    /// Scales first, then rotates, then translates. With pos (5, 0, 0), no rotation and scale 2,
    /// the point (1, 0, 0) goes to (7, 0, 0).
    /// </summary>
    public static Matrix4x4 TRS(Vector3 pos, Quaternion q, Vector3 s)
    {
        // Each column is where the matrix sends one unit axis, so rotating the three scaled axes
        // yields the upper 3x3 directly.
        Vector3 r = q * new Vector3(s.x, 0f, 0f);
        Vector3 u = q * new Vector3(0f, s.y, 0f);
        Vector3 f = q * new Vector3(0f, 0f, s.z);
        return new Matrix4x4
        {
            m00 = r.x, m01 = u.x, m02 = f.x, m03 = pos.x,
            m10 = r.y, m11 = u.y, m12 = f.y, m13 = pos.y,
            m20 = r.z, m21 = u.z, m22 = f.z, m23 = pos.z,
            m33 = 1f,
        };
    }

    /// <summary>
    /// Ignores the bottom row, so it is exact only when that row is 0, 0, 0, 1, as TRS leaves it.
    /// Use MultiplyPoint for projections.
    /// </summary>
    public readonly Vector3 MultiplyPoint3x4(Vector3 p) => new(
        m00 * p.x + m01 * p.y + m02 * p.z + m03,
        m10 * p.x + m11 * p.y + m12 * p.z + m13,
        m20 * p.x + m21 * p.y + m22 * p.z + m23);

    public readonly Vector3 MultiplyPoint(Vector3 p)
    {
        float w = m30 * p.x + m31 * p.y + m32 * p.z + m33;
        Vector3 v = MultiplyPoint3x4(p);
        // The perspective divide is skipped at w = 1, where it changes nothing, and at w = 0,
        // where it would produce infinities; there the undivided point is returned.
        return w != 0f && w != 1f ? v / w : v;
    }

    /// <summary>
    /// Leaves out the fourth column, so directions and offsets are rotated and scaled but not
    /// moved. The length is not restored afterwards.
    /// </summary>
    public readonly Vector3 MultiplyVector(Vector3 v) => new(
        m00 * v.x + m01 * v.y + m02 * v.z,
        m10 * v.x + m11 * v.y + m12 * v.z,
        m20 * v.x + m21 * v.y + m22 * v.z);

    /// <summary>
    /// Applies all four rows and does no divide, leaving w for the caller to handle.
    /// </summary>
    public readonly Vector4 Multiply(Vector4 v) => new(
        m00 * v.x + m01 * v.y + m02 * v.z + m03 * v.w,
        m10 * v.x + m11 * v.y + m12 * v.z + m13 * v.w,
        m20 * v.x + m21 * v.y + m22 * v.z + m23 * v.w,
        m30 * v.x + m31 * v.y + m32 * v.z + m33 * v.w);

    /// <summary>
    /// Order matters: (a * b) applied to a point equals a applied to the result of b, so a parent's
    /// matrix goes on the left of its child's.
    /// </summary>
    public static Matrix4x4 operator *(Matrix4x4 a, Matrix4x4 b)
    {
        // Declared without an initialiser, so the compiler requires each of the sixteen entries to
        // be assigned before the return.
        Matrix4x4 r;
        r.m00 = a.m00 * b.m00 + a.m01 * b.m10 + a.m02 * b.m20 + a.m03 * b.m30;
        r.m01 = a.m00 * b.m01 + a.m01 * b.m11 + a.m02 * b.m21 + a.m03 * b.m31;
        r.m02 = a.m00 * b.m02 + a.m01 * b.m12 + a.m02 * b.m22 + a.m03 * b.m32;
        r.m03 = a.m00 * b.m03 + a.m01 * b.m13 + a.m02 * b.m23 + a.m03 * b.m33;
        r.m10 = a.m10 * b.m00 + a.m11 * b.m10 + a.m12 * b.m20 + a.m13 * b.m30;
        r.m11 = a.m10 * b.m01 + a.m11 * b.m11 + a.m12 * b.m21 + a.m13 * b.m31;
        r.m12 = a.m10 * b.m02 + a.m11 * b.m12 + a.m12 * b.m22 + a.m13 * b.m32;
        r.m13 = a.m10 * b.m03 + a.m11 * b.m13 + a.m12 * b.m23 + a.m13 * b.m33;
        r.m20 = a.m20 * b.m00 + a.m21 * b.m10 + a.m22 * b.m20 + a.m23 * b.m30;
        r.m21 = a.m20 * b.m01 + a.m21 * b.m11 + a.m22 * b.m21 + a.m23 * b.m31;
        r.m22 = a.m20 * b.m02 + a.m21 * b.m12 + a.m22 * b.m22 + a.m23 * b.m32;
        r.m23 = a.m20 * b.m03 + a.m21 * b.m13 + a.m22 * b.m23 + a.m23 * b.m33;
        r.m30 = a.m30 * b.m00 + a.m31 * b.m10 + a.m32 * b.m20 + a.m33 * b.m30;
        r.m31 = a.m30 * b.m01 + a.m31 * b.m11 + a.m32 * b.m21 + a.m33 * b.m31;
        r.m32 = a.m30 * b.m02 + a.m31 * b.m12 + a.m32 * b.m22 + a.m33 * b.m32;
        r.m33 = a.m30 * b.m03 + a.m31 * b.m13 + a.m32 * b.m23 + a.m33 * b.m33;
        return r;
    }

    /// <summary>The inverse of a general 4x4 matrix; identity when singular.</summary>
    public readonly Matrix4x4 inverse
    {
        get
        {
            // Flattened row by row, so entry mRC sits at index R * 4 + C; m[6], for example, is
            // m12.
            Span<float> m = stackalloc float[] { m00, m01, m02, m03, m10, m11, m12, m13, m20, m21, m22, m23, m30, m31, m32, m33 };
            Span<float> inv = stackalloc float[16];
            // inv collects the adjugate, the transposed matrix of signed 3x3 minors. These four
            // entries form its first column and use only rows 1 to 3 of m. inv[4], at row 1 and
            // column 0, is therefore the cofactor of m01.
            inv[0] = m[5] * m[10] * m[15] - m[5] * m[11] * m[14] - m[9] * m[6] * m[15] + m[9] * m[7] * m[14] + m[13] * m[6] * m[11] - m[13] * m[7] * m[10];
            inv[4] = -m[4] * m[10] * m[15] + m[4] * m[11] * m[14] + m[8] * m[6] * m[15] - m[8] * m[7] * m[14] - m[12] * m[6] * m[11] + m[12] * m[7] * m[10];
            inv[8] = m[4] * m[9] * m[15] - m[4] * m[11] * m[13] - m[8] * m[5] * m[15] + m[8] * m[7] * m[13] + m[12] * m[5] * m[11] - m[12] * m[7] * m[9];
            inv[12] = -m[4] * m[9] * m[14] + m[4] * m[10] * m[13] + m[8] * m[5] * m[14] - m[8] * m[6] * m[13] - m[12] * m[5] * m[10] + m[12] * m[6] * m[9];
            // Second column of the adjugate, from rows 0, 2 and 3 of m.
            inv[1] = -m[1] * m[10] * m[15] + m[1] * m[11] * m[14] + m[9] * m[2] * m[15] - m[9] * m[3] * m[14] - m[13] * m[2] * m[11] + m[13] * m[3] * m[10];
            inv[5] = m[0] * m[10] * m[15] - m[0] * m[11] * m[14] - m[8] * m[2] * m[15] + m[8] * m[3] * m[14] + m[12] * m[2] * m[11] - m[12] * m[3] * m[10];
            inv[9] = -m[0] * m[9] * m[15] + m[0] * m[11] * m[13] + m[8] * m[1] * m[15] - m[8] * m[3] * m[13] - m[12] * m[1] * m[11] + m[12] * m[3] * m[9];
            inv[13] = m[0] * m[9] * m[14] - m[0] * m[10] * m[13] - m[8] * m[1] * m[14] + m[8] * m[2] * m[13] + m[12] * m[1] * m[10] - m[12] * m[2] * m[9];
            // Third column, from rows 0, 1 and 3.
            inv[2] = m[1] * m[6] * m[15] - m[1] * m[7] * m[14] - m[5] * m[2] * m[15] + m[5] * m[3] * m[14] + m[13] * m[2] * m[7] - m[13] * m[3] * m[6];
            inv[6] = -m[0] * m[6] * m[15] + m[0] * m[7] * m[14] + m[4] * m[2] * m[15] - m[4] * m[3] * m[14] - m[12] * m[2] * m[7] + m[12] * m[3] * m[6];
            inv[10] = m[0] * m[5] * m[15] - m[0] * m[7] * m[13] - m[4] * m[1] * m[15] + m[4] * m[3] * m[13] + m[12] * m[1] * m[7] - m[12] * m[3] * m[5];
            inv[14] = -m[0] * m[5] * m[14] + m[0] * m[6] * m[13] + m[4] * m[1] * m[14] - m[4] * m[2] * m[13] - m[12] * m[1] * m[6] + m[12] * m[2] * m[5];
            // Fourth column, from rows 0, 1 and 2.
            inv[3] = -m[1] * m[6] * m[11] + m[1] * m[7] * m[10] + m[5] * m[2] * m[11] - m[5] * m[3] * m[10] - m[9] * m[2] * m[7] + m[9] * m[3] * m[6];
            inv[7] = m[0] * m[6] * m[11] - m[0] * m[7] * m[10] - m[4] * m[2] * m[11] + m[4] * m[3] * m[10] + m[8] * m[2] * m[7] - m[8] * m[3] * m[6];
            inv[11] = -m[0] * m[5] * m[11] + m[0] * m[7] * m[9] + m[4] * m[1] * m[11] - m[4] * m[3] * m[9] - m[8] * m[1] * m[7] + m[8] * m[3] * m[5];
            inv[15] = m[0] * m[5] * m[10] - m[0] * m[6] * m[9] - m[4] * m[1] * m[10] + m[4] * m[2] * m[9] + m[8] * m[1] * m[6] - m[8] * m[2] * m[5];
            // Expands along the first row of m, reusing the four cofactors already held in the
            // adjugate's first column.
            float det = m[0] * inv[0] + m[1] * inv[4] + m[2] * inv[8] + m[3] * inv[12];
            // The limit is absolute and the determinant shrinks with the cube of a uniform scale:
            // a scale of 1e-7 gives 1e-21 and returns identity, while 1e-6 still inverts. Callers
            // get no other sign of failure.
            if (MathF.Abs(det) < 1e-20f) return identity;
            float d = 1f / det;
            // Adjugate over determinant. For a uniform scale of 2, inv[0] = 4 and det = 8, so m00
            // becomes 0.5.
            return new Matrix4x4
            {
                m00 = inv[0] * d, m01 = inv[1] * d, m02 = inv[2] * d, m03 = inv[3] * d,
                m10 = inv[4] * d, m11 = inv[5] * d, m12 = inv[6] * d, m13 = inv[7] * d,
                m20 = inv[8] * d, m21 = inv[9] * d, m22 = inv[10] * d, m23 = inv[11] * d,
                m30 = inv[12] * d, m31 = inv[13] * d, m32 = inv[14] * d, m33 = inv[15] * d,
            };
        }
    }
}
