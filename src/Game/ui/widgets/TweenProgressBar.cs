namespace Podium.Game;

/// <summary>A real value shown on the progress bar of its object; <see cref="maxVal"/> is a full bar.</summary>
public class TweenProgressBar : TweenFNumber
{
    public UIProgressBar pg;
    public float maxVal;

    protected override void Awake()
    {
        if (!pg) pg = GetComponent<UIProgressBar>();
    }

    public void SetMaxValue(float max) => maxVal = max;

    /// <summary>Sets the full value, then runs from one end to the other.</summary>
    public void Play(int from, int to, int max)
    {
        maxVal = max;
        Play((float)from, to);
    }

    public override void HandleNumber(float val)
    {
        base.HandleNumber(val);
        if (pg) pg.value = val / maxVal;
    }
}
