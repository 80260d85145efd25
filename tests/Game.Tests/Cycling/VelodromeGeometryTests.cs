/*
 * Checks the velodrome's shape, two straights joined by two half-circle bends, and the movement
 * built on it. The first tests call the field's static functions with hand-picked points: lane
 * radii and heights, bend detection, heading, pull towards lane 0 and snapping onto a lane. The
 * last two put a rider in a headless game with 0.02 s frames and check that one frame, then two
 * seconds, of riding agree with that geometry.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Cycling;

public class VelodromeGeometryTests
{
    const float Eps = 1e-4f;
    /// <summary>
    /// The bends are centred on x = 0 at z = Top and z = -Top, so bend cases measure their radius
    /// from there.
    /// </summary>
    const float Top = BicycleField.centerOffset;

    [Fact]
    public void The_lanes_lie_a_lane_apart_outwards_and_each_centre_line_stands_at_the_banking_height()
    {
        // Lanes step outwards by 0.8, and each step climbs 0.8 * 0.36375 = 0.291.
        Assert.Equal(new[] { 20.9f, 21.7f, 22.5f, 23.3f }, BicycleField.trackRadius.Select(r => MathF.Round(r, 4)));
        Assert.Equal(new[] { 0.2415f, 0.5325f, 0.8235f, 1.1145f }, BicycleField.trackHeight.Select(h => MathF.Round(h, 4)));
        Assert.Equal(0.36375f, BicycleField.slope, Eps);
        Assert.Equal(436.81f, BicycleField.sqrFirstTrack, 0.01f);
        for (int lane = 0; lane < BicycleField.laneCount; lane++)
            Assert.Equal(BicycleField.trackHeight[lane], BicycleField.GetHeight(BicycleField.halfTrack + lane * BicycleField.trackWidth), Eps);
        // Two half circles of radius 20.9 make 131.32 and the straights four times 30.303, or
        // 121.21.
        Assert.Equal(252.53f, VelodromeLayout.LapLength, 0.01f);
        // A second Init must leave the radii as they were, not add to them.
        BicycleField.Init();
        Assert.Equal(20.9f, BicycleField.trackRadius[0], Eps);
    }

    [Theory]
    [InlineData(0f, 0f, 30.303f, false)]
    [InlineData(0f, 0f, 30.304f, true)]
    [InlineData(0f, 0f, -30.304f, true)]
    [InlineData(20.9f, 0f, 0f, false)]
    public void A_point_beyond_a_straight_s_end_is_in_a_bend(float x, float y, float z, bool bend) =>
        Assert.Equal(bend, BicycleField.InBend(new Vector3(x, y, z)));

    /// <summary>
    /// Heading 0 points along +z and -90 along -x, so a lap runs up the +x side and turns left. The
    /// last case lies just past the seam, where the heading must not jump.
    /// </summary>
    [Theory]
    [InlineData(20.9f, 10f, 0f)]
    [InlineData(-20.9f, 10f, 180f)]
    [InlineData(0f, Top + 20.9f, -90f)]
    [InlineData(0f, -Top - 20.9f, 90f)]
    [InlineData(20.9f, Top + 0.001f, 0f)]
    public void The_heading_follows_the_track(float x, float z, float heading) =>
        Assert.Equal(heading, BicycleField.GetNextRot(new Vector3(x, 3f, z)), 0.01f);

    /// <summary>
    /// The pull equals the offset from radius 20.9: at 22.9 in a bend it is 2 towards the centre,
    /// at 19.9 it is 1 outwards.
    /// </summary>
    [Theory]
    [InlineData(21.9f, 0f, -1f, 0f)]
    [InlineData(-21.9f, 0f, 1f, 0f)]
    [InlineData(20.9f, 0f, 0f, 0f)]
    [InlineData(0f, Top + 22.9f, 0f, -2f)]
    [InlineData(0f, -Top - 19.9f, 0f, -1f)]
    public void The_pull_brings_a_rider_back_to_lane_0_s_line_by_its_distance_from_it(float x, float z, float fx, float fz)
    {
        Vector3 f = BicycleField.GetForce(new Vector3(x, 0.7f, z));
        Assert.Equal(fx, f.x, Eps);
        Assert.Equal(0f, f.y, Eps);
        Assert.Equal(fz, f.z, Eps);
    }

    /// <summary>
    /// The sign of x picks the straight, and x = 0 counts as the positive side.
    /// </summary>
    [Theory]
    [InlineData(-3f, 5f, -20.9f, 0.7f)]
    [InlineData(0f, 5f, 20.9f, 0.7f)]
    [InlineData(22.5f, -12f, 20.9f, 0.7f)]
    public void On_a_straight_a_point_goes_onto_the_lane_keeping_its_height_and_place_along(float x, float z, float laneX, float y)
    {
        Vector3 p = BicycleField.GetNextPos(new Vector3(x, y, z), 0);
        Assert.Equal(new Vector3(laneX, y, z), p);
    }

    [Fact]
    public void In_a_bend_a_point_goes_onto_the_lane_s_circle_in_its_direction_at_the_lane_s_height()
    {
        // The point lies at 45 degrees from the bend's centre, so both offsets become 21.7 / √2,
        // about 15.34; unlike on a straight, the height is replaced.
        Vector3 p = BicycleField.GetNextPos(new Vector3(10f, 3f, Top + 10f), 1);
        float r = BicycleField.trackRadius[1] / MathF.Sqrt(2f);
        Assert.Equal(r, p.x, Eps);
        Assert.Equal(BicycleField.trackHeight[1], p.y, Eps);
        Assert.Equal(Top + r, p.z, Eps);
    }

    /// <summary>
    /// Lanes are 0.8 wide: 1.7 / 0.8 gives lane 2, and a point inside the inner edge still counts
    /// as lane 0.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 2)]
    [InlineData(-0.3f, 0)]
    [InlineData(0.79f, 0)]
    [InlineData(0.81f, 1)]
    public void The_lane_of_a_point_counts_outwards_from_the_inner_edge(float outside, int lane)
    {
        Assert.Equal(lane, BicycleField.GetTrack(new Vector3(BicycleField.radius + outside, 0f, 3f)));
        Assert.Equal(lane, BicycleField.GetTrack(new Vector3(0f, 0f, -Top - BicycleField.radius - outside)));
    }

    [Fact]
    public void A_lone_steered_rider_a_metre_outside_lane_0_moves_ahead_comes_in_a_little_and_rides_up_the_banking()
    {
        var game = new GameTestHost();
        game.Host.FrameDelta = 0.02f;
        var go = new GameObject("Rider");
        go.transform.position = new Vector3(21.9f, 0f, 0f);
        var rider = go.AddComponent<BicycleSprintPlayerMovement>();
        rider.SetMaxSpeed(20f);
        rider.SetAIBaseSpeed(10f);
        rider.SetRunning(true);
        game.Step();

        // One 0.02 s frame at speed 10 moves 0.2 ahead, and the 1 m pull brings the rider in by
        // 0.02. The height uses the new place, 21.88 - 20.5 = 1.38 from the inner edge.
        Assert.Equal(21.88f, go.transform.position.x, Eps);
        Assert.Equal(0.2f, go.transform.position.z, Eps);
        Assert.Equal(0.096f + 0.36375f * 1.38f, go.transform.position.y, Eps);
        Assert.Equal(0.2f, rider.Distance, Eps);
        Assert.Equal(0f, go.transform.eulerAngles.y, Eps);
    }

    [Fact]
    public void The_lone_time_trial_rider_keeps_lane_0_s_line_round_a_bend_and_turns_with_it()
    {
        var game = new GameTestHost();
        game.Host.FrameDelta = 0.02f;
        var go = new GameObject("Rider");
        go.transform.position = new Vector3(20.9f, 0.3f, Top - 1f);
        var rider = go.AddComponent<BicycleTimeTrialPlayerMovement>();
        rider.SetMaxSpeed(20f);
        rider.SetAIBaseSpeed(12f);
        rider.SetRunning(true);
        game.Run(2f);

        // Of the 24 m ridden, 23 lie on the bend, about 63 degrees of its 180, so the rider is
        // still turning.
        Vector3 p = go.transform.position;
        Assert.True(BicycleField.InBend(p));
        Assert.Equal(20.9f, BicycleField.RadialDistance(p), 0.001f);
        Assert.Equal(BicycleField.trackHeight[0], p.y, Eps);
        Assert.Equal(BicycleField.GetNextRot(p), Normalised(go.transform.eulerAngles.y), 0.05f);
        Assert.Equal(24f, rider.Distance, 0.05f);
    }

    /// <summary>
    /// Euler angles come back as 0 to 360 while the track heading is signed: 297 becomes -63.
    /// </summary>
    static float Normalised(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
