namespace Podium.Engine;

/// <summary>The one source of time: monotonic seconds for the frame loop, and the wall clock.</summary>
public interface IClock
{
    /// <summary>Seconds since the clock started; never goes back.</summary>
    double Seconds { get; }
    DateTime UtcNow { get; }
    DateTime Now { get; }
}
