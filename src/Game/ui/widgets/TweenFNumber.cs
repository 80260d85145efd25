namespace Podium.Game;

/// <summary>Moves a real value from one end to the other; ends closer than 0.01 do nothing.</summary>
public class TweenFNumber : CountUpTween<float>
{
    const float minDifference = 0.01f;

    public TweenFNumber() { deltaUpdateTime = 0.06f; }

    /// <summary>Shows the value at once without touching a run.</summary>
    public virtual void SetValue(float val) => HandleNumber(val);

    public virtual void Play(int from, int to, float maxTime)
    {
        this.maxTime = maxTime;
        Play((float)from, to);
    }

    /// <summary>Runs from the value shown last.</summary>
    public virtual void Play(float to) => Play(current, to);

    public virtual void Play(float from, float to) => Begin(from, to);

    protected override bool SameEnds(float a, float b) => MathF.Abs(a - b) < minDifference;

    protected override float Between(float r) => from + (to - from) * r;
}
