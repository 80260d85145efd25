namespace Podium.Engine;

/// <summary>
/// One press or release of a mouse button as the host reported it, with whether the finger (button 0 or 1)
/// is still held after it.
/// </summary>
public readonly struct PointerEdge
{
    public readonly int button;
    public readonly bool pressed;
    public readonly Vector2 position;
    public readonly bool fingerHeld;

    public PointerEdge(int button, bool pressed, Vector2 position, bool fingerHeld)
    {
        this.button = button;
        this.pressed = pressed;
        this.position = position;
        this.fingerHeld = fingerHeld;
    }
}
