/*
 * Start sorts the children, lays them out one itemSize apart, runs a first wrap pass and then
 * hooks the panel's clip movement, so each later scroll runs WrapContent again. CacheScrollView
 * fills the panel, scroll view and axis that the other methods read, so sorting has to come before
 * wrapping. Layout and wrapping both report through UpdateItem, which derives the real index from
 * the item's position; no index is stored. GetRealIndex and GetIndex turn those signed indices and
 * the list places into ones that follow the direction.
 */
namespace Podium.Game;

/// <summary>
/// An endless list on the grid object inside a scroll view: a fixed set of items, where an item that scrolls
/// more than half the list's span away from the centre moves to the other end and is reported for refilling.
/// Equal <see cref="minIndex"/> and <see cref="maxIndex"/> mean no limit on the real indices.
/// </summary>
public class NewWrapContent : Behaviour
{
    /// <summary>
    /// wrapIndex is the item's place in mChildren and stays the same when the item wraps; realIndex
    /// is its signed position in item sizes and changes.
    /// </summary>
    public delegate void OnInitializeItem(GameObject go, int wrapIndex, int realIndex);

    /// <summary>
    /// Spacing along the scroll, also the divisor for real indices, so it must not be zero. The
    /// item count times this size has to cover the view, or gaps show.
    /// </summary>
    public int itemSize = 100;
    public bool cullContent = true;
    /// <summary>
    /// Compared with the signed index as reported: a vertical list running down from 0 with 50
    /// entries needs -49 here and 0 in maxIndex.
    /// </summary>
    public int minIndex;
    public int maxIndex;
    public bool hideInactive;

    protected Transform mTrans;
    protected UIPanel mPanel;
    protected UIScrollView mScroll;
    protected bool mHorizontal;
    protected bool mFirstTime = true;
    protected readonly List<Transform> mChildren = new();
    protected int direction = 1;
    protected int actualNum;
    OnInitializeItem initializeItem;
    UIPanel.OnClippingMoved onMove;

    static readonly Comparison<Transform> byX = static (a, b) => a.localPosition.x.CompareTo(b.localPosition.x);
    static readonly Comparison<Transform> byYDescending = static (a, b) => b.localPosition.y.CompareTo(a.localPosition.y);
    /// <summary>
    /// Ordinal order compares character codes, so "Item10" comes before "Item2".
    /// </summary>
    static readonly Comparison<Transform> byName = static (a, b) => string.CompareOrdinal(a.gameObject.name, b.gameObject.name);

    /// <summary>Refills an item: its object, its place in the list, and its real index.</summary>
    public event OnInitializeItem onInitializeItem
    {
        add => initializeItem += value;
        remove => initializeItem -= value;
    }

    public int ActualNum => actualNum;
    public int Direction => direction;
    public IReadOnlyList<Transform> Children => mChildren;

    protected override void Start()
    {
        SortBasedOnScrollMovement();
        WrapContent();
        // Assignment replaces whatever handler the panel had; keeping the delegate in onMove
        // avoids making a new one on a repeated call.
        if (mScroll) mPanel.onClipMove = onMove ??= OnMove;
        // Cleared only after the first wrap pass, which reports the unmoved items again after the
        // layout did, so a handler must bear being called twice for one item.
        mFirstTime = false;
    }

    protected virtual void OnMove(UIPanel panel) => WrapContent();

    /// <summary>Collects the items in their order along the scroll and lays them out from the first.</summary>
    public virtual void SortBasedOnScrollMovement()
    {
        if (!CacheScrollView()) return;
        UIWidget.Pivot pivot = mScroll.contentPivot;
        direction = pivot == UIWidget.Pivot.TopLeft || pivot == UIWidget.Pivot.TopRight ? 1 : -1;
        Collect();
        actualNum = mChildren.Count;
        mChildren.Sort(mHorizontal ? byX : byYDescending);
        ResetChildPositions();
    }

    /// <summary>
    /// Leaves direction and actualNum as the last scroll sort set them.
    /// </summary>
    public virtual void SortAlphabetically()
    {
        if (!CacheScrollView()) return;
        Collect();
        mChildren.Sort(byName);
        ResetChildPositions();
    }

    void Collect()
    {
        mChildren.Clear();
        for (int i = 0; i < mTrans.childCount; i++)
        {
            Transform t = mTrans.GetChild(i);
            // The test covers inactive parents too: with hideInactive set, collecting under a
            // hidden parent gives an empty list.
            if (!hideInactive || t.gameObject.activeInHierarchy) mChildren.Add(t);
        }
    }

    bool CacheScrollView()
    {
        mTrans = transform;
        mPanel = UIPanel.Find(mTrans);
        mScroll = mPanel ? mPanel.GetComponent<UIScrollView>() : null;
        if (mScroll is null) return false;
        if (mScroll.movement == UIScrollView.Movement.Horizontal) mHorizontal = true;
        else if (mScroll.movement == UIScrollView.Movement.Vertical) mHorizontal = false;
        else return false;
        return true;
    }

    protected virtual void ResetChildPositions()
    {
        for (int i = 0; i < mChildren.Count; i++)
        {
            Transform t = mChildren[i];
            t.localPosition = mHorizontal ? new Vector3(i * itemSize * direction, 0f, 0f) : new Vector3(0f, -i * itemSize * direction, 0f);
            UpdateItem(t, i);
        }
    }

    /// <summary>Moves the items that left the visible span to the other end and culls the ones out of view.</summary>
    public virtual void WrapContent()
    {
        if (!mPanel || !mScroll || mTrans is null) return;
        // Half the length of all items together: 5 items of 100 give extents 250 and span 500.
        float extents = itemSize * mChildren.Count * 0.5f;
        float span = extents * 2f;
        Vector3[] corners = mPanel.worldCorners;
        for (int i = 0; i < 4; i++) corners[i] = mTrans.InverseTransformPoint(corners[i]);
        Vector3 low = corners[0], high = corners[2];
        Vector3 centre = Vector3.Lerp(low, high, 0.5f);
        bool allWithinRange = true;
        float lowEdge = (mHorizontal ? low.x : low.y) - itemSize;
        float highEdge = (mHorizontal ? high.x : high.y) + itemSize;
        float centreA = mHorizontal ? centre.x : centre.y;
        float clipA = mHorizontal ? mPanel.clipOffset.x : mPanel.clipOffset.y;
        float ownA = mHorizontal ? mTrans.localPosition.x : mTrans.localPosition.y;
        for (int i = 0; i < mChildren.Count; i++)
        {
            Transform t = mChildren[i];
            Vector3 pos = t.localPosition;
            float a = mHorizontal ? pos.x : pos.y;
            float distance = a - centreA;
            if (distance < -extents || distance > extents)
            {
                // With extents 250 and the centre at 0, an item at -300 goes to 200 and gets real
                // index 2. One pass moves an item by a single span, so a longer jump needs further
                // passes.
                float moved = distance < -extents ? a + span : a - span;
                distance = moved - centreA;
                int realIndex = Mathf.RoundToInt(moved / itemSize);
                if (minIndex == maxIndex || (minIndex <= realIndex && realIndex <= maxIndex))
                {
                    t.localPosition = mHorizontal ? new Vector3(moved, pos.y, pos.z) : new Vector3(pos.x, moved, pos.z);
                    UpdateItem(t, i);
                }
                else allWithinRange = false;
            }
            else if (mFirstTime) UpdateItem(t, i);
            if (!cullContent) continue;
            distance += clipA - ownA;
            // A pressed item keeps its active state, so culling does not switch it off in the
            // middle of a touch.
            if (!UICamera.IsPressed(t.gameObject)) t.gameObject.SetActive(distance > lowEdge && distance < highEdge);
        }
        // The scroll view is held to its bounds only while some item was refused a move by the
        // index limits, which means an end of the data is near.
        mScroll.restrictWithinPanel = !allWithinRange;
    }

    protected virtual void UpdateItem(Transform item, int index)
    {
        if (initializeItem is null) return;
        float p = mScroll && mScroll.movement == UIScrollView.Movement.Vertical ? item.localPosition.y : item.localPosition.x;
        initializeItem(item.gameObject, index, Mathf.RoundToInt(p / itemSize));
    }

    /// <summary>The real index of an item, counted in the list's direction.</summary>
    public int GetRealIndex(Transform item)
    {
        float p = mHorizontal ? item.localPosition.x : item.localPosition.y;
        int r = Mathf.RoundToInt(p / itemSize);
        // In a vertical list with direction 1 the fourth item lies at -3 sizes, so r is -3 and the
        // result is 3.
        return direction == 1 ? -r : r;
    }

    /// <summary>
    /// Applies the same sign rule to an index already received from the callback.
    /// </summary>
    public int GetRealIndex(int realIndex) => direction == 1 ? -realIndex : realIndex;

    /// <summary>
    /// With direction -1 the place is counted from the other end: of 5 items, 0 becomes 4.
    /// </summary>
    public int GetIndex(int index) => direction == 1 ? index : Math.Abs(actualNum - 1 - index);
}
