namespace Podium.Game;

/// <summary>
/// The throws' heat: rounds of one throw per side against the computer's drawn distance, shoot-off rounds while
/// the best throws are level, the power panel as the page host. The thrown implement posts both sides' marks, so
/// no result page shows per throw.
/// </summary>
public abstract class ThrowEvent : AttemptEvent
{
    public HammerMenu menu;

    protected abstract IThrower Thrower { get; }

    protected override IAttemptAthlete Athlete => Thrower;

    protected override void SetUpEvent(LevelData row)
    {
        base.SetUpEvent(row);
        Thrower.BindControls(menu);
    }

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        menu.InitGame();
    }
}
