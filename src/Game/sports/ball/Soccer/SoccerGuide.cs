namespace Podium.Game;

/// <summary>The penalties tutorial step: the hand swipes up across the ball, and the ball flies off at the swipe's end.</summary>
public sealed class SoccerGuide : SportGuide
{
    public Transform hand;
    public TweenPosition ballTween;
    public float duration = 1f;
    public float nextTime = 0.5f;
    TweenPosition handTween;

    protected override void Awake()
    {
        if (hand) handTween = hand.GetComponent<TweenPosition>();
        if (handTween) handTween.SetOnFinished(Kick);
    }

    void Kick()
    {
        if (ballTween) ballTween.PlayForward();
    }

    public override void Play()
    {
        onAnimation?.Invoke();
        if (handTween) handTween.PlayForward();
        Invoke(nameof(Next), duration);
    }

    public override void Next()
    {
        GuideFlash.Reset(handTween);
        GuideFlash.Reset(ballTween);
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
