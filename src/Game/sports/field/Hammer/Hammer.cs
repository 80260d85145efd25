namespace Podium.Game;

/// <summary>
/// The hammer throw: three rounds of one throw each against the computer's drawn throw, shoot-off rounds while the
/// best throws are level; a final's best throw goes to the records and to the hammer's achievement.
/// </summary>
public sealed class Hammer : ThrowEvent
{
    public HammerPlayer athlete;

    public static new Hammer Instance => Sporting.Instance as Hammer;

    protected override IThrower Thrower => athlete;

    protected override int RecordAchievement => (int)AchievementId.HammerDistance;
}
