namespace Podium.Game;

/// <summary>
/// Guide step of a return: the ball comes in to the hitting point, the flash marks the hit, and a moment later
/// the ball flies back over the net; the step hands over <see cref="duration"/> after it began.
/// </summary>
public abstract class RacketReturnGuide : SportGuide
{
    const float hitTime = 0.6f;

    public float duration = 1.8f;
    public float nextTime = 0.5f;
    public Transform ball;
    /// <summary>The hit flash.</summary>
    public TweenAlpha effect;
    public Vector3 startPos = new(-50f, 90f, 0f);
    public Vector3 midPos = new(0f, -140f, 0f);
    public Vector3 endPos = new(40f, 90f, 0f);
    protected TweenPosition ballTweenPos;
    EventDelegate.Callback arrived;

    protected override void Awake()
    {
        if (ball) ballTweenPos = ball.GetComponent<TweenPosition>();
        arrived = OnArrived;
    }

    public override void Play()
    {
        base.Play();
        OnComing();
        Fly(startPos, midPos, arrived);
        Invoke(nameof(Next), duration);
    }

    void OnArrived()
    {
        GuideFlash.Play(effect);
        Invoke(nameof(Return), hitTime);
    }

    void Return()
    {
        GuideFlash.Reset(effect);
        OnReturned();
        if (ballTweenPos) ballTweenPos.onFinished.Clear();
        Fly(midPos, endPos, null);
    }

    /// <summary>The ball as it starts to come in.</summary>
    protected virtual void OnComing() { }

    /// <summary>The ball as it is sent back.</summary>
    protected virtual void OnReturned() { }

    void Fly(Vector3 from, Vector3 to, EventDelegate.Callback done)
    {
        if (!ballTweenPos)
        {
            done?.Invoke();
            return;
        }
        ballTweenPos.from = from;
        ballTweenPos.to = to;
        if (done != null) ballTweenPos.SetOnFinished(done);
        ballTweenPos.ResetToBeginningExtension();
        ballTweenPos.PlayForward();
    }

    public override void Next()
    {
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
