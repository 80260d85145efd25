/*
 * Checks that a rider's cranks, wheels and lean follow from how its body moves, not from a speed
 * handed to it. Ride moves the rig by hand along a line or a circle for 50 frames of 0.02 s, one
 * second in all, and sums the turning the poser reports after each step.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Cycling;

public class RiderPoserTests
{
    /// <summary>A rider riding for a second at a speed, straight or round a circle to its left; the crank's turn, the wheels' and the lean.</summary>
    static (float crank, float wheel, float lean) Ride(float speed, float turnRadius)
    {
        var game = new GameTestHost();
        game.Host.FrameDelta = 0.02f;
        AthleteRig rig = RiderBody.Create("Rider", CountryFlags.Neutral, Color.white);
        rig.GetComponent<Animation>().Play(RiderClips.Ride);
        var poser = rig.GetComponent<RiderPoser>();
        game.Step();
        float crank = 0f, wheel = 0f, lastCrank = poser.Crank, lastWheel = poser.WheelAngle, heading = 0f;
        Vector3 at = Vector3.zero;
        for (int frame = 0; frame < 50; frame++)
        {
            float step = speed * 0.02f;
            // Turning left lowers the heading: at speed 6 on radius 21 each step of 0.12 turns it
            // by about 0.33 degrees.
            if (turnRadius > 0f) heading -= step / turnRadius * Mathf.Rad2Deg;
            at += Quaternion.Euler(0f, heading, 0f) * Vector3.forward * step;
            rig.transform.SetPositionAndRotation(at, Quaternion.Euler(0f, heading, 0f));
            game.Step();
            // Angles wrap, so the difference is taken modulo a full turn: a wheel going from 350
            // to 10 degrees adds 20, not -340. This holds only while a frame turns less than one
            // full turn forwards.
            crank += Mathf.Repeat(poser.Crank - lastCrank, 2f * MathF.PI);
            wheel += Mathf.Repeat(poser.WheelAngle - lastWheel, 360f);
            lastCrank = poser.Crank;
            lastWheel = poser.WheelAngle;
        }
        return (crank, wheel, poser.Lean);
    }

    [Fact]
    public void The_cranks_and_the_wheels_turn_with_the_ground_covered_so_a_faster_rider_pedals_faster()
    {
        (float slowCrank, float slowWheel, float slowLean) = Ride(6f, 0f);
        (float fastCrank, float fastWheel, _) = Ride(12f, 0f);
        Assert.Equal(2f * slowCrank, fastCrank, 0.05f);
        Assert.Equal(2f * slowWheel, fastWheel, 1f);
        // One second at speed 6 covers 6 units of ground, and dividing by the wheel's radius gives
        // the turn in radians.
        Assert.Equal(6f / RiderBody.WheelRadius * Mathf.Rad2Deg, slowWheel, 5f);
        Assert.Equal(0f, slowLean, 0.01f);
    }

    [Fact]
    public void Round_a_left_hand_bend_the_rider_leans_in_and_more_so_the_faster_it_rides()
    {
        float slow = Ride(6f, 21f).lean, fast = Ride(12f, 21f).lean;
        Assert.True(slow > 5f);
        Assert.True(fast > slow + 5f);
        // Physical balance on this bend would ask for about 10 degrees at speed 6 and 35 at 12, so
        // the faster ride also exercises the upper limit.
        Assert.True(fast <= 30f);
    }
}
