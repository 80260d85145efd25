namespace Podium.Engine;

/// <summary>
/// A named clip with a length, a wrap mode and events at fixed times. One clip object serves every body of a
/// kind: each body's Animation keeps its own playing state of it.
/// </summary>
public sealed class AnimationClip : EngineObject
{
    string clipName;
    internal readonly List<AnimationEvent> eventList = new();

    /// <summary>Seconds of one pass.</summary>
    public float length;
    public WrapMode wrapMode;
    /// <summary>Frames per second of the clip's keys; frame numbers convert to clip time with it.</summary>
    public float frameRate = 30f;

    public AnimationClip() : this("New Animation", 0f) { }

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Default)
    {
        clipName = name ?? "";
        this.length = length;
        this.wrapMode = wrapMode;
    }

    public override string name { get => clipName; set => clipName = value ?? ""; }

    /// <summary>A copy of the events, by time.</summary>
    public AnimationEvent[] events => eventList.ToArray();

    /// <summary>
    /// Adds a copy of the event, kept in time order. An event equal to one the clip has (same time, method and
    /// parameters) is ignored, so a scene that sets its clips up again does not double them.
    /// </summary>
    public void AddEvent(AnimationEvent evt)
    {
        if (evt == null || string.IsNullOrEmpty(evt.functionName))
        {
            Debug.LogWarning($"Animation event without a method name ignored on clip '{clipName}'");
            return;
        }
        for (int i = 0; i < eventList.Count; i++) if (eventList[i].SameAs(evt)) return;
        int at = eventList.Count;
        while (at > 0 && eventList[at - 1].time > evt.time) at--;
        eventList.Insert(at, evt.Copy());
    }

    internal float SafeLength => length > 0f ? length : 0f;
}
