namespace Podium.Game;

/// <summary>
/// The circular wind-up: adds up the angle the pointer sweeps around the screen centre while it circles, in
/// either direction, and turns it into a score (degrees per point, capped). A step counts only when it sweeps
/// more than a degree and keeps within 90 degrees of the last counted step's direction, so swiping back and
/// forth adds nothing after the first reversal. The director invokes <see cref="Detecting"/> each frame.
/// </summary>
public sealed class GestureDetecting
{
    /// <summary>The per-frame detection step chosen by Init.</summary>
    public Action Detecting;
    public Action onStarted;
    /// <summary>The fraction of the full score reached after each counted step (not capped).</summary>
    public Action<float> onDetecting;
    Vector2 curTouchPos, preTouchPos;
    Vector2 preDelta, curDelta;
    float delta;
    Vector2 center = new(240f, 400f);
    float maxScore = 60f;
    float scale = 75f;

    public bool IsStarted { get; private set; }
    public float Angle { get; private set; }
    public float Score => MathF.Min(scale > 0f ? Angle / scale : 0f, maxScore);

    /// <summary>Centres the gesture on the screen. The pointer is read through the mouse, which the desktop build and the tests drive.</summary>
    public void Init()
    {
        center = new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        Detecting = MouseDetecting;
        ResetState();
    }

    public void ResetState()
    {
        IsStarted = false;
        Angle = 0f;
        preDelta = Vector2.zero;
    }

    public GestureDetecting SetMaxScore(float value)
    {
        maxScore = value;
        return this;
    }

    public GestureDetecting SetScale(float value)
    {
        scale = value;
        return this;
    }

    void MouseDetecting()
    {
        if (!Input.GetMouseButton(0)) return;
        Vector2 pos = Input.mousePosition;
        if (!IsStarted)
        {
            IsStarted = true;
            preTouchPos = pos;
            preDelta = Vector2.zero;
            onStarted?.Invoke();
            return;
        }
        Step(pos);
    }

    void Step(Vector2 pos)
    {
        curTouchPos = pos;
        curDelta = curTouchPos - preTouchPos;
        delta = Vector2.Angle(preTouchPos - center, curTouchPos - center);
        if (delta <= 1f || Vector2.Dot(preDelta, curDelta) < 0f) return;
        preTouchPos = curTouchPos;
        preDelta = curDelta;
        Angle += delta;
        onDetecting?.Invoke(Angle / maxScore / scale);
    }
}
