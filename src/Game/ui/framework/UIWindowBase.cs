namespace Podium.Game;

/// <summary>
/// Base of every menu window. At creation the window learns its id, its kind (<see cref="windowData"/>) and
/// binds its controls; the manager then resets, places and shows it. A window answers the back key only while
/// its id is on top of the window id stack, the game is escapable and it is not animating
/// (<see cref="ShouldAnswerBackKey"/>).
/// </summary>
public abstract class UIWindowBase : Behaviour
{
    public UIPanel originPanel;
    /// <summary>Set while the window animates: it then ignores the back key.</summary>
    public bool isLock;
    public bool isShown;
    public WindowID windowID = WindowID.Invalid;
    /// <summary>The window to fall back to when the back stack is empty.</summary>
    public WindowID preWindowID = WindowID.Invalid;
    public WindowCoreData windowData = new();

    protected Transform mTrans;
    protected int minDepth = 1;
    BoolDelegate returnPreLogic;
    UIManagerBase baseManager;

    /// <summary>The window's id; reading it before the window set it logs an error and gives Invalid.</summary>
    public WindowID ID
    {
        get
        {
            if (windowID == WindowID.Invalid) Debug.LogError("window id is " + WindowID.Invalid);
            return windowID;
        }
        set => windowID = value;
    }

    public WindowID PreWindowID
    {
        get => preWindowID;
        set => preWindowID = value;
    }

    public bool IsLock
    {
        get => isLock;
        set => isLock = value;
    }

    public int MinDepth
    {
        get => minDepth;
        set => minDepth = value;
    }

    public bool IsShown => isShown;

    public bool CanAddedToBackSeq => windowData.navigationMode == UIWindowNavigationMode.NormalNavigation;

    public bool RefreshBackSeqData => windowData.navigationMode == UIWindowNavigationMode.NormalNavigation;

    /// <summary>Handlers that may take over the back action.</summary>
    public event BoolDelegate ReturnPreLogic
    {
        add => returnPreLogic += value;
        remove => returnPreLogic -= value;
    }

    protected override void Awake()
    {
        gameObject.SetActive(true);
        mTrans = transform;
        SetWindowId();
        InitCoreData();
        InitWindow();
    }

    /// <summary>Sets <see cref="ID"/> to the window's own id.</summary>
    protected abstract void SetWindowId();

    /// <summary>Clears the window's state: on its first load and on a forced reset.</summary>
    public virtual void ResetWindow() { }

    /// <summary>Fills <see cref="windowData"/>.</summary>
    protected virtual void InitCoreData() { }

    /// <summary>Binds the window's controls.</summary>
    protected virtual void InitWindow() { }

    public virtual void ShowWindow(BaseWindowContextData contextData)
    {
        isLock = false;
        isShown = true;
        gameObject.SetActive(true);
    }

    public virtual void HideWindow(Action onFinished)
    {
        isLock = false;
        isShown = false;
        onFinished?.Invoke();
        gameObject.SetActive(false);
    }

    public void HideWindowDirectly()
    {
        isLock = false;
        isShown = false;
        gameObject.SetActive(false);
    }

    public virtual void DestroyWindow()
    {
        BeforeDestroyWindow();
        Destroy(gameObject);
    }

    protected virtual void BeforeDestroyWindow() { }

    public virtual void OnAddColliderBg(GameObject obj) { }

    /// <summary>A window manager on the window's own object, when it has one.</summary>
    public UIManagerBase GetWindowManager()
    {
        if (!baseManager) baseManager = GetComponent<UIManagerBase>();
        return baseManager ? baseManager : null;
    }

    public void RegisterReturnLogic(BoolDelegate newLogic) => returnPreLogic = newLogic;

    /// <summary>Runs the registered return logic; false when there is none.</summary>
    public bool ExecuteReturnLogic()
    {
        if (returnPreLogic is null) return false;
        returnPreLogic();
        return true;
    }

    /// <summary>
    /// Whether this window answers the back key now: it went down this frame, the game is escapable, the window
    /// is not animating and its id is on top of the window id stack. One press is answered by one window.
    /// </summary>
    public bool ShouldAnswerBackKey() =>
        Input.GetKeyDown(KeyCode.Escape) && GameManager.IsEscapable && !isLock && windowID != WindowID.Invalid &&
        UIStateManager.TryAnswerBackKey(windowID);
}
