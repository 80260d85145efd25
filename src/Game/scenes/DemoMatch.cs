namespace Podium.Game;

/// <summary>A match decided without playing it, for looking at the pages after a match: four seats and their final order.</summary>
public static class DemoMatch
{
    /// <summary>Seats four players and decides the finals so that the user ends in the place (0 first .. 3 fourth).</summary>
    public static void Finish(int userPlace)
    {
        RankingSystem ranking = RankingSystem.Instance;
        ranking.Clear();
        for (int i = 0; i < RankingSystem.maxNum; i++) ranking.AddPlayer();
        Decide(userPlace);
    }

    /// <summary>Decides the finals of the four players already seated so that the user ends in the place.</summary>
    public static void Decide(int userPlace)
    {
        RankingSystem ranking = RankingSystem.Instance;
        ranking.Init(TournamentType.SemiFinal);
        List<Player> seats = ranking.GetPlayer();
        if (seats.Count < RankingSystem.maxNum) return;
        var order = new List<Player>(seats);
        order.Remove(seats[0]);
        order.Insert(Math.Clamp(userPlace, 0, RankingSystem.maxNum - 1), seats[0]);
        Pair(ranking, TournamentType.Final, TournamentType.Win1st, order[0], order[1]);
        Pair(ranking, TournamentType.ConsolationFinal, TournamentType.Win3rd, order[2], order[3]);
        ranking.CurTournamentType = userPlace < 2 ? TournamentType.Final : TournamentType.ConsolationFinal;
    }

    static void Pair(RankingSystem ranking, TournamentType stage, TournamentType won, Player winner, Player loser)
    {
        Tournament pair = ranking.GetTournament(stage);
        pair.Clear();
        pair.AddPlayer(winner);
        pair.AddPlayer(loser);
        pair.SetWinner(0, true);
        pair.SetWinner(1, false);
        Tournament first = ranking.GetTournament(won);
        first.Clear();
        first.AddPlayer(winner);
    }
}
