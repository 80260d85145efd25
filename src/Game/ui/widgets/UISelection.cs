/*
 * Keeps a chosen index in step with a scroll view that centres one child at a time. The buttons
 * change the index through MoveToIndex, which also scrolls; after a drag, Update reads the centred
 * child back instead. Both paths end in UpdateIndex, which records the index left behind and
 * refreshes the buttons and details. Awake has to find the children before CentreOn can scroll to
 * one.
 */
namespace Podium.Game;

/// <summary>A carousel of up to ten children "Child0".."Child9" centred one at a time, with previous and next buttons.</summary>
public class UISelection : Behaviour
{
    public int maxNum = 8;
    public int current;
    public int previous;
    public GameObject prevButton;
    public GameObject nextButton;
    protected UIScrollView mScrollView;
    protected UICenterOnChild mCenterOnChild;
    protected Transform[] mTrans = Array.Empty<Transform>();
    bool isIndexUpdating;

    public int Current => current;
    public int Previous => previous;

    protected override void Awake()
    {
        mScrollView = GetComponentInChildren<UIScrollView>(true);
        Transform grid = transform.Find("ScrollView/UIGrid");
        mCenterOnChild = grid ? grid.gameObject.GetComponent<UICenterOnChild>() : null;
        mTrans = new Transform[Math.Max(0, maxNum)];
        // An entry stays null where the grid or the child is missing, and CentreOn then does
        // nothing for it.
        for (int i = 0; i < mTrans.Length; i++) mTrans[i] = mCenterOnChild ? GameUtility.FindDeepChild(mCenterOnChild.transform, "Child" + i) : null;
        if (!nextButton) return;
        UIEventListener.Get(nextButton).onClick += OnNext;
        if (prevButton) UIEventListener.Get(prevButton).onClick += OnPrev;
    }

    /// <summary>Centres the current child and brings the buttons and details up to date.</summary>
    public virtual void Init(bool isResetIndex)
    {
        CentreOn(current);
        UpdateButton();
        UpdateDetail();
    }

    void CentreOn(int index)
    {
        if (mCenterOnChild && index >= 0 && index < mTrans.Length && mTrans[index]) mCenterOnChild.CenterOn(mTrans[index]);
    }

    public void UpdateIndex(int index)
    {
        // The same index again changes nothing, so previous keeps the last different index.
        if (index == current) return;
        // Saved before current is overwritten, because UpdateButton tells from it which button to
        // bring back.
        previous = current;
        current = index;
        UpdateButton();
        UpdateDetail();
    }

    public void MoveToIndex(int index)
    {
        UpdateIndex(index);
        CentreOn(current);
    }

    void OnPrev(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        if (current - 1 >= 0) MoveToIndex(current - 1);
    }

    void OnNext(GameObject go)
    {
        AudioManager.Instance.PlaySound(AudioManager.Button);
        if (current + 1 < maxNum) MoveToIndex(current + 1);
    }

    /// <summary>The index of the centred child, from the last digit of its name.</summary>
    public int GetIndex()
    {
        GameObject centred = mCenterOnChild ? mCenterOnChild.centeredObject : null;
        if (!centred || centred.name.Length == 0) return current;
        // "Child7" gives '7' - '0' = 7. A name that ends in anything but a digit keeps the current
        // index.
        int digit = centred.name[^1] - '0';
        return digit >= 0 && digit <= 9 ? digit : current;
    }

    protected override void Update()
    {
        if (!mScrollView) return;
        if (mScrollView.isDragging)
        {
            isIndexUpdating = true;
            return;
        }
        if (!isIndexUpdating) return;
        // Cleared so that the index is read once after a drag, not on every idle frame.
        isIndexUpdating = false;
        UpdateIndex(GetIndex());
    }

    public virtual void UpdateButton()
    {
        if (!nextButton) return;
        if (current == 0)
        {
            if (prevButton) prevButton.SetActive(false);
        }
        else if (current == maxNum - 1) nextButton.SetActive(false);
        else
        {
            // Brings back the button hidden at the end just left: with maxNum 8, going from 0 to 1
            // shows prevButton and from 7 to 6 shows nextButton.
            if (previous == 0 && prevButton) prevButton.SetActive(true);
            if (previous == maxNum - 1) nextButton.SetActive(true);
        }
    }

    /// <summary>Fills the details of the chosen child; screens override it.</summary>
    public virtual void UpdateDetail() { }
}
