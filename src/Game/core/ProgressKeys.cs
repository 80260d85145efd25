/*
 * Describes each piece of saved progress as a ProgressKey holding its store key, encoding, flush
 * rule, default, element count and range. Static initializers run from top to bottom, so the
 * shared delegates must stand above the entries and All below them; the static constructor then
 * numbers the entries by their place in All. SavedProgress allocates its rows in that same order,
 * sized by each entry's Count. A new key therefore needs both a field and a place in All, or its
 * ordinal stays 0, which is Architecture's.
 */
namespace Podium.Game;

/// <summary>
/// Every key of saved progress, once. Reads, writes, the range checks of a loaded file and the saved-progress
/// tests all come from this table; the key names and encodings are those of existing saves.
/// </summary>
public static class ProgressKeys
{
    /// <summary>
    /// Now flushes with the write itself, while Later leaves the value unflushed until something
    /// else flushes the store.
    /// </summary>
    const FlushRule Now = FlushRule.AtOnce, Later = FlushRule.WithNextFlush;
    const PrefEncoding Int = PrefEncoding.Int, Float = PrefEncoding.Float, Bool = PrefEncoding.Bool;

    /// <summary>
    /// Defaults are numbers whatever the encoding, so for a Bool key zero means false and one means
    /// true. Each takes the element index and ignores it.
    /// </summary>
    static readonly Func<int, double> zero = static _ => 0, one = static _ => 1, minusOne = static _ => -1;
    /// <summary>
    /// The phone check runs when a default is asked for, not when the table is built. Music and
    /// Sound start off on a low phone and on elsewhere.
    /// </summary>
    static readonly Func<int, double> optionsOn = static _ => Performance.IsLowPhone ? 0 : 1;

    /// <summary>
    /// The only Text entry. Its value belongs in SavedProgress.texts, because the rows of values
    /// hold doubles.
    /// </summary>
    public static readonly ProgressKey Version = new("Version", "version", PrefEncoding.Text, Later, zero);
    public static readonly ProgressKey Country = new("Country", "pCN", Int, Now, zero);
    public static readonly ProgressKey LTOFin = new("LTOFin", "isLTOFin", Bool, Now, zero);
    // The offer's coins flush it with them.
    public static readonly ProgressKey LTOBought = new("LTOBought", "isLTOBuy", Bool, Later, zero);
    public static readonly ProgressKey Music = new("Music", "Music", Bool, Later, optionsOn);
    public static readonly ProgressKey Sound = new("Sound", "Sound", Bool, Later, optionsOn);
    public static readonly ProgressKey Noti = new("Noti", "Notif", Bool, Later, one);
    public static readonly ProgressKey Rate = new("Rate", "rate", Bool, Later, zero);
    /// <summary>
    /// A new player starts with 500. There is no upper bound, and a negative saved amount becomes
    /// 0.
    /// </summary>
    public static readonly ProgressKey Coin = new("Coin", "cNN", Int, Now, static _ => 500, min: 0);
    public static readonly ProgressKey FirstLogin = new("FirstLogin", "ftLn", Bool, Later, one);
    public static readonly ProgressKey MoreGames = new("MoreGames", "mgcd", Bool, Later, zero);
    // The sport and league buttons share one stored flag.
    public static readonly ProgressKey SportClicked = new("SportClicked", "aracd", Bool, Later, zero);
    /// <summary>
    /// Has its own ordinal, and so its own row in memory, although the store key is the same as
    /// SportClicked's.
    /// </summary>
    public static readonly ProgressKey ArenaClicked = new("ArenaClicked", "aracd", Bool, Later, zero);
    public static readonly ProgressKey CountryClicked = new("CountryClicked", "cncd", Bool, Later, zero);
    public static readonly ProgressKey Architecture = new("Architecture", "armCcd", Bool, Now, zero);
    /// <summary>
    /// Three counters under medal_0 to medal_2, none of which may exceed the number of stages.
    /// </summary>
    public static readonly ProgressKey Medal = new("Medal", "medal", Int, Later, zero, 3, min: 0, max: GameData.stageNum);
    // The first five sports come unlocked.
    public static readonly ProgressKey Lock = new("Lock", "issplk", Bool, Now, static i => i > 4 ? 1 : 0, GameData.sportNum);
    /// <summary>
    /// Without an outOfRange value the nearest bound is used: a saved 0 becomes 1 and a saved 14
    /// becomes 10.
    /// </summary>
    public static readonly ProgressKey Level = new("Level", "lv", Int, Now, one, GameData.sportNum, min: 1, max: 10);
    public static readonly ProgressKey Equip = new("Equip", "eqlv", Int, Now, zero, GameData.sportNum, min: 0, max: 5);
    /// <summary>
    /// An element never saved reads -1 and no range is checked, so readers must cope with that
    /// value.
    /// </summary>
    public static readonly ProgressKey Record = new("Record", "evntRd", Float, Now, minusOne, GameData.sportNum);
    /// <summary>
    /// Counts from 1 to stageNum, whereas the elements of StageRank and StageRecord are indexed
    /// from 0.
    /// </summary>
    public static readonly ProgressKey Stage = new("Stage", "curstg", Int, Now, one, min: 1, max: GameData.stageNum);
    // A damaged rank must never become a medal.
    public static readonly ProgressKey StageRank = new("StageRank", "stgrnk", Int, Now, static _ => GameData.noRank, GameData.stageNum,
        min: 0, max: GameData.noRank, outOfRange: GameData.noRank, outOfRangeNote: "no medal is used");
    public static readonly ProgressKey StageRecord = new("StageRecord", "stgrcd", Float, Now, minusOne, GameData.stageNum);
    /// <summary>
    /// An index from 0, hence the upper bound of arenaNum - 1.
    /// </summary>
    public static readonly ProgressKey Arena = new("Arena", "curarnalk", Int, Now, zero, min: 0, max: GameData.arenaNum - 1);
    public static readonly ProgressKey ArenaInd = new("ArenaInd", "arnInd", Int, Now, zero, GameData.arenaNum, min: 0);
    public static readonly ProgressKey ArenaLv = new("ArenaLv", "arnLv", Int, Now, zero, GameData.arenaNum, min: 0, max: 4);
    /// <summary>
    /// A table of arenas by seats, flattened row by row: the index is arena * seatNum + seat.
    /// StoreKey splits it again, so if seatNum were 8, element 19 would be kept under "arnPt_2_3"
    /// (19 / 8 = 2, 19 % 8 = 3).
    /// </summary>
    public static readonly ProgressKey ArenaPoint = new("ArenaPoint", "arnPt", Int, Later, zero, GameData.arenaNum * GameData.seatNum, GameData.seatNum);
    /// <summary>
    /// Laid out like ArenaPoint, so one index finds both the points and the country of a seat. An
    /// unsaved seat reads -1, distinct from Country's default of 0.
    /// </summary>
    public static readonly ProgressKey ArenaCountry = new("ArenaCountry", "arnCny", Int, Later, minusOne, GameData.arenaNum * GameData.seatNum, GameData.seatNum);
    // The last event's points are counted: the series can no longer be continued, and its reward is due once.
    public static readonly ProgressKey ArenaSettled = new("ArenaSettled", "arnSet", Bool, Later, zero, GameData.arenaNum);
    public static readonly ProgressKey Mission = new("Mission", "mson", Int, Now, minusOne, GameData.missionNum);
    public static readonly ProgressKey MissionFin = new("MissionFin", "ismsonFin", Bool, Now, zero, GameData.missionFlagNum);
    /// <summary>
    /// SportUnlocks stops updating its achievement's counter once this reaches 3, the upper bound
    /// here.
    /// </summary>
    public static readonly ProgressKey AchieveStg = new("AchieveStg", "achestg", Int, Later, zero, GameData.achievementNum, min: 0, max: 3);
    // Best-time achievements count down from 1000; the unlock count starts at the five open sports.
    public static readonly ProgressKey AchieveNum = new("AchieveNum", "achenum", Float, Later,
        static i => GameData.IsDownward(i) ? 1000 : i == (int)AchievementId.UnlockSports ? 5 : 0, GameData.achievementNum);
    public static readonly ProgressKey AchieveMax = new("AchieveMax", "achemax", Float, Later, zero, GameData.achievementNum);
    public static readonly ProgressKey Guide = new("Guide", "gdfd", Bool, Now, zero, 20);
    public static readonly ProgressKey AnalyticsGuide = new("AnalyticsGuide", "flygdfn", Bool, Later, zero, GameData.analyticsGuideNum);
    /// <summary>
    /// A count of 0 makes this an open key: its row in SavedProgress is empty and cannot be
    /// indexed. StoreKey still works for any index, so 7 gives "LevelFirstPlay_7".
    /// </summary>
    public static readonly ProgressKey LevelFirstPlay = new("LevelFirstPlay", "LevelFirstPlay", Bool, Later, zero, 0);
    public static readonly ProgressKey LevelFirstWin = new("LevelFirstWin", "LevelFirstWin", Bool, Later, zero, 0);

    /// <summary>The whole table, in load order.</summary>
    public static readonly ProgressKey[] All =
    {
        Architecture, Version, Country, LTOFin, LTOBought, Guide, Music, Sound, Noti, Rate, Coin, Medal, FirstLogin,
        MoreGames, SportClicked, ArenaClicked, CountryClicked, Level, Equip, Record, Lock, Stage, StageRank, StageRecord,
        Arena, ArenaInd, ArenaLv, ArenaPoint, ArenaCountry, ArenaSettled, Mission, MissionFin, AchieveStg, AchieveNum, AchieveMax,
        AnalyticsGuide, LevelFirstPlay, LevelFirstWin,
    };

    static ProgressKeys()
    {
        // The ordinal matches the row in SavedProgress. It plays no part in StoreKey, so
        // reordering All does not change where values are stored.
        for (int i = 0; i < All.Length; i++) All[i].ordinal = i;
    }
}
