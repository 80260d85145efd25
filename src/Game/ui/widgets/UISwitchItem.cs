/*
 * Keeps one of several pages active and runs that tab's action when it shows. Awake gathers the
 * tweens and scroll views and wires the buttons, then Start calls Init to set every page to its
 * first state. After that, taps and swipes both go through SwitchItem, which touches just the page
 * left and the page entered. Init and SwitchItem finish in Show, so the page is already active
 * when its action runs. Update follows one press from its start to its release and judges the
 * swipe there.
 */
namespace Podium.Game;

/// <summary>
/// Five tabs, each a button with an alpha tween, a content page with its own scroll view and an action;
/// switched by tapping a tab or by a horizontal swipe. Starts on tab 2.
/// </summary>
public class UISwitchItem : Behaviour
{
    public const int maxNum = 5;
    const float swipeBand = 10f;

    public int previous;
    public int current;
    public Vector2 startPos, endPos;
    public float xThres = 50f;
    public float yThres = 10f;
    public bool isStarted;
    public GameObject[] button = new GameObject[maxNum];
    public TweenAlpha[] alphaTween = new TweenAlpha[maxNum];
    /// <summary>What each tab does when it shows; the owning screen fills them.</summary>
    public Action[] onAction = new Action[maxNum];
    public GameObject[] item = new GameObject[maxNum];
    public UIScrollView[] scrollView = new UIScrollView[maxNum];
    public UIDragScrollView bgDrag;
    InputProvider inputProvider;
    UIEventListener.VoidDelegate tabClicked;

    protected override void Awake()
    {
        // No tab has been left yet; SwitchItem skips the hiding step for a negative index.
        previous = -1;
        current = 2;
        if (!bgDrag) bgDrag = GetComponent<UIDragScrollView>();
        button ??= new GameObject[maxNum];
        item ??= new GameObject[maxNum];
        alphaTween = new TweenAlpha[maxNum];
        scrollView = new UIScrollView[maxNum];
        // Show indexes this array without a length check, so it must hold at least maxNum entries.
        if (onAction is null || onAction.Length < maxNum) onAction = new Action[maxNum];
        tabClicked = OnTabClicked;
        for (int i = 0; i < maxNum; i++)
        {
            GameObject b = At(button, i);
            if (b)
            {
                alphaTween[i] = b.GetComponentInChildren<TweenAlpha>(true);
                UIEventListener.Get(b).onClick += tabClicked;
            }
            GameObject page = At(item, i);
            Transform sv = page ? page.transform.Find("ScrollView") : null;
            scrollView[i] = sv ? sv.gameObject.GetComponent<UIScrollView>() : null;
        }
        inputProvider = InputSystem.Instance.InputProvider;
        isStarted = false;
        // Both thresholds follow the screen and replace the field defaults: 480 by 800 gives
        // xThres 120 and yThres min(80, 69.6) = 69.6.
        xThres = Screen.width * 0.25f;
        yThres = MathF.Min(Screen.height / 10f, xThres * 0.58f);
    }

    /// <summary>
    /// Reads button and item, which may be null or shorter than maxNum; a missing entry comes back
    /// as null and its tab is simply skipped.
    /// </summary>
    static T At<T>(T[] list, int i) where T : class => list is not null && i < list.Length ? list[i] : null;

    protected override void Start() => Init(-1);

    void OnTabClicked(GameObject go)
    {
        int i = Array.IndexOf(button, go);
        if (i >= 0) SwitchItem(i);
    }

    /// <summary>Shows tab ind (the current one when ind is below 0) and only it.</summary>
    public void Init(int ind)
    {
        // An index out of range, such as the -1 from Start, keeps the current tab.
        if (ind >= 0 && ind < maxNum) current = ind;
        for (int i = 0; i < maxNum; i++)
        {
            GameObject page = At(item, i);
            if (page) page.SetActive(i == current);
            if (alphaTween[i]) alphaTween[i].Play(i == current);
        }
        Show(current);
    }

    public void SwitchTo(int index) => SwitchItem(index);

    public void SwitchItem(int index)
    {
        // Choosing the tab already shown does not run its action again; Init does.
        if (index < 0 || index >= maxNum || index == current) return;
        previous = current;
        current = index;
        if (previous >= 0)
        {
            if (alphaTween[previous]) alphaTween[previous].PlayReverse();
            GameObject old = At(item, previous);
            if (old) old.SetActive(false);
        }
        if (alphaTween[current]) alphaTween[current].PlayForward();
        GameObject page = At(item, current);
        if (page) page.SetActive(true);
        Show(current);
    }

    void Show(int tab)
    {
        if (bgDrag) bgDrag.scrollView = scrollView[tab];
        // An action the screen left empty must not break the switch.
        onAction[tab]?.Invoke();
    }

    protected override void Update()
    {
        if (!inputProvider) return;
        bool pressing = inputProvider.IsPressing();
        bool began = inputProvider.IsBegan();
        Vector2 pos = inputProvider.TouchPos();
        if (!isStarted && began)
        {
            isStarted = true;
            // endPos starts equal to startPos, so a press that stays within swipeBand ends with a
            // zero distance and switches nothing.
            startPos = endPos = pos;
        }
        if (!isStarted) return;
        if (pressing)
        {
            if (MathF.Abs(pos.x - startPos.x) > swipeBand) endPos = pos;
            return;
        }
        Vector2 d = endPos - startPos;
        // Cleared before the tests below, so a rejected swipe also ends here and the next press
        // starts afresh.
        isStarted = false;
        // Too much vertical travel means the list was being scrolled, not the tabs.
        if (MathF.Abs(d.y) > yThres) return;
        // A swipe to the right goes to the lower tab: with xThres 120, a move from x 100 to 230
        // gives 130 and takes tab 2 to tab 1.
        if (d.x > xThres && current > 0) SwitchItem(current - 1);
        else if (d.x < -xThres && current < maxNum - 1) SwitchItem(current + 1);
    }
}
