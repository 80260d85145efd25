using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Podium.Engine;

/// <summary>Vectors and turns to and from the solver; both sides use the same axes, so the numbers carry over as they are.</summary>
internal static class SolverMath
{
    public static JVector ToSolver(Vector3 v) => new(v.x, v.y, v.z);
    public static Vector3 FromSolver(in JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion ToSolver(Quaternion q) => new(q.x, q.y, q.z, q.w);
    public static Quaternion FromSolver(in JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static MotionAxes Allowed(RigidbodyConstraints c)
    {
        MotionAxes m = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) m &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) m &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) m &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) m &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) m &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) m &= ~MotionAxes.AngularZ;
        return m;
    }
}
