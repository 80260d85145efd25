namespace Podium.Engine;

/// <summary>The colliders of the loaded scenes and the contacts between them.</summary>
public sealed class PhysicsWorld
{
    readonly EngineRuntime runtime;
    internal readonly List<Collider> colliders = new();

    internal PhysicsWorld(EngineRuntime runtime) { this.runtime = runtime; }

    internal void Add(Collider c) => colliders.Add(c);
    internal void Remove(Collider c) => colliders.Remove(c);

    /// <summary>One fixed step of the bodies under physics.</summary>
    internal void FixedStep(float dt) { }

    /// <summary>Once per frame, after the late step: trigger enters and exits.</summary>
    internal void FrameStep() { }
}
