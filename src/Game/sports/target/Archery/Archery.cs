namespace Podium.Game;

/// <summary>
/// Archery: the user against one computer archer in sets of arrows at 30, 40 and 50 m, every user arrow answered by
/// a computer arrow; shoot-off sets are shot at 50 m.
/// </summary>
public sealed class Archery : SetPointEvent
{
    const float roundNoticeSeconds = 1f, distanceNoticeSeconds = 0.7f;
    const float cameraSpeed = 0.9f;

    public ArcheryPlayer director;
    public ArcheryMenu menu;
    public ArcheryLevelSystem levelSystem;
    Action setHolding;

    public static new Archery Instance => Sporting.Instance as Archery;

    protected override IAttemptAthlete Athlete => director;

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

    /// <summary>The next set is shot from further back, up to the last distance.</summary>
    protected override void ContinueHeat()
    {
        base.ContinueHeat();
        levelSystem.NextRound();
    }
}
