namespace Podium.Engine;

/// <summary>A soft shadow under a shape: its colour, its offset and blur in pixels (y up).</summary>
[Serializable]
public sealed class SpriteShadow
{
    public Color color = new(0f, 0f, 0f, 0.35f);
    public Vector2 offset = new(0f, -3f);
    public float blur = 6f;

    public SpriteShadow() { }

    public SpriteShadow(Color color, Vector2 offset, float blur)
    {
        this.color = color;
        this.offset = offset;
        this.blur = blur;
    }
}
