using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The in-match page host: loads each page by id on first use under the interface root, keeps it for the scene,
/// shows it at most once at a time and hides only shown pages. It opens the pause page on the back key and when
/// the window loses focus, and holds the match's time while the window has no focus or is minimised. The event's
/// control panels derive from it.
/// </summary>
public class BaseMenu : Behaviour, IPageHost
{
    static readonly SceneInstance<BaseMenu> _instance = new();
    protected readonly Dictionary<InGameWinID, UIPage> dictPage = new();
    protected readonly Dictionary<InGameWinID, UIPage> shownPage = new();
    readonly Dictionary<InGameWinID, Coroutine> delayedHide = new();
    readonly List<InGameWinID> scratch = new(8);
    float awaySince, matchTimeAway;

    /// <summary>The parent of every page: the scene's interface root, found at creation unless the scene set it.</summary>
    public Transform root;

    public static BaseMenu Instance => _instance.Value;

    /// <summary>This host is the scene's page host (a refused second one is not).</summary>
    protected bool IsRegistered => ReferenceEquals(_instance.Value, this);

    protected override void Awake()
    {
        if (!_instance.Register(this)) return;
        UIInGameResource.Init();
        if (!root) root = FindRoot();
        dictPage.Clear();
        shownPage.Clear();
    }

    Transform FindRoot()
    {
        UIRoot ui = GetComponentInParent<UIRoot>() ?? FindObjectOfType<UIRoot>();
        return ui ? ui.transform : transform;
    }

    protected override void OnDestroy()
    {
        if (IsRegistered) Hold(false);
        _instance.Unregister(this);
        if (gameObject) Destroy(gameObject);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && GameManager.IsEscapable && MayPause) ShowPage(InGameWinID.Pause, null);
    }

    // After every step of the frame, so whatever made the match pausable is seen before the next frame's time.
    protected override void LateUpdate() => FollowPlayer();

    protected override void OnApplicationFocus(bool hasFocus) => FollowPlayer();

    protected override void OnApplicationPause(bool paused) => FollowPlayer();

    static bool MayPause => GameManager.IsPausable && !GameManager.IsPaused;

    /// <summary>
    /// A match does not go on without its player: no match time passes while the window has no focus or is minimised
    /// (a look scene without a match plays on).
    /// While away, the pause page opens as soon as the match may pause, but not once a guide step was offered in this
    /// run: there the time is only held.
    /// </summary>
    void FollowPlayer()
    {
        if (!IsRegistered) return;
        bool away = Sporting.Instance && (!Application.isFocused || Application.isInBackground);
        Hold(away);
        if (away && MayPause && UIGuideManager.Current < 0 && !IsShown(InGameWinID.Pause)) ShowPage(InGameWinID.Pause, null);
    }

    void Hold(bool away)
    {
        if (away == GameManager.IsHeld) return;
        GameManager.SetHold(away);
        if (away)
        {
            awaySince = Time.realtimeSinceStartup;
            matchTimeAway = Time.time;
            return;
        }
        Debug.LogVerbose(string.Format(CultureInfo.InvariantCulture, "focus: the match held its time while its player was away: {0:F1} s away, {1:F3} s of match time passed",
            Time.realtimeSinceStartup - awaySince, Time.time - matchTimeAway));
    }

    /// <summary>The page of the id, loaded on first use; none when it is shown already or cannot be loaded.</summary>
    UIPage ReadyToShowPage(InGameWinID id)
    {
        if (shownPage.ContainsKey(id)) return null;
        if (dictPage.TryGetValue(id, out UIPage cached) && cached) return cached;
        string path = UIInGameResource.GetPath(id);
        GameObject template = path is null ? null : Resources.Load<GameObject>(path);
        if (!template)
        {
            Debug.LogWarning("In-match page " + id + " not found at " + path);
            return null;
        }
        GameObject go = Instantiate(template);
        UIPage page = go.GetComponent<UIPage>();
        if (!page)
        {
            Debug.LogWarning("The template " + path + " holds no page");
            Destroy(go);
            return null;
        }
        GameUtility.AddChildToTarget(root ? root : transform, go.transform);
        dictPage[id] = page;
        return page;
    }

    /// <summary>Shows the page, which runs onFinished when its opening ends; none when it is shown already or cannot be loaded.</summary>
    public UIPage ShowPage(InGameWinID id, Action onFinished)
    {
        UIPage page = ReadyToShowPage(id);
        if (page is null) return null;
        if (page.mainMenu is null) page.SetMainMenu(this);
        shownPage[id] = page;
        page.ShowPage(onFinished);
        return page;
    }

    /// <summary>Shows the page with its own hide as the opening's end, so it hides itself as soon as it has shown.</summary>
    public UIPage ShowPageAutoHide(InGameWinID id) => ShowPage(id, () => HidePage(id, null));

    /// <summary>Shows the page and hides it delayTime seconds of game time later (at once for 0 or less).</summary>
    public UIPage ShowPageAutoHide(InGameWinID id, float delayTime)
    {
        UIPage page = ShowPage(id, null);
        if (page is null) return null;
        if (delayTime > 0f) HideLater(id, delayTime, null);
        else HidePage(id, null);
        return page;
    }

    /// <summary>Hides a shown page, which runs onFinished when its closing ends; a page that is not shown is left alone and onFinished is dropped.</summary>
    public void HidePage(InGameWinID id, Action onFinished)
    {
        if (!shownPage.Remove(id, out UIPage page)) return;
        StopDelayedHide(id);
        if (page) page.HidePage(onFinished);
    }

    /// <summary>Hides a shown page delayTime seconds of game time later; otherwise nothing.</summary>
    public void HidePage(InGameWinID id, float delayTime, Action onFinished)
    {
        if (delayTime > 0f && shownPage.ContainsKey(id)) HideLater(id, delayTime, onFinished);
    }

    void HideLater(InGameWinID id, float delayTime, Action onFinished)
    {
        StopDelayedHide(id);
        Coroutine routine = StartCoroutine(MyAction.InnerDelay(delayTime, () =>
        {
            delayedHide.Remove(id);
            HidePage(id, onFinished);
        }));
        if (routine is null) HidePage(id, onFinished);
        else delayedHide[id] = routine;
    }

    void StopDelayedHide(InGameWinID id)
    {
        if (delayedHide.Remove(id, out Coroutine routine)) StopCoroutine(routine);
    }

    /// <summary>Switches off every shown page but the pause page at once, without animation or callback, as a restart needs.</summary>
    public void HideAllOtherShownPage()
    {
        scratch.Clear();
        foreach (InGameWinID id in shownPage.Keys)
            if (id != InGameWinID.Pause) scratch.Add(id);
        for (int i = 0; i < scratch.Count; i++) HidePageDirectly(scratch[i]);
        scratch.Clear();
    }

    /// <summary>Switches off one shown page at once, without animation or callback.</summary>
    public void HidePageDirectly(InGameWinID id)
    {
        if (!shownPage.Remove(id, out UIPage page)) return;
        StopDelayedHide(id);
        if (page) page.HidePageDirectly();
    }

    /// <summary>The loaded page of the id, or none.</summary>
    public UIPage GetInGameWindow(InGameWinID id) => dictPage.TryGetValue(id, out UIPage page) && page ? page : null;

    public bool IsShown(InGameWinID id) => shownPage.ContainsKey(id);
}
