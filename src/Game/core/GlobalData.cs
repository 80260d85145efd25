/*
 * Gives static access to the running game session's tables, selection and career; apart from
 * constants and fixed arrays it stores nothing itself. Init fills the tables and saved progress
 * once, and the level, stage and current-selection reads call it first, so whichever comes first
 * triggers the load. The country, arena, sport-level and achievement lookups skip that call and
 * find nothing until Init has run. Level lookups go through Row or GetLvData, and only GetLvData
 * can change the current entry.
 */
namespace Podium.Game;

/// <summary>
/// The static tables and the player's current selection for the session: chosen level entry,
/// match mode, running event controller and country. Its first initialisation loads the tables and then
/// saved progress, so an event scene opened on its own still finds both ready.
/// </summary>
public static class GlobalData
{
    public const int CountryNum = 36;
    /// <summary>
    /// Also bounds the searches by sport below: they try level keys 0 to 35, so a row keyed 36 or
    /// above is not found by sport.
    /// </summary>
    public const int SportNum = 36;
    public const int AchieveNum = 21;

    public static readonly string[] clothes = { "meiguo", "zhongguo", "yingguo", "baxi", "riben" };

    // Alpha 1/255, as the outfit shader expects.
    public static readonly Color[] skinColors =
    {
        new(255f / 255f, 255f / 255f, 255f / 255f, 1f / 255f),
        new(238f / 255f, 211f / 255f, 199f / 255f, 1f / 255f),
        new(206f / 255f, 169f / 255f, 163f / 255f, 1f / 255f),
        new(135f / 255f, 118f / 255f, 118f / 255f, 1f / 255f),
    };

    public static readonly Color darkYellowColor = Color.FromBytes(73, 35, 1);
    public static readonly Color grayColor = Color.FromBytes(40, 40, 40);
    public static readonly Color greenColor = Color.FromBytes(35, 63, 16);
    public static readonly string[] stateStr = { "perfect", "miss" };
    public static readonly Vector2[] stateRect = { new(110f, 22f), new(60f, 22f) };

    /// <summary>
    /// These three look the session up on each use, because it changes with the running engine.
    /// Keeping one in a static field would carry one engine's state into the next.
    /// </summary>
    static GameTables T => GameSession.Current.Tables;
    static PlayerSelection S => GameSession.Current.Selection;
    static CareerState C => GameSession.Current.Career;

    public static bool IsAchieveAvailable { get => C.isAchieveAvailable; set => C.isAchieveAvailable = value; }
    public static bool IsMissionAvailable { get => C.isMissionAvailable; set => C.isMissionAvailable = value; }
    public static bool IsNewRecord { get => C.isNewRecord; set => C.isNewRecord = value; }

    public static bool IsInit => T.isInit;

    /// <summary>Once per session: the tables, then saved progress, the player's country, and the back key allowed.</summary>
    public static void Init()
    {
        if (T.isInit) return;
        // Set before the loading starts, so that a getter here that is used during the load
        // returns from Init at once instead of starting it again.
        T.isInit = true;
        // The first Init clears the backup sport and the match mode, so a value given to either
        // before it is lost. Call Init first, then set them.
        S.backupSport = Sport.None;
        S.matchMode = MatchMode.None;
        LoadData();
        GameData.LoadData();
        // The country is part of saved progress, so it can only be read after GameData.LoadData.
        S.profileIndex = GameData.GetCountry();
        GameManager.SetEscapable(true);
    }

    public static void LoadData()
    {
        // A table that loads as null becomes an empty one, so lookups miss and take their
        // fallbacks instead of throwing.
        T.countryDict = DataReader.LoadTable<CountryData>("Data/Country") ?? new();
        T.levelDict = DataReader.LoadTable<LevelData>("Data/level") ?? new();
        T.stageDict = DataReader.LoadTable<StageData>("Data/stage") ?? new();
        T.arenaDict = DataReader.LoadTable<ArenaData>("Data/arena") ?? new();
        T.sportDict = DataReader.LoadTable<SportData>("Data/sportreward") ?? new();
        T.arenaList = DataReader.LoadList<Sport>("Data/league") ?? new();
        T.achieveDict = DataReader.LoadTable<AchieveData>("Data/achievement") ?? new();
    }

    public static int Current
    {
        get
        {
            Init();
            return S.current;
        }
        set
        {
            // Setting the same entry again must not touch the previous one. Going from 3 to 7
            // leaves previous 3 and current 7; a second 7 keeps the 3, where without this check
            // both would be 7.
            if (value == S.current) return;
            S.previous = S.current;
            S.current = value;
        }
    }

    public static int Previous => S.previous;
    /// <summary>
    /// Compares the two stored entries and clears nothing, so it stays true after a change however
    /// often it is read.
    /// </summary>
    public static bool IsIndexUpdated => S.current != S.previous;

    public static int CurStage
    {
        get
        {
            Init();
            return C.curStage;
        }
        // Caps the top only: 120 is stored as 100, and lower values are stored as given.
        set => C.curStage = Math.Min(value, 100);
    }

    public static int ProfileIndex { get => S.profileIndex; set => S.profileIndex = value; }

    public static MatchMode CurMatchMode => S.matchMode;
    public static void SetMatchMode(MatchMode mode) => S.matchMode = mode;
    public static bool IsStageMode => S.matchMode == MatchMode.Stage;
    public static bool IsSportMode => S.matchMode == MatchMode.Sport;
    public static bool IsArenaMode => S.matchMode == MatchMode.Arena;

    public static Sport BackupSport { get => S.backupSport; set => S.backupSport = value; }

    /// <summary>The running event controller; one whose scene was unloaded counts as none.</summary>
    public static Sporting CurSporting => S.curSporting ? S.curSporting : null;

    public static void SetSporting(Sporting controller) => S.curSporting = controller;

    /// <summary>
    /// The null-conditional call tests the plain reference only, so it relies on CurSporting
    /// turning a controller of an unloaded scene into a real null.
    /// </summary>
    public static void NewGame(bool isRestart) => CurSporting?.NewGame(isRestart);

    public static void PlayGuide() => CurSporting?.PlayGuide();

    /// <summary>
    /// The level row of entry i. A negative i looks for the first row of the current sport and makes it
    /// the current entry, as an event scene opened on its own needs.
    /// </summary>
    public static LevelData GetLvData(int i)
    {
        Init();
        if (i < 0)
        {
            // With no row for the current entry this gives the backup sport, so the search still
            // has a sport to look for.
            Sport sport = GetSport(S.current);
            for (int k = 0; k < SportNum; k++)
            {
                if (!T.levelDict.TryGetValue(k, out LevelData found) || found.sport != sport) continue;
                // Written directly and not through Current, so the previous entry stays as it was.
                S.current = k;
                return found;
            }
            return null;
        }
        return T.levelDict.TryGetValue(i, out LevelData row) ? row : null;
    }

    public static LevelData GetLvData() => GetLvData(S.current);

    /// <summary>
    /// Plain lookup behind the getters below. It never searches or changes the selection;
    /// GetLvData's own search reaches it through GetSport.
    /// </summary>
    static LevelData Row(int i)
    {
        Init();
        return T.levelDict.TryGetValue(i, out LevelData row) ? row : null;
    }

    public static Sport GetSport(int i) => Row(i)?.sport ?? S.backupSport;
    public static Sport GetSport() => GetSport(Current);
    /// <summary>
    /// A missing row, or a null text in a row, gives empty text in these getters, and a missing row
    /// gives colour 0, so callers need no null check.
    /// </summary>
    public static string GetScene(int i) => Row(i)?.sceneName ?? "";
    public static string GetScene() => GetScene(Current);
    public static string GetExtraScene(int i) => Row(i)?.extraScene ?? "";
    public static string GetExtraScene() => GetExtraScene(Current);
    public static string GetSportName(int i) => Row(i)?.sportName ?? "";
    public static string GetSportName() => GetSportName(Current);
    public static string GetSportUnit(int i) => Row(i)?.unit ?? "";
    public static string GetSportUnit() => GetSportUnit(Current);
    public static string GetUiName() => Row(Current)?.uiName ?? "";
    public static string GetGuideName() => Row(Current)?.guideName ?? "";
    public static int GetSportColor(int i) => Row(i)?.color ?? 0;
    public static int GetSportColor() => GetSportColor(Current);

    /// <summary>The first level entry 0..35 of the sport; -1 when none has it.</summary>
    public static int GetSportId(Sport sport)
    {
        Init();
        if (sport == Sport.None) return -1;
        // Counts the keys upwards instead of walking the dictionary, so when several rows share a
        // sport the lowest entry wins.
        for (int k = 0; k < SportNum; k++)
            if (T.levelDict.TryGetValue(k, out LevelData row) && row.sport == sport) return k;
        return -1;
    }

    public static StageData GetStageData(int i)
    {
        Init();
        return T.stageDict.TryGetValue(i, out StageData row) ? row : null;
    }

    /// <summary>The level entry of the stage's sport; 0 when the stage has no row.</summary>
    public static int GetStageSportId(int i)
    {
        StageData row = GetStageData(i);
        // A stage row whose sport has no level entry gives -1, not 0.
        return row is null ? 0 : GetSportId(row.sport);
    }

    public static string GetStageSportName(int i) => GetSportName(GetStageSportId(i));
    public static int GetStageSportStar(int i) => GetStageData(i)?.star ?? 0;

    public static int GetStageSportColor(int i)
    {
        int id = GetStageSportId(i);
        // An id of 0 or below ends here with colour 0. A -1 must not reach GetLvData, which would
        // start its search and could change the current entry.
        return id <= 0 ? 0 : GetLvData(id)?.color ?? 0;
    }

    public static CountryData GetCountry() => GetCountry(S.profileIndex);
    public static CountryData GetCountry(int i) => T.countryDict.TryGetValue(i, out CountryData row) ? row : null;
    public static ArenaData GetArenaData(int i) => T.arenaDict.TryGetValue(i, out ArenaData row) ? row : null;
    public static SportData GetSportData(int level) => T.sportDict.TryGetValue(level, out SportData row) ? row : null;
    /// <summary>
    /// Keys are one above the arena index: LeagueSeries asks for current + 1, so arena 0 reads list
    /// 1. The list returned is the table's own, so changing it changes the table.
    /// </summary>
    public static List<Sport> GetArenaList(int i) => T.arenaList.TryGetValue(i, out List<Sport> list) ? list : null;
    public static int GetArenaCount(int i) => GetArenaList(i)?.Count ?? 0;
    public static AchieveData GetAchieveData(int i) => T.achieveDict.TryGetValue(i, out AchieveData row) ? row : null;

    /// <summary>The sport level of the coming match, by match mode.</summary>
    public static int GetSportLv()
    {
        Init();
        switch (S.matchMode)
        {
            case MatchMode.Arena:
                // Each arena level is worth two sport levels, starting at 2: arena level 0 gives
                // 2, 1 gives 4, 2 gives 6.
                return GameData.GetArenaLv(LeagueSeries.Current.current) * 2 + 2;
            case MatchMode.Stage:
                StageData stage = GetStageData(C.curStage);
                if (stage is not null) return stage.level;
                Debug.LogWarning("Stage " + C.curStage + " has no row; level 1 is played");
                return 1;
            default:
                // Sport mode and no mode at all both use the level saved for the current entry.
                return GameData.GetLevel(S.current);
        }
    }

    /// <summary>
    /// Equipment levels are kept per level entry. Reading Current runs Init first, so saved
    /// progress is loaded before the level is read or, below, written.
    /// </summary>
    public static int GetEquipLv() => GameData.GetEquipLv(Current);
    public static void SetEquipLv(int lv) => GameData.SetEquipLv(Current, lv);
}
