namespace Podium.Engine;

/// <summary>
/// Base of widgets and panels: something with an alpha that multiplies down the hierarchy, so fading a
/// panel or a parent widget fades everything below it.
/// </summary>
public abstract class UIRect : Behaviour
{
    public abstract float alpha { get; set; }

    /// <summary>This alpha times the alpha of every enabled widget and panel above it (and beside it on its object).</summary>
    public float finalAlpha
    {
        get
        {
            float a = 1f;
            for (Transform t = transform; t is not null; t = t.parent)
            {
                List<Component> comps = t.gameObject.components;
                for (int i = 0; i < comps.Count; i++)
                    if (comps[i] is UIRect r && r.enabled && !r.isDestroyed) a *= r.alpha;
            }
            return a;
        }
    }

    public Transform cachedTransform => transform;
    public GameObject cachedGameObject => gameObject;
}
