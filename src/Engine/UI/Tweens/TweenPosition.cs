namespace Podium.Engine;

/// <summary>Moves the object between two positions (local, or world with <see cref="worldSpace"/>).</summary>
public class TweenPosition : UITweener
{
    public Vector3 from, to;
    public bool worldSpace;

    public Vector3 value
    {
        get => worldSpace ? transform.position : transform.localPosition;
        set
        {
            if (worldSpace) transform.position = value;
            else transform.localPosition = value;
        }
    }

    protected override void OnUpdate(float eased, bool isFinished) => value = Vector3.LerpUnclamped(from, to, eased);

    /// <summary>Moves the object from where it is to the position over the duration.</summary>
    public static TweenPosition Begin(GameObject go, float duration, Vector3 pos)
    {
        TweenPosition tw = Begin<TweenPosition>(go, duration);
        tw.from = tw.value;
        tw.to = pos;
        tw.FinishIfInstant();
        return tw;
    }
}
