/*
 * Moves a hand around its rest in shrinking steps, then settles it and taps. Play resets the
 * counters and picks the first point; Update glides the hand from prePos to nextPos and chooses a
 * new target whenever a leg ends. Once the hand is back at rest, Update starts the flash and
 * schedules Next, which passes control on through onFinished.
 */
namespace Podium.Game;

/// <summary>
/// Guide step of an aiming drift that settles: the hand drifts between random points around its rest, each
/// drift 20 units smaller than the one before, returns to rest, then taps.
/// </summary>
public sealed class MoveGuide : SportGuide
{
    const float settleTime = 0.5f, tapToNext = 0.6f, drift = 20f;

    public Transform hand;
    public TweenAlpha effect;
    public float duration = 3f;
    public float nextTime = 0.5f;
    readonly float maxHandOffset = 80f;
    float offset;
    Vector3 handOrgPos;
    Vector3 prePos;
    Vector3 nextPos;
    bool isPlaying;
    float countTime;
    float totalTime;
    readonly float maxTime = 1f;
    readonly float speed = 2.5f;
    bool isEnded;

    public bool IsPlaying => isPlaying;
    public Vector3 HandRest => handOrgPos;

    protected override void Awake()
    {
        if (hand) handOrgPos = hand.localPosition;
    }

    public override void Play()
    {
        base.Play();
        if (effect) effect.value = 0f;
        offset = maxHandOffset;
        // Both ends are the same point, so the first leg only holds the hand still.
        prePos = nextPos = NextPoint();
        if (hand) hand.localPosition = prePos;
        countTime = totalTime = 0f;
        isPlaying = true;
        isEnded = false;
    }

    Vector3 NextPoint()
    {
        float v = GameRandom.value * 0.5f + 0.5f;
        float x = GameRandom.value < 0.5f ? v : -v;
        float y = GameRandom.value < 0.5f ? v : -v;
        // One v between 0.5 and 1 serves both axes, so the first point lies 40 to 80 units away on
        // each.
        Vector3 point = handOrgPos + new Vector3(x, y, 0f) * offset;
        offset -= drift;
        return point;
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        countTime += Time.deltaTime * speed;
        if (hand) hand.localPosition = Vector3.Lerp(prePos, nextPos, Mathf.Clamp01(countTime));
        if (countTime <= maxTime) return;
        // This sums scaled time, about 1 per leg of 0.4 s: with duration 3, totals of 1 and 2 pick
        // new points, 3 sends the hand to rest and 4 ends in the tap.
        totalTime += countTime;
        countTime = 0f;
        prePos = nextPos;
        if (duration - totalTime >= settleTime)
        {
            nextPos = NextPoint();
            return;
        }
        if (!isEnded)
        {
            isEnded = true;
            nextPos = handOrgPos;
            return;
        }
        isPlaying = false;
        GuideFlash.Play(effect);
        Invoke(nameof(Next), tapToNext);
    }

    protected override void OnStopped() => isPlaying = false;

    public override void Next()
    {
        isPlaying = false;
        GuideFlash.Reset(effect);
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
