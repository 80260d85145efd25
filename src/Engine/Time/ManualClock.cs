namespace Podium.Engine;

/// <summary>A clock that moves only when told: tests own every second.</summary>
public sealed class ManualClock : IClock
{
    double seconds;
    DateTime utc;

    /// <summary>Offset of the local clock from UTC.</summary>
    public TimeSpan LocalOffset;

    public ManualClock() : this(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc)) { }

    public ManualClock(DateTime startUtc, TimeSpan localOffset = default)
    {
        utc = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);
        LocalOffset = localOffset;
    }

    public double Seconds => seconds;
    public DateTime UtcNow => utc;
    public DateTime Now => DateTime.SpecifyKind(utc + LocalOffset, DateTimeKind.Local);

    public void Advance(double s)
    {
        if (s <= 0) return;
        seconds += s;
        utc = utc.AddTicks((long)(s * TimeSpan.TicksPerSecond));
    }

    /// <summary>Sets the wall clock, forward or back; the monotonic seconds are untouched.</summary>
    public void SetWallClock(DateTime newUtc) => utc = DateTime.SpecifyKind(newUtc, DateTimeKind.Utc);
}
