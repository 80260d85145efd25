namespace Podium.Game;

/// <summary>The lone time-trial rider: always on lane 0's line, finishing within 50 m of the distance.</summary>
public sealed class BicycleTimeTrialPlayerMovement : BicyclePlayerMovement
{
    protected override float FinishWindow => 50f;

    public override void UpdatePos() => RideFirstLane();
}
