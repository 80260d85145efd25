namespace Podium.Game;

/// <summary>
/// Spreads its local position by the interface root's height against the design height: the position is
/// divided by (the root's scale, as a root fitting 2 units to its height has it) / 0.0025.
/// </summary>
public sealed class PositionAdaptive : Behaviour
{
    const float designRootScale = 0.0025f;

    protected override void Start()
    {
        UIRoot root = GetComponentInParent<UIRoot>();
        if (!root) return;
        float rootScale = 2f / root.activeHeight;
        transform.localPosition /= rootScale / designRootScale;
    }
}
