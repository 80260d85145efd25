/*
 * Points a bar from uiTarget to target on Update: the angle comes from the two positions, the
 * widget's width from their distance, and the arrow head sits at the far end. Start caches the
 * parents and sets isInit, without which no update runs; a missing target or uiTarget also skips
 * the frame.
 */
namespace Podium.Game;

/// <summary>A stretching arrow from a marker to a target; it turns and resizes only when the angle moves by more than 0.2 degrees.</summary>
public sealed class UIGuideArrow : Behaviour
{
    const float radToDeg = 57.29578f;
    const float angleThreshold = 0.2f;
    const float tipInset = 36f;

    public Transform target;
    public Transform targetParent;
    public Transform uiTarget;
    public Transform uiTargetParent;
    public Transform arrow;
    /// <summary>Pointed at instead while the target is inactive.</summary>
    public Transform fadeTarget;
    public Vector3 direction;
    public float targetRotation;
    public float lastTargetRot;
    public bool isInit;
    Transform mTrans;
    UIWidget curWidget;
    bool hasPointed;

    protected override void Start()
    {
        isInit = true;
        mTrans = transform;
        if (uiTarget) uiTargetParent = uiTarget.parent;
        if (target) targetParent = target.parent;
        curWidget = GetComponent<UIWidget>();
        if (fadeTarget) fadeTarget.gameObject.SetActive(false);
    }

    public void SetTarget(Transform newTarget)
    {
        target = newTarget;
        targetParent = newTarget ? newTarget.parent : null;
    }

    protected override void Update() => UpdateArrow();

    /// <summary>
    /// Adds the positions of only two levels, so both ends need parents in one common space,
    /// without rotation or scale.
    /// </summary>
    static Vector3 Place(Transform t, Transform parent) => (parent ? parent.localPosition : Vector3.zero) + t.localPosition;

    void UpdateArrow()
    {
        if (!isInit || !target || !uiTarget) return;
        Vector3 from = Place(uiTarget, uiTargetParent);
        direction = Place(target, targetParent) - from;
        targetRotation = MathF.Atan2(direction.y, direction.x) * radToDeg;
        // The first pass must go through even at an angle near 0, which equals the initial
        // lastTargetRot.
        if (hasPointed && MathF.Abs(targetRotation - lastTargetRot) <= angleThreshold) return;
        if (!target.gameObject.activeInHierarchy && fadeTarget)
        {
            fadeTarget.gameObject.SetActive(true);
            direction = Place(fadeTarget, fadeTarget.parent) - from;
            targetRotation = MathF.Atan2(direction.y, direction.x) * radToDeg;
        }
        // A distance of 136.5 gives a width of 100: 36 is kept free and the rest is rounded down.
        int length = (int)MathF.Floor(direction.magnitude - tipInset);
        mTrans.localEulerAngles = new Vector3(0f, 0f, targetRotation);
        if (curWidget) curWidget.width = length;
        if (arrow) arrow.localPosition = new Vector3(length, 0f, 0f);
        lastTargetRot = targetRotation;
        hasPointed = true;
    }

    /// <summary>
    /// Shifts at most once each way: -30 becomes 150 and 190 becomes 10, so input from -180 to 360
    /// ends within 0 to 180.
    /// </summary>
    public static float ClampAngle(float angle)
    {
        if (angle < 0f) angle += 180f;
        if (angle > 180f) angle -= 180f;
        return angle;
    }
}
