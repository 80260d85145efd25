using NMatrix = System.Numerics.Matrix4x4;
using NVector4 = System.Numerics.Vector4;

namespace Podium.Desktop.Scene;

/// <summary>
/// Whether an object's box lies wholly outside a camera's view: software rendering pays for every vertex it
/// is given, seen or not, and a venue's stands mostly lie behind or beside the camera.
/// </summary>
public static class FrustumCull
{
    /// <summary>
    /// True when all eight corners of the local box (engine space) lie beyond one side of the clip volume of
    /// <paramref name="toClip"/>, projection x view x world (raylib space, column vectors); and whether some of the
    /// box lies nearer than the near plane (the camera may be in it, or see into it where the plane cuts it).
    /// </summary>
    public static bool Outside(in NMatrix toClip, Bounds local, out bool reachesNear)
    {
        Vector3 lo = local.min, hi = local.max;
        int left = 0, right = 0, below = 0, above = 0, near = 0, far = 0;
        for (int k = 0; k < 8; k++)
        {
            // Raylib's local space mirrors z.
            var p = new NVector4((k & 1) == 0 ? lo.x : hi.x, (k & 2) == 0 ? lo.y : hi.y, -((k & 4) == 0 ? lo.z : hi.z), 1f);
            NVector4 c = RaylibSpace.Apply(toClip, p);
            if (c.X < -c.W) left++;
            if (c.X > c.W) right++;
            if (c.Y < -c.W) below++;
            if (c.Y > c.W) above++;
            if (c.Z < -c.W) near++;
            if (c.Z > c.W) far++;
        }
        reachesNear = near > 0;
        return left == 8 || right == 8 || below == 8 || above == 8 || near == 8 || far == 8;
    }
}
