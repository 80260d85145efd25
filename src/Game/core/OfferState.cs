namespace Podium.Game;

/// <summary>
/// The limited-time offer in the game session: its deadline, and how often it opens by itself: once from the
/// home hub and once from a store per pop-up period of a day on the UTC clock, after every third lost and
/// every eighth won match.
/// </summary>
public sealed class OfferState
{
    public const long TICKS_UNIT = LimitedTime.TICKS_UNIT;
    public const long DAY_TICKS = LimitedTime.DAY_TICKS;
    public const int maxFailCnt = 3;
    public const int maxSuccessCnt = 8;
    public const string LIMITED_TIME = "LTOPopTime";
    public const string IS_FIRST = "isFirstLTOPop";
    public const string MAIN_POP_CNT = "SpmnCnt";
    public const string STORE_POP_CNT = "SpsrCnt";

    LimitedTime lto;
    public bool isHomeInit;
    public bool isFirst = true, isPopInit;
    public long limitedTime = -1;
    public int timeLeft, mainPopCnt, storePopCnt, stageFailCnt, stageSuccessCnt;

    public static OfferState Current => GameSession.Current.Offer;

    /// <summary>
    /// The offer's deadline. Home replaces it at every set-up; before that (an event scene run on its own)
    /// it is a timer that was never initialised and reports no time left.
    /// </summary>
    public LimitedTime LTO
    {
        get => lto ??= new LimitedTime("isFirstLTO", "LTO");
        set => lto = value;
    }

    /// <summary>
    /// Whether the offer may be shown: not finished, and time left before its deadline. One found past its deadline
    /// is finished here, as Home finishes it at its set-up; a deadline never set (an event scene run on its own)
    /// shows nothing.
    /// </summary>
    public bool CanShow()
    {
        if (GameData.GetLTOFin()) return false;
        int left = LTO.GetTimeLeft();
        if (left < 0) GameData.SetLTOFin();
        return left > 0;
    }

    // UTC, so that a time-zone or daylight-saving change does not move the period.
    static long Now => Clock.UtcNow.Ticks;

    /// <summary>Once per session: starts the first period, or carries on the current one, or starts the next and resets the counts.</summary>
    public void Init()
    {
        if (isPopInit) return;
        isPopInit = true;
        isFirst = Prefs.GetBool(IS_FIRST, true);
        if (isFirst || !GetLimitedTime())
        {
            SetLimitedTime(1);
            SetFirst(false);
        }
        else
        {
            mainPopCnt = Prefs.GetInt(MAIN_POP_CNT, 0);
            storePopCnt = Prefs.GetInt(STORE_POP_CNT, 0);
            if (WrongClock.IsAhead(limitedTime, Now, WrongClock.Ticks, LIMITED_TIME + ": the pop-up period end kept", "a new period starts now"))
            {
                SetLimitedTime(1);
                Prefs.Save();
            }
            else if (GetTimeLeft() > 0) return;
            else UpdateLimitedTime();
        }
        ResetMainPop();
        ResetStorePop();
    }

    /// <summary>Grants the home hub's pop-up once per period, and counts it.</summary>
    public bool IsPopOnMain()
    {
        Init();
        if (mainPopCnt != 0) return false;
        AddMainPop();
        return true;
    }

    /// <summary>Grants a store's pop-up once per period, and counts it.</summary>
    public bool IsPopOnStore()
    {
        Init();
        if (storePopCnt != 0) return false;
        AddStorePop();
        return true;
    }

    /// <summary>True on every third lost match.</summary>
    public bool IsPopOnStageFail() => EveryNth(ref stageFailCnt, maxFailCnt);

    /// <summary>True on every eighth won match.</summary>
    public bool IsPopOnStageSuccess() => EveryNth(ref stageSuccessCnt, maxSuccessCnt);

    static bool EveryNth(ref int count, int n)
    {
        if (count < n - 1)
        {
            count++;
            return false;
        }
        count = 0;
        return true;
    }

    public int GetTimeLeft()
    {
        timeLeft = LimitedTime.SecondsBetween(Now, limitedTime);
        return timeLeft;
    }

    public bool GetLimitedTime()
    {
        limitedTime = Prefs.GetLong(LIMITED_TIME, -1);
        return limitedTime >= 0;
    }

    public void SetLimitedTime(int days)
    {
        limitedTime = LimitedTime.AddDays(Now, days);
        Prefs.SetLong(LIMITED_TIME, limitedTime);
    }

    public void AddLimitedTime(int days)
    {
        limitedTime = LimitedTime.AddDays(limitedTime, days);
        Prefs.SetLong(LIMITED_TIME, limitedTime);
        Prefs.Save();
    }

    /// <summary>Moves the period end forward by whole days to the first moment in the future, with one flush.</summary>
    public void UpdateLimitedTime()
    {
        long now = Now;
        if (limitedTime > now) return;
        long days = (now - limitedTime) / DAY_TICKS + 1;
        limitedTime = LimitedTime.AddDays(limitedTime, days);
        Prefs.SetLong(LIMITED_TIME, limitedTime);
        Prefs.Save();
    }

    public void SetFirst(bool state)
    {
        if (isFirst == state) return;
        isFirst = state;
        Prefs.SetBool(IS_FIRST, state);
        Prefs.Save();
    }

    public int GetMainPop() => mainPopCnt;
    public int GetStorePop() => storePopCnt;

    public void ResetMainPop() => StoreMainPop(0);
    public void ResetStorePop() => StoreStorePop(0);
    public void AddMainPop() => StoreMainPop(mainPopCnt + 1);
    public void AddStorePop() => StoreStorePop(storePopCnt + 1);

    void StoreMainPop(int n)
    {
        mainPopCnt = n;
        Prefs.SetInt(MAIN_POP_CNT, n);
    }

    void StoreStorePop(int n)
    {
        storePopCnt = n;
        Prefs.SetInt(STORE_POP_CNT, n);
    }

    public void AddStageFail() => stageFailCnt++;
    public void ResetStageFail() => stageFailCnt = 0;
    public void AddStageSuccess() => stageSuccessCnt++;
    public void ResetStageSuccess() => stageSuccessCnt = 0;
}
