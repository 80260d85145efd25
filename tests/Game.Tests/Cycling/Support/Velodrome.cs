namespace Podium.Game.Tests.Cycling.Support;

/// <summary>The scripted riders of the three velodrome events in sport mode, tapping at the rate (none at 0).</summary>
public static class Velodrome
{
    public static CyclingMatch<BicyclePursuit, BicyclePursuitPlayer> Pursuit(float taps = 0f) =>
        new(Sport.BicyclePursuit, VelodromeScene.PursuitName) { tapsPerSecond = taps };

    public static CyclingMatch<BicycleSprint, BicycleSprintPlayer> Sprint(float taps = 0f) =>
        new(Sport.BicycleSprint, VelodromeScene.SprintName) { tapsPerSecond = taps };

    public static CyclingMatch<BicycleTimeTrial, BicycleTimeTrialPlayer> TimeTrial(float taps = 0f) =>
        new(Sport.BicycleTimeTrial, VelodromeScene.TimeTrialName) { tapsPerSecond = taps };
}
