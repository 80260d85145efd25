namespace Podium.Game;

/// <summary>The track sprint: two riders over a lap, the lower time in real seconds winning.</summary>
public sealed class BicycleSprint : CyclingRace<BicycleSprintPlayer>
{
    public static new BicycleSprint Instance => Sporting.Instance as BicycleSprint;

    protected override Quaternion GuideTurn => VelodromeLayout.SprintGuideTurn;
}
