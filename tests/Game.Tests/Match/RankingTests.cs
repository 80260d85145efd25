/*
 * Takes RankingSystem through seating, semi-final, final and consolation final to the award order,
 * and checks how seats get their countries. Seated fills the four seats, Init starts the
 * semi-final, scores go into a Tournament, and Calculation fills the two finals or settles one of
 * them. The order matters: a GameTestHost comes first, and the profile, and for a league the mode
 * and arena, must be set before players are added. RankingSystem is a singleton that remembers
 * drawn countries even after Clear. Results are compared by seat number, with the user in seat 0.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

public class RankingTests
{
    /// <summary>
    /// Marks a score that the table leaves to PostPlaceholders. NaN equals nothing, itself
    /// included, so it has to be tested with float.IsNaN.
    /// </summary>
    const float Placeholder = float.NaN;

    /// <summary>
    /// The profile is set before the first AddPlayer because seat 0 takes its country from it. Init
    /// is left to the caller, so the tournaments are still empty here.
    /// </summary>
    static RankingSystem Seated(int profile = 5)
    {
        GlobalData.Init();
        GlobalData.ProfileIndex = profile;
        RankingSystem rs = RankingSystem.Instance;
        for (int i = 0; i < RankingSystem.maxNum; i++) rs.AddPlayer();
        return rs;
    }

    static int[] Seats(IEnumerable<Player> players) => players.Select(p => p.sequence).ToArray();

    /// <summary>
    /// Reads the seats in the tournament's own order, so a comparison also checks who was put
    /// first.
    /// </summary>
    static int[] Seats(Tournament t) => Enumerable.Range(0, t.Count).Select(i => t.GetPlayer(i).sequence).ToArray();

    // A pairing the user does not play gets 0..4 for its first player and 6..9 for its second, as the events post.
    static void PostPlaceholders(Tournament t, int first, int second)
    {
        // Range leaves out its upper bound, so the two scores can never tie and the outcome is
        // fixed despite the random draw: the second player wins when higher is better, the first
        // when lower is.
        t.SetScore(first, GameRandom.Range(0, 5));
        t.SetScore(second, GameRandom.Range(6, 10));
    }

    /// <summary>
    /// Columns: heat of four or pairs, lower is better, semi-final scores by seat, the user's and
    /// the rival's next scores, the user's next stage, then the seats of the final, of the
    /// consolation final and of places one to four. In the first row seats 0 and 3 win their pairs;
    /// 8 beats 7, so seat 3 is first and seat 0 second; the placeholders put seat 2 ahead of seat
    /// 1, giving 3, 0, 2, 1.
    /// </summary>
    public static TheoryData<bool, bool, float[], float, float, TournamentType, int[], int[], int[]> Brackets => new()
    {
        // Pairs, higher better: a 5-5 tie goes to the user; the computer pairing's second player wins.
        { false, false, new[] { 5f, 5f, Placeholder, Placeholder }, 7f, 8f, TournamentType.Final, new[] { 0, 3 }, new[] { 1, 2 }, new[] { 3, 0, 2, 1 } },
        // Pairs, lower better: a 5-5 tie goes to seat 1; the computer pairing's first player wins.
        { false, true, new[] { 5f, 5f, Placeholder, Placeholder }, 10f, 11f, TournamentType.ConsolationFinal, new[] { 1, 2 }, new[] { 0, 3 }, new[] { 1, 2, 0, 3 } },
        // Pairs, the user beaten: the finalists still take 1st and 2nd, the user wins 3rd.
        { false, false, new[] { 3f, 6f, Placeholder, Placeholder }, 4f, 2f, TournamentType.ConsolationFinal, new[] { 1, 3 }, new[] { 0, 2 }, new[] { 3, 1, 0, 2 } },
        // Heat of four, the user second: moved to the front of the final, the heat winner its rival.
        { true, false, new[] { 8f, 9f, 3f, 1f }, 5f, 4f, TournamentType.Final, new[] { 0, 1 }, new[] { 2, 3 }, new[] { 0, 1, 3, 2 } },
        // Heat of four, the user fourth: moved to the front of the consolation final.
        { true, false, new[] { 1f, 9f, 8f, 3f }, 2f, 6f, TournamentType.ConsolationFinal, new[] { 1, 2 }, new[] { 0, 3 }, new[] { 2, 1, 3, 0 } },
        // Equal distances: the lower seat first; a tied final goes to the user.
        { true, false, new[] { 5f, 5f, 5f, 5f }, 1f, 1f, TournamentType.Final, new[] { 0, 1 }, new[] { 2, 3 }, new[] { 0, 1, 3, 2 } },
        // Equal times: the higher seat first, so the user ends fourth; a tied consolation final goes to the rival.
        { true, true, new[] { 10f, 10f, 10f, 10f }, 12f, 12f, TournamentType.ConsolationFinal, new[] { 3, 2 }, new[] { 0, 1 }, new[] { 3, 2, 1, 0 } },
        // Times, the user fastest throughout.
        { true, true, new[] { 9.8f, 10.1f, 10.5f, 11f }, 9.9f, 10f, TournamentType.Final, new[] { 0, 1 }, new[] { 2, 3 }, new[] { 0, 1, 2, 3 } },
    };

    [Theory]
    [MemberData(nameof(Brackets))]
    public void A_match_is_decided_from_the_semi_final_to_the_four_places(bool multi, bool descenting, float[] semiScores,
        float userScore, float rivalScore, TournamentType userStage, int[] final, int[] consolation, int[] award)
    {
        new GameTestHost();
        RankingSystem rs = Seated();
        rs.Init(TournamentType.SemiFinal);
        // Set after Init, which reads the heat form from the level row and would overwrite it.
        rs.IsMultiPlayer = multi;
        Tournament semi = rs.GetCurTournament();
        for (int i = 0; i < semiScores.Length; i++)
            if (!float.IsNaN(semiScores[i])) semi.SetScore(i, semiScores[i]);
        // In pairs, seats 2 and 3 meet without the user, so their scores are posted here.
        if (!multi) PostPlaceholders(semi, 2, 3);

        rs.Calculation(TournamentType.SemiFinal, descenting);

        Assert.Equal(userStage, rs.CurTournamentType);
        Assert.Equal(final, Seats(rs.GetTournament(TournamentType.Final)));
        Assert.Equal(consolation, Seats(rs.GetTournament(TournamentType.ConsolationFinal)));
        // The semi-final's calculation has already moved the current tournament on to the user's
        // final or consolation final, where the user stands first even if the rival did better in
        // the heat.
        Tournament mine = rs.GetCurTournament();
        Assert.True(mine.GetPlayer(0).isMaster);

        mine.SetScore(0, userScore);
        mine.SetScore(1, rivalScore);
        rs.Calculation(userStage, descenting);
        // The stage without the user is settled as well before the award is read, since an
        // undecided final gives plain seat order.
        TournamentType other = userStage == TournamentType.Final ? TournamentType.ConsolationFinal : TournamentType.Final;
        PostPlaceholders(rs.GetTournament(other), 0, 1);
        rs.Calculation(other, descenting);

        Assert.Equal(award, Seats(rs.GetAward()));
    }

    [Fact]
    public void A_heat_of_four_ranks_one_to_four_and_the_first_two_win()
    {
        new GameTestHost();
        RankingSystem rs = Seated();
        rs.Init(TournamentType.SemiFinal);
        rs.IsMultiPlayer = true;
        Tournament semi = rs.GetCurTournament();
        float[] times = { 10.4f, 9.9f, 10.1f, 11f };
        for (int i = 0; i < 4; i++) semi.SetScore(i, times[i]);

        // Ranks the heat without ending it: the tournament is still the semi-final afterwards.
        // With lower better, 9.9 and 10.1 put seats 1 and 2 first, so seat 0 with 10.4 is third.
        rs.CalcRanking(true);

        Assert.Equal(new[] { 3, 1, 2, 4 }, Enumerable.Range(0, 4).Select(semi.GetRank).ToArray());
        Assert.Equal(new[] { false, true, true, false }, Enumerable.Range(0, 4).Select(semi.IsWinner).ToArray());
        Assert.Equal(new[] { 1, 2, 0, 3 }, Seats(rs.GetRanking(true)));
        Assert.Equal(TournamentType.SemiFinal, rs.CurTournamentType);
    }

    [Fact]
    public void Live_ranking_is_only_for_a_heat_of_four_in_the_semi_final()
    {
        new GameTestHost();
        RankingSystem rs = Seated();
        rs.Init(TournamentType.SemiFinal);
        rs.IsMultiPlayer = false;
        rs.GetCurTournament().SetScore(0, 3f);
        rs.CalcRanking(false);
        // In a pair the call changes nothing: ranks stay at 0 and the ranking list is empty.
        Assert.All(rs.GetPlayer(), p => Assert.Equal(0, p.rank));
        Assert.Empty(rs.GetRanking(false));
    }

    [Fact]
    public void The_user_takes_the_profile_country_and_the_others_distinct_countries_that_come_back_on_a_replay()
    {
        new GameTestHost();
        RankingSystem rs = Seated(profile: 5);
        List<Player> players = rs.GetPlayer();

        Assert.Equal(Enumerable.Range(0, 4), players.Select(p => p.sequence));
        Assert.Equal(new[] { true, false, false, false }, players.Select(p => p.isMaster));
        Assert.Equal(5, players[0].index);
        Assert.Equal("YOU", players[0].name);
        Assert.Equal(4, players.Select(p => p.index).Distinct().Count());
        Assert.All(players.Skip(1), p =>
        {
            Assert.InRange(p.index, 1, 32);
            Assert.Equal(GlobalData.GetCountry(p.index).name, p.name);
        });

        // Copied into an array before Clear empties the seats, so there is something to compare
        // the new seating with.
        int[] first = players.Select(p => p.index).ToArray();
        rs.Clear();
        Assert.Empty(rs.GetPlayer());
        for (int i = 0; i < 4; i++) rs.AddPlayer();
        Assert.Equal(first, rs.GetPlayer().Select(p => p.index));
    }

    [Fact]
    public void A_fifth_seat_is_refused()
    {
        var host = new GameTestHost();
        RankingSystem rs = Seated();
        // Seated has already filled all four seats, so this call is the fifth: it is logged and
        // adds nobody.
        rs.AddPlayer();
        Assert.Equal(4, rs.GetPlayer().Count);
        Assert.True(host.Log.Contains("all 4 seats are taken"));
        Assert.Null(rs.GetPlayer(4));
    }

    [Fact]
    public void Init_reads_the_heat_form_from_the_level_row_and_fills_the_semi_final_only_with_four_seated()
    {
        new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = 0;
        RankingSystem rs = RankingSystem.Instance;
        // Seats one player only, which is why Seated is not used: Init still reads the heat form
        // but leaves the semi-final empty.
        rs.AddPlayer();
        rs.Init(TournamentType.SemiFinal);
        Assert.True(rs.IsMultiPlayer);
        Assert.Equal(0, rs.GetTournament(TournamentType.SemiFinal).Count);

        for (int i = 0; i < 3; i++) rs.AddPlayer();
        // The level row of sport 1 asks for pairs where that of sport 0 asks for a heat of four,
        // so a second Init has to change the form.
        GlobalData.Current = 1;
        rs.Init(TournamentType.SemiFinal);
        Assert.False(rs.IsMultiPlayer);
        Assert.Equal(new[] { 0, 1, 2, 3 }, Seats(rs.GetCurTournament()));
        // None has no tournament of its own; asking for it returns the same object as the
        // consolation final.
        Assert.Same(rs.GetTournament(TournamentType.ConsolationFinal), rs.GetTournament(TournamentType.None));
        Assert.Equal(0, rs.GetTournament(TournamentType.Final).Count);
    }

    [Fact]
    public void Before_a_match_the_award_order_is_the_seat_order_and_an_undecided_final_gives_it_too()
    {
        var host = new GameTestHost();
        RankingSystem rs = Seated();
        Assert.Equal(new[] { 0, 1, 2, 3 }, Seats(rs.GetAward()));

        rs.Init(TournamentType.SemiFinal);
        // Fills the finals but settles neither, so the award falls back to seat order and the log
        // says why.
        rs.Calculation(TournamentType.SemiFinal, false);
        Assert.Equal(new[] { 0, 1, 2, 3 }, Seats(rs.GetAward()));
        Assert.True(host.Log.Contains("the finals are not decided"));
    }

    /// <summary>
    /// Must run before Seated, because countries are chosen as players are added. Seated calls
    /// GlobalData.Init again, so the league tests rely on the mode outlasting that call.
    /// </summary>
    static void EnterLeague(int arena)
    {
        GlobalData.Init();
        GlobalData.SetMatchMode(MatchMode.Arena);
        UIArena.Current = arena;
    }

    [Fact]
    public void League_seats_keep_their_stored_countries_and_store_fresh_draws()
    {
        new GameTestHost();
        EnterLeague(2);
        // Arguments are arena, seat and country. Seat 2 is left without one, so its country is
        // drawn and must then be found in the store.
        GameData.SetArenaCountry(2, 1, 30);
        GameData.SetArenaCountry(2, 3, 12);
        RankingSystem rs = Seated(profile: 5);
        int[] countries = rs.GetPlayer().Select(p => p.index).ToArray();

        Assert.Equal(30, countries[1]);
        Assert.Equal(12, countries[3]);
        Assert.Equal(countries[2], GameData.GetArenaCountry(2, 2));
        Assert.Equal(4, countries.Distinct().Count());

        rs.Clear();
        for (int i = 0; i < 4; i++) rs.AddPlayer();
        Assert.Equal(countries, rs.GetPlayer().Select(p => p.index));
    }

    [Fact]
    public void A_league_seat_never_repeats_a_country_already_seated_whether_stored_or_drawn()
    {
        new GameTestHost();
        EnterLeague(1);
        // Tries each country 1 to 32 as the stored one, so the clash with the user's own country 7
        // is certain to be covered.
        for (int stored = 1; stored <= 32; stored++)
        {
            // The singleton would bring back its earlier draws, so it is destroyed at once and
            // Seated gets a new one.
            GameObject old = GameObject.Find("(singleton) RankingSystem");
            if (old) EngineObject.DestroyImmediate(old);
            for (int seat = 1; seat < 4; seat++) GameData.SetArenaCountry(1, seat, -1);
            // Seat 3 is filled last, so the seats drawn before it could already hold its stored
            // country.
            GameData.SetArenaCountry(1, 3, stored);

            RankingSystem rs = Seated(profile: 7);
            int[] countries = rs.GetPlayer().Select(p => p.index).ToArray();

            Assert.Equal(4, countries.Distinct().Count());
            for (int seat = 1; seat < 4; seat++) Assert.Equal(countries[seat], GameData.GetArenaCountry(1, seat));
        }
    }

    [Fact]
    public void A_stored_league_country_that_the_user_now_holds_is_drawn_again()
    {
        new GameTestHost();
        EnterLeague(0);
        GameData.SetArenaCountry(0, 2, 9);
        RankingSystem rs = Seated(profile: 9);
        int seat2 = rs.GetPlayer(2).index;
        Assert.NotEqual(9, seat2);
        // The new draw replaces the stored 9, so the store again agrees with the country seated.
        Assert.Equal(seat2, GameData.GetArenaCountry(0, 2));
    }
}
