namespace Podium.Engine;

/// <summary>
/// A shape for trigger volumes and ray casts. Enabled colliders of active objects take part; the shape
/// follows its object's world position, rotation and scale.
/// </summary>
public abstract class Collider : Component
{
    public bool enabled = true;
    public bool isTrigger;

    public Rigidbody attachedRigidbody => GetComponentInParent<Rigidbody>();

    // Per-frame state kept by the physics world.
    internal ColliderShape shape;
    internal Rigidbody body;
    internal bool live, tracked, swept;
    internal Vector3 lastCenter, sweep, boundsMin, boundsMax;
    internal float speed, previousSpeed;

    internal bool IsLive => enabled && !isDestroyed && owner is not null && owner.activeInHierarchy;

    /// <summary>The shape in world space at the object's current pose.</summary>
    internal abstract ColliderShape WorldShape();

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    internal override void OnAttached() => EngineRuntime.Current.Physics.Add(this);
    internal override void OnDetached() => EngineRuntime.Current.Physics.Remove(this);
}
