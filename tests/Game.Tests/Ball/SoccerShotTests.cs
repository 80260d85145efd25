using Podium.Game.Tests.Ball.Support;

namespace Podium.Game.Tests.Ball;

/// <summary>How each penalty ends, through the headless host with a scripted kicker.</summary>
public class SoccerShotTests
{
    /// <summary>Into the left half of the goal, clear of a keeper who stays on his line.</summary>
    static readonly Vector2 PlacedKick = new(-0.06f, 0.2f);
    /// <summary>From the spot at x = 4, as far from the middle as a kick goes; bent on outward it meets the frame or the outside of the net.</summary>
    static readonly Vector2 WideKick = new(-0.3f, 0.06f), OutwardBend = new(-0.3f, 0f);

    static SoccerMatch InRound(bool stillKeeper = true)
    {
        var match = new SoccerMatch();
        Assert.True(match.PlayUntil(() => match.InRound && match.BallWaiting, 60f));
        if (stillKeeper) match.Keeper.levelSystem = null;
        return match;
    }

    /// <summary>The waiting ball moved to the spot of that index, the camera behind it.</summary>
    static void AtSpot(SoccerMatch match, int spot)
    {
        SoccerPlayer director = match.Director;
        director.ball.SetPos(director.ballStartPos[spot].position);
        director.soccerCamera.Init(director.ball, director.cameraPos[spot]);
    }

    /// <summary>Keeps the keeper on his line for the shots set up from now: he guesses, and his guess never comes.</summary>
    static void Stay(SoccerMatch match) => match.Keeper.enabled = false;

    static int ShotsSetUp(SoccerMatch match, float seconds, Func<bool> each = null)
    {
        int shots = 0;
        bool wasWaiting = true;
        match.PlayUntil(() =>
        {
            bool waiting = match.BallWaiting;
            if (waiting && !wasWaiting) shots++;
            wasWaiting = waiting;
            each?.Invoke();
            return false;
        }, seconds);
        return shots;
    }

    [Fact]
    public void A_goal_stays_in_view_and_counts_once_even_when_the_ball_then_meets_the_frame_or_the_keeper()
    {
        SoccerMatch match = InRound();
        Stay(match);
        match.Kick(PlacedKick);
        Assert.True(match.PlayUntil(() => match.Ball.IsStopped, 2f));
        Assert.Equal(1f, match.Scores.CurMasterScore);
        Vector3 rebound = match.Ball.Body.velocity;
        match.Ball.Stop(true);
        match.Ball.Success();
        match.Ball.Goal(null);
        Assert.Equal(1f, match.Scores.CurMasterScore);
        Assert.Equal(rebound, match.Ball.Body.velocity);

        match.Play(1f);
        Assert.NotEqual(Vector3.zero, match.Ball.transform.localScale);
        Assert.False(match.BallWaiting);
        Assert.True(match.PlayUntil(() => match.BallWaiting, 0.4f));
        Assert.Equal(1f, match.Scores.CurMasterScore);
    }

    [Fact]
    public void A_miss_on_the_frame_vanishes_at_once_and_the_next_ball_is_ready()
    {
        SoccerMatch match = InRound();
        Stay(match);
        AtSpot(match, 1);
        match.Kick(WideKick);
        match.Swipe(new Vector2(Engine.Screen.width * 0.6f, Engine.Screen.height * 0.3f), OutwardBend, 6);
        Assert.True(match.PlayUntil(() => match.Ball.IsStopped, 2f));
        match.Game.Step(2);
        Assert.True(match.BallWaiting);
        Assert.Equal(0f, match.Scores.CurMasterScore);
    }

    [Fact]
    public void A_ball_that_meets_nothing_is_a_miss_four_seconds_after_the_kick()
    {
        SoccerMatch match = InRound();
        match.Kick(PlacedKick);
        // Straight up and back over the kicker: it meets neither net, frame nor keeper.
        match.Ball.Body.velocity = new Vector3(0f, 12f, 6f);
        Assert.False(match.PlayUntil(() => match.Ball.IsStopped, 3.8f));
        Assert.True(match.PlayUntil(() => match.BallWaiting, 0.4f));
        Assert.Equal(0f, match.Scores.CurMasterScore);
    }

    [Fact]
    public void A_save_knocks_the_ball_back_toward_the_kicker_at_a_few_metres_a_second()
    {
        SoccerMatch match = InRound();
        Stay(match);
        // Straight at the keeper's chest.
        match.Kick(new Vector2(0f, 0.12f));
        Assert.True(match.PlayUntil(() => match.Ball.IsStopped, 2f));
        Assert.Equal(0f, match.Scores.CurMasterScore);
        Assert.InRange(match.Ball.Body.velocity.z, 3f, 12f);
        Assert.True(match.PlayUntil(() => match.BallWaiting, 1.5f));
    }

    [Fact]
    public void A_second_swipe_in_flight_bends_the_ball_but_never_kicks_again_so_one_shot_scores_once_and_sets_up_one_next_shot()
    {
        SoccerMatch match = InRound();
        Stay(match);
        match.Kick(PlacedKick);
        float x = match.Ball.Body.velocity.x;
        match.Swipe(new Vector2(Engine.Screen.width * 0.3f, Engine.Screen.height * 0.3f), new Vector2(0.15f, 0.05f), 6);
        // A swipe to the right of the screen bends toward the kicker's right, world -x.
        Assert.True(match.Ball.Body.velocity.x < x - 0.2f, "bent from " + x + " to " + match.Ball.Body.velocity.x);
        Assert.True(match.PlayUntil(() => match.Ball.IsStopped, 2f));
        // Swipes on a decided shot and on the one in the air change nothing.
        match.Swipe(new Vector2(Engine.Screen.width * 0.5f, 40f), new Vector2(0f, 0.3f), 6);
        match.Swipe(new Vector2(Engine.Screen.width * 0.5f, 40f), new Vector2(0f, 0.3f), 6);
        Assert.True(match.Director.IsBallStarted);

        Assert.Equal(1, ShotsSetUp(match, 1.5f));
        Assert.Equal(1f, match.Scores.CurMasterScore);
    }

    [Fact]
    public void A_ball_in_the_air_when_the_time_runs_out_keeps_the_round_open_and_its_goal_counts()
    {
        SoccerMatch match = InRound();
        Stay(match);
        TimingRoundSystem rounds = match.Rounds;
        TimingAISystem.Instance.InitGame(Vector2.zero);
        TimingAISystem.Instance.InitRound(0);
        Assert.True(match.PlayUntil(() => rounds.maxTime - rounds.RoundTime < 0.2f && match.BallWaiting, rounds.maxTime));
        match.Kick(PlacedKick);
        Assert.True(match.PlayUntil(() => rounds.IsRoundEnd, 0.5f));

        Assert.True(match.Director.IsReady);
        Assert.False(match.pages.Host.IsShown(InGameWinID.MatchRes2P));
        Assert.True(match.PlayUntil(() => match.pages.Host.IsShown(InGameWinID.MatchRes2P), 4f));
        Assert.Equal(1f, match.Scores.CurMasterScore);
        var result = match.pages.Host.GetInGameWindow(InGameWinID.MatchRes2P) as UIMatchRes;
        Assert.Equal("1", result.player[0].scoreLabel.text);
    }

    [Fact]
    public void A_field_player_jumps_when_the_ball_flies_past_him()
    {
        SoccerMatch match = InRound();
        Stay(match);
        Animation near = match.Director.backers[1].GetComponent<Animation>();
        Animation far = match.Director.backers[0].GetComponent<Animation>();
        // Low toward the kicker's left (world +x), past the player beside that post.
        match.Kick(new Vector2(-0.1f, 0.03f));
        Assert.True(match.PlayUntil(() => near.IsPlaying(SoccerBacker.jumpAnim), 1f));
        Assert.False(far.IsPlaying(SoccerBacker.jumpAnim));
        match.Play(0.2f);
        Assert.True(match.Director.backers[1].transform.position.y > 0.1f);
    }
}
