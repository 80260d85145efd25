namespace Podium.Game;

/// <summary>
/// Archery: the user against one computer archer in sets of arrows at 30, 40 and 50 m. Every user arrow is answered
/// by a computer arrow; the higher set sum takes 2 set points, a tie 1 each; the first side past 3 wins, and if the
/// regular sets leave it open, single-arrow shoot-off sets at 50 m follow until the set points differ.
/// </summary>
public sealed class Archery : AttemptEvent
{
    const float roundNoticeSeconds = 1f, distanceNoticeSeconds = 0.7f;
    const float cameraSpeed = 0.9f;
    const int winningPoints = 3;

    public ArcheryPlayer director;
    public ArcheryMenu menu;
    public ArcheryLevelSystem levelSystem;
    Action setHolding;

    public static new Archery Instance => Sporting.Instance as Archery;

    protected override IAttemptAthlete Athlete => director;

    protected override bool ResetsRoundScores => true;

    protected override float MasterMark => mainScoringSystem.CurMasterPoint;

    protected override float OtherMark => mainScoringSystem.CurOtherPoint;

    protected override void SetUpEvent(LevelData row)
    {
        base.SetUpEvent(row);
        director.OnInit(this);
        director.onTiming = menu.OnTiming;
        director.onCrossHairShow = menu.OnCrossHairShow;
        setHolding = director.SetHolding;
    }

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        menu.InitGame();
    }

    protected override void PrepareRound() => menu.InitRound();

    /// <summary>The coming arrow: its wind and distance, the set and distance announced on a set's first arrow, the camera to a spot beside the line.</summary>
    public override void NextCount()
    {
        if (director.IsReady) return;
        director.SetWind(levelSystem.GetWind(), levelSystem.GetTarget());
        if (mainRoundSystem.ShotCount == 1)
        {
            Notify("Round " + (mainRoundSystem.RoundCount + 1), roundNoticeSeconds);
            Notify(InGameWinID.ChallengeNotify, ScoreText.Whole(levelSystem.GetTarget()) + "m", distanceNoticeSeconds);
        }
        cameraManager.RotateTo(Quaternion.identity, 1f);
        cameraManager.MoveTo(cameraManager.GetRandomPos(), cameraSpeed, setHolding);
    }

    /// <summary>In a shoot-off the set points only have to differ; otherwise a side must be past 3.</summary>
    public override bool IsGameEnd()
    {
        ScoringSystem s = mainScoringSystem;
        if (mainRoundSystem.State == RoundSystem.RoundState.ShootOff) return s.CurMasterPoint != s.CurOtherPoint;
        return s.CurMasterPoint > winningPoints || s.CurOtherPoint > winningPoints;
    }

    /// <summary>The next set is shot from further back, up to the last distance.</summary>
    protected override void ContinueHeat()
    {
        base.ContinueHeat();
        levelSystem.NextRound();
    }
}
