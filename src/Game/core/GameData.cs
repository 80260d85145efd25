using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The player's saved progress: memory copies of the keys of <see cref="ProgressKeys"/>, read once per session
/// and written through on every change. A key's flush rule says whether a write reaches disk at once or with the
/// next flush. Nothing is written before the saved values are loaded, so a failed start can never overwrite
/// progress with defaults. Every change of the balance raises <see cref="CoinsChanged"/>.
/// </summary>
public static class GameData
{
    public const int sportNum = 36;
    public const int stageNum = 100;
    public const int arenaNum = 6;
    public const int seatNum = 4;
    public const int missionNum = 21;
    public const int missionFlagNum = 5;
    public const int achievementNum = 21;
    public const int guideNum = 13;
    public const int analyticsGuideNum = 12;
    internal const int noRank = 3;
    const int maxArenaLv = 4, maxTier = 3;
    const int missionDayClaimed = 3, missionWeekClaimed = 4;

    static SavedProgress P => GameSession.Current.Progress;

    sealed class Listeners
    {
        public Action<int> coinsChanged;
    }

    /// <summary>The balance changed; receives the new balance. Every coin label listens to it.</summary>
    public static event Action<int> CoinsChanged
    {
        add => GameSession.Current.Part<Listeners>().coinsChanged += value;
        remove => GameSession.Current.Part<Listeners>().coinsChanged -= value;
    }

    /// <summary>Tells every coin label the balance again.</summary>
    public static void RaiseCoinsChanged() => GameSession.Current.Part<Listeners>().coinsChanged?.Invoke(GetCoin());

    public static bool IsLoaded => P.isInit;

    /// <summary>Reads every key once per session; the achievement table must be loaded first.</summary>
    public static void LoadData()
    {
        SavedProgress p = P;
        if (p.isInit || p.loading) return;
        p.loading = true;
        try
        {
            ReadAll(p);
            p.isInit = true;
        }
        finally
        {
            p.loading = false;
        }
    }

    static void ReadAll(SavedProgress p)
    {
        foreach (ProgressKey key in ProgressKeys.All)
        {
            if (key.Encoding == PrefEncoding.Text) p.texts[key.ordinal] = Prefs.GetString(key.Key);
            double[] row = p.values[key.ordinal];
            for (int i = 0; i < row.Length; i++)
            {
                row[i] = Load(key, i);
                if (!key.HasRange) continue;
                int used = InRange(key, (int)row[i]);
                // The store takes the value used, so a bad one is not saved back.
                if (used != row[i]) Store(key, i, used);
                row[i] = used;
            }
        }
        RefillAchieveTargets();
    }

    static double Load(ProgressKey key, int i)
    {
        string storeKey = key.StoreKey(i);
        double fallback = key.Default(i);
        return key.Encoding switch
        {
            PrefEncoding.Int => Prefs.GetInt(storeKey, (int)fallback),
            PrefEncoding.Float => Prefs.GetFloat(storeKey, (float)fallback),
            PrefEncoding.Bool => Prefs.GetBool(storeKey, fallback != 0) ? 1 : 0,
            _ => 0,
        };
    }

    /// <summary>A hand-edited or damaged file must not give values that index tables out of range.</summary>
    static int InRange(ProgressKey key, int value)
    {
        if (value >= key.Min && value <= key.Max) return value;
        int used = key.OutOfRange ?? Math.Clamp(value, key.Min, key.Max);
        Debug.LogWarning("Saved value " + value + " of " + key.Key + " is out of range; " + (key.OutOfRangeNote ?? used + " is used"));
        return used;
    }

    /// <summary>A target never set takes the current tier's value from the achievement table.</summary>
    static void RefillAchieveTargets()
    {
        for (int i = 0; i < achievementNum; i++)
        {
            if (Number(ProgressKeys.AchieveMax, i) > 0) continue;
            AchieveData row = GlobalData.GetAchieveData(i + 1);
            int tier = Whole(ProgressKeys.AchieveStg, i);
            if (row is null || tier >= maxTier) continue;
            Write(ProgressKeys.AchieveMax, i, tier == 0 ? row.stage1 : tier == 1 ? row.stage2 : row.stage3, false);
        }
    }

    /// <summary>Loads progress (with the tables) on first use; false while it is not available.</summary>
    static bool Ready()
    {
        SavedProgress p = P;
        if (p.isInit) return true;
        if (!p.loading) GlobalData.Init();
        return P.isInit;
    }

    static bool CanWrite(ProgressKey key)
    {
        if (Ready()) return true;
        Debug.LogWarning("Saved progress is not loaded; " + key.Key + " ignored");
        return false;
    }

    static bool Valid(int i, int length, string what)
    {
        if (i >= 0 && i < length) return true;
        Debug.LogWarning("Saved progress " + what + ": index " + i + " out of range 0.." + (length - 1));
        return false;
    }

    static bool Valid(ProgressKey key, int i) => Valid(i, key.Count, key.Key);

    static bool ValidSeat(int i, int j) => Valid(i, arenaNum, "arena") && Valid(j, seatNum, "seat");

    /// <summary>The memory copy of element i of the key, as the table keeps it (booleans 1 and 0).</summary>
    internal static double Saved(ProgressKey key, int i)
    {
        Ready();
        return Number(key, i);
    }

    // The memory copies, by key and element; nothing checked.
    static double Number(ProgressKey key, int i = 0) => P.values[key.ordinal][i];
    static int Whole(ProgressKey key, int i = 0) => (int)P.values[key.ordinal][i];
    static bool Flag(ProgressKey key, int i = 0) => P.values[key.ordinal][i] != 0;

    // Checked reads: the saved value once loaded, else the fallback.
    static int ReadInt(ProgressKey key, int i, int fallback) => Ready() && Valid(key, i) ? Whole(key, i) : fallback;
    static float ReadFloat(ProgressKey key, int i, float fallback) => Ready() && Valid(key, i) ? (float)Number(key, i) : fallback;
    static bool ReadFlag(ProgressKey key, int i) => Ready() && Valid(key, i) && Flag(key, i);

    static int Plain(ProgressKey key)
    {
        Ready();
        return Whole(key);
    }

    static bool PlainFlag(ProgressKey key)
    {
        Ready();
        return Flag(key);
    }

    /// <summary>Sets the memory copy and the store's entry; flushes when told to.</summary>
    static void Write(ProgressKey key, int i, double value, bool flush)
    {
        P.values[key.ordinal][i] = value;
        Store(key, i, value);
        if (flush) Flush();
    }

    /// <summary>Flushes the store, unless a one-flush scope is open: then its closing flush stores everything.</summary>
    public static void Flush()
    {
        if (P.flushHolds == 0) Prefs.Save();
    }

    /// <summary>Makes the writes one change on disk: keys that flush at once wait, and a single flush stores them all.</summary>
    public static void InOneFlush(Action writes)
    {
        SavedProgress p = P;
        p.flushHolds++;
        try
        {
            writes();
        }
        finally
        {
            p.flushHolds--;
        }
        if (p.flushHolds == 0) Prefs.Save();
    }

    static void Store(ProgressKey key, int i, double value)
    {
        string storeKey = key.StoreKey(i);
        switch (key.Encoding)
        {
            case PrefEncoding.Int: Prefs.SetInt(storeKey, (int)value); break;
            case PrefEncoding.Float: Prefs.SetFloat(storeKey, (float)value); break;
            case PrefEncoding.Bool: Prefs.SetBool(storeKey, value != 0); break;
        }
    }

    static bool Flushes(ProgressKey key) => key.Flush == FlushRule.AtOnce;

    /// <summary>A checked write under the key's flush rule.</summary>
    static void Set(ProgressKey key, int i, double value)
    {
        if (CanWrite(key) && Valid(key, i)) Write(key, i, value, Flushes(key));
    }

    static void Set(ProgressKey key, double value) => Set(key, 0, value);

    /// <summary>Sets a flag only when it changes.</summary>
    static void Switch(ProgressKey key, bool on)
    {
        if (CanWrite(key) && Flag(key) != on) Write(key, 0, on ? 1 : 0, Flushes(key));
    }

    internal static bool IsDownward(int i) => i == (int)AchievementId.Sprint100mTime || i == (int)AchievementId.Swim100mTime || i == (int)AchievementId.TimeTrialTime;

    public const string analyticsCharge = "Charge";
    public const string analyticsChargeCash = "CoinBuy";
    public const string analyticsLevel = "Level";
    public const string analyticsLevelStart = "LevelStart";
    public const string analyticsLevelFirstPlay = "LevelFirstPlay_";
    public const string analyticsLevelFirstWin = "LevelFirstWin_";
    public const string analyticsLevelWin = "LevelWin";
    public const string analyticsLevelFail = "LevelFail";
    public const string analyticsLevelPause = "LevelPasue";
    public const string analyticsLevelGolden = "LevelGold";
    public const string analyticsEvent = "Event";
    public const string analyticsEventUnlock = "EventUnlock";
    public const string analyticsEventStart = "EventStart";
    public const string analyticsEventLevelUp = "EventLevelUp";
    public const string analyticsArena = "League";
    public const string analyticsArenaUnlock = "LeagueLock";
    public const string analyticsArenaStart = "LeagueStart";
    public const string analyticsArenaLevelUp = "LeagueLevelUp";
    public const string analyticsMission = "DailyTask";
    public const string analyticsMissionTaskFinish = "TaskFinish";
    public const string analyticsMissionDailyFinish = "DailyFinish";
    public const string analyticsMissionUltimateFinish = "UltimateFinish";
    public const string analyticsLTO = "LTO";
    public const string analyticsLTOShow = "LTOShow";
    public const string analyticsLTOBuy = "LTOBuy";
    public const string analyticsLTOSuccess = "LTOSuccess";
    public const string analyticsLTOLevel = "LTOLevel";
    public const string analyticsEquipUp = "EquipUp";
    public const string analyticsMoreGames = "MoreGames";
    public const string analyticsDailyBonus = "DailyBonus";
    public const string analyticsAdShow = "AdShow";
    public const string analyticsTutorial = "Tutorial";
    public const string analyticsNewbie = "newbie";

    // Plain values and flags.

    public static string GetVersion()
    {
        Ready();
        return P.texts[ProgressKeys.Version.ordinal];
    }

    public static int GetCountry() => Plain(ProgressKeys.Country);
    /// <summary>The offer is over: bought, or its deadline passed.</summary>
    public static bool GetLTOFin() => PlainFlag(ProgressKeys.LTOFin);
    /// <summary>The offer was bought; an offer that only expired can still be granted for a purchase already under way.</summary>
    public static bool IsLTOBought => PlainFlag(ProgressKeys.LTOBought);
    public static bool GetMusic() => PlainFlag(ProgressKeys.Music);
    public static bool GetSound() => PlainFlag(ProgressKeys.Sound);
    public static bool GetNoti() => PlainFlag(ProgressKeys.Noti);
    public static int GetCoin() => Plain(ProgressKeys.Coin);
    public static int GetStage() => Plain(ProgressKeys.Stage);
    public static int GetArena() => Plain(ProgressKeys.Arena);
    public static bool IsRated => PlainFlag(ProgressKeys.Rate);
    public static bool IsFirstLogin => PlainFlag(ProgressKeys.FirstLogin);
    public static bool IsMoreGamesClicked => PlainFlag(ProgressKeys.MoreGames);
    public static bool IsSportClicked => PlainFlag(ProgressKeys.SportClicked);
    public static bool IsArenaClicked => PlainFlag(ProgressKeys.ArenaClicked);
    public static bool IsCountryClicked => PlainFlag(ProgressKeys.CountryClicked);
    public static bool IsArchCollected => PlainFlag(ProgressKeys.Architecture);

    public static void SetCountry(int i) => Set(ProgressKeys.Country, i);
    public static void SetLTOFin() => Set(ProgressKeys.LTOFin, 1);

    /// <summary>Marks the offer bought (and so over) without a flush: the purchase's coins flush it with them.</summary>
    public static void SetLTOBought()
    {
        if (!CanWrite(ProgressKeys.LTOBought)) return;
        Write(ProgressKeys.LTOBought, 0, 1, false);
        Write(ProgressKeys.LTOFin, 0, 1, false);
    }

    public static void SetMusic(bool on) => Switch(ProgressKeys.Music, on);
    public static void SetSound(bool on) => Switch(ProgressKeys.Sound, on);
    public static void SetNoti(bool on) => Switch(ProgressKeys.Noti, on);
    public static void SetRate() => Set(ProgressKeys.Rate, 1);

    /// <summary>Stores that a run reached the home screen; the flag in memory stays true for this run.</summary>
    public static void SetFirstLogin()
    {
        if (CanWrite(ProgressKeys.FirstLogin)) Store(ProgressKeys.FirstLogin, 0, 0);
    }

    public static void SetMoreGamesState() => Set(ProgressKeys.MoreGames, 1);
    public static void SetSportClickedState() => Set(ProgressKeys.SportClicked, 1);
    public static void SetArenaClickedState() => Set(ProgressKeys.ArenaClicked, 1);
    public static void SetCountryState() => Set(ProgressKeys.CountryClicked, 1);
    public static void SetArchitectureInfo() => Set(ProgressKeys.Architecture, 1);

    public static void SetVersion(string text)
    {
        if (!CanWrite(ProgressKeys.Version)) return;
        P.texts[ProgressKeys.Version.ordinal] = text ?? "";
        Prefs.SetString(ProgressKeys.Version.Key, text ?? "");
    }

    /// <summary>Adds n coins (n may be negative); the balance never goes below zero nor wraps round.</summary>
    public static void AddCoin(int n)
    {
        if (!CanWrite(ProgressKeys.Coin)) return;
        WriteCoins(NotNegative((long)Whole(ProgressKeys.Coin) + n), true);
    }

    /// <summary>Sets the balance; the write waits for the next flush.</summary>
    public static void SetCoin(int n)
    {
        if (CanWrite(ProgressKeys.Coin)) WriteCoins(NotNegative(n), false);
    }

    static void WriteCoins(int n, bool flush)
    {
        Write(ProgressKeys.Coin, 0, n, flush);
        RaiseCoinsChanged();
    }

    static int NotNegative(long coins)
    {
        if (coins < 0) Debug.LogWarning("Coins cannot fall below zero (" + coins + " asked); 0 is kept");
        return (int)Math.Clamp(coins, 0, int.MaxValue);
    }

    // Medals, sports and stages.

    public static int GetMedal(int i) => ReadInt(ProgressKeys.Medal, i, 0);
    public static void SetMedal(int i, int n) => Set(ProgressKeys.Medal, i, n);

    public static bool GetLock(int i) => !Ready() || !Valid(ProgressKeys.Lock, i) || Flag(ProgressKeys.Lock, i);
    public static void SetLock(int i, bool locked) => Set(ProgressKeys.Lock, i, locked ? 1 : 0);

    public static int GetLevel(int i) => ReadInt(ProgressKeys.Level, i, 1);
    public static void SetLevel(int i, int lv) => Set(ProgressKeys.Level, i, lv);

    public static int GetEquipLv(int i) => ReadInt(ProgressKeys.Equip, i, 0);
    public static void SetEquipLv(int i, int lv) => Set(ProgressKeys.Equip, i, lv);

    /// <summary>Unlocks sport i and takes its price with one flush, so that no crash keeps one without the other.</summary>
    public static void BuyUnlock(int i, int price) => Buy(ProgressKeys.Lock, i, 0, price);

    /// <summary>Sets sport i's equipment level and takes its price with one flush.</summary>
    public static void BuyEquipLv(int i, int lv, int price) => Buy(ProgressKeys.Equip, i, lv, price);

    static void Buy(ProgressKey key, int i, int value, int price)
    {
        if (!CanWrite(key) || !Valid(key, i)) return;
        int coins = Whole(ProgressKeys.Coin);
        // A purchase never takes the balance below zero: one the coins do not cover is refused whole.
        if (price < 0 || price > coins)
        {
            Debug.LogWarning("A purchase of " + key.Key + " for " + price + " coins with " + coins + " coins is refused");
            return;
        }
        Write(key, i, value, false);
        WriteCoins(coins - price, true);
    }

    public static float GetRecord(int i) => ReadFloat(ProgressKeys.Record, i, -1f);
    public static void SetRecord(int i, float value) => Set(ProgressKeys.Record, i, value);

    public static void SetStage(int n) => Set(ProgressKeys.Stage, n);

    public static int GetStageRank(int i) => ReadInt(ProgressKeys.StageRank, i, noRank);

    /// <summary>A better place at stage i + 1 moves the medal counts and, for gold, feeds the gold medal achievement.</summary>
    public static void SetStageRank(int i, int rank)
    {
        if (!CanWrite(ProgressKeys.StageRank) || !Valid(ProgressKeys.StageRank, i)) return;
        int old = Whole(ProgressKeys.StageRank, i);
        if (rank < 0 || rank >= old) return;
        if (old < noRank) SetMedal(old, Whole(ProgressKeys.Medal, old) - 1);
        SetMedal(rank, Whole(ProgressKeys.Medal, rank) + 1);
        if (rank == 0) SetAchieveNum((int)AchievementId.GoldMedals, (float)Number(ProgressKeys.AchieveNum, (int)AchievementId.GoldMedals) + 1f);
        Write(ProgressKeys.StageRank, i, rank, true);
    }

    public static float GetStageRecord(int i) => ReadFloat(ProgressKeys.StageRecord, i, -1f);
    public static void SetStageRecord(int i, float value) => Set(ProgressKeys.StageRecord, i, value);

    public static bool GetLevelFirstPlay(int n) => Ready() && Prefs.GetBool(ProgressKeys.LevelFirstPlay.StoreKey(n), false);

    public static void SetLevelFirstPlay(int n)
    {
        if (CanWrite(ProgressKeys.LevelFirstPlay)) Store(ProgressKeys.LevelFirstPlay, n, 1);
    }

    public static bool GetLevelFirstWin(int n) => Ready() && Prefs.GetBool(ProgressKeys.LevelFirstWin.StoreKey(n), false);

    public static void SetLevelFirstWin(int n)
    {
        if (CanWrite(ProgressKeys.LevelFirstWin)) Store(ProgressKeys.LevelFirstWin, n, 1);
    }

    // League.

    /// <summary>Raises the highest unlocked arena; a lower value is ignored.</summary>
    public static void SetArena(int n)
    {
        if (CanWrite(ProgressKeys.Arena) && n > Whole(ProgressKeys.Arena)) Write(ProgressKeys.Arena, 0, n, true);
    }

    public static int GetArenaInd(int i) => ReadInt(ProgressKeys.ArenaInd, i, 0);
    public static void SetArenaInd(int i, int n) => Set(ProgressKeys.ArenaInd, i, n);

    public static int GetArenaLv(int i) => ReadInt(ProgressKeys.ArenaLv, i, 0);

    /// <summary>The arena's grade 0..4; a grade above 4 is ignored.</summary>
    public static void SetArenaLv(int i, int lv)
    {
        if (CanWrite(ProgressKeys.ArenaLv) && Valid(ProgressKeys.ArenaLv, i) && lv <= maxArenaLv) Write(ProgressKeys.ArenaLv, i, lv, true);
    }

    public static int GetArenaPoint(int i, int j) => Ready() && ValidSeat(i, j) ? Whole(ProgressKeys.ArenaPoint, i * seatNum + j) : 0;

    public static void SetArenaPoint(int i, int j, int pt)
    {
        if (CanWrite(ProgressKeys.ArenaPoint) && ValidSeat(i, j)) Write(ProgressKeys.ArenaPoint, i * seatNum + j, pt, false);
    }

    public static int GetArenaCountry(int i, int j) => Ready() && ValidSeat(i, j) ? Whole(ProgressKeys.ArenaCountry, i * seatNum + j) : -1;

    public static void SetArenaCountry(int i, int j, int c)
    {
        if (CanWrite(ProgressKeys.ArenaCountry) && ValidSeat(i, j)) Write(ProgressKeys.ArenaCountry, i * seatNum + j, c, false);
    }

    /// <summary>The series of arena i has counted its last event and is not paid yet.</summary>
    public static bool IsArenaSettled(int i) => ReadFlag(ProgressKeys.ArenaSettled, i);
    public static void SetArenaSettled(int i, bool settled) => Set(ProgressKeys.ArenaSettled, i, settled ? 1 : 0);

    /// <summary>A series is under way in arena i: it has moved past its first event and has not counted its last.</summary>
    public static bool IsArenaUnderWay(int i) => GetArenaInd(i) != 0 && !IsArenaSettled(i);

    // Tutorial and missions.

    public static bool GetGuideFin(int i) => ReadFlag(ProgressKeys.Guide, i);

    public static void SetGuideFin(int i, bool done)
    {
        if (CanWrite(ProgressKeys.Guide) && Valid(ProgressKeys.Guide, i) && Flag(ProgressKeys.Guide, i) != done)
            Write(ProgressKeys.Guide, i, done ? 1 : 0, true);
    }

    public static bool IsAllGuideFinished()
    {
        Ready();
        for (int i = 0; i < guideNum; i++)
            if (!Flag(ProgressKeys.Guide, i)) return false;
        return true;
    }

    /// <summary>Markers exist for steps 0 to 11; any later one counts as sent.</summary>
    public static bool GetAnalyticsGuideFin(int i) => i >= analyticsGuideNum || (Ready() && i >= 0 && Flag(ProgressKeys.AnalyticsGuide, i));

    public static void SetAnalyticsGuideFin(int i)
    {
        if (i < analyticsGuideNum) Set(ProgressKeys.AnalyticsGuide, i, 1);
    }

    public static int GetMissionId(int i) => ReadInt(ProgressKeys.Mission, i, -1);

    /// <summary>A copy of every mission slot.</summary>
    public static int[] GetMissionId()
    {
        Ready();
        var ids = new int[missionNum];
        for (int i = 0; i < missionNum; i++) ids[i] = Whole(ProgressKeys.Mission, i);
        return ids;
    }

    public static void SetMissionId(int i, int id) => Set(ProgressKeys.Mission, i, id);

    public static bool GetMissionFin(int i) => ReadFlag(ProgressKeys.MissionFin, i);
    public static void SetMissionFin(int i, bool done) => Set(ProgressKeys.MissionFin, i, done ? 1 : 0);

    /// <summary>
    /// Pays a mission day's reward and marks the day claimed only when the mission day counter stores the claim at
    /// the server time: the claim, the mark and the coins reach storage in the counter's one flush. False, with
    /// nothing changed, when the counter refuses (no server time, or that server day already used).
    /// </summary>
    public static bool ClaimMissionDay(int reward, long serverTime)
    {
        if (!CanWrite(ProgressKeys.MissionFin)) return false;
        double wasClaimed = Number(ProgressKeys.MissionFin, missionDayClaimed);
        int balance = Whole(ProgressKeys.Coin);
        Write(ProgressKeys.MissionFin, missionDayClaimed, 1, false);
        Write(ProgressKeys.Coin, 0, NotNegative((long)balance + reward), false);
        if (ServerLogin.SetBonusDay(serverTime))
        {
            RaiseCoinsChanged();
            return true;
        }
        Write(ProgressKeys.MissionFin, missionDayClaimed, wasClaimed, false);
        Write(ProgressKeys.Coin, 0, balance, false);
        return false;
    }

    /// <summary>Pays the week's reward and marks it claimed with one flush.</summary>
    public static void ClaimMissionWeek(int reward)
    {
        if (!CanWrite(ProgressKeys.MissionFin)) return;
        Write(ProgressKeys.MissionFin, missionWeekClaimed, 1, false);
        WriteCoins(NotNegative((long)Whole(ProgressKeys.Coin) + reward), true);
    }

    // Achievements: the best-time ones count downward, the others upward.

    public static float GetAchieveNum(int i) => ReadFloat(ProgressKeys.AchieveNum, i, 0f);

    /// <summary>Stores a better progress value only; a finished achievement raises the hub's badge.</summary>
    public static void SetAchieveNum(int i, float value)
    {
        if (!CanWrite(ProgressKeys.AchieveNum) || !Valid(ProgressKeys.AchieveNum, i)) return;
        float current = (float)Number(ProgressKeys.AchieveNum, i);
        if (IsDownward(i) ? !(value < current) : !(value > current)) return;
        Write(ProgressKeys.AchieveNum, i, value, false);
        if (GetAchieveFin(i) && !GlobalData.IsAchieveAvailable) GlobalData.IsAchieveAvailable = true;
    }

    public static float GetAchieveMax(int i) => ReadFloat(ProgressKeys.AchieveMax, i, 0f);
    public static void SetAchieveMax(int i, float value) => Set(ProgressKeys.AchieveMax, i, value);

    public static int GetAchieveStg(int i) => ReadInt(ProgressKeys.AchieveStg, i, 0);

    /// <summary>The tier already claimed, 0..3; anything else is ignored.</summary>
    public static void SetAchieveStg(int i, int tier)
    {
        if (CanWrite(ProgressKeys.AchieveStg) && Valid(ProgressKeys.AchieveStg, i) && tier >= 0 && tier <= maxTier)
            Write(ProgressKeys.AchieveStg, i, tier, false);
    }

    /// <summary>Claims a tier of achievement i: the tier reached, its next target and the tier's coins with one flush.</summary>
    public static void ClaimAchieve(int i, int tier, float target, int reward)
    {
        if (!CanWrite(ProgressKeys.AchieveStg) || !Valid(ProgressKeys.AchieveStg, i) || tier < 0 || tier > maxTier) return;
        Write(ProgressKeys.AchieveStg, i, tier, false);
        Write(ProgressKeys.AchieveMax, i, target, false);
        WriteCoins(NotNegative((long)Whole(ProgressKeys.Coin) + reward), true);
    }

    static float Achieved(int i) => (float)Number(ProgressKeys.AchieveNum, i);
    static float Target(int i) => (float)Number(ProgressKeys.AchieveMax, i);

    public static bool GetAchieveFin(int i)
    {
        if (!Ready() || !Valid(ProgressKeys.AchieveNum, i)) return false;
        return IsDownward(i) ? Achieved(i) <= Target(i) : Achieved(i) >= Target(i);
    }

    static bool IsAllOrNothing(int i) => IsDownward(i) || i == (int)AchievementId.LeagueGrade;

    /// <summary>Progress 0..1 of the current tier; all or nothing for the best-time and grade achievements.</summary>
    public static float GetAchievePg(int i)
    {
        if (!Ready() || !Valid(ProgressKeys.AchieveNum, i)) return 0f;
        if (IsAllOrNothing(i) || Target(i) == 0f) return GetAchieveFin(i) ? 1f : 0f;
        return Achieved(i) / Target(i);
    }

    public static string GetAchievePgText(int i)
    {
        if (!Ready() || !Valid(ProgressKeys.AchieveNum, i)) return "0/1";
        if (IsAllOrNothing(i)) return GetAchieveFin(i) ? "1/1" : "0/1";
        return Achieved(i).ToString("G7", CultureInfo.InvariantCulture) + "/" + Target(i).ToString("G7", CultureInfo.InvariantCulture);
    }
}
