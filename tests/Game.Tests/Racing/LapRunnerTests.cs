/*
 * Drives a lone Race400mPlayerMovement on the field, with no match around it, to check when
 * touching the finish volume ends its race and how it follows a lane. Lone puts a runner just
 * before the line and collects the indices it reports through onFinished. The tests then set
 * distance, speed and running by hand and let the host run.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

public class LapRunnerTests
{
    /// <summary>A lap runner in lane 0 just short of the finish volume, heading down the home straight.</summary>
    static (GameTestHost game, Race400mPlayerMovement runner, List<int> finished) Lone(float beforeLine)
    {
        var game = new GameTestHost();
        AthleticsField.Init();
        StadiumBuilder.PlaceFinishTrigger();
        AthleteRig body = AthleteBody.Create("Runner", 0, CountryFlags.Neutral, Color.white, 0);
        body.transform.SetPositionAndRotation(StadiumBuilder.GetFinishPosition(0) + new Vector3(0f, 0f, beforeLine),
            Quaternion.Euler(0f, TrackLayout.HomeHeading, 0f));
        Race400mPlayerMovement runner = body.gameObject.AddComponent<Race400mPlayerMovement>();
        var finished = new List<int>();
        runner.onFinished = finished.Add;
        game.Step();
        // The first argument is the lane, the second the index handed to onFinished, which is why
        // the tests expect a 2 in the list.
        runner.SetIndex(0, 2);
        runner.SetRaceDistance(400f);
        return (game, runner, finished);
    }

    /// <summary>
    /// For 400 m the touch counts from 380 to 420: 381 and 419 finish, 379.5 and 420.5 do not. A
    /// touch at 5 m falls within the first ten metres.
    /// </summary>
    [Theory]
    [InlineData(5f, false)]
    [InlineData(379.5f, false)]
    [InlineData(381f, true)]
    [InlineData(400f, true)]
    [InlineData(419f, true)]
    [InlineData(420.5f, false)]
    public void A_lap_runner_finishes_only_past_its_first_ten_metres_and_within_twenty_of_the_race_distance(float coveredAtTouch, bool finishes)
    {
        var (game, runner, finished) = Lone(1f);
        // The body's capsule (radius 0.25) meets the finish volume 0.75 m ahead.
        runner.SetDistance(coveredAtTouch - 0.75f);
        // One second at 3 m/s carries the runner well past the 0.75 m to the volume, so each case
        // does touch it.
        runner.SetSpeed(3f);
        runner.SetRunning(true);
        game.Run(1f);
        Assert.Equal(finishes, runner.IsEnded);
        Assert.Equal(finishes ? new[] { 2 } : Array.Empty<int>(), finished);
    }

    [Fact]
    public void A_touch_that_did_not_count_is_not_tested_again_until_the_runner_has_left_the_volume()
    {
        var (game, runner, finished) = Lone(0.5f);
        runner.SetDistance(2f);
        runner.SetSpeed(1f);
        runner.SetRunning(true);
        game.Run(1f);
        Assert.True(runner.isTriggered);
        // 398 would count for a new touch, but the runner is still inside the volume, so the race
        // must go on.
        runner.SetDistance(398f);
        game.Run(0.5f);
        Assert.False(runner.IsEnded);

        // Moving the runner back 3 m takes it out of the volume and clears isTriggered. At 1 m/s
        // it returns within the 3.2 seconds run below, with about 401 m covered.
        runner.transform.position = StadiumBuilder.GetFinishPosition(0) + new Vector3(0f, 0f, 3f);
        game.Run(0.2f);
        Assert.False(runner.isTriggered);
        game.Run(3f);
        Assert.True(runner.IsEnded);
        Assert.Equal(new[] { 2 }, finished);
    }

    [Fact]
    public void A_lap_runner_keeps_to_its_lane_round_the_bend_and_counts_the_steps_it_ran()
    {
        var game = new GameTestHost();
        AthleticsField.Init();
        AthleteRig body = AthleteBody.Create("Runner", 0, CountryFlags.Neutral, Color.white, 0);
        StadiumBuilder.PlaceOnStart(body.transform, 2, 400f);
        Race400mPlayerMovement runner = body.gameObject.AddComponent<Race400mPlayerMovement>();
        game.Step();
        runner.SetIndex(2, 3);
        runner.SetSpeed(10f);
        runner.SetRunning(true);
        game.Run(6f);

        Vector3 p = runner.transform.position;
        // On the bend the lane radius is measured from the centre of the curve; on the straight it
        // is the distance from the long axis, |x|. Six seconds at 10 m/s give the 60 m expected
        // below.
        float r = p.z < -AthleticsField.centerOffset ? (p - AthleticsField.BottomCenter).magnitude : MathF.Abs(p.x);
        Assert.Equal(AthleticsField.trackRadius[2], r, 2);
        Assert.Equal(60f, runner.Distance, 0);
        Assert.Equal(AthleticsField.GetNextRot(p), Mathf.DeltaAngle(0f, runner.transform.eulerAngles.y), 0);
    }
}
