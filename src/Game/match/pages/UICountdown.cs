/*
 * Play only arms the count: the next Update starts the tweens, and the end of the scale tween
 * calls NextDigit, which arms the following digit or calls Stop. The alpha tween runs alongside
 * and advances nothing. isCountdown is a request that one Update consumes, while isStarted and
 * isEnded hold the state of the run.
 */
namespace Podium.Game;

/// <summary>
/// The 3-2-1 before a race's start: each digit plays one cycle of its scale and alpha tweens, then the next shows;
/// after the 1 it calls <see cref="onFinished"/>. The match cannot be paused while it counts.
/// </summary>
public sealed class UICountdown : Singleton<UICountdown>
{
    const int digits = 3;

    public Transform countTrans;
    public UISprite countSp;
    public UITweener scaleTween;
    public UITweener alphaTween;
    bool isCountdown, isStarted, isEnded;
    int round = digits;
    public Action onFinished;
    public string[] spName = { "daojishi1", "daojishi2", "daojishi3" };

    public bool IsStarted => isStarted;
    public bool IsEnded => isEnded;
    public bool IsCounting => isStarted && !isEnded;
    public int Round => round;

    protected override void Awake()
    {
        countTrans = transform.Find("Countdown");
        if (!countTrans) return;
        countSp = countTrans.GetComponent<UISprite>();
        scaleTween = countTrans.GetComponent<TweenScale>();
        alphaTween = countTrans.GetComponent<TweenAlpha>();
        if (scaleTween) scaleTween.SetOnFinished(NextDigit);
    }

    protected override void Start() => ShowDigit(false);

    public void Play()
    {
        // Blocks only a count under way; Stop and Reset clear isStarted, so a later Play begins
        // again at 3.
        if (isStarted) return;
        GameManager.SetPausable(false);
        ShowDigit(true);
        ResetTweens();
        round = digits;
        SetSprite(round);
        isEnded = false;
        isCountdown = true;
        isStarted = true;
    }

    protected override void Update()
    {
        if (!isCountdown) return;
        isCountdown = false;
        if (alphaTween) alphaTween.PlayForward();
        // With no scale tween there is no end to wait for, so the count steps here, one digit per
        // Update: round goes 3, 2, 1, 0 and the third Update reaches Stop.
        if (scaleTween) scaleTween.PlayForward();
        else NextDigit();
    }

    void NextDigit()
    {
        // Drops a tween end that arrives after Stop or Reset, which would otherwise count on.
        if (!isStarted || isEnded) return;
        ResetTweens();
        round--;
        if (round > 0)
        {
            SetSprite(round);
            isCountdown = true;
        }
        else Stop();
    }

    /// <summary>
    /// Called early, it still runs onFinished. The flags are set first, so the callback reads
    /// IsEnded as true; pausing returns and the digit hides only after it.
    /// </summary>
    public void Stop()
    {
        isCountdown = false;
        isStarted = false;
        isEnded = true;
        onFinished?.Invoke();
        GameManager.SetPausable(true);
        ShowDigit(false);
    }

    /// <summary>Hides and re-arms it without a callback; the pausable flag is left as it is.</summary>
    public void Reset()
    {
        isCountdown = isStarted = isEnded = false;
        ResetTweens();
        if (scaleTween) scaleTween.enabled = false;
        if (alphaTween) alphaTween.enabled = false;
        ShowDigit(false);
    }

    void ResetTweens()
    {
        if (scaleTween) scaleTween.ResetToBeginningExtension();
        if (alphaTween) alphaTween.ResetToBeginningExtension();
    }

    void SetSprite(int digit)
    {
        // Names are stored from 1 upward, so digit 3 takes spName[2].
        if (countSp && digit >= 1 && digit <= spName.Length) countSp.spriteName = spName[digit - 1];
    }

    void ShowDigit(bool state)
    {
        if (countTrans) countTrans.gameObject.SetActive(state);
    }
}
