/*
 * Tracks menu windows in two tables keyed by id, the loaded ones and the shown ones, plus a stack
 * of back entries. A derived manager loads and prepares a window, lets RefreshBackSequenceData
 * record what it covers, and then calls RealShowWindow to put it in the shown set. Going back runs
 * the other way: RealPopNavigationWindow checks the top entry and hides its window, then
 * ExecuteBackSeqData pops the entry and shows the recorded windows. Awake must create the tables
 * before InitWindowManager clears them.
 */
namespace Podium.Game;

/// <summary>
/// Keeps the loaded and the shown menu windows and the back stack, and runs the hide and back-navigation
/// rules that every window manager shares. Bad requests are logged through the logging gate and dropped.
/// </summary>
public abstract class UIManagerBase : Behaviour
{
    protected Dictionary<int, UIWindowBase> dicAllWindows;
    protected Dictionary<int, UIWindowBase> dicShownWindows;
    protected Stack<NavigationData> backSequence;
    protected UIWindowBase curNavigationWindow;
    protected UIWindowBase lastNavigationWindow;
    /// <summary>A hidden window leaves the shown set only when its hide calls back.</summary>
    protected bool isNeedWaitHideOver;
    protected readonly List<int> managedWindowIds = new();
    /// <summary>
    /// Ids gathered while walking the shown set and removed after the walk, so the set is not
    /// changed under its own enumeration.
    /// </summary>
    protected readonly List<WindowID> listCached = new();
    protected readonly CompareBaseWindow compareWindowFun = new();
    /// <summary>
    /// Shared work list, emptied after each use; two methods that fill it must not run inside one
    /// another.
    /// </summary>
    readonly List<UIWindowBase> sortScratch = new(8);

    public UIWindowBase CurNavigationWindow => curNavigationWindow ? curNavigationWindow : null;
    public UIWindowBase LastNavigationWindow => lastNavigationWindow ? lastNavigationWindow : null;
    public int BackSequenceCount => backSequence?.Count ?? 0;

    protected override void Awake()
    {
        dicAllWindows ??= new Dictionary<int, UIWindowBase>();
        dicShownWindows ??= new Dictionary<int, UIWindowBase>();
        backSequence ??= new Stack<NavigationData>();
    }

    /// <summary>The loaded window of a controlled id; none otherwise.</summary>
    public virtual UIWindowBase GetGameWindow(WindowID id)
    {
        if (!IsWindowInControl(id)) return null;
        // A destroyed window left in the table counts as not loaded, so a later show can load a
        // new copy.
        return dicAllWindows.TryGetValue((int)id, out UIWindowBase w) && w ? w : null;
    }

    /// <summary>The loaded window as its class; none when it was never loaded (this never loads).</summary>
    public virtual T GetGameWindowScript<T>(WindowID id) where T : UIWindowBase => GetGameWindow(id) as T;

    public virtual void InitWindowManager()
    {
        dicAllWindows.Clear();
        dicShownWindows.Clear();
        backSequence.Clear();
    }

    public virtual void ShowWindow(WindowID id, ShowWindowData showData = null) { }

    /// <summary>Shows the window after the seconds of game time; an earlier delayed show is dropped.</summary>
    public virtual void ShowWindowDelay(float delay, WindowID id, ShowWindowData showData = null)
    {
        // Stops all coroutines of this manager, so one started by a derived class would end here
        // too.
        StopAllCoroutines();
        StartCoroutine(DelayShow(delay, id, showData));
    }

    IEnumerator DelayShow(float delay, WindowID id, ShowWindowData showData)
    {
        yield return new WaitForSeconds(delay);
        ShowWindow(id, showData);
    }

    protected virtual UIWindowBase ReadyToShowBaseWindow(WindowID id, ShowWindowData showData) => null;

    protected virtual void RealShowWindow(UIWindowBase window, WindowID id, ShowWindowData showData)
    {
        window.ShowWindow(showData?.contextData);
        dicShownWindows[(int)id] = window;
        // Only a window that takes part in back navigation becomes the current one; after showing
        // one that does not, back still refers to the window before it.
        if (!window.RefreshBackSeqData) return;
        lastNavigationWindow = curNavigationWindow;
        curNavigationWindow = window;
        Debugger.Log("<color=magenta>### current Navigation window </color>" + id);
    }

    public virtual void HideWindow(WindowID id, Action onFinished = null) => CheckDirectlyHide(id, onFinished);

    protected void CheckDirectlyHide(WindowID id, Action onFinished)
    {
        if (!IsWindowInControl(id))
        {
            Debugger.Log("## Current UI Manager has no control power of " + id);
            return;
        }
        // A window that is not shown ends the request here, and onFinished does not run.
        if (!dicShownWindows.TryGetValue((int)id, out UIWindowBase window)) return;
        int key = (int)id;
        if (isNeedWaitHideOver)
        {
            if (onFinished is not null)
            {
                window.HideWindow(() =>
                {
                    // The action runs while the window still counts as shown. IsWindowShown
                    // therefore stays true until the hide has called back, and an action that asks
                    // to show the same id finds it already shown.
                    onFinished();
                    dicShownWindows.Remove(key);
                });
                return;
            }
            // With no action to wait for, the window leaves the shown set at once, even if its
            // closing is still playing.
            window.HideWindow(null);
            dicShownWindows.Remove(key);
            return;
        }
        onFinished?.Invoke();
        window.HideWindow(null);
        dicShownWindows.Remove(key);
    }

    public virtual bool PopNavigationWindow() => false;

    public bool IsWindowInControl(WindowID id) => managedWindowIds.Contains((int)id);

    public void AddWindowInControl(WindowID id) => managedWindowIds.Add((int)id);

    public bool IsWindowShown(WindowID id) => dicShownWindows.ContainsKey((int)id);

    /// <summary>The shown window (not fixed) drawn highest; -1 when none.</summary>
    public virtual int GetCurrentShownWindow()
    {
        SortShown();
        // Relies on the comparer sorting from lowest to highest, so the first match from the end
        // is the topmost. Fixed windows are passed over, so one lying above does not block a back
        // step.
        for (int i = sortScratch.Count - 1; i >= 0; i--)
        {
            UIWindowBase w = sortScratch[i];
            if (w.windowData.windowType == UIWindowType.Fixed) continue;
            int id = (int)w.ID;
            sortScratch.Clear();
            return id;
        }
        sortScratch.Clear();
        return -1;
    }

    void SortShown()
    {
        sortScratch.Clear();
        foreach (KeyValuePair<int, UIWindowBase> pair in dicShownWindows)
            if (pair.Value) sortScratch.Add(pair.Value);
        sortScratch.Sort(compareWindowFun);
    }

    public void ClearBackSequence() => backSequence.Clear();

    /// <summary>Hides every shown window at once, without callbacks (fixed ones only when asked); the back stack stays.</summary>
    public void HideAllShownWindow(bool includeFixed = false)
    {
        listCached.Clear();
        foreach (KeyValuePair<int, UIWindowBase> pair in dicShownWindows)
        {
            UIWindowBase w = pair.Value;
            // A destroyed window gets past this line whatever includeFixed says, and is dropped
            // from the set without a hide call.
            if (w && !includeFixed && w.windowData.windowType == UIWindowType.Fixed) continue;
            if (w) w.HideWindowDirectly();
            listCached.Add((WindowID)pair.Key);
        }
        for (int i = 0; i < listCached.Count; i++) dicShownWindows.Remove((int)listCached[i]);
        listCached.Clear();
    }

    public virtual void ClearAllWindow()
    {
        foreach (KeyValuePair<int, UIWindowBase> pair in dicAllWindows)
            if (pair.Value) pair.Value.DestroyWindow();
        dicAllWindows.Clear();
        dicShownWindows.Clear();
        backSequence.Clear();
    }

    public virtual void ResetAllInControlWindows() { }

    protected abstract void InitWindowControl();

    /// <summary>Records the first shown, navigating, unlocked window of the controlled ids as a back entry of its own.</summary>
    public virtual void DealWithNavigationWhenPopWindow()
    {
        if (dicShownWindows.Count == 0) return;
        // Takes the first match in the order the ids were added, not the topmost. The entry has no
        // backShowTargets, so going back only hides the window.
        for (int i = 0; i < managedWindowIds.Count; i++)
        {
            if (!dicShownWindows.TryGetValue(managedWindowIds[i], out UIWindowBase w) || !w) continue;
            if (!w.RefreshBackSeqData || w.IsLock) continue;
            backSequence.Push(new NavigationData { hideTargetWindow = w });
            return;
        }
    }

    /// <summary>Shows a loaded window on behalf of another manager.</summary>
    public void ShowWindowForOtherWindowManager(WindowID id, ShowWindowData showData)
    {
        if (!IsWindowInControl(id))
        {
            Debugger.Log("UIRankManager has no control power of " + id);
            return;
        }
        if (dicShownWindows.ContainsKey((int)id)) return;
        UIWindowBase window = GetGameWindow(id);
        if (!window) return;
        // Goes straight to RealShowWindow, without loading, reset, navigation rules or a new
        // depth, so the window must have been loaded before.
        if (window.ID == id) RealShowWindow(window, id, showData);
        else Debugger.LogError(string.Format("[UIRankManager BaseWindowId :{0} != shownWindowId :{1}]", window.ID, id));
    }

    /// <summary>The back step itself, once no return logic took the request.</summary>
    protected bool RealPopNavigationWindow()
    {
        // With no entry left, the way back is the current window's own manager if it has one, else
        // its PreWindowID. The latter path returns false even when it starts the change of
        // windows, so false does not mean that nothing happened.
        if (backSequence.Count == 0)
        {
            UIWindowBase current = curNavigationWindow ? curNavigationWindow : null;
            if (current is null) return false;
            UIManagerBase own = current.GetWindowManager();
            if (own) return own.PopNavigationWindow();
            WindowID pre = current.PreWindowID;
            if (pre == WindowID.Invalid)
            {
                Debugger.LogWarning("## CurrentShownWindow " + current.ID + " preWindowId is " + WindowID.Invalid);
                return false;
            }
            Debugger.LogWarning(string.Format("## Current nav window {0} need show pre window {1}.", current.ID, pre));
            // Navigation rules are off because the closing window is still in the shown set when
            // this runs; with them on, the previous window could hide it and record it as a place
            // to return to.
            HideWindow(current.ID, () => ShowWindow(pre, new ShowWindowData { executeNavLogic = false }));
            return false;
        }
        NavigationData backData = backSequence.Peek();
        if (backData is null) return true;
        UIWindowBase target = backData.hideTargetWindow ? backData.hideTargetWindow : null;
        // The entry's window must be the topmost one that is not fixed. With a pop-up above it the
        // step is refused and the entry stays.
        if (target is null || GetCurrentShownWindow() != (int)target.ID)
        {
            Debugger.Log("<color=red>Can't PopUp seq data [backData.hideTargetWindow.ID != this.curShownWindowId]</color>");
            return false;
        }
        UIManagerBase manager = target.GetWindowManager();
        if (manager) return manager.PopNavigationWindow();
        WindowID hideId = target.ID;
        // The entry is popped in the callback, so it stays on the stack until the hide has
        // finished.
        if (dicShownWindows.ContainsKey((int)hideId)) HideWindow(hideId, () => ExecuteBackSeqData(backData));
        else ExecuteBackSeqData(backData);
        return true;
    }

    /// <summary>Pops the entry and shows its windows again as they were (no loading, reset or depth change).</summary>
    protected void ExecuteBackSeqData(NavigationData nd)
    {
        // Removes whatever is on top, so nd must be the top entry when this runs.
        if (backSequence.Count > 0) backSequence.Pop();
        if (nd.backShowTargets is null) return;
        for (int i = 0; i < nd.backShowTargets.Count; i++)
        {
            WindowID backId = nd.backShowTargets[i];
            ShowWindowForBack(backId);
            // Targets run from lowest to highest, so only the last can become current: with {A, B}
            // both are shown, and B, if it takes part in navigation, is the one that back acts on
            // next.
            if (i != nd.backShowTargets.Count - 1) continue;
            UIWindowBase w = GetGameWindow(backId);
            if (!w || !w.RefreshBackSeqData) continue;
            lastNavigationWindow = curNavigationWindow;
            curNavigationWindow = w;
            Debugger.Log("<color=magenta>##[UIManagerBase return window]##</color>  Change currentShownNormalWindow : " + backId);
        }
    }

    void ShowWindowForBack(WindowID id)
    {
        if (!IsWindowInControl(id))
        {
            Debugger.Log("## Current UI Manager has no control power of " + id);
            return;
        }
        // Already shown, for example, after closing a window with showMode DoNothing, which
        // records the others without hiding them.
        if (dicShownWindows.ContainsKey((int)id)) return;
        UIWindowBase w = GetGameWindow(id);
        if (!w) return;
        w.ShowWindow(null);
        dicShownWindows[(int)w.ID] = w;
    }

    /// <summary>Before a navigating window joins the shown set: hides the others when its mode says so and records them.</summary>
    protected void RefreshBackSequenceData(UIWindowBase window, ShowWindowData showData)
    {
        // With nothing shown there is nothing to return to, so the first window gets no entry.
        if (dicShownWindows.Count == 0) return;
        bool hideOthers = window.windowData.showMode != UIWindowShowMode.DoNothing;
        listCached.Clear();
        sortScratch.Clear();
        foreach (KeyValuePair<int, UIWindowBase> pair in dicShownWindows)
        {
            UIWindowBase w = pair.Value;
            // Fixed windows are neither hidden nor recorded. If they are the only ones shown, a
            // navigating window still gets an entry with an empty target list, and back just hides
            // it.
            if (!w || w.windowData.windowType == UIWindowType.Fixed) continue;
            if (hideOthers)
            {
                w.HideWindowDirectly();
                listCached.Add((WindowID)pair.Key);
            }
            sortScratch.Add(w);
        }
        for (int i = 0; i < listCached.Count; i++) dicShownWindows.Remove((int)listCached[i]);
        listCached.Clear();
        // ignoreAddNavData stops only the entry; any hiding of the other windows is already done
        // by now.
        if (!window.RefreshBackSeqData || (showData is not null && showData.ignoreAddNavData))
        {
            sortScratch.Clear();
            return;
        }
        sortScratch.Sort(compareWindowFun);
        var targets = new List<WindowID>(sortScratch.Count);
        for (int i = 0; i < sortScratch.Count; i++) targets.Add(sortScratch[i].ID);
        sortScratch.Clear();
        backSequence.Push(new NavigationData { hideTargetWindow = window, backShowTargets = targets });
        Debugger.Log("<color=cyan>### !!!Push new Navigation data!!! ###</color>");
    }

    /// <summary>Empties the back stack when its top entry belongs to another window.</summary>
    protected void CheckBackSequenceData(UIWindowBase window)
    {
        if (!window.RefreshBackSeqData || backSequence.Count == 0) return;
        NavigationData top = backSequence.Peek();
        if (top is null || !top.hideTargetWindow)
        {
            Debugger.LogError("Back data hide target window is null!");
            return;
        }
        // A different window on top means the recorded path does not belong to this one, so the
        // whole stack goes, not just its top.
        if (top.hideTargetWindow.ID == window.ID) return;
        Debugger.Log("<color=cyan>## UICenterMasterManager : clear sequence data ##</color>");
        Debugger.Log("## UICenterMasterManager : Hide target window and show window id is " + top.hideTargetWindow.ID + " != " + window.ID);
        backSequence.Clear();
    }
}
