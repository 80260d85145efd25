namespace Podium.Engine;

/// <summary>
/// A shape for trigger volumes, ray casts and contacts. Enabled colliders of active objects take part; the shape
/// follows its object's world position, rotation and scale. A solid collider belongs to the Rigidbody on its object
/// or a parent, or else stands still; bounciness and friction are the surface's in contacts.
/// </summary>
public abstract class Collider : Component
{
    public bool enabled = true;
    public bool isTrigger;
    /// <summary>Share of the speed kept in a bounce, 0 to 1.</summary>
    public float bounciness;
    public float friction = 0.2f;

    public Rigidbody attachedRigidbody => GetComponentInParent<Rigidbody>();

    // Per-frame state kept by the physics world.
    internal ColliderShape shape;
    internal Rigidbody body;
    internal bool live, tracked, swept;
    internal Vector3 lastCenter, sweep, boundsMin, boundsMax;
    internal float speed, previousSpeed;

    // The solver's shape of a solid collider, the body that holds it and the collider's own static body.
    internal Jitter2.Collision.Shapes.RigidBodyShape solverShape;
    internal SolverShape solverLocal;
    internal SolverBody shapeOwner, staticBody;

    internal bool IsLive => enabled && !isDestroyed && owner is not null && owner.activeInHierarchy;

    /// <summary>The shape in world space at the object's current pose.</summary>
    internal abstract ColliderShape WorldShape();

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    internal override void OnAttached() => EngineRuntime.Current.Physics.Add(this);
    internal override void OnDetached() => EngineRuntime.Current.Physics.Remove(this);
}
