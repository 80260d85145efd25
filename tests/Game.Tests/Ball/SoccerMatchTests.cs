/*
 * Plays the penalties scene frame by frame in the headless host and checks the live game objects
 * after scripted swipes. Most tests take a SoccerMatch from InRound, which runs until a ball
 * waits, then advance it with Kick, Swipe or PlayUntil. The game state sits in static instances
 * such as SoccerPlayer.Instance and TimingAISystem.Instance, so the scene has to be running before
 * a test reads or changes them. While match.swipe is null the balls are left to the test; once it
 * is set, the match kicks each waiting ball itself.
 */
using Podium.Game.Tests.Ball.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Ball;

/// <summary>Whole shots, rounds and matches of the penalties through the headless host with a scripted kicker.</summary>
[Collection(GarbageMeasureCollection.Name)]
public class SoccerMatchTests
{
    /// <summary>A kick that beats a keeper who does not move: up into the left half of the goal.</summary>
    static readonly Vector2 PlacedKick = new(-0.06f, 0.2f);

    /// <summary>The computer's pattern from now on: exactly hits per round.</summary>
    static void ComputerHits(int hits) => TimingAISystem.Instance.InitGame(new Vector2(hits, hits));

    /// <summary>A keeper who never leaves his line: he reads every shot but no dive is ever taken.</summary>
    static void StillKeeper(SoccerMatch match) => match.Keeper.enabled = false;

    static SoccerMatch InRound(Action setUp = null)
    {
        var match = new SoccerMatch(setUp: setUp);
        // The pages on the way are pressed by the match as it plays; with no swipe set, the first
        // ball is still untouched on return.
        Assert.True(match.PlayUntil(() => match.InRound && match.BallWaiting, 60f));
        return match;
    }

    [Fact]
    public void The_level_entry_of_football_loads_the_penalties_and_a_round_starts_at_the_centre_spot_facing_the_keeper_in_the_opponents_kit()
    {
        GameTestHost game = TimedShootoutMatch.EnterFromLevel(Sport.Soccer, SoccerScene.Name, () => Soccer.Instance);
        var match = new SoccerMatch(game);
        Assert.True(match.PlayUntil(() => SoccerPlayer.Instance.IsReady, 60f));
        SoccerPlayer director = SoccerPlayer.Instance;
        Assert.Equal(0, director.CameraIndex);
        Assert.Equal(director.ballStartPos[0].position, director.ball.Position);
        // The kit is looked up from the drawn opponent's index, so the check holds for whichever
        // country is met.
        Player opponent = Soccer.Instance.Tournament.GetPlayer(1);
        Assert.Equal(CountryFlags.ForCountry(opponent.index).kitMain, director.keeperBody.kitMain.color);
    }

    [Fact]
    public void The_centre_spot_serves_the_first_30_s_of_a_round_and_the_side_spots_the_rest()
    {
        SoccerMatch match = InRound();
        StillKeeper(match);
        // A 50 s limit leaves about 20 s after the 30 s mark, time for both side spots to come up.
        match.Rounds.SetMaxTime(50f);
        var early = new HashSet<int>();
        var late = new HashSet<int>();
        bool wasWaiting = false;
        Assert.True(match.PlayUntil(() =>
        {
            bool waiting = match.BallWaiting;
            // A ball is filed once, on the check where waiting turns true, by the time it was set
            // up: one placed at 29 s and kicked at 31 s still counts as early.
            if (waiting && !wasWaiting) (match.Rounds.RoundTime <= 30f ? early : late).Add(match.Director.CameraIndex);
            wasWaiting = waiting;
            // Kick steps seven frames inside this condition. wasWaiting is stored before it, so
            // the next check sees the ball gone and is ready for the following one.
            if (waiting && match.InRound) match.Kick(PlacedKick);
            return match.Rounds.IsRoundEnd;
        }, 60f));

        Assert.Equal(new[] { 0 }, early);
        Assert.Equal(new[] { 1, 2 }, late.OrderBy(i => i));
    }

    /// <summary>
    /// The cases fit a straight line from 3 at height 0 to 17 at height 0.3: 0.03 is a tenth of the
    /// way, 3 + 0.1 × 14 = 4.4. Beyond that the elevation stays at 17, as 0.6 shows.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 17f)]
    [InlineData(0f, 0.6f, 17f)]
    [InlineData(0f, 0.03f, 4.4f)]
    [InlineData(0f, 0f, 3f)]
    public void The_swipes_height_gives_the_elevation(float x, float y, float elevation)
    {
        SoccerPlayer.KickForce(new Vector3(x, y, 0f), 1f, 0.9f, 0f, out float vertical, out float horizontal);
        Assert.Equal(elevation, vertical, 1);
        Assert.Equal(0f, horizontal, 3);
    }

    [Fact]
    public void A_full_swipe_kicks_at_full_elevation_and_a_tiny_one_low_and_a_sideways_swipe_kicks_nothing()
    {
        SoccerMatch match = InRound();
        match.Kick(new Vector2(0f, 0.4f));
        Assert.True(match.Director.IsBallStarted);
        Assert.Equal(17f, match.Director.Vertical, 2);

        // A shot that meets nothing is decided only four seconds after the kick, so the wait has
        // to be longer than that.
        Assert.True(match.PlayUntil(() => match.BallWaiting, 6f));
        match.Kick(new Vector2(0f, 0.04f));
        Assert.True(match.Director.IsBallStarted);
        Assert.True(match.Director.Vertical < 5f, "elevation " + match.Director.Vertical);

        Assert.True(match.PlayUntil(() => match.BallWaiting, 6f));
        match.Kick(new Vector2(0.2f, -0.01f));
        match.Game.Step(3);
        Assert.False(match.Director.IsBallStarted);
        Assert.Equal(match.Director.ballStartPos[match.Director.CameraIndex].position, match.Ball.Position);
    }

    [Fact]
    public void A_swipe_that_starts_high_on_the_screen_kicks_nothing()
    {
        SoccerMatch match = InRound();
        // Swipe is called directly because Kick would start just below the ball; the upward stroke
        // itself is long enough to kick, so only its start can prevent it.
        match.Swipe(new Vector2(Engine.Screen.width * 0.5f, Engine.Screen.height * 0.6f), new Vector2(0f, 0.3f));
        match.Game.Step(3);
        Assert.False(match.Director.IsBallStarted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_straight_swipe_from_each_spot_aims_at_the_middle_of_the_goal(int spot)
    {
        SoccerMatch match = InRound();
        SoccerPlayer director = match.Director;
        // Ball and camera move together, since the swipe's start is taken from where the ball
        // shows on the screen. Normal play would serve only the centre spot this early in the
        // round.
        director.ball.SetPos(director.ballStartPos[spot].position);
        director.soccerCamera.Init(director.ball, director.cameraPos[spot]);
        match.Kick(new Vector2(0f, 0.2f));

        Vector3 from = director.ballStartPos[spot].position, f = director.Force;
        // t is when the ball reaches the goal line, and from.x + f.x * t is its x there, with the
        // goal's middle at 0. From x = 4, f.x * t must come to about -4. The size of the force
        // cancels out, leaving its direction.
        float t = (PitchBuilder.GoalLineZ - from.z) / f.z;
        Assert.True(t > 0f);
        Assert.Equal(0f, from.x + f.x * t, 1);
    }

    [Fact]
    public void A_held_swipe_kicks_a_tenth_of_a_second_after_it_began_and_a_quick_one_at_its_release()
    {
        SoccerMatch match = InRound();
        HeadlessHost host = match.Game.Host;
        Vector2 start = match.BallOnScreen() - new Vector2(0f, 10f);
        host.PointerDown(start.x, start.y);
        host.Step();
        float down = Time.time;
        // The finger keeps moving and is not lifted, so the kick can come only from the time held;
        // the limit of 30 ends the loop if none comes.
        for (int i = 1; i < 30 && !match.Director.IsBallStarted; i++)
        {
            host.PointerMove(start.x, start.y + i * 12f);
            host.Step();
        }
        Assert.True(match.Director.IsBallStarted);
        Assert.InRange(Time.time - down, 0.1f, 0.15f);
        host.PointerUp();
        host.Step();

        Assert.True(match.PlayUntil(() => match.BallWaiting, 6f));
        match.Swipe(match.BallOnScreen() - new Vector2(0f, 10f), new Vector2(0f, 0.2f), 2, release: false);
        Assert.False(match.Director.IsBallStarted);
        // The first frame after the release reads the swipe and the second takes the kick, hence
        // the two separate steps and checks.
        host.PointerUp();
        host.Step();
        Assert.False(match.Director.IsBallStarted);
        host.Step();
        Assert.True(match.Director.IsBallStarted);
    }

    /// <summary>High into the far corner: past a keeper's dive more often than not.</summary>
    static readonly Vector2 CornerKick = new(-0.11f, 0.26f);

    [Fact]
    public void A_whole_match_plays_from_the_intro_to_the_award_with_goal_totals_deciding_each_heat()
    {
        var match = new SoccerMatch { swipe = CornerKick };
        int coins = GameData.GetCoin();
        UIPanelAward award = match.PlayToAward();

        Assert.NotNull(award);
        Tournament semi = RankingSystem.Instance.GetTournament(TournamentType.SemiFinal);
        // A heat cannot end level, so the totals must differ whoever won.
        Assert.NotEqual(semi.GetScore(0), semi.GetScore(1));
        Tournament final = RankingSystem.Instance.GetTournament(RankingSystem.Instance.CurTournamentType);
        Assert.NotEqual(final.GetScore(0), final.GetScore(1));
        Assert.True(match.kicks > 10, match.kicks + " kicks");
        Assert.True(final.GetScore(0) >= 1f, "final goals " + final.GetScore(0));
        Assert.True(GameData.GetCoin() >= coins);
    }

    [Fact]
    public void Equal_totals_after_the_regular_rounds_bring_shoot_off_rounds_until_they_differ()
    {
        var match = new SoccerMatch();
        Assert.True(match.PlayUntil(() => match.InRound, 60f));
        ComputerHits(0);
        // Round 0 is already running, so it is set up again under the new pattern. With no swipe
        // set either, the regular rounds end 0 to 0.
        TimingAISystem.Instance.InitRound(0);
        Assert.True(match.PlayUntil(() => match.InRound && match.Rounds.RoundCount == 3, 150f));
        Assert.Equal(RoundSystem.RoundState.ShootOff, match.Rounds.State);
        StillKeeper(match);
        // Kicks begin only now, while the computer still scores nothing, so the first goal breaks
        // the tie.
        match.swipe = PlacedKick;
        Assert.True(match.PlayToOutro(out string notice, 60f));
        Assert.Equal(Sporting.GameFinished, notice);
        Assert.True(RankingSystem.Instance.GetTournament(TournamentType.SemiFinal).GetScore(0) >= 1f);
    }

    [Fact]
    public void Once_its_texts_are_known_a_round_of_kicks_makes_no_garbage()
    {
        var match = new SoccerMatch { swipe = CornerKick };
        Assert.True(match.PlayUntil(() => match.InRound && match.Rounds.RoundCount == 1, 150f));
        // The first round and these seconds let the texts appear once before the measuring starts.
        match.Play(3f);
        long garbage = match.GarbageOver(4f);
        Assert.True(garbage == 0, garbage + " bytes after " + match.kicks + " kicks");
        // The round must still be running, otherwise the measured seconds would have covered pages
        // instead of kicks.
        Assert.True(match.InRound);
    }
}
