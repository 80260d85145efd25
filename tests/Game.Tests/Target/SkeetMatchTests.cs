/*
 * SkeetMatch drives the skeet events here through semi-final, final and award, and two further
 * tests cover a scene loaded directly and a restart in mid round. Progress is awaited with
 * PlayUntil, then results are read from the tournament tables and the singleton systems. Those
 * systems hold the state of the current match, which is why the restart test checks that they have
 * been reset.
 */
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Target;

/// <summary>Whole skeet matches through the headless host with a scripted shooter.</summary>
public class SkeetMatchTests
{
    /// <summary>
    /// The saucer counts are the sum of four rounds that start at three and grow by one: 3 + 4 + 5
    /// + 6 = 18, and twice that for pairs.
    /// </summary>
    [Theory]
    [InlineData(Sport.Skeet, 18)]
    [InlineData(Sport.DoubleSkeet, 36)]
    public void A_careful_shooter_plays_the_semi_final_of_four_and_the_final_through_to_the_award(Sport sport, int saucers)
    {
        var match = new SkeetMatch(sport);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 400f));
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(4, semi.Count);
        Assert.Equal(4, match.Director.playerNum);
        Assert.Equal(3, match.Director.ai.AICount);
        // Seat 0 is the user, who may miss two saucers at most; seats 1 to 3 are the computers,
        // who must hit at least one.
        Assert.InRange(semi.GetScore(0), saucers - 2, saucers);
        for (int seat = 1; seat < 4; seat++) Assert.InRange(semi.GetScore(seat), 1f, saucers);
        Assert.NotNull(match.PlayToAward());
        Tournament final = RankingSystem.Instance.GetTournament(TournamentType.Final);
        Assert.Equal(TournamentType.Final, match.Controller.TournamentType);
        Assert.True(final.GetScore(0) > final.GetScore(1));
        Assert.Equal(4, RoundSystem.Instance.RoundCount);
    }

    [Fact]
    public void The_developer_s_log_lines_of_a_match_print_only_when_asked_for()
    {
        var match = new SkeetMatch(Sport.Skeet);
        Assert.NotNull(match.PlayToAward());
        string[] developerLines = { "score=", "init>>>", "[Singleton] An instance", "width: " };
        lock (match.Game.Log.Lines)
        {
            foreach ((LogLevel level, string message) in match.Game.Log.Lines)
                foreach (string fragment in developerLines)
                    if (message.Contains(fragment, StringComparison.Ordinal)) Assert.Equal(LogLevel.Verbose, level);
        }
        // These counts prove that the lines were logged at all; otherwise the level check above
        // would pass on a log without them.
        Assert.True(match.Game.Log.Count("score=") >= 4);
        Assert.True(match.Game.Log.Contains("init>>>"));
    }

    [Fact]
    public void A_scene_started_on_its_own_plays_its_own_event()
    {
        var game = new GameTestHost();
        GlobalData.Init();
        game.LoadScene(SkeetScene.DoubleName);
        Assert.True(game.RunUntil(() => Skeet.Instance && Skeet.Instance.CurState == InGameState.Intro, 5f));
        Assert.Equal(Sport.DoubleSkeet, GlobalData.GetSport());
        Assert.True(Skeet.Instance.IsDoubleSkeet);
    }

    [Fact]
    public void A_restart_mid_round_drops_the_saucers_and_the_pending_round_and_plays_a_fresh_match()
    {
        var match = new SkeetMatch(Sport.Skeet) { shooting = false };
        // The restart has to come while a saucer is in the air, or the empty pool below would
        // prove nothing.
        Assert.True(match.PlayUntil(() => match.Director.IsReady && SkeetSaucerManager.Instance.pool.Count > 0, 120f));
        match.Controller.NewGame(true);
        // No frame is run after NewGame, so the turn and the saucers must be cleared within the
        // call itself.
        Assert.False(match.Director.IsReady);
        Assert.Equal(0, SkeetSaucerManager.Instance.pool.Count);
        match.shooting = true;
        // A hit in the new match shows that play really resumes; the round count and the three
        // saucers then show that it is the first round.
        Assert.True(match.PlayUntil(() => match.Director.IsReady && match.Director.successRoundShot > 0, 120f));
        Assert.Equal(0, RoundSystem.Instance.RoundCount);
        Assert.Equal(3, match.Director.maxSaucer);
    }
}
