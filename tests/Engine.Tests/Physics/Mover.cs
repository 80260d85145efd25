namespace Podium.Engine.Tests.Physics;

/// <summary>Moves its object by a velocity in game time, as the game's movers do.</summary>
public sealed class Mover : Behaviour
{
    public Vector3 velocity;

    protected internal override void Update() => transform.position += velocity * Engine.Time.deltaTime;
}
