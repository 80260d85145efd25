/*
 * Checks a single runner's behaviour around the finish, the start and the tutorial. The finish
 * tests use a RaceRig, whose director gives out places when a body touches the finish volume. The
 * animation tests use Lone, a body without a director, and call the steps themselves, so the clips
 * alone drive what follows. Time moves only when the host runs or steps, which lets the tests
 * check just before and just after a moment.
 */
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

public class RunnerTests
{
    /// <summary>
    /// The rows sit half a metre either side of each limit. In a 15 m race, 9.5 m is within ten of
    /// the distance but still inside the first ten metres, so it does not count. For 100 m the
    /// window runs from about 90 to 110.
    /// </summary>
    [Theory]
    [InlineData(100f, 5f, false)]
    [InlineData(15f, 9.5f, false)]
    [InlineData(15f, 10.5f, true)]
    [InlineData(100f, 89.5f, false)]
    [InlineData(100f, 90.5f, true)]
    [InlineData(100f, 99f, true)]
    [InlineData(100f, 109.5f, true)]
    [InlineData(100f, 110.5f, false)]
    [InlineData(100f, 115f, false)]
    public void A_straight_runner_finishes_only_past_its_first_ten_metres_and_within_ten_of_the_race_distance(
        float raceDistance, float coveredAtTouch, bool finishes)
    {
        var rig = new RaceRig((2, 1f));
        RacePlayerMovement runner = rig.Lane(2);
        runner.SetRaceDistance(raceDistance);
        // The body's capsule (radius 0.25) meets the finish volume 0.75 m ahead.
        rig.Go(2, coveredAtTouch - 0.75f, 3f);
        rig.Game.Run(1f);

        Assert.Equal(finishes, runner.IsEnded);
        Assert.Equal(finishes ? new[] { 2 } : Array.Empty<int>(), rig.finished);
        Assert.Equal(finishes ? 1 : 0, runner.Rank);
        Assert.Equal(finishes, runner.mAnimation.IsPlaying(AthleteClips.Shoot));
    }

    [Fact]
    public void A_second_touch_after_finishing_is_ignored_and_each_runner_takes_its_place()
    {
        var rig = new RaceRig((0, 0.5f), (2, 1.5f));
        RacePlayerMovement first = rig.Go(0, 99.5f, 8f), second = rig.Go(2, 98.5f, 8f);
        rig.Game.Run(0.5f);
        // At 0.3 m before the line the capsule of radius 0.25 is clear of the volume, so running
        // on makes a fresh touch.
        first.transform.position = StadiumBuilder.GetFinishPosition(0) + new Vector3(0f, 0f, 0.3f);
        rig.Game.Run(0.5f);

        // These are the indexes reported by onFinished, not lanes: the runners in lanes 0 and 2
        // report 1 and 2.
        Assert.Equal(new[] { 1, 2 }, rig.finished);
        Assert.Equal((1, 2), (first.Rank, second.Rank));
    }

    [Fact]
    public void A_reset_puts_the_runner_back_on_its_mark_with_no_place()
    {
        var rig = new RaceRig((3, 1f));
        RacePlayerMovement runner = rig.Lane(3);
        // The mark is where the rig placed the body, one metre before the line, and not the 100 m
        // start.
        Vector3 mark = runner.transform.position;
        rig.Go(3, 98f, 8f);
        rig.Game.Run(1f);
        Assert.Equal(1, runner.Rank);

        runner.ResetData();
        runner.ResetPosition();
        Assert.Equal((0, false, false, 0f), (runner.Rank, runner.IsEnded, runner.isTriggered, runner.Distance));
        Assert.Equal(mark, runner.transform.position);
    }

    /// <summary>A runner alone, with no director: the clip-driven finishing sequence only.</summary>
    static (GameTestHost game, RacePlayerMovement runner, List<string> calls) Lone()
    {
        var game = new GameTestHost();
        AthleteRig body = AthleteBody.Create("Runner", 0, CountryFlags.Neutral, Color.white, 0);
        StadiumBuilder.PlaceOnStart(body.transform, 1, 100f);
        RacePlayerMovement runner = body.gameObject.AddComponent<Race100mPlayerMovement>();
        var calls = new List<string>();
        // With no director to take the call, it is recorded here, so a test can check both when
        // the run ended and how often.
        runner.onGameEnd = () => calls.Add("end");
        runner.InitEvent();
        return (game, runner, calls);
    }

    /// <summary>
    /// Rank 0, a runner without a place, gets the same failing clip as a loser. Each clip has its
    /// own stop time.
    /// </summary>
    [Theory]
    [InlineData(1, AthleteClips.Success, RacePlayerMovement.successStopTime)]
    [InlineData(2, AthleteClips.Fail, RacePlayerMovement.failStopTime)]
    [InlineData(0, AthleteClips.Fail, RacePlayerMovement.failStopTime)]
    public void The_lean_slows_the_runner_then_it_jogs_at_two_until_its_result_clip_stops_it(int rank, string result, float stopAt)
    {
        var (game, runner, calls) = Lone();
        runner.SetSpeed(9f);
        runner.SetRunning(true);
        game.Step();
        runner.SetRank(rank);
        runner.SetEnd();
        runner.PlayShootAnim();
        game.Run(0.4f);
        // Partway through the lean the speed must lie strictly between the running 9 and the
        // jogging 2, so a sudden drop would fail.
        Assert.InRange(runner.CurSpeed, 2.5f, 8.5f);

        game.Run(0.45f);
        Assert.Equal(RacePlayerMovement.jogSpeed, runner.CurSpeed);
        Assert.True(runner.mAnimation.IsPlaying(result));
        Assert.False(runner.mAnimation.IsPlaying(rank == 1 ? AthleteClips.Fail : AthleteClips.Success));

        // The stop is bracketed: still jogging 0.75 s plus stopAt after the lean began, and
        // standing 0.2 s later.
        game.Run(stopAt - 0.1f);
        Assert.Equal(RacePlayerMovement.jogSpeed, runner.CurSpeed);
        Assert.True(runner.IsRunning);
        Assert.Empty(calls);

        game.Run(0.2f);
        Assert.False(runner.IsRunning);
        Assert.Equal(new[] { "end" }, calls);
    }

    [Fact]
    public void Leaving_the_blocks_hands_over_to_the_running_loop_and_the_lean_stops_the_other_clips()
    {
        var (game, runner, _) = Lone();
        runner.PlayStartAnim();
        // The two checks place the change to the running loop between 0.7 and 0.8 s after the
        // start clip begins.
        game.Run(0.7f);
        Assert.False(runner.mAnimation.IsPlaying(AthleteClips.Run));
        game.Run(0.1f);
        Assert.True(runner.mAnimation.IsPlaying(AthleteClips.Run));
        Assert.Equal(2, runner.mAnimation[AthleteClips.Run].layer);

        runner.PlayShootAnim();
        game.Run(0.35f);
        Assert.False(runner.mAnimation.IsPlaying(AthleteClips.Run));
        Assert.False(runner.mAnimation.IsPlaying(AthleteClips.Start));
    }

    [Fact]
    public void The_tutorial_runs_the_runner_on_the_spot_without_restarting_the_loop()
    {
        var (game, runner, _) = Lone();
        Vector3 at = runner.transform.position;
        runner.OnTutorial();
        game.Run(0.5f);
        float time = runner.mAnimation[AthleteClips.Run].time;
        runner.OnTutorial();
        // No frame runs between the two readings, so a different time could only mean that the
        // second call had restarted the loop.
        Assert.Equal(time, runner.mAnimation[AthleteClips.Run].time);
        Assert.Equal(at, runner.transform.position);
    }
}
