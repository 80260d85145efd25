/*
 * Checks how the scores of two sides, 0 for the master and 1 for the other, become totals, set
 * points, a history and a result page. Scoring builds a bare system whose score bar is a list, for
 * the arithmetic tests. Match builds an event with a page host, a tournament and 8 against 6
 * already scored, for the tests of PlayResultScore. Both need a GameTestHost first: Match makes
 * its own, while callers of Scoring create it beforehand.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

public class ScoringSystemTests
{
    static (ScoringSystem scoring, List<(float master, float other)> bar) Scoring(bool descenting = false)
    {
        var scoring = MatchScene.Add<ScoringSystem>();
        var bar = new List<(float, float)>();
        // Hooked before OnInit and InitGame, so a push made during set-up would land in the list
        // too and fail a test that expects it empty.
        scoring.onPlayScore = (m, o) => bar.Add((m, o));
        scoring.OnInit(null, descenting);
        scoring.InitGame();
        return (scoring, bar);
    }

    [Fact]
    public void A_score_goes_to_its_side_and_reaches_the_bar_only_when_asked()
    {
        new GameTestHost();
        var (scoring, bar) = Scoring();
        // The other side scores without a push: its total and LastWinner change at once, yet the
        // bar hears nothing.
        scoring.AddScore(1, 3f, false);
        Assert.Equal((0f, 3f, 1), (scoring.CurMasterScore, scoring.CurOtherScore, scoring.LastWinner));
        Assert.Empty(bar);

        scoring.AddScore(0, 2.5f, true);
        scoring.AddScore(0, 1f, true);
        Assert.Equal(0, scoring.LastWinner);
        // The bar gets running totals, not the single scores: 2.5, then 2.5 + 1 = 3.5. The 3 that
        // was added silently travels with the first push.
        Assert.Equal(new[] { (2.5f, 3f), (3.5f, 3f) }, bar);
    }

    /// <summary>
    /// A tie at 7 gives 1 and 1, a higher score gives 2 and 0. In the last row descenting is true,
    /// and the same 9 against 7 leaves both points unchanged.
    /// </summary>
    [Theory]
    [InlineData(false, 7f, 7f, 1, 1)]
    [InlineData(false, 9f, 7f, 2, 0)]
    [InlineData(false, 7f, 9f, 0, 2)]
    [InlineData(true, 9f, 7f, 0, 0)]
    public void A_round_gives_set_points_to_the_higher_score_and_one_each_on_a_tie(bool descenting, float master, float other,
        int masterPoint, int otherPoint)
    {
        new GameTestHost();
        var (scoring, _) = Scoring(descenting);
        // Starting from 4 and 2 rather than zero shows that the points are added to the old ones,
        // and makes the saved previous points easy to tell apart.
        scoring.CurMasterPoint = 4;
        scoring.CurOtherPoint = 2;
        scoring.AddScore(0, master, false);
        scoring.AddScore(1, other, false);
        scoring.CalcSetPoint();
        Assert.Equal((4, 2), (scoring.PreMasterPoint, scoring.PreOtherPoint));
        Assert.Equal((4 + masterPoint, 2 + otherPoint), (scoring.CurMasterPoint, scoring.CurOtherPoint));
        // The round's scores enter the history in all four cases, including the one that gives no
        // points.
        Assert.Equal(new[] { master }, scoring.MasterScoreList);
        Assert.Equal(new[] { other }, scoring.OtherScoreList);
    }

    [Fact]
    public void Rounds_keep_their_history_and_best_and_a_new_round_shows_the_best_unless_reset()
    {
        new GameTestHost();
        var (scoring, bar) = Scoring();
        // Each side wins one round, so both end with 2 points. The totals are 6.1 + 5.4 = 11.5 and
        // 5.2 + 7.3 = 12.5, and the bests, 6.1 and 7.3, come from different rounds.
        float[][] rounds = { new[] { 6.1f, 5.2f }, new[] { 5.4f, 7.3f } };
        foreach (float[] r in rounds)
        {
            scoring.InitRound(false);
            scoring.AddScore(0, r[0], false);
            scoring.AddScore(1, r[1], false);
            scoring.CalcSetPoint();
        }
        // Drops what the played rounds sent, so that the list holds just the pushes of the next
        // two calls.
        bar.Clear();
        // Without a reset the new round shows each side's best; with a reset it shows zeros. The
        // current scores are zero afterwards, while records, totals and points stay.
        scoring.InitRound(false);
        scoring.InitRound(true);

        Assert.Equal(new[] { (6.1f, 7.3f), (0f, 0f) }, bar);
        Assert.Equal((0f, 0f), (scoring.CurMasterScore, scoring.CurOtherScore));
        Assert.Equal((6.1f, 7.3f), (scoring.MasterRecord, scoring.OtherRecord));
        Assert.Equal(11.5f, scoring.MasterTotalScore, 4);
        Assert.Equal(12.5f, scoring.OtherTotalScore, 4);
        Assert.Equal((2, 2), (scoring.CurMasterPoint, scoring.CurOtherPoint));

        // A new game, unlike a new round, clears the history, the records, the totals and both
        // kinds of points.
        scoring.InitGame();
        Assert.Empty(scoring.masterScoreList);
        Assert.Equal((0f, 0f, 0, 0), (scoring.MasterRecord, scoring.OtherTotalScore, scoring.CurMasterPoint, scoring.PreOtherPoint));
    }

    [Fact]
    public void The_challenge_bar_shows_a_dash_without_a_record_and_else_the_record_with_its_unit_and_the_failures()
    {
        new GameTestHost();
        var rounds = MatchScene.Add<ChallengeRoundSystem>();
        var scoring = MatchScene.Add<ChallengeScoringSystem>();
        Assert.Same(scoring, ChallengeScoringSystem.Instance);
        var bar = new List<(string, int, string, int)>();
        scoring.onPlayScore = (m, mf, o, of) => bar.Add((m, mf, o, of));
        scoring.Unit = "m";
        rounds.InitGame();
        scoring.InitGame();
        // Two calls for side 1 make the 2 failures expected on the bar; side 0 has none.
        rounds.NextChallenge(1);
        rounds.NextChallenge(1);
        scoring.AddScore(0, 1.95f, false);
        // Closing the round turns 1.95 into the master's record. The other side never scored, so
        // it keeps no record and shows the dash.
        scoring.CalcSetPoint();

        scoring.InitRound(false);
        scoring.InitRound(true);

        // The reset flag makes no difference to this bar: both calls push the same record text and
        // failure counts.
        Assert.Equal(new[] { ("1.95m", 0, "-", 2), ("1.95m", 0, "-", 2) }, bar);
        Assert.Equal(0f, scoring.CurMasterScore);
    }

    [Fact]
    public void Only_a_challenge_scoring_system_answers_to_the_challenge_accessor()
    {
        new GameTestHost();
        // A plain scoring system is present, so the null below comes from its type and not from an
        // empty scene.
        MatchScene.Add<ScoringSystem>();
        Assert.Null(ChallengeScoringSystem.Instance);
    }

    static (GameTestHost host, TestEvent sporting, ScoringSystem scoring) Match(bool descenting = false)
    {
        var host = new GameTestHost();
        var sporting = MatchScene.Add<TestEvent>();
        sporting.mainMenu = MatchScene.Add<BaseMenu>();
        sporting.Tournament = new Tournament();
        sporting.TournamentType = TournamentType.Final;
        var scoring = MatchScene.Add<ScoringSystem>();
        scoring.OnInit(sporting, descenting);
        scoring.InitGame();
        scoring.AddScore(0, 8f, false);
        scoring.AddScore(1, 6f, false);
        // Set to true so that a later false proves that PlayResultScore itself switched pausing
        // off.
        GameManager.SetPausable(true);
        return (host, sporting, scoring);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_result_page_plays_both_scores_and_its_close_hides_it_before_the_match_goes_on(bool descenting)
    {
        var (_, sporting, scoring) = Match(descenting);
        // The template must be registered before PlayResultScore, which loads the page by its id.
        MatchScene.RegisterPage<RecordingMatchRes>(InGameWinID.MatchRes2P);
        int next = 0;

        scoring.PlayResultScore(() => next++, true);

        Assert.False(GameManager.IsPausable);
        Assert.Equal((8f, 6f), (scoring.PreMasterScore, scoring.PreOtherScore));
        var page = EngineObject.FindObjectOfType<RecordingMatchRes>();
        Assert.NotNull(page);
        Assert.Equal(new[] { (8f, 6f, descenting) }, page.played);
        Assert.Same(sporting.Tournament, page.tournament);
        Assert.Equal(TournamentType.Final, page.tournamentType);
        // The continuation waits for the page: it has not run although the scores have already
        // been played.
        Assert.Equal(0, next);

        page.onClose();
        Assert.Equal(1, next);
        Assert.False(page.gameObject.activeSelf);

        // The hidden page is used again instead of a second one being created, so its list grows
        // to two entries.
        scoring.PlayResultScore(() => next++, true);
        Assert.Same(page, EngineObject.FindObjectOfType<RecordingMatchRes>());
        Assert.Equal(2, page.played.Count);
    }

    /// <summary>
    /// Four ways to end up without a page: the caller does not want one, the template yields null,
    /// the page has another type, or the event has no menu to host it.
    /// </summary>
    [Theory]
    [InlineData("not asked")]
    [InlineData("no page")]
    [InlineData("not a result page")]
    [InlineData("no page host")]
    public void Without_a_result_page_the_match_goes_on_at_once(string setting)
    {
        var (host, sporting, scoring) = Match();
        if (setting == "not a result page") MatchScene.RegisterPage<PlainPage>(InGameWinID.MatchRes2P);
        if (setting == "no page") Resources.RegisterTemplate("UIInGame/UI" + InGameWinID.MatchRes2P, () => null);
        if (setting == "no page host") sporting.mainMenu = null;
        int next = 0;

        scoring.PlayResultScore(() => next++, setting != "not asked");

        // No frame is stepped in between, so the continuation has run inside the call itself.
        Assert.Equal(1, next);
        Assert.False(GameManager.IsPausable);
        // A page of the wrong type must not stay behind on the screen; it can no longer be found
        // after the call.
        PlainPage plain = EngineObject.FindObjectOfType<PlainPage>();
        Assert.Null(plain);
        if (setting == "not a result page") Assert.True(host.Log.Contains("is not a result page"));
    }

    [Fact]
    public void During_a_restart_a_result_of_the_abandoned_attempt_opens_no_page_and_goes_no_further()
    {
        var (_, sporting, scoring) = Match();
        MatchScene.RegisterPage<RecordingMatchRes>(InGameWinID.MatchRes2P);
        sporting.IsRestart = true;
        int next = 0;

        // Whether or not a page is asked for, the restart flag stops the continuation, so an old
        // attempt cannot push the new one forward.
        scoring.PlayResultScore(() => next++, true);
        scoring.PlayResultScore(() => next++, false);

        Assert.Equal(0, next);
        Assert.Null(EngineObject.FindObjectOfType<RecordingMatchRes>());
        // Pausing is still switched off and the scores are still copied to the previous ones, so
        // the restart flag stops only the page and the continuation.
        Assert.False(GameManager.IsPausable);
        Assert.Equal(8f, scoring.PreMasterScore);
    }
}
