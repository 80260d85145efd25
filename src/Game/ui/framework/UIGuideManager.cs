namespace Podium.Game;

/// <summary>
/// The tutorial guide steps of the menu scene (13, numbered 0 to 12, each finished once for good in saved
/// progress): decides whether a step may start and activates its object. The screens decide when to offer a
/// step and what follows it; <see cref="Current"/> keeps the step started last, for them to chain the next.
/// </summary>
public sealed class UIGuideManager : Singleton<UIGuideManager>
{
    public const int maxNum = 13;
    /// <summary>Above this delay an offer waits for the step's target to become active instead of a time.</summary>
    const float waitForTargetDelay = 20f;

    /// <summary>Element i is the object of step i, carrying its <see cref="UIGuideTap"/>; an element may be missing.</summary>
    public GameObject[] guideNode = new GameObject[maxNum];

    /// <summary>The step started last, -1 for none.</summary>
    public static int Current { get => S.current; set => S.current = value; }
    /// <summary>A step runs (from its offer to its end).</summary>
    public static bool IsGuiding { get => S.isGuiding; set => S.isGuiding = value; }
    /// <summary>Steps may start; false until <see cref="Init"/>.</summary>
    public static bool IsGuidable { get => S.isGuidable; set => S.isGuidable = value; }

    /// <summary>The step that holds the game now, waiting for its control; none between steps.</summary>
    public static UIGuideTap Holding { get => S.holding ? S.holding : null; set => S.holding = value; }

    sealed class State
    {
        public int current = -1;
        public bool isGuiding, isGuidable;
        public UIGuideTap holding;
    }

    static State S => GameSession.Current.Part<State>();

    /// <summary>
    /// Once per process while some step is unfinished: allows steps, and replays each group whose last step is
    /// unfinished from its first ({0, 1}, {3, 4, 5}, {6, 7, 8}, {9, 10}).
    /// </summary>
    public void Init()
    {
        Current = -1;
        IsGuiding = false;
        IsGuidable = true;
        if (GameData.IsAllGuideFinished())
        {
            DestroyGuide();
            return;
        }
        ReopenGroup(0, 1);
        ReopenGroup(3, 5);
        ReopenGroup(6, 8);
        ReopenGroup(9, 10);
    }

    static void ReopenGroup(int first, int last)
    {
        if (GameData.GetGuideFin(last)) return;
        for (int i = first; i <= last; i++) GameData.SetGuideFin(i, false);
    }

    public void DestroyGuide()
    {
        Current = -1;
        IsGuiding = false;
        Destroy(gameObject);
    }

    /// <summary>Whether a running step waits for a control other than this one (none counts as other).</summary>
    public static bool WaitsForOther(GameObject control)
    {
        UIGuideTap step = Holding;
        return step && !step.IsTarget(control);
    }

    static bool IsStep(int i) => i >= 0 && i < maxNum;

    GameObject Node(int i) => guideNode is not null && IsStep(i) && i < guideNode.Length && guideNode[i] ? guideNode[i] : null;

    /// <summary>
    /// Offers step i: true when it may start now (it becomes current and its object shows). The step that is
    /// already current is refused without change; any other refusal ends the guiding state.
    /// </summary>
    public bool GuideStart(int i)
    {
        if (IsStep(i) && IsGuidable)
        {
            if (i == Current) return false;
            Current = i;
            IsGuiding = true;
            GameObject node = Node(i);
            if (node) node.SetActive(true);
            return true;
        }
        Refuse();
        return false;
    }

    /// <summary>Offers step i later: after the seconds of game time, or from 20 up once its target is active.</summary>
    public void GuideStart(int i, float delay)
    {
        if (!IsStep(i) || !IsGuidable)
        {
            Refuse();
            return;
        }
        StartCoroutine(DelayedStart(i, delay));
    }

    static void Refuse()
    {
        GameManager.SetEscapable(true);
        Current = -1;
    }

    IEnumerator DelayedStart(int i, float delay)
    {
        if (delay < waitForTargetDelay) yield return new WaitForSeconds(delay);
        else
        {
            UIGuideTap tap = GetGuideTap(i);
            while (tap && tap.button && !tap.button.activeInHierarchy) yield return null;
        }
        GuideStart(i);
    }

    public void GuideEnd(int i)
    {
        if (i != Current) return;
        Current = -1;
        DisableGuideNode(i);
    }

    public void StopAllGuides()
    {
        if (Current >= 0) GuideEnd(Current);
        StopAllCoroutines();
        IsGuiding = false;
    }

    /// <summary>The step component of node i; none when the node is missing.</summary>
    public UIGuideTap GetGuideTap(int i)
    {
        GameObject node = Node(i);
        return node ? node.GetComponent<UIGuideTap>() : null;
    }

    public void DisableGuideNode(int i)
    {
        GameObject node = Node(i);
        if (node) node.SetActive(false);
    }

    /// <summary>Marks steps from..to (both included) unfinished.</summary>
    public void ResetGuideState(int from, int to)
    {
        for (int i = from; i <= to; i++) GameData.SetGuideFin(i, false);
    }

    public void ResetGuideIndex() => Current = -1;

    public void SetGuiding(bool state) => IsGuiding = state;

    public void SetGuidable(bool state) => IsGuidable = state;
}
