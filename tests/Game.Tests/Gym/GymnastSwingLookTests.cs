/*
 * Checks the gymnast's motion at two levels. Three theories call GymnastMotion directly with a
 * GymnastTiming, with no match running: they sample a place, whose x and y are a position and
 * whose z is the pitch in degrees, and compare it with the grip, the straps or the moment before.
 * The last test plays the rings scene through GymMatch and reads RingStraps frame by frame, first
 * while the rings are held and then after they are let go.
 */
using Podium.Game.Tests.Gym.Support;

namespace Podium.Game.Tests.Gym;

/// <summary>How the swing looks: the rings' hands on straps from the frame, and the dismount carrying on from the swing.</summary>
public class GymnastSwingLookTests
{
    static GymnastTiming Timing(bool rings) => rings ? GymnastTiming.Rings() : GymnastTiming.Bar();

    /// <summary>
    /// Works the hands out from the sampled place: they lie HangLength from it along the body's
    /// pitch. At pitch 0 they are straight above (sine 0, cosine 1), and at 90 degrees they are
    /// level with it on the positive x side.
    /// </summary>
    static Vector2 HandsOf(Vector3 place)
    {
        float r = place.z * Mathf.Deg2Rad;
        return new Vector2(place.x + GymnastMotion.HangLength * MathF.Sin(r), place.y + GymnastMotion.HangLength * MathF.Cos(r));
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 0.45f)]
    [InlineData(false, 0.8f)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 0.25f)]
    [InlineData(true, 0.5f)]
    [InlineData(true, 0.8f)]
    public void The_swing_keeps_the_hands_on_the_grip_the_bar_fixed_and_the_rings_on_their_straps_against_the_feet(bool rings, float u)
    {
        GymnastTiming timing = Timing(rings);
        Vector3 place = GymnastMotion.Sample(GymnastMotion.Swing, u * timing.rotLoop, timing, new AthletePose());
        Vector2 hands = HandsOf(place);
        if (!rings)
        {
            Assert.Equal(0f, hands.x, 3);
            Assert.Equal(GymnastMotion.GripHeight, hands.y, 3);
            return;
        }
        // The hands must stay on a circle of one strap's length round the pivot at x 0, which a
        // fixed grip point would not show.
        Assert.Equal(GymnastMotion.StrapLength, Vector2.Distance(hands, new Vector2(0f, GymnastMotion.RingPivot)), 3);
        Assert.True(hands.x > 0.05f, $"the rings swing out ({hands.x})");
        Assert.True(place.x < 0f, "the feet go the other way");
    }

    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(false, 0.3f)]
    [InlineData(false, 0.55f)]
    [InlineData(false, 0.85f)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 0.5f)]
    [InlineData(true, 0.9f)]
    public void The_dismount_opens_on_the_swing_s_own_place_and_reaches_the_release_without_a_jump(bool rings, float u)
    {
        GymnastTiming timing = Timing(rings);
        var pose = new AthletePose();
        Vector3 swing = GymnastMotion.Sample(GymnastMotion.Swing, u * timing.rotLoop, timing, pose);
        // The swing's pitch goes in as the start of the dismount, so that time 0 gives back the
        // place the swing was left at, wherever in its loop that was.
        Vector3 open = GymnastMotion.Sample(GymnastMotion.Dismount, 0f, timing, pose, swing.z);
        Assert.Equal(swing.x, open.x, 3);
        Assert.Equal(swing.y, open.y, 3);
        // DeltaAngle ignores whole turns, so 350 and -10 degrees count as the same pitch.
        Assert.Equal(0f, Mathf.DeltaAngle(swing.z, open.z), 2);

        // Every hundredth of a second the body moves on through the release and the salto, never leaping across the hall.
        Vector3 last = open;
        // Each step may move the body less than 0.3 units and turn it less than 8 degrees, which
        // is 30 units and 800 degrees a second. The walk ends at three quarters of the finish
        // time.
        for (float t = 0.01f; t < timing.finish * 0.75f; t += 0.01f)
        {
            Vector3 at = GymnastMotion.Sample(GymnastMotion.Dismount, t, timing, pose, swing.z);
            Assert.True(Vector2.Distance(new Vector2(at.x, at.y), new Vector2(last.x, last.y)) < 0.3f, $"place jumps at {t}");
            Assert.True(MathF.Abs(Mathf.DeltaAngle(last.z, at.z)) < 8f, $"pitch jumps at {t}");
            last = at;
        }
    }

    [Theory]
    [InlineData(true, 0f, -70f)]
    [InlineData(true, 170f, -240f)]
    [InlineData(false, 0f, 290f - 360f)]
    [InlineData(false, 100f, 190f)]
    [InlineData(false, -100f, 30f)]
    [InlineData(false, -30f, -40f)]
    public void The_rings_swing_back_down_to_the_release_and_the_bar_goes_on_round_unless_the_release_is_just_behind(bool rings, float from, float turn)
    {
        // Each turn ends at a pitch of -70 degrees, give or take a whole turn. The rings always
        // turn backwards to it: 170 - 240 = -70. The bar goes forwards from 100 by 190 to 290, but
        // from -30 it goes back 40 rather than round by 320.
        Assert.Equal(turn, GymnastMotion.ReleaseTurn(from, rings), 3);
    }

    [Fact]
    public void In_the_rings_scene_the_rings_go_with_the_hands_through_the_swing_and_swing_free_and_settle_once_let_go()
    {
        GymMatch match = new(Sport.Ring, RingScene.Name, () => RingPlayer.Instance.IsReady && !RingPlayer.Instance.isPressed) { stopAt = 0.93f };
        RingStraps straps = EngineObject.FindObjectOfType<RingStraps>();
        Assert.NotNull(straps);
        Animation clips = RingPlayer.Instance.GetComponent<Animation>();
        AthleteRig rig = RingPlayer.Instance.playerRenderer;

        Assert.True(match.PlayUntil(() => RingPlayer.Instance.rotCount >= 2, 60f));
        float widest = 0f;
        for (int frame = 0; frame < 90; frame++)
        {
            // Stepping the game directly bypasses GymMatch.Frame, so no scripted tap stops the
            // power bar during these 90 frames.
            match.Game.Step();
            for (int side = 0; side < 2; side++)
            {
                Assert.True(straps.held[side]);
                Vector3 ring = straps.ring[side].position, top = straps.transform.TransformPoint(straps.anchor[side]);
                Assert.Equal(top, straps.strap[side].position);
                // A ring is measured against both hands and the nearer one counts, so the test
                // does not depend on which hand holds which side.
                float nearest = MathF.Min(Distance2D(ring, Grip(rig, 0)), Distance2D(ring, Grip(rig, 1)));
                Assert.True(nearest < 0.01f, $"ring {side} is {nearest} from the hands");
                widest = MathF.Max(widest, MathF.Abs(straps.angle[side]));
            }
        }
        Assert.True(widest > 5f, $"the straps swing ({widest}°)");

        Assert.True(match.PlayUntil(() => clips.IsPlaying(GymnastClips.Success) || clips.IsPlaying(GymnastClips.Fail), 30f));
        Assert.False(straps.held[0] || straps.held[1]);
        float free = 0f;
        // The condition also records the widest swing of strap 0 after the release, as it runs
        // until the result page appears.
        Assert.True(match.PlayUntil(() =>
        {
            free = MathF.Max(free, MathF.Abs(straps.angle[0]));
            return match.IsShown(InGameWinID.MatchRes2P);
        }, 30f));
        Assert.True(free > 1f, $"the let-go strap swings on ({free}°)");
        // Both straps are held against strap 0's widest free swing and must have died down to
        // under 30% of it by the time the page shows.
        Assert.All(straps.angle, a => Assert.True(MathF.Abs(a) < free * 0.3f, $"the strap still swings {a}° of {free}°"));
    }

    /// <summary>
    /// The grip lies a forearm and a hand's reach down the elbow's own y axis, so it follows the
    /// arm's rotation.
    /// </summary>
    static Vector3 Grip(AthleteRig rig, int side) =>
        rig.elbow[side].TransformPoint(new Vector3(0f, -(AthleteBody.Forearm + AthleteBody.HandReach), 0f));

    static float Distance2D(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.x, a.y), new Vector2(b.x, b.y));
}
