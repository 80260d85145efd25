namespace Podium.Game;

/// <summary>
/// Guide step of the stop-the-marker bar: the bar runs for <see cref="duration"/>, then the hand taps (the flash
/// plays) and the bar stands where it was, then the step hands over.
/// </summary>
public class ClickStopGuide : SportGuide
{
    const float tapToNext = 0.5f;

    public Transform hand;
    /// <summary>The tap flash.</summary>
    public TweenAlpha effect;
    public float duration = 3f;
    public float nextTime = 1f;
    public float speed = 1.5f;
    UIProgressBar pg;
    bool isPlaying;
    readonly float maxTime = 1f;
    float countTime;

    public bool IsPlaying => isPlaying;

    protected override void Awake() => pg = GetComponent<UIProgressBar>();

    public override void Play()
    {
        base.Play();
        countTime = 0f;
        isPlaying = true;
        if (hand && effect) hand.position = effect.transform.position;
        Invoke(nameof(Tap), duration);
    }

    void Tap()
    {
        isPlaying = false;
        GuideFlash.Play(effect);
        Invoke(nameof(Next), tapToNext);
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        countTime += Time.deltaTime * speed;
        if (countTime > maxTime) countTime = 0f;
        if (pg) pg.value = countTime;
    }

    public override void Next()
    {
        isPlaying = false;
        GuideFlash.Reset(effect);
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
