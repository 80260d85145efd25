namespace Podium.Engine;

/// <summary>Everything the host draws: cameras, renderers, lights and effects of the loaded scenes.</summary>
public sealed class RenderRegistry
{
    internal readonly List<Camera> cameras = new();
    internal readonly List<Renderer> renderers = new();
    internal readonly List<Light> lights = new();

    public IReadOnlyList<Camera> Cameras => cameras;
    public IReadOnlyList<Renderer> Renderers => renderers;
    public IReadOnlyList<Light> Lights => lights;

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

    /// <summary>Advances the simulated effects once per frame.</summary>
    internal void Update() { }
}
