namespace Podium.Engine;

/// <summary>
/// A call of a method by name at a fixed time of a clip, on every behaviour of each body that plays the clip.
/// The method may take nothing, a float, an int, a string or the event itself. A time outside the clip fires at
/// its nearer end.
/// </summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName;
    public int intParameter;
    public float floatParameter;
    public string stringParameter;

    public AnimationEvent() { }

    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    internal AnimationEvent Copy() => new()
    {
        time = time,
        functionName = functionName,
        intParameter = intParameter,
        floatParameter = floatParameter,
        stringParameter = stringParameter,
    };

    internal bool SameAs(AnimationEvent o) =>
        time.Equals(o.time) && functionName == o.functionName && intParameter == o.intParameter &&
        floatParameter.Equals(o.floatParameter) && stringParameter == o.stringParameter;

    /// <summary>Whether any parameter differs from its default, so an overload taking it is meant.</summary>
    internal bool CarriesParameter => intParameter != 0 || floatParameter != 0f || !string.IsNullOrEmpty(stringParameter);
}
