namespace Podium.Game;

/// <summary>A pool race driven by the alternating tap buttons, whose panel (the page host) shows the clock's multiple as "X" and the number.</summary>
public abstract class TapSwimEvent<TDirector> : SwimRaceEvent<TDirector> where TDirector : TapSwimDirector<TDirector>, new()
{
    /// <summary>The tap buttons' panel, the page host.</summary>
    public CrazyClickMenu menu;

    /// <summary>The shown clock as a multiple of game time.</summary>
    protected abstract int ClockRatio { get; }

    protected override void SetUpEvent(LevelData row)
    {
        menu.SetRatio(ClockRatio);
        director.OnInit(this);
    }

    protected override void InitPanels() => menu.InitGame();

    protected override void InitRoundPanels() => menu.InitRound();

    protected override void ResetTime() => menu.ResetTime();
}
