using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The player's saved progress: memory copies of preference keys, read once per session and written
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

    static SavedProgress P => GameSession.Current.Progress;

    public static bool IsLoaded => P.isInit;

    /// <summary>Reads every key once per session; the achievement table must be loaded first.</summary>
    public static void LoadData()
    {
        if (P.isInit || P.loading) return;
        P.loading = true;
        try
        {
            ReadAll();
            P.isInit = true;
        }
        finally
        {
            P.loading = false;
        }
    }

    static void ReadAll()
    {
        P.isArchCollected = Prefs.GetBool(KeyArchitecture, false);
        P.version = Prefs.GetString(KeyVersion);
        P.country = Prefs.GetInt(KeyCountry, 0);
        P.isLTOFin = Prefs.GetBool(KeyLTOFin, false);
        P.isLTOBought = Prefs.GetBool(KeyLTOBought, false);
        for (int i = 0; i < guideNum; i++) P.isGuideFin[i] = Prefs.GetBool(KeyGuide + i.ToString(CultureInfo.InvariantCulture), false);
        bool optionsOn = !Performance.IsLowPhone;
        P.isMusicOn = Prefs.GetBool(KeyMusic, optionsOn);
        P.isSoundOn = Prefs.GetBool(KeySound, optionsOn);
        P.isNotiOn = Prefs.GetBool(KeyNoti, true);
        P.isRated = Prefs.GetBool(KeyRate, false);
        P.coinNum = Prefs.GetInt(KeyCoin, 500);
        Prefs.GetIntArray(KeyMedal, P.medal, 0);
        P.isFirstLogin = Prefs.GetBool(KeyFirstLogin, true);
        P.isMoreGamesClicked = Prefs.GetBool(KeyMoreGames, false);
        P.isSportClicked = Prefs.GetBool(KeyArenaClicked, false);
        P.isArenaClicked = Prefs.GetBool(KeyArenaClicked, false);
        P.isCountryClicked = Prefs.GetBool(KeyCountryClicked, false);
        Prefs.GetIntArray(KeyLevel, P.level, 1);
        Prefs.GetIntArray(KeyEquip, P.equipLevel, 0);
        Prefs.GetFloatArray(KeyRecord, P.record, -1f);
        for (int i = 0; i < sportNum; i++) P.isLocked[i] = Prefs.GetBool(Prefs.ElementKey(KeyLock, i), i > 4);
        P.stage = Prefs.GetInt(KeyStage, 1);
        Prefs.GetIntArray(KeyStageRank, P.stageRank, noRank);
        Prefs.GetFloatArray(KeyStageRecord, P.stageRecord, -1f);
        P.arena = Prefs.GetInt(KeyArena, 0);
        Prefs.GetIntArray(KeyArenaInd, P.arenaIndex, 0);
        Prefs.GetIntArray(KeyArenaLv, P.arenaLv, 0);
        for (int i = 0; i < arenaNum; i++)
        {
            for (int j = 0; j < seatNum; j++) P.arenaPoint[i, j] = Prefs.GetInt(ArenaPointKey(i, j), 0);
            for (int j = 0; j < seatNum; j++) P.arenaCountry[i, j] = Prefs.GetInt(ArenaCountryKey(i, j), -1);
        }
        Prefs.GetIntArray(KeyMission, P.missionId, -1);
        Prefs.GetBoolArray(KeyMissionFin, P.isMissionFinished, false);
        Prefs.GetIntArray(KeyAchieveStg, P.achieveStg, 0);
        for (int i = 0; i < achievementNum; i++)
        {
            P.achieveNum[i] = Prefs.GetFloat(Prefs.ElementKey(KeyAchieveNum, i), DefaultAchieveNum(i));
            P.achieveMax[i] = Prefs.GetFloat(Prefs.ElementKey(KeyAchieveMax, i), 0f);
        }
        for (int i = 0; i < analyticsGuideNum; i++) P.analyticsGuideFin[i] = Prefs.GetBool(Prefs.ElementKey(KeyAnalyticsGuide, i), false);
        KeepInRange();
        RefillAchieveTargets();
    }

    static float DefaultAchieveNum(int i) => IsDownward(i) ? 1000f : i == 10 ? 5f : 0f;

    /// <summary>A hand-edited or damaged file must not give values that index tables out of range.</summary>
    static void KeepInRange()
    {
        P.stage = InRange(P.stage, 1, stageNum, KeyStage);
        P.arena = InRange(P.arena, 0, arenaNum - 1, KeyArena);
        for (int i = 0; i < P.medal.Length; i++) P.medal[i] = InRange(P.medal[i], 0, stageNum, KeyMedal);
        for (int i = 0; i < sportNum; i++)
        {
            P.level[i] = InRange(P.level[i], 1, maxLevel, KeyLevel);
            P.equipLevel[i] = InRange(P.equipLevel[i], 0, maxEquipLevel, KeyEquip);
        }
        for (int i = 0; i < stageNum; i++)
            if (P.stageRank[i] < 0 || P.stageRank[i] > noRank) P.stageRank[i] = Unranked(P.stageRank[i]);
        for (int i = 0; i < arenaNum; i++)
        {
            P.arenaLv[i] = InRange(P.arenaLv[i], 0, maxArenaLv, KeyArenaLv);
            P.arenaIndex[i] = Math.Max(0, P.arenaIndex[i]);
        }
        for (int i = 0; i < achievementNum; i++) P.achieveStg[i] = InRange(P.achieveStg[i], 0, maxTier, KeyAchieveStg);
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
            if (P.achieveMax[i] > 0f) continue;
            AchieveData row = GlobalData.GetAchieveData(i + 1);
            if (row is null || P.achieveStg[i] >= maxTier) continue;
            P.achieveMax[i] = P.achieveStg[i] == 0 ? row.stage1 : P.achieveStg[i] == 1 ? row.stage2 : row.stage3;
            Prefs.SetFloat(Prefs.ElementKey(KeyAchieveMax, i), P.achieveMax[i]);
        }
    }

    /// <summary>Loads progress (with the tables) on first use; false while it is not available.</summary>
    static bool Ready()
    {
        if (P.isInit) return true;
        if (!P.loading) GlobalData.Init();
        return P.isInit;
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

    public static string GetVersion() { Ready(); return P.version; }
    public static int GetCountry() { Ready(); return P.country; }
    /// <summary>The offer is over: bought, or its deadline passed.</summary>
    public static bool GetLTOFin() { Ready(); return P.isLTOFin; }
    /// <summary>The offer was bought; an offer that only expired can still be granted for a purchase already under way.</summary>
    public static bool IsLTOBought { get { Ready(); return P.isLTOBought; } }
    public static bool GetMusic() { Ready(); return P.isMusicOn; }
    public static bool GetSound() { Ready(); return P.isSoundOn; }
    public static bool GetNoti() { Ready(); return P.isNotiOn; }
    public static int GetCoin() { Ready(); return P.coinNum; }
    public static int GetStage() { Ready(); return P.stage; }
    public static int GetArena() { Ready(); return P.arena; }
    public static bool IsRated { get { Ready(); return P.isRated; } }
    public static bool IsFirstLogin { get { Ready(); return P.isFirstLogin; } }
    public static bool IsMoreGamesClicked { get { Ready(); return P.isMoreGamesClicked; } }
    public static bool IsSportClicked { get { Ready(); return P.isSportClicked; } }
    public static bool IsArenaClicked { get { Ready(); return P.isArenaClicked; } }
    public static bool IsCountryClicked { get { Ready(); return P.isCountryClicked; } }
    public static bool IsArchCollected { get { Ready(); return P.isArchCollected; } }

    public static void SetCountry(int i)
    {
        if (!CanWrite(KeyCountry)) return;
        P.country = i;
        Prefs.SetInt(KeyCountry, i);
        Prefs.Save();
    }

    public static void SetLTOFin()
    {
        if (!CanWrite(KeyLTOFin)) return;
        P.isLTOFin = true;
        Prefs.SetBool(KeyLTOFin, true);
        Prefs.Save();
    }

    /// <summary>Marks the offer bought (and so over) without a flush: the purchase's coins flush it with them.</summary>
    public static void SetLTOBought()
    {
        if (!CanWrite(KeyLTOBought)) return;
        P.isLTOBought = P.isLTOFin = true;
        Prefs.SetBool(KeyLTOBought, true);
        Prefs.SetBool(KeyLTOFin, true);
    }

    public static void SetMusic(bool on)
    {
        if (!CanWrite(KeyMusic) || P.isMusicOn == on) return;
        P.isMusicOn = on;
        Prefs.SetBool(KeyMusic, on);
    }

    public static void SetSound(bool on)
    {
        if (!CanWrite(KeySound) || P.isSoundOn == on) return;
        P.isSoundOn = on;
        Prefs.SetBool(KeySound, on);
    }

    public static void SetNoti(bool on)
    {
        if (!CanWrite(KeyNoti) || P.isNotiOn == on) return;
        P.isNotiOn = on;
        Prefs.SetBool(KeyNoti, on);
    }

    public static void SetRate()
    {
        if (!CanWrite(KeyRate)) return;
        P.isRated = true;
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
        P.isMoreGamesClicked = true;
        Prefs.SetBool(KeyMoreGames, true);
    }

    public static void SetSportClickedState()
    {
        if (!CanWrite(KeyArenaClicked)) return;
        P.isSportClicked = true;
        Prefs.SetBool(KeyArenaClicked, true);
    }

    public static void SetArenaClickedState()
    {
        if (!CanWrite(KeyArenaClicked)) return;
        P.isArenaClicked = true;
        Prefs.SetBool(KeyArenaClicked, true);
    }

    public static void SetCountryState()
    {
        if (!CanWrite(KeyCountryClicked)) return;
        P.isCountryClicked = true;
        Prefs.SetBool(KeyCountryClicked, true);
    }

    public static void SetArchitectureInfo()
    {
        if (!CanWrite(KeyArchitecture)) return;
        P.isArchCollected = true;
        Prefs.SetBool(KeyArchitecture, true);
        Prefs.Save();
    }

    public static void SetVersion(string text)
    {
        if (!CanWrite(KeyVersion)) return;
        P.version = text ?? "";
        Prefs.SetString(KeyVersion, P.version);
    }

    /// <summary>Adds n coins (n may be negative, no floor); the balance saturates instead of wrapping round.</summary>
    public static void AddCoin(int n)
    {
        if (!CanWrite(KeyCoin)) return;
        P.coinNum = (int)Math.Clamp((long)P.coinNum + n, int.MinValue, int.MaxValue);
        Prefs.SetInt(KeyCoin, P.coinNum);
        Prefs.Save();
    }

    public static void SetCoin(int n)
    {
        if (!CanWrite(KeyCoin)) return;
        P.coinNum = n;
        Prefs.SetInt(KeyCoin, n);
    }

    // Medals, sports and stages.

    public static int GetMedal(int i) => Ready() && Valid(i, P.medal.Length, KeyMedal) ? P.medal[i] : 0;

    public static void SetMedal(int i, int n)
    {
        if (!CanWrite(KeyMedal) || !Valid(i, P.medal.Length, KeyMedal)) return;
        P.medal[i] = n;
        Prefs.SetInt(Prefs.ElementKey(KeyMedal, i), n);
    }

    public static bool GetLock(int i) => !Ready() || !Valid(i, sportNum, KeyLock) || P.isLocked[i];

    public static void SetLock(int i, bool locked)
    {
        if (!CanWrite(KeyLock) || !Valid(i, sportNum, KeyLock)) return;
        P.isLocked[i] = locked;
        Prefs.SetBool(Prefs.ElementKey(KeyLock, i), locked);
        Prefs.Save();
    }

    public static int GetLevel(int i) => Ready() && Valid(i, sportNum, KeyLevel) ? P.level[i] : 1;

    public static void SetLevel(int i, int lv)
    {
        if (!CanWrite(KeyLevel) || !Valid(i, sportNum, KeyLevel)) return;
        P.level[i] = lv;
        Prefs.SetInt(Prefs.ElementKey(KeyLevel, i), lv);
        Prefs.Save();
    }

    public static int GetEquipLv(int i) => Ready() && Valid(i, sportNum, KeyEquip) ? P.equipLevel[i] : 0;

    public static void SetEquipLv(int i, int lv)
    {
        if (!CanWrite(KeyEquip) || !Valid(i, sportNum, KeyEquip)) return;
        P.equipLevel[i] = lv;
        Prefs.SetInt(Prefs.ElementKey(KeyEquip, i), lv);
        Prefs.Save();
    }

    /// <summary>Unlocks sport i and takes its price with one flush, so that no crash keeps one without the other.</summary>
    public static void BuyUnlock(int i, int price)
    {
        if (!CanWrite(KeyLock) || !Valid(i, sportNum, KeyLock)) return;
        P.isLocked[i] = false;
        Prefs.SetBool(Prefs.ElementKey(KeyLock, i), false);
        Charge(price);
    }

    /// <summary>Sets sport i's equipment level and takes its price with one flush.</summary>
    public static void BuyEquipLv(int i, int lv, int price)
    {
        if (!CanWrite(KeyEquip) || !Valid(i, sportNum, KeyEquip)) return;
        P.equipLevel[i] = lv;
        Prefs.SetInt(Prefs.ElementKey(KeyEquip, i), lv);
        Charge(price);
    }

    static void Charge(int price)
    {
        P.coinNum = (int)Math.Clamp((long)P.coinNum - price, int.MinValue, int.MaxValue);
        Prefs.SetInt(KeyCoin, P.coinNum);
        Prefs.Save();
    }

    public static float GetRecord(int i) => Ready() && Valid(i, sportNum, KeyRecord) ? P.record[i] : -1f;

    public static void SetRecord(int i, float value)
    {
        if (!CanWrite(KeyRecord) || !Valid(i, sportNum, KeyRecord)) return;
        P.record[i] = value;
        Prefs.SetFloat(Prefs.ElementKey(KeyRecord, i), value);
        Prefs.Save();
    }

    public static void SetStage(int n)
    {
        if (!CanWrite(KeyStage)) return;
        P.stage = n;
        Prefs.SetInt(KeyStage, n);
        Prefs.Save();
    }

    public static int GetStageRank(int i) => Ready() && Valid(i, stageNum, KeyStageRank) ? P.stageRank[i] : noRank;

    /// <summary>A better place at stage i + 1 moves the medal counts and, for gold, feeds achievement 11.</summary>
    public static void SetStageRank(int i, int rank)
    {
        if (!CanWrite(KeyStageRank) || !Valid(i, stageNum, KeyStageRank)) return;
        if (rank < 0 || rank >= P.stageRank[i]) return;
        int old = P.stageRank[i];
        if (old < noRank) SetMedal(old, P.medal[old] - 1);
        SetMedal(rank, P.medal[rank] + 1);
        if (rank == 0) SetAchieveNum(11, P.achieveNum[11] + 1f);
        P.stageRank[i] = rank;
        Prefs.SetInt(Prefs.ElementKey(KeyStageRank, i), rank);
        Prefs.Save();
    }

    public static float GetStageRecord(int i) => Ready() && Valid(i, stageNum, KeyStageRecord) ? P.stageRecord[i] : -1f;

    public static void SetStageRecord(int i, float value)
    {
        if (!CanWrite(KeyStageRecord) || !Valid(i, stageNum, KeyStageRecord)) return;
        P.stageRecord[i] = value;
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
        if (!CanWrite(KeyArena) || n <= P.arena) return;
        P.arena = n;
        Prefs.SetInt(KeyArena, n);
        Prefs.Save();
    }

    public static int GetArenaInd(int i) => Ready() && Valid(i, arenaNum, KeyArenaInd) ? P.arenaIndex[i] : 0;

    public static void SetArenaInd(int i, int n)
    {
        if (!CanWrite(KeyArenaInd) || !Valid(i, arenaNum, KeyArenaInd)) return;
        P.arenaIndex[i] = n;
        Prefs.SetInt(Prefs.ElementKey(KeyArenaInd, i), n);
        Prefs.Save();
    }

    public static int GetArenaLv(int i) => Ready() && Valid(i, arenaNum, KeyArenaLv) ? P.arenaLv[i] : 0;

    /// <summary>The arena's grade 0..4; a grade above 4 is ignored.</summary>
    public static void SetArenaLv(int i, int lv)
    {
        if (!CanWrite(KeyArenaLv) || !Valid(i, arenaNum, KeyArenaLv) || lv > maxArenaLv) return;
        P.arenaLv[i] = lv;
        Prefs.SetInt(Prefs.ElementKey(KeyArenaLv, i), lv);
        Prefs.Save();
    }

    public static int GetArenaPoint(int i, int j) => Ready() && ValidSeat(i, j) ? P.arenaPoint[i, j] : 0;

    public static void SetArenaPoint(int i, int j, int pt)
    {
        if (!CanWrite("arnPt_") || !ValidSeat(i, j)) return;
        P.arenaPoint[i, j] = pt;
        Prefs.SetInt(ArenaPointKey(i, j), pt);
    }

    public static int GetArenaCountry(int i, int j) => Ready() && ValidSeat(i, j) ? P.arenaCountry[i, j] : -1;

    public static void SetArenaCountry(int i, int j, int c)
    {
        if (!CanWrite("arnCny_") || !ValidSeat(i, j)) return;
        P.arenaCountry[i, j] = c;
        Prefs.SetInt(ArenaCountryKey(i, j), c);
    }

    static bool ValidSeat(int i, int j) => Valid(i, arenaNum, "arena") && Valid(j, seatNum, "seat");

    // Tutorial and missions.

    public static bool GetGuideFin(int i) => Ready() && Valid(i, P.isGuideFin.Length, KeyGuide) && P.isGuideFin[i];

    public static void SetGuideFin(int i, bool done)
    {
        if (!CanWrite(KeyGuide) || !Valid(i, P.isGuideFin.Length, KeyGuide) || P.isGuideFin[i] == done) return;
        P.isGuideFin[i] = done;
        Prefs.SetBool(KeyGuide + i.ToString(CultureInfo.InvariantCulture), done);
        Prefs.Save();
    }

    public static bool IsAllGuideFinished()
    {
        Ready();
        for (int i = 0; i < guideNum; i++)
            if (!P.isGuideFin[i]) return false;
        return true;
    }

    /// <summary>Markers exist for steps 0 to 11; any later one counts as sent.</summary>
    public static bool GetAnalyticsGuideFin(int i) => i >= analyticsGuideNum || (Ready() && i >= 0 && P.analyticsGuideFin[i]);

    public static void SetAnalyticsGuideFin(int i)
    {
        if (i >= analyticsGuideNum || !CanWrite(KeyAnalyticsGuide) || !Valid(i, analyticsGuideNum, KeyAnalyticsGuide)) return;
        P.analyticsGuideFin[i] = true;
        Prefs.SetBool(Prefs.ElementKey(KeyAnalyticsGuide, i), true);
    }

    public static int GetMissionId(int i) => Ready() && Valid(i, missionNum, KeyMission) ? P.missionId[i] : -1;

    /// <summary>A copy of every mission slot.</summary>
    public static int[] GetMissionId()
    {
        Ready();
        return (int[])P.missionId.Clone();
    }

    public static void SetMissionId(int i, int id)
    {
        if (!CanWrite(KeyMission) || !Valid(i, missionNum, KeyMission)) return;
        P.missionId[i] = id;
        Prefs.SetInt(Prefs.ElementKey(KeyMission, i), id);
        Prefs.Save();
    }

    public static bool GetMissionFin(int i) => Ready() && Valid(i, missionFlagNum, KeyMissionFin) && P.isMissionFinished[i];

    public static void SetMissionFin(int i, bool done)
    {
        if (!CanWrite(KeyMissionFin) || !Valid(i, missionFlagNum, KeyMissionFin)) return;
        P.isMissionFinished[i] = done;
        Prefs.SetBool(Prefs.ElementKey(KeyMissionFin, i), done);
        Prefs.Save();
    }

    // Achievements: 0, 3 and 5 hold best times and count downward, the others upward.

    public static float GetAchieveNum(int i) => Ready() && Valid(i, achievementNum, KeyAchieveNum) ? P.achieveNum[i] : 0f;

    /// <summary>Stores a better progress value only; a finished achievement raises the hub's badge.</summary>
    public static void SetAchieveNum(int i, float value)
    {
        if (!CanWrite(KeyAchieveNum) || !Valid(i, achievementNum, KeyAchieveNum)) return;
        if (IsDownward(i) ? !(value < P.achieveNum[i]) : !(value > P.achieveNum[i])) return;
        P.achieveNum[i] = value;
        Prefs.SetFloat(Prefs.ElementKey(KeyAchieveNum, i), value);
        if (GetAchieveFin(i) && !GlobalData.IsAchieveAvailable) GlobalData.IsAchieveAvailable = true;
    }

    public static float GetAchieveMax(int i) => Ready() && Valid(i, achievementNum, KeyAchieveMax) ? P.achieveMax[i] : 0f;

    public static void SetAchieveMax(int i, float value)
    {
        if (!CanWrite(KeyAchieveMax) || !Valid(i, achievementNum, KeyAchieveMax)) return;
        P.achieveMax[i] = value;
        Prefs.SetFloat(Prefs.ElementKey(KeyAchieveMax, i), value);
    }

    public static int GetAchieveStg(int i) => Ready() && Valid(i, achievementNum, KeyAchieveStg) ? P.achieveStg[i] : 0;

    /// <summary>The tier already claimed, 0..3; anything else is ignored.</summary>
    public static void SetAchieveStg(int i, int tier)
    {
        if (!CanWrite(KeyAchieveStg) || !Valid(i, achievementNum, KeyAchieveStg) || tier < 0 || tier > maxTier) return;
        P.achieveStg[i] = tier;
        Prefs.SetInt(Prefs.ElementKey(KeyAchieveStg, i), tier);
    }

    public static bool GetAchieveFin(int i)
    {
        if (!Ready() || !Valid(i, achievementNum, KeyAchieveNum)) return false;
        return IsDownward(i) ? P.achieveNum[i] <= P.achieveMax[i] : P.achieveNum[i] >= P.achieveMax[i];
    }

    static bool IsAllOrNothing(int i) => IsDownward(i) || i == 13;

    /// <summary>Progress 0..1 of the current tier; all or nothing for the best-time and grade achievements.</summary>
    public static float GetAchievePg(int i)
    {
        if (!Ready() || !Valid(i, achievementNum, KeyAchieveNum)) return 0f;
        if (IsAllOrNothing(i) || P.achieveMax[i] == 0f) return GetAchieveFin(i) ? 1f : 0f;
        return P.achieveNum[i] / P.achieveMax[i];
    }

    public static string GetAchievePgText(int i)
    {
        if (!Ready() || !Valid(i, achievementNum, KeyAchieveNum)) return "0/1";
        if (IsAllOrNothing(i)) return GetAchieveFin(i) ? "1/1" : "0/1";
        return P.achieveNum[i].ToString("G7", CultureInfo.InvariantCulture) + "/" + P.achieveMax[i].ToString("G7", CultureInfo.InvariantCulture);
    }
}
