namespace Podium.Game;

/// <summary>
/// A guide step's dimmer: a frame sprite whose hole sits over the step's target, and four invisible blockers
/// round the hole that take the touches outside it, so a tap reaches only the target, whatever panel it is
/// drawn in. Follows the target every frame; without a target the whole screen is dimmed and blocked.
/// </summary>
public sealed class UIGuideSpotlight : Behaviour
{
    public UIGuideTap tap;
    /// <summary>The dimmer drawn round the hole, reaching <see cref="frameWidth"/> out from it.</summary>
    public UIWidget frame;
    public UIWidget top, bottom, left, right;
    public float frameWidth = GuideSprites.FrameWidth;
    public float padding = 6f;

    protected override void Awake()
    {
        if (!tap) tap = GetComponentInParent<UIGuideTap>();
    }

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    void Fit()
    {
        float e = frameWidth;
        if (!tap || !UIGuideTarget.TryGetRect(tap.button, transform, padding, out Rect hole)) hole = new Rect(0f, 0f, 0f, 0f);
        if (frame)
        {
            frame.transform.localPosition = new Vector3(hole.center.x, hole.center.y, 0f);
            frame.SetDimensions(Mathf.RoundToInt(hole.width + e * 2f), Mathf.RoundToInt(hole.height + e * 2f));
        }
        Place(top, hole.xMin - e, hole.yMax, hole.xMax + e, hole.yMax + e);
        Place(bottom, hole.xMin - e, hole.yMin - e, hole.xMax + e, hole.yMin);
        Place(left, hole.xMin - e, hole.yMin, hole.xMin, hole.yMax);
        Place(right, hole.xMax, hole.yMin, hole.xMax + e, hole.yMax);
    }

    static void Place(UIWidget w, float x0, float y0, float x1, float y1)
    {
        if (!w) return;
        w.SetRect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
