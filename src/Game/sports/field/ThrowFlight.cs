namespace Podium.Game;

/// <summary>
/// How a thrower's clean release flies: where along the throw the curve's middle point lies and how high, the
/// flight speed in curve units per second, how fast the following camera swings to its side view, the camera's
/// follow speed (0 leaves it as it is), and whether the implement hops once after landing.
/// </summary>
public readonly struct ThrowFlight
{
    public readonly float midPoint;
    public readonly float height;
    public readonly float speed;
    public readonly float followOffsetSpeed;
    public readonly float followSpeed;
    public readonly bool hop;

    public ThrowFlight(float midPoint, float height, float speed, float followOffsetSpeed, float followSpeed, bool hop)
    {
        this.midPoint = midPoint;
        this.height = height;
        this.speed = speed;
        this.followOffsetSpeed = followOffsetSpeed;
        this.followSpeed = followSpeed;
        this.hop = hop;
    }
}
