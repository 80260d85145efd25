/*
 * Checks what the intro, versus, score bar and result pages show for a given tournament. Scene
 * builds the host and page host for a level, and Heat makes a tournament from seat numbers. A
 * typical test shows a page by its id, binds a tournament, calls Init or a form of PlayScore, and
 * reads the labels, sprites and active flags. Pages that animate are given game time with Run or
 * Step. The class sits in the garbage-measuring collection because one test counts allocated
 * bytes.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>The intro, versus, score bar and result pages, built from their real templates.</summary>
[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class MatchPageTests
{
    /// <summary>
    /// The level becomes GlobalData.Current and so picks the sport whose name, icon and unit the
    /// pages show. One step runs before the host is handed out. The layout tests build on this as
    /// well.
    /// </summary>
    internal static (GameTestHost game, BaseMenu host) Scene(int level = 0)
    {
        var game = new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = level;
        UIRoot ui = UIRoot.Create("Match UI");
        BaseMenu host = UITools.AddChild(ui.gameObject, "PageHost").AddComponent<BaseMenu>();
        game.Step();
        return (game, host);
    }

    /// <summary>
    /// The order of the arguments is the slot order, while sequence keeps the seat number: Heat(0,
    /// 3) puts P3 in slot 1. Seat 0 is the user. The index, seat + 4, selects the country, so the
    /// user has country 4.
    /// </summary>
    static Tournament Heat(params int[] seats)
    {
        var heat = new Tournament();
        foreach (int seat in seats) heat.AddPlayer(new Player { index = seat + 4, sequence = seat, name = "P" + seat, isMaster = seat == 0 });
        return heat;
    }

    /// <summary>
    /// Runs the page through the semi-final first, as in a match, so that it holds the four names.
    /// Then it binds the later stage, and the caller still has to call Init to draw it.
    /// </summary>
    static UIPanelIntro4P Intro(BaseMenu host, Tournament first, Tournament now, TournamentType type)
    {
        var intro = (UIPanelIntro4P)host.ShowPage(InGameWinID.Intro4P, null);
        intro.SetTournament(first, TournamentType.SemiFinal).Init();
        return intro.SetTournament(now, type);
    }

    /// <summary>
    /// Writes each line as one word: "-" when hidden, otherwise H for the highlighted sprite or p
    /// for another, followed by its depth. "H6" is a highlighted line at depth 6.
    /// </summary>
    static string Lines(UIPanelIntro4P intro) => string.Join(" ", intro.vsLine.Select(l =>
        !l.gameObject.activeSelf ? "-" : (l.spriteName == MatchSprites.LineHigh ? "H" : "p") + l.depth));

    /// <summary>
    /// There are three covers for four slots, as the user's slot 0 has none: the mark at index i
    /// stands for slot i + 1, so ".XX" covers slots 2 and 3.
    /// </summary>
    static string Covers(UIPanelIntro4P intro) => string.Concat(intro.fg.Select(f => f.activeSelf ? "X" : "."));

    [Fact]
    public void The_intro_of_a_final_against_the_same_pair_marks_lines_0_and_1_and_covers_slots_2_and_3()
    {
        var (_, host) = Scene();
        UIPanelIntro4P intro = Intro(host, Heat(0, 1, 2, 3), Heat(0, 1), TournamentType.Final);
        intro.Init();

        Assert.Equal("H6 H6 p5 p5 - - p4 p4", Lines(intro));
        Assert.Equal(".XX", Covers(intro));
        Assert.Equal(new Vector3(-104f, -22f, 0f), intro.vsTweenTrans.localPosition);
        Assert.Equal(MedalSprite.Gold, intro.medalSprite.spriteName);
        Assert.Equal(new[] { true, false, false }, intro.typeGo.Select(g => g.activeSelf));
        Assert.True(intro.vs24[0].activeSelf);
        Assert.False(intro.vs24[1].activeSelf);
        // The final holds two players, yet all four names from the semi-final stay on the page.
        Assert.Equal(new[] { "P0", "P1", "P2", "P3" }, intro.player.Select(p => p.nameLabel.text));
    }

    [Theory]
    [InlineData(2, "H6 p5 H6 p5 H6 H6 p4 p4", "X.X")]
    [InlineData(3, "H6 p5 p5 H6 H6 H6 p4 p4", "XX.")]
    public void The_intro_of_a_final_against_the_other_pair_marks_the_way_across_to_the_final(int opponent, string lines, string covers)
    {
        var (_, host) = Scene();
        UIPanelIntro4P intro = Intro(host, Heat(0, 1, 2, 3), Heat(0, opponent), TournamentType.ConsolationFinal);
        intro.Init();

        Assert.Equal(lines, Lines(intro));
        Assert.Equal(covers, Covers(intro));
        Assert.Equal(new Vector3(8f, 40f, 0f), intro.vsTweenTrans.localPosition);
        Assert.Equal(MedalSprite.Bronze, intro.medalSprite.spriteName);
        Assert.Equal("P1", intro.player[1].nameLabel.text);
    }

    /// <summary>
    /// Level 0 runs its semi-final as one heat of four and level 1 as two pairs, and this decides
    /// which versus group shows and where the mark stands.
    /// </summary>
    [Theory]
    [InlineData(0, true, 8f)]
    [InlineData(1, false, -104f)]
    public void The_intro_of_a_semi_final_shows_the_heat_of_four_or_the_two_pairs(int level, bool heat, float vsX)
    {
        var (_, host) = Scene(level);
        RankingSystem.Instance.Init(TournamentType.SemiFinal);
        var intro = (UIPanelIntro4P)host.ShowPage(InGameWinID.Intro4P, null);
        intro.SetTournament(Heat(0, 1, 2, 3), TournamentType.SemiFinal).Init();

        Assert.Equal(heat, intro.vs24[1].activeSelf);
        Assert.Equal(!heat, intro.vs24[0].activeSelf);
        Assert.Equal(new Vector3(vsX, -22f, 0f), intro.vsTweenTrans.localPosition);
        // Nobody is out before the semi-final, so no slot is covered.
        Assert.Equal("...", Covers(intro));
        if (!heat) Assert.Equal("H6 H6 p4 p4 p4 p4 p4 p4", Lines(intro));
        Assert.Equal(new[] { false, true, false }, intro.typeGo.Select(g => g.activeSelf));
        Assert.Equal(GlobalData.GetSportName(), intro.sportLabel.text);
        Assert.Equal(GlobalData.GetSport().ToString(), intro.sportSprite.spriteName);
    }

    [Fact]
    public void The_versus_mark_shows_once_the_page_has_slid_in_and_the_page_goes_before_its_finishing_action()
    {
        var (game, host) = Scene();
        var versus = (UIPanelVS2P)host.ShowPage(InGameWinID.VS2P, null);
        versus.SetTournament(Heat(0, 3), TournamentType.Final);
        versus.Init(true);
        // The mark stays hidden while the page slides in and must be there half a second later.
        Assert.False(versus.vs.activeSelf);
        Assert.All(versus.playerWinLabel, l => Assert.False(l.gameObject.activeSelf));
        Assert.All(versus.playerWinSprite, s => Assert.False(s.gameObject.activeSelf));
        game.Run(0.5f);
        Assert.True(versus.vs.activeSelf);
        Assert.Equal("P3", versus.player[1].nameLabel.text);

        bool ran = false;
        // The action records whether the page was already inactive when it ran, so a true value
        // proves the order and not merely the call.
        host.HidePage(InGameWinID.VS2P, () => ran = !versus.gameObject.activeSelf);
        // The mark goes as soon as hiding starts, before the page itself does.
        Assert.False(versus.vs.activeSelf);
        game.Run(0.5f);
        Assert.True(ran);
    }

    /// <summary>
    /// Each string lists the two slots in order, with "-" for a hidden widget. A final gives both
    /// players a medal, a consolation final only its winner, and a semi-final uses labels alone.
    /// </summary>
    [Theory]
    [InlineData(TournamentType.Final, "jiangpai_jin,jiangpai_yin", "-,-")]
    [InlineData(TournamentType.ConsolationFinal, "jiangpai_tong,-", "-,LOSE")]
    [InlineData(TournamentType.SemiFinal, "-,-", "WIN,LOSE")]
    public void The_pair_result_shows_medals_or_win_and_lose_by_the_stage(TournamentType type, string sprites, string labels)
    {
        var (_, host) = Scene();
        var versus = (UIPanelVS2P)host.ShowPage(InGameWinID.VS2P, null);
        Tournament pair = Heat(0, 2);
        pair.SetWinner(0, true);
        versus.SetTournament(pair, type);
        // Init(true) sets the page up as before play, and Init(false) then turns the same page
        // into the result.
        versus.Init(true);
        versus.Init(false);

        Assert.Equal(sprites, string.Join(",", versus.playerWinSprite.Select(s => s.gameObject.activeSelf ? s.spriteName : "-")));
        Assert.Equal(labels, string.Join(",", versus.playerWinLabel.Select(l => l.gameObject.activeSelf ? l.text : "-")));
    }

    [Fact]
    public void The_heat_result_shows_each_place_and_keeps_the_names_bound_before_play()
    {
        var (_, host) = Scene();
        var versus = (UIPanelVS4P)host.ShowPage(InGameWinID.VS4P, null);
        Tournament heat = Heat(0, 1, 2, 3);
        versus.SetTournament(heat, TournamentType.SemiFinal);
        versus.Init(true);
        Assert.All(versus.eventIcons, icon =>
        {
            Assert.True(icon.activeSelf);
            Assert.Equal(GlobalData.GetSport().ToString(), icon.GetComponent<UISprite>().spriteName);
        });
        // Gives slot 0 rank 4 and slot 3 rank 1, so a page that wrote slot numbers instead of
        // ranks would fail.
        for (int i = 0; i < 4; i++) heat.SetRank(i, 4 - i);
        // Renames a player after the names were bound; the result must keep "P1", which shows that
        // Init(false) does not bind them again.
        heat.GetPlayer(1).name = "renamed";
        versus.Init(false);

        Assert.Equal(new[] { "4", "3", "2", "1" }, versus.playerWinLabel.Select(l => l.text));
        Assert.All(versus.playerWinLabel, l => Assert.True(l.gameObject.activeSelf));
        Assert.All(versus.eventIcons, icon => Assert.False(icon.activeSelf));
        Assert.Equal("P1", versus.player[1].nameLabel.text);
    }

    [Fact]
    public void The_score_bar_writes_what_it_is_given_in_the_asked_form()
    {
        var (_, host) = Scene();
        var bar = (UIPanelTop)host.ShowPage(InGameWinID.Top2P, null);
        Tournament pair = Heat(0, 1);
        bar.InitGame(pair, TournamentType.Final);
        Assert.Equal(new[] { "0", "0" }, Texts(bar));
        Assert.Equal(GlobalData.GetCountry(4).name, bar.player[0].profile.spriteName);

        // The plain form drops trailing zeros, so 3 stays "3", while the decimal forms below pad
        // it to "3.00" and "3.0".
        bar.PlayScore(12.5f, 3f);
        Assert.Equal(new[] { "12.5", "3" }, Texts(bar));
        bar.PlayTwoDecimalScore(12.5f, 3f);
        Assert.Equal(new[] { "12.50", "3.00" }, Texts(bar));
        bar.PlayOneDecimalScore(12.5f, 3f);
        Assert.Equal(new[] { "12.5", "3.0" }, Texts(bar));
        pair.SetScore(0, 9.99f);
        pair.SetScore(1, 10.456f);
        // The whole-number form cuts instead of rounding: 9.99 becomes "9" and 10.456 becomes
        // "10".
        bar.PlayIntScore();
        Assert.Equal(new[] { "9", "10" }, Texts(bar));
        // These write a single slot from the tournament's score and do round: 10.456 gives "10.46"
        // and 9.99 gives "10.0".
        bar.SetTwoDecimalScore(1);
        bar.SetOneDecimalScore(0);
        Assert.Equal(new[] { "10.0", "10.46" }, Texts(bar));
        bar.PlayScore("15", "AD");
        Assert.Equal(new[] { "15", "AD" }, Texts(bar));
        // Without arguments the bar reads the scores from the bound tournament, replacing the
        // texts "15" and "AD" passed before.
        bar.PlayScore();
        Assert.Equal(new[] { "9.99", "10.456" }, Texts(bar));
        bar.Clear();
        Assert.Equal(new[] { "0", "0" }, Texts(bar));
        // Slot 5 does not exist on a bar for two, and the call must pass without an exception.
        bar.SetScore(5, "x");
    }

    static string[] Texts(UIPanelTop bar) => bar.player.Select(p => p.scoreLabel.text).ToArray();

    [Fact]
    public void A_live_clock_on_the_score_bar_makes_no_garbage_while_its_value_stands_still()
    {
        var (_, host) = Scene();
        var bar = (UIPanelTop)host.ShowPage(InGameWinID.Top4P, null);
        Tournament heat = Heat(0, 1, 2, 3);
        bar.InitGame(heat, TournamentType.SemiFinal);
        heat.SetScore(2, 4.25f);
        // Writes the text once before counting, because the first change of value may allocate.
        // The hundred calls after it repeat the same value and must not.
        bar.SetTwoDecimalScore(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) bar.SetTwoDecimalScore(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("4.25", bar.player[2].scoreLabel.text);
    }

    [Fact]
    public void The_attempt_bar_hides_used_attempts_and_shows_them_all_again_at_a_new_stage()
    {
        var (_, host) = Scene();
        var bar = (UIPanelTopCG)host.ShowPage(InGameWinID.Top2PCG, null);
        bar.InitGame(Heat(0, 1), TournamentType.SemiFinal);
        // The number after each text is the count of used attempts. Two hides the first two of the
        // user's three marks, and zero leaves all of the rival's.
        bar.PlayScore("2.10m", 2, "-", 0);

        Assert.Equal(new[] { "2.10m", "-" }, Texts(bar));
        Assert.Equal(new[] { false, false, true }, bar.player0Cg.Select(m => m.activeSelf));
        Assert.All(bar.player1Cg, m => Assert.True(m.activeSelf));
        // A new stage brings the marks back, including those hidden by the previous one.
        bar.InitGame(Heat(0, 2), TournamentType.Final);
        Assert.All(bar.player0Cg, m => Assert.True(m.activeSelf));
    }

    [Fact]
    public void The_round_table_shows_the_latest_three_attempts_and_the_best_with_its_unit()
    {
        var (_, host) = Scene(1);
        // The table takes its names from the ranking, so four players and Init must come before
        // the page is shown.
        RankingSystem.Instance.AddPlayer();
        RankingSystem.Instance.AddPlayer();
        RankingSystem.Instance.AddPlayer();
        RankingSystem.Instance.AddPlayer();
        RankingSystem.Instance.Init(TournamentType.SemiFinal);
        var table = (UIPanelRoundResult)host.ShowPage(InGameWinID.RoundResult, null);
        // Four attempts meet three rows, so the first, 7 against 7.1, drops out. The rows keep
        // their true attempt numbers 2 to 4, and the last row holds the best marks.
        table.Init(new List<float> { 7f, 0f, 7.5f, 8.25f }, new List<float> { 7.1f, 7.2f, 7.3f, 7.4f }, 8.25f, 7.4f, true, false);

        Assert.Equal(InGameWinID.RoundResult, table.ID);
        Assert.Equal(new[] { "2 - ", "3 - ", "4 - ", "BEST:" }, Row(table, "MRound"));
        Assert.Equal(new[] { "0m", "7.5m", "8.25m", "8.25m" }, Row(table, "MScore"));
        Assert.Equal(new[] { "7.2m", "7.3m", "7.4m", "7.4m" }, Row(table, "OScore"));
        Assert.True(table.medalGo[0].activeSelf);
        Assert.False(table.medalGo[1].activeSelf);
        Assert.Equal("YOU", table.player[0].nameLabel.text);

        table.ResetData();
        Assert.All(Row(table, "MScore"), t => Assert.Equal("", t));
    }

    /// <summary>
    /// The same score of 0 prints as "-" at level 10 and as "0m" at level 1, so the sport decides
    /// how a failure reads.
    /// </summary>
    [Theory]
    [InlineData(10, "-")]
    [InlineData(1, "0m")]
    public void A_failed_attempt_shows_a_dash_in_the_height_and_weight_events_and_nothing_scored_elsewhere(int level, string shown)
    {
        var (_, host) = Scene(level);
        var table = (UIPanelRoundResult)host.ShowPage(InGameWinID.RoundResult, null);
        table.Init(new List<float> { 0f }, new List<float> { 1f }, 1f, 1f, true, false);
        Assert.Equal(shown, Row(table, "MScore")[0]);
        Assert.False(table.medalGo[0].activeSelf);
        Assert.True(table.medalGo[1].activeSelf, "a tie goes to the rival");
    }

    /// <summary>
    /// Reads the named cell from each row of the table, top to bottom, with the row of best marks
    /// last.
    /// </summary>
    static string[] Row(UIPanelRoundResult table, string cell) =>
        Enumerable.Range(0, UIPanelRoundResult.itemNum).Select(k => Clicker.Find(table, "Rank/Item" + k + "/" + cell).GetComponent<UILabel>().text).ToArray();

    /// <summary>
    /// With descenting false the higher score wins, with true the lower one: 9 against 8 picks slot
    /// 0, then slot 1. On a tie, 8 against 8, slot 1 wins in the first case and slot 0 in the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(8f, 8f, false, 1)]
    [InlineData(8f, 8f, true, 0)]
    [InlineData(9f, 8f, false, 0)]
    [InlineData(9f, 8f, true, 1)]
    public void The_pair_result_pulses_the_winner_and_closes_once(float master, float other, bool descenting, int winner)
    {
        var (game, host) = Scene();
        var page = (UIMatchRes)host.ShowPage(InGameWinID.MatchRes2P, null);
        int closed = 0;
        page.onClose = () => closed++;
        page.SetTournament(Heat(0, 1), TournamentType.Final);
        page.PlayScore(master, other, descenting);
        // Repeats the call on purpose: the page must still close only once, which the count after
        // three seconds confirms.
        page.PlayScore(master, other, descenting);
        game.Step(2);

        Assert.True(page.tweenScale[winner].enabled);
        Assert.False(page.tweenScale[1 - winner].enabled);
        // Compared in the invariant culture, so the expected decimal point does not depend on the
        // machine's settings.
        Assert.Equal(master.ToString(System.Globalization.CultureInfo.InvariantCulture), page.player[0].scoreLabel.text);
        game.Run(3f);
        Assert.Equal(1, closed);
        // The pulse must leave the row at its normal size.
        Assert.Equal(Vector3.one, page.player[winner].transform.localScale);
    }

    [Theory]
    [InlineData(InGameWinID.MatchRes2P)]
    [InlineData(InGameWinID.MatchRes4P)]
    public void The_winner_s_row_pulses_within_the_card_and_clear_of_the_rows_beside_it(InGameWinID id)
    {
        var (game, host) = Scene();
        var page = (UIMatchRes)host.ShowPage(id, null);
        int rows = page.player.Length;
        Tournament heat = Heat(Enumerable.Range(0, rows).ToArray());
        // Gives slot 0 the lowest score. In this timed sport that is the fastest, so row 0 is the
        // one expected to pulse.
        for (int i = 0; i < rows; i++) heat.SetScore(i, 10f + i);
        page.SetTournament(heat, TournamentType.SemiFinal);
        page.PlayScore();
        Rect card = WidgetBounds.World(page.transform.Find("BG").GetComponent<UIWidget>());
        Rect Row(int i) => WidgetBounds.World(page.player[i].transform.Find("BG").GetComponent<UIWidget>());
        float widest = 0f;
        // Checked in every frame, because the row is at its widest only for part of the pulse.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            Rect winner = Row(0);
            widest = MathF.Max(widest, winner.width);
            Assert.True(winner.xMin >= card.xMin && winner.xMax <= card.xMax, "the row spans " + winner.xMin + " to " + winner.xMax);
            Assert.False(WidgetBounds.Overlap(winner, Row(1)));
        }
        // Without this the bounds checks would also pass for a row that never moved.
        Assert.True(widest > Row(1).width, "the winner's row never pulsed");
    }

    [Fact]
    public void The_race_result_shows_hundredths_as_the_clocks_do_a_dash_for_a_time_never_set_and_pulses_the_fastest_finisher()
    {
        var (game, host) = Scene();
        var page = (UIMatchRes)host.ShowPage(InGameWinID.MatchRes4P, null);
        Tournament heat = Heat(0, 1, 2, 3);
        // Slot 0 has no time and must not count as the fastest. Slots 2 and 3 tie at 11.9, and the
        // earlier slot is the one that pulses.
        float[] times = { MatchProgress.NoTime, 12.31f, 11.9f, 11.9f };
        for (int i = 0; i < 4; i++) heat.SetScore(i, times[i]);
        int closed = 0;
        page.onClose = () => closed++;
        page.SetTournament(heat, TournamentType.SemiFinal);
        page.PlayScore();
        game.Step();

        Assert.Equal(new[] { "-", "12.31", "11.90", "11.90" }, page.player.Select(p => p.scoreLabel.text));
        Assert.Equal(new[] { false, false, true, false }, page.tweenScale.Select(t => t.enabled));
        game.Run(3f);
        Assert.Equal(1, closed);

        // With no finisher at all the first row pulses, and the page must still reach its close
        // action.
        for (int i = 0; i < 4; i++) heat.SetScore(i, MatchProgress.NoTime);
        // Hiding and showing the page starts a new round of closing, so the count can reach 2. The
        // heat stays bound, and PlayScore reads its changed scores.
        host.HidePage(InGameWinID.MatchRes4P, null);
        host.ShowPage(InGameWinID.MatchRes4P, null);
        page.PlayScore();
        game.Step();
        Assert.True(page.tweenScale[0].enabled);
        game.Run(3f);
        Assert.Equal(2, closed);
    }
}
