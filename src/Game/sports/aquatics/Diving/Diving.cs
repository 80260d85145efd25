namespace Podium.Game;

/// <summary>
/// Springboard and platform diving through one controller: rounds of one dive per side against the computer's drawn
/// score, the best dive deciding the heat, the hold panel as the control panel. A final on the platform offers its
/// record to the platform achievement; the springboard feeds none.
/// </summary>
public sealed class Diving : AttemptEvent
{
    public DivingPlayer athlete;
    public HoldMenu menu;

    public static new Diving Instance => Sporting.Instance as Diving;

    protected override IAttemptAthlete Athlete => athlete;

    protected override int RecordAchievement => athlete.isDiving10m ? (int)AchievementId.PlatformDivingScore : -1;

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        menu.InitGame();
    }
}
