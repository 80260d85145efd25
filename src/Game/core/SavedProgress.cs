namespace Podium.Game;

/// <summary>The session's memory copies of saved progress, filled once from the preference store.</summary>
public sealed class SavedProgress
{
    public bool isInit, loading;
    public string version = "";
    public int country, coinNum, stage = 1, arena;
    public bool isLTOFin, isLTOBought, isRated, isMoreGamesClicked, isSportClicked, isArenaClicked, isCountryClicked, isArchCollected;
    public bool isMusicOn = true, isSoundOn = true, isNotiOn = true, isFirstLogin = true;
    public readonly int[] medal = new int[3];
    public readonly int[] level = new int[GameData.sportNum];
    public readonly int[] equipLevel = new int[GameData.sportNum];
    public readonly float[] record = new float[GameData.sportNum];
    public readonly bool[] isLocked = new bool[GameData.sportNum];
    public readonly int[] stageRank = new int[GameData.stageNum];
    public readonly float[] stageRecord = new float[GameData.stageNum];
    public readonly int[] arenaIndex = new int[GameData.arenaNum];
    public readonly int[] arenaLv = new int[GameData.arenaNum];
    public readonly int[,] arenaPoint = new int[GameData.arenaNum, GameData.seatNum];
    public readonly int[,] arenaCountry = new int[GameData.arenaNum, GameData.seatNum];
    public readonly int[] achieveStg = new int[GameData.achievementNum];
    public readonly float[] achieveNum = new float[GameData.achievementNum];
    public readonly float[] achieveMax = new float[GameData.achievementNum];
    public readonly bool[] isGuideFin = new bool[20];
    public readonly bool[] analyticsGuideFin = new bool[19];
    public readonly int[] missionId = new int[GameData.missionNum];
    public readonly bool[] isMissionFinished = new bool[GameData.missionFlagNum];
}
