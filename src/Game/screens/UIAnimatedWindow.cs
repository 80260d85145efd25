namespace Podium.Game;

/// <summary>
/// A pop-up that opens and closes with the scale tween on its child "BG", locked (deaf to the back key) while the
/// tween runs. Each window sequences its own show and hide from these steps; the back key closes it.
/// </summary>
public abstract class UIAnimatedWindow : UIPopUpWindow, IWindowAnimation
{
    public TweenScale twScale;

    protected override void InitWindow()
    {
        base.InitWindow();
        twScale = MenuWindows.Find<TweenScale>(mTrans, "BG");
    }

    public override void ResetWindow()
    {
        base.ResetWindow();
        ResetAnimation();
    }

    public void EnterAnimation(EventDelegate.Callback onFinished) => Play(onFinished, true);

    public void ExitAnimation(EventDelegate.Callback onFinished) => Play(onFinished, false);

    void Play(EventDelegate.Callback onFinished, bool forward)
    {
        if (!twScale)
        {
            onFinished?.Invoke();
            return;
        }
        twScale.SetOnFinished(onFinished ?? NoAction);
        twScale.Play(forward);
    }

    static void NoAction() { }

    public void ResetAnimation() => twScale.ResetToBeginningExtension();

    /// <summary>Pushes the id, activates the window and marks it shown.</summary>
    protected void Open()
    {
        UIStateManager.Push(ID);
        isShown = true;
        gameObject.SetActive(true);
    }

    /// <summary>Locks the window and plays the opening; the callback runs when it ends, after the unlock.</summary>
    protected void PlayOpening(Action opened)
    {
        isLock = true;
        EnterAnimation(() =>
        {
            isLock = false;
            opened?.Invoke();
        });
    }

    /// <summary>Locks the window and plays the closing; the callback runs when it ends, after the unlock.</summary>
    protected void PlayClosing(Action closed)
    {
        isLock = true;
        isShown = false;
        ExitAnimation(() =>
        {
            isLock = false;
            closed?.Invoke();
        });
    }

    /// <summary>The end of a close: the finished action, then deactivation (or the reverse), then the id leaves the stack.</summary>
    protected void EndClose(Action onFinished, bool actionFirst)
    {
        if (actionFirst) onFinished?.Invoke();
        gameObject.SetActive(false);
        if (!actionFirst) onFinished?.Invoke();
        UIStateManager.Pop(ID);
    }

    /// <summary>Closes the window as its close button does.</summary>
    protected void Close() => MenuWindows.Hide(ID);

    protected override void Update()
    {
        if (ShouldAnswerBackKey()) Close();
    }
}
