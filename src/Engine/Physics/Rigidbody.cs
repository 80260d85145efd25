namespace Podium.Engine;

/// <summary>
/// A body the physics moves. Non-kinematic bodies fall with the world's gravity and move by their velocity at the
/// fixed physics rate; kinematic bodies are moved by code and only take part in triggers. Contacts between bodies
/// are not simulated. A sleeping body stays put until WakeUp or a force wakes it.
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
        sleeping = false;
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
        sleeping = false;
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

    public void Sleep() => sleeping = true;
    public void WakeUp() => sleeping = false;
    public bool IsSleeping() => sleeping;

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

    /// <summary>One fixed step: gravity and forces change the velocity, drag slows it, the body moves.</summary>
    internal void Integrate(float dt, Vector3 gravity)
    {
        if (kinematic || sleeping)
        {
            linearAcceleration = Vector3.zero;
            angularAcceleration = Vector3.zero;
            return;
        }
        Vector3 acc = linearAcceleration;
        if (useGravity) acc += gravity;
        velocity = (velocity + acc * dt) * MathF.Max(0f, 1f - drag * dt);
        angularVelocity = (angularVelocity + angularAcceleration * dt) * MathF.Max(0f, 1f - angularDrag * dt);
        linearAcceleration = Vector3.zero;
        angularAcceleration = Vector3.zero;
        ApplyConstraints();
        float spin = angularVelocity.magnitude;
        float maxSpin = MathF.Max(0f, maxAngularVelocity);
        if (spin > maxSpin)
        {
            angularVelocity *= maxSpin / spin;
            spin = maxSpin;
        }
        Transform t = transform;
        if (velocity.sqrMagnitude > 0f) t.position += velocity * dt;
        if (spin > 1e-9f) t.rotation = Quaternion.AngleAxis(spin * dt * Mathf.Rad2Deg, angularVelocity / spin) * t.rotation;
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
    internal override void OnDetached() => EngineRuntime.Current.Physics.bodies.Remove(this);
}
