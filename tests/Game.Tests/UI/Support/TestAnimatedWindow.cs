/*
 * Replaces the immediate show and hide of TestWindow with ones that finish when the scale tween
 * does. Both directions share one tween, so the finishing callback is set again before each play.
 * The lock spans the animation, and a closing window counts as shown until the reverse play ends.
 */
namespace Podium.Game.Tests.UI.Support;

/// <summary>An animated pop-up: locked while its scale tween on "BG" opens or closes it; it pops its own id when closed.</summary>
internal sealed class TestAnimatedWindow : TestWindow, IWindowAnimation
{
    public TweenScale twScale;

    protected override void InitWindow() => twScale = GameUtility.FindDeepChild<TweenScale>(transform, "BG");

    public override void ResetWindow()
    {
        base.ResetWindow();
        ResetAnimation();
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        shows++;
        UIStateManager.Push(windowID);
        gameObject.SetActive(true);
        isShown = true;
        isLock = true;
        EnterAnimation(() => isLock = false);
    }

    public override void HideWindow(Action onFinished)
    {
        isLock = true;
        ExitAnimation(() =>
        {
            isLock = false;
            isShown = false;
            gameObject.SetActive(false);
            // The caller's action runs while this id is still on the stack; an id pushed by it
            // ends up above this one, which is why the pop names its own id.
            onFinished?.Invoke();
            UIStateManager.Pop(windowID);
        });
    }

    public void EnterAnimation(EventDelegate.Callback onFinished)
    {
        twScale.SetOnFinished(onFinished);
        twScale.PlayForward();
    }

    public void ExitAnimation(EventDelegate.Callback onFinished)
    {
        twScale.SetOnFinished(onFinished);
        twScale.PlayReverse();
    }

    public void ResetAnimation() => twScale.ResetToBeginningExtension();
}
