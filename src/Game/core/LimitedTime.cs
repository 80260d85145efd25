namespace Podium.Game;

/// <summary>
/// A deadline on the game's UTC clock, in ticks of 100 ns, bound to a first-use key and a deadline key. Set
/// once, at the first Init on a device, then only read. UTC, so that a time-zone or daylight-saving change does
/// not move it; and measured from the latest time seen (kept under the deadline key + "Seen"), so that setting
/// the clock back does not extend it.
/// </summary>
public sealed class LimitedTime
{
    public const long TICKS_UNIT = 10000000;
    public const long DAY_TICKS = 864000000000;

    public readonly string IS_FIRST;
    public readonly string LIMITED_TIME;
    readonly string latestKey;
    bool isInit, isFirst = true, hasDeadline;
    long limitedTime, latest;
    int timeLeft;

    public LimitedTime() : this("isFirstLTO", "LTO") { }

    public LimitedTime(string firstKey, string deadlineKey)
    {
        IS_FIRST = firstKey;
        LIMITED_TIME = deadlineKey;
        latestKey = deadlineKey + "Seen";
    }

    public bool IsInit => isInit;
    public bool IsFirst => isFirst;

    public void Init(int days)
    {
        if (isInit) return;
        isInit = true;
        long seen = Prefs.GetLong(latestKey, 0);
        if (!WrongClock.IsAhead(seen, Clock.UtcNow.Ticks, WrongClock.Ticks, LIMITED_TIME + ": the latest time seen", "starting again from the clock"))
            latest = Math.Max(latest, seen);
        Prefs.SetLong(latestKey, Now);
        isFirst = Prefs.GetBool(IS_FIRST, true);
        if (!isFirst)
        {
            limitedTime = Prefs.GetLong(LIMITED_TIME, -1);
            hasDeadline = limitedTime >= 0;
            if (hasDeadline && !IsWrongDeadline(days)) return;
        }
        SetLimitedTime(days);
        GameData.Flush();
    }

    // A deadline far beyond its own span was set under a clock far ahead; it runs its span again from now.
    bool IsWrongDeadline(int days) =>
        WrongClock.IsAhead(limitedTime, Now, Math.Max(WrongClock.Ticks, AddDays(0, days)), LIMITED_TIME + ": the deadline kept",
            "it runs " + days + " days from now");

    public void SetLimitedTime(int days)
    {
        limitedTime = AddDays(Now, days);
        hasDeadline = true;
        Prefs.SetLong(LIMITED_TIME, limitedTime);
        if (isFirst) SetFirst(false);
    }

    public void SetFirst(bool state)
    {
        if (isFirst == state) return;
        isFirst = state;
        Prefs.SetBool(IS_FIRST, state);
        Prefs.Save();
    }

    /// <summary>Reloads the stored deadline; true when one is stored.</summary>
    public bool GetLimitedTime()
    {
        limitedTime = Prefs.GetLong(LIMITED_TIME, -1);
        hasDeadline = limitedTime >= 0;
        return hasDeadline;
    }

    /// <summary>Whole seconds to the deadline, negative after it; 0 while no deadline is known.</summary>
    public int GetTimeLeft()
    {
        timeLeft = hasDeadline ? SecondsBetween(Now, limitedTime) : 0;
        return timeLeft;
    }

    public void AddLimitedTime(int days)
    {
        limitedTime = AddDays(limitedTime, days);
        Prefs.SetLong(LIMITED_TIME, limitedTime);
        Prefs.Save();
    }

    // Never earlier than a time already seen.
    long Now
    {
        get
        {
            long now = Clock.UtcNow.Ticks;
            if (now > latest) latest = now;
            return latest;
        }
    }

    /// <summary>The ticks moved by whole days, saturating instead of wrapping round.</summary>
    internal static long AddDays(long ticks, long days)
    {
        Int128 sum = (Int128)ticks + (Int128)days * DAY_TICKS;
        return (long)Int128.Clamp(sum, long.MinValue, long.MaxValue);
    }

    /// <summary>(to - from) in whole seconds, truncated toward zero and clamped to 32 bits.</summary>
    internal static int SecondsBetween(long from, long to)
    {
        Int128 seconds = ((Int128)to - from) / TICKS_UNIT;
        return (int)Int128.Clamp(seconds, int.MinValue, int.MaxValue);
    }
}
