namespace Podium.Game;

/// <summary>The session's copy of the data tables, loaded once by the hub's first initialisation.</summary>
public sealed class GameTables
{
    public bool isInit;
    public Dictionary<int, CountryData> countryDict = new();
    public Dictionary<int, LevelData> levelDict = new();
    public Dictionary<int, StageData> stageDict = new();
    public Dictionary<int, ArenaData> arenaDict = new();
    public Dictionary<int, SportData> sportDict = new();
    public Dictionary<int, List<Sport>> arenaList = new();
    public Dictionary<int, AchieveData> achieveDict = new();
}
