namespace Podium.Game;

/// <summary>
/// Tennis: one game a heat against the rival, who serves every point; counted 15, 30, 40 with deuce and advantage.
/// The winner of the game takes its two set points, and the heat is ranked by them.
/// </summary>
public sealed class Tennis : RacketEvent
{
    /// <summary>The director, wired by the scene builder.</summary>
    public TennisPlayer director;
    public TennisScoringSystem scoring;

    public static new Tennis Instance => Sporting.Instance as Tennis;

    protected override IAttemptAthlete Athlete => director;

    public override bool IsGameDecided() => scoring.IsNextRound;

    public override bool IsMatchPoint() => scoring.IsMatchPoint();

    protected override float HeatMark(int side) => side == 0 ? scoring.CurMasterPoint : scoring.CurOtherPoint;

    protected override void BindScoreBar(UIPanelTop bar)
    {
        base.BindScoreBar(bar);
        scoring.bar = bar;
    }
}
