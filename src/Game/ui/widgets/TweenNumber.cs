namespace Podium.Game;

/// <summary>Counts a whole number from one value to another; a run stops when the tween is disabled.</summary>
public class TweenNumber : CountUpTween<int>
{
    public int Current => current;

    public virtual void Play(int from, int to, float maxTime)
    {
        this.maxTime = maxTime;
        Play(from, to);
    }

    public virtual void Play(int from, int to) => Begin(from, to);

    protected override bool SameEnds(int a, int b) => a == b;

    protected override int Between(float r) => (int)((to - from) * r + from);

    protected override void OnDisable() => isAnim = false;
}
