namespace Podium.Game;

/// <summary>
/// Counts an unsigned 64-bit number up or down. Values between the ends are worked in single precision
/// (rounded above 2^24); the exact end value is shown last.
/// </summary>
public class TweenULNumber : CountUpTween<ulong>
{
    public ulong Current => current;

    public virtual void Play(ulong from, ulong to, float maxTime)
    {
        this.maxTime = maxTime;
        Play(from, to);
    }

    public virtual void Play(ulong from, ulong to) => Begin(from, to);

    protected override bool SameEnds(ulong a, ulong b) => a == b;

    protected override ulong Between(float r)
    {
        float difference = unchecked((long)(to - from));
        float value = difference * r + from;
        return value <= 0f ? 0UL : (ulong)value;
    }
}
