namespace Podium.Game;

/// <summary>
/// The 100 m freestyle: the pool race driven by the alternating tap buttons on a clock twice game time; the
/// final's user time is offered to its achievement counter.
/// </summary>
public sealed class FreeStyle : TapSwimEvent<FreeStylePlayer>
{
    const int timeAchievement = (int)AchievementId.Swim100mTime;
    public const int clockRatio = 2;

    public static new FreeStyle Instance => Sporting.Instance as FreeStyle;

    protected override int ClockRatio => clockRatio;

    protected override void WriteFinal(float userTime) => UpdateAchieve(timeAchievement, userTime);
}
