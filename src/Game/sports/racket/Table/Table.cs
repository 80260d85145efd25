namespace Podium.Game;

/// <summary>
/// Table tennis: one rally-point game a heat against the rival, five points with a lead of two; the serve changes
/// sides every two points. The heat is ranked by the final rally points.
/// </summary>
public sealed class Table : RallyPointEvent
{
    /// <summary>The director, wired by the scene builder.</summary>
    public TablePlayer director;

    public static new Table Instance => Sporting.Instance as Table;

    protected override IAttemptAthlete Athlete => director;
}
