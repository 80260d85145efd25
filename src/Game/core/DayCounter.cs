namespace Podium.Game;

/// <summary>
/// A reward claimable once per server day (seconds / 86400): the day index advances by one with each
/// claim, in a cycle. Shared by the daily bonus and the daily missions, each with its own keys.
/// </summary>
internal sealed class DayCounter
{
    public const long DAY = 86400;

    readonly string countKey, timeKey;
    public int bonusCount;
    public long bonusTime;
    public int cycle = 7;

    public DayCounter(string countKey, string timeKey)
    {
        this.countKey = countKey;
        this.timeKey = timeKey;
    }

    public void Load()
    {
        bonusCount = Prefs.GetInt(countKey, 0);
        bonusTime = Prefs.GetLong(timeKey, 0);
    }

    /// <summary>The claimable day index, or -1 without server time or when today is already claimed.</summary>
    public int GetBonusDayCount(long serverTime)
    {
        if (serverTime < 0) return -1;
        ForgetWrongClock(serverTime);
        if (bonusTime == 0) return 0;
        if (bonusTime / DAY >= serverTime / DAY) return -1;
        long next = ((long)bonusCount + 1) % cycle;
        return (int)(next < 0 ? next + cycle : next);
    }

    /// <summary>Records a claim at the server time; ignored without server time or on an already claimed day.</summary>
    public bool SetBonusDay(long serverTime)
    {
        if (serverTime >= 0) ForgetWrongClock(serverTime);
        // Never claimed: the first claim is always allowed, as the day index says, even on server day 0.
        if (serverTime < 0 || (bonusTime != 0 && bonusTime / DAY >= serverTime / DAY)) return false;
        bonusCount = bonusTime == 0 ? 0 : bonusCount == int.MaxValue ? 0 : bonusCount + 1;
        bonusTime = serverTime;
        Prefs.SetLong(timeKey, bonusTime);
        Prefs.SetInt(countKey, bonusCount);
        GameData.Flush();
        return true;
    }

    /// <summary>
    /// A claim stored under a clock far ahead would lock the reward until that date. It is moved to the server time,
    /// so today counts as claimed (it may have been claimed before the clock went wrong) and the next day pays.
    /// </summary>
    void ForgetWrongClock(long serverTime)
    {
        if (!WrongClock.IsAhead(bonusTime, serverTime, WrongClock.Seconds, timeKey + ": the last claim kept", "today counts as claimed")) return;
        bonusTime = serverTime;
        Prefs.SetLong(timeKey, bonusTime);
        GameData.Flush();
    }
}
