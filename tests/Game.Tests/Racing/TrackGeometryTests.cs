/*
 * Checks the static geometry of AthleticsField against TrackLayout, which gives the points of the
 * built lanes. The track is two straights along z joined by two half circles centred at z = 42.19
 * and z = -42.19, with lane radii 1.22 apart from 37.11 outward. Adding an AthleticsField
 * component fills the shared static values, so a test first makes a host and then the field, and
 * only then asks for positions, headings, lanes or forces.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

public class TrackGeometryTests
{
    /// <summary>
    /// Sets up the geometry for a test; the host is returned for the test that reads its log.
    /// </summary>
    static GameTestHost Field()
    {
        var host = new GameTestHost();
        new GameObject("Field").AddComponent<AthleticsField>();
        return host;
    }

    /// <summary>
    /// Brings a heading into the range from 0 up to 360, so -90 becomes 270.
    /// </summary>
    static float Angle(float heading) => Mathf.Repeat(heading, 360f);

    [Fact]
    public void The_geometry_is_empty_until_a_stadium_scene_sets_it_up_then_matches_the_built_track()
    {
        // A new host must start with zeroed radii, even when another test has already filled these
        // static values in the same process.
        new GameTestHost();
        Assert.All(AthleticsField.trackRadius, r => Assert.Equal(0f, r));

        new GameObject("Field").AddComponent<AthleticsField>();
        float[] expected = { 37.11f, 38.33f, 39.55f, 40.77f };
        for (int lane = 0; lane < TrackLayout.LaneCount; lane++)
        {
            Assert.Equal(expected[lane], AthleticsField.trackRadius[lane], 3);
            Assert.Equal(TrackLayout.LaneRadius(lane), AthleticsField.trackRadius[lane], 4);
        }
        // Half of the 1.22 between neighbouring lanes.
        Assert.Equal(0.61f, AthleticsField.halfTrack, 4);
        Assert.Equal(37.11f * 37.11f, AthleticsField.sqrFirstTrack, 2);
        Near.Equal(new Vector3(0f, 0f, 42.19f), AthleticsField.TopCenter);
        Near.Equal(new Vector3(0f, 0f, -42.19f), AthleticsField.BottomCenter);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_point_of_a_built_lane_snaps_onto_itself_with_the_heading_the_stadium_gives(int lane)
    {
        Field();
        // Walks the lap in steps of 2.9, so the samples fall on both straights and both bends. The
        // two forms of GetNextPos, GetNextRot and GetTrack must agree on each point.
        for (float d = 0.25f; d < TrackLayout.LapLength(lane); d += 2.9f)
        {
            Vector3 built = TrackLayout.LanePoint(lane, d, out float builtHeading);
            Vector3 p = built;
            float heading = -1f;
            AthleticsField.GetNextPos(ref p, ref heading, lane);
            Near.Equal(built, p, 2e-3f);
            Near.Equal(built, AthleticsField.GetNextPos(built, lane), 2e-3f);
            float diff = MathF.Abs(Mathf.DeltaAngle(Angle(builtHeading), Angle(heading)));
            Assert.True(diff < 0.05f, $"lane {lane} at {d}: {builtHeading} against {heading}");
            Assert.True(MathF.Abs(Mathf.DeltaAngle(heading, AthleticsField.GetNextRot(built))) < 0.05f);
            Assert.Equal(lane, AthleticsField.GetTrack(built));
        }
    }

    /// <summary>
    /// The cases go anticlockwise seen from above: up the right straight at 0, across the top bend
    /// at -90, down the left straight at 180 and across the bottom bend at 90. DeltaAngle compares
    /// them, so 270 would pass for -90.
    /// </summary>
    [Theory]
    [InlineData(38.33f, 0f, 0f)]
    [InlineData(0f, 42.19f + 38.33f, -90f)]
    [InlineData(-38.33f, 10f, 180f)]
    [InlineData(0f, -42.19f - 38.33f, 90f)]
    public void Headings_are_continuous_round_the_track(float x, float z, float expected)
    {
        Field();
        Vector3 p = new(x, 0f, z);
        float heading = 0f;
        AthleticsField.GetNextPos(ref p, ref heading, 1);
        Assert.True(MathF.Abs(Mathf.DeltaAngle(expected, heading)) < 0.01f, $"{heading}");
    }

    /// <summary>
    /// The first two cases lie exactly at the ends of the straights, z = 42.19 and -42.19, and
    /// still count as straight. At x = 0 the ref form picks the negative side, with heading 180.
    /// </summary>
    [Theory]
    [InlineData(30f, 42.19f, 37.11f, 0f)]
    [InlineData(-30f, -42.19f, -37.11f, 180f)]
    [InlineData(0f, 0f, -37.11f, 180f)]
    public void A_point_on_the_straight_keeps_its_height_and_length_and_moves_across_to_the_lane(float x, float z, float snappedX, float expected)
    {
        Field();
        Vector3 p = new(x, 1.5f, z);
        float heading = -1f;
        AthleticsField.GetNextPos(ref p, ref heading, 0);
        Near.Equal(new Vector3(snappedX, 1.5f, z), p);
        Assert.Equal(expected, heading);
    }

    /// <summary>
    /// The same x = 0 that the ref form sends to -37.11 goes to +37.11 in the form that returns a
    /// position.
    /// </summary>
    [Fact]
    public void The_value_form_puts_a_point_on_the_middle_line_on_the_positive_side()
    {
        Field();
        Near.Equal(new Vector3(37.11f, 2f, 5f), AthleticsField.GetNextPos(new Vector3(0f, 2f, 5f), 0));
    }

    [Fact]
    public void Snapping_on_a_bend_keeps_the_direction_from_the_bend_centre_and_drops_to_the_ground()
    {
        Field();
        // The offset from the bend centre is (12, 27.81), about 30.29 long; stretched to lane 2's
        // 39.55 it lands near (15.67, 0, 78.50). Unlike on a straight, the height is lost.
        Vector3 drifted = new(12f, 1f, 70f);
        Vector3 snapped = AthleticsField.GetNextPos(drifted, 2);
        Vector3 from = snapped - AthleticsField.TopCenter;
        Assert.Equal(39.55f, from.magnitude, 3);
        Assert.Equal(0f, snapped.y);
        Vector3 wanted = new Vector3(12f, 0f, 70f - 42.19f).normalized;
        Near.Equal(wanted, from.normalized);
    }

    [Theory]
    [InlineData(0f, 42.19f + 30f, true)]
    [InlineData(0f, -42.19f - 39f, false)]
    public void The_drift_toward_the_inside_lane_points_back_to_its_middle_line(float x, float z, bool inside)
    {
        Field();
        Vector3 p = new(x, 0f, z);
        Vector3 force = AthleticsField.GetForce(p);
        Vector3 centre = z > 0f ? AthleticsField.TopCenter : AthleticsField.BottomCenter;
        // A negative dot product means the force points away from the centre. At 30 from the
        // centre it pushes 7.11 outward; at 39 it pulls 1.89 inward.
        float toCentre = Vector3.Dot(force, centre - p);
        Assert.Equal(inside, toCentre < 0f);
        Assert.Equal(37.11f, (p + force - centre).magnitude, 3);
        Assert.Equal(!inside, AthleticsField.IsNotFirstTrack(p));
    }

    [Fact]
    public void On_the_straight_the_drift_is_across_the_track()
    {
        Field();
        Near.Equal(new Vector3(-2f, 0f, 0f), AthleticsField.GetForce(new Vector3(39.11f, 0f, 3f)));
        Near.Equal(new Vector3(1f, 0f, 0f), AthleticsField.GetForce(new Vector3(-38.11f, 0f, -3f)));
        // The distance across is taken without its sign: 38.11 on the left side lies beyond 37.11,
        // while 36.9 does not.
        Assert.True(AthleticsField.IsNotFirstTrack(new Vector3(-38.11f, 0f, -3f)));
        Assert.False(AthleticsField.IsNotFirstTrack(new Vector3(36.9f, 0f, -3f)));
    }

    [Fact]
    public void A_lane_that_does_not_exist_is_logged_and_read_as_the_inside_lane()
    {
        GameTestHost host = Field();
        // Lanes run from 0 to 3, so 7 falls back to lane 0's radius.
        Vector3 p = AthleticsField.GetNextPos(new Vector3(20f, 0f, 0f), 7);
        Assert.Equal(37.11f, p.x, 3);
        Assert.True(host.Log.Contains("lane 7 does not exist"));
    }
}
