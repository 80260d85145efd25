namespace Podium.Game;

/// <summary>
/// A deadline on the device's local clock, in ticks of 100 ns, bound to a first-use key and a deadline
/// key. Set once, at the first Init on a device, then only read.
/// </summary>
public sealed class LimitedTime
{
    public const long TICKS_UNIT = 10000000;
    public const long DAY_TICKS = 864000000000;

    public readonly string IS_FIRST;
    public readonly string LIMITED_TIME;
    bool isInit, isFirst = true, hasDeadline;
    long limitedTime;
    int timeLeft;

    public LimitedTime() : this("isFirstLTO", "LTO") { }

    public LimitedTime(string firstKey, string deadlineKey)
    {
        IS_FIRST = firstKey;
        LIMITED_TIME = deadlineKey;
    }

    public bool IsInit => isInit;
    public bool IsFirst => isFirst;

    public void Init(int days)
    {
        if (isInit) return;
        isInit = true;
        isFirst = Prefs.GetBool(IS_FIRST, true);
        if (!isFirst)
        {
            limitedTime = Prefs.GetLong(LIMITED_TIME, -1);
            hasDeadline = limitedTime >= 0;
            if (hasDeadline) return;
        }
        SetLimitedTime(days);
    }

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

    static long Now => Clock.Now.Ticks;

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
