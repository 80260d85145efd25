namespace Podium.Game;

/// <summary>
/// The circular wind-up: follows the signed angle the pointer sweeps around the screen centre, in the direction
/// of its first clear turn, and scores the furthest it got (degrees per point, capped). Every sample counts its
/// whole turn from the last one, so the same motion sweeps the same angle however often it is sampled; a turn
/// back counts against it and swiping back and forth adds nothing after the first reversal. Steps close to the
/// centre, where a jitter sweeps a wide angle, are left out. The director invokes <see cref="Detecting"/> each frame.
/// </summary>
public sealed class GestureDetecting
{
    /// <summary>Pixels from the centre inside which a step turns nothing.</summary>
    public const float MinRadius = 40f;
    /// <summary>Degrees of a first turn that settle the gesture's direction.</summary>
    const float directionTurn = 1f;

    /// <summary>The per-frame detection step chosen by Init.</summary>
    public Action Detecting;
    public Action onStarted;
    /// <summary>The fraction of the full score reached after each counted step (not capped).</summary>
    public Action<float> onDetecting;
    Vector2 preTouchPos;
    /// <summary>The net turn since the touch, signed; the direction, once the first turn settled it.</summary>
    float turned, direction;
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
        Angle = turned = direction = 0f;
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
            onStarted?.Invoke();
            return;
        }
        Step(pos);
    }

    void Step(Vector2 pos)
    {
        Vector2 from = preTouchPos - center, to = pos - center;
        preTouchPos = pos;
        if (from.sqrMagnitude < MinRadius * MinRadius || to.sqrMagnitude < MinRadius * MinRadius) return;
        turned += MathF.Atan2(from.x * to.y - from.y * to.x, from.x * to.x + from.y * to.y) * Mathf.Rad2Deg;
        if (direction == 0f)
        {
            if (MathF.Abs(turned) < directionTurn) return;
            direction = MathF.Sign(turned);
        }
        float progress = direction * turned;
        if (progress <= Angle) return;
        Angle = progress;
        onDetecting?.Invoke(Angle / maxScore / scale);
    }
}
