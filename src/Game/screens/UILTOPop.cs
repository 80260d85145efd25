namespace Podium.Game;

/// <summary>
/// Rations how often the limited-time offer opens by itself: once from the home hub and once from a store
/// per pop-up period of a day on the UTC clock, after every third lost and every eighth won match.
/// </summary>
public static partial class UILTOPop
{
    public const long TICKS_UNIT = LimitedTime.TICKS_UNIT;
    public const long DAY_TICKS = LimitedTime.DAY_TICKS;
    public const int maxFailCnt = 3;
    public const int maxSuccessCnt = 8;
    public const string LIMITED_TIME = "LTOPopTime";
    public const string IS_FIRST = "isFirstLTOPop";
    public const string MAIN_POP_CNT = "SpmnCnt";
    public const string STORE_POP_CNT = "SpsrCnt";

    static OfferState O => GameSession.Current.Offer;

    // UTC, so that a time-zone or daylight-saving change does not move the period.
    static long Now => Clock.UtcNow.Ticks;

    /// <summary>Once per process: starts the first period, or carries on the current one, or starts the next and resets the counts.</summary>
    public static void Init()
    {
        if (O.isPopInit) return;
        O.isPopInit = true;
        O.isFirst = Prefs.GetBool(IS_FIRST, true);
        if (O.isFirst || !GetLimitedTime())
        {
            SetLimitedTime(1);
            SetFirst(false);
        }
        else
        {
            O.mainPopCnt = Prefs.GetInt(MAIN_POP_CNT, 0);
            O.storePopCnt = Prefs.GetInt(STORE_POP_CNT, 0);
            if (GetTimeLeft() > 0) return;
            UpdateLimitedTime();
        }
        ResetMainPop();
        ResetStorePop();
    }

    /// <summary>Grants the home hub's pop-up once per period, and counts it.</summary>
    public static bool IsPopOnMain()
    {
        Init();
        if (O.mainPopCnt != 0) return false;
        AddMainPop();
        return true;
    }

    /// <summary>Grants a store's pop-up once per period, and counts it.</summary>
    public static bool IsPopOnStore()
    {
        Init();
        if (O.storePopCnt != 0) return false;
        AddStorePop();
        return true;
    }

    /// <summary>True on every third lost match.</summary>
    public static bool IsPopOnStageFail()
    {
        if (O.stageFailCnt < maxFailCnt - 1)
        {
            AddStageFail();
            return false;
        }
        ResetStageFail();
        return true;
    }

    /// <summary>True on every eighth won match.</summary>
    public static bool IsPopOnStageSuccess()
    {
        if (O.stageSuccessCnt < maxSuccessCnt - 1)
        {
            AddStageSuccess();
            return false;
        }
        ResetStageSuccess();
        return true;
    }

    public static int GetTimeLeft()
    {
        O.timeLeft = LimitedTime.SecondsBetween(Now, O.limitedTime);
        return O.timeLeft;
    }

    public static bool GetLimitedTime()
    {
        O.limitedTime = Prefs.GetLong(LIMITED_TIME, -1);
        return O.limitedTime >= 0;
    }

    public static void SetLimitedTime(int days)
    {
        O.limitedTime = LimitedTime.AddDays(Now, days);
        Prefs.SetLong(LIMITED_TIME, O.limitedTime);
    }

    public static void AddLimitedTime(int days)
    {
        O.limitedTime = LimitedTime.AddDays(O.limitedTime, days);
        Prefs.SetLong(LIMITED_TIME, O.limitedTime);
        Prefs.Save();
    }

    /// <summary>Moves the period end forward by whole days to the first moment in the future, with one flush.</summary>
    public static void UpdateLimitedTime()
    {
        long now = Now;
        if (O.limitedTime > now) return;
        long days = (now - O.limitedTime) / DAY_TICKS + 1;
        O.limitedTime = LimitedTime.AddDays(O.limitedTime, days);
        Prefs.SetLong(LIMITED_TIME, O.limitedTime);
        Prefs.Save();
    }

    public static void SetFirst(bool state)
    {
        if (O.isFirst == state) return;
        O.isFirst = state;
        Prefs.SetBool(IS_FIRST, state);
        Prefs.Save();
    }

    public static int GetMainPop() => O.mainPopCnt;
    public static int GetStorePop() => O.storePopCnt;

    public static void ResetMainPop() => StoreMainPop(0);
    public static void ResetStorePop() => StoreStorePop(0);
    public static void AddMainPop() => StoreMainPop(O.mainPopCnt + 1);
    public static void AddStorePop() => StoreStorePop(O.storePopCnt + 1);

    static void StoreMainPop(int n)
    {
        O.mainPopCnt = n;
        Prefs.SetInt(MAIN_POP_CNT, n);
    }

    static void StoreStorePop(int n)
    {
        O.storePopCnt = n;
        Prefs.SetInt(STORE_POP_CNT, n);
    }

    public static void AddStageFail() => O.stageFailCnt++;
    public static void ResetStageFail() => O.stageFailCnt = 0;
    public static void AddStageSuccess() => O.stageSuccessCnt++;
    public static void ResetStageSuccess() => O.stageSuccessCnt = 0;
}
