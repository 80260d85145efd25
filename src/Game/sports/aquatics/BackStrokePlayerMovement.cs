namespace Podium.Game;

/// <summary>The backstroke swimmer's mover: it swims exactly as the others; the stroke on its back is the body's own clips.</summary>
public sealed class BackStrokePlayerMovement : SwimmingPlayerMovement
{
}
