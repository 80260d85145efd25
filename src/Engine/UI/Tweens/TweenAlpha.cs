/*
 * Eases alpha through the base's Sample, which calls OnUpdate to write the blend to a UIRect found
 * on first use and kept.
 */
namespace Podium.Engine;

/// <summary>Fades the widget or panel on the object between two alphas.</summary>
public class TweenAlpha : UITweener
{
    public float from = 1f, to = 1f;

    UIRect mRect;

    UIRect Target => mRect ? mRect : mRect = GetComponent<UIRect>();

    public float value
    {
        get => Target ? Target.alpha : 1f;
        set
        {
            UIRect r = Target;
            if (r) r.alpha = value;
        }
    }

    protected override void OnUpdate(float eased, bool isFinished) => value = Mathf.LerpUnclamped(from, to, eased);

    public static TweenAlpha Begin(GameObject go, float duration, float alpha)
    {
        TweenAlpha tw = Begin<TweenAlpha>(go, duration);
        // Starting from the alpha now shown lets a fade begun midway through another continue
        // without a jump.
        tw.from = tw.value;
        tw.to = alpha;
        tw.FinishIfInstant();
        return tw;
    }
}
