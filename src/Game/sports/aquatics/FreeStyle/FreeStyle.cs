namespace Podium.Game;

/// <summary>
/// The 100 m freestyle: the pool race driven by the alternating tap buttons on a clock twice game time; the
/// final's user time is offered to its achievement counter.
/// </summary>
public sealed class FreeStyle : SwimRaceEvent<FreeStylePlayer>
{
    const int timeAchievement = (int)AchievementId.Swim100mTime;
    public const int clockRatio = 2;

    /// <summary>The tap buttons' panel, the page host.</summary>
    public CrazyClickMenu menu;

    public static new FreeStyle Instance => Sporting.Instance as FreeStyle;

    protected override void SetUpEvent(LevelData row)
    {
        menu.SetRatio(clockRatio);
        director.OnInit(this);
    }

    protected override void InitPanels() => menu.InitGame();

    protected override void InitRoundPanels() => menu.InitRound();

    protected override void ResetTime() => menu.ResetTime();

    protected override void WriteFinal(float userTime) => UpdateAchieve(timeAchievement, userTime);
}
