namespace Podium.Game;

/// <summary>
/// An attempt event run up on the tap buttons: the control panel with the speed bar is the page host, hidden at the
/// start of a heat, shown for each round's run-up, and hidden again when a heat goes on past a round.
/// </summary>
public abstract class TapJumpEvent : AttemptEvent
{
    /// <summary>The tap buttons' panel with the speed bar, which is also the page host.</summary>
    public CrazyClickMenu menu;

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        menu.InitGame();
    }

    protected override void PrepareRound() => menu.InitRound();

    protected override void ContinueHeat()
    {
        base.ContinueHeat();
        menu.ResetData();
    }
}
