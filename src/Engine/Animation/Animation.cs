namespace Podium.Engine;

/// <summary>
/// Plays named clips on one body. The engine computes no pose: the host poses the body from the playing states,
/// their clip times and weights. Time runs on the game's scaled frame time times each state's speed.
///
/// Play starts a clip at full weight at once (a clip already playing keeps its time); CrossFade fades the clip in
/// and the stopped ones out linearly over the fade, 0.3 s unless given, on game time, and stops them when their
/// weight reaches 0. Within a layer weights add up (scaled down when above 1); a higher layer takes its share of
/// the pose first and lower layers share what is left; the shares of the playing states always add up to 1.
///
/// Events fire in game time, once per pass through their moment on every body that plays the clip, fading-out
/// clips included: an event at 0 on the first update after the start (even at time scale or speed 0), one at the
/// end when the pass ends. At time scale 0 or speed 0 nothing else fires. A Once clip stops at its end; a
/// ClampForever clip holds its last frame and keeps playing (IsPlaying answers true) until stopped.
/// </summary>
public sealed class Animation : Behaviour
{
    /// <summary>The clip Play() and playAutomatically use.</summary>
    public AnimationClip clip;
    public bool playAutomatically = true;
    /// <summary>Wrap mode of the clips whose own wrap mode is Default.</summary>
    public WrapMode wrapMode = WrapMode.Default;

    [SerializeField] List<AnimationState> states = new();
    internal bool updating;
    HashSet<string> unanswered;

    public AnimationState this[string name] => Find(name);

    public bool isPlaying
    {
        get
        {
            for (int i = 0; i < states.Count; i++) if (states[i].playing) return true;
            return false;
        }
    }

    /// <summary>Adds a state playing the clip under that name; a state of that name plays the new clip from then on.</summary>
    public void AddClip(AnimationClip newClip, string newName)
    {
        if (newClip == null || string.IsNullOrEmpty(newName))
        {
            Debug.LogWarning($"AddClip on '{name}' needs a clip and a name", this);
            return;
        }
        AnimationState s = Find(newName);
        if (s is null)
        {
            states.Add(new AnimationState(this, newClip, newName));
            return;
        }
        s.Halt();
        s.clipRef = newClip;
    }

    public AnimationClip GetClip(string clipName) => Find(clipName)?.clip;

    /// <summary>Plays the default clip.</summary>
    public bool Play()
    {
        AnimationState s = DefaultState();
        return s is not null && Play(s.name);
    }

    public bool Play(string animation, PlayMode mode = PlayMode.StopSameLayer)
    {
        AnimationState s = Resolve(animation);
        if (s is null) return false;
        StopOthers(s, mode);
        if (!s.playing) s.Start(1f);
        else s.weight = 1f;
        return true;
    }

    public void CrossFade(string animation, float fadeLength = 0.3f, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (!(fadeLength > 0f))
        {
            Play(animation, mode);
            return;
        }
        AnimationState s = Resolve(animation);
        if (s is null) return;
        for (int i = 0; i < states.Count; i++)
        {
            AnimationState o = states[i];
            if (!ReferenceEquals(o, s) && o.playing && (mode == PlayMode.StopAll || o.layer == s.layer)) o.FadeTo(0f, fadeLength, true);
        }
        if (!s.playing) s.Start(0f);
        s.FadeTo(1f, fadeLength, false);
    }

    /// <summary>Stops every clip and rewinds it.</summary>
    public void Stop()
    {
        for (int i = 0; i < states.Count; i++) states[i].Halt();
    }

    public void Stop(string animation) => Find(animation)?.Halt();

    public bool IsPlaying(string animation) => Find(animation)?.playing == true;

    /// <summary>Brings the states' blend weights up to date now rather than at the next frame.</summary>
    public void Sample() => Blend();

    public StateEnumerator GetEnumerator() => new(states);

    protected internal override void OnEnable()
    {
        EngineRuntime.Current.Animation.Add(this);
        if (playAutomatically && clip != null && !isPlaying) Play();
    }

    protected internal override void OnDisable() => EngineRuntime.Current.Animation.Remove(this);

    AnimationState Find(string stateName)
    {
        if (stateName == null) return null;
        for (int i = 0; i < states.Count; i++) if (states[i].name == stateName) return states[i];
        return null;
    }

    AnimationState Resolve(string animation)
    {
        AnimationState s = Find(animation);
        if (s is null || s.clip == null)
            Debug.LogWarning($"Animation '{animation}' is not on '{name}': nothing plays", this);
        return s?.clip == null ? null : s;
    }

    AnimationState DefaultState()
    {
        if (clip == null) return null;
        for (int i = 0; i < states.Count; i++) if (ReferenceEquals(states[i].clip, clip)) return states[i];
        AddClip(clip, clip.name);
        return Find(clip.name);
    }

    void StopOthers(AnimationState keep, PlayMode mode)
    {
        for (int i = 0; i < states.Count; i++)
        {
            AnimationState o = states[i];
            if (!ReferenceEquals(o, keep) && o.playing && (mode == PlayMode.StopAll || o.layer == keep.layer)) o.Halt();
        }
    }

    /// <summary>One frame of every playing state; a state started by an event handler waits for the next frame.</summary>
    internal void Advance(float dt)
    {
        updating = true;
        try
        {
            for (int i = 0; i < states.Count && !isDestroyed; i++)
            {
                AnimationState s = states[i];
                if (s.playing && !s.deferred) s.Advance(dt);
            }
        }
        finally
        {
            updating = false;
            for (int i = 0; i < states.Count; i++) states[i].deferred = false;
        }
        Blend();
    }

    /// <summary>Calls the event's method on every behaviour of the body, as a message does.</summary>
    internal void SendEvent(AnimationEvent e)
    {
        GameObject go = gameObject;
        if (go is null) return;
        bool received = false;
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && !b.isDestroyed && AnimationEventCaller.TryCall(b, e)) received = true;
        if (received) return;
        unanswered ??= new HashSet<string>(StringComparer.Ordinal);
        if (unanswered.Add(e.functionName))
            Debug.LogWarning($"Animation event '{e.functionName}' has no receiver on '{name}'", this);
    }

    void Blend()
    {
        float remaining = 1f;
        int above = int.MaxValue;
        while (true)
        {
            bool found = false;
            int layer = int.MinValue;
            for (int i = 0; i < states.Count; i++)
            {
                AnimationState s = states[i];
                if (s.playing && s.layer < above && (!found || s.layer > layer)) { layer = s.layer; found = true; }
            }
            if (!found) break;
            float sum = 0f;
            for (int i = 0; i < states.Count; i++) if (states[i].playing && states[i].layer == layer) sum += states[i].weight;
            float scale = sum > 1f ? 1f / sum : 1f;
            for (int i = 0; i < states.Count; i++)
                if (states[i].playing && states[i].layer == layer) states[i].blended = remaining * states[i].weight * scale;
            remaining *= 1f - MathF.Min(sum, 1f);
            above = layer;
        }
        // Shares add up to 1 even mid-fade, so a body never sags toward no pose at all.
        float total = 1f - remaining;
        if (total <= 0f || total >= 1f) return;
        for (int i = 0; i < states.Count; i++) if (states[i].playing) states[i].blended /= total;
    }

    /// <summary>Walks the states without allocating.</summary>
    public struct StateEnumerator
    {
        readonly List<AnimationState> list;
        int index;

        internal StateEnumerator(List<AnimationState> list) { this.list = list; index = -1; }

        public AnimationState Current => list[index];
        public bool MoveNext() => ++index < list.Count;
    }
}
