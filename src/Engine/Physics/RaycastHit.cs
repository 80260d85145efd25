namespace Podium.Engine;

/// <summary>Where a ray met a collider.</summary>
public struct RaycastHit
{
    public Vector3 point;
    /// <summary>The surface's outward direction at the point.</summary>
    public Vector3 normal;
    public float distance;
    internal Collider hitCollider;

    public readonly Collider collider => hitCollider;
    public readonly Rigidbody rigidbody => hitCollider?.attachedRigidbody;

    /// <summary>The transform of the body that was hit, else of the collider.</summary>
    public readonly Transform transform
    {
        get
        {
            Rigidbody rb = rigidbody;
            return rb is not null ? rb.transform : hitCollider?.transform;
        }
    }
}
