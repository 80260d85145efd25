namespace Podium.Game;

/// <summary>
/// An apparatus's clip times: when the jump hands over to the swing, when each swing loop opens the power bar and how
/// long a loop lasts, when the dismount is judged, and when the landing and the fall end the routine. The rings swing
/// as a pendulum, the bar goes right round.
/// </summary>
public sealed class GymnastTiming
{
    public float run, rot, rotLoop, finish, success, fail;
    public bool pendulum;

    public static GymnastTiming Bar() => new() { run = 1.63333f, rot = 1.63333f, rotLoop = 2f, finish = 1.5f, success = 1.43333f, fail = 1.9f };

    public static GymnastTiming Rings() => new() { run = 2.1f, rot = 1.7f, rotLoop = 2f, finish = 1.63333f, success = 1.63333f, fail = 1.56667f, pendulum = true };
}
