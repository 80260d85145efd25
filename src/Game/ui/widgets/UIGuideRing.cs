namespace Podium.Game;

/// <summary>The highlight of a guide step: the widget of its object framed round the step's target, every frame.</summary>
public sealed class UIGuideRing : Behaviour
{
    public UIGuideTap tap;
    public UIWidget ring;
    public float padding = 10f;

    protected override void Awake()
    {
        if (!tap) tap = GetComponentInParent<UIGuideTap>();
        if (!ring) ring = GetComponent<UIWidget>();
    }

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    void Fit()
    {
        if (!ring || !tap || !transform.parent) return;
        bool found = UIGuideTarget.TryGetRect(tap.button, transform.parent, padding, out Rect r);
        if (ring.enabled != found) ring.enabled = found;
        if (!found) return;
        transform.localPosition = new Vector3(r.center.x, r.center.y, 0f);
        ring.SetDimensions(Mathf.RoundToInt(r.width), Mathf.RoundToInt(r.height));
    }
}
