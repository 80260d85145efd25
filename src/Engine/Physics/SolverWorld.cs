/*
 * Mirrors the engine's Rigidbody and Collider lists in the solver by comparing each with the
 * values last exchanged, kept in SolverBody, and sending the differences. Step drives it all, and
 * its order matters: bodies are bound before colliders, since a collider hangs its shape on its
 * Rigidbody's solver body, and both are bound before the pushes, which read the mass flag and
 * surface that binding sets. During the solver step the bodies call QueueContact, which only
 * stores events. Pull then copies results to the transforms, and Deliver reports the contacts
 * last. The Drop overloads undo a binding.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Podium.Engine;

/// <summary>
/// The rigid-body solver behind the stand-in's Rigidbody and colliders. Each fixed step hands it what game code
/// changed since the last step (poses, velocities, forces, mass, constraints, sleep), steps it on this thread, reads
/// back the dynamic bodies and then tells each side about the contacts that began.
///
/// Gravity and forces are added as a velocity change before the step, so a force acts in the step it was added in.
/// Trigger colliders stay out of the solver: the physics world's own trigger pass handles them; so do the hit boxes of
/// the interface widgets, which only answer ray casts. A body whose object is
/// inactive keeps its solver body, held static and filtered out of contacts, so pooled objects cost nothing to reuse.
/// </summary>
internal sealed class SolverWorld : IBroadPhaseFilter
{
    /// <summary>
    /// Smallest size handed to the solver; a capsule core no longer than this is treated as a
    /// sphere.
    /// </summary>
    const float MinSize = 1e-4f;

    readonly World world;
    /// <summary>
    /// Bodies made for colliders without a Rigidbody; one whose collider stops being solid stays
    /// listed with live off, ready for reuse.
    /// </summary>
    readonly List<SolverBody> statics = new();
    readonly List<ContactEvent> contacts = new();
    /// <summary>
    /// One object refilled for each contact, so a listener that keeps the reference later sees
    /// other values and a null collider.
    /// </summary>
    readonly Collision report = new();

    public SolverWorld()
    {
        // Gravity stays zero here because ApplyPendingForces already adds it to the velocity;
        // setting it in both places would count it twice.
        world = new World { Gravity = JVector.Zero, SubstepCount = 2, BroadPhaseFilter = this };
    }

    ~SolverWorld() => world.Dispose();

    public void Step(PhysicsWorld physics, float dt, Vector3 gravity)
    {
        List<Rigidbody> bodies = physics.bodies;
        List<Collider> colliders = physics.colliders;
        for (int i = 0; i < bodies.Count; i++) Bind(bodies[i]);
        for (int i = 0; i < colliders.Count; i++) Bind(colliders[i]);
        for (int i = 0; i < bodies.Count; i++) Push(bodies[i], dt, gravity);
        for (int i = 0; i < statics.Count; i++) PushStatic(statics[i]);
        world.Step(dt, false);
        for (int i = 0; i < bodies.Count; i++) Pull(bodies[i]);
        Deliver(physics);
    }

    /// <summary>
    /// Colliders may still name the removed body as shapeOwner; Unshape checks that the body is
    /// valid before touching it, and the next Bind sees a different target and rebuilds the shape.
    /// </summary>
    public void Drop(Rigidbody rb)
    {
        SolverBody s = rb.solver;
        if (s is null) return;
        rb.solver = null;
        world.Remove(s.body);
    }

    public void Drop(Collider c)
    {
        // Comes before the body is removed, and also takes the shape off a Rigidbody's body when
        // that is where it sits.
        Unshape(c);
        SolverBody s = c.staticBody;
        if (s is null) return;
        c.staticBody = null;
        statics.Remove(s);
        world.Remove(s.body);
    }

    void Bind(Rigidbody rb)
    {
        if (rb.solver is not null || rb.isDestroyed) return;
        rb.solver = new SolverBody(this, world.CreateRigidBody(), rb, null);
    }

    /// <summary>
    /// Runs for each collider every step and ends early when neither the target body nor the local
    /// shape has changed.
    /// </summary>
    void Bind(Collider c)
    {
        if (c.isDestroyed || c.owner is null) return;
        Rigidbody rb = c.attachedRigidbody;
        if (rb is not null && rb.isDestroyed) rb = null;
        // An inactive collider still counts as solid when its Rigidbody's object is inactive too,
        // so a pooled body keeps its shapes while parked. Switched off alone under an active body,
        // it loses its shape.
        bool solid = c.enabled && !c.isTrigger && c.gameObject.layer != LayerMask.UI && (c.gameObject.activeInHierarchy || (rb is not null && !rb.gameObject.activeInHierarchy));
        if (!solid)
        {
            Unshape(c);
            if (c.staticBody is not null) c.staticBody.live = false;
            return;
        }
        ColliderShape world = c.WorldShape();
        SolverBody target;
        Vector3 bodyPosition;
        Quaternion bodyRotation;
        if (rb is not null)
        {
            // The collider has gained a Rigidbody, so its own static body must go or it would
            // exist twice.
            if (c.staticBody is not null) Drop(c);
            target = rb.solver;
            Transform t = rb.transform;
            bodyPosition = t.position;
            bodyRotation = t.rotation;
        }
        else
        {
            target = c.staticBody ??= NewStatic(c);
            target.live = true;
            // The static body sits at the shape's own centre and turn, which leaves no local
            // offset. Moving or turning the collider then changes just the pose that PushStatic
            // sends, not the shape.
            bodyPosition = world.center;
            bodyRotation = StaticTurn(c, world);
        }
        SolverShape local = SolverShape.From(world, c.transform.rotation, bodyPosition, bodyRotation);
        if (ReferenceEquals(c.shapeOwner, target) && c.solverLocal.SameAs(local)) return;
        Unshape(c);
        c.solverShape = Build(local);
        c.solverLocal = local;
        c.shapeOwner = target;
        // Preserve leaves the mass alone while shapes come and go; massDirty makes Push set it
        // once after all colliders are bound.
        target.body.AddShape(c.solverShape, MassInertiaUpdateMode.Preserve);
        target.collider ??= c;
        target.massDirty = true;
    }

    /// <summary>
    /// Must give the same turn in Bind and PushStatic, or shape and pose would disagree. A capsule
    /// lying along x gets the turn from up to x, and spinning it about its own axis changes
    /// nothing.
    /// </summary>
    static Quaternion StaticTurn(Collider c, in ColliderShape world)
    {
        if (world.kind == ShapeKind.Box) return c.transform.rotation;
        Vector3 core = world.b - world.a;
        return core.sqrMagnitude > MinSize * MinSize ? Quaternion.FromToRotation(Vector3.up, core) : Quaternion.identity;
    }

    SolverBody NewStatic(Collider c)
    {
        RigidBody b = world.CreateRigidBody();
        b.MotionType = MotionType.Static;
        var s = new SolverBody(this, b, null, c);
        statics.Add(s);
        return s;
    }

    /// <summary>
    /// Does nothing for a collider without a shape, so callers need not check. It also gives up the
    /// collider's role as the body's surface and contact collider.
    /// </summary>
    void Unshape(Collider c)
    {
        SolverBody owner = c.shapeOwner;
        if (owner is null) return;
        if (owner.body.IsValid && c.solverShape.RigidBody == owner.body) owner.body.RemoveShape(c.solverShape, MassInertiaUpdateMode.Preserve);
        if (ReferenceEquals(owner.collider, c)) owner.collider = null;
        owner.massDirty = true;
        c.shapeOwner = null;
        c.solverShape = null;
    }

    /// <summary>
    /// Half extents are doubled and floored: half (0.5, 1, 0) becomes a box of 1 by 2 by 0.0001.
    /// The wrapper for offset and turn is added only when IsOffset needs it.
    /// </summary>
    static RigidBodyShape Build(in SolverShape s)
    {
        RigidBodyShape shape = s.kind == ShapeKind.Box
            ? new BoxShape(MathF.Max(s.half.x * 2f, MinSize), MathF.Max(s.half.y * 2f, MinSize), MathF.Max(s.half.z * 2f, MinSize))
            : s.length > MinSize ? new CapsuleShape(MathF.Max(s.radius, MinSize), s.length) : new SphereShape(MathF.Max(s.radius, MinSize));
        if (!s.IsOffset) return shape;
        return new TransformedShape(shape, SolverMath.ToSolver(s.center), JMatrix.CreateFromQuaternion(SolverMath.ToSolver(s.rotation)));
    }

    void Push(Rigidbody rb, float dt, Vector3 gravity)
    {
        SolverBody s = rb.solver;
        if (s is null) return;
        RigidBody b = s.body;
        bool alive = rb.gameObject.activeInHierarchy;
        if (!alive)
        {
            if (s.live) Park(s);
            rb.ClearForces();
            return;
        }
        MotionType motion = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // True when the body comes back from Park; pose and velocity are then sent even if they
        // equal the stored values.
        bool revived = !s.live;
        s.live = true;
        if (b.MotionType != motion) b.MotionType = motion;
        if (s.massDirty || s.mass != rb.mass)
        {
            s.mass = rb.mass;
            s.massDirty = false;
            // The same floor as Rigidbody's SafeMass, so a zero or negative mass still gives a
            // positive one.
            b.SetMassInertia(MathF.Max(rb.mass, 1e-7f));
        }
        if (s.constraints != rb.constraints)
        {
            s.constraints = rb.constraints;
            b.AllowedMotion = SolverMath.Allowed(rb.constraints);
        }
        // Turns a share per second into a share per step: drag 0.5 at dt 0.02 gives 0.01, and
        // anything above 1 is capped at 1.
        float linear = Math.Clamp(rb.drag * dt, 0f, 1f), angular = Math.Clamp(rb.angularDrag * dt, 0f, 1f);
        if (linear != s.linearDamping || angular != s.angularDamping)
        {
            s.linearDamping = linear;
            s.angularDamping = angular;
            b.Damping = (linear, angular);
        }
        Surface(s);
        Transform t = rb.transform;
        Vector3 p = t.position;
        Quaternion q = t.rotation;
        // A pose that differs from the one last exchanged was set outside the solver, so it
        // overrides the solver's.
        if (revived || p != s.position || q != s.rotation)
        {
            b.Position = SolverMath.ToSolver(p);
            b.Orientation = SolverMath.ToSolver(q);
            s.position = p;
            s.rotation = q;
        }
        if (rb.sleepRequest != 0)
        {
            b.SetActivationState(rb.sleepRequest > 0);
            rb.sleepRequest = 0;
        }
        // Kinematic bodies are driven by their pose alone: pending forces are dropped and the
        // velocity is not sent.
        if (motion == MotionType.Kinematic)
        {
            rb.ClearForces();
            return;
        }
        // Must be worked out before ApplyPendingForces, which adds gravity to the velocity; tested
        // afterwards, each falling body would look changed by game code.
        bool setByCode = revived || rb.velocity != s.velocity || rb.angularVelocity != s.angularVelocity;
        rb.ApplyPendingForces(dt, gravity);
        if (setByCode)
        {
            b.Velocity = SolverMath.ToSolver(rb.velocity);
            b.AngularVelocity = SolverMath.ToSolver(rb.angularVelocity);
        }
        else if (b.IsActive)
        {
            // Straight into the body's data: going through the setters would keep a resting body from falling asleep.
            ref RigidBodyData data = ref b.Data;
            data.Velocity = SolverMath.ToSolver(rb.velocity);
            data.AngularVelocity = SolverMath.ToSolver(rb.angularVelocity);
        }
    }

    /// <summary>
    /// The body takes its material from a single collider, s.collider. The raw values are
    /// remembered, so a bounciness of 1.5 is sent once as 1 and not again each step.
    /// </summary>
    static void Surface(SolverBody s)
    {
        Collider c = s.collider;
        if (c is null || (c.bounciness == s.bounciness && c.friction == s.friction)) return;
        s.bounciness = c.bounciness;
        s.friction = c.friction;
        s.body.Restitution = Math.Clamp(c.bounciness, 0f, 1f);
        s.body.Friction = MathF.Max(c.friction, 0f);
    }

    /// <summary>An inactive object's body: held static where it is and left out of contacts until the object is back.</summary>
    static void Park(SolverBody s)
    {
        s.live = false;
        s.body.MotionType = MotionType.Static;
    }

    void PushStatic(SolverBody s)
    {
        Collider c = s.collider;
        if (!s.live || c is null) return;
        Surface(s);
        ColliderShape world = c.WorldShape();
        Vector3 p = world.center;
        Quaternion q = StaticTurn(c, world);
        // massDirty also marks a shape just added or removed, so the pose is sent again even if it
        // has not moved.
        if (p == s.position && q == s.rotation && !s.massDirty) return;
        s.massDirty = false;
        s.body.Position = SolverMath.ToSolver(p);
        s.body.Orientation = SolverMath.ToSolver(q);
        s.position = p;
        s.rotation = q;
    }

    /// <summary>
    /// Parked and kinematic bodies are skipped, so their transforms keep the pose game code gave
    /// them.
    /// </summary>
    static void Pull(Rigidbody rb)
    {
        SolverBody s = rb.solver;
        if (s is null || !s.live || rb.isKinematic) return;
        RigidBody b = s.body;
        Transform t = rb.transform;
        t.position = SolverMath.FromSolver(b.Position);
        t.rotation = SolverMath.FromSolver(b.Orientation);
        bool active = b.IsActive;
        rb.velocity = active ? SolverMath.FromSolver(b.Velocity) : Vector3.zero;
        rb.angularVelocity = active ? SolverMath.FromSolver(b.AngularVelocity) : Vector3.zero;
        rb.ClampSpin();
        // SetSleeping leaves sleepRequest alone; calling Sleep or WakeUp here would echo the
        // solver's own state back as a request.
        rb.SetSleeping(!active);
        // Read back from the transform and after ClampSpin, so that rounding or clamping is not
        // mistaken for a change by game code in the next Push.
        s.position = t.position;
        s.rotation = t.rotation;
        s.velocity = rb.velocity;
        s.angularVelocity = rb.angularVelocity;
    }

    /// <summary>Contacts only between bodies whose objects are active.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => Live(proxyA) && Live(proxyB);

    /// <summary>
    /// Proxies that are not body shapes, or whose body carries no SolverBody tag, pass the filter.
    /// </summary>
    static bool Live(IDynamicTreeProxy proxy) =>
        proxy is not RigidBodyShape shape || shape.RigidBody?.Tag is not SolverBody s || s.live;

    /// <summary>
    /// Called during the solver step, once for the body whose event fired, and described from that
    /// body's side: the normal flips when self is Body2, and the relative velocity is self minus
    /// other.
    /// </summary>
    public void QueueContact(SolverBody self, Arbiter arbiter)
    {
        RigidBody otherBody = ReferenceEquals(arbiter.Body1, self.body) ? arbiter.Body2 : arbiter.Body1;
        if (otherBody.Tag is not SolverBody other) return;
        ref ContactData.Contact first = ref arbiter.Handle.Data.Contact0;
        Vector3 normal = SolverMath.FromSolver(first.Normal);
        contacts.Add(new ContactEvent
        {
            self = self,
            other = other,
            point = SolverMath.FromSolver(arbiter.Body1.Position) + SolverMath.FromSolver(first.RelativePosition1),
            normal = ReferenceEquals(arbiter.Body1, self.body) ? normal : -normal,
            relativeVelocity = SolverMath.FromSolver(self.body.Velocity) - SolverMath.FromSolver(otherBody.Velocity),
        });
    }

    void Deliver(PhysicsWorld physics)
    {
        for (int i = 0; i < contacts.Count; i++)
        {
            ContactEvent e = contacts[i];
            GameObject go = e.self.Owner;
            // Owner and collider are looked up at delivery, so an event is dropped if either has
            // gone since it was queued.
            if (go is null || e.other.collider is null) continue;
            report.collider = e.other.collider;
            report.point = e.point;
            report.normal = e.normal;
            report.relativeVelocity = e.relativeVelocity;
            physics.ReportCollision(go, report);
        }
        contacts.Clear();
        report.collider = null;
    }
}
