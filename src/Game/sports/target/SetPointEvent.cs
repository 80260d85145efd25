namespace Podium.Game;

/// <summary>
/// The target events played in sets on set points: every set's score bar starts from zero, the higher set sum takes
/// 2 set points and a tie 1 each, the first side past 3 wins, and past the regular sets single shoot-off sets follow
/// until the set points differ. The heat is ranked by set points; the record is the best set.
/// </summary>
public abstract class SetPointEvent : AttemptEvent
{
    const int winningPoints = 3;

    protected override bool ResetsRoundScores => true;

    protected override float RoundResultDelay => LongRoundResultSeconds;

    protected override float HeatMark(int side) => side == 0 ? mainScoringSystem.CurMasterPoint : mainScoringSystem.CurOtherPoint;

    protected override float RecordMark => mainScoringSystem.MasterRecord;

    /// <summary>In a shoot-off the set points only have to differ; otherwise a side must be past 3.</summary>
    public override bool IsGameEnd()
    {
        ScoringSystem s = mainScoringSystem;
        if (mainRoundSystem.State == RoundSystem.RoundState.ShootOff) return s.CurMasterPoint != s.CurOtherPoint;
        return s.CurMasterPoint > winningPoints || s.CurOtherPoint > winningPoints;
    }
}
