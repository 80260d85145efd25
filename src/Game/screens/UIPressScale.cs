namespace Podium.Game;

/// <summary>A control that dips a little while it is held, on real time, so a press is felt even on a paused game.</summary>
public sealed class UIPressScale : Behaviour, IUIEventHandler
{
    public float pressedScale = 0.92f;
    /// <summary>Seconds of real time to reach either scale.</summary>
    public float duration = 0.08f;

    Vector3 normal = Vector3.one;
    float factor, target;

    protected override void Awake() => normal = transform.localScale;

    protected override void OnDisable()
    {
        factor = target = 0f;
        transform.localScale = normal;
    }

    public void OnPress(bool isPressed) => target = isPressed ? 1f : 0f;

    protected override void Update()
    {
        if (factor == target) return;
        float step = duration > 0f ? Time.unscaledDeltaTime / duration : 1f;
        factor = factor < target ? MathF.Min(target, factor + step) : MathF.Max(target, factor - step);
        transform.localScale = normal * Mathf.Lerp(1f, pressedScale, factor);
    }
}
