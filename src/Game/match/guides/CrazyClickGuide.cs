namespace Podium.Game;

/// <summary>
/// Guide step of the alternating-tap buttons: a hand taps the buttons in order, each flashing for
/// <see cref="intervalTime"/>, twice round, gliding from one button to the next, then hands over.
/// </summary>
public sealed class CrazyClickGuide : SportGuide
{
    /// <summary>The hand reaches the next button this long before that button's flash ends.</summary>
    const float arriveEarly = 0.05f;
    const float handOverDelay = 0.5f;

    public Transform hand;
    /// <summary>One flash per button, in tapping order.</summary>
    public TweenAlpha[] twAlpha = Array.Empty<TweenAlpha>();
    public int roundCount = 2;
    public float intervalTime = 0.5f;
    public float nextTime = 1f;

    WaitForSeconds interval;
    float deltaPos;

    protected override void Awake()
    {
        twAlpha ??= Array.Empty<TweenAlpha>();
        interval = new WaitForSeconds(intervalTime);
        if (twAlpha.Length >= 2 && twAlpha[0] && twAlpha[1])
            deltaPos = twAlpha[1].transform.position.x - twAlpha[0].transform.position.x;
    }

    public override void Play()
    {
        base.Play();
        StopAllCoroutines();
        if (twAlpha.Length == 0) return;
        if (hand && twAlpha[0]) hand.position = twAlpha[0].transform.position;
        ResetTweens();
        StartCoroutine(Tapping());
    }

    IEnumerator Tapping()
    {
        int n = twAlpha.Length;
        for (int i = 0; i < roundCount; i++)
        {
            for (int j = 0; j < n; j++)
            {
                TweenAlpha flash = twAlpha[j];
                if (flash) flash.PlayForward();
                yield return interval;
                if (flash)
                {
                    flash.ResetToBeginningExtension();
                    flash.enabled = false;
                }
                int next = j + 1 < n ? j + 1 : 0;
                if (j == n - 1 && i == 1)
                {
                    Invoke(nameof(Next), handOverDelay);
                    yield break;
                }
                if (n >= 2) StartCoroutine(MoveHand(j, next));
            }
        }
    }

    /// <summary>The hand glides at a speed that covers the first two buttons' spacing in one flash, less a moment.</summary>
    IEnumerator MoveHand(int from, int to)
    {
        if (!hand || !twAlpha[from] || !twAlpha[to]) yield break;
        Vector3 start = twAlpha[from].transform.position, end = twAlpha[to].transform.position;
        float length = (end - start).magnitude;
        float speed = MathF.Abs(deltaPos) / MathF.Max(intervalTime - arriveEarly, 1e-3f);
        float t = 0f;
        while (t < 1f)
        {
            t = length > 1e-5f && speed > 0f ? t + Time.deltaTime * speed / length : 1f;
            hand.position = Vector3.Lerp(start, end, Mathf.Clamp01(t));
            if (t < 1f) yield return null;
        }
    }

    public override void Next()
    {
        ResetTweens();
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }

    void ResetTweens()
    {
        for (int i = 0; i < twAlpha.Length; i++)
        {
            if (!twAlpha[i]) continue;
            twAlpha[i].ResetToBeginningExtension();
            twAlpha[i].enabled = false;
        }
    }
}
