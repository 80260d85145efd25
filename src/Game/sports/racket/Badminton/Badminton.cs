namespace Podium.Game;

/// <summary>
/// Badminton: one rally-point game a heat against the rival, five points with a lead of two; the rival serves the
/// first point of each heat and the winner of each rally the next. The heat is ranked by the final rally points.
/// </summary>
public sealed class Badminton : RallyPointEvent
{
    /// <summary>The director, wired by the scene builder.</summary>
    public BadmintonPlayer director;

    public static new Badminton Instance => Sporting.Instance as Badminton;

    protected override IAttemptAthlete Athlete => director;
}
