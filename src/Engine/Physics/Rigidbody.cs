namespace Podium.Engine;

/// <summary>A body the physics moves; kinematic bodies are moved by code and only report contacts.</summary>
public sealed class Rigidbody : Component
{
    public float mass = 1f;
    public bool isKinematic;
    public bool useGravity = true;
    public Vector3 velocity;
    public Vector3 angularVelocity;
}
