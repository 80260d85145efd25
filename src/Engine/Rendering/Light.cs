/*
 * Holds a light's settings and keeps it in the runtime's light list from OnAttached until
 * OnDetached.
 */
namespace Podium.Engine;

public sealed class Light : Behaviour
{
    public LightType type = LightType.Directional;
    public Color color = Color.white;
    public float intensity = 1f;
    public float range = 10f;

    internal override void OnAttached() => EngineRuntime.Current.Rendering.lights.Add(this);
    internal override void OnDetached() => EngineRuntime.Current.Rendering.lights.Remove(this);
}
