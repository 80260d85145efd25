namespace Podium.Game;

/// <summary>A sprint rider: steered round the oval, finishing only within 30 m of the distance.</summary>
public sealed class BicycleSprintPlayerMovement : BicyclePlayerMovement
{
    protected override float FinishWindow => 30f;

    public override void UpdatePos() => RideSteered();
}
