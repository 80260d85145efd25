/*
 * Prepares the progress that a random run of the menus starts from. Write first calls
 * GlobalData.Init and then lays values over it through the setters of GameData, with Guides,
 * Career and Sports filling whole ranges of lessons, stages and sports. It only sets values:
 * MenuFuzz creates the host beforehand, then saves the store and restarts the game, so that the
 * run begins from loaded progress.
 */
namespace Podium.Game.Tests.Fuzz;

/// <summary>Writes a point of the career into the saved progress of a fresh game, through the game's own setters.</summary>
internal static class MenuProfiles
{
    public static void Write(MenuProfile profile)
    {
        GlobalData.Init();
        if (profile == MenuProfile.FirstRun) return;
        GameData.SetFirstLogin();
        GameData.SetCountry(5);
        switch (profile)
        {
            case MenuProfile.GuidesHalfSeen:
                Guides(0, 2);
                Career(2);
                GameData.SetCoin(300);
                break;
            case MenuProfile.LeagueUnlocked:
                Guides(0, 10);
                // Lesson 11 falls between the two ranges and stays unseen, since Guides includes
                // both of its ends.
                Guides(12, 12);
                Career(25);
                Sports(8, 3);
                GameData.SetArena(1);
                GameData.SetArenaLv(0, 1);
                GameData.SetArenaInd(0, 1);
                for (int j = 0; j < 4; j++)
                {
                    // The four entries get 1000, 800, 600 and 400 points. The first has country 5,
                    // the one set for the player above, and the others 11, 12 and 13.
                    GameData.SetArenaPoint(0, j, 1000 - j * 200);
                    GameData.SetArenaCountry(0, j, j == 0 ? 5 : 10 + j);
                }
                GameData.SetCoin(2500);
                break;
            default:
                Guides(0, GameData.guideNum - 1);
                Career(100);
                Sports(GlobalData.SportNum, 9);
                GameData.SetArena(5);
                for (int i = 0; i < 6; i++) GameData.SetArenaLv(i, 4);
                GameData.SetCoin(50000);
                GameData.SetRate();
                break;
        }
    }

    static void Guides(int from, int to)
    {
        for (int i = from; i <= to; i++) GameData.SetGuideFin(i, true);
    }

    /// <summary>The stage reached, with a medal on every stage before it.</summary>
    static void Career(int reached)
    {
        GameData.SetStage(reached);
        for (int n = 1; n < reached; n++)
        {
            // Ranks are stored from index 0 but first plays from stage 1. Career(2) sets rank 1 at
            // index 0 and marks stage 1 only; longer careers repeat the ranks 1, 2, 0.
            GameData.SetStageRank(n - 1, n % 3);
            GameData.SetLevelFirstPlay(n);
        }
    }

    /// <summary>The first sports open at the level given.</summary>
    static void Sports(int count, int level)
    {
        for (int i = 0; i < count; i++)
        {
            GameData.SetLock(i, false);
            GameData.SetLevel(i, level);
        }
    }
}
