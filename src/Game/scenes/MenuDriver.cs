namespace Podium.Game;

/// <summary>
/// The menu scene's start-up. Once per session: the tables and saved progress, the tutorial guide when a step
/// is unfinished, and the host bridge. At every start of the scene: a league series settled but not paid is
/// paid, the window id stack emptied, the back key allowed, the menu music, Home, Stage and EnterStage built
/// hidden one per frame, and then Home on the first visit of the session, else the window of the last match mode.
/// </summary>
public sealed class MenuDriver : Behaviour
{
    sealed class State
    {
        public bool isInit;
        public bool isFirst = true;
    }

    static State S => GameSession.Current.Part<State>();

    /// <summary>The backdrop behind the windows, set by the scene; nothing reads it.</summary>
    public GameObject bg;
    /// <summary>The interface root the guide overlay goes under.</summary>
    public Transform uiRoot;

    protected override void Awake()
    {
        GameObject overlay = Resources.Load<GameObject>(GuideTemplates.OverlayPath);
        if (overlay) GuideDialogs.Attach(Instantiate(overlay, uiRoot, false).GetComponent<UIGuideManager>());
        else Debug.LogWarning("Resource " + GuideTemplates.OverlayPath + " not found; the menus run without the tutorial");
        MatchStart.Rearm();
        if (!S.isInit) InitSession();
        // A series whose award page never showed (the game closed on its standings) is paid before any window can start it anew.
        MatchResult.PayUnpaidSeries();
    }

    void InitSession()
    {
        S.isInit = true;
        GlobalData.Init();
        if (!GameData.IsAllGuideFinished()) UIGuideManager.Instance.Init();
        GameObject platform = Resources.Load<GameObject>("Platform");
        if (platform) Instantiate(platform).name = "Platform";
        else Debug.LogWarning("Resource Platform not found");
    }

    protected override void Start() => StartCoroutine(ShowFirstWindow());

    IEnumerator ShowFirstWindow()
    {
        yield return new WaitForEndOfFrame();
        UIStateManager.Clear();
        GameManager.SetEscapable(true);
        AudioManager.Instance.PlayMusic(AudioManager.MainMenu);
        UICenterManager manager = UICenterManager.Instance;
        if (!manager)
        {
            Debug.LogError("The menu scene has no window manager");
            yield break;
        }
        manager.CacheWindow(WindowID.Home);
        yield return null;
        manager.CacheWindow(WindowID.Stage);
        yield return null;
        manager.CacheWindow(WindowID.EnterStage);
        yield return null;
        WindowID first = FirstWindow();
        if (first != WindowID.Invalid) manager.ShowWindow(first);
        yield return new WaitForEndOfFrame();
    }

    static WindowID FirstWindow()
    {
        if (S.isFirst)
        {
            S.isFirst = false;
            return WindowID.Home;
        }
        return GlobalData.CurMatchMode switch
        {
            MatchMode.Stage => WindowID.Stage,
            MatchMode.Sport => WindowID.Sport,
            MatchMode.Mission => WindowID.Home,
            MatchMode.Arena => WindowID.Arena,
            _ => WindowID.Invalid,
        };
    }
}
