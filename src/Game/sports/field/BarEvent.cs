namespace Podium.Game;

/// <summary>The bar jumps: the challenge heat in metres, with the run-up tapped on the control panel.</summary>
public abstract class BarEvent : ChallengeEvent
{
    public const string Unit = "m";

    /// <summary>The tap buttons' panel with the speed bar, which is also the page host.</summary>
    public CrazyClickMenu menu;

    protected override string ChallengeUnit => Unit;

    protected override void SetUpEventStage()
    {
        base.SetUpEventStage();
        menu.InitGame();
    }

    protected override void PrepareRound() => menu.InitRound();
}
