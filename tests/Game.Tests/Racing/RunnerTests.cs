using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

public class RunnerTests
{
    sealed class Race
    {
        public readonly GameTestHost Game = new();
        public readonly List<int> finished = new();
        public int gameEnds;

        public Race()
        {
            StadiumBuilder.PlaceFinishTrigger();
            RacePlayerMovement.onFinished = i => { finished.Add(i); Race100mPlayer.Instance.OnFinished(i); };
            RacePlayerMovement.onGameEnd = () => gameEnds++;
        }

        /// <summary>A runner of lane 1 standing the given metres before the finish line, as if it had run the rest.</summary>
        public Race100mPlayerMovement Runner(float beforeLine, float covered, int index = 0, int lane = 1)
        {
            AthleteRig rig = AthleteBody.Create("Runner" + lane, 0, CountryFlags.Neutral, Color.white, 0);
            rig.transform.SetPositionAndRotation(StadiumBuilder.GetFinishPosition(lane) + new Vector3(0f, 0f, beforeLine),
                StadiumBuilder.GetStartRotation(lane, 100f));
            Race100mPlayerMovement mover = rig.gameObject.AddComponent<Race100mPlayerMovement>();
            mover.SetIndex(lane, index);
            mover.SetRaceDistance(100f);
            mover.SetDistance(covered);
            return mover;
        }

        public static void Go(RacePlayerMovement mover, float speed)
        {
            mover.SetSpeed(speed);
            mover.SetRunning(true);
            mover.PlayRunAnim();
        }
    }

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
        var race = new Race();
        // The body's capsule (radius 0.25) meets the finish volume 0.75 m ahead.
        Race100mPlayerMovement runner = race.Runner(1f, coveredAtTouch - 0.75f, index: 2);
        runner.SetRaceDistance(raceDistance);
        Race.Go(runner, 3f);
        race.Game.Run(1f);

        Assert.Equal(finishes, runner.IsEnded);
        Assert.Equal(finishes ? new[] { 2 } : Array.Empty<int>(), race.finished);
        Assert.Equal(finishes ? 1 : 0, runner.Rank);
        Assert.Equal(finishes, runner.mAnimation.IsPlaying(AthleteClips.Shoot));
    }

    [Fact]
    public void A_second_touch_after_finishing_is_ignored_and_each_runner_takes_its_place()
    {
        var race = new Race();
        Race100mPlayerMovement first = race.Runner(0.5f, 99.5f, index: 1, lane: 0);
        Race100mPlayerMovement second = race.Runner(1.5f, 98.5f, index: 0, lane: 1);
        Race.Go(first, 8f);
        Race.Go(second, 8f);
        race.Game.Run(0.5f);
        first.ResetPosition();
        first.transform.position = StadiumBuilder.GetFinishPosition(0) + new Vector3(0f, 0f, 0.3f);
        race.Game.Run(0.5f);

        Assert.Equal(new[] { 1, 0 }, race.finished);
        Assert.Equal((1, 2), (first.Rank, second.Rank));
    }

    [Theory]
    [InlineData(1, AthleteClips.Success, RacePlayerMovement.successStopTime)]
    [InlineData(2, AthleteClips.Fail, RacePlayerMovement.failStopTime)]
    [InlineData(0, AthleteClips.Fail, RacePlayerMovement.failStopTime)]
    public void The_lean_slows_the_runner_then_it_jogs_at_two_until_its_result_clip_stops_it(int rank, string result, float stopAt)
    {
        var race = new Race();
        Race100mPlayerMovement runner = race.Runner(30f, 50f);
        runner.InitEvent();
        Race.Go(runner, 9f);
        race.Game.Step();
        runner.SetRank(rank);
        runner.SetEnd();
        runner.PlayShootAnim();
        race.Game.Run(0.4f);
        Assert.InRange(runner.CurSpeed, 2.5f, 8.5f);

        race.Game.Run(0.45f);
        Assert.Equal(RacePlayerMovement.jogSpeed, runner.CurSpeed);
        Assert.True(runner.mAnimation.IsPlaying(result));
        Assert.False(runner.mAnimation.IsPlaying(rank == 1 ? AthleteClips.Fail : AthleteClips.Success));

        race.Game.Run(stopAt - 0.1f);
        Assert.Equal(RacePlayerMovement.jogSpeed, runner.CurSpeed);
        Assert.True(runner.IsRunning);
        Assert.Equal(0, race.gameEnds);

        race.Game.Run(0.2f);
        Assert.False(runner.IsRunning);
        Assert.Equal(1, race.gameEnds);
    }

    [Fact]
    public void Leaving_the_blocks_hands_over_to_the_running_loop_and_the_lean_stops_the_other_clips()
    {
        var race = new Race();
        Race100mPlayerMovement runner = race.Runner(60f, 40f);
        runner.InitEvent();
        runner.PlayStartAnim();
        race.Game.Run(0.7f);
        Assert.False(runner.mAnimation.IsPlaying(AthleteClips.Run));
        race.Game.Run(0.1f);
        Assert.True(runner.mAnimation.IsPlaying(AthleteClips.Run));
        Assert.Equal(2, runner.mAnimation[AthleteClips.Run].layer);

        runner.PlayShootAnim();
        race.Game.Run(0.35f);
        Assert.False(runner.mAnimation.IsPlaying(AthleteClips.Run));
        Assert.False(runner.mAnimation.IsPlaying(AthleteClips.Start));
    }

    [Fact]
    public void The_tutorial_runs_the_runner_on_the_spot_without_restarting_the_loop()
    {
        var race = new Race();
        Race100mPlayerMovement runner = race.Runner(60f, 0f);
        Vector3 at = runner.transform.position;
        runner.OnTutorial();
        race.Game.Run(0.5f);
        float time = runner.mAnimation[AthleteClips.Run].time;
        runner.OnTutorial();
        Assert.Equal(time, runner.mAnimation[AthleteClips.Run].time);
        Assert.Equal(at, runner.transform.position);
    }

    [Fact]
    public void A_reset_puts_the_runner_back_on_its_mark_with_no_place()
    {
        var race = new Race();
        Race100mPlayerMovement runner = race.Runner(1f, 98f);
        Vector3 mark = runner.transform.position;
        Race.Go(runner, 8f);
        race.Game.Run(1f);
        Assert.Equal(1, runner.Rank);

        runner.ResetData();
        runner.ResetPosition();
        Assert.Equal((0, false, false, 0f), (runner.Rank, runner.IsEnded, runner.isTriggered, runner.Distance));
        Assert.Equal(mark, runner.transform.position);
    }
}
