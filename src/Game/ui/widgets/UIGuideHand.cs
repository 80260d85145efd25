namespace Podium.Game;

/// <summary>The guide's pointing hand: it points up at targets in the upper part of the screen and turns over to point down at the ones low on it, so it stays on screen.</summary>
public sealed class UIGuideHand : Behaviour
{
    /// <summary>Below this height (design pixels from the screen centre) the hand hangs over its target.</summary>
    public float flipBelow = -120f;
    Transform rootTrans;
    bool flipped;

    protected override void Awake()
    {
        UIRoot root = GetComponentInParent<UIRoot>();
        rootTrans = root ? root.transform : null;
    }

    protected override void OnEnable() => Fit(true);

    protected override void LateUpdate() => Fit(false);

    void Fit(bool force)
    {
        float y = rootTrans ? rootTrans.InverseTransformPoint(transform.position).y : transform.localPosition.y;
        bool low = y < flipBelow;
        if (!force && low == flipped) return;
        flipped = low;
        transform.localRotation = low ? Quaternion.Euler(0f, 0f, 180f) : Quaternion.identity;
    }
}
