/*
 * Drives one SwimmingPlayerMovement frame by frame to check where it turns, ends and gains speed,
 * with no race deciding the outcome. Each test builds a Lane, which loads the freestyle scene,
 * takes its first swimmer and sets it swimming. The test then calls Swim or steps the lane's Game
 * itself, and compares Distance, position and speed with the pool's layout.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Aquatics;

/// <summary>A freestyle swimmer of the pool scene driven straight, without a race around it.</summary>
public class SwimmerMovementTests
{
    sealed class Lane
    {
        public readonly GameTestHost Game = new();
        public readonly SwimmingPlayerMovement Swimmer;
        public readonly List<int> finishes = new();
        /// <summary>
        /// Both stay at -1 until the moment is seen, so a turn or finish that never comes falls
        /// outside the asserted ranges.
        /// </summary>
        public float turnedAt = -1f, finishedAt = -1f;

        /// <summary>
        /// The sport is chosen before the scene loads, and one frame runs before the swimmer is
        /// fetched. The limits of 0 and 50 leave the tests' speeds of 2 and 10 unclamped.
        /// </summary>
        public Lane(Vector3 start, float speed, int seat = 1)
        {
            GlobalData.Init();
            GlobalData.Current = GlobalData.GetSportId(Sport.FreeStyle);
            Game.LoadScene(FreeStyleScene.Name);
            Game.Step();
            Swimmer = FreeStylePlayer.Instance.player[0];
            Swimmer.ResetData();
            Swimmer.Init(start, Quaternion.identity);
            Swimmer.SetIndex(0, seat);
            Swimmer.SetRaceDistance(100f);
            Swimmer.SetMinSpeed(0f).SetMaxSpeed(50f);
            Swimmer.SetStartSpeed(speed);
            // Assignment replaces any earlier handler, so a finish reaches only this list and the
            // end of the game calls nobody.
            Swimmer.onFinished = finishes.Add;
            Swimmer.onGameEnd = null;
            Swimmer.SetRunning(true);
        }

        /// <summary>Swims until it ends or the time runs out, noting the distance at the first turn and at the finish.</summary>
        public void Swim(float seconds)
        {
            Game.RunUntil(() =>
            {
                // The condition doubles as a probe after each step: the sign test keeps the first
                // value only, and an ended swimmer's wall is not taken for a turn.
                if (Swimmer.isTurning && turnedAt < 0f && !Swimmer.IsEnded) turnedAt = Swimmer.Distance;
                if (Swimmer.IsEnded && finishedAt < 0f) finishedAt = Swimmer.Distance;
                return Swimmer.IsEnded;
            }, seconds);
        }
    }

    [Fact]
    public void From_the_block_the_first_wall_turns_at_about_47_and_the_second_finishes_at_about_95()
    {
        var lane = new Lane(PoolLayout.BlockPosition(0), 10f);
        lane.Swim(30f);
        // The race distance is 100, yet two lengths of about 47.5 end it near 95: the second wall
        // finishes the swim.
        Assert.InRange(lane.turnedAt, 47f, 49f);
        Assert.InRange(lane.finishedAt, 94.5f, 97f);
        Assert.Equal(new[] { 1 }, lane.finishes);
        Assert.Equal(-1f, lane.Swimmer.direction);
        Assert.True(lane.Swimmer.transform.position.z >= PoolLayout.StartWallZ);
    }

    [Fact]
    public void A_start_behind_the_wall_line_swims_on_for_its_first_10_units_but_not_beyond()
    {
        var behind = new Lane(new Vector3(PoolLayout.LaneX(0), PoolLayout.BlockTop, PoolLayout.StartWallZ - 9f), 10f);
        // Half a second at 10 covers about 5 units, so this swimmer is still behind the line and
        // within its first 10.
        behind.Game.Run(0.5f);
        Assert.False(behind.Swimmer.isTurning);
        Assert.True(behind.Swimmer.transform.position.z > PoolLayout.StartWallZ - 9f);

        var farBehind = new Lane(new Vector3(PoolLayout.LaneX(0), PoolLayout.BlockTop, PoolLayout.StartWallZ - 30f), 10f);
        farBehind.Swim(3f);
        // After 10 units it is still about 20 behind the line. One frame adds 10/60, about 0.17,
        // which the upper bound of 10.3 allows for.
        Assert.InRange(farBehind.turnedAt, 10f, 10.3f);
        Assert.True(farBehind.Swimmer.transform.position.z < PoolLayout.StartWallZ);
    }

    [Fact]
    public void The_frame_at_the_wall_counts_its_distance_but_does_not_move_the_body_and_the_turn_swims_away()
    {
        var lane = new Lane(PoolLayout.BlockPosition(0), 10f);
        lane.Game.RunUntil(() => lane.Swimmer.isTurning, 10f);
        float z = lane.Swimmer.transform.position.z, distance = lane.Swimmer.Distance;
        Assert.True(z <= PoolLayout.FarWallZ);
        // The body stops less than one frame's step short of the wall, while the distance already
        // includes that step.
        Assert.True(PoolLayout.FarWallZ - z < 10f / 60f + 1e-3f);
        Assert.InRange(distance, PoolLayout.FarWallZ - PoolLayout.BlockZ, PoolLayout.FarWallZ - PoolLayout.BlockZ + 0.2f);
        Assert.False(lane.Swimmer.IsRunning);
        lane.Game.RunUntil(() => lane.Swimmer.IsRunning, 3f);
        lane.Game.Run(0.2f);
        Assert.True(lane.Swimmer.transform.position.z < z);
    }

    [Theory]
    [InlineData(1, 2f, 5f, 2.2f)]
    [InlineData(2, 2f, 2.1f, 2.1f)]
    [InlineData(0, 2f, 5f, 2f)]
    public void Out_of_the_dive_a_computer_swimmer_gains_0_2_within_its_range_and_the_user_nothing(int seat, float speed, float max, float expected)
    {
        var lane = new Lane(PoolLayout.BlockPosition(0), speed, seat);
        lane.Swimmer.SetRunning(false);
        lane.Swimmer.SetMinSpeed(1f).SetMaxSpeed(max);
        lane.Swimmer.PlayStartAnim();
        // The swimmer already runs at 1.6 seconds with its old speed; the gain must come within
        // the next 0.2. Seat 1 goes from 2 to 2.2, seat 2 is capped at 2.1, and seat 0, the user,
        // stays at 2.
        lane.Game.Run(1.6f);
        Assert.Equal(speed, lane.Swimmer.CurSpeed, 3);
        Assert.True(lane.Swimmer.IsRunning);
        lane.Game.Run(0.2f);
        Assert.Equal(expected, lane.Swimmer.CurSpeed, 3);
    }

    [Fact]
    public void A_reloaded_scene_fires_each_dive_event_once()
    {
        var lane = new Lane(PoolLayout.BlockPosition(0), 2f);
        // The Lane has loaded the scene once already, so events added again to a kept clip would
        // raise the count above 4.
        lane.Game.LoadScene(FreeStyleScene.Name);
        lane.Game.Step();
        AnimationClip dive = FreeStylePlayer.Instance.player[0].mAnimation.GetClip(SwimmerClips.Dive);
        Assert.Equal(4, dive.events.Length);
    }
}
