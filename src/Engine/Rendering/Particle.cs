namespace Podium.Engine;

/// <summary>One live particle: where it is (in its system's simulation space), how it moves, and how it looks now.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float startLifetime;
    public float remainingLifetime;
    public float startSize;
    public Color startColor;
    /// <summary>Current size and colour, after the over-lifetime settings.</summary>
    public float size;
    public Color color;
}
