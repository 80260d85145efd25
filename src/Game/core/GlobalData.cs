namespace Podium.Game;

/// <summary>
/// The static tables and the player's current selection for the whole process: chosen level entry,
/// match mode, running event controller and country. Its first initialisation loads the tables and then
/// saved progress, so an event scene opened on its own still finds both ready.
/// </summary>
public static class GlobalData
{
    public const int CountryNum = 36;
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

    static Sporting curSporting;
    static Sport backupSport;
    static int current, previous, curStage, profileIndex;
    static MatchMode matchMode;
    static bool isInit;
    static Dictionary<int, CountryData> countryDict;
    static Dictionary<int, LevelData> levelDict;
    static Dictionary<int, StageData> stageDict;
    static Dictionary<int, ArenaData> arenaDict;
    static Dictionary<int, SportData> sportDict;
    static Dictionary<int, List<Sport>> arenaList;
    static Dictionary<int, AchieveData> achieveDict;

    public static bool IsAchieveAvailable;
    public static bool IsMissionAvailable;
    public static bool IsNewRecord;

    static GlobalData() => Reset();

    /// <summary>Back to the state of a fresh process: nothing loaded, nothing chosen.</summary>
    internal static void Reset()
    {
        curSporting = null;
        backupSport = 0;
        current = previous = -1;
        curStage = 1;
        profileIndex = 0;
        matchMode = 0;
        isInit = false;
        countryDict = new();
        levelDict = new();
        stageDict = new();
        arenaDict = new();
        sportDict = new();
        arenaList = new();
        achieveDict = new();
        IsAchieveAvailable = IsMissionAvailable = IsNewRecord = false;
    }

    public static bool IsInit => isInit;

    /// <summary>Once per process: the tables, then saved progress, the player's country, and the back key allowed.</summary>
    public static void Init()
    {
        if (isInit) return;
        isInit = true;
        backupSport = Sport.None;
        matchMode = MatchMode.None;
        LoadData();
        GameData.LoadData();
        profileIndex = GameData.GetCountry();
        GameManager.SetEscapable(true);
    }

    public static void LoadData()
    {
        countryDict = DataReader.LoadTable<CountryData>("Data/Country") ?? new();
        levelDict = DataReader.LoadTable<LevelData>("Data/level") ?? new();
        stageDict = DataReader.LoadTable<StageData>("Data/stage") ?? new();
        arenaDict = DataReader.LoadTable<ArenaData>("Data/arena") ?? new();
        sportDict = DataReader.LoadTable<SportData>("Data/sportreward") ?? new();
        arenaList = DataReader.LoadList<Sport>("Data/league") ?? new();
        achieveDict = DataReader.LoadTable<AchieveData>("Data/achievement") ?? new();
    }

    public static int Current
    {
        get
        {
            Init();
            return current;
        }
        set
        {
            if (value == current) return;
            previous = current;
            current = value;
        }
    }

    public static int Previous => previous;
    public static bool IsIndexUpdated => current != previous;

    public static int CurStage
    {
        get
        {
            Init();
            return curStage;
        }
        set => curStage = Math.Min(value, 100);
    }

    public static int ProfileIndex { get => profileIndex; set => profileIndex = value; }

    public static MatchMode CurMatchMode => matchMode;
    public static void SetMatchMode(MatchMode mode) => matchMode = mode;
    public static bool IsStageMode => matchMode == MatchMode.Stage;
    public static bool IsSportMode => matchMode == MatchMode.Sport;
    public static bool IsArenaMode => matchMode == MatchMode.Arena;

    public static Sport BackupSport { get => backupSport; set => backupSport = value; }

    /// <summary>The running event controller; one whose scene was unloaded counts as none.</summary>
    public static Sporting CurSporting => curSporting ? curSporting : null;

    public static void SetSporting(Sporting controller) => curSporting = controller;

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
            Sport sport = GetSport(current);
            for (int k = 0; k < SportNum; k++)
            {
                if (!levelDict.TryGetValue(k, out LevelData found) || found.sport != sport) continue;
                current = k;
                return found;
            }
            return null;
        }
        return levelDict.TryGetValue(i, out LevelData row) ? row : null;
    }

    public static LevelData GetLvData() => GetLvData(current);

    static LevelData Row(int i)
    {
        Init();
        return levelDict.TryGetValue(i, out LevelData row) ? row : null;
    }

    public static Sport GetSport(int i) => Row(i)?.sport ?? backupSport;
    public static Sport GetSport() => GetSport(Current);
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
        for (int k = 0; k < SportNum; k++)
            if (levelDict.TryGetValue(k, out LevelData row) && row.sport == sport) return k;
        return -1;
    }

    public static StageData GetStageData(int i)
    {
        Init();
        return stageDict.TryGetValue(i, out StageData row) ? row : null;
    }

    /// <summary>The level entry of the stage's sport; 0 when the stage has no row.</summary>
    public static int GetStageSportId(int i)
    {
        StageData row = GetStageData(i);
        return row is null ? 0 : GetSportId(row.sport);
    }

    public static string GetStageSportName(int i) => GetSportName(GetStageSportId(i));
    public static int GetStageSportStar(int i) => GetStageData(i)?.star ?? 0;

    public static int GetStageSportColor(int i)
    {
        int id = GetStageSportId(i);
        return id <= 0 ? 0 : GetLvData(id)?.color ?? 0;
    }

    public static CountryData GetCountry() => GetCountry(profileIndex);
    public static CountryData GetCountry(int i) => countryDict.TryGetValue(i, out CountryData row) ? row : null;
    public static ArenaData GetArenaData(int i) => arenaDict.TryGetValue(i, out ArenaData row) ? row : null;
    public static SportData GetSportData(int level) => sportDict.TryGetValue(level, out SportData row) ? row : null;
    public static List<Sport> GetArenaList(int i) => arenaList.TryGetValue(i, out List<Sport> list) ? list : null;
    public static int GetArenaCount(int i) => GetArenaList(i)?.Count ?? 0;
    public static AchieveData GetAchieveData(int i) => achieveDict.TryGetValue(i, out AchieveData row) ? row : null;

    /// <summary>The sport level of the coming match, by match mode.</summary>
    public static int GetSportLv()
    {
        Init();
        switch (matchMode)
        {
            case MatchMode.Arena:
                return GameData.GetArenaLv(UIArena.Current) * 2 + 2;
            case MatchMode.Stage:
                StageData stage = GetStageData(curStage);
                if (stage is not null) return stage.level;
                Debug.LogWarning("Stage " + curStage + " has no row; level 1 is played");
                return 1;
            default:
                return GameData.GetLevel(current);
        }
    }

    public static int GetEquipLv() => GameData.GetEquipLv(Current);
    public static void SetEquipLv(int lv) => GameData.SetEquipLv(Current, lv);
}
