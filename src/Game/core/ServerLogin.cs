/*
 * Keeps a DayCounter and a first-open flag in the current GameSession and loads both from the
 * store on first use. The Counter and IsFirstOpen getters and SetFirstOpen each check isInit and
 * call Init if needed, so callers need no set-up call. The bonus methods pass the caller's server
 * time straight to the counter.
 */
namespace Podium.Game;

/// <summary>The day counter of the seven-day daily mission cycle, on the host's server time.</summary>
public static class ServerLogin
{
    public const long DAY = DayCounter.DAY;
    public const int HOUR = 3600000;
    const string IsFirstOpenKey = "IsFirstOpenServer";

    sealed class State
    {
        public readonly DayCounter counter = new("ServerBonusCount", "ServerBonusTime");
        public bool isFirstOpen = true, isInit;
    }

    static State S => GameSession.Current.Part<State>();

    public static void Init()
    {
        // A repeated call reads the store again and replaces the flag in memory.
        S.isInit = true;
        S.isFirstOpen = Prefs.GetBool(IsFirstOpenKey, true);
        S.counter.Load();
    }

    static DayCounter Counter
    {
        get
        {
            if (!S.isInit) Init();
            return S.counter;
        }
    }

    /// <summary>The mission screen has not dealt its first missions yet.</summary>
    public static bool IsFirstOpen
    {
        get
        {
            if (!S.isInit) Init();
            return S.isFirstOpen;
        }
    }

    public static void SetFirstOpen(bool state)
    {
        if (!S.isInit) Init();
        S.isFirstOpen = state;
        Prefs.SetBool(IsFirstOpenKey, state);
        Prefs.Save();
    }

    public static void SetCycle(int days)
    {
        // Zero or negative leaves the current cycle unchanged.
        if (days <= 0)
        {
            Debug.LogWarning("ServerLogin: a cycle of " + days + " days is ignored");
            return;
        }
        // Going through Counter makes the load come before this assignment, never after it.
        Counter.cycle = days;
    }

    public static int GetBonusAlreadyGet() => Counter.bonusCount;

    public static int GetBonusDayCount(long serverTime) => Counter.GetBonusDayCount(serverTime);

    public static bool SetBonusDay(long serverTime) => Counter.SetBonusDay(serverTime);
}
