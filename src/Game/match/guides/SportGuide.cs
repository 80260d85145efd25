namespace Podium.Game;

/// <summary>
/// One animated step of an event's tutorial page. The page links its steps into a ring through
/// <see cref="onFinished"/>; each kind of step animates one kind of control and calls <see cref="Next"/> when done.
/// </summary>
public abstract class SportGuide : Behaviour
{
    /// <summary>What follows this step; the tutorial page sets it to the next step's Play.</summary>
    public Action onFinished;
    /// <summary>Played at the start of each Play, to make a model perform the motion.</summary>
    public Action onAnimation;

    public virtual void Play() => onAnimation?.Invoke();

    public virtual void Next() { }

    /// <summary>
    /// Stops every routine, delayed call and tween of the step (a tween's end would start the next move); it keeps
    /// whatever it shows.
    /// </summary>
    public void KillCoroutines()
    {
        StopAllCoroutines();
        CancelInvoke();
        foreach (UITweener tween in GetComponentsInChildren<UITweener>(true)) tween.enabled = false;
        OnStopped();
    }

    /// <summary>A step that animates in its frame step stops it here.</summary>
    protected virtual void OnStopped() { }
}
