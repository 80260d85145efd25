namespace Podium.Game.Tests.UI.Support;

/// <summary>
/// A plain menu window of any id and kind that keeps the window contract: Home pushes its id once when built;
/// the others push on show and pop their own id on hide; the back key goes to the window on top.
/// </summary>
internal class TestWindow : UIWindowBase
{
    public WindowID testId = WindowID.Invalid;
    public UIWindowType type;
    public UIWindowShowMode mode;
    public bool navigates;
    public bool clearNavigation;
    public WindowID pre = WindowID.Invalid;
    public int resets, shows, backs;

    protected override void SetWindowId()
    {
        ID = testId;
        if (testId == WindowID.Home) UIStateManager.Push(testId);
    }

    protected override void InitCoreData()
    {
        windowData.windowType = type;
        windowData.showMode = mode;
        windowData.navigationMode = navigates ? UIWindowNavigationMode.NormalNavigation : UIWindowNavigationMode.IgnoreNavigation;
        windowData.forceClearNavigation = clearNavigation;
        preWindowID = pre;
    }

    public override void ResetWindow() => resets++;

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        shows++;
        if (windowID != WindowID.Home) UIStateManager.Push(windowID);
        base.ShowWindow(contextData);
    }

    public override void HideWindow(Action onFinished)
    {
        if (windowID == WindowID.Home)
        {
            base.HideWindow(onFinished);
            return;
        }
        if (navigates)
        {
            UIStateManager.Pop(windowID);
            base.HideWindow(onFinished);
            return;
        }
        base.HideWindow(onFinished);
        UIStateManager.Pop(windowID);
    }

    protected override void Update()
    {
        if (!ShouldAnswerBackKey()) return;
        backs++;
        UICenterManager manager = UICenterManager.Instance;
        if (windowID == WindowID.Home)
        {
            if (Platform.IsFullScreenSmallShowing()) Platform.HideFullScreenSmall();
            else manager.ShowWindow(WindowID.Quit);
        }
        else if (navigates) manager.PopNavigationWindow();
        else manager.HideWindow(windowID);
    }
}
