namespace Podium.Game;

/// <summary>
/// The pose of a projectile along its curve, shared by the arrow and the pellet: it moves to the curve's point and
/// its nose turns toward the way it travelled by at most 1.5 degrees a frame, keeping the last direction over a
/// step too short to tell one.
/// </summary>
public struct FlightPose
{
    const float maxTurnDegrees = 1.5f;

    public Vector3 position, prePosition, direction, preDirection;
    public Quaternion rotation;

    /// <summary>At rest at the start, facing the end.</summary>
    public void Start(Transform t, Vector3 start, Vector3 end)
    {
        position = prePosition = start;
        direction = preDirection = end - start;
        rotation = Quaternion.LookRotation(direction);
        t.SetPositionAndRotation(start, rotation);
    }

    public void Advance(Transform t, Vector3 next, float minSqrStep)
    {
        prePosition = position;
        position = next;
        Vector3 step = position - prePosition;
        preDirection = direction;
        direction = step.sqrMagnitude < minSqrStep ? preDirection : step;
        rotation = Quaternion.RotateTowards(rotation, Quaternion.LookRotation(direction), maxTurnDegrees);
        t.SetPositionAndRotation(position, rotation);
    }
}
