/*
 * Play runs the paddle and ball tweens forward together, the paddle's finish sends the ball back,
 * and a timer started by Play ends the step through Next.
 */
namespace Podium.Game;

/// <summary>The table-tennis tutorial step: the paddle moves to where the ball comes, and the ball goes back the way it came.</summary>
public sealed class TableGuide : SportGuide
{
    public float duration = 1.2f;
    public float nextTime = 0.5f;
    public Transform hand;
    public Transform ball;
    TweenPosition handTweenPos;
    TweenPosition ballTweenPos;
    EventDelegate.Callback met;

    protected override void Awake()
    {
        if (hand) handTweenPos = hand.GetComponent<TweenPosition>();
        if (ball) ballTweenPos = ball.GetComponent<TweenPosition>();
        met = OnMet;
    }

    public override void Play()
    {
        base.Play();
        if (handTweenPos)
        {
            handTweenPos.SetOnFinished(met);
            handTweenPos.PlayForward();
        }
        if (ballTweenPos) ballTweenPos.PlayForward();
        // Counts from here whether or not the tweens have ended, so duration must cover the
        // paddle's move and the ball's way back.
        Invoke(nameof(Next), duration);
    }

    void OnMet()
    {
        // The ball turns from wherever its own tween has got to.
        if (ballTweenPos) ballTweenPos.PlayReverse();
    }

    public override void Next()
    {
        GuideFlash.Reset(handTweenPos);
        GuideFlash.Reset(ballTweenPos);
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
