/*
 * Runs whole scenes through the rigid-body solver and checks the outcome against loose bounds
 * rather than exact paths, except where a replay must match exactly. NewHost comes first in each
 * scene, then Block and Ball place fixed boxes and moving spheres, and the host is run for a
 * stretch of game time. The ContactProbe that Ball attaches records what the ball touched, and
 * Probe fetches it for the assertions.
 */
namespace Podium.Engine.Tests.Physics;

/// <summary>The rigid-body solver behind Rigidbody and the colliders: rest, bounce, body on body, and triggers beside it.</summary>
public class SolverTests
{
    /// <summary>
    /// Exceptions are rethrown so that a fault inside a handler fails the test instead of only
    /// reaching the host's log.
    /// </summary>
    static HeadlessHost NewHost() => new(new RuntimeOptions { RethrowExceptions = true }) { FrameDelta = 1f / 60f };

    /// <summary>
    /// Adds a collider but no Rigidbody, so the box stays where it is put. The position is the
    /// centre: a floor 1 m high at y -0.5 has its top at y 0.
    /// </summary>
    static GameObject Block(string tag, Vector3 position, Vector3 size, float bounciness = 0f)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.bounciness = bounciness;
        return go;
    }

    /// <summary>
    /// Radius 0.12 decides the numbers in the tests: a ball resting on a floor at y 0 has its
    /// centre at 0.12, and two balls touch when their centres are 0.24 apart.
    /// </summary>
    static Rigidbody Ball(string tag, Vector3 position, float bounciness = 0.6f)
    {
        var go = new GameObject(tag) { tag = tag };
        go.transform.position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = 0.12f;
        sphere.bounciness = bounciness;
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = 0.6f;
        go.AddComponent<ContactProbe>();
        return rb;
    }

    static ContactProbe Probe(Component c) => c.GetComponent<ContactProbe>();

    [Fact]
    public void A_ball_dropped_on_the_floor_bounces_lower_each_time_and_comes_to_rest_on_it()
    {
        var host = NewHost();
        Block("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        Rigidbody ball = Ball("Ball", new Vector3(0f, 2f, 0f));
        float lowest = 2f;
        bool bounced = false;
        // Two seconds, stepped one frame at a time because a bounce shows only in passing. The
        // ball starts at rest and needs about 0.62 s to fall 1.88 m, so an upward speed above 1
        // can only come from the floor.
        for (int i = 0; i < 120; i++)
        {
            host.Step();
            lowest = MathF.Min(lowest, ball.position.y);
            if (ball.velocity.y > 1f) bounced = true;
        }
        Assert.True(bounced);
        // The centre would be at 0.12 on touching, so this lets the ball sink at most 0.07 into
        // the floor at the moment of impact.
        Assert.True(lowest > 0.05f, $"fell to {lowest}");
        host.Run(6f);

        Assert.Equal(0.12f, ball.position.y, 1);
        Assert.True(ball.velocity.magnitude < 0.05f);
        Assert.True(MathF.Abs(ball.position.x) < 0.05f, $"rolled to x {ball.position.x}");
        Assert.True(ball.IsSleeping());
        Assert.Contains("Floor", Probe(ball).contacts);
    }

    [Fact]
    public void A_ball_thrown_at_the_board_rebounds_and_tells_whom_it_hit()
    {
        var host = NewHost();
        Engine.Physics.gravity = Vector3.zero;
        Block("Board", new Vector3(0f, 0f, -3f), new Vector3(2f, 2f, 0.1f), 0.8f);
        Rigidbody ball = Ball("Ball", Vector3.zero);
        ball.AddForce(new Vector3(0f, 0f, -6f), ForceMode.VelocityChange);
        // The near face of the board is at z -2.95, so the ball touches it with its centre at
        // -2.83, after about 0.47 s. The rest of the 1.2 s is the way back.
        host.Run(1.2f);

        Assert.True(ball.velocity.z > 3f, $"came back at {ball.velocity.z}");
        Assert.True(ball.position.z > -2.9f);
        // Comparing the whole list also proves that the single hit is reported once, not once per
        // frame of contact.
        Assert.Equal(new[] { "Board" }, Probe(ball).contacts);
    }

    [Fact]
    public void Two_balls_collide_pass_their_speed_on_and_each_hears_of_the_other()
    {
        var host = NewHost();
        Engine.Physics.gravity = Vector3.zero;
        Rigidbody a = Ball("A", new Vector3(-1f, 0f, 0f), 1f);
        Rigidbody b = Ball("B", new Vector3(1f, 0f, 0f), 1f);
        a.AddForce(new Vector3(4f, 0f, 0f), ForceMode.VelocityChange);
        // The striker covers 1.76 m before the centres are 0.24 apart, which takes 0.44 s at 4
        // m/s. Equal masses with bounciness 1 ideally swap speeds, giving 0 and 4; the bounds of 1
        // and 3 leave room for solver error.
        host.Run(1f);

        Assert.True(a.velocity.x < 1f, $"striker still at {a.velocity.x}");
        Assert.True(b.velocity.x > 3f, $"struck ball at {b.velocity.x}");
        Assert.True(b.position.x - a.position.x > 0.24f);
        Assert.Equal(new[] { "B" }, Probe(a).contacts);
        Assert.Equal(new[] { "A" }, Probe(b).contacts);
    }

    [Fact]
    public void A_falling_ball_reports_a_trigger_volume_once_on_entry_and_once_on_exit_and_is_not_stopped_by_it()
    {
        var host = NewHost();
        var hoop = new GameObject("Hoop") { tag = "Hoop" };
        hoop.transform.position = new Vector3(0f, 1f, 0f);
        var zone = hoop.AddComponent<BoxCollider>();
        zone.size = new Vector3(0.5f, 0.1f, 0.5f);
        zone.isTrigger = true;
        Rigidbody ball = Ball("Ball", new Vector3(0f, 2f, 0f));
        // The zone spans y 0.95 to 1.05. In one second of free fall the ball drops about 4.9 m, so
        // it ends well below zero only if the zone did not hold it up.
        host.Run(1f);

        Assert.True(ball.position.y < 0f);
        Assert.Equal(new[] { "Enter:Hoop", "Exit:Hoop" }, Probe(ball).triggers);
        Assert.Empty(Probe(ball).contacts);
    }

    [Fact]
    public void The_same_throw_replays_to_the_same_place()
    {
        // Builds a new host and scene on each call, so nothing but the solver's own determinism
        // links the two runs. The throw involves a floor, a board and a second ball, to bring
        // contacts into the comparison.
        Vector3 Throw()
        {
            var host = NewHost();
            Block("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
            Block("Board", new Vector3(0f, 2f, -3f), new Vector3(2f, 2f, 0.1f), 0.5f);
            Rigidbody first = Ball("A", new Vector3(0f, 1f, 0f));
            Ball("B", new Vector3(0.1f, 0.3f, -1.5f));
            first.AddForce(new Vector3(0.3f, 4f, -5f), ForceMode.VelocityChange);
            first.AddTorque(new Vector3(10f, 0f, 0f));
            host.Run(2.5f);
            return first.position;
        }
        Vector3 once = Throw(), again = Throw();
        // Compared without a tolerance: the slightest difference in the order or rounding of the
        // solver's work would fail here.
        Assert.Equal(once.x, again.x);
        Assert.Equal(once.y, again.y);
        Assert.Equal(once.z, again.z);
    }

    [Fact]
    public void A_pooled_ball_switched_off_and_on_again_starts_from_where_it_is_put_and_a_frozen_ball_holds_still()
    {
        var host = NewHost();
        Block("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        Rigidbody ball = Ball("Ball", new Vector3(0f, 1f, 0f));
        host.Run(0.3f);
        ball.gameObject.SetActive(false);
        host.Run(0.5f);
        // Moved through the transform while inactive, so the body must take up this place on
        // activation and not the one where it was switched off. The velocity from the 0.3 s fall
        // is cleared too, or it could carry on once the freeze is lifted.
        ball.transform.position = new Vector3(2f, 1.5f, 0f);
        ball.velocity = Vector3.zero;
        ball.constraints = RigidbodyConstraints.FreezePosition;
        ball.gameObject.SetActive(true);
        host.Run(0.5f);
        Assert.Equal(new Vector3(2f, 1.5f, 0f), ball.position);

        ball.constraints = RigidbodyConstraints.None;
        host.Run(0.3f);
        // A fall of 0.3 s from y 1.5 is about 0.44 m, which puts the ball near 1.06.
        Assert.True(ball.position.y < 1.2f);
        Assert.Equal(2f, ball.position.x, 3);
    }

    [Fact]
    public void A_capsule_body_turning_keeps_its_solver_shape_and_only_a_new_size_rebuilds_it()
    {
        var host = NewHost();
        var go = new GameObject("Runner");
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, 0.95f, 0f);
        capsule.radius = 0.25f;
        go.AddComponent<Rigidbody>().isKinematic = true;
        host.Step(2);
        // Kept as a reference, since the test is about object identity: turning the body must
        // reuse this very shape, and only a changed dimension may replace it.
        var shape = capsule.solverShape;
        Assert.NotNull(shape);
        for (int i = 0; i < 30; i++)
        {
            go.transform.rotation = Quaternion.Euler(0f, 180f - 3f * i, 0f);
            host.Step();
        }
        Assert.Same(shape, capsule.solverShape);

        capsule.radius = 0.4f;
        host.Step();
        Assert.NotSame(shape, capsule.solverShape);
    }
}
