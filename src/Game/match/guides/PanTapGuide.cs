namespace Podium.Game;

/// <summary>
/// Guide step of shots while the view pans: the sight slides across a row of targets and the hand taps once as it
/// passes each target's middle (a flash at the sight each time), then the step hands over.
/// </summary>
public sealed class PanTapGuide : SportGuide
{
    public Transform hand;
    /// <summary>Where the hand taps, in the step's space.</summary>
    public Vector3 tapAt;
    /// <summary>The sight's slide across the targets, over the step's duration.</summary>
    public TweenPosition sweep;
    /// <summary>The tap flash, on the sight.</summary>
    public TweenAlpha effect;
    public int shots = 5;
    public float duration = 2.5f;
    public float nextTime = 1f;

    bool isPlaying;
    float countTime;
    int fired;

    public override void Play()
    {
        base.Play();
        if (hand) hand.localPosition = tapAt;
        if (sweep)
        {
            sweep.duration = duration;
            sweep.ResetToBeginningExtension();
            sweep.PlayForward();
        }
        isPlaying = true;
        countTime = 0f;
        fired = 0;
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        countTime += Time.deltaTime;
        // The targets are spread evenly along the slide: the sight passes the n-th at (n + 0.5) / shots of it.
        if (fired < shots && countTime >= (fired + 0.5f) * duration / shots)
        {
            fired++;
            if (effect)
            {
                effect.ResetToBeginningExtension();
                effect.PlayForward();
            }
        }
        if (countTime >= duration) Next();
    }

    protected override void OnStopped() => isPlaying = false;

    public override void Next()
    {
        isPlaying = false;
        GuideFlash.Reset(effect);
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
