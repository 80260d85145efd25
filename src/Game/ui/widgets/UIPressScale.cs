namespace Podium.Game;

/// <summary>
/// A control that dips a little and darkens while it is held, on real time, so a press is felt even on a paused
/// game. It leaves the widget's sprite alone, so a control whose sprite the screens repaint keeps its new one.
/// </summary>
public sealed class UIPressScale : Behaviour, IUIEventHandler
{
    public float pressedScale = 0.92f;
    public Color pressedTint = new(0.8f, 0.82f, 0.88f, 1f);
    /// <summary>Seconds of real time to reach either state.</summary>
    public float duration = 0.08f;

    Vector3 normal = Vector3.one;
    Color released = Color.white, painted;
    float factor, target;
    UIWidget widget;

    protected override void Awake()
    {
        normal = transform.localScale;
        widget = GetComponent<UIWidget>();
    }

    protected override void OnDisable()
    {
        if (factor > 0f) Apply(0f);
        factor = target = 0f;
    }

    public void OnPress(bool isPressed)
    {
        if (isPressed && factor == 0f && widget) released = widget.color;
        target = isPressed ? 1f : 0f;
    }

    protected override void Update()
    {
        if (factor == target) return;
        float step = duration > 0f ? Time.unscaledDeltaTime / duration : 1f;
        Apply(factor < target ? MathF.Min(target, factor + step) : MathF.Max(target, factor - step));
    }

    void Apply(float f)
    {
        factor = f;
        transform.localScale = normal * Mathf.Lerp(1f, pressedScale, f);
        if (!widget) return;
        // A colour painted over the press's while it lasted (a button greyed by its own click) is the one to come back to.
        Color now = widget.color;
        if (now.r != painted.r || now.g != painted.g || now.b != painted.b) released = now;
        Color c = Color.Lerp(released, new Color(released.r * pressedTint.r, released.g * pressedTint.g, released.b * pressedTint.b, released.a), f);
        painted = new Color(c.r, c.g, c.b, now.a);
        widget.color = painted;
    }
}
