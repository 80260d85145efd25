namespace Podium.Engine;

/// <summary>Waits the given seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    internal readonly float seconds;
    public WaitForSecondsRealtime(float seconds) { this.seconds = seconds; }
}
