namespace Podium.Engine;

/// <summary>A contact that began during a fixed step, told to one side after the step.</summary>
internal struct ContactEvent
{
    public SolverBody self, other;
    public Vector3 point, normal, relativeVelocity;
}
