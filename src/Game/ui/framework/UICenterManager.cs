/*
 * Turns a show request into a loaded, placed and visible menu window. ShowWindow prepares the
 * window through ReadyToShowBaseWindow, which finds or loads it, applies the navigation rules and
 * picks its depth, and then hands it to the inherited RealShowWindow, which adds it to the shown
 * set. Closing goes either through the back stack or straight to the inherited hide. Awake has to
 * run first, since it creates the tables, the resource paths, the controlled ids and the band
 * roots that the rest relies on.
 */
namespace Podium.Game;

/// <summary>
/// The menu scene's window manager: loads each window on first use from its template, keeps it, places it in
/// the root of its band (normal from depth 2, fixed from 100, pop-ups from 150) above the windows showing there,
/// and runs the navigation rules of the windows' kinds.
/// </summary>
public sealed class UICenterManager : UIManagerBase
{
    public const int normalWindowDepth = 2;
    public const int fixedWindowDepth = 100;
    public const int popUpWindowDepth = 150;

    sealed class State
    {
        public UICenterManager instance;
    }

    static State S => GameSession.Current.Part<State>();

    /// <summary>The interface root the band roots live under; the scene's root when not set.</summary>
    public Transform UIRoot;
    public Transform UINormalWindowRoot;
    public Transform UIPopUpWindowRoot;
    public Transform UIFixedWindowRoot;

    /// <summary>
    /// Turns a destroyed manager into a real null, so callers can test it with "is null" as
    /// AdjustTargetWindowDepthToTop does.
    /// </summary>
    public static UICenterManager Instance => S.instance ? S.instance : null;

    protected override void Awake()
    {
        // The base creates the tables that InitWindowManager clears, and the paths must be ready
        // before LoadWindow asks for them, so this order matters.
        base.Awake();
        S.instance = this;
        UIResourceDefine.Init();
        InitWindowManager();
        Debugger.Log("## UICenterMasterManager is call awake.");
    }

    public override void InitWindowManager()
    {
        base.InitWindowManager();
        InitWindowControl();
        isNeedWaitHideOver = true;
        if (!UIRoot)
        {
            Podium.Engine.UIRoot found = FindObjectOfType<Podium.Engine.UIRoot>();
            UIRoot = found ? found.transform : Podium.Engine.UIRoot.Create().transform;
        }
        UIFixedWindowRoot = BandRoot("UIFixedWindowRoot", "UIFixedWidowRoot");
        UIPopUpWindowRoot = BandRoot("UIPopUpWindowRoot", "UIPopUpWindowRoot");
        UINormalWindowRoot = BandRoot("UINormalWindowRoot", "UINormalWindowRoot");
    }

    Transform BandRoot(string findName, string makeName)
    {
        Transform t = UIRoot.Find(findName);
        if (t) return t;
        var go = new GameObject(makeName);
        GameUtility.AddChildToTarget(UIRoot, go.transform);
        return go.transform;
    }

    protected override void InitWindowControl()
    {
        // The id list accepts duplicates, so it is emptied before a repeated init fills it again.
        // Negative ids stay out, so requests for them are turned away.
        managedWindowIds.Clear();
        foreach (WindowID id in Enum.GetValues<WindowID>())
            if (id >= 0) AddWindowInControl(id);
    }

    public Transform GetTargetRoot(UIWindowType type) => type switch
    {
        UIWindowType.Normal => UINormalWindowRoot,
        UIWindowType.Fixed => UIFixedWindowRoot,
        UIWindowType.PopUp => UIPopUpWindowRoot,
        _ => UIRoot,
    };

    public override void ShowWindow(WindowID id, ShowWindowData showData = null)
    {
        UIWindowBase window = ReadyToShowBaseWindow(id, showData);
        if (window) RealShowWindow(window, id, showData);
    }

    /// <summary>Loads, resets, places and gives its depth to the window without showing it.</summary>
    public void CacheWindow(WindowID id)
    {
        UIWindowBase window = ReadyToShowBaseWindow(id, null);
        if (window) window.gameObject.SetActive(false);
    }

    protected override UIWindowBase ReadyToShowBaseWindow(WindowID id, ShowWindowData showData)
    {
        if (!IsWindowInControl(id))
        {
            Debugger.Log("## UIManager has no control power of " + id);
            return null;
        }
        // A window already shown gives null, so a second show request does nothing and its context
        // data is not delivered.
        if (dicShownWindows.ContainsKey((int)id)) return null;
        UIWindowBase window = GetGameWindow(id);
        bool newAdded = false;
        if (!window)
        {
            window = LoadWindow(id);
            if (!window) return null;
            newAdded = true;
        }
        if (newAdded || (showData is not null && showData.forceResetWindow)) window.ResetWindow();
        // Must run before RealShowWindow adds the window to the shown set, or the window could
        // hide itself and be listed among its own return targets. A request without options runs
        // the navigation rules too.
        if (showData is null || showData.executeNavLogic) ExecuteNavigationLogic(window, showData);
        AdjustBaseWindowDepth(window);
        return window;
    }

    UIWindowBase LoadWindow(WindowID id)
    {
        GameObject prefab = UIResourceDefine.ContainsKey(id) ? Resources.Load<GameObject>(UIResourceDefine.GetPath(id)) : null;
        if (!prefab)
        {
            Debugger.LogError("[window instance is null.]" + id);
            return null;
        }
        GameObject go = Instantiate(prefab);
        if (!go)
        {
            Debugger.LogError("[window prefab is not found.]" + id);
            return null;
        }
        UIWindowBase window = go.GetComponent<UIWindowBase>();
        if (window is null)
        {
            Debugger.LogError("[window instance is null.]" + id);
            Destroy(go);
            return null;
        }
        // The template must carry the id it was requested under, because the tables are keyed by
        // the requested id while back navigation reads the window's own ID.
        if (window.windowID != id)
        {
            Debugger.LogError(string.Format("<color=cyan>[BaseWindowId :{0} != shownWindowId :{1}]</color>", window.ID, id));
            // A copy that is never registered would stay on screen for good.
            Destroy(go);
            return null;
        }
        GameUtility.AddChildToTarget(GetTargetRoot(window.windowData.windowType), go.transform);
        dicAllWindows[(int)id] = window;
        return window;
    }

    void ExecuteNavigationLogic(UIWindowBase window, ShowWindowData showData)
    {
        if (window.RefreshBackSeqData) RefreshBackSequenceData(window, showData);
        else if (window.windowData.showMode == UIWindowShowMode.HideOtherWindow) HideAllShownWindow(false);
        // Comes after the push in RefreshBackSequenceData, so clearing also drops the entry just
        // made for this window. For the same reason the check below finds this window on top after
        // a push, and can empty the stack only when no entry was pushed, for example with
        // ignoreAddNavData.
        if (window.windowData.forceClearNavigation || (showData is not null && showData.forceClearBackSeqData))
        {
            Debugger.Log("<color=cyan>## [Enter the start window, reset the backSequenceData for the navigation system.]##</color>");
            ClearBackSequence();
        }
        else if (showData is not null && showData.checkNavigation) CheckBackSequenceData(window);
    }

    void AdjustBaseWindowDepth(UIWindowBase window)
    {
        UIWindowType type = window.windowData.windowType;
        int floor = type switch
        {
            UIWindowType.Fixed => fixedWindowDepth,
            UIWindowType.PopUp => popUpWindowDepth,
            _ => normalWindowDepth,
        };
        Transform root = type switch
        {
            UIWindowType.Fixed => UIFixedWindowRoot,
            UIWindowType.PopUp => UIPopUpWindowRoot,
            _ => UINormalWindowRoot,
        };
        // One above the highest panel counted in the band, but not below the band's floor: over a
        // highest depth of 7 a normal window gets 8, while a pop-up over a highest depth of 40
        // gets 150.
        int depth = Math.Max(floor, GameUtility.GetMaxTargetDepth(root ? root.gameObject : null, false) + 1);
        string band = type == UIWindowType.Fixed ? "Fixed" : type == UIWindowType.PopUp ? "PopUp" : "Normal";
        Debugger.Log(string.Format("<color=cyan>[UIWindowType." + band + "] maxDepth is {0} , {1}.</color>", depth, window.ID));
        if (window.MinDepth != depth) GameUtility.SetTargetMinPanelDepth(window.gameObject, depth);
        // Raised while the pop-up is being prepared, before it enters the shown set, and also for
        // one that is only cached.
        if (type == UIWindowType.PopUp) EventDispatcher.GetInstance().UIFrameWorkEventManager.TriggerEvent(EventId.PopRootWindowAdded);
        window.MinDepth = depth;
    }

    public override void HideWindow(WindowID id, Action onFinished = null) => CheckDirectlyHide(id, onFinished);

    public override bool PopNavigationWindow()
    {
        // The current window may take the back request itself: true from its return logic ends the
        // step here, and the caller gets false.
        if (curNavigationWindow && curNavigationWindow.ExecuteReturnLogic()) return false;
        return RealPopNavigationWindow();
    }

    /// <summary>Closes a shown window: through a back step when it owns the top back entry, else by hiding it.</summary>
    public void CloseWindow(WindowID id)
    {
        if (!IsWindowInControl(id))
        {
            Debugger.LogError("## Current UI Manager has no control power of " + id);
            return;
        }
        if (!dicShownWindows.TryGetValue((int)id, out UIWindowBase window)) return;
        // Only the window the top entry was made for uses the back step, which also brings back
        // the windows recorded in that entry. For another window the entry has to stay, so that
        // window is just hidden.
        if (backSequence.Count > 0 && backSequence.Peek() is { } top && top.hideTargetWindow == window)
        {
            PopNavigationWindow();
            Debugger.Log("<color=magenta>## close window use PopNavigationWindow() ##</color>");
            return;
        }
        HideWindow(id, null);
        Debugger.Log("<color=magenta>## close window without PopNavigationWindow() ##</color>");
    }

    /// <summary>Lifts the window above every panel of its band, inactive ones too, and never below 150.</summary>
    public static void AdjustTargetWindowDepthToTop(UIWindowBase window)
    {
        UICenterManager manager = Instance;
        if (!window || manager is null) return;
        Transform root = manager.GetTargetRoot(window.windowData.windowType);
        int depth = Math.Max(popUpWindowDepth, GameUtility.GetMaxTargetDepth(root ? root.gameObject : null, true) + 1);
        GameUtility.SetTargetMinPanelDepth(window.gameObject, depth);
        window.MinDepth = depth;
    }

    /// <summary>Adopts windows placed in the scene beforehand under "Cached/UI" + id name.</summary>
    public void CacheAlreadyWindow()
    {
        foreach (WindowID id in Enum.GetValues<WindowID>())
        {
            if (id < 0) continue;
            Transform t = UIRoot ? UIRoot.Find("Cached/UI" + id) : null;
            if (!t) continue;
            UIWindowBase window = t.gameObject.GetComponent<UIWindowBase>();
            if (window is null) continue;
            GameUtility.AddChildToTarget(GetTargetRoot(window.windowData.windowType), t);
            // Once registered, the window is found by GetGameWindow instead of being loaded from
            // its template, and its first show does not reset it unless forced. InitWindowManager
            // sets the roots used here and clears this table, so adoption has to come after it.
            dicAllWindows[(int)id] = window;
            t.gameObject.SetActive(false);
        }
    }
}
