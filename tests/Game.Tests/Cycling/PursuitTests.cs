/*
 * Covers the rules of the pursuit: its double-speed clock, the catch that ends a ride early, the
 * time given to a beaten rival, restarting from pause, and the camera's stills. Each test builds a
 * match with Match, plays it to the ride, then sets speeds or positions and steps frames. Index 0
 * of the director's times is the user and index 1 the rival. Positions must be set only once the
 * ride is on, and the effect is read after at least one frame.
 */
using Podium.Game.Tests.Cycling.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Cycling;

public class PursuitTests
{
    static int Entry => GlobalData.GetSportId(Sport.BicyclePursuit);

    static CyclingMatch<BicyclePursuit, BicyclePursuitPlayer> Match(float taps, int level = 1, int equipment = 0) =>
        new(Sport.BicyclePursuit, VelodromeScene.PursuitName, () =>
        {
            GameData.SetLevel(Entry, level);
            GameData.SetEquipLv(Entry, equipment);
        }) { tapsPerSecond = taps };

    [Fact]
    public void The_clock_shows_two_seconds_a_real_second_for_both_riders()
    {
        var match = Match(0f);
        Assert.True(match.PlayToRide());
        float start = Engine.Time.time;
        // The run starts on a still overview framed on the user's rider, held half a second before the camera follows.
        CameraManager camera = CameraManager.Instance;
        Assert.False(camera.IsFollowing);
        Vector3 view = camera.MainCamera.WorldToViewportPoint(match.User.transform.position);
        Assert.True(view.z > 0f && view.x is > 0f and < 1f && view.y is > 0f and < 1f, "the rider at " + view);
        Vector3 snapshot = camera.transform.position;
        // The wait also ends if the camera jumps to another position, so the next check can tell a
        // real start of following from a cut to a second still.
        Assert.True(match.PlayUntil(() => camera.IsFollowing || camera.transform.position != snapshot, 1f));
        Assert.True(camera.IsFollowing);
        Assert.InRange(Engine.Time.time - start, 0.5f - 0.05f, 0.5f + 0.05f);
        // Plays only what remains of ten seconds since the ride began, so the clock should show
        // about 20.
        match.Play(10f - (Engine.Time.time - start));
        float shown = 2f * (Engine.Time.time - match.Director.timer.startTime);
        Assert.Equal(shown, match.Director.GetElapsedTime(), 0.001f);
        Assert.InRange(match.Director.GetElapsedTime(), 2f * (Engine.Time.time - start) - 0.1f, 2f * (Engine.Time.time - start) + 0.1f);
        (string user, string rival) = match.Bar();
        Assert.Equal(user, rival);
        Assert.Equal(ScoreText.TwoDecimal(match.Director.timeScore[0]), user);
    }

    /// <summary>The rival put where the user's frame says, then one frame ridden.</summary>
    static void PutRival(CyclingMatch<BicyclePursuit, BicyclePursuitPlayer> match, float ahead, float right)
    {
        Transform user = match.User.MTrans, rival = match.Director.Rival.MTrans;
        rival.SetPositionAndRotation(user.position + user.forward * ahead + user.right * right, user.rotation);
    }

    /// <summary>
    /// The rival is placed relative to the user. A small gap ahead means the user has caught it,
    /// and a small gap behind, even 0.01, means the rival has caught the user. A gap of 0.6 along
    /// the track or 2.6 to the side is out of reach. The last flag, userCaught, is true when the
    /// user did the catching.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f, true, true)]
    [InlineData(0.3f, 0.8f, true, true)]
    [InlineData(-0.3f, 0f, true, false)]
    [InlineData(-0.01f, 0f, true, false)]
    [InlineData(0.6f, 0f, false, false)]
    [InlineData(0.3f, 2.6f, false, false)]
    public void Drawing_level_ends_the_ride_at_once_and_the_rider_who_caught_wins_by_a_second(float ahead, float right, bool caught, bool userCaught)
    {
        var match = Match(0f);
        Assert.True(match.PlayToRide());
        match.Play(20f);
        // Keeps the script from pressing pages away, so the result page can still be inspected at
        // the end.
        match.pressPages = false;
        // Matching the rival's speed to the user's keeps the gap just set from opening or closing
        // noticeably during the single frame ridden.
        match.Director.Rival.SetMinSpeed(match.User.CurSpeed).SetAIBaseSpeed(match.User.CurSpeed);
        PutRival(match, ahead, right);
        // The catch is timed on the coming frame, so one frame is added beforehand, doubled
        // because this clock shows two seconds for each real one.
        float clock = match.Director.GetElapsedTime() + 2f * match.Game.Host.FrameDelta;
        match.Game.Step();

        Assert.Equal(caught, match.Director.IsFinished);
        if (!caught)
        {
            Assert.True(match.Director.IsReady);
            return;
        }
        float t = Utils.Get2Decimal(clock);
        Assert.False(match.Director.IsReady);
        // The catcher keeps the clock's time and the other rider gets one second more. With t at
        // 41.20, a user who catches scores 41.20 against 42.20, and a user who is caught scores
        // 42.20 against 41.20.
        Assert.Equal(userCaught ? t : t + 1f, match.Director.timeScore[0], 0.001f);
        Assert.Equal(userCaught ? t + 1f : t, match.Director.timeScore[1], 0.001f);
        Assert.Equal((ScoreText.TwoDecimal(match.Director.timeScore[0]), ScoreText.TwoDecimal(match.Director.timeScore[1])), match.Bar());
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 2f));
        Assert.Equal(t + (userCaught ? 0f : 1f), ScoringSystem.Instance.CurMasterScore, 0.001f);
        Assert.False(CrazyClick.Instance.IsPlaying);
        Assert.False(CrazyClickMenu.Instance.tweenProgress.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_rider_that_has_finished_can_neither_be_caught_nor_catch()
    {
        var match = Match(0f);
        Assert.True(match.PlayToRide());
        match.Play(5f);
        // Ended first, then placed 0.2 ahead, a gap that counts as a catch while both are riding;
        // so only the finished state can explain the ride going on.
        match.Director.Rival.SetEnd();
        PutRival(match, 0.2f, 0f);
        match.Game.Step();
        Assert.False(match.Director.IsFinished);
        Assert.True(match.Director.IsReady);
    }

    [Fact]
    public void A_user_finishing_ahead_of_the_rival_gives_it_a_time_towards_twice_the_level_s_slowest_on_the_shown_clock()
    {
        var match = Match(0f);
        Assert.True(match.PlayToRide());
        BicyclePlayerMovement rival = match.Director.Rival;
        // Only 0.1 below the user's least speed: the rival falls behind, but too slowly to be
        // caught before the line, which would end the ride by the other rule.
        float crawl = match.User.MinSpeed - 0.1f;
        rival.SetMinSpeed(crawl).SetMaxSpeed(crawl);
        rival.SetAIBaseSpeed(crawl);
        Assert.True(match.PlayUntil(() => match.User.IsEnded, 120f));

        // The level's slowest time is in real seconds, so it is doubled to compare with the shown
        // clock.
        float user = match.Director.timeScore[0], slowest = 2f * LevelSystem.Instance.GetAiScore().y;
        Assert.True(user > slowest);
        // The rival's time lies 10 to 30 percent of the way from the user's time to the slowest.
        // This idle user is beyond the slowest, so the difference is negative and the 0.3 end is
        // the lower bound: with 150 and 140 the range is 147 to 149.
        Assert.InRange(match.Director.timeScore[1], user + 0.3f * (slowest - user) - 0.01f, user + 0.1f * (slowest - user) + 0.01f);
        // The rival is ended along with the user, without having to reach the line itself.
        Assert.True(rival.IsEnded);
        Assert.InRange(match.User.Distance, VelodromeScene.PursuitDistance - 50f, VelodromeScene.PursuitDistance + 50f);
        Assert.True(match.PlayUntil(() => match.IsShown(InGameWinID.MatchRes2P), 3f));
        Assert.Equal(match.Director.timeScore[1], ScoringSystem.Instance.CurOtherScore);
    }

    [Fact]
    public void Restart_from_the_pause_page_mid_ride_puts_both_riders_back_drops_their_roll_out_and_plays_a_whole_new_match()
    {
        var match = Match(6f);
        Assert.True(match.PlayToRide());
        match.Play(3f);
        match.Game.Host.Back();
        Assert.True(match.IsShown(InGameWinID.Pause));
        match.Play(1f);
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(match.Director.IsReady);
        foreach (BicyclePlayerMovement rider in match.Director.player)
        {
            Assert.False(rider.IsRunning);
            Assert.Equal(rider.originPos, rider.transform.position);
        }
        Assert.False(CrazyClick.Instance.IsPlaying);
        Assert.False(UICountdown.Instance.IsStarted);
        Assert.False(CameraManager.Instance.IsFollowing);
        match.Play(1f);
        Assert.False(GameManager.IsPaused);

        // The abandoned ride has already noted a semi-final. Left in the list, it would hide a
        // restart that skipped straight to the final.
        match.heats.Clear();
        Assert.NotNull(match.PlayToAward());
        Assert.Equal(new[] { TournamentType.SemiFinal, TournamentType.Final }, match.heats);
    }

    [Fact]
    public void Every_snapshot_of_a_ride_keeps_the_user_s_rider_in_the_picture()
    {
        var match = Match(6f);
        Assert.True(match.PlayToRide());
        CameraManager camera = CameraManager.Instance;
        int stills = 0;
        string lost = null;
        // The condition doubles as a per-frame probe: it inspects the picture on each call and
        // stops the play only when the result page appears.
        Assert.True(match.PlayUntil(() =>
        {
            if (camera.IsAnim && !camera.IsFollowing && match.Director.IsReady)
            {
                stills++;
                Vector3 view = camera.MainCamera.WorldToViewportPoint(match.User.transform.position);
                // A margin of 5 percent is kept at each edge, and a negative depth means behind
                // the camera. Only the first miss is kept, so the failure message shows where the
                // trouble began.
                if (view.z <= 0f || view.x < 0.05f || view.x > 0.95f || view.y < 0.05f || view.y > 0.95f) lost ??= "the rider at " + view;
            }
            return match.IsShown(InGameWinID.MatchRes2P);
        }, 300f));
        // Guards against an empty pass: with no stills seen, nothing could have been lost.
        Assert.True(stills > 60, "only " + stills + " frames of snapshot");
        Assert.Null(lost);
    }
}
