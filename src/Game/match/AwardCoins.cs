namespace Podium.Game;

/// <summary>The coins of the four places of a match: the arena's table grown by its grade in a league, else the sport level's table.</summary>
public static class AwardCoins
{
    /// <summary>Coins for 1st to 4th; a missing table row pays nothing and is logged.</summary>
    public static int[] ForPlaces()
    {
        var coins = new int[4];
        if (GlobalData.IsArenaMode)
        {
            int arena = LeagueSeries.Current.current;
            ArenaData row = GlobalData.GetArenaData(arena + 1);
            if (row is null)
            {
                Debug.LogWarning("Award: arena " + arena + " has no reward row; no coins are paid");
                return coins;
            }
            double grow = GameData.GetArenaLv(arena) * 0.25 + 1.0;
            coins[0] = Grown(grow, row.first);
            coins[1] = Grown(grow, row.second);
            coins[2] = Grown(grow, row.third);
            coins[3] = Grown(grow, row.fourth);
            return coins;
        }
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

    static int Grown(double grow, int coins) => (int)Math.Clamp(Math.Floor(grow * coins), int.MinValue, int.MaxValue);
}
