namespace Podium.Game;

/// <summary>
/// Today's place in the seven-day mission cycle, kept in the game session, and the status queries the hub and
/// the match ask of it. Mission flags: 0..2 today's tasks done, 3 today's reward claimed, 4 the week reward claimed.
/// </summary>
public sealed class MissionDay
{
    const int claimedFlag = 3, weekFlag = 4;

    /// <summary>Today's day index as last computed; -1 without server time, when today is claimed, or after a claim.</summary>
    public int bonusDay;

    public static MissionDay Current => GameSession.Current.Part<MissionDay>();

    /// <summary>Today's day index on the host's server time, without remembering it.</summary>
    public static int TodayIndex() => ServerLogin.GetBonusDayCount(Platform.GetServerTime());

    /// <summary>Whether the day's reward (or, without a day, the week's) waits; recomputes bonusDay.</summary>
    public bool IsRewardReady()
    {
        bonusDay = TodayIndex();
        return IsRewardReady(bonusDay);
    }

    /// <summary>Day i 0..6; any other value asks for the week reward.</summary>
    public bool IsRewardReady(int i)
    {
        if ((uint)i <= 6)
            return i == bonusDay && !GameData.GetMissionFin(claimedFlag)
                && GameData.GetMissionFin(0) && GameData.GetMissionFin(1) && GameData.GetMissionFin(2);
        return bonusDay == -1 && ServerLogin.GetBonusAlreadyGet() % 7 == 6 && !GameData.GetMissionFin(weekFlag);
    }

    /// <summary>Days 0..5 with open tasks and an unclaimed reward; day 6 answers false.</summary>
    public bool IsMissionNotFinished()
    {
        bonusDay = TodayIndex();
        if (bonusDay < 0 || bonusDay > 5 || GameData.GetMissionFin(claimedFlag)) return false;
        return !GameData.GetMissionFin(0) || !GameData.GetMissionFin(1) || !GameData.GetMissionFin(2);
    }
}
