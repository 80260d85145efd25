using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The player's saved progress: memory copies of preference keys, read once per process and written
/// through on every change. Values that matter for progress flush the store at once; the others reach
/// disk with the next flush. Nothing is written before the saved values are loaded, so a failed start
/// can never overwrite progress with defaults.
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
    const int maxLevel = 10, maxEquipLevel = 5, maxArenaLv = 4, maxTier = 3, noRank = 3;
    const int missionDayClaimed = 3, missionWeekClaimed = 4;

    static bool isInit, loading;
    static string version;
    static int country, coinNum, stage, arena;
    static bool isLTOFin, isLTOBought, isMusicOn, isSoundOn, isNotiOn, isRated, isFirstLogin, isMoreGamesClicked;
    static bool isSportClicked, isArenaClicked, isCountryClicked, isArchCollected;
    static int[] medal, level, equipLevel, stageRank, arenaIndex, arenaLv, achieveStg, missionId;
    static float[] record, stageRecord, achieveNum, achieveMax;
    static bool[] isLocked, isGuideFin, analyticsGuideFin, isMissionFinished;
    static int[,] arenaPoint, arenaCountry;

    static GameData() => Reset();

    /// <summary>Back to a fresh process: nothing loaded.</summary>
    internal static void Reset()
    {
        isInit = loading = false;
        version = "";
        country = coinNum = arena = 0;
        stage = 1;
        isLTOFin = isLTOBought = isRated = isMoreGamesClicked = isSportClicked = isArenaClicked = isCountryClicked = isArchCollected = false;
        isMusicOn = isSoundOn = isNotiOn = isFirstLogin = true;
        medal = new int[3];
        level = new int[sportNum];
        equipLevel = new int[sportNum];
        record = new float[sportNum];
        isLocked = new bool[sportNum];
        stageRank = new int[stageNum];
        stageRecord = new float[stageNum];
        arenaIndex = new int[arenaNum];
        arenaLv = new int[arenaNum];
        arenaPoint = new int[arenaNum, seatNum];
        arenaCountry = new int[arenaNum, seatNum];
        achieveStg = new int[achievementNum];
        achieveNum = new float[achievementNum];
        achieveMax = new float[achievementNum];
        isGuideFin = new bool[20];
        analyticsGuideFin = new bool[19];
        missionId = new int[missionNum];
        isMissionFinished = new bool[missionFlagNum];
    }

    public static bool IsLoaded => isInit;

    /// <summary>Reads every key once per process; the achievement table must be loaded first.</summary>
    public static void LoadData()
    {
        if (isInit || loading) return;
        loading = true;
        try
        {
            ReadAll();
            isInit = true;
        }
        finally
        {
            loading = false;
        }
    }

    static void ReadAll()
    {
        isArchCollected = Prefs.GetBool(KeyArchitecture, false);
        version = Prefs.GetString(KeyVersion);
        country = Prefs.GetInt(KeyCountry, 0);
        isLTOFin = Prefs.GetBool(KeyLTOFin, false);
        isLTOBought = Prefs.GetBool(KeyLTOBought, false);
        for (int i = 0; i < guideNum; i++) isGuideFin[i] = Prefs.GetBool(KeyGuide + i.ToString(CultureInfo.InvariantCulture), false);
        bool optionsOn = !Performance.IsLowPhone;
        isMusicOn = Prefs.GetBool(KeyMusic, optionsOn);
        isSoundOn = Prefs.GetBool(KeySound, optionsOn);
        isNotiOn = Prefs.GetBool(KeyNoti, true);
        isRated = Prefs.GetBool(KeyRate, false);
        coinNum = Prefs.GetInt(KeyCoin, 500);
        Prefs.GetIntArray(KeyMedal, medal, 0);
        isFirstLogin = Prefs.GetBool(KeyFirstLogin, true);
        isMoreGamesClicked = Prefs.GetBool(KeyMoreGames, false);
        isSportClicked = Prefs.GetBool(KeyArenaClicked, false);
        isArenaClicked = Prefs.GetBool(KeyArenaClicked, false);
        isCountryClicked = Prefs.GetBool(KeyCountryClicked, false);
        Prefs.GetIntArray(KeyLevel, level, 1);
        Prefs.GetIntArray(KeyEquip, equipLevel, 0);
        Prefs.GetFloatArray(KeyRecord, record, -1f);
        for (int i = 0; i < sportNum; i++) isLocked[i] = Prefs.GetBool(Prefs.ElementKey(KeyLock, i), i > 4);
        stage = Prefs.GetInt(KeyStage, 1);
        Prefs.GetIntArray(KeyStageRank, stageRank, noRank);
        Prefs.GetFloatArray(KeyStageRecord, stageRecord, -1f);
        arena = Prefs.GetInt(KeyArena, 0);
        Prefs.GetIntArray(KeyArenaInd, arenaIndex, 0);
        Prefs.GetIntArray(KeyArenaLv, arenaLv, 0);
        for (int i = 0; i < arenaNum; i++)
        {
            for (int j = 0; j < seatNum; j++) arenaPoint[i, j] = Prefs.GetInt(ArenaPointKey(i, j), 0);
            for (int j = 0; j < seatNum; j++) arenaCountry[i, j] = Prefs.GetInt(ArenaCountryKey(i, j), -1);
        }
        Prefs.GetIntArray(KeyMission, missionId, -1);
        Prefs.GetBoolArray(KeyMissionFin, isMissionFinished, false);
        Prefs.GetIntArray(KeyAchieveStg, achieveStg, 0);
        for (int i = 0; i < achievementNum; i++)
        {
            achieveNum[i] = Prefs.GetFloat(Prefs.ElementKey(KeyAchieveNum, i), DefaultAchieveNum(i));
            achieveMax[i] = Prefs.GetFloat(Prefs.ElementKey(KeyAchieveMax, i), 0f);
        }
        for (int i = 0; i < analyticsGuideNum; i++) analyticsGuideFin[i] = Prefs.GetBool(Prefs.ElementKey(KeyAnalyticsGuide, i), false);
        KeepInRange();
        RefillAchieveTargets();
    }

    static float DefaultAchieveNum(int i) => IsDownward(i) ? 1000f : i == 10 ? 5f : 0f;

    /// <summary>A hand-edited or damaged file must not give values that index tables out of range.</summary>
    static void KeepInRange()
    {
        stage = InRange(stage, 1, stageNum, KeyStage);
        arena = InRange(arena, 0, arenaNum - 1, KeyArena);
        for (int i = 0; i < medal.Length; i++) medal[i] = InRange(medal[i], 0, stageNum, KeyMedal);
        for (int i = 0; i < sportNum; i++)
        {
            level[i] = InRange(level[i], 1, maxLevel, KeyLevel);
            equipLevel[i] = InRange(equipLevel[i], 0, maxEquipLevel, KeyEquip);
        }
        for (int i = 0; i < stageNum; i++)
            if (stageRank[i] < 0 || stageRank[i] > noRank) stageRank[i] = Unranked(stageRank[i]);
        for (int i = 0; i < arenaNum; i++)
        {
            arenaLv[i] = InRange(arenaLv[i], 0, maxArenaLv, KeyArenaLv);
            arenaIndex[i] = Math.Max(0, arenaIndex[i]);
        }
        for (int i = 0; i < achievementNum; i++) achieveStg[i] = InRange(achieveStg[i], 0, maxTier, KeyAchieveStg);
    }

    // A damaged rank must never become a medal.
    static int Unranked(int value)
    {
        Debug.LogWarning("Saved value " + value + " of " + KeyStageRank + " is out of range; no medal is used");
        return noRank;
    }

    static int InRange(int value, int min, int max, string key)
    {
        if (value >= min && value <= max) return value;
        Debug.LogWarning("Saved value " + value + " of " + key + " is out of range; " + Math.Clamp(value, min, max) + " is used");
        return Math.Clamp(value, min, max);
    }

    /// <summary>A target never set takes the current tier's value from the achievement table.</summary>
    static void RefillAchieveTargets()
    {
        for (int i = 0; i < achievementNum; i++)
        {
            if (achieveMax[i] > 0f) continue;
            AchieveData row = GlobalData.GetAchieveData(i + 1);
            if (row is null || achieveStg[i] >= maxTier) continue;
            achieveMax[i] = achieveStg[i] == 0 ? row.stage1 : achieveStg[i] == 1 ? row.stage2 : row.stage3;
            Prefs.SetFloat(Prefs.ElementKey(KeyAchieveMax, i), achieveMax[i]);
        }
    }

    /// <summary>Loads progress (with the tables) on first use; false while it is not available.</summary>
    static bool Ready()
    {
        if (isInit) return true;
        if (!loading) GlobalData.Init();
        return isInit;
    }

    static bool CanWrite(string what)
    {
        if (Ready()) return true;
        Debug.LogWarning("Saved progress is not loaded; " + what + " ignored");
        return false;
    }

    static bool Valid(int i, int length, string key)
    {
        if (i >= 0 && i < length) return true;
        Debug.LogWarning("Saved progress " + key + ": index " + i + " out of range 0.." + (length - 1));
        return false;
    }

    static bool IsDownward(int i) => i == 0 || i == 3 || i == 5;

    static string ArenaPointKey(int i, int j) => "arnPt_" + i.ToString(CultureInfo.InvariantCulture) + "_" + j.ToString(CultureInfo.InvariantCulture);

    static string ArenaCountryKey(int i, int j) => "arnCny_" + i.ToString(CultureInfo.InvariantCulture) + "_" + j.ToString(CultureInfo.InvariantCulture);

    const string KeyVersion = "version", KeyCountry = "pCN", KeyLTOFin = "isLTOFin", KeyLTOBought = "isLTOBuy", KeyMusic = "Music", KeySound = "Sound";
    const string KeyNoti = "Notif", KeyRate = "rate", KeyCoin = "cNN", KeyFirstLogin = "ftLn", KeyMoreGames = "mgcd";
    const string KeyArenaClicked = "aracd", KeyCountryClicked = "cncd", KeyArchitecture = "armCcd", KeyMedal = "medal";
    const string KeyLock = "issplk", KeyLevel = "lv", KeyEquip = "eqlv", KeyRecord = "evntRd", KeyStage = "curstg";
    const string KeyStageRank = "stgrnk", KeyStageRecord = "stgrcd", KeyArena = "curarnalk", KeyArenaInd = "arnInd";
    const string KeyArenaLv = "arnLv", KeyAchieveStg = "achestg", KeyAchieveNum = "achenum", KeyAchieveMax = "achemax";
    const string KeyGuide = "gdfd_", KeyAnalyticsGuide = "flygdfn", KeyMission = "mson", KeyMissionFin = "ismsonFin";
    const string KeyLevelFirstPlay = "LevelFirstPlay_", KeyLevelFirstWin = "LevelFirstWin_";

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

    public static string GetVersion() { Ready(); return version; }
    public static int GetCountry() { Ready(); return country; }
    /// <summary>The offer is over: bought, or its deadline passed.</summary>
    public static bool GetLTOFin() { Ready(); return isLTOFin; }
    /// <summary>The offer was bought; an offer that only expired can still be granted for a purchase already under way.</summary>
    public static bool IsLTOBought { get { Ready(); return isLTOBought; } }
    public static bool GetMusic() { Ready(); return isMusicOn; }
    public static bool GetSound() { Ready(); return isSoundOn; }
    public static bool GetNoti() { Ready(); return isNotiOn; }
    public static int GetCoin() { Ready(); return coinNum; }
    public static int GetStage() { Ready(); return stage; }
    public static int GetArena() { Ready(); return arena; }
    public static bool IsRated { get { Ready(); return isRated; } }
    public static bool IsFirstLogin { get { Ready(); return isFirstLogin; } }
    public static bool IsMoreGamesClicked { get { Ready(); return isMoreGamesClicked; } }
    public static bool IsSportClicked { get { Ready(); return isSportClicked; } }
    public static bool IsArenaClicked { get { Ready(); return isArenaClicked; } }
    public static bool IsCountryClicked { get { Ready(); return isCountryClicked; } }
    public static bool IsArchCollected { get { Ready(); return isArchCollected; } }

    public static void SetCountry(int i)
    {
        if (!CanWrite(KeyCountry)) return;
        country = i;
        Prefs.SetInt(KeyCountry, i);
        Prefs.Save();
    }

    public static void SetLTOFin()
    {
        if (!CanWrite(KeyLTOFin)) return;
        isLTOFin = true;
        Prefs.SetBool(KeyLTOFin, true);
        Prefs.Save();
    }

    /// <summary>Marks the offer bought (and so over) without a flush: the purchase's coins flush it with them.</summary>
    public static void SetLTOBought()
    {
        if (!CanWrite(KeyLTOBought)) return;
        isLTOBought = isLTOFin = true;
        Prefs.SetBool(KeyLTOBought, true);
        Prefs.SetBool(KeyLTOFin, true);
    }

    public static void SetMusic(bool on)
    {
        if (!CanWrite(KeyMusic) || isMusicOn == on) return;
        isMusicOn = on;
        Prefs.SetBool(KeyMusic, on);
    }

    public static void SetSound(bool on)
    {
        if (!CanWrite(KeySound) || isSoundOn == on) return;
        isSoundOn = on;
        Prefs.SetBool(KeySound, on);
    }

    public static void SetNoti(bool on)
    {
        if (!CanWrite(KeyNoti) || isNotiOn == on) return;
        isNotiOn = on;
        Prefs.SetBool(KeyNoti, on);
    }

    public static void SetRate()
    {
        if (!CanWrite(KeyRate)) return;
        isRated = true;
        Prefs.SetBool(KeyRate, true);
    }

    /// <summary>Stores that a run reached the home screen; the flag in memory stays true for this run.</summary>
    public static void SetFirstLogin()
    {
        if (!CanWrite(KeyFirstLogin)) return;
        Prefs.SetBool(KeyFirstLogin, false);
    }

    public static void SetMoreGamesState()
    {
        if (!CanWrite(KeyMoreGames)) return;
        isMoreGamesClicked = true;
        Prefs.SetBool(KeyMoreGames, true);
    }

    public static void SetSportClickedState()
    {
        if (!CanWrite(KeyArenaClicked)) return;
        isSportClicked = true;
        Prefs.SetBool(KeyArenaClicked, true);
    }

    public static void SetArenaClickedState()
    {
        if (!CanWrite(KeyArenaClicked)) return;
        isArenaClicked = true;
        Prefs.SetBool(KeyArenaClicked, true);
    }

    public static void SetCountryState()
    {
        if (!CanWrite(KeyCountryClicked)) return;
        isCountryClicked = true;
        Prefs.SetBool(KeyCountryClicked, true);
    }

    public static void SetArchitectureInfo()
    {
        if (!CanWrite(KeyArchitecture)) return;
        isArchCollected = true;
        Prefs.SetBool(KeyArchitecture, true);
        Prefs.Save();
    }

    public static void SetVersion(string text)
    {
        if (!CanWrite(KeyVersion)) return;
        version = text ?? "";
        Prefs.SetString(KeyVersion, version);
    }

    /// <summary>Adds n coins (n may be negative, no floor); the balance saturates instead of wrapping round.</summary>
    public static void AddCoin(int n)
    {
        if (!CanWrite(KeyCoin)) return;
        WriteCoin(coinNum + (long)n);
        Prefs.Save();
    }

    /// <summary>Sets the balance without a flush, saturating instead of wrapping round.</summary>
    static void WriteCoin(long n)
    {
        coinNum = (int)Math.Clamp(n, int.MinValue, int.MaxValue);
        Prefs.SetInt(KeyCoin, coinNum);
    }

    public static void SetCoin(int n)
    {
        if (!CanWrite(KeyCoin)) return;
        coinNum = n;
        Prefs.SetInt(KeyCoin, n);
    }

    // Medals, sports and stages.

    public static int GetMedal(int i) => Ready() && Valid(i, medal.Length, KeyMedal) ? medal[i] : 0;

    public static void SetMedal(int i, int n)
    {
        if (!CanWrite(KeyMedal) || !Valid(i, medal.Length, KeyMedal)) return;
        medal[i] = n;
        Prefs.SetInt(Prefs.ElementKey(KeyMedal, i), n);
    }

    public static bool GetLock(int i) => !Ready() || !Valid(i, sportNum, KeyLock) || isLocked[i];

    public static void SetLock(int i, bool locked)
    {
        if (!CanWrite(KeyLock) || !Valid(i, sportNum, KeyLock)) return;
        isLocked[i] = locked;
        Prefs.SetBool(Prefs.ElementKey(KeyLock, i), locked);
        Prefs.Save();
    }

    public static int GetLevel(int i) => Ready() && Valid(i, sportNum, KeyLevel) ? level[i] : 1;

    public static void SetLevel(int i, int lv)
    {
        if (!CanWrite(KeyLevel) || !Valid(i, sportNum, KeyLevel)) return;
        level[i] = lv;
        Prefs.SetInt(Prefs.ElementKey(KeyLevel, i), lv);
        Prefs.Save();
    }

    public static int GetEquipLv(int i) => Ready() && Valid(i, sportNum, KeyEquip) ? equipLevel[i] : 0;

    public static void SetEquipLv(int i, int lv)
    {
        if (!CanWrite(KeyEquip) || !Valid(i, sportNum, KeyEquip)) return;
        equipLevel[i] = lv;
        Prefs.SetInt(Prefs.ElementKey(KeyEquip, i), lv);
        Prefs.Save();
    }

    /// <summary>Unlocks sport i and takes its price with one flush, so that no crash keeps one without the other.</summary>
    public static void BuyUnlock(int i, int price)
    {
        if (!CanWrite(KeyLock) || !Valid(i, sportNum, KeyLock)) return;
        isLocked[i] = false;
        Prefs.SetBool(Prefs.ElementKey(KeyLock, i), false);
        Charge(price);
    }

    /// <summary>Sets sport i's equipment level and takes its price with one flush.</summary>
    public static void BuyEquipLv(int i, int lv, int price)
    {
        if (!CanWrite(KeyEquip) || !Valid(i, sportNum, KeyEquip)) return;
        equipLevel[i] = lv;
        Prefs.SetInt(Prefs.ElementKey(KeyEquip, i), lv);
        Charge(price);
    }

    static void Charge(int price)
    {
        WriteCoin(coinNum - (long)price);
        Prefs.Save();
    }

    public static float GetRecord(int i) => Ready() && Valid(i, sportNum, KeyRecord) ? record[i] : -1f;

    public static void SetRecord(int i, float value)
    {
        if (!CanWrite(KeyRecord) || !Valid(i, sportNum, KeyRecord)) return;
        record[i] = value;
        Prefs.SetFloat(Prefs.ElementKey(KeyRecord, i), value);
        Prefs.Save();
    }

    public static void SetStage(int n)
    {
        if (!CanWrite(KeyStage)) return;
        stage = n;
        Prefs.SetInt(KeyStage, n);
        Prefs.Save();
    }

    public static int GetStageRank(int i) => Ready() && Valid(i, stageNum, KeyStageRank) ? stageRank[i] : noRank;

    /// <summary>A better place at stage i + 1 moves the medal counts and, for gold, feeds achievement 11.</summary>
    public static void SetStageRank(int i, int rank)
    {
        if (!CanWrite(KeyStageRank) || !Valid(i, stageNum, KeyStageRank)) return;
        if (rank < 0 || rank >= stageRank[i]) return;
        int old = stageRank[i];
        if (old < noRank) SetMedal(old, medal[old] - 1);
        SetMedal(rank, medal[rank] + 1);
        if (rank == 0) SetAchieveNum(11, achieveNum[11] + 1f);
        stageRank[i] = rank;
        Prefs.SetInt(Prefs.ElementKey(KeyStageRank, i), rank);
        Prefs.Save();
    }

    public static float GetStageRecord(int i) => Ready() && Valid(i, stageNum, KeyStageRecord) ? stageRecord[i] : -1f;

    public static void SetStageRecord(int i, float value)
    {
        if (!CanWrite(KeyStageRecord) || !Valid(i, stageNum, KeyStageRecord)) return;
        stageRecord[i] = value;
        Prefs.SetFloat(Prefs.ElementKey(KeyStageRecord, i), value);
        Prefs.Save();
    }

    public static bool GetLevelFirstPlay(int n) => Ready() && Prefs.GetBool(KeyLevelFirstPlay + n.ToString(CultureInfo.InvariantCulture), false);

    public static void SetLevelFirstPlay(int n)
    {
        if (CanWrite(KeyLevelFirstPlay)) Prefs.SetBool(KeyLevelFirstPlay + n.ToString(CultureInfo.InvariantCulture), true);
    }

    public static bool GetLevelFirstWin(int n) => Ready() && Prefs.GetBool(KeyLevelFirstWin + n.ToString(CultureInfo.InvariantCulture), false);

    public static void SetLevelFirstWin(int n)
    {
        if (CanWrite(KeyLevelFirstWin)) Prefs.SetBool(KeyLevelFirstWin + n.ToString(CultureInfo.InvariantCulture), true);
    }

    // League.

    /// <summary>Raises the highest unlocked arena; a lower value is ignored.</summary>
    public static void SetArena(int n)
    {
        if (!CanWrite(KeyArena) || n <= arena) return;
        arena = n;
        Prefs.SetInt(KeyArena, n);
        Prefs.Save();
    }

    public static int GetArenaInd(int i) => Ready() && Valid(i, arenaNum, KeyArenaInd) ? arenaIndex[i] : 0;

    public static void SetArenaInd(int i, int n)
    {
        if (!CanWrite(KeyArenaInd) || !Valid(i, arenaNum, KeyArenaInd)) return;
        arenaIndex[i] = n;
        Prefs.SetInt(Prefs.ElementKey(KeyArenaInd, i), n);
        Prefs.Save();
    }

    public static int GetArenaLv(int i) => Ready() && Valid(i, arenaNum, KeyArenaLv) ? arenaLv[i] : 0;

    /// <summary>The arena's grade 0..4; a grade above 4 is ignored.</summary>
    public static void SetArenaLv(int i, int lv)
    {
        if (!CanWrite(KeyArenaLv) || !Valid(i, arenaNum, KeyArenaLv) || lv > maxArenaLv) return;
        arenaLv[i] = lv;
        Prefs.SetInt(Prefs.ElementKey(KeyArenaLv, i), lv);
        Prefs.Save();
    }

    public static int GetArenaPoint(int i, int j) => Ready() && ValidSeat(i, j) ? arenaPoint[i, j] : 0;

    public static void SetArenaPoint(int i, int j, int pt)
    {
        if (!CanWrite("arnPt_") || !ValidSeat(i, j)) return;
        arenaPoint[i, j] = pt;
        Prefs.SetInt(ArenaPointKey(i, j), pt);
    }

    public static int GetArenaCountry(int i, int j) => Ready() && ValidSeat(i, j) ? arenaCountry[i, j] : -1;

    public static void SetArenaCountry(int i, int j, int c)
    {
        if (!CanWrite("arnCny_") || !ValidSeat(i, j)) return;
        arenaCountry[i, j] = c;
        Prefs.SetInt(ArenaCountryKey(i, j), c);
    }

    static bool ValidSeat(int i, int j) => Valid(i, arenaNum, "arena") && Valid(j, seatNum, "seat");

    // Tutorial and missions.

    public static bool GetGuideFin(int i) => Ready() && Valid(i, isGuideFin.Length, KeyGuide) && isGuideFin[i];

    public static void SetGuideFin(int i, bool done)
    {
        if (!CanWrite(KeyGuide) || !Valid(i, isGuideFin.Length, KeyGuide) || isGuideFin[i] == done) return;
        isGuideFin[i] = done;
        Prefs.SetBool(KeyGuide + i.ToString(CultureInfo.InvariantCulture), done);
        Prefs.Save();
    }

    public static bool IsAllGuideFinished()
    {
        Ready();
        for (int i = 0; i < guideNum; i++)
            if (!isGuideFin[i]) return false;
        return true;
    }

    /// <summary>Markers exist for steps 0 to 11; any later one counts as sent.</summary>
    public static bool GetAnalyticsGuideFin(int i) => i >= analyticsGuideNum || (Ready() && i >= 0 && analyticsGuideFin[i]);

    public static void SetAnalyticsGuideFin(int i)
    {
        if (i >= analyticsGuideNum || !CanWrite(KeyAnalyticsGuide) || !Valid(i, analyticsGuideNum, KeyAnalyticsGuide)) return;
        analyticsGuideFin[i] = true;
        Prefs.SetBool(Prefs.ElementKey(KeyAnalyticsGuide, i), true);
    }

    public static int GetMissionId(int i) => Ready() && Valid(i, missionNum, KeyMission) ? missionId[i] : -1;

    /// <summary>A copy of every mission slot.</summary>
    public static int[] GetMissionId()
    {
        Ready();
        return (int[])missionId.Clone();
    }

    public static void SetMissionId(int i, int id)
    {
        if (!CanWrite(KeyMission) || !Valid(i, missionNum, KeyMission)) return;
        missionId[i] = id;
        Prefs.SetInt(Prefs.ElementKey(KeyMission, i), id);
        Prefs.Save();
    }

    public static bool GetMissionFin(int i) => Ready() && Valid(i, missionFlagNum, KeyMissionFin) && isMissionFinished[i];

    public static void SetMissionFin(int i, bool done)
    {
        if (!CanWrite(KeyMissionFin) || !Valid(i, missionFlagNum, KeyMissionFin)) return;
        WriteMissionFin(i, done);
        Prefs.Save();
    }

    static void WriteMissionFin(int i, bool done)
    {
        isMissionFinished[i] = done;
        Prefs.SetBool(Prefs.ElementKey(KeyMissionFin, i), done);
    }

    /// <summary>
    /// Pays a mission day's reward and marks the day claimed only when the mission day counter stores the claim at
    /// the server time: the claim, the mark and the coins reach storage in the counter's one flush. False, with
    /// nothing changed, when the counter refuses (no server time, or that server day already used).
    /// </summary>
    public static bool ClaimMissionDay(int reward, long serverTime)
    {
        if (!CanWrite(KeyMissionFin)) return false;
        bool wasClaimed = isMissionFinished[missionDayClaimed];
        int balance = coinNum;
        WriteMissionFin(missionDayClaimed, true);
        WriteCoin(balance + (long)reward);
        if (ServerLogin.SetBonusDay(serverTime)) return true;
        WriteMissionFin(missionDayClaimed, wasClaimed);
        WriteCoin(balance);
        return false;
    }

    /// <summary>Pays the week's reward and marks it claimed with one flush.</summary>
    public static void ClaimMissionWeek(int reward)
    {
        if (!CanWrite(KeyMissionFin)) return;
        WriteMissionFin(missionWeekClaimed, true);
        WriteCoin(coinNum + (long)reward);
        Prefs.Save();
    }

    // Achievements: 0, 3 and 5 hold best times and count downward, the others upward.

    public static float GetAchieveNum(int i) => Ready() && Valid(i, achievementNum, KeyAchieveNum) ? achieveNum[i] : 0f;

    /// <summary>Stores a better progress value only; a finished achievement raises the hub's badge.</summary>
    public static void SetAchieveNum(int i, float value)
    {
        if (!CanWrite(KeyAchieveNum) || !Valid(i, achievementNum, KeyAchieveNum)) return;
        if (IsDownward(i) ? !(value < achieveNum[i]) : !(value > achieveNum[i])) return;
        achieveNum[i] = value;
        Prefs.SetFloat(Prefs.ElementKey(KeyAchieveNum, i), value);
        if (GetAchieveFin(i) && !GlobalData.IsAchieveAvailable) GlobalData.IsAchieveAvailable = true;
    }

    public static float GetAchieveMax(int i) => Ready() && Valid(i, achievementNum, KeyAchieveMax) ? achieveMax[i] : 0f;

    public static void SetAchieveMax(int i, float value)
    {
        if (!CanWrite(KeyAchieveMax) || !Valid(i, achievementNum, KeyAchieveMax)) return;
        achieveMax[i] = value;
        Prefs.SetFloat(Prefs.ElementKey(KeyAchieveMax, i), value);
    }

    public static int GetAchieveStg(int i) => Ready() && Valid(i, achievementNum, KeyAchieveStg) ? achieveStg[i] : 0;

    /// <summary>The tier already claimed, 0..3; anything else is ignored.</summary>
    public static void SetAchieveStg(int i, int tier)
    {
        if (!CanWrite(KeyAchieveStg) || !Valid(i, achievementNum, KeyAchieveStg) || tier < 0 || tier > maxTier) return;
        achieveStg[i] = tier;
        Prefs.SetInt(Prefs.ElementKey(KeyAchieveStg, i), tier);
    }

    /// <summary>Claims a tier of achievement i: the tier reached, its next target and the tier's coins with one flush.</summary>
    public static void ClaimAchieve(int i, int tier, float target, int reward)
    {
        if (!CanWrite(KeyAchieveStg) || !Valid(i, achievementNum, KeyAchieveStg) || tier < 0 || tier > maxTier) return;
        achieveStg[i] = tier;
        Prefs.SetInt(Prefs.ElementKey(KeyAchieveStg, i), tier);
        achieveMax[i] = target;
        Prefs.SetFloat(Prefs.ElementKey(KeyAchieveMax, i), target);
        WriteCoin(coinNum + (long)reward);
        Prefs.Save();
    }

    public static bool GetAchieveFin(int i)
    {
        if (!Ready() || !Valid(i, achievementNum, KeyAchieveNum)) return false;
        return IsDownward(i) ? achieveNum[i] <= achieveMax[i] : achieveNum[i] >= achieveMax[i];
    }

    static bool IsAllOrNothing(int i) => IsDownward(i) || i == 13;

    /// <summary>Progress 0..1 of the current tier; all or nothing for the best-time and grade achievements.</summary>
    public static float GetAchievePg(int i)
    {
        if (!Ready() || !Valid(i, achievementNum, KeyAchieveNum)) return 0f;
        if (IsAllOrNothing(i) || achieveMax[i] == 0f) return GetAchieveFin(i) ? 1f : 0f;
        return achieveNum[i] / achieveMax[i];
    }

    public static string GetAchievePgText(int i)
    {
        if (!Ready() || !Valid(i, achievementNum, KeyAchieveNum)) return "0/1";
        if (IsAllOrNothing(i)) return GetAchieveFin(i) ? "1/1" : "0/1";
        return achieveNum[i].ToString("G7", CultureInfo.InvariantCulture) + "/" + achieveMax[i].ToString("G7", CultureInfo.InvariantCulture);
    }
}
