namespace Podium.Game;

/// <summary>
/// What a match writes to saved progress: records, achievement counters and the daily mission. A result that
/// is no result (a time never set, no score) writes nothing, so it can neither set a record nor feed a counter.
/// </summary>
public static class MatchProgress
{
    /// <summary>The time of a competitor who never finished.</summary>
    public const float NoTime = 10000f;
    /// <summary>Times above this were never set.</summary>
    public const float MaxTime = 1000f;
    const int missionTasks = 3, claimedFlag = 3, maxOpenTier = 2;

    /// <summary>Whether the score is a real result: a time that was set, or a score above nothing.</summary>
    public static bool IsResult(float score, bool descenting)
    {
        if (!float.IsFinite(score) || score <= 0f) return false;
        return !descenting || score <= MaxTime;
    }

    /// <summary>Better strictly: lower when descenting, else higher.</summary>
    public static bool Beats(float score, float record, bool descenting) => descenting ? score < record : score > record;

    /// <summary>The stage record (stage mode) and the sport record of the current level entry; true when either was beaten.</summary>
    public static bool UpdateRecord(float score, bool descenting)
    {
        Sport sport = GlobalData.GetSport();
        if (sport is Sport.Tennis or Sport.Table or Sport.Badminton) return false;
        if (!IsResult(score, descenting)) return false;
        bool isNew = false;
        if (GlobalData.IsStageMode)
        {
            int stage = CareerState.Current.stage - 1;
            if (stage < 0 || stage >= GameData.stageNum) Debug.LogWarning("No stage record for stage " + CareerState.Current.stage);
            else if (IsNewRecord(GameData.GetStageRecord(stage), score, descenting))
            {
                GameData.SetStageRecord(stage, score);
                isNew = true;
            }
        }
        int entry = GlobalData.Current;
        if (entry < 0 || entry >= GameData.sportNum) Debug.LogWarning("No sport record for level entry " + entry);
        else if (IsNewRecord(GameData.GetRecord(entry), score, descenting))
        {
            GameData.SetRecord(entry, score);
            isNew = true;
        }
        if (isNew) GlobalData.IsNewRecord = true;
        return isNew;
    }

    // No record is stored as a negative value, and the first real result always beats it.
    static bool IsNewRecord(float record, float score, bool descenting) => record < 0f || Beats(score, record, descenting);

    /// <summary>Offers the score to counter i while its tier is open; the best-time counters count lower as better.</summary>
    public static void UpdateAchieve(int i, float score)
    {
        if (!IsResult(score, GameData.IsDownward(i))) return;
        if (GameData.GetAchieveStg(i) > maxOpenTier || GameData.GetAchieveFin(i)) return;
        GameData.SetAchieveNum(i, score);
    }

    /// <summary>Adds one to a counting achievement.</summary>
    public static void AddAchieve(AchievementId id) => GameData.SetAchieveNum((int)id, GameData.GetAchieveNum((int)id) + 1f);

    /// <summary>Neither today's reward is claimed nor task i done.</summary>
    public static bool IsMissionNotFinished(int i) => !GameData.GetMissionFin(claimedFlag) && !GameData.GetMissionFin(i);

    /// <summary>
    /// Marks the first open task of today that is the current event; else, and on a day with no missions (no server
    /// time, or today's reward claimed), refreshes the mission badge, so Home never shows a mark left from before.
    /// </summary>
    public static void CompleteMission()
    {
        int day = ServerLogin.GetBonusDayCount(Platform.GetServerTime());
        for (int i = 0; day >= 0 && day <= 6 && i < missionTasks; i++)
        {
            if (GameData.GetMissionId(day * missionTasks + i) != GlobalData.Current || !IsMissionNotFinished(i)) continue;
            GameData.SetMissionFin(i, true);
            AddAchieve(AchievementId.DailyMissions);
            Platform.AnalyticsSend("DailyTask", "TaskFinish", GlobalData.GetSportName());
            return;
        }
        GlobalData.IsMissionAvailable = MissionDay.Current.IsMissionNotFinished() || MissionDay.Current.IsRewardReady();
    }
}
