namespace Podium.Engine;

/// <summary>
/// Base of the tweens: moves a factor from 0 to 1 (forward) or 1 to 0 (reverse) over <see cref="duration"/>
/// seconds after <see cref="delay"/>, eases it, and applies it to the object. It runs in the behaviour's Update
/// while enabled, on game time, or on real time with <see cref="ignoreTimeScale"/> (the default), so a paused
/// game's pages still animate. A once-style tween disables itself at the end and then runs its finished
/// callbacks, at the end of either direction. Nothing is allocated while it runs.
/// </summary>
public abstract class UITweener : Behaviour
{
    public enum Method { Linear, EaseIn, EaseOut, EaseInOut, BounceIn, BounceOut }
    public enum Style { Once, Loop, PingPong }

    /// <summary>The tween whose finished callbacks are running.</summary>
    [ThreadStatic]
    public static UITweener current;

    public Method method = Method.Linear;
    public Style style = Style.Once;
    /// <summary>Applied after the easing method; the default is the straight line from (0, 0) to (1, 1).</summary>
    public AnimationCurve animationCurve = new(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(1f, 1f, 1f, 0f));
    public bool ignoreTimeScale = true;
    public float delay;
    /// <summary>Seconds from one end to the other; may be changed while the tween runs.</summary>
    public float duration = 1f;
    /// <summary>Tweens of one group play together through <see cref="PlayGroup"/>.</summary>
    public int tweenGroup;
    public List<EventDelegate> onFinished = new();

    float factor, delayLeft;
    bool forward = true, begun;

    /// <summary>The raw progress, 0 at the start value and 1 at the end value.</summary>
    public float tweenFactor
    {
        get => factor;
        set => factor = Mathf.Clamp01(value);
    }

    /// <summary>Whether the tween plays (or last played) towards its end value.</summary>
    public bool isForward => forward;

    /// <summary>Factor change per second, signed by the direction.</summary>
    public float amountPerDelta => (duration > 0f ? 1f / duration : 1000f) * (forward ? 1f : -1f);

    protected internal override void Update() => Advance(ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime);

    /// <summary>Moves the tween on by the given seconds (the per-frame step).</summary>
    internal void Advance(float delta)
    {
        if (!begun)
        {
            begun = true;
            delayLeft = delay;
        }
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            if (delayLeft > 0f) return;
            delta = -delayLeft;
            delayLeft = 0f;
        }
        factor += amountPerDelta * delta;
        if (style == Style.Loop)
        {
            if (factor > 1f) factor -= MathF.Floor(factor);
            else if (factor < 0f) factor -= MathF.Floor(factor);
        }
        else if (style == Style.PingPong)
        {
            if (factor > 1f)
            {
                factor = 1f - (factor - MathF.Floor(factor));
                forward = false;
            }
            else if (factor < 0f)
            {
                factor = -factor - MathF.Floor(-factor);
                forward = true;
            }
        }
        bool finished = style == Style.Once && (forward ? factor >= 1f : factor <= 0f);
        if (!finished)
        {
            Sample(factor, false);
            return;
        }
        factor = forward ? 1f : 0f;
        Sample(factor, true);
        enabled = false;
        UITweener previous = current;
        current = this;
        try
        {
            EventDelegate.Execute(onFinished);
        }
        finally
        {
            current = previous;
        }
    }

    /// <summary>Shows the tween at a factor (0 start, 1 end) without changing its progress.</summary>
    public void Sample(float at, bool isFinished)
    {
        float t = Ease(method, Mathf.Clamp01(at));
        if (animationCurve != null && animationCurve.length > 0) t = animationCurve.Evaluate(t);
        OnUpdate(t, isFinished);
    }

    /// <summary>Applies the eased factor to the object.</summary>
    protected abstract void OnUpdate(float eased, bool isFinished);

    public static float Ease(Method m, float t) => m switch
    {
        Method.EaseIn => 1f - MathF.Cos(t * MathF.PI * 0.5f),
        Method.EaseOut => MathF.Sin(t * MathF.PI * 0.5f),
        Method.EaseInOut => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        Method.BounceIn => 1f - Bounce(1f - t),
        Method.BounceOut => Bounce(t),
        _ => t,
    };

    static float Bounce(float t)
    {
        if (t < 1f / 2.75f) return 7.5625f * t * t;
        if (t < 2f / 2.75f) { t -= 1.5f / 2.75f; return 7.5625f * t * t + 0.75f; }
        if (t < 2.5f / 2.75f) { t -= 2.25f / 2.75f; return 7.5625f * t * t + 0.9375f; }
        t -= 2.625f / 2.75f;
        return 7.5625f * t * t + 0.984375f;
    }

    /// <summary>Plays towards the end (true) or the start (false) from where the tween stands.</summary>
    public void Play(bool playForward)
    {
        forward = playForward;
        enabled = true;
    }

    public void Play() => Play(true);
    public void PlayForward() => Play(true);
    public void PlayReverse() => Play(false);

    /// <summary>Plays in the other direction.</summary>
    public void Toggle() => Play(!forward);

    /// <summary>
    /// Back to the start of the direction it plays (factor 0 forward, 1 reverse): not begun, so the delay runs
    /// again, and shown there at once.
    /// </summary>
    public void ResetToBeginning() => ResetTo(forward ? 0f : 1f);

    /// <summary>Back to a factor: not begun, so the delay runs again, and shown there (not as finished) at once.</summary>
    public void ResetTo(float at)
    {
        begun = false;
        factor = Mathf.Clamp01(at);
        Sample(factor, false);
    }

    /// <summary>Makes the callback the only finished callback.</summary>
    public void SetOnFinished(EventDelegate.Callback del) => EventDelegate.Set(onFinished, del);
    public void SetOnFinished(EventDelegate del) => EventDelegate.Set(onFinished, del);
    public void AddOnFinished(EventDelegate.Callback del) => EventDelegate.Add(onFinished, del);
    public void AddOnFinished(EventDelegate del) => EventDelegate.Add(onFinished, del);
    public void RemoveOnFinished(EventDelegate del) => EventDelegate.Remove(onFinished, del);

    /// <summary>Plays every tween of the group on the object and below it (inactive ones included).</summary>
    public static void PlayGroup(GameObject go, int group, bool playForward)
    {
        if (!go) return;
        UITweener[] all = go.GetComponentsInChildren<UITweener>(true);
        for (int i = 0; i < all.Length; i++) if (all[i].tweenGroup == group) all[i].Play(playForward);
    }

    /// <summary>Resets every tween of the group on the object and below it to its beginning.</summary>
    public static void ResetGroup(GameObject go, int group)
    {
        if (!go) return;
        UITweener[] all = go.GetComponentsInChildren<UITweener>(true);
        for (int i = 0; i < all.Length; i++) if (all[i].tweenGroup == group) all[i].ResetToBeginning();
    }

    /// <summary>
    /// The object's tween of the type (added when missing), set to run once from its current value over the
    /// duration; the caller sets its end value. A duration of 0 or less jumps to the end at once.
    /// </summary>
    public static T Begin<T>(GameObject go, float duration) where T : UITweener, new()
    {
        T tw = go.GetComponent<T>() ?? go.AddComponent<T>();
        tw.begun = false;
        tw.duration = duration;
        tw.factor = 0f;
        tw.forward = true;
        tw.style = Style.Once;
        tw.delay = 0f;
        tw.enabled = duration > 0f;
        return tw;
    }

    /// <summary>Finishes a tween begun with a duration of 0 once its end value is set.</summary>
    protected void FinishIfInstant()
    {
        if (duration > 0f) return;
        factor = 1f;
        Sample(1f, true);
        enabled = false;
    }
}
