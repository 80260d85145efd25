namespace Podium.Engine;

/// <summary>Waits the given seconds of game time: it stretches with the time scale and stops at 0.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    internal readonly float seconds;
    public WaitForSeconds(float seconds) { this.seconds = seconds; }
}
