/*
 * Plays clips on athlete bodies, steps the host frame by frame and measures where the posed joints
 * end up. Local, Hand and Ankle give positions in the body's own space, so the distance a body has
 * travelled doesn't enter the figures. Treadmill moves a body at a known speed, which lets the
 * running tests relate ground covered to stride. Most tests let the host run for a while before
 * they measure, so that a pose or speed has settled. The first test instead steps the demo scene
 * and counts the bytes allocated meanwhile.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Assets;

using Animation = Podium.Engine.Animation;

/// <summary>
/// Tests in one xUnit collection don't run in parallel with each other, which matters here because
/// the first test measures allocation.
/// </summary>
[Collection(Podium.Game.Tests.Support.GarbageMeasureCollection.Name)]
public class AthletePoserTests
{
    /// <summary>Moves its body straight ahead at a set speed.</summary>
    sealed class Treadmill : Behaviour
    {
        public float speed;
        /// <summary>
        /// Scaling by the frame's time makes speed metres per second, whatever the length of a
        /// step.
        /// </summary>
        protected override void Update() => transform.position += transform.forward * (speed * Engine.Time.deltaTime);
    }

    /// <summary>
    /// The x offset keeps two runners apart when a test puts both on one host; the body otherwise
    /// stands at the origin.
    /// </summary>
    static AthleteRig Runner(string country, int outfit, int hair, float x = 0f)
    {
        AthleteRig rig = AthleteBody.Create(country, outfit, CountryFlags.Get(country), GlobalData.skinColors[1], hair);
        rig.transform.position = new Vector3(x, 0f, 0f);
        return rig;
    }

    /// <summary>
    /// Turns a world position into the body's own frame, where z is ahead of the body and y is
    /// height above its origin.
    /// </summary>
    static Vector3 Local(AthleteRig rig, Transform part) => rig.transform.InverseTransformPoint(part.position);
    static Vector3 Hand(AthleteRig rig, int side) => Local(rig, rig.elbow[side].Find("Hand"));
    static Vector3 Ankle(AthleteRig rig, int side) => Local(rig, rig.ankle[side]);

    [Fact]
    public void Four_runners_racing_and_cycling_clips_in_the_stadium_allocate_nothing_per_frame()
    {
        var game = new GameTestHost();
        GameScenes.RegisterLooks();
        game.LoadScene(AthletesDemoScene.Name);
        AthletesDemo demo = GameObject.Find("AthletesDemo").GetComponent<AthletesDemo>();
        // A whole race cycle first: the first touch of the finish volume sets up the physics' pair records.
        game.Step(1500);
        Transform fast = demo.runners[3].transform;
        // The race runs toward lower z, so distance covered is the start's z minus the runner's.
        // The largest value is kept because the runner may be back at the start when the loop
        // ends.
        float startZ = StadiumBuilder.GetStartPosition(3, 100f).z, furthest = 0f;
        // Read after the warm-up and every lookup, so that only the loop counts. Anything added to
        // the loop body must not allocate either, or the test fails on its own garbage.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < 1200; f++)
        {
            game.Step();
            furthest = MathF.Max(furthest, startZ - fast.position.z);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Without this, a scene that stood still would pass as free of allocations.
        Assert.True(furthest > 100f, "the fast runner ran the race meanwhile");
        Assert.DoesNotContain(game.Log.Lines, l => l.level >= LogLevel.Warning);
    }

    [Fact]
    public void A_faster_runner_strides_at_a_higher_cadence_and_a_little_longer()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        AthleteRig slow = Runner("Kenya", 0, 0, -2f), fast = Runner("Jamaica", 1, 1, 2f);
        slow.gameObject.AddComponent<Treadmill>().speed = 5f;
        fast.gameObject.AddComponent<Treadmill>().speed = 10f;
        slow.GetComponent<Animation>().Play(AthleteClips.Run);
        fast.GetComponent<Animation>().Play(AthleteClips.Run);
        host.Run(1f);
        int slowCycles = 0, fastCycles = 0;
        // The last phases are taken after a second of running, so that starting up doesn't count
        // as a stride.
        float slowLast = slow.GetComponent<AthletePoser>().Phase, fastLast = fast.GetComponent<AthletePoser>().Phase;
        for (int f = 0; f < 240; f++)
        {
            host.Step();
            float s = slow.GetComponent<AthletePoser>().Phase, q = fast.GetComponent<AthletePoser>().Phase;
            // Phase rises through a stride cycle and falls back when the next begins, so a value
            // lower than the last frame's marks one completed cycle.
            if (s < slowLast) slowCycles++;
            if (q < fastLast) fastCycles++;
            slowLast = s;
            fastLast = q;
        }
        // 4 s: 20 m at 5 m/s and 40 m at 10 m/s; longer strides at speed, so fewer than twice the cycles.
        Assert.InRange(slowCycles, 4, 9);
        // With 6 slow cycles the fast runner must make 9 to 11: clearly more, but short of the 12
        // that would mean strides of equal length.
        Assert.InRange(fastCycles, slowCycles + 3, 2 * slowCycles - 1);
        // Precision 0 compares after rounding to whole numbers, so about 9.5 to 10.5 m/s passes.
        Assert.Equal(10f, fast.GetComponent<AthletePoser>().Speed, 0);
    }

    [Fact]
    public void Mid_stride_the_legs_scissor_the_arms_swing_against_them_and_the_feet_meet_the_ground()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        AthleteRig rig = Runner("United States", 2, 2);
        rig.gameObject.AddComponent<Treadmill>().speed = 9f;
        rig.GetComponent<Animation>().Play(AthleteClips.Run);
        host.Run(1f);
        float spread = 0f, lowest = float.MaxValue, highestLow = float.MinValue;
        var handZ = new List<float>();
        var footZ = new List<float>();
        for (int f = 0; f < 60; f++)
        {
            host.Step();
            Vector3 l = Ankle(rig, AthletePose.Left), r = Ankle(rig, AthletePose.Right);
            spread = MathF.Max(spread, MathF.Abs(l.z - r.z));
            // The lower ankle of the two in this frame. Its minimum over the run shows a planted
            // foot at ankle height; its maximum shows how far even the lower foot rises, which is
            // only well above that minimum when both are in the air.
            float low = MathF.Min(l.y, r.y);
            lowest = MathF.Min(lowest, low);
            highestLow = MathF.Max(highestLow, low);
            handZ.Add(Hand(rig, AthletePose.Right).z);
            footZ.Add(r.z);
            Assert.True(Local(rig, rig.head).z > Local(rig, rig.hips).z, "leaning into the run");
        }
        Assert.True(spread > 0.6f, $"feet {spread:F2} m apart at most");
        Assert.InRange(lowest, 0.03f, 0.09f);
        Assert.True(highestLow > lowest + 0.05f, "both feet leave the ground in flight");
        // Arm and leg of the same side must move in opposite directions, which gives a clearly
        // negative correlation.
        Assert.True(Correlation(handZ, footZ) < -0.5f, "the right arm swings against the right leg");
    }

    /// <summary>
    /// Pearson correlation: 1 when the two series move together, -1 when they move opposite. The
    /// lists must be equally long, and both must vary; a constant one gives 0 / 0, which is NaN and
    /// fails the caller's comparison.
    /// </summary>
    static float Correlation(List<float> a, List<float> b)
    {
        float ma = a.Average(), mb = b.Average();
        float cov = 0f, va = 0f, vb = 0f;
        for (int i = 0; i < a.Count; i++)
        {
            cov += (a[i] - ma) * (b[i] - mb);
            va += (a[i] - ma) * (a[i] - ma);
            vb += (b[i] - mb) * (b[i] - mb);
        }
        return cov / MathF.Sqrt(va * vb);
    }

    [Fact]
    public void A_body_playing_the_run_on_the_spot_still_strides()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        AthleteRig rig = Runner("Norway", 3, 3);
        // No Treadmill is added, so the body covers no ground and the stride can't be driven by
        // distance alone. The last assertion confirms that posing hasn't moved the body.
        rig.GetComponent<Animation>().Play(AthleteClips.Run);
        host.Step();
        float first = Ankle(rig, AthletePose.Left).z;
        float moved = 0f;
        for (int f = 0; f < 30; f++)
        {
            host.Step();
            moved = MathF.Max(moved, MathF.Abs(Ankle(rig, AthletePose.Left).z - first));
        }
        Assert.True(moved > 0.3f);
        Assert.Equal(Vector3.zero, rig.transform.position);
    }

    [Fact]
    public void On_the_marks_the_hands_are_on_the_line_and_the_feet_behind_it()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        AthleteRig rig = Runner("France", 0, 0);
        rig.GetComponent<Animation>().Play(AthleteClips.Ready);
        host.Run(0.5f);
        for (int side = 0; side < 2; side++)
        {
            Vector3 hand = Hand(rig, side);
            Assert.InRange(hand.y, 0f, 0.12f);
            // The body's origin stands for the line here: hands within 10 cm of it, ankles more
            // than half a metre behind.
            Assert.InRange(hand.z, -0.1f, 0.1f);
            Assert.True(Ankle(rig, side).z < -0.5f);
            Assert.InRange(Ankle(rig, side).y, 0.03f, 0.15f);
        }
        Assert.True(Ankle(rig, AthletePose.Right).z < Ankle(rig, AthletePose.Left).z - 0.2f, "the right foot is on the rear pedal");
        Assert.True(Local(rig, rig.hips).y > Local(rig, rig.shoulder[0]).y, "hips up above the shoulders");
    }

    [Fact]
    public void Victory_ends_with_the_arms_up_and_defeat_bent_over_with_hands_on_knees()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        AthleteRig winner = Runner("China", 0, 0, -2f), loser = Runner("Egypt", 1, 1, 2f);
        winner.GetComponent<Animation>().Play(AthleteClips.Success);
        loser.GetComponent<Animation>().Play(AthleteClips.Fail);
        host.Run(3f);
        // After three seconds the clip must still count as playing, so the hand heights below are
        // measured on its final pose.
        Assert.True(winner.GetComponent<Animation>().IsPlaying(AthleteClips.Success), "victory holds its last frame");
        float head = Local(winner, winner.head).y;
        Assert.All(new[] { 0, 1 }, side => Assert.True(Hand(winner, side).y > head + 0.15f));
        Assert.True(Local(loser, loser.head).y < 1.4f, "head down");
        Assert.All(new[] { 0, 1 }, side =>
            Assert.True((Hand(loser, side) - Local(loser, loser.knee[side])).magnitude < 0.25f, "hand on knee"));
    }

    [Fact]
    public void The_jump_of_victory_lifts_the_whole_body()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        AthleteRig rig = Runner("Ireland", 2, 2);
        rig.GetComponent<Animation>().Play(AthleteClips.Success);
        float lowestFoot = float.MaxValue, highestFoot = float.MinValue;
        for (int f = 0; f < 90; f++)
        {
            host.Step();
            // Taking the lower foot means that lifting one leg isn't enough: the value only rises
            // when both feet leave the ground.
            float foot = MathF.Min(Ankle(rig, 0).y, Ankle(rig, 1).y);
            lowestFoot = MathF.Min(lowestFoot, foot);
            highestFoot = MathF.Max(highestFoot, foot);
        }
        Assert.True(highestFoot > lowestFoot + 0.15f);
    }

    [Fact]
    public void A_cross_fade_blends_the_two_poses()
    {
        var host = new HeadlessHost(new RuntimeOptions { RethrowExceptions = true });
        AthleteRig rig = Runner("Spain", 0, 0);
        Animation clips = rig.GetComponent<Animation>();
        clips.Play(AthleteClips.Idle);
        host.Run(0.3f);
        float standing = Local(rig, rig.hips).y;
        clips.CrossFade(AthleteClips.Ready, 0.6f, PlayMode.StopAll);
        // Halfway through the 0.6 s fade. The later run of 0.6 s goes 0.3 s past its end, so the
        // last height belongs to the crouch alone.
        host.Run(0.3f);
        float between = Local(rig, rig.hips).y;
        host.Run(0.6f);
        float crouched = Local(rig, rig.hips).y;
        // The hips must be at least 5 cm away from either pose at the halfway point, which a
        // sudden switch to one or the other would fail.
        Assert.True(between < standing - 0.05f && between > crouched + 0.05f, $"{standing:F2} > {between:F2} > {crouched:F2}");
    }
}
