namespace Podium.Game;

/// <summary>
/// The life of a notice in one tween: it fades in over the first <see cref="fadeIn"/> of the run and out over
/// the last <see cref="fadeOut"/>, pops from <see cref="startScale"/> to <see cref="endScale"/> with a small
/// overshoot over the first <see cref="popTime"/>, and drifts by <see cref="rise"/> over the whole run. It acts
/// on the widget or panel of its own object and on its own transform.
/// </summary>
public class TweenNotice : UITweener
{
    const float overshoot = 1.70158f;

    public float fadeIn = 0.15f;
    public float fadeOut = 0.2f;
    public float popTime = 0.25f;
    public float startScale = 1f;
    public float endScale = 1f;
    public Vector3 rise;
    public Vector3 restPosition;
    UIRect mRect;

    UIRect Target => mRect ? mRect : mRect = GetComponent<UIRect>();

    protected override void Awake() => restPosition = transform.localPosition;

    protected override void OnUpdate(float eased, bool isFinished)
    {
        float alpha = 1f;
        if (fadeIn > 0f && eased < fadeIn) alpha = eased / fadeIn;
        if (fadeOut > 0f && eased > 1f - fadeOut) alpha = MathF.Min(alpha, (1f - eased) / fadeOut);
        UIRect r = Target;
        if (r) r.alpha = Mathf.Clamp01(alpha);
        float pop = popTime > 0f ? Mathf.Clamp01(eased / popTime) : 1f;
        float s = Mathf.LerpUnclamped(startScale, endScale, BackOut(pop));
        transform.localScale = new Vector3(s, s, 1f);
        transform.localPosition = restPosition + rise * eased;
    }

    static float BackOut(float t)
    {
        float u = t - 1f;
        return 1f + (overshoot + 1f) * u * u * u + overshoot * u * u;
    }
}
