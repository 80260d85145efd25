namespace Podium.Game;

/// <summary>A scene tool: each frame draws a debug ray from its camera through the centre of the design screen.</summary>
public sealed class ScreenPointToRay : Behaviour
{
    static readonly Vector3 designCentre = new(240f, 400f, 0f);
    const float length = 100f;

    Camera cam;
    Ray ray;

    public Ray LastRay => ray;

    protected override void Start() => cam = GetComponent<Camera>();

    protected override void Update()
    {
        if (!cam) return;
        ray = cam.ScreenPointToRay(designCentre);
        Debug.DrawRay(ray.origin, ray.direction * length, Color.red);
    }
}
