/*
 * Exercises the thrown implement by itself, with no scene, athlete or match around it. Each test
 * builds a Rig, which wires one ball to a scoring and a level system, launches it through
 * Rig.Throw, then runs the headless host forward and looks at the ball's state, the posted scores
 * and the count of hand-backs. The time between landing, posting and handing back is the main
 * thing under test, so most waits have a short upper limit.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field;

public class HammerBallTests
{
    sealed class Rig
    {
        public readonly GameTestHost host;
        public readonly ScoringSystem scoring;
        public readonly HammerBall ball;
        /// <summary>
        /// Counts how often the ball ran the callback given to Throwing, so a test can tell a
        /// missing hand-back from a repeated one.
        /// </summary>
        public int handedBack;

        public Rig(GameTestHost.Options options = null)
        {
            host = new GameTestHost(options);
            scoring = new GameObject("scoring").AddComponent<ScoringSystem>();
            LevelSystem levels = new GameObject("levels").AddComponent<LevelSystem>();
            // The computer's score comes from this range, so a test can bound it without knowing
            // the exact draw.
            levels.aiScore = new Vector2(10f, 11f);
            ball = new GameObject("shot").AddComponent<HammerBall>();
            ball.scoring = scoring;
            ball.levels = levels;
        }

        public void Throw(float distance, bool hop, Vector3 end)
        {
            // Direction and Init come before Throwing, which starts the flight. The 30 is the yaw
            // that the hammer test expects back after landing.
            ball.SetDirection(30f);
            ball.Init(distance, 2f, 1f, hop);
            ball.Throwing(Vector3.zero, new Vector3(0f, 4f, end.z / 2f), end, () => handedBack++);
        }
    }

    [Fact]
    public void A_shot_lands_on_its_end_point_posts_both_sides_once_and_hands_back_half_a_second_later()
    {
        var rig = new Rig();
        Vector3 end = new(0f, 0f, 12f);
        rig.Throw(12.34f, false, end);
        Assert.True(rig.host.RunUntil(() => rig.ball.IsEnd, 2f));
        Assert.Equal(end, rig.ball.transform.position);
        Assert.Equal(12.34f, rig.scoring.CurMasterScore);
        float ai = rig.scoring.CurOtherScore;
        Assert.InRange(ai, 10f, 11f);
        // Rounding the value again must leave it unchanged, which shows the computer's score was
        // posted already cut to two decimals.
        Assert.Equal(Utils.Get2Decimal(ai), ai);
        Assert.Equal(rig.scoring.CurMasterScore, rig.scoring.PreMasterScore);

        // The two runs bracket the half second: nothing at 0.45 s after landing, one hand-back by
        // 0.55 s. The further second shows that it does not repeat and that the scores stay put.
        rig.host.Run(0.45f);
        Assert.Equal(0, rig.handedBack);
        rig.host.Run(0.1f);
        Assert.Equal(1, rig.handedBack);
        rig.host.Run(1f);
        Assert.Equal(1, rig.handedBack);
        Assert.Equal(12.34f, rig.scoring.CurMasterScore);
        Assert.Equal(ai, rig.scoring.CurOtherScore);
    }

    [Fact]
    public void Hiding_the_implement_during_its_wait_drops_the_hand_back_and_a_stopped_flight_posts_nothing()
    {
        var rig = new Rig();
        rig.Throw(8f, false, new Vector3(0f, 0f, 8f));
        Assert.True(rig.host.RunUntil(() => rig.ball.IsEnd, 2f));
        rig.host.Run(0.2f);
        // Deactivated 0.2 s into the wait, so the pending hand-back has to die with the object
        // instead of firing during the next second.
        rig.ball.gameObject.SetActive(false);
        rig.host.Run(1f);
        Assert.Equal(0, rig.handedBack);

        rig.ball.gameObject.SetActive(true);
        rig.Throw(9f, false, new Vector3(0f, 0f, 9f));
        // At 0.2 s the second throw is still in the air. Stopping it there must leave the first
        // throw's 8 as the score, not 9.
        rig.host.Run(0.2f);
        rig.ball.Stop();
        rig.ball.gameObject.SetActive(false);
        rig.host.Run(2f);
        Assert.False(rig.ball.IsEnd);
        Assert.Equal(8f, rig.scoring.CurMasterScore);
        Assert.Equal(0, rig.handedBack);
    }

    [Fact]
    public void A_discus_posts_only_after_its_two_metre_hop()
    {
        var rig = new Rig();
        Vector3 end = new(0f, 0f, 40f);
        rig.Throw(40f, true, end);
        // Reaching the end point is not yet the landing when hop is set: the ball goes on from z
        // 40 to z 42, and only then does IsEnd turn true. The posted score remains the 40 given to
        // Init, without the hop's two metres.
        Assert.True(rig.host.RunUntil(() => rig.ball.transform.position == end, 2f));
        Assert.False(rig.ball.IsEnd);
        Assert.Equal(0f, rig.scoring.CurMasterScore);
        Assert.True(rig.host.RunUntil(() => rig.ball.IsEnd, 0.3f));
        Assert.Equal(end + new Vector3(0f, 0f, 2f), rig.ball.transform.position);
        Assert.Equal(40f, rig.scoring.CurMasterScore);
    }

    [Fact]
    public void A_hammer_eases_its_tilt_then_snaps_to_its_yaw_before_posting()
    {
        var rig = new Rig();
        // Both options are set before the throw, and they part landing from posting: IsEnd turns
        // true first, while the score is still 0, and the score follows within 0.3 s.
        rig.ball.SetRotating(true).SetRotAtEnd(true);
        rig.Throw(60f, false, new Vector3(0f, 0f, 60f));
        Assert.True(rig.host.RunUntil(() => rig.ball.IsEnd, 2f));
        Assert.Equal(0f, rig.scoring.CurMasterScore);
        Assert.True(rig.host.RunUntil(() => rig.scoring.CurMasterScore > 0f, 0.3f));
        Assert.Equal(60f, rig.scoring.CurMasterScore);
        Vector3 e = rig.ball.transform.eulerAngles;
        Assert.Equal(30f, e.y, 3);
        Assert.Equal(0f, e.x, 3);
        Assert.Equal(0f, e.z, 3);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_landing_raises_one_puff_of_dust_and_none_on_a_low_end_phone(bool lowEnd, int puffs)
    {
        // Null options leave the host on its default device, the case where one puff is expected.
        // The score is checked in both cases, so leaving out the dust must not affect posting.
        var options = lowEnd ? new GameTestHost.Options { Device = new DeviceInfo { systemMemorySize = 300, deviceModel = "Pixel" } } : null;
        var rig = new Rig(options);
        rig.Throw(10f, false, new Vector3(0f, 0f, 10f));
        Assert.True(rig.host.RunUntil(() => rig.ball.IsEnd, 2f));
        Assert.Equal(puffs, FXManager.Instance.Spawned);
        Assert.Equal(10f, rig.scoring.CurMasterScore);
    }
}
