namespace Podium.Engine;

/// <summary>A shape for contacts and trigger volumes, reported to behaviours with the other's tag.</summary>
public abstract class Collider : Component
{
    public bool enabled = true;
    public bool isTrigger;

    public Rigidbody attachedRigidbody => GetComponentInParent<Rigidbody>();

    internal override void OnAttached() => EngineRuntime.Current.Physics.Add(this);
    internal override void OnDetached() => EngineRuntime.Current.Physics.Remove(this);
}
