namespace Podium.Game;

/// <summary>The time trial: the user alone against the level's target time; the final's time feeds its achievement.</summary>
public sealed class BicycleTimeTrial : CyclingRace<BicycleTimeTrialPlayer>
{
    public static new BicycleTimeTrial Instance => Sporting.Instance as BicycleTimeTrial;

    protected override int TimeAchievement => (int)AchievementId.TimeTrialTime;
}
