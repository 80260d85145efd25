/*
 * Takes Seconds from a Stopwatch started at construction, so wall-clock changes don't affect them.
 */
using System.Diagnostics;

namespace Podium.Engine;

public sealed class SystemClock : IClock
{
    readonly Stopwatch watch = Stopwatch.StartNew();

    public double Seconds => watch.Elapsed.TotalSeconds;
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime Now => DateTime.Now;
}
