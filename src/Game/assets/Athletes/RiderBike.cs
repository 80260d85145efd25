namespace Podium.Game;

/// <summary>The moving parts of a rider's bicycle: the bike as a whole (it leans), its two wheels and the cranks.</summary>
public sealed class RiderBike : Component
{
    public Transform bike, frontWheel, rearWheel, crank;
}
