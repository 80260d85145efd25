namespace Podium.Game.Tests.Support.Skill;

/// <summary>
/// A looking hand's tap on a marker that sweeps a bar from 0 to 1 (turning at the ends, or starting again at 0):
/// the player reads the marker's pace from what it has seen and aims at the first time the marker reaches the
/// target that it can still react to, off by the hand's error.
/// </summary>
public sealed class SweepAim
{
    /// <summary>A marker that seems to move faster than this (bar lengths a second) has just turned or wrapped.</summary>
    const float jump = 5f;

    readonly bool turns;
    readonly PlannedPress press = new();
    float last = float.NaN, lastAt, lastSpeed;

    /// <summary>A marker that turns at the ends, or one that starts again at 0.</summary>
    public SweepAim(bool turns) => this.turns = turns;

    /// <summary>
    /// Whether the hand taps now, with the marker live at x and the target at c, and no tap before notBefore (a time
    /// of the hand's clock: a bar that refuses taps for a moment after one); a marker not live forgets its plan.
    /// </summary>
    public bool Due(SkillHand hand, bool live, float x, float c, float notBefore = 0f)
    {
        float now = SkillHand.Now;
        float speed = now > lastAt && !float.IsNaN(last) ? (x - last) / (now - lastAt) : 0f;
        last = x;
        lastAt = now;
        bool steady = MathF.Abs(speed) > 0.01f && MathF.Abs(speed) < jump && MathF.Sign(speed) == MathF.Sign(lastSpeed);
        lastSpeed = speed;
        if (!live)
        {
            press.Cancel();
            return false;
        }
        if (press.IsPlanned) return press.Due();
        if (!steady) return false;
        float v = MathF.Abs(speed), round = turns ? 2f / v : 1f / v, t = ToTarget(x, speed, c);
        float earliest = MathF.Max(hand.Reaction(), notBefore - now);
        while (t < earliest) t += round;
        press.Plan(now + t + hand.Error());
        return false;
    }

    /// <summary>Forgets the plan, as after a tap that the marker rests for.</summary>
    public void Cancel() => press.Cancel();

    float ToTarget(float x, float speed, float c)
    {
        float v = MathF.Abs(speed);
        if (speed > 0f) return c >= x ? (c - x) / v : turns ? (2f - x - c) / v : (1f - x + c) / v;
        return c <= x ? (x - c) / v : (x + c) / v;
    }
}
