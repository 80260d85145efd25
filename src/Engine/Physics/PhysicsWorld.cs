namespace Podium.Engine;

/// <summary>
/// The colliders and bodies of the loaded scenes. Bodies move in fixed steps under the solver, which also reports
/// the contacts between solid colliders to OnCollisionEnter; triggers are detected once per
/// frame, after the late step, so they answer at any time scale.
///
/// A trigger pair needs a trigger on one side and a Rigidbody (kinematic or not) on at least one side, so static
/// scenery never reports to itself. Reports go to the active, enabled behaviours of both colliders' objects and
/// of their bodies' objects: an entry, a stay on each later frame inside, and an exit. A pair ends with an exit when
/// the shapes part, when a body is teleported out, and when either collider is disabled, deactivated or destroyed.
///
/// Each frame a collider's move since the last frame is swept, so a fast body cannot pass a thin volume unseen,
/// unless the move is a teleport: longer than the body's recent speed allows (twice the smaller of its last two
/// frames' speeds, or its velocity, over the frame, plus half a metre). So a body reset across a volume reports
/// nothing, while one that keeps a steady speed is swept from its third frame of motion at the latest.
/// MovePosition is always swept. Rotation is not swept.
/// </summary>
public sealed class PhysicsWorld
{
    const float TeleportSlack = 0.5f;

    readonly EngineRuntime runtime;
    internal readonly List<Collider> colliders = new();
    internal readonly List<Rigidbody> bodies = new();
    readonly Dictionary<long, TriggerPair> pairsByKey = new();
    readonly List<TriggerPair> pairs = new();
    readonly Stack<TriggerPair> sparePairs = new();
    readonly List<TriggerEvent> events = new();
    readonly List<RaycastHit> hitBuffer = new();
    int frame;
    SolverWorld solver;

    public Vector3 gravity = new(0f, -9.81f, 0f);

    internal PhysicsWorld(EngineRuntime runtime) { this.runtime = runtime; }

    internal void Add(Collider c) => colliders.Add(c);

    internal void Remove(Collider c)
    {
        colliders.Remove(c);
        solver?.Drop(c);
    }

    internal void Remove(Rigidbody rb)
    {
        bodies.Remove(rb);
        solver?.Drop(rb);
    }

    /// <summary>One fixed step of the bodies under physics; the solver is made with the first body.</summary>
    internal void FixedStep(float dt)
    {
        if (bodies.Count == 0) return;
        solver ??= new SolverWorld();
        solver.Step(this, dt, gravity);
    }

    /// <summary>Tells the object's active, enabled behaviours that a contact began.</summary>
    internal void ReportCollision(GameObject go, Collision collision)
    {
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.isDestroyed || !b.activeEnabled || !b.hooks.collisions) continue;
            try
            {
                b.OnCollisionEnter(collision);
            }
            catch (Exception ex)
            {
                runtime.Report(ex, b);
            }
        }
    }

    /// <summary>Once per frame, after the late step: trigger entries, stays and exits.</summary>
    internal void FrameStep()
    {
        frame++;
        float dt = runtime.Time.deltaTime;
        for (int i = 0; i < colliders.Count; i++) Prepare(colliders[i], dt);
        for (int i = 0; i < bodies.Count; i++) bodies[i].movedOnPurpose = false;

        for (int i = 0; i < colliders.Count; i++)
        {
            Collider a = colliders[i];
            if (!a.live || a.body is null) continue;
            for (int j = 0; j < colliders.Count; j++)
            {
                Collider b = colliders[j];
                if (j == i || !b.live || (!a.isTrigger && !b.isTrigger) || ReferenceEquals(a.body, b.body)) continue;
                if (b.body is not null && j < i) continue;
                if (!BoundsMeet(a, b)) continue;
                Test(a, b);
            }
        }
        for (int i = pairs.Count - 1; i >= 0; i--)
        {
            TriggerPair p = pairs[i];
            if (p.seenFrame == frame) continue;
            Queue(TriggerEventKind.Exit, 0, p.first, p.second);
            Release(p, i);
        }
        Deliver();
    }

    void Prepare(Collider c, float dt)
    {
        c.live = c.IsLive;
        if (!c.live)
        {
            c.tracked = false;
            c.swept = false;
            return;
        }
        c.body = c.attachedRigidbody;
        c.shape = c.WorldShape();
        Vector3 move = c.tracked ? c.shape.center - c.lastCenter : Vector3.zero;
        float dist = move.magnitude;
        float expected = MathF.Min(c.speed, c.previousSpeed);
        if (c.body is not null) expected = MathF.Max(expected, c.body.velocity.magnitude);
        bool onPurpose = c.body is not null && c.body.movedOnPurpose;
        c.swept = c.tracked && dist > 0f && (onPurpose || dist <= TeleportSlack + 2f * expected * dt);
        if (!c.tracked) c.speed = c.previousSpeed = 0f;
        else if (dt > 0f)
        {
            c.previousSpeed = c.speed;
            c.speed = dist / dt;
        }
        c.sweep = c.swept ? move : Vector3.zero;
        c.lastCenter = c.shape.center;
        c.tracked = true;
        c.shape.GetBounds(out Vector3 min, out Vector3 max);
        c.boundsMin = Vector3.Min(min, min - c.sweep);
        c.boundsMax = Vector3.Max(max, max - c.sweep);
    }

    static bool BoundsMeet(Collider a, Collider b) =>
        a.boundsMin.x <= b.boundsMax.x && a.boundsMax.x >= b.boundsMin.x &&
        a.boundsMin.y <= b.boundsMax.y && a.boundsMax.y >= b.boundsMin.y &&
        a.boundsMin.z <= b.boundsMax.z && a.boundsMax.z >= b.boundsMin.z;

    void Test(Collider a, Collider b)
    {
        long key = Key(a, b);
        bool now = ShapeOverlap.Overlaps(a.shape, b.shape);
        if (pairsByKey.TryGetValue(key, out TriggerPair pair))
        {
            pair.seenFrame = frame;
            if (now)
            {
                Queue(TriggerEventKind.Stay, 2, pair.first, pair.second);
                return;
            }
            Queue(TriggerEventKind.Exit, 0, pair.first, pair.second);
            Release(pair, pairs.IndexOf(pair));
            return;
        }
        if (now)
        {
            TriggerPair p = sparePairs.Count > 0 ? sparePairs.Pop() : new TriggerPair();
            p.first = a;
            p.second = b;
            p.key = key;
            p.seenFrame = frame;
            pairsByKey.Add(key, p);
            pairs.Add(p);
            Queue(TriggerEventKind.Enter, 1, a, b);
            return;
        }
        if ((a.swept || b.swept) && ShapeOverlap.Swept(a.shape, b.shape, a.sweep - b.sweep))
        {
            Queue(TriggerEventKind.Enter, 1, a, b);
            Queue(TriggerEventKind.Exit, 1, a, b);
        }
    }

    static long Key(Collider a, Collider b)
    {
        int x = a.GetInstanceID(), y = b.GetInstanceID();
        return x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;
    }

    void Release(TriggerPair p, int index)
    {
        pairsByKey.Remove(p.key);
        pairs.RemoveAt(index);
        p.first = p.second = null;
        sparePairs.Push(p);
    }

    void Queue(TriggerEventKind kind, int phase, Collider a, Collider b) =>
        events.Add(new TriggerEvent { kind = kind, phase = phase, first = a, second = b });

    void Deliver()
    {
        if (events.Count == 0) return;
        for (int phase = 0; phase < 3; phase++)
            for (int i = 0; i < events.Count; i++)
            {
                TriggerEvent e = events[i];
                if (e.phase != phase) continue;
                Report(e.kind, e.first, e.second);
                Report(e.kind, e.second, e.first);
            }
        events.Clear();
    }

    /// <summary>Tells the collider's object, and its body's object when that is another one, about the other collider.</summary>
    void Report(TriggerEventKind kind, Collider self, Collider other)
    {
        GameObject go = self.gameObject;
        if (go is not null) ReportTo(go, kind, other);
        GameObject bodyObject = self.body?.gameObject;
        if (bodyObject is not null && !ReferenceEquals(bodyObject, go)) ReportTo(bodyObject, kind, other);
    }

    void ReportTo(GameObject go, TriggerEventKind kind, Collider other)
    {
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.isDestroyed || !b.activeEnabled || !b.hooks.triggers) continue;
            try
            {
                switch (kind)
                {
                    case TriggerEventKind.Enter: b.OnTriggerEnter(other); break;
                    case TriggerEventKind.Stay: b.OnTriggerStay(other); break;
                    default: b.OnTriggerExit(other); break;
                }
            }
            catch (Exception ex)
            {
                runtime.Report(ex, b);
            }
        }
    }

    internal bool Raycast(Vector3 origin, Vector3 dir, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        if (!(maxDistance > 0f) || dir.sqrMagnitude < 1e-12f) return false;
        bool found = false;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider c = colliders[i];
            if (!Hits(c, origin, dir, found ? hit.distance : maxDistance, layerMask, out RaycastHit h)) continue;
            hit = h;
            found = true;
        }
        return found;
    }

    internal RaycastHit[] RaycastAll(Vector3 origin, Vector3 dir, float maxDistance, int layerMask)
    {
        hitBuffer.Clear();
        if (maxDistance > 0f && dir.sqrMagnitude > 1e-12f)
            for (int i = 0; i < colliders.Count; i++)
                if (Hits(colliders[i], origin, dir, maxDistance, layerMask, out RaycastHit h)) hitBuffer.Add(h);
        hitBuffer.Sort(static (x, y) => x.distance.CompareTo(y.distance));
        RaycastHit[] result = hitBuffer.ToArray();
        hitBuffer.Clear();
        return result;
    }

    static bool Hits(Collider c, Vector3 origin, Vector3 dir, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        if (!c.IsLive || (layerMask & (1 << (c.gameObject.layer & 31))) == 0) return false;
        if (!RayQueries.Cast(origin, dir, c.WorldShape(), maxDistance, out float distance, out Vector3 normal)) return false;
        hit = new RaycastHit { point = origin + dir * distance, normal = normal, distance = distance, hitCollider = c };
        return true;
    }
}
