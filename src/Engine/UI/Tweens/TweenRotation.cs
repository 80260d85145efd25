namespace Podium.Engine;

/// <summary>Turns the object between two local rotations given as Euler angles in degrees.</summary>
public class TweenRotation : UITweener
{
    public Vector3 from, to;
    /// <summary>Takes the shortest way between the two rotations instead of interpolating the angles.</summary>
    public bool quaternionLerp;

    public Quaternion value
    {
        get => transform.localRotation;
        set => transform.localRotation = value;
    }

    protected override void OnUpdate(float eased, bool isFinished) =>
        value = quaternionLerp
            ? Quaternion.SlerpUnclamped(Quaternion.Euler(from), Quaternion.Euler(to), eased)
            : Quaternion.Euler(Vector3.LerpUnclamped(from, to, eased));

    public static TweenRotation Begin(GameObject go, float duration, Quaternion rotation)
    {
        TweenRotation tw = Begin<TweenRotation>(go, duration);
        tw.from = tw.value.eulerAngles;
        tw.to = rotation.eulerAngles;
        tw.FinishIfInstant();
        return tw;
    }
}
