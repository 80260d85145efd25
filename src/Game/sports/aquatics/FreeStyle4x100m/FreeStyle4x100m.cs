namespace Podium.Game;

/// <summary>The 4x100 m freestyle relay: the pool race of four legs a team, driven by the alternating tap buttons on a clock four times game time.</summary>
public sealed class FreeStyle4x100m : SwimRaceEvent<Swimming4x100mPlayer>
{
    public const int clockRatio = 4;

    /// <summary>The tap buttons' panel, the page host.</summary>
    public CrazyClickMenu menu;

    public static new FreeStyle4x100m Instance => Sporting.Instance as FreeStyle4x100m;

    protected override void SetUpEvent(LevelData row)
    {
        menu.SetRatio(clockRatio);
        director.OnInit(this);
    }

    protected override void InitPanels() => menu.InitGame();

    protected override void InitRoundPanels() => menu.InitRound();

    protected override void ResetTime() => menu.ResetTime();
}
