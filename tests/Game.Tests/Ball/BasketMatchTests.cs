/*
 * Plays the shoot-out through a BasketMatch, whose drag and throwsPerRound fields script the
 * player while ComputerHits fixes the opponent's score. PlayUntil moves the game on to a condition
 * and returns false when the time limit passes first, so its result is asserted. Scores are read
 * from the live match and from RankingSystem, where index 0 is the player and index 1 the opponent
 * in the semi-final.
 */
using Podium.Game.Tests.Ball.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Ball;

/// <summary>Whole rounds, heats and matches of the shoot-out through the headless host with a scripted thrower.</summary>
[Collection(GarbageMeasureCollection.Name)]
public class BasketMatchTests
{
    /// <summary>The computer's pattern from now on: exactly hits per round.</summary>
    static void ComputerHits(int hits) => TimingAISystem.Instance.InitGame(new Vector2(hits, hits));

    /// <summary>
    /// RoundCount starts at 0, so round 2 is the third and last regular round and round 3 the first
    /// shoot-off.
    /// </summary>
    static bool RoundRunning(BasketMatch match, int round) => match.InRound && match.Rounds.RoundCount == round;

    [Fact]
    public void The_level_entry_of_basketball_loads_the_shoot_out_through_the_loading_scene_and_opens_on_its_intro()
    {
        TimedShootoutMatch.EnterFromLevel(Sport.Basket, BasketScene.Name, () => Basket.Instance);
        Assert.Equal(15f, TimingRoundSystem.Instance.maxTime);
    }

    [Fact]
    public void A_round_waits_for_the_ball_in_the_air_and_its_late_basket_counts_in_the_result()
    {
        var match = new BasketMatch();
        Assert.True(match.PlayUntil(() => match.InRound && match.BallWaiting, 60f));
        TimingRoundSystem rounds = match.Rounds;
        // RoundTime is the time already played, so this waits until less than 0.2 s is left, while
        // a ball is still there to be thrown.
        Assert.True(match.PlayUntil(() => rounds.maxTime - rounds.RoundTime < 0.2f && match.BallWaiting, rounds.maxTime));
        BasketBall late = match.Balls.NextBall;
        match.Throw(BasketMatch.LearnedDrag);
        Assert.True(match.PlayUntil(() => rounds.IsRoundEnd, 0.5f));

        // The clock has run out with the ball in flight: the director must stay ready and the
        // result page hidden until that ball is settled.
        Assert.True(late.IsStarted && !late.isEnded);
        Assert.True(match.Director.IsReady);
        Assert.False(match.pages.Host.IsShown(InGameWinID.MatchRes2P));
        Assert.True(match.PlayUntil(() => match.Scores.CurMasterScore == 1f, 3f));
        Assert.True(match.PlayUntil(() => match.pages.Host.IsShown(InGameWinID.MatchRes2P), 3f));
        Assert.False(match.Director.IsReady);
        var result = match.pages.Host.GetInGameWindow(InGameWinID.MatchRes2P) as UIMatchRes;
        Assert.Equal("1", result.player[0].scoreLabel.text);
        // The ball due after the late throw never came: the time was up.
        Assert.Same(late, match.Balls.NextBall);
    }

    [Fact]
    public void Totals_run_over_the_heat_and_decide_it_counted_once()
    {
        var match = new BasketMatch { drag = BasketMatch.LearnedDrag, throwsPerRound = 2 };
        Assert.True(match.PlayUntil(() => match.InRound, 60f));
        // Two hits among four attempts a round: the last attempt falls due as the time runs out, so a round brings one or two.
        ComputerHits(2);
        // Round 0 is already running when the pattern is replaced, so it has to be set up again
        // for that round.
        TimingAISystem.Instance.InitRound(0);
        Assert.True(match.PlayUntil(() => RoundRunning(match, 1), 60f));
        // The second round starts from the first round's totals: nothing is zeroed between rounds.
        Assert.Equal(2f, match.Scores.CurMasterScore);
        float first = match.Scores.CurOtherScore;
        Assert.InRange(first, 1f, 2f);
        // The player throws no more, so the total stays at 2 while the computer goes on scoring
        // through the remaining rounds.
        match.throwsPerRound = 0;
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 80f));

        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        Assert.Equal(2f, semi.GetScore(0));
        Assert.Equal(match.Scores.CurOtherScore, semi.GetScore(1));
        // Two more rounds bring one or two hits each, hence first + 2 to first + 4. With first at
        // 1 or 2 the computer ends on 3 to 6, beats the player's 2 and sends him to the
        // consolation final.
        Assert.InRange(semi.GetScore(1), first + 2f, first + 4f);
        Assert.Equal(TournamentType.ConsolationFinal, RankingSystem.Instance.CurTournamentType);
    }

    [Fact]
    public void Equal_totals_after_three_rounds_bring_shoot_off_rounds_until_they_differ_and_the_final_starts_afresh()
    {
        // With no throws here and no computer hits below, the score stays 0 to 0, the tie that the
        // shoot-off needs.
        var match = new BasketMatch { drag = BasketMatch.LearnedDrag, throwsPerRound = 0 };
        Assert.True(match.PlayUntil(() => match.InRound, 60f));
        ComputerHits(0);
        TimingAISystem.Instance.InitRound(0);
        Assert.True(match.PlayUntil(() => RoundRunning(match, 2), 120f));
        Assert.True(match.Director.IsMoveCamera);
        // The third round moves the camera, so its x must differ after a second of play; the
        // shoot-off checked below has this switched off.
        float swayFrom = Camera.main.transform.position.x;
        match.Play(1f);
        Assert.NotEqual(swayFrom, Camera.main.transform.position.x);

        Assert.True(match.PlayUntil(() => RoundRunning(match, 3), 60f));
        Assert.Equal(RoundSystem.RoundState.ShootOff, match.Rounds.State);
        Assert.False(match.Director.IsMoveCamera);
        // Rounded to a whole second, the full round time is still left: the shoot-off starts its
        // own clock instead of carrying on the old one.
        Assert.Equal(match.Rounds.maxTime, match.Rounds.maxTime - match.Rounds.RoundTime, 0);
        Assert.True(match.PlayUntil(() => RoundRunning(match, 4), 60f));
        // Round 3 also ended level, which is why round 4 came. One scoring throw now makes it 1 to
        // 0 and ends the semi-final.
        match.throwsPerRound = 1;
        Assert.True(match.PlayToOutro(out string notice, 60f));

        Assert.Equal(Sporting.GameFinished, notice);
        Assert.Equal(1f, RankingSystem.Instance.GetTournament(TournamentType.SemiFinal).GetScore(0));
        match.throwsPerRound = int.MaxValue;
        Assert.True(match.PlayUntil(() => match.Controller.TournamentType == TournamentType.Final && match.InRound, 60f));
        Assert.Equal(RoundSystem.RoundState.Round, match.Rounds.State);
        Assert.Equal(0, match.Rounds.RoundCount);
        Assert.Equal(0f, match.Scores.CurMasterScore);
    }

    [Fact]
    public void A_player_who_has_learned_the_throw_wins_the_semi_final_and_the_final_and_is_paid_for_it()
    {
        var match = new BasketMatch { drag = BasketMatch.LearnedDrag };
        // Read before the match, because the award adds to the same purse.
        int coins = GameData.GetCoin();
        UIPanelAward award = match.PlayToAward();

        Assert.NotNull(award);
        Assert.Equal(0, RankingSystem.Instance.GetAward()[0].sequence);
        Assert.True(GameData.GetCoin() > coins);
        int level = GlobalData.GetSportId(Sport.Basket);
        float record = GameData.GetRecord(level);
        Assert.True(record >= 5f, "record " + record);
        // The stored record is the score of the final alone, not a sum over both matches.
        Assert.Equal(RankingSystem.Instance.GetTournament(TournamentType.Final).GetScore(0), record);
    }

    [Fact]
    public void Once_its_texts_are_known_a_round_makes_no_garbage()
    {
        var match = new BasketMatch { drag = BasketMatch.LearnedDrag };
        // Waiting for the second round lets the first one build the texts it shows; the extra
        // second then gets past the start of the round.
        Assert.True(match.PlayUntil(() => RoundRunning(match, 1), 120f));
        match.Play(1f);
        long garbage = match.GarbageOver(4f);
        Assert.True(garbage == 0, garbage + " bytes after " + match.throws + " throws");
        // Still being in a round shows that the measured seconds held ordinary play. A round lasts
        // 15 s, and about 5 of them are used here.
        Assert.True(match.InRound);
    }
}
