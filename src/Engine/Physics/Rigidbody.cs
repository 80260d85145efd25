namespace Podium.Engine;

/// <summary>
/// A body the physics moves. Non-kinematic bodies fall with the world's gravity, collide with the solid colliders
/// and move at the fixed physics rate; kinematic bodies are moved by code and push the others. A sleeping body stays
/// put until WakeUp, a force or a contact wakes it; the solver also puts a body to sleep once it has come to rest.
/// </summary>
public sealed class Rigidbody : Component
{
    public float mass = 1f;
    /// <summary>Share of the velocity lost per second.</summary>
    public float drag;
    public float angularDrag = 0.05f;
    /// <summary>Top spin in radians per second.</summary>
    public float maxAngularVelocity = 7f;
    public bool useGravity = true;
    public Vector3 velocity;
    /// <summary>Spin about a world axis, radians per second.</summary>
    public Vector3 angularVelocity;
    public RigidbodyConstraints constraints;

    [SerializeField] bool kinematic;
    bool sleeping;
    Vector3 linearAcceleration, angularAcceleration;
    internal SolverBody solver;
    /// <summary>A Sleep (-1) or WakeUp (+1) the solver has yet to hear of.</summary>
    internal int sleepRequest;
    /// <summary>Set by MovePosition: the next trigger pass sweeps this body's move whatever its length.</summary>
    internal bool movedOnPurpose;

    /// <summary>Switching between kinematic and dynamic drops the velocity: a body starts still in its new mode.</summary>
    public bool isKinematic
    {
        get => kinematic;
        set
        {
            if (kinematic == value) return;
            kinematic = value;
            velocity = Vector3.zero;
            angularVelocity = Vector3.zero;
            linearAcceleration = Vector3.zero;
            angularAcceleration = Vector3.zero;
        }
    }

    public Vector3 position { get => transform.position; set => transform.position = value; }
    public Quaternion rotation { get => transform.rotation; set => transform.rotation = value; }

    float SafeMass => MathF.Max(mass, 1e-7f);

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (kinematic) return;
        if (sleeping) WakeUp();
        switch (mode)
        {
            case ForceMode.Force: linearAcceleration += force / SafeMass; break;
            case ForceMode.Acceleration: linearAcceleration += force; break;
            case ForceMode.Impulse: velocity += force / SafeMass; break;
            default: velocity += force; break;
        }
    }

    /// <summary>A torque about a world axis; the body turns like a solid ball of its collider's size.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (kinematic) return;
        if (sleeping) WakeUp();
        switch (mode)
        {
            case ForceMode.Force: angularAcceleration += torque / Inertia(); break;
            case ForceMode.Acceleration: angularAcceleration += torque; break;
            case ForceMode.Impulse: angularVelocity += torque / Inertia(); break;
            default: angularVelocity += torque; break;
        }
    }

    /// <summary>Moves the body at once; the trigger pass treats the move as travel, never as a teleport.</summary>
    public void MovePosition(Vector3 target)
    {
        transform.position = target;
        movedOnPurpose = true;
    }

    public void Sleep()
    {
        sleeping = true;
        sleepRequest = -1;
    }

    public void WakeUp()
    {
        sleeping = false;
        sleepRequest = 1;
    }

    public bool IsSleeping() => sleeping;

    internal void SetSleeping(bool state) => sleeping = state;

    float Inertia()
    {
        float r = 0.5f;
        Collider c = GetComponent<Collider>();
        if (c is not null)
        {
            ColliderShape s = c.WorldShape();
            r = s.kind == ShapeKind.Round ? MathF.Max(s.radius, (s.b - s.a).magnitude * 0.5f) : s.half.magnitude;
        }
        return MathF.Max(0.4f * SafeMass * r * r, 1e-7f);
    }

    /// <summary>Gravity and the forces added since the last step change the velocity at once, before the solver steps.</summary>
    internal void ApplyPendingForces(float dt, Vector3 gravity)
    {
        if (sleeping)
        {
            ClearForces();
            return;
        }
        Vector3 acc = linearAcceleration;
        if (useGravity) acc += gravity;
        velocity += acc * dt;
        angularVelocity += angularAcceleration * dt;
        ClearForces();
        ApplyConstraints();
        ClampSpin();
    }

    internal void ClearForces()
    {
        linearAcceleration = Vector3.zero;
        angularAcceleration = Vector3.zero;
    }

    internal void ClampSpin()
    {
        float spin = angularVelocity.magnitude;
        float maxSpin = MathF.Max(0f, maxAngularVelocity);
        if (spin > maxSpin) angularVelocity *= maxSpin / spin;
    }

    void ApplyConstraints()
    {
        if (constraints == RigidbodyConstraints.None) return;
        if ((constraints & RigidbodyConstraints.FreezePositionX) != 0) velocity.x = 0f;
        if ((constraints & RigidbodyConstraints.FreezePositionY) != 0) velocity.y = 0f;
        if ((constraints & RigidbodyConstraints.FreezePositionZ) != 0) velocity.z = 0f;
        if ((constraints & RigidbodyConstraints.FreezeRotationX) != 0) angularVelocity.x = 0f;
        if ((constraints & RigidbodyConstraints.FreezeRotationY) != 0) angularVelocity.y = 0f;
        if ((constraints & RigidbodyConstraints.FreezeRotationZ) != 0) angularVelocity.z = 0f;
    }

    internal override void OnAttached() => EngineRuntime.Current.Physics.bodies.Add(this);
    internal override void OnDetached() => EngineRuntime.Current.Physics.Remove(this);
}
