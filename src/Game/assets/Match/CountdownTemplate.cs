/*
 * Builds the countdown object and its digit with a scale and an alpha tween, both left disabled so
 * that nothing plays until they are enabled. UICountdown is added last, when the digit and its
 * tweens already exist.
 */
namespace Podium.Game;

/// <summary>The 3-2-1 of the race scenes: a countdown service with its digit child "Countdown", which swells in and fades on game time.</summary>
public static class CountdownTemplate
{
    public const float DigitSeconds = 0.8f;

    public static UICountdown Build(GameObject parent)
    {
        GameObject go = UITools.AddChild(parent, "UICountdown");
        UISprite digit = TemplateKit.Sprite(go, "Countdown", MatchSprites.Digits[2], 190, 190, 50, UISprite.Type.Simple);
        digit.transform.localPosition = new Vector3(0f, 80f, 0f);
        TweenScale scale = digit.gameObject.AddComponent<TweenScale>();
        scale.from = new Vector3(1.7f, 1.7f, 1f);
        scale.to = new Vector3(0.9f, 0.9f, 1f);
        scale.duration = DigitSeconds;
        scale.method = UITweener.Method.EaseOut;
        scale.ignoreTimeScale = false;
        scale.enabled = false;
        TweenAlpha alpha = digit.gameObject.AddComponent<TweenAlpha>();
        alpha.from = 1f;
        alpha.to = 0f;
        alpha.duration = DigitSeconds;
        // The curve bends time into progress from opaque to clear: at 0.65 of the 0.8 seconds
        // (0.52 s) progress is 0.05, so alpha is still 0.95, and nearly all the fading falls in
        // the last 0.28 s.
        alpha.animationCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.65f, 0.05f), new Keyframe(1f, 1f));
        alpha.ignoreTimeScale = false;
        alpha.enabled = false;
        return go.AddComponent<UICountdown>();
    }
}
