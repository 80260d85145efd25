/*
 * Checks how a single Rigidbody without a collider moves: gravity, force modes, holding still,
 * loss of velocity and spin. Body supplies a new host and ball, and each test sets the ball up,
 * steps the host by a number of frames and compares the result with a value worked out by hand.
 * With frames of 0.02 s, 50 steps make one second of game time.
 */
namespace Podium.Engine.Tests.Physics;

public class RigidbodyTests
{
    static (HeadlessHost host, Rigidbody rb) Body()
    {
        var host = new HeadlessHost { FrameDelta = 0.02f };
        var rb = new GameObject("ball").AddComponent<Rigidbody>();
        return (host, rb);
    }

    [Fact]
    public void A_dynamic_body_falls_with_the_world_gravity_at_the_fixed_rate()
    {
        var (host, rb) = Body();
        Engine.Physics.gravity = new Vector3(0f, -4f, 0f);
        host.Step(50);

        Assert.Equal(-4f, rb.velocity.y, 3);
        // Semi-implicit steps of 0.02 s: the drop is g t^2 / 2 plus half a step's worth.
        Assert.Equal(-4f * 0.5f * (1f + 0.02f), rb.position.y, 2);
    }

    /// <summary>
    /// The push is 2 along z on a mass of 2. VelocityChange ignores the mass and gives 2, and
    /// Impulse divides by it and gives 1, both before any step. Force and Acceleration act only
    /// through a step: 2 / 2 * 0.02 = 0.02 and 2 * 0.02 = 0.04.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.VelocityChange, 0, 2f)]
    [InlineData(ForceMode.Impulse, 0, 1f)]
    [InlineData(ForceMode.Force, 0, 0f)]
    [InlineData(ForceMode.Force, 1, 0.02f)]
    [InlineData(ForceMode.Acceleration, 1, 0.04f)]
    public void Forces_change_the_velocity_by_their_mode(ForceMode mode, int steps, float expectedVz)
    {
        var (host, rb) = Body();
        rb.useGravity = false;
        rb.mass = 2f;
        rb.AddForce(new Vector3(0f, 0f, 2f), mode);
        host.Step(steps);
        Assert.Equal(expectedVz, rb.velocity.z, 4);
    }

    [Fact]
    public void Kinematic_sleeping_and_frozen_bodies_hold_still()
    {
        var (host, rb) = Body();
        rb.isKinematic = true;
        host.Step(10);
        Assert.Equal(Vector3.zero, rb.position);

        rb.isKinematic = false;
        rb.Sleep();
        host.Step(10);
        Assert.Equal(Vector3.zero, rb.position);
        Assert.True(rb.IsSleeping());

        // Freezing y alone lets one run show both effects: gravity can't pull the body down, while
        // the push of 1 m/s, which also wakes it, carries it 1 m along x in 50 steps.
        rb.constraints = RigidbodyConstraints.FreezePositionY;
        rb.AddForce(new Vector3(1f, 0f, 0f), ForceMode.VelocityChange);
        Assert.False(rb.IsSleeping());
        host.Step(50);
        Assert.Equal(0f, rb.position.y, 5);
        Assert.Equal(1f, rb.position.x, 3);
    }

    [Fact]
    public void Switching_a_body_kinematic_and_back_drops_its_velocity()
    {
        var (host, rb) = Body();
        host.Step(20);
        // 20 steps are 0.4 s, so default gravity has brought the fall to about -3.9 m/s by now.
        Assert.True(rb.velocity.y < -3f);
        rb.isKinematic = true;
        rb.isKinematic = false;
        Assert.Equal(Vector3.zero, rb.velocity);
        rb.AddForce(new Vector3(0f, 5f, 1f), ForceMode.VelocityChange);
        Assert.Equal(new Vector3(0f, 5f, 1f), rb.velocity);
    }

    [Fact]
    public void Spin_follows_torque_and_stops_at_the_top_spin()
    {
        var (host, rb) = Body();
        rb.useGravity = false;
        rb.angularDrag = 0f;
        rb.maxAngularVelocity = 3f;
        // The requested 10 rad/s is cut to the limit of 3. With no angular drag to slow it, 25
        // steps (0.5 s) turn the body 1.5 rad, about 86 degrees.
        rb.AddTorque(new Vector3(0f, 10f, 0f), ForceMode.VelocityChange);
        host.Step(25);
        Assert.Equal(3f, rb.angularVelocity.y, 4);
        Assert.Equal(3f * 0.5f * Mathf.Rad2Deg, Quaternion.Angle(Quaternion.identity, rb.rotation), 1);
    }
}
