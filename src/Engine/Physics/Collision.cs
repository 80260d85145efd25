namespace Podium.Engine;

/// <summary>A contact between two colliders, given to the behaviours of both.</summary>
public sealed class Collision
{
    public Collider collider;
    public Vector3 relativeVelocity;
    public Vector3 point;
    public Vector3 normal;

    public GameObject gameObject => collider?.gameObject;
    public Transform transform => collider?.transform;
    public Rigidbody rigidbody => collider?.attachedRigidbody;
}
