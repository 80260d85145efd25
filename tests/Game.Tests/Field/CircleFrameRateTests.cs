using Podium.Game.Tests.Field.Support;

namespace Podium.Game.Tests.Field;

/// <summary>
/// The wind-up of the three throws counts the circles drawn, not the frames that sampled them: the same circling
/// builds the same power from 20 to 144 frames a second, faster circling never builds less, and the hammer's armed
/// release comes however far the spin turns in a frame.
/// </summary>
public class CircleFrameRateTests
{
    /// <summary>The event's scene, its degrees of circling a point, its wind-up seconds and its thrower's state.</summary>
    static (string scene, float scale, float seconds, Func<(bool winding, float power)> state) Of(Sport sport) => sport switch
    {
        Sport.Shotput => (ShotputScene.Name, ShotputPlayer.Scale, 3f, () => StateOf(ShotputPlayer.Instance)),
        Sport.Discus => (DiscusScene.Name, DiscusPlayer.Scale, 2.4f, () => StateOf(DiscusPlayer.Instance)),
        _ => (HammerScene.Name, HammerPlayer.Scale, 4f, () => StateOf(HammerPlayer.Instance)),
    };

    static GestureDetecting GestureOf(Sport sport) => sport switch
    {
        Sport.Shotput => ShotputPlayer.Instance.Gesture,
        Sport.Discus => DiscusPlayer.Instance.Gesture,
        _ => HammerPlayer.Instance.Gesture,
    };

    static (bool, float) StateOf<T>(Thrower<T> athlete) where T : Thrower<T>, new() =>
        athlete ? (athlete.IsReady && !athlete.IsTimeOut, athlete.Power) : (false, 0f);

    /// <summary>Winds up one attempt at the frame rate, circling at the degrees a second; the power it built.</summary>
    static (ThrowMatch match, float power) WindUp(Sport sport, float fps, float degreesPerSecond, float tremor = 0f, bool capped = true)
    {
        var thrower = Of(sport).state;
        var match = new ThrowMatch(sport, Of(sport).scene, () => thrower().winding) { degreesPerSecond = degreesPerSecond, releaseAt = 1.1f, tremor = tremor };
        match.Game.Host.FrameDelta = 1f / fps;
        Assert.True(match.PlayUntil(() => thrower().winding, 60f));
        if (!capped) GestureOf(sport).SetMaxScore(1000f);
        Assert.True(match.PlayUntil(() => !thrower().winding, 60f));
        return (match, thrower().power);
    }

    public static TheoryData<Sport, float, float, float> Rates()
    {
        var rows = new TheoryData<Sport, float, float, float>();
        foreach (Sport sport in new[] { Sport.Shotput, Sport.Discus, Sport.Hammer })
            foreach (float fps in new[] { 20f, 28f, 60f, 90f, 144f })
            {
                rows.Add(sport, fps, 1.5f, 0f);
                rows.Add(sport, fps, 1.5f, 6f);
                rows.Add(sport, fps, 5.5f, 0f);
            }
        return rows;
    }

    /// <summary>Circles a second, drawn by a steady hand or one that shakes by some pixels, with no cap on the power.</summary>
    [Theory]
    [MemberData(nameof(Rates))]
    public void The_same_circling_builds_the_same_power_at_any_frame_rate(Sport sport, float fps, float circlesPerSecond, float tremor)
    {
        float circling = circlesPerSecond * 360f;
        (_, float scale, float seconds, _) = Of(sport);
        (_, float power) = WindUp(sport, fps, circling, tremor, capped: false);
        // The wind-up's end falls on a frame, and the shake moves the last sample: a frame's circling more or less.
        float slack = (circling / fps + 4f) / scale;
        Assert.InRange(power, circling * seconds / scale - slack, circling * seconds / scale + slack);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(28f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void The_hammers_armed_release_throws_at_the_throwing_angle_at_any_frame_rate(float fps)
    {
        (ThrowMatch match, _) = WindUp(Sport.Hammer, fps, 600f);
        Assert.True(match.PlayUntil(() => HammerPlayer.Instance.Ball && HammerPlayer.Instance.Ball.IsMoving, 20f));
        // Not the arrow's weak throw: the spin reached the window however far a frame turned it.
        Assert.True(HammerPlayer.Instance.Ball.Distance > HammerPlayer.FailMax + HammerPlayer.FailExtra, "distance " + HammerPlayer.Instance.Ball.Distance);
    }

    [Theory]
    [InlineData(Sport.Discus, 20f)]
    [InlineData(Sport.Discus, 60f)]
    [InlineData(Sport.Hammer, 60f)]
    [InlineData(Sport.Shotput, 144f)]
    public void Circling_faster_never_builds_less_power(Sport sport, float fps)
    {
        float last = 0f;
        foreach (float circlesPerSecond in new[] { 1f, 2.2f, 3.5f, 5f })
        {
            (_, float power) = WindUp(sport, fps, circlesPerSecond * 360f);
            Assert.True(power >= last, circlesPerSecond + " circles a second built " + power + " after " + last);
            last = power;
        }
        Assert.Equal(EquipSystem.Instance.GetEquip(), last, 2);
    }

    [Theory]
    [InlineData(200f, 0f, false)]
    [InlineData(250f, 100f, true)]
    [InlineData(170f, 5f, true)]
    [InlineData(170f, 50f, true)]
    [InlineData(160f, 50f, true)]
    [InlineData(300f, 50f, false)]
    [InlineData(150f, 100f, false)]
    public void The_hammer_throws_when_a_frame_of_spin_reaches_the_window_of_the_throwing_angle(float before, float step, bool throws) =>
        Assert.Equal(throws, HammerPlayer.IsPastRelease(before, step));
}
