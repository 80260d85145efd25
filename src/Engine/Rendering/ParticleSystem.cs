namespace Podium.Engine;

/// <summary>
/// A CPU particle effect the host draws as camera-facing quads. It simulates once per frame on game time while
/// its object is active: emission by rate and bursts over cycles of the main duration, flight under a share of
/// the world's gravity, colour and size over lifetime. Particles live in preallocated storage of maxParticles.
/// A system's random draws repeat for the same seed; automatic seeds come from the runtime in order.
///
/// A system is playing from Play until Stop, or, when it does not loop, until its cycle has ended and its last
/// particle died. It is alive while playing or while any particle lives, its active child systems included.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    const int StorageLimit = 100000;

    [SerializeField] ParticleMainModule mainModule = new();
    [SerializeField] ParticleEmissionModule emissionModule = new();
    [SerializeField] ParticleShapeModule shapeModule = new();
    [SerializeField] ParticleColorOverLifetimeModule colorModule = new();
    [SerializeField] ParticleSizeOverLifetimeModule sizeModule = new();

    public uint randomSeed;
    public bool useAutoRandomSeed = true;

    Particle[] particles;
    int count;
    bool playing, emitting, freshCycle;
    float cycleTime, emitCarry;
    SeededRandom random = new(1u);

    public ParticleMainModule main => mainModule;
    public ParticleEmissionModule emission => emissionModule;
    public ParticleShapeModule shape => shapeModule;
    public ParticleColorOverLifetimeModule colorOverLifetime => colorModule;
    public ParticleSizeOverLifetimeModule sizeOverLifetime => sizeModule;

    public bool isPlaying => playing;
    public bool isStopped => !playing;
    public int particleCount => count;

    /// <summary>Starts emitting from the beginning of a cycle; a playing system goes on unchanged.</summary>
    public void Play(bool withChildren = true)
    {
        PlaySelf();
        if (withChildren) Walk(transform, Op.Play);
    }

    /// <summary>Stops emitting; the living particles die out unless the stop clears them.</summary>
    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        StopSelf(stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear);
        if (withChildren) Walk(transform, stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear ? Op.StopAndClear : Op.Stop);
    }

    public void Clear(bool withChildren = true)
    {
        count = 0;
        if (withChildren) Walk(transform, Op.Clear);
    }

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int emitCount)
    {
        if (emitCount <= 0) return;
        EnsureStorage();
        for (int i = 0; i < emitCount; i++) if (!EmitOne()) break;
    }

    public bool IsAlive(bool withChildren = true) => playing || count > 0 || (withChildren && Walk(transform, Op.Alive));

    /// <summary>Copies the live particles into the buffer; returns how many it copied.</summary>
    public int GetParticles(Particle[] buffer)
    {
        if (buffer == null || particles == null) return 0;
        int n = Math.Min(buffer.Length, count);
        Array.Copy(particles, buffer, n);
        return n;
    }

    internal ReadOnlySpan<Particle> Live => particles == null ? ReadOnlySpan<Particle>.Empty : new ReadOnlySpan<Particle>(particles, 0, count);

    internal Vector3 WorldPosition(in Particle p) =>
        mainModule.simulationSpace == ParticleSystemSimulationSpace.Local ? transform.TransformPoint(p.position) : p.position;

    protected internal override void OnEnable()
    {
        if (!mainModule.playOnAwake) return;
        playing = false;
        count = 0;
        PlaySelf();
    }

    internal override void OnAttached() => EngineRuntime.Current.Rendering.particleSystems.Add(this);
    internal override void OnDetached() => EngineRuntime.Current.Rendering.particleSystems.Remove(this);

    void PlaySelf()
    {
        if (playing) return;
        playing = true;
        emitting = true;
        freshCycle = true;
        cycleTime = 0f;
        emitCarry = 0f;
        random = new SeededRandom(useAutoRandomSeed ? EngineRuntime.Current.Rendering.NextSeed() : randomSeed);
        EnsureStorage();
    }

    void StopSelf(bool clear)
    {
        playing = false;
        emitting = false;
        if (clear) count = 0;
    }

    enum Op { Play, Stop, StopAndClear, Clear, Alive }

    /// <summary>Applies the operation to the particle systems of the active objects below t; for Alive, whether any is alive.</summary>
    static bool Walk(Transform t, Op op)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            Transform child = t.GetChild(i);
            if (child.isDestroyed || !child.gameObject.activeInHierarchy) continue;
            ParticleSystem ps = child.gameObject.GetComponent<ParticleSystem>();
            if (ps is not null)
                switch (op)
                {
                    case Op.Play: ps.PlaySelf(); break;
                    case Op.Stop: ps.StopSelf(false); break;
                    case Op.StopAndClear: ps.StopSelf(true); break;
                    case Op.Clear: ps.count = 0; break;
                    default: if (ps.playing || ps.count > 0) return true; break;
                }
            if (Walk(child, op) && op == Op.Alive) return true;
        }
        return false;
    }

    void EnsureStorage()
    {
        int capacity = Math.Clamp(mainModule.maxParticles, 0, StorageLimit);
        if (particles != null && particles.Length >= capacity) return;
        var grown = new Particle[capacity];
        if (particles != null) Array.Copy(particles, grown, count);
        particles = grown;
    }

    /// <summary>One frame: particles age and fly, then a playing system emits.</summary>
    internal void Simulate(float dt)
    {
        if (count > 0) StepParticles(dt);
        if (!playing) return;
        float prev = cycleTime;
        cycleTime += dt;
        if (emitting && emissionModule.enabled) EmitFor(prev, cycleTime, dt);
        freshCycle = false;
        if (!mainModule.loop && cycleTime >= mainModule.duration) emitting = false;
        if (!emitting && count == 0) playing = false;
    }

    void StepParticles(float dt)
    {
        Vector3 g = EngineRuntime.Current.Physics.gravity * mainModule.gravityModifier;
        if (mainModule.simulationSpace == ParticleSystemSimulationSpace.Local) g = transform.InverseTransformDirection(g);
        int i = 0;
        while (i < count)
        {
            ref Particle p = ref particles[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.velocity += g * dt;
            p.position += p.velocity * dt;
            Appear(ref p);
            i++;
        }
    }

    void EmitFor(float prev, float now, float dt)
    {
        float duration = mainModule.duration;
        bool loop = mainModule.loop && duration > 0f;
        float span = loop ? dt : MathF.Min(now, duration) - MathF.Min(prev, duration);
        emitCarry += MathF.Max(0f, emissionModule.rateOverTime) * MathF.Max(0f, span);
        int n = (int)emitCarry;
        emitCarry -= n;
        Emit(n);
        ParticleBurst[] bursts = emissionModule.bursts;
        if (bursts == null) return;
        int kLo = loop ? (int)MathF.Floor(prev / duration) : 0, kHi = loop ? (int)MathF.Floor(now / duration) : 0;
        kLo = Math.Max(kLo, kHi - 16);
        for (int k = kLo; k <= kHi; k++)
            for (int b = 0; b < bursts.Length; b++)
            {
                float bt = bursts[b].time;
                if (bt < 0f || (!loop && bt > MathF.Max(duration, 0f)) || (loop && bt > duration)) continue;
                float pos = k * (loop ? duration : 0f) + bt;
                if ((pos > prev && pos <= now) || (freshCycle && pos == prev)) Emit(bursts[b].count);
            }
    }

    bool EmitOne()
    {
        if (count >= particles.Length || count >= mainModule.maxParticles || !(mainModule.startLifetime > 0f)) return false;
        ParticleShapeSampler.Sample(shapeModule, ref random, out Vector3 pos, out Vector3 dir);
        Vector3 velocity = dir * mainModule.startSpeed;
        if (mainModule.simulationSpace == ParticleSystemSimulationSpace.World)
        {
            pos = transform.TransformPoint(pos);
            velocity = transform.TransformDirection(velocity);
        }
        ref Particle p = ref particles[count++];
        p.position = pos;
        p.velocity = velocity;
        p.startLifetime = mainModule.startLifetime;
        p.remainingLifetime = mainModule.startLifetime;
        p.startSize = mainModule.startSize;
        p.startColor = mainModule.startColor;
        Appear(ref p);
        return true;
    }

    void Appear(ref Particle p)
    {
        float t = p.startLifetime > 0f ? 1f - p.remainingLifetime / p.startLifetime : 1f;
        p.color = colorModule.enabled ? p.startColor * Color.Lerp(colorModule.startColor, colorModule.endColor, t) : p.startColor;
        p.size = sizeModule.enabled ? p.startSize * Mathf.Lerp(sizeModule.startFactor, sizeModule.endFactor, t) : p.startSize;
    }
}
