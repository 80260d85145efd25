namespace Podium.Game;

/// <summary>
/// The hammer throw: three rounds of one throw each against the computer's drawn throw, shoot-off rounds while the
/// best throws are level; a final's best throw goes to the records and to the hammer's achievement.
/// </summary>
public sealed class Hammer : AttemptEvent
{
    public HammerPlayer athlete;
    /// <summary>The power bar with its needle, which is also the page host.</summary>
    public HammerMenu menu;
    bool isBound;

    public static new Hammer Instance => Sporting.Instance as Hammer;

    protected override IAttemptAthlete Athlete => athlete;

    protected override int RecordAchievement => (int)AchievementId.HammerDistance;

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        menu.InitGame();
    }

    /// <summary>The circling feeds the power bar, the swipe's end starts the arrow, and the arrow arms or spoils the release.</summary>
    protected override void PrepareRound()
    {
        if (isBound) return;
        isBound = true;
        athlete.Gesture.onDetecting = menu.OnPowering;
        athlete.onTimeOut = menu.OnTimeOut;
        athlete.emitter.onFinished = athlete.Success;
        athlete.emitter.onTimeOut = athlete.Fail;
    }
}
