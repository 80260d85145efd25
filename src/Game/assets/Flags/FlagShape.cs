namespace Podium.Game;

/// <summary>
/// One shape of a flag, in fractions of the flag: (0, 0) bottom left at the hoist, (1, 1) top right.
/// Stripes list their bands from the top (or from the hoist when vertical).
/// </summary>
public sealed class FlagShape
{
    public FlagShapeKind kind;
    public Rect area = new(0f, 0f, 1f, 1f);
    public Color color = Color.white;
    public Color[] bands;
    public bool vertical;
    public int starPoints = 5;
    public float innerRatio = 0.382f;
    /// <summary>Degrees counter-clockwise a star is turned.</summary>
    public float rotation;
    public Vector2[] points;
}
