/*
 * Drives the transform's local scale from the base's eased progress; Begin reuses the object's
 * existing TweenScale, so a new call redirects the running one.
 */
namespace Podium.Engine;

/// <summary>Scales the object between two local scales.</summary>
public class TweenScale : UITweener
{
    public Vector3 from = Vector3.one, to = Vector3.one;

    public Vector3 value
    {
        get => transform.localScale;
        set => transform.localScale = value;
    }

    protected override void OnUpdate(float eased, bool isFinished) => value = Vector3.LerpUnclamped(from, to, eased);

    public static TweenScale Begin(GameObject go, float duration, Vector3 scale)
    {
        TweenScale tw = Begin<TweenScale>(go, duration);
        tw.from = tw.value;
        tw.to = scale;
        // A duration of 0 or less shows the end scale here without running onFinished.
        tw.FinishIfInstant();
        return tw;
    }
}
