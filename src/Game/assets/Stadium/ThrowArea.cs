namespace Podium.Game;

/// <summary>
/// What a throw's place in the infield holds: the circle's radius, a stop board at its front (the shot), a cage
/// around its back (the discus and the hammer), and the landing sector's length with a distance line every step.
/// </summary>
public readonly struct ThrowArea
{
    public const float ShotCircleRadius = 1.0675f, DiscusCircleRadius = 1.25f;

    public readonly float circleRadius;
    public readonly bool stopBoard;
    public readonly bool cage;
    public readonly float sectorLength;
    public readonly float lineStep;

    public ThrowArea(float circleRadius, bool stopBoard, bool cage, float sectorLength, float lineStep)
    {
        this.circleRadius = circleRadius;
        this.stopBoard = stopBoard;
        this.cage = cage;
        this.sectorLength = sectorLength;
        this.lineStep = lineStep;
    }

    public static ThrowArea Shotput => new(ShotCircleRadius, true, false, 25f, 1f);

    public static ThrowArea Discus => new(DiscusCircleRadius, false, true, 80f, 5f);

    public static ThrowArea Hammer => new(ShotCircleRadius, false, true, 90f, 5f);
}
