namespace Podium.Game;

/// <summary>
/// A page whose card ("BG") pops open with a scale tween and plays it backwards to close. The tween runs on
/// real time, so the page opens and closes while a guide step or the pause holds the game.
/// </summary>
public abstract class UIScalePage : UIPage
{
    public TweenScale twScale;
    Action tweenDone;
    readonly EventDelegate.Callback onTweenEnd;

    protected UIScalePage() => onTweenEnd = TweenEnded;

    protected override void Awake()
    {
        base.Awake();
        if (!twScale) twScale = PageKit.Find<TweenScale>(this, "BG");
    }

    /// <summary>Restarts the opening from the start; done runs when it ends (at once without a tween).</summary>
    protected void PlayOpening(Action done)
    {
        tweenDone = done;
        if (!twScale)
        {
            TweenEnded();
            return;
        }
        twScale.PlayFromStart(onTweenEnd);
    }

    /// <summary>Plays the opening backwards from where it stands; done runs when it ends.</summary>
    protected void PlayClosing(Action done)
    {
        tweenDone = done;
        if (!twScale)
        {
            TweenEnded();
            return;
        }
        twScale.SetOnFinished(onTweenEnd);
        twScale.PlayReverse();
    }

    void TweenEnded()
    {
        Action done = tweenDone;
        tweenDone = null;
        done?.Invoke();
    }

    /// <summary>Hides this page through its host (the host forgets it as shown); by itself when no host showed it.</summary>
    protected void HideSelf(Action then)
    {
        if (mainMenu is not null) mainMenu.HidePage(id, then);
        else HidePage(then);
    }
}
