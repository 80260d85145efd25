using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The bridge to the host application: purchases, adverts, analytics, notifications, pages and server time.
/// Without a host every call does nothing and every query answers a neutral value. The host's one message,
/// a completed purchase, arrives as OnPurchaseSuccess on the object named "Platform".
/// </summary>
public sealed class Platform : Singleton<Platform>
{
    public const long DAY = DayCounter.DAY;
    public const string BONUS_COUNT = "DailyBonusCount";
    public const string BONUS_TIME = "DailyBonusTime";

    public static readonly string[] coinSku = { "coin_199", "coin_499", "coin_999", "coin_1999", "coin_4999", "coin_9999", "sale_499" };
    public static readonly int[] coinNum = { 5000, 13000, 30000, 65000, 170000, 350000 };
    const int offerPack = 6;
    const int offerCoins = 10000;

    static readonly Func<IHostActivity> connectLocal = static () => new LocalHostActivity();

    sealed class State
    {
        public Func<IHostActivity> hostConnector = connectLocal;
        public IHostActivity currentActivity;
        public bool isInit, isConnected, isBonusLoaded;
        public Platform bridge;
        public readonly DayCounter bonus = new(BONUS_COUNT, BONUS_TIME);
    }

    static State S => GameSession.Current.Part<State>();

    /// <summary>Makes the host activity when the bridge connects; the desktop's by default, tests put a scripted one.</summary>
    public static Func<IHostActivity> HostConnector { get => S.hostConnector; set => S.hostConnector = value; }

    /// <summary>The balance changed: the saved progress's one coin event, under the bridge's name.</summary>
    public static event Action<int> onCoinsUpdated
    {
        add => GameData.CoinsChanged += value;
        remove => GameData.CoinsChanged -= value;
    }

    /// <summary>Run after the offer's purchase is applied; the offer window and page set it.</summary>
    public Action onPurchaseLTO;

    /// <summary>The host activity, connected once per process on first need; none without a host.</summary>
    public static IHostActivity Activity
    {
        get
        {
            if (!S.isConnected) Connect();
            return S.currentActivity;
        }
    }

    static void Connect()
    {
        S.isConnected = true;
        S.currentActivity = HostConnector?.Invoke();
        Debug.LogVerbose("init>>><><>  " + "False");
    }

    /// <summary>The live bridge object, when one was made.</summary>
    public static Platform Bridge => S.bridge ? S.bridge : null;

    protected override void Awake()
    {
        if (S.isInit) return;
        S.isInit = true;
        S.bridge = this;
        // The host addresses its message by this name, whoever made the bridge.
        gameObject.name = "Platform";
        DontDestroyOnLoad(gameObject);
        if (!S.isConnected) Connect();
        CreateBilling();
        InitBonus();
    }

    protected override void Start()
    {
        if (S.bridge != this) return;
        ReportVersion();
        ReportCpu();
    }

    static void ReportVersion()
    {
        string host = GetVersionName();
        string saved = GameData.GetVersion();
        if (string.IsNullOrEmpty(saved))
        {
            GameData.SetVersion(host);
            AnalyticsSend("Version", host, "Install");
        }
        else if (saved != host)
        {
            GameData.SetVersion(host);
            AnalyticsSend("Version", host, "Update");
        }
    }

    static void ReportCpu()
    {
        if (GameData.IsArchCollected) return;
        string cpu = GetCpuType() ?? "";
        int api = GetApiLevel();
        if (cpu.Contains("armv7", StringComparison.Ordinal))
        {
            AnalyticsSend("CPUT_TYPE", "ARM", "v7");
            if (cpu.Contains("neon", StringComparison.Ordinal)) AnalyticsSend("CPU_TYPE", "ARMv7", "NEON");
            else
            {
                AnalyticsSend("CPU_TYPE", "ARMv7", "non-NEON");
                AnalyticsSend("ARMv7_non-NEON_API_LEVEL", "GE9", api > 8 ? "Y" : "N");
            }
        }
        else if (cpu.Contains("armv6", StringComparison.Ordinal)) AnalyticsSend("CPUT_TYPE", "ARM", "v6");
        GameData.SetArchitectureInfo();
    }

    // Unflushed progress reaches disk when the program is sent away or ends.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && S.bridge == this) Prefs.Save();
    }

    protected override void OnApplicationQuit()
    {
        if (S.bridge == this) Prefs.Save();
    }

    /// <summary>The host's report of a completed purchase; an unknown or empty id changes nothing.</summary>
    public void OnPurchaseSuccess(string productId)
    {
        if (string.IsNullOrEmpty(productId)) return;
        int index = Array.IndexOf(coinSku, productId);
        if (index < 0)
        {
            Debug.LogWarning("Purchase of unknown product '" + productId + "' ignored");
            return;
        }
        UpdateBilling(index);
    }

    /// <summary>Applies a bought pack: coins for packs 0..5; the offer (6) once per buyer: coins, every sport unlocked.</summary>
    public void UpdateBilling(int index)
    {
        if (index >= 0 && index < coinNum.Length)
        {
            GameData.AddCoin(coinNum[index]);
            AudioManager.Instance.PlaySound(AudioManager.GetCoin);
            AnalyticsSend(GameData.analyticsCharge, GameData.analyticsChargeCash, coinSku[index]);
            return;
        }
        if (index != offerPack) return;
        HideFeatureView();
        // An offer whose deadline passed while its purchase was under way is still owed to the buyer.
        if (GameData.IsLTOBought) return;
        // Bought, paid and unlocked in one flush: a kill can neither keep the purchase without the bundle nor pay it twice.
        GameData.InOneFlush(GrantOffer);
        AudioManager.Instance.PlaySound(AudioManager.GetCoin);
        AnalyticsSend(GameData.analyticsLTO, GameData.analyticsLTOSuccess, coinSku[offerPack]);
        AnalyticsSend(GameData.analyticsLTO, GameData.analyticsLTOLevel, GameData.GetStage().ToString(CultureInfo.InvariantCulture));
        RunPurchaseLTO();
    }

    static void GrantOffer()
    {
        GameData.SetLTOBought();
        GameData.AddCoin(offerCoins);
        SportUnlocks.UnlockAll();
    }

    // The action outlives its window when a purchase is confirmed after a scene change: a destroyed owner is not called.
    void RunPurchaseLTO()
    {
        Action action = onPurchaseLTO;
        if (action is null) return;
        if (action.Target is EngineObject owner && !owner)
        {
            onPurchaseLTO = null;
            return;
        }
        action();
    }

    /// <summary>Drops the offer's purchase action when it is the given one (its window or page is going away).</summary>
    public static void ClearPurchaseLTO(Action action)
    {
        Platform owner = Bridge;
        if (owner && owner.onPurchaseLTO == action) owner.onPurchaseLTO = null;
    }

    /// <summary>Refreshes every coin label with the balance.</summary>
    public static void UpdateUI() => GameData.RaiseCoinsChanged();

    public static void CreateBilling() => Activity?.internalCreateBilling();

    /// <summary>Asks the host to buy pack 0..6; the bridge object is made first so that the host's answer has a receiver.</summary>
    public static void Billing(int index)
    {
        if (index < 0 || index >= coinSku.Length)
        {
            Debug.LogWarning("Billing: pack " + index + " does not exist");
            return;
        }
        IHostActivity host = Activity;
        if (host is null) return;
        if (!Bridge) _ = Instance;
        host.internalBilling(index);
    }

    public static void ShowFeatureView() => Activity?.internalShowFeatureView();
    public static void HideFeatureView() => Activity?.internalHideFeatureView();
    public static void ShowFullScreenSmall() => Activity?.internalShowFullScreenSmall();
    public static void ShowFullScreenExitSmall() => Activity?.internalShowFullScreenExitSmall();
    public static void HideFullScreenSmall() => Activity?.internalHideFullScreenSmall();
    public static bool IsFullScreenSmallShowing() => Activity?.internalIsFullScreenSmallShowing() ?? false;
    public static bool IsFullScreenSmallReady() => Activity?.internalIsFullScreenSmallReady() ?? false;
    public static bool IsAdFree() => Activity?.internalIsAdFree() ?? false;
    public static void ShowMoreGames() => Activity?.internalMoreGames();
    public static void Rating() => Activity?.internalRating();
    /// <summary>The host has a store rating page; without one the game does not ask for a rating.</summary>
    public static bool HasRating() => Activity?.internalHasRating() ?? false;
    /// <summary>The host has a more-games page; without one the game offers no more games.</summary>
    public static bool HasMoreGames() => Activity?.internalHasMoreGames() ?? false;
    /// <summary>The host shows reminder notifications; without them the game offers no reminder switch.</summary>
    public static bool HasNotification() => Activity?.internalHasNotification() ?? false;
    public static void HideFakeLoading() => Activity?.internalHideFakeLoading();

    public static void IsFakeLoadingShowing()
    {
        IHostActivity host = Activity;
        if (host is null) return;
        Debug.LogWarning("isFakeLoadingShowing= " + (host.isFakeLoadingShowing() ? "True" : "False"));
    }

    public static string GetVersionName() => Activity?.getVersionName() ?? "";
    public static string GetVersionCode() => Activity?.getVersionCode() ?? "";
    public static string GetModel() => Activity?.getModel() ?? "";
    public static string GetCpuType() => Activity?.getCpuType() ?? "";
    public static string GetNetIp() => Activity?.getNetIp() ?? "1234";
    public static int GetApiLevel() => Activity?.getApiLevel() ?? 5;

    /// <summary>The host's server time in seconds; -1 without a host or server time.</summary>
    public static long GetServerTime()
    {
        IHostActivity host = Activity;
        if (host is null) return -1;
        long t = host.internalGetServerTime();
        return t < 0 ? -1 : t;
    }

    public static long GetTimeLeft() => Activity?.internalGetTimeLeft() ?? -1;

    public static void AnalyticsSend(string title, string name, string value) => Activity?.analyticsSendMap(title, name, value);
    public static void AnalyticsSend(string text) => Activity?.analyticsSend(text);
    public static void ShowShortToast(string text) => Activity?.showShortToast(text);
    public static void ShowLongToast(string text) => Activity?.showLongToast(text);
    public static void SetNotification() => Activity?.setNotification();
    public static void CancelNotification() => Activity?.cancelNotification();

    /// <summary>Loads the daily bonus counter (done when the bridge is made, or on first use).</summary>
    public static void InitBonus()
    {
        S.isBonusLoaded = true;
        S.bonus.Load();
    }

    static DayCounter Bonus
    {
        get
        {
            if (!S.isBonusLoaded) InitBonus();
            return S.bonus;
        }
    }

    public static int GetBonusAlreadyGet() => Bonus.bonusCount;

    /// <summary>The daily-bonus day 0..6 claimable today, or -1.</summary>
    public static int GetBonusDayCount() => Bonus.GetBonusDayCount(GetServerTime());

    /// <summary>Records today's claim of the daily bonus; false when nothing was stored (no server time, or today is used).</summary>
    public static bool SetBonusDay() => Bonus.SetBonusDay(GetServerTime());
}
