namespace Podium.Game;

/// <summary>The offer window's names for the offer's pop-up rations, which the game session keeps (<see cref="OfferState"/>).</summary>
public static partial class UILTOPop
{
    public const long TICKS_UNIT = OfferState.TICKS_UNIT;
    public const long DAY_TICKS = OfferState.DAY_TICKS;
    public const int maxFailCnt = OfferState.maxFailCnt;
    public const int maxSuccessCnt = OfferState.maxSuccessCnt;
    public const string LIMITED_TIME = OfferState.LIMITED_TIME;
    public const string IS_FIRST = OfferState.IS_FIRST;
    public const string MAIN_POP_CNT = OfferState.MAIN_POP_CNT;
    public const string STORE_POP_CNT = OfferState.STORE_POP_CNT;

    static OfferState O => GameSession.Current.Offer;

    /// <summary>Once per session: starts the first period, or carries on the current one, or starts the next and resets the counts.</summary>
    public static void Init() => O.Init();

    /// <summary>Grants the home hub's pop-up once per period, and counts it.</summary>
    public static bool IsPopOnMain() => O.IsPopOnMain();

    /// <summary>Grants a store's pop-up once per period, and counts it.</summary>
    public static bool IsPopOnStore() => O.IsPopOnStore();

    /// <summary>True on every third lost match.</summary>
    public static bool IsPopOnStageFail() => O.IsPopOnStageFail();

    /// <summary>True on every eighth won match.</summary>
    public static bool IsPopOnStageSuccess() => O.IsPopOnStageSuccess();

    public static int GetTimeLeft() => O.GetTimeLeft();

    public static bool GetLimitedTime() => O.GetLimitedTime();

    public static void SetLimitedTime(int days) => O.SetLimitedTime(days);

    public static void AddLimitedTime(int days) => O.AddLimitedTime(days);

    /// <summary>Moves the period end forward by whole days to the first moment in the future, with one flush.</summary>
    public static void UpdateLimitedTime() => O.UpdateLimitedTime();

    public static void SetFirst(bool state) => O.SetFirst(state);

    public static int GetMainPop() => O.GetMainPop();

    public static int GetStorePop() => O.GetStorePop();

    public static void ResetMainPop() => O.ResetMainPop();

    public static void ResetStorePop() => O.ResetStorePop();

    public static void AddMainPop() => O.AddMainPop();

    public static void AddStorePop() => O.AddStorePop();

    public static void AddStageFail() => O.AddStageFail();

    public static void ResetStageFail() => O.ResetStageFail();

    public static void AddStageSuccess() => O.AddStageSuccess();

    public static void ResetStageSuccess() => O.ResetStageSuccess();
}
