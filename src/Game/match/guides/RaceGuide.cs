/*
 * Demonstrates a slider pushed up and pulled back, with bar and hand driven by one counter held
 * between 0 and 1. Play starts the motion and schedules Next after duration; Update only bounces
 * the counter, so it is Next that ends the run, restores the bar and passes control on through
 * onFinished.
 */
namespace Podium.Game;

/// <summary>Guide step of the pace slider: the hand pushes the slider up and brings it back, then the bar returns to its rest.</summary>
public sealed class RaceGuide : SportGuide
{
    const float handX = 106f, barFloor = 0.35f, barSpan = 0.65f;

    public Transform hand;
    /// <summary>The slider's bar.</summary>
    public UIProgressBar pg;
    public float duration = 1f;
    public float nextTime = 0.5f;
    readonly float orgVal = 0.35f;
    float directon = 1f;
    bool isPlaying;
    readonly float maxTime = 1f;
    float countTime;
    float speed;
    readonly float startPos = -163f;
    readonly float endPos = -73f;

    public bool IsPlaying => isPlaying;

    /// <summary>
    /// Covering twice maxTime per duration gives one rise and one fall: with duration 1 the speed
    /// is 2, half a second each way.
    /// </summary>
    protected override void Awake() => speed = maxTime / duration * 2f;

    /// <summary>Plays without the model's animation.</summary>
    public override void Play()
    {
        isPlaying = true;
        directon = 1f;
        countTime = 0f;
        if (hand) hand.localPosition = new Vector3(handX, startPos, 0f);
        Invoke(nameof(Next), duration);
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        countTime += Time.deltaTime * speed * directon;
        if (countTime > maxTime)
        {
            countTime = maxTime;
            directon = -1f;
        }
        else if (countTime < 0f)
        {
            countTime = 0f;
            directon = 1f;
        }
        // A counter of 0.5 gives a bar value of 0.675 and a hand height of -118.
        if (pg) pg.value = countTime * barSpan + barFloor;
        if (hand) hand.localPosition = new Vector3(handX, Mathf.Lerp(startPos, endPos, countTime), 0f);
    }

    public override void Next()
    {
        isPlaying = false;
        if (pg) pg.value = orgVal;
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
