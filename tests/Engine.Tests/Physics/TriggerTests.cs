/*
 * Checks when trigger pairs begin, continue and end, and which side is told. Most scenes pair a
 * Volume with a Runner, step the host, and compare the probes' logs on both sides, usually through
 * Kinds, which leaves out frame numbers. Movement comes either from a Mover, which gives a
 * velocity, or from writing the transform directly, which counts as a teleport. The host has to be
 * created before the scene and stepped before a report can be expected.
 */
using static Podium.Engine.Tests.Physics.TriggerScene;

namespace Podium.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// Rethrowing makes a faulty handler fail the test; the one test about faulty handlers builds
    /// its own host without this option.
    /// </summary>
    static HeadlessHost NewHost() => new(new RuntimeOptions { RethrowExceptions = true });

    [Fact]
    public void A_runner_passing_a_volume_enters_stays_and_leaves_and_both_sides_read_the_other_tag()
    {
        var host = NewHost();
        TriggerProbe line = Volume("RaceEnd", new Vector3(0f, 0f, 5f), new Vector3(4f, 2f, 1f));
        TriggerProbe runner = Runner(Vector3.zero);
        runner.gameObject.AddComponent<Mover>().velocity = new Vector3(0f, 0f, 6f);

        // The volume begins at z 4.5 and the runner reaches 0.3 ahead of its centre, so they touch
        // at z 4.2, after 0.7 s at 6 m/s. The two runs stop just before and just after that
        // moment; contact ends at z 5.8, about 0.97 s in.
        host.Run(0.69f);
        Assert.Empty(line.log);
        host.Run(0.05f);
        Assert.Equal(new[] { "Enter:Player" }, line.Kinds);
        host.Run(2f);

        Assert.Equal(new[] { "Enter:Player", "Exit:Player" }, line.Kinds);
        Assert.Equal(new[] { "Enter:RaceEnd", "Exit:RaceEnd" }, runner.Kinds);
        Assert.True(line.stays > 0);
        Assert.Equal(line.stays, runner.stays);
    }

    [Fact]
    public void Teleporting_out_exits_and_a_reset_across_a_volume_reports_nothing()
    {
        var host = NewHost();
        TriggerProbe line = Volume("RaceEnd", new Vector3(0f, 0f, 50f), new Vector3(4f, 2f, 1f));
        TriggerProbe runner = Runner(new Vector3(0f, 0f, 50f));
        host.Step();
        Assert.Equal(new[] { "Enter:Player" }, line.Kinds);

        runner.transform.position = new Vector3(0f, 0f, 100f);
        host.Step();
        Assert.Equal(new[] { "Enter:Player", "Exit:Player" }, line.Kinds);

        var mover = runner.gameObject.AddComponent<Mover>();
        mover.velocity = new Vector3(0f, 0f, 9f);
        host.Run(1f);
        // A jump back from about z 109 to 0 passes over the volume at z 50 while the mover still
        // has speed. The jump must not be swept like ordinary fast motion, or it would log an
        // extra enter and exit.
        runner.transform.position = Vector3.zero;
        host.Step();
        mover.velocity = Vector3.zero;
        // The same jump forwards, this time with the mover at rest. The log must still hold only
        // the first enter and exit.
        runner.transform.position = new Vector3(0f, 0f, 100f);
        host.Step(3);
        Assert.Equal(2, line.log.Count);
    }

    public enum Ending { Deactivate, DisableCollider, DestroyRunner, DestroyRunnerAtOnce, DestroyVolume, DropTriggerFlag }

    /// <summary>
    /// Each row gives the volume's expected reports, then the runner's. A side that was deactivated
    /// or destroyed hears nothing, while the side that remains gets its exit. When only a collider
    /// is disabled or the trigger flag dropped, both objects are still active and both are told.
    /// </summary>
    [Theory]
    [InlineData(Ending.Deactivate, new[] { "Exit:Player" }, new string[0])]
    [InlineData(Ending.DisableCollider, new[] { "Exit:Player" }, new[] { "Exit:RaceEnd" })]
    [InlineData(Ending.DestroyRunner, new[] { "Exit:Player" }, new string[0])]
    [InlineData(Ending.DestroyRunnerAtOnce, new[] { "Exit:Player" }, new string[0])]
    [InlineData(Ending.DestroyVolume, new string[0], new[] { "Exit:RaceEnd" })]
    [InlineData(Ending.DropTriggerFlag, new[] { "Exit:Player" }, new[] { "Exit:RaceEnd" })]
    public void A_pair_ends_with_an_exit_when_either_side_leaves_the_world(Ending ending, string[] volumeGets, string[] runnerGets)
    {
        var host = NewHost();
        TriggerProbe line = Volume("RaceEnd", Vector3.zero, Vector3.one);
        TriggerProbe runner = Runner(Vector3.zero);
        host.Step();
        // Drops the enter reports from the first step, so the lists compared below hold only what
        // the ending caused.
        line.log.Clear();
        runner.log.Clear();

        switch (ending)
        {
            case Ending.Deactivate: runner.gameObject.SetActive(false); break;
            case Ending.DisableCollider: runner.GetComponent<SphereCollider>().enabled = false; break;
            case Ending.DestroyRunner: EngineObject.Destroy(runner.gameObject); break;
            case Ending.DestroyRunnerAtOnce: EngineObject.DestroyImmediate(runner.gameObject); break;
            case Ending.DestroyVolume: EngineObject.Destroy(line.gameObject); break;
            case Ending.DropTriggerFlag: line.GetComponent<BoxCollider>().isTrigger = false; break;
        }
        host.Step(2);

        Assert.Equal(volumeGets, line.Kinds);
        Assert.Equal(runnerGets, runner.Kinds);
    }

    [Fact]
    public void A_body_activated_again_inside_a_volume_enters_again()
    {
        var host = NewHost();
        TriggerProbe line = Volume("RaceEnd", Vector3.zero, Vector3.one);
        TriggerProbe runner = Runner(Vector3.zero);
        host.Step();
        runner.gameObject.SetActive(false);
        host.Step();
        runner.gameObject.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "Enter:Player", "Exit:Player", "Enter:Player" }, line.Kinds);
        // Two enters with no exit between them: the runner was inactive when the pair ended, so
        // only the volume heard of it. Handlers that count enters against exits must allow for
        // this.
        Assert.Equal(new[] { "Enter:RaceEnd", "Enter:RaceEnd" }, runner.Kinds);
    }

    [Theory]
    [InlineData(Shape.Sphere, 0f)]
    [InlineData(Shape.Box, 0f)]
    [InlineData(Shape.Capsule, 0f)]
    [InlineData(Shape.Sphere, 60f)]
    [InlineData(Shape.Box, 60f)]
    [InlineData(Shape.Capsule, 60f)]
    public void A_fast_body_crossing_a_thin_volume_within_one_frame_enters_and_leaves_in_that_frame(Shape shape, float wallTurn)
    {
        var host = NewHost();
        TriggerProbe wall = Volume("Hurdle", new Vector3(0f, 0f, 10.9f), new Vector3(3f, 3f, 0.02f));
        wall.transform.rotation = Quaternion.Euler(0f, wallTurn, 0f);
        TriggerProbe runner = Runner(Vector3.zero, shape);
        // The wall is 0.02 thick and the runner 0.6 deep, so with the wall unturned they overlap
        // for 0.62 m of travel, about 4 ms at 150 m/s. A check of end-of-frame positions alone
        // would miss that, so the path between frames has to be tested.
        runner.gameObject.AddComponent<Mover>().velocity = new Vector3(0f, 0f, 150f);

        host.Step(12);

        Assert.Equal(new[] { "Enter:Player", "Exit:Player" }, wall.Kinds);
        Assert.Equal(new[] { "Enter:Hurdle", "Exit:Hurdle" }, runner.Kinds);
        // Takes the text after the '@', such as "7" from "Enter:Player@7", to show that both
        // reports carry the same frame number.
        string enterFrame = wall.log[0][(wall.log[0].IndexOf('@') + 1)..];
        Assert.Equal(enterFrame, wall.log[1][(wall.log[1].IndexOf('@') + 1)..]);
        // A stay would mean that a frame ended with the two still overlapping.
        Assert.Equal(0, wall.stays);
    }

    /// <summary>
    /// The runner needs 0.7 s of game time to touch the volume, and game time is real time
    /// multiplied by the scale: 1 * 1 = 1 enters, 0.1 * 6 = 0.6 falls short, 0.1 * 7.5 = 0.75
    /// enters, and at scale 0 it never gets there.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(0.1f, 6f, false)]
    [InlineData(0.1f, 7.5f, true)]
    [InlineData(0f, 10f, false)]
    public void Triggers_follow_game_time_at_any_time_scale(float timeScale, float realSeconds, bool entered)
    {
        var host = NewHost();
        TriggerProbe line = Volume("RaceEnd", new Vector3(0f, 0f, 5f), new Vector3(4f, 2f, 1f));
        TriggerProbe runner = Runner(Vector3.zero);
        runner.gameObject.AddComponent<Mover>().velocity = new Vector3(0f, 0f, 6f);
        host.Step();
        Engine.Time.timeScale = timeScale;

        host.Run(realSeconds);

        Assert.Equal(entered, line.Kinds.Contains("Enter:Player"));
    }

    /// <summary>
    /// The points are in the wall's local space, where the unit box reaches 0.5 each way. So 0.45
    /// lies inside and 0.55 outside, whatever the wall's world rotation and scale.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0f, 0f, true)]
    [InlineData(0.55f, 0f, 0f, false)]
    [InlineData(0f, 0f, 0.4f, true)]
    [InlineData(0f, 0f, 0.9f, false)]
    [InlineData(-0.45f, 0.45f, 0f, true)]
    [InlineData(0f, 0.6f, 0f, false)]
    public void Volumes_follow_their_world_rotation_and_scale(float lx, float ly, float lz, bool inside)
    {
        foreach (Shape probe in new[] { Shape.Sphere, Shape.Box })
        {
            var host = NewHost();
            var stand = new GameObject("stand");
            stand.transform.rotation = Quaternion.Euler(0f, 45f, 0f);
            stand.transform.position = new Vector3(3f, 0f, 2f);
            TriggerProbe wall = Volume("Border", Vector3.zero, Vector3.one);
            wall.transform.SetParent(stand.transform, false);
            wall.transform.localScale = new Vector3(4f, 2f, 0.1f);
            wall.transform.localRotation = Quaternion.Euler(0f, 0f, 10f);
            // Must come after the parent, scale and rotation are set, since it turns the local
            // point into a world position with the transform as it stands now.
            Vector3 at = wall.transform.TransformPoint(new Vector3(lx, ly, lz));
            TriggerProbe ball = Runner(at, probe);
            // Shrinks the probe to 0.03 m across, so that it acts almost as a point. The tightest
            // miss, z 0.9 on a wall scaled to 0.1, is only 0.04 m from the surface, and a
            // full-size runner would touch it.
            ball.transform.localScale = new Vector3(0.05f, 0.05f, 0.05f);

            host.Step();

            Assert.Equal(inside, wall.Kinds.Contains("Enter:Player"));
        }
    }

    [Fact]
    public void A_pair_needs_a_body_on_one_side_and_reports_reach_the_body_of_a_child_collider()
    {
        var host = NewHost();
        TriggerProbe zone = Volume("Border", Vector3.zero, new Vector3(2f, 2f, 2f));
        var scenery = new GameObject("scenery");
        scenery.transform.position = new Vector3(1.2f, 0f, 0f);
        scenery.AddComponent<BoxCollider>();
        TriggerProbe sceneryProbe = scenery.AddComponent<TriggerProbe>();

        var ball = new GameObject("ball") { tag = "Ball" };
        ball.AddComponent<Rigidbody>().useGravity = false;
        TriggerProbe ballProbe = ball.AddComponent<TriggerProbe>();
        var shell = new GameObject("shell") { tag = "Ball" };
        shell.transform.SetParent(ball.transform, false);
        shell.AddComponent<SphereCollider>();
        // A second collider on the same child, this one a trigger. Each collider forms its own
        // pair with the zone, so one ball gives two enters on both sides, and a trigger meeting a
        // trigger is reported as well.
        shell.AddComponent<SphereCollider>().isTrigger = true;

        host.Step();

        Assert.Empty(sceneryProbe.log);
        Assert.Equal(new[] { "Enter:Ball", "Enter:Ball" }, zone.Kinds);
        // The child has no probe of its own; its reports arrive at the parent that carries the
        // Rigidbody.
        Assert.Equal(new[] { "Enter:Border", "Enter:Border" }, ballProbe.Kinds);
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("handler fault");
    }

    [Fact]
    public void A_faulty_handler_is_logged_and_the_others_still_hear()
    {
        // Built without RethrowExceptions, so the handler's exception goes to the host's log and
        // the step carries on.
        var host = new HeadlessHost();
        TriggerProbe line = Volume("RaceEnd", Vector3.zero, Vector3.one);
        // Placed between two probes on the same object, so both a handler added before the faulty
        // one and one added after it are checked.
        line.gameObject.AddComponent<Thrower>();
        TriggerProbe after = line.gameObject.AddComponent<TriggerProbe>();
        TriggerProbe runner = Runner(Vector3.zero);

        host.Step();

        Assert.Equal(new[] { "Enter:Player" }, line.Kinds);
        Assert.Equal(new[] { "Enter:Player" }, after.Kinds);
        Assert.Equal(new[] { "Enter:RaceEnd" }, runner.Kinds);
        Assert.True(host.Log.Contains("handler fault"));
    }
}
