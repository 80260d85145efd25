namespace Podium.Game;

/// <summary>
/// The football penalties: timed rounds in which the user scores as many penalties against the keeper as the
/// clock allows and the computer scores by its pattern; goal totals over the heat decide it.
/// </summary>
public sealed class Soccer : TimedShootout
{
    /// <summary>The next shot set up is the first of its round.</summary>
    public bool isNewRound = true;
    /// <summary>The director, wired by the scene builder.</summary>
    public SoccerPlayer director;

    public static new Soccer Instance => Sporting.Instance as Soccer;

    protected override int PointsAchievement => (int)AchievementId.PenaltyGoals;

    protected override void ResetDirector() => director.NewGame();

    protected override void WireDirector() => director.sporting = this;

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        director.InitGame(Tournament);
    }

    protected override void OnNewRound() => isNewRound = true;

    /// <summary>The next shot; a round's first waits a second at the spot before its notice.</summary>
    public override void NextCount()
    {
        director.Play();
        if (!isNewRound) return;
        isNewRound = false;
        cameraManager.MoveTo(director.CurCameraPos, director.SetHolding);
    }
}
