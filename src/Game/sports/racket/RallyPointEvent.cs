namespace Podium.Game;

/// <summary>
/// A racket game played to rally points: five points with a lead of two decide the heat's one game, which is
/// ranked by the final rally points.
/// </summary>
public abstract class RallyPointEvent : RacketEvent
{
    int Master => (int)mainScoringSystem.CurMasterScore;
    int Other => (int)mainScoringSystem.CurOtherScore;

    public override bool IsGameDecided() => RallyRules.IsNextRound(Master, Other);

    public override bool IsMatchPoint() => RallyRules.IsMatchPoint(Master, Other);

    protected override float HeatMark(int side) => MathF.Round(side == 0 ? mainScoringSystem.PreMasterScore : mainScoringSystem.PreOtherScore);
}
