namespace Podium.Game;

/// <summary>Guide step of a single tap: the hand rests on the button while its flash plays, then the step hands over.</summary>
public class TapGuide : SportGuide
{
    public Transform hand;
    public float duration = 2f;
    public float nextTime = 1f;
    protected TweenAlpha tapTween;

    protected override void Awake() => tapTween = GameUtility.FindDeepChild<TweenAlpha>(transform, "Btn/Effect");

    public override void Play()
    {
        base.Play();
        if (hand && tapTween && tapTween.transform.parent) hand.position = tapTween.transform.parent.position;
        if (tapTween)
        {
            tapTween.ResetToBeginningExtension();
            tapTween.PlayForward();
        }
        Invoke(nameof(Next), duration);
    }

    public override void Next()
    {
        GuideFlash.Reset(tapTween);
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
