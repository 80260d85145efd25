namespace Podium.Engine;

/// <summary>Everything the host draws: cameras, renderers, lights and effects of the loaded scenes.</summary>
public sealed class RenderRegistry
{
    internal readonly List<Camera> cameras = new();
    internal readonly List<Renderer> renderers = new();
    internal readonly List<Light> lights = new();
    internal readonly List<ParticleSystem> particleSystems = new();
    internal readonly List<TrailRenderer> trails = new();
    uint seed = 0x2545F491u;

    public IReadOnlyList<Camera> Cameras => cameras;
    public IReadOnlyList<Renderer> Renderers => renderers;
    public IReadOnlyList<Light> Lights => lights;
    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;
    public IReadOnlyList<TrailRenderer> Trails => trails;

    /// <summary>
    /// The cameras the host draws this frame, lowest depth first (equal depths in the order they were made):
    /// enabled ones, and those asked to render into their texture once; cameras that see only the interface
    /// layer are the interface's. The requests are answered by this call.
    /// </summary>
    public void CollectCamerasToDraw(List<Camera> into)
    {
        into.Clear();
        for (int i = 0; i < cameras.Count; i++)
        {
            Camera c = cameras[i];
            bool requested = c.renderRequests > 0 && c.targetTexture is not null;
            c.renderRequests = 0;
            if (!(c.isActiveAndEnabled || requested) || c.isDestroyed || c.cullingMask == 1 << LayerMask.UI) continue;
            int at = into.Count;
            while (at > 0 && into[at - 1].depth > c.depth) at--;
            into.Insert(at, c);
        }
    }

    internal Camera MainCamera()
    {
        foreach (Camera c in cameras)
            if (c.isActiveAndEnabled && c.CompareTag("MainCamera")) return c;
        return null;
    }

    internal Camera[] EnabledCameras()
    {
        var list = new List<Camera>();
        foreach (Camera c in cameras) if (c.isActiveAndEnabled) list.Add(c);
        list.Sort((a, b) => a.depth.CompareTo(b.depth));
        return list.ToArray();
    }

    internal bool IsSeen(Vector3 world, int layer)
    {
        foreach (Camera c in cameras)
        {
            if (!c.isActiveAndEnabled || (c.cullingMask & (1 << layer)) == 0) continue;
            Vector3 vp = c.WorldToViewportPoint(world);
            if (vp.z > c.nearClipPlane && vp.z < c.farClipPlane && vp.x >= 0f && vp.x <= 1f && vp.y >= 0f && vp.y <= 1f) return true;
        }
        return false;
    }

    /// <summary>Advances the simulated effects once per frame, on game time.</summary>
    internal void Update()
    {
        TimeState time = EngineRuntime.Current.Time;
        for (int i = 0; i < particleSystems.Count; i++)
        {
            ParticleSystem ps = particleSystems[i];
            if (ps.isActiveAndEnabled && !ps.isDestroyed) ps.Simulate(time.deltaTime);
        }
        for (int i = 0; i < trails.Count; i++) trails[i].Record(time.time);
    }

    /// <summary>The next automatic particle seed: a fixed sequence, so runs repeat.</summary>
    internal uint NextSeed()
    {
        seed = seed * 1664525u + 1013904223u;
        return seed;
    }
}
