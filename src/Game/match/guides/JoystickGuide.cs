namespace Podium.Game;

/// <summary>
/// Guide step of a sight steered like a joystick: the hand comes down, slides a little toward the gold and holds
/// there; the sight drifts the way the hand moved from where it came down, faster the further it is, until it is on
/// the gold; then the hand lets go (the flash) and the step hands over.
/// </summary>
public sealed class JoystickGuide : SportGuide
{
    const float pressTime = 0.4f, slideTime = 0.3f, releaseTime = 0.6f;
    /// <summary>How far the hand slides from where it came down.</summary>
    const float reach = 36f;
    /// <summary>Sight speed per unit of the hand's offset, per second.</summary>
    const float gain = 2.2f;

    enum Phase { Idle, Pressing, Sliding, Steering, Released }

    public Transform hand;
    public Transform sight;
    /// <summary>Where the sight starts, and the gold it is steered onto, in the step's space.</summary>
    public Vector3 sightStart = new(-70f, 50f, 0f);
    public Vector3 aim = Vector3.zero;
    /// <summary>The release flash.</summary>
    public TweenAlpha effect;
    public float nextTime = 0.5f;

    Vector3 handRest;
    Vector3 offset;
    Phase phase;
    float countTime;

    protected override void Awake()
    {
        if (hand) handRest = hand.localPosition;
    }

    public override void Play()
    {
        base.Play();
        if (sight) sight.localPosition = sightStart;
        if (hand) hand.localPosition = handRest;
        Vector3 toAim = aim - sightStart;
        offset = toAim.sqrMagnitude > 1e-6f ? toAim.normalized * reach : Vector3.zero;
        phase = Phase.Pressing;
        countTime = 0f;
    }

    protected override void Update()
    {
        if (phase == Phase.Idle) return;
        countTime += Time.deltaTime;
        switch (phase)
        {
            case Phase.Pressing:
                if (countTime >= pressTime) Enter(Phase.Sliding);
                break;
            case Phase.Sliding:
                if (hand) hand.localPosition = Vector3.Lerp(handRest, handRest + offset, Mathf.Clamp01(countTime / slideTime));
                if (countTime >= slideTime) Enter(Phase.Steering);
                break;
            case Phase.Steering:
                if (!sight || Steer()) Release();
                break;
            case Phase.Released:
                if (countTime >= releaseTime) Next();
                break;
        }
    }

    /// <summary>One frame of the drift; true once the sight is on the gold.</summary>
    bool Steer()
    {
        sight.localPosition = Vector3.MoveTowards(sight.localPosition, aim, offset.magnitude * gain * Time.deltaTime);
        return (sight.localPosition - aim).sqrMagnitude < 1f;
    }

    void Release()
    {
        if (hand) hand.localPosition = handRest;
        if (effect) effect.transform.localPosition = aim;
        GuideFlash.Play(effect);
        Enter(Phase.Released);
    }

    void Enter(Phase next)
    {
        phase = next;
        countTime = 0f;
    }

    protected override void OnStopped() => phase = Phase.Idle;

    public override void Next()
    {
        phase = Phase.Idle;
        GuideFlash.Reset(effect);
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
