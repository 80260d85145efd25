namespace Podium.Game;

/// <summary>
/// A guide step's dimmer: four shades round a hole over the step's target. The shades take touches, the hole
/// lets them through to the target, whatever panel the target is drawn in. Follows the target every frame.
/// </summary>
public sealed class UIGuideSpotlight : Behaviour
{
    public UIGuideTap tap;
    public UIWidget top, bottom, left, right;
    public float padding = 6f;
    /// <summary>How far the shades reach from the centre, beyond any screen.</summary>
    public float extent = 1600f;

    protected override void Awake()
    {
        if (!tap) tap = GetComponentInParent<UIGuideTap>();
    }

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    void Fit()
    {
        float e = extent;
        if (!tap || !UIGuideTarget.TryGetRect(tap.button, transform, padding, out Rect hole))
        {
            Place(top, -e, -e, e, e);
            Place(bottom, 0f, 0f, 0f, 0f);
            Place(left, 0f, 0f, 0f, 0f);
            Place(right, 0f, 0f, 0f, 0f);
            return;
        }
        Place(top, -e, hole.yMax, e, e);
        Place(bottom, -e, -e, e, hole.yMin);
        Place(left, -e, hole.yMin, hole.xMin, hole.yMax);
        Place(right, hole.xMax, hole.yMin, e, hole.yMax);
    }

    static void Place(UIWidget w, float x0, float y0, float x1, float y1)
    {
        if (!w) return;
        w.SetRect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
