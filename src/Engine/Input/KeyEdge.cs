namespace Podium.Engine;

/// <summary>One press or release of a key as the host reported it; a key the system repeats while held gives none.</summary>
public readonly struct KeyEdge
{
    public readonly KeyCode key;
    public readonly bool pressed;

    public KeyEdge(KeyCode key, bool pressed)
    {
        this.key = key;
        this.pressed = pressed;
    }
}
