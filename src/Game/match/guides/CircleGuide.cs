/*
 * Play puts the hand at the left and starts the clock, Update turns it until duration has passed,
 * and Next starts the delay of nextTime before onFinished.
 */
namespace Podium.Game;

/// <summary>Guide step of the circular wind-up: the hand circles the centre clockwise from the left, one turn a second, then hands over.</summary>
public sealed class CircleGuide : SportGuide
{
    public Transform hand;
    public float duration = 2f;
    public float nextTime = 1f;
    Transform centerTrans;
    bool isCircle;
    float countTime;
    readonly float speed = MathF.PI * 2f;
    readonly float radius = 40f;

    public bool IsCircling => isCircle;

    protected override void Awake() => centerTrans = GameUtility.FindDeepChild(transform, "Circle");

    public override void Play()
    {
        base.Play();
        isCircle = true;
        countTime = 0f;
        if (!hand) return;
        // Keeps the hand's local values, so the circle below is measured from the centre.
        if (centerTrans) hand.SetParent(centerTrans, false);
        hand.localPosition = new Vector3(-radius, 0f, 0f);
    }

    protected override void Update()
    {
        if (!isCircle) return;
        countTime += Time.deltaTime;
        // The angle falls from pi, which makes the turn clockwise: at 0.25 s it is pi / 2 and the
        // hand is at the top, (0, 40).
        float a = MathF.PI - countTime * speed;
        if (hand) hand.localPosition = new Vector3(radius * MathF.Cos(a), radius * MathF.Sin(a), 0f);
        if (countTime <= duration) return;
        // Cleared first so that Update calls Next once per Play.
        isCircle = false;
        Next();
    }

    public override void Next()
    {
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
