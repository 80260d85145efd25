using NMatrix = System.Numerics.Matrix4x4;
using NVector4 = System.Numerics.Vector4;

namespace Podium.Desktop.Scene;

/// <summary>
/// How many pixels thick an object looks: the middle of its box's three extents in the world (a limb's
/// thickness, a ball's size) as the camera sees it at the box's centre. A round shape this thin on the screen
/// needs few sides to look round.
/// </summary>
public static class ScreenThickness
{
    /// <summary>
    /// The thickness in pixels of the local box placed by <paramref name="world"/>, under <paramref name="toClip"/>
    /// (projection x view x world, raylib space, column vectors); <paramref name="pixelsPerUnit"/> is the pixels a
    /// metre spans at unit distance. Infinite for a box whose centre lies behind the camera.
    /// </summary>
    public static float Pixels(in NMatrix toClip, in NMatrix world, Bounds local, float pixelsPerUnit)
    {
        Vector3 size = local.size;
        float a = Length(world.M11, world.M21, world.M31) * size.x, b = Length(world.M12, world.M22, world.M32) * size.y,
            c = Length(world.M13, world.M23, world.M33) * size.z;
        float middle = MathF.Max(MathF.Min(a, b), MathF.Min(MathF.Max(a, b), c));
        Vector3 m = local.center;
        // Raylib's local space mirrors z.
        NVector4 centre = RaylibSpace.Apply(toClip, new NVector4(m.x, m.y, -m.z, 1f));
        return centre.W > 0f ? middle * pixelsPerUnit / centre.W : float.PositiveInfinity;
    }

    static float Length(float x, float y, float z) => MathF.Sqrt(x * x + y * y + z * z);
}
