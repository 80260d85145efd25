namespace Podium.Game;

/// <summary>The day counter of the seven-day daily mission cycle, on the host's server time.</summary>
public static class ServerLogin
{
    public const long DAY = DayCounter.DAY;
    public const int HOUR = 3600000;
    const string IsFirstOpenKey = "IsFirstOpenServer";

    static DayCounter counter = new("ServerBonusCount", "ServerBonusTime");
    static bool isFirstOpen = true, isInit;

    internal static void Reset()
    {
        counter = new DayCounter("ServerBonusCount", "ServerBonusTime");
        isFirstOpen = true;
        isInit = false;
    }

    public static void Init()
    {
        isInit = true;
        isFirstOpen = Prefs.GetBool(IsFirstOpenKey, true);
        counter.Load();
    }

    static DayCounter Counter
    {
        get
        {
            if (!isInit) Init();
            return counter;
        }
    }

    /// <summary>The mission screen has not dealt its first missions yet.</summary>
    public static bool IsFirstOpen
    {
        get
        {
            if (!isInit) Init();
            return isFirstOpen;
        }
    }

    public static void SetFirstOpen(bool state)
    {
        if (!isInit) Init();
        isFirstOpen = state;
        Prefs.SetBool(IsFirstOpenKey, state);
        Prefs.Save();
    }

    public static void SetCycle(int days)
    {
        if (days <= 0)
        {
            Debug.LogWarning("ServerLogin: a cycle of " + days + " days is ignored");
            return;
        }
        Counter.cycle = days;
    }

    public static int GetBonusAlreadyGet() => Counter.bonusCount;

    public static int GetBonusDayCount(long serverTime) => Counter.GetBonusDayCount(serverTime);

    public static bool SetBonusDay(long serverTime) => Counter.SetBonusDay(serverTime);
}
