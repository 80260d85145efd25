namespace Podium.Game;

/// <summary>
/// Table tennis: one rally-point game a heat against the rival, five points with a lead of two; the serve changes
/// sides every two points. The heat is ranked by the final rally points.
/// </summary>
public sealed class Table : RacketEvent
{
    /// <summary>The director, wired by the scene builder.</summary>
    public TablePlayer director;

    public static new Table Instance => Sporting.Instance as Table;

    protected override IAttemptAthlete Athlete => director;

    int Master => (int)mainScoringSystem.CurMasterScore;
    int Other => (int)mainScoringSystem.CurOtherScore;

    public override bool IsGameDecided() => RallyRules.IsNextRound(Master, Other);

    public override bool IsMatchPoint() => RallyRules.IsMatchPoint(Master, Other);

    protected override float HeatMark(int side) => MathF.Round(side == 0 ? mainScoringSystem.PreMasterScore : mainScoringSystem.PreOtherScore);
}
