namespace Podium.Game;

/// <summary>
/// The guide's pointing hand. Pointing at a guide step's target, it rests its fingertip on the target's lower edge
/// and hangs below it, so the target's own text stays readable; where the screen has no room below, or the step's
/// words lie there, it turns over and rests on the upper edge. A hand with no target turns over when it sits low on
/// the screen.
/// </summary>
public sealed class UIGuideHand : Behaviour
{
    /// <summary>Without a target: below this height (design pixels from the screen centre) the hand hangs over its place.</summary>
    public float flipBelow = -120f;
    /// <summary>The holder of the pointer, moved so that the fingertip reaches the target's edge.</summary>
    public Transform reach;
    /// <summary>How far the fingertip reaches into the target, in design pixels.</summary>
    public float overlap = 8f;
    /// <summary>How far past its rest the pointer's tap carries it, in design pixels.</summary>
    public float travel;
    /// <summary>The step's words, which the hand must not hang over; none for a step without them.</summary>
    public UIWidget keepClear;
    // A target's edge moves with its pulse: the hand turns only when the room, or the words' distance below the
    // target, passes the hand's reach by this much.
    const float turnMargin = 6f;

    UIGuideTap tap;
    UIRoot root;
    UIWidget pointer;
    bool flipped;

    protected override void Awake() => tap = GetComponentInParent<UIGuideTap>();

    protected override void OnEnable() => Fit(true);

    protected override void LateUpdate() => Fit(false);

    void Fit(bool force)
    {
        if (!root) root = GetComponentInParent<UIRoot>();
        Transform space = root ? root.transform : transform.parent;
        if (tap && reach && space && UIGuideTarget.TryGetRect(tap.button, space, 0f, out Rect target))
        {
            if (!pointer) pointer = reach.GetComponentInChildren<UIWidget>();
            float length = pointer ? pointer.height : 0f;
            float room = target.yMin + overlap + (root ? root.activeHeight * 0.5f : UIRoot.DesignHeight * 0.5f);
            float margin = force ? 0f : flipped ? turnMargin : -turnMargin;
            Turn(room < length + margin || InTheWay(space, target, length + travel + margin), force);
            if (UIGuideTarget.TryGetRect(tap.button, transform, 0f, out Rect own))
                reach.localPosition = new Vector3(0f, own.yMin + overlap, 0f);
            return;
        }
        float y = space ? space.InverseTransformPoint(transform.position).y : transform.localPosition.y;
        Turn(y < flipBelow, force);
    }

    /// <summary>Whether the step's words lie under the target, within the reach of a hand hanging below it.</summary>
    bool InTheWay(Transform space, Rect target, float reach)
    {
        if (!keepClear || !UIGuideTarget.TryGetRect(keepClear.gameObject, space, 0f, out Rect words)) return false;
        return words.yMin < target.yMin && words.yMax > target.yMin + overlap - reach && words.xMin < target.xMax && words.xMax > target.xMin;
    }

    void Turn(bool low, bool force)
    {
        if (!force && low == flipped) return;
        flipped = low;
        transform.localRotation = low ? Quaternion.Euler(0f, 0f, 180f) : Quaternion.identity;
    }
}
