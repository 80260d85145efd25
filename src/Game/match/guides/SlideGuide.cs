/*
 * Chains a swipe, a flash and a ball's flight through a tween callback and delayed calls, with no
 * per-frame work. Play leads to OnHandEnd, then Throw, then Next, which resets the tweens and
 * passes control on through onFinished.
 */
namespace Podium.Game;

/// <summary>Guide step of a swipe that throws a ball: the hand swipes, the flash marks the release, then the ball flies off.</summary>
public sealed class SlideGuide : SportGuide
{
    const float flashTime = 0.6f;

    public float duration = 1f;
    public float nextTime = 0.5f;
    public Transform hand;
    public Transform ball;
    public TweenAlpha effect;
    TweenPosition handTween;
    TweenPosition ballMove;
    TweenScale ballScale;
    EventDelegate.Callback handDone;

    protected override void Awake()
    {
        if (hand) handTween = hand.GetComponent<TweenPosition>();
        if (ball)
        {
            ballMove = ball.GetComponent<TweenPosition>();
            ballScale = ball.GetComponent<TweenScale>();
        }
        handDone = OnHandEnd;
    }

    public override void Play()
    {
        onAnimation?.Invoke();
        if (!handTween)
        {
            // Without a hand tween nothing would report the end of the swipe, so the chain is
            // entered at the flash.
            OnHandEnd();
            return;
        }
        handTween.SetOnFinished(handDone);
        handTween.PlayForward();
    }

    void OnHandEnd()
    {
        GuideFlash.Play(effect);
        Invoke(nameof(Throw), flashTime);
    }

    void Throw()
    {
        GuideFlash.Reset(effect);
        if (ballMove) ballMove.PlayForward();
        if (ballScale) ballScale.PlayForward();
        Invoke(nameof(Next), duration);
    }

    public override void Next()
    {
        // Play and Throw call PlayForward without a reset, so the tweens are reset here, before
        // the step can come round again.
        GuideFlash.Reset(handTween);
        GuideFlash.Reset(ballMove);
        GuideFlash.Reset(ballScale);
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
