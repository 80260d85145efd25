namespace Podium.Engine;

/// <summary>Draws its object with a material; the host reads it each frame.</summary>
public abstract class Renderer : Component
{
    // A copy of the object draws with the same material until it asks for its own.
    [SerializeField] Material shared;
    bool ownsMaterial;

    public bool enabled = true;
    public bool castShadows = true;

    public Material sharedMaterial { get => shared; set { shared = value; ownsMaterial = false; } }

    /// <summary>The renderer's own material, copied from the shared one on first use.</summary>
    public Material material
    {
        get
        {
            if (!ownsMaterial)
            {
                shared = shared is null ? new Material() : new Material(shared);
                ownsMaterial = true;
            }
            return shared;
        }
        set { shared = value; ownsMaterial = true; }
    }

    /// <summary>Whether some enabled camera sees the object's position on its screen.</summary>
    public bool isVisible => EngineRuntime.Current.Rendering.IsSeen(transform.position, gameObject.layer);

    internal override void OnAttached() => EngineRuntime.Current.Rendering.renderers.Add(this);
    internal override void OnDetached() => EngineRuntime.Current.Rendering.renderers.Remove(this);
}
