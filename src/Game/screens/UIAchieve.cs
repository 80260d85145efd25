namespace Podium.Game;

/// <summary>The achievements' class-wide status: whether a tier waits to be claimed (the home badge).</summary>
public partial class UIAchieve
{
    public const int achieveNum = GameData.achievementNum;
    const int maxTier = 3;

    /// <summary>Some achievement below its last tier has met its current target.</summary>
    public static bool IsAchieveAvailable()
    {
        for (int i = 0; i < achieveNum; i++)
            if (GameData.GetAchieveStg(i) < maxTier && GameData.GetAchieveFin(i)) return true;
        return false;
    }
}
