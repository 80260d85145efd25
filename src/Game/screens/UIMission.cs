namespace Podium.Game;

/// <summary>
/// The daily missions' class-wide names: today's day index of the seven-day cycle and the status queries
/// (kept in <see cref="MissionDay"/>), and the daily draw. Mission flags: 0..2 today's tasks done, 3 today's reward claimed, 4 the week reward claimed.
/// </summary>
public partial class UIMission
{
    public const int sportNum = 36;
    const int claimedFlag = 3, weekFlag = 4;

    /// <summary>Today's day index as last computed; -1 without server time, when today is claimed, or after a claim.</summary>
    public static int bonusDay { get => MissionDay.Current.bonusDay; set => MissionDay.Current.bonusDay = value; }

    /// <summary>Whether the day's reward (or, without a day, the week's) waits; recomputes bonusDay.</summary>
    public static bool IsRewardReady() => MissionDay.Current.IsRewardReady();

    /// <summary>Day i 0..6; any other value asks for the week reward.</summary>
    public static bool IsRewardReady(int i) => MissionDay.Current.IsRewardReady(i);

    /// <summary>Days 0..5 with open tasks and an unclaimed reward; day 6 answers false.</summary>
    public static bool IsMissionNotFinished() => MissionDay.Current.IsMissionNotFinished();

    /// <summary>The unlocked sport slots in ascending order.</summary>
    public static List<int> GetUnlockedSport()
    {
        var unlocked = new List<int>(sportNum);
        for (int i = 0; i < sportNum; i++)
            if (!GameData.GetLock(i)) unlocked.Add(i);
        return unlocked;
    }

    /// <summary>
    /// The daily draw: on the first draw ever, or on a new server day after a claim, deals three distinct
    /// unlocked sports to today's slots and clears the day's flags.
    /// </summary>
    public static void GetMission()
    {
        if (!IsRewardReady(bonusDay))
        {
            bool firstDraw = ServerLogin.IsFirstOpen;
            if (!firstDraw && !(bonusDay != -1 && GameData.GetMissionFin(claimedFlag))) return;
            Draw(firstDraw);
        }
        GlobalData.IsMissionAvailable = true;
    }

    static void Draw(bool firstDraw)
    {
        int day = bonusDay;
        if (firstDraw)
        {
            day = 0;
            ServerLogin.SetFirstOpen(false);
        }
        for (int k = 0; k <= claimedFlag; k++) GameData.SetMissionFin(k, false);
        if (day == 0) GameData.SetMissionFin(weekFlag, false);
        List<int> unlocked = GetUnlockedSport();
        int[] order = Algorithm.GetShuffle(unlocked.Count);
        for (int k = 0; k < 3; k++) GameData.SetMissionId(day * 3 + k, k < order.Length ? unlocked[order[k]] : -1);
    }
}
