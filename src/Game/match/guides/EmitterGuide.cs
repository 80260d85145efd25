namespace Podium.Game;

/// <summary>Guide step of the release arrow: the arrow swings while the hand taps its button, then the step hands over.</summary>
public sealed class EmitterGuide : TapGuide
{
    TweenRotation twRotation;

    public EmitterGuide() => duration = 1f;

    public TweenRotation Rotation => twRotation;

    protected override void Awake()
    {
        base.Awake();
        twRotation = GameUtility.FindDeepChild<TweenRotation>(transform, "Emitter/Rotation");
    }

    public override void Play()
    {
        if (twRotation)
        {
            twRotation.ResetToBeginningExtension();
            twRotation.PlayForward();
        }
        base.Play();
    }

    public override void Next()
    {
        if (twRotation) twRotation.enabled = false;
        base.Next();
    }
}
