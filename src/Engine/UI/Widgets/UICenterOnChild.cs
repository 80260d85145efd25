namespace Podium.Engine;

/// <summary>
/// On the content object of a scroll view: after each drag, glides the child nearest the region's centre into
/// the centre. <see cref="CenterOn"/> does the same for a chosen child.
/// </summary>
public class UICenterOnChild : Behaviour
{
    public delegate void OnCenterCallback(GameObject centeredObject);

    public float springStrength = 8f;
    /// <summary>Runs when a child is chosen to be centred.</summary>
    public OnCenterCallback onCenter;
    /// <summary>Runs when the glide to the centre has ended.</summary>
    public UIScrollView.OnDragNotification onFinished;

    UIScrollView mScrollView;
    GameObject mCentered;
    UIScrollView.OnDragNotification recenter, arrived;

    public GameObject centeredObject => mCentered;

    UIScrollView ScrollView => mScrollView ? mScrollView : mScrollView = GetComponentInParent<UIScrollView>();

    protected internal override void OnEnable()
    {
        recenter ??= Recenter;
        arrived ??= Arrived;
        UIScrollView s = ScrollView;
        if (s) s.onDragFinished += recenter;
    }

    protected internal override void OnDisable()
    {
        if (mScrollView) mScrollView.onDragFinished -= recenter;
    }

    /// <summary>Centres the nearest child at the first frame unless a child was chosen already.</summary>
    protected internal override void Start()
    {
        if (!mCentered) Recenter();
    }

    /// <summary>Centres the active child nearest the centre of the scroll view's region.</summary>
    public void Recenter()
    {
        UIScrollView s = ScrollView;
        if (!s || !s.panel) return;
        Vector3 centre = RegionCentre(s.panel);
        Transform best = null;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < transform.childCount; i++)
        {
            Transform t = transform.GetChild(i);
            if (!t.gameObject.activeInHierarchy) continue;
            Vector3 d = t.position - centre;
            float dist = (s.canMoveHorizontally ? d.x * d.x : 0f) + (s.canMoveVertically ? d.y * d.y : 0f);
            if (dist < bestDistance)
            {
                bestDistance = dist;
                best = t;
            }
        }
        if (best is not null) CenterOn(best);
    }

    /// <summary>Glides the scroll view so that the target sits in the centre of the region.</summary>
    public void CenterOn(Transform target)
    {
        UIScrollView s = ScrollView;
        if (!s || !s.panel || !target) return;
        Transform panelTransform = s.panel.transform;
        Vector3 world = RegionCentre(s.panel) - target.position;
        Vector3 delta = panelTransform.parent is null ? world : panelTransform.parent.InverseTransformVector(world);
        if (!s.canMoveHorizontally) delta.x = 0f;
        if (!s.canMoveVertically) delta.y = 0f;
        delta.z = 0f;
        mCentered = target.gameObject;
        s.SpringTo(panelTransform.localPosition + delta, springStrength, arrived ??= Arrived);
        onCenter?.Invoke(mCentered);
    }

    void Arrived() => onFinished?.Invoke();

    static Vector3 RegionCentre(UIPanel p)
    {
        Vector3[] c = p.worldCorners;
        return (c[0] + c[2]) * 0.5f;
    }
}
