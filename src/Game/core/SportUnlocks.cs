namespace Podium.Game;

/// <summary>Every sport unlocked at once (the seventh daily bonus, the offer), with the "sports unlocked" achievement kept in step.</summary>
public static class SportUnlocks
{
    const int unlockedAchievement = (int)AchievementId.UnlockSports;
    const int lastTier = 3;

    /// <summary>Unlocks every locked sport and raises the achievement's counter to the number of unlocked sports, with one flush.</summary>
    public static void UnlockAll() => GameData.InOneFlush(UnlockEach);

    static void UnlockEach()
    {
        for (int i = 0; i < GameData.sportNum; i++)
            if (GameData.GetLock(i)) GameData.SetLock(i, false);
        int unlocked = 0;
        for (int i = 0; i < GameData.sportNum; i++)
            if (!GameData.GetLock(i)) unlocked++;
        if (GameData.GetAchieveStg(unlockedAchievement) < lastTier) GameData.SetAchieveNum(unlockedAchievement, unlocked);
    }

    /// <summary>No sport is locked.</summary>
    public static bool AllUnlocked()
    {
        for (int i = 0; i < GameData.sportNum; i++)
            if (GameData.GetLock(i)) return false;
        return true;
    }
}
