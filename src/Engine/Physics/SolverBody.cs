using Jitter2.Dynamics;

namespace Podium.Engine;

/// <summary>
/// The solver's body behind a Rigidbody, or behind a collider with no Rigidbody (a static body of its own), with
/// the state last exchanged with it: what differs from that was changed by game code and goes to the solver.
/// </summary>
internal sealed class SolverBody
{
    public readonly RigidBody body;
    /// <summary>The stand-in's body; null for a static collider's own body.</summary>
    public readonly Rigidbody rigidbody;
    /// <summary>The collider a static body stands for; for a Rigidbody, the first collider whose shape it holds.</summary>
    public Collider collider;
    public bool live = true;
    public bool massDirty = true;
    public Vector3 position, velocity, angularVelocity;
    public Quaternion rotation = Quaternion.identity;
    public RigidbodyConstraints constraints;
    public float mass, linearDamping = -1f, angularDamping = -1f, bounciness = -1f, friction = -1f;
    readonly SolverWorld world;

    public SolverBody(SolverWorld world, RigidBody body, Rigidbody rigidbody, Collider collider)
    {
        this.world = world;
        this.body = body;
        this.rigidbody = rigidbody;
        this.collider = collider;
        body.Tag = this;
        body.BeginCollide += OnBeginCollide;
    }

    /// <summary>The object whose behaviours hear about this body's contacts.</summary>
    public GameObject Owner => rigidbody is not null ? rigidbody.gameObject : collider?.gameObject;

    void OnBeginCollide(Arbiter arbiter) => world.QueueContact(this, arbiter);
}
