namespace Podium.Game;

/// <summary>The coins of the four places of a match: the arena's table grown by its grade in a league, else the sport level's table.</summary>
public static class AwardCoins
{
    /// <summary>Coins for 1st to 4th; a missing table row pays nothing and is logged.</summary>
    public static int[] ForPlaces()
    {
        if (GlobalData.IsArenaMode) return ForArena(LeagueSeries.Current.current);
        var coins = new int[4];
        int level = GlobalData.GetSportLv();
        SportData sport = GlobalData.GetSportData(level);
        if (sport is null)
        {
            Debug.LogWarning("Award: sport level " + level + " has no reward row; no coins are paid");
            return coins;
        }
        coins[0] = sport.first;
        coins[1] = sport.second;
        coins[2] = sport.third;
        coins[3] = sport.fourth;
        return coins;
    }

    /// <summary>Coins for 1st to 4th of a series in the arena, at its grade; a missing table row pays nothing and is logged.</summary>
    public static int[] ForArena(int arena)
    {
        var coins = new int[4];
        ArenaData row = GlobalData.GetArenaData(arena + 1);
        if (row is null)
        {
            Debug.LogWarning("Award: arena " + arena + " has no reward row; no coins are paid");
            return coins;
        }
        int grade = GameData.GetArenaLv(arena);
        coins[0] = AtGrade(grade, row.first);
        coins[1] = AtGrade(grade, row.second);
        coins[2] = AtGrade(grade, row.third);
        coins[3] = AtGrade(grade, row.fourth);
        return coins;
    }

    /// <summary>A league reward grown by a quarter per grade above D.</summary>
    public static int AtGrade(int grade, int coins) => (int)Math.Clamp(Math.Floor((grade * 0.25 + 1.0) * coins), int.MinValue, int.MaxValue);
}
