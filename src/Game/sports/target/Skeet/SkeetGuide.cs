/*
 * Plays a tutorial animation as a chain of callbacks. Play starts the hand and the first saucer's
 * tween, that tween's finish calls Flash, and a timer then calls AfterFlash. From there the hand
 * either moves on to the second saucer or Next resets the pictures and reports the end through
 * onFinished. Awake fixes the saucer count and wires the callbacks, so it has to run before Play.
 */
namespace Podium.Game;

/// <summary>
/// The skeet tutorial step: a saucer flies up and the hand follows it and taps it where it flies (a flash); in
/// double skeet a second saucer follows 0.6 s behind, the hand moves on and taps that one too.
/// </summary>
public sealed class SkeetGuide : SportGuide
{
    /// <summary>
    /// The launch gap is longer than the flash, so with tweens of equal length the first AfterFlash
    /// runs 0.2 s before the second saucer overwrites flashing.
    /// </summary>
    const float secondLaunch = 0.6f, flashTime = 0.4f;

    public float nextTime = 0.5f;
    public Transform hand;
    public Vector3 startPos = new(0f, -138f, 0f);
    public Vector3 midPos = new(-79f, 0f, 0f);
    public Vector3 endPos = new(0f, 139f, 0f);
    /// <summary>The shot flash.</summary>
    public TweenAlpha effect;
    /// <summary>The saucer sprites: the first is used in skeet, both in double skeet.</summary>
    public UISprite[] ball = Array.Empty<UISprite>();
    int length = 1;
    TweenPosition handTween;
    TweenPosition[] ballTweens = Array.Empty<TweenPosition>();
    int flashing;

    protected override void Awake()
    {
        length = GlobalData.GetSport() == Sport.DoubleSkeet ? 2 : 1;
        ball ??= Array.Empty<UISprite>();
        // Capped by the sprites present, so an index below length is valid in both arrays: double
        // skeet with one sprite plays as 1.
        length = Math.Min(length, ball.Length);
        if (hand) handTween = hand.GetComponent<TweenPosition>();
        ballTweens = new TweenPosition[length];
        // Runs over all sprites, not just length, so that a spare second one is hidden in single
        // skeet.
        for (int i = 0; i < ball.Length; i++)
        {
            if (!ball[i]) continue;
            if (i < length) ballTweens[i] = ball[i].GetComponent<TweenPosition>();
            ball[i].alpha = 0f;
        }
        if (length > 0 && ballTweens[0]) ballTweens[0].SetOnFinished(FirstDown);
        if (length > 1 && ballTweens[1]) ballTweens[1].SetOnFinished(SecondDown);
    }

    public override void Play()
    {
        base.Play();
        MoveHand(startPos, midPos);
        Launch(0);
        if (length > 1) Invoke(nameof(LaunchSecond), secondLaunch);
    }

    void LaunchSecond() => Launch(1);

    void Launch(int i)
    {
        if (i >= length || !ball[i]) return;
        ball[i].alpha = 1f;
        if (ballTweens[i])
        {
            ballTweens[i].ResetToBeginningExtension();
            ballTweens[i].PlayForward();
        }
    }

    void FirstDown() => Flash(0);

    void SecondDown() => Flash(1);

    void Flash(int i)
    {
        flashing = i;
        // Local positions match on screen only while the flash and the saucer have equivalent
        // parent frames.
        if (effect && ball[i]) effect.transform.localPosition = ball[i].transform.localPosition;
        GuideFlash.Play(effect);
        Invoke(nameof(AfterFlash), flashTime);
    }

    void AfterFlash()
    {
        GuideFlash.Reset(effect);
        if (ball[flashing]) ball[flashing].alpha = 0f;
        // With two saucers, index 0 sends the hand on and index 1 ends the step; with one, index 0
        // ends it.
        if (flashing == 0 && length > 1) MoveHand(midPos, endPos);
        else Next();
    }

    void MoveHand(Vector3 from, Vector3 to)
    {
        if (!handTween) return;
        handTween.from = from;
        handTween.to = to;
        handTween.ResetToBeginningExtension();
        handTween.PlayForward();
    }

    public override void Next()
    {
        GuideFlash.Reset(handTween);
        if (hand) hand.localPosition = startPos;
        for (int i = 0; i < length; i++)
        {
            GuideFlash.Reset(ballTweens[i]);
            if (ball[i]) ball[i].alpha = 0f;
        }
        if (onFinished != null) StartCoroutine(MyAction.InnerDelay(nextTime, onFinished));
    }
}
