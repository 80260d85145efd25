/*
 * A match runs through here in a fixed order: AddPlayer four times, Init, then Calculation for the
 * semi-final and for each of the two finals, and last GetAward. Calculation of the semi-final
 * fills the lists of the final and the consolation final, and each of those puts its winner in the
 * Win1st or Win3rd list, which GetAward reads back. The stages share one array indexed by
 * TournamentType, and CurTournamentType follows the stage the user plays. Throughout, descenting
 * set to true means that the lower score wins.
 */
namespace Podium.Game;

/// <summary>
/// Seats the four players of a match, keeps the six stage lists, decides each stage from the posted
/// scores and gives the final order of places.
/// </summary>
public sealed class RankingSystem : Singleton<RankingSystem>
{
    public const int maxNum = 4;
    /// <summary>
    /// Must cover each TournamentType used as an index: the stage lists are mostly reached by
    /// casting the enum value, without a range check.
    /// </summary>
    const int tournamentNum = 6;
    const int poolMin = 1, poolRange = 32;
    const string userName = "YOU";

    /// <summary>
    /// True makes the semi-final one heat of four whose first two go to the final; false makes it
    /// two duels, positions 0 and 1 against each other and 2 against 3.
    /// </summary>
    public bool IsMultiPlayer;
    public TournamentType CurTournamentType = TournamentType.None;
    readonly List<Player> playerList = new(maxNum);
    /// <summary>
    /// Holds the result of the latest SortTournament, so it stays empty until a heat of four is
    /// first sorted.
    /// </summary>
    List<Player> sortedPlayerList = new(maxNum);
    readonly Tournament[] tournamentArray = NewTournaments();
    readonly UniqueNumber uniqueNumber = new(poolMin, poolRange);

    static Tournament[] NewTournaments()
    {
        var array = new Tournament[tournamentNum];
        for (int i = 0; i < array.Length; i++) array[i] = new Tournament();
        return array;
    }

    /// <summary>Forgets the players and every stage; the country pool starts again in the same order.</summary>
    public void Clear()
    {
        // CurTournamentType and IsMultiPlayer keep their values here; Init sets both once the
        // seats are filled again.
        playerList.Clear();
        sortedPlayerList.Clear();
        for (int i = 0; i < tournamentArray.Length; i++) tournamentArray[i].Clear();
        uniqueNumber.Clear();
    }

    /// <summary>Seats the next player: the user first, then three countries that no seat holds yet.</summary>
    public void AddPlayer()
    {
        GlobalData.Init();
        int seat = playerList.Count;
        if (seat >= maxNum)
        {
            Debug.LogWarning("RankingSystem.AddPlayer: all " + maxNum + " seats are taken");
            return;
        }
        int country;
        if (seat == 0)
        {
            country = GlobalData.ProfileIndex;
            uniqueNumber.SetNumber(country);
        }
        else if (GlobalData.IsArenaMode) country = ArenaCountry(seat);
        else country = DrawCountry();
        playerList.Add(new Player
        {
            isMaster = seat == 0,
            index = country,
            name = seat == 0 ? userName : GlobalData.GetCountry(country)?.name ?? "",
            sequence = seat,
        });
    }

    // A league seat keeps its stored country unless another seat already has it; a fresh draw is stored.
    int ArenaCountry(int seat)
    {
        // The draw is stored per arena and seat, so the same rivals can return in the later events
        // of a league. A negative stored value counts as no country and leads to a new draw.
        int arena = LeagueSeries.Current.current;
        int stored = GameData.GetArenaCountry(arena, seat);
        if (stored >= 0 && !IsSeated(stored))
        {
            // The pool is told only about a number it can find. A later draw cannot repeat the
            // country in either case, because DrawCountry also checks the seats.
            if (uniqueNumber.Find(stored) >= 0) uniqueNumber.SetNumber(stored);
            return stored;
        }
        int drawn = DrawCountry();
        GameData.SetArenaCountry(arena, seat, drawn);
        return drawn;
    }

    /// <summary>
    /// Draws until a country comes up that no seat holds. A negative number from the pool ends the
    /// loop as well; it is returned after the warning, so callers can receive it.
    /// </summary>
    int DrawCountry()
    {
        int country;
        do country = uniqueNumber.GetNumber();
        while (country >= 0 && IsSeated(country));
        if (country < 0) Debug.LogWarning("RankingSystem: the country pool is used up");
        return country;
    }

    bool IsSeated(int country)
    {
        for (int i = 0; i < playerList.Count; i++)
            if (playerList[i].index == country) return true;
        return false;
    }

    /// <summary>Starts a match at the given stage; with four players seated, all of them enter the semi-final.</summary>
    public void Init(TournamentType type)
    {
        CurTournamentType = type;
        IsMultiPlayer = GlobalData.GetLvData()?.multiPlayer ?? false;
        // With fewer than four seated, the stage and the mode are already set but the lists stay
        // as they were.
        if (playerList.Count < maxNum) return;
        // The lists are replaced, not cleared, so a Tournament fetched before this call is no
        // longer the one in use; fetch it again afterwards.
        for (int i = 0; i < tournamentArray.Length; i++) tournamentArray[i] = new Tournament();
        Tournament semi = tournamentArray[(int)TournamentType.SemiFinal];
        for (int i = 0; i < playerList.Count; i++) semi.AddPlayer(playerList[i]);
    }

    /// <summary>
    /// Hands out the live array itself: a later Init shows through it, and writing to it changes
    /// the stages here.
    /// </summary>
    public Tournament[] GetTournament() => tournamentArray;

    /// <summary>The list of a stage; None gives the consolation final.</summary>
    public Tournament GetTournament(TournamentType type)
    {
        int i = type == TournamentType.None ? (int)TournamentType.ConsolationFinal : (int)type;
        if (i >= 0 && i < tournamentArray.Length) return tournamentArray[i];
        Debug.LogWarning("RankingSystem.GetTournament: no stage " + type);
        return null;
    }

    /// <summary>
    /// After the semi-final is decided this gives the final or the consolation final, whichever the
    /// user reached.
    /// </summary>
    public Tournament GetCurTournament() => GetTournament(CurTournamentType);

    /// <summary>Decides the semi-final, the final or the consolation final from the posted scores.</summary>
    public void Calculation(TournamentType type, bool descenting)
    {
        // Other stages are ignored. Only the semi-final moves CurTournamentType, so deciding the
        // pairing the user does not play leaves the user's stage alone.
        switch (type)
        {
            case TournamentType.SemiFinal:
                CalcSemiFinal(descenting);
                break;
            case TournamentType.Final:
                CalcFinal(type, TournamentType.Win1st, descenting);
                break;
            case TournamentType.ConsolationFinal:
                CalcFinal(type, TournamentType.Win3rd, descenting);
                break;
        }
    }

    void CalcSemiFinal(bool descenting)
    {
        Tournament semi = tournamentArray[(int)TournamentType.SemiFinal];
        if (semi.Count < maxNum)
        {
            Debug.LogWarning("RankingSystem: a semi-final needs " + maxNum + " players, it has " + semi.Count);
            return;
        }
        Player a, b, c, d;
        if (IsMultiPlayer)
        {
            // Example: if the user comes second, b is the user and swaps with a; if fourth, d
            // swaps with c. The ranks set above are not touched by the swap.
            SortTournament(TournamentType.SemiFinal, descenting);
            for (int i = 0; i < sortedPlayerList.Count; i++)
            {
                sortedPlayerList[i].isWinner = i < 2;
                sortedPlayerList[i].rank = i + 1;
            }
            (a, b, c, d) = (sortedPlayerList[0], sortedPlayerList[1], sortedPlayerList[2], sortedPlayerList[3]);
            // The user always leads its pair, so it is position 0 of its next stage.
            if (b.isMaster) (a, b) = (b, a);
            else if (d.isMaster) (c, d) = (d, c);
        }
        else
        {
            (a, c) = CompareTournament(semi, 0, 1, descenting);
            (b, d) = CompareTournament(semi, 2, 3, descenting);
        }
        // The user is a or c by now in both modes: seat 0 plays in the first duel, and the swaps
        // above do the same for a heat. Testing a is therefore enough.
        CurTournamentType = a.isMaster ? TournamentType.Final : TournamentType.ConsolationFinal;
        Tournament final = tournamentArray[(int)TournamentType.Final];
        // Emptied first so that the new pair takes positions 0 and 1, the two CalcFinal compares,
        // even when the semi-final is decided again.
        final.Clear();
        final.AddPlayer(a);
        final.AddPlayer(b);
        Tournament consolation = tournamentArray[(int)TournamentType.ConsolationFinal];
        consolation.Clear();
        consolation.AddPlayer(c);
        consolation.AddPlayer(d);
    }

    void CalcFinal(TournamentType type, TournamentType winnerType, bool descenting)
    {
        Tournament pair = tournamentArray[(int)type];
        if (pair.Count < 2)
        {
            Debug.LogWarning("RankingSystem: the " + type + " has no pair to decide");
            return;
        }
        (Player winner, _) = CompareTournament(pair, 0, 1, descenting);
        // Filling this list is what marks the final as decided for GetAward.
        tournamentArray[(int)winnerType].AddPlayer(winner);
    }

    // Higher is better: a tie goes to i. Lower is better: a tie goes to j.
    static (Player winner, Player loser) CompareTournament(Tournament list, int i, int j, bool descenting)
    {
        Player pi = list.GetPlayer(i), pj = list.GetPlayer(j);
        // Example: 9.8 against 10.1 gives the win to i when descenting is true, and to j when it
        // is false.
        bool iWins = descenting ? pi.score < pj.score : !(pi.score < pj.score);
        Player winner = iWins ? pi : pj, loser = iWins ? pj : pi;
        winner.isWinner = true;
        winner.rank = 1;
        loser.isWinner = false;
        loser.rank = 2;
        return (winner, loser);
    }

    void SortTournament(TournamentType type, bool descenting)
    {
        Tournament list = tournamentArray[(int)type];
        // Sorting a copy of the list keeps the stage's own order. Each player's sequence is set to
        // its position there beforehand, so CalcRanking can find the way back after the sort.
        sortedPlayerList = new List<Player>(list.tournament);
        for (int i = 0; i < sortedPlayerList.Count; i++) sortedPlayerList[i].sequence = i;
        if (descenting) sortedPlayerList.Sort(static (x, y) => -x.CompareTo(y));
        else sortedPlayerList.Sort(static (x, y) => x.CompareTo(y));
    }

    /// <summary>Ranks a heat of four as it ends: the first two are winners, ranks 1 to 4.</summary>
    public void CalcRanking(bool descenting)
    {
        // Works only before Calculation decides the semi-final, since that moves CurTournamentType
        // on. Unlike Calculation, it leaves the stage and the finals' lists unchanged.
        if (!IsMultiPlayer || CurTournamentType != TournamentType.SemiFinal) return;
        Tournament semi = tournamentArray[(int)TournamentType.SemiFinal];
        SortTournament(TournamentType.SemiFinal, descenting);
        for (int i = 0; i < sortedPlayerList.Count; i++)
        {
            // The position in the semi-final list, not the place reached: a player from position 2
            // who sorts first has i = 0 and gets rank 1 at seat 2.
            int seat = sortedPlayerList[i].sequence;
            semi.SetWinner(seat, i < 2);
            semi.SetRank(seat, i + 1);
        }
    }

    /// <summary>
    /// A new list in the order of the latest sort, so callers may reorder it freely; the players in
    /// it are shared.
    /// </summary>
    public List<Player> GetRanking(bool descenting) => new(sortedPlayerList);

    public List<Player> GetPlayer() => new(playerList);

    public Player GetPlayer(int i) => i >= 0 && i < playerList.Count ? playerList[i] : null;

    /// <summary>The four players in place order; the seats in order while no match has started.</summary>
    public List<Player> GetAward()
    {
        if (CurTournamentType == TournamentType.None) return new List<Player>(playerList);
        Tournament final = tournamentArray[(int)TournamentType.Final];
        Tournament consolation = tournamentArray[(int)TournamentType.ConsolationFinal];
        Player first = First(tournamentArray[(int)TournamentType.Win1st]);
        Player third = First(tournamentArray[(int)TournamentType.Win3rd]);
        Player second = Loser(final), fourth = Loser(consolation);
        // An empty Win1st or Win3rd list shows that a final is still open. Loser alone could not
        // tell, as it names a player for any pair of two.
        if (first is null || second is null || third is null || fourth is null)
        {
            Debug.LogWarning("RankingSystem.GetAward: the finals are not decided; the seats are given in order");
            return new List<Player>(playerList);
        }
        return new List<Player> { first, second, third, fourth };
    }

    static Player First(Tournament list) => list.Count > 0 ? list.GetPlayer(0) : null;

    static Player Loser(Tournament pair)
    {
        if (pair.Count < 2) return null;
        // The loser is read from position 0 only: if that one won, position 1 lost, otherwise
        // position 0 did.
        return pair.GetPlayer(pair.IsWinner(0) ? 1 : 0);
    }
}
