namespace Podium.Engine;

/// <summary>
/// One body's playing state of a clip: time, speed, weight and layer. Time advances by the game's frame time
/// times the speed and keeps counting past the end (normalizedTime above 1 after a pass); clipTime is the
/// moment of the clip the pose shows. Made by Animation.AddClip; the empty constructor serves object copies.
/// </summary>
[Serializable]
public sealed class AnimationState
{
    internal Animation owner;
    internal AnimationClip clipRef;
    string stateName = "";
    float stateTime, stateSpeed = 1f, stateWeight;
    int stateLayer;
    WrapMode mode;
    internal bool playing;
    internal float targetWeight, fadeRate, blended;
    internal bool fadingOut, fresh, deferred;
    /// <summary>Bumped whenever the state is started, stopped or moved, so an event handler's change ends the pass.</summary>
    internal int generation;

    public AnimationState() { }

    internal AnimationState(Animation owner, AnimationClip clip, string name)
    {
        this.owner = owner;
        clipRef = clip;
        stateName = name;
    }

    public string name => stateName;
    public AnimationClip clip => clipRef;
    public float length => clipRef is null ? 0f : clipRef.SafeLength;
    public int layer { get => stateLayer; set => stateLayer = value; }
    public float speed { get => stateSpeed; set => stateSpeed = float.IsFinite(value) ? value : 0f; }
    /// <summary>This body's wrap mode of the clip; Default defers to the clip, then to the Animation.</summary>
    public WrapMode wrapMode { get => mode; set => mode = value; }

    /// <summary>Setting the time jumps there: events in between do not fire, one exactly at the new time does.</summary>
    public float time
    {
        get => stateTime;
        set
        {
            stateTime = float.IsFinite(value) ? value : 0f;
            fresh = true;
            generation++;
        }
    }

    public float normalizedTime
    {
        get => length > 0f ? stateTime / length : 0f;
        set => time = value * length;
    }

    /// <summary>Weight within its layer; setting it ends a running fade.</summary>
    public float weight
    {
        get => stateWeight;
        set
        {
            stateWeight = Mathf.Clamp01(value);
            targetWeight = stateWeight;
            fadingOut = false;
        }
    }

    /// <summary>Whether the state plays. Enabling it plays it without stopping others; disabling keeps its time.</summary>
    public bool enabled
    {
        get => playing;
        set
        {
            if (playing == value) return;
            playing = value;
            generation++;
            if (value)
            {
                fresh = true;
                fadingOut = false;
                deferred = owner is not null && owner.updating;
            }
        }
    }

    /// <summary>The moment of the clip the pose shows: wrapped for Loop, folded for PingPong, held at the ends otherwise.</summary>
    public float clipTime
    {
        get
        {
            float len = length;
            if (len <= 0f) return 0f;
            return EffectiveWrap switch
            {
                WrapMode.Loop => Mathf.Repeat(stateTime, len),
                WrapMode.PingPong => Mathf.PingPong(stateTime, len),
                _ => Mathf.Clamp(stateTime, 0f, len),
            };
        }
    }

    /// <summary>Share of the body's pose this state gets: higher layers take their weight first, lower ones share the
    /// rest, and the shares of all playing states add up to 1.</summary>
    public float effectiveWeight => playing ? blended : 0f;

    internal WrapMode EffectiveWrap
    {
        get
        {
            if (mode != WrapMode.Default) return mode;
            if (clipRef is not null && clipRef.wrapMode != WrapMode.Default) return clipRef.wrapMode;
            if (owner is not null && owner.wrapMode != WrapMode.Default) return owner.wrapMode;
            return WrapMode.Once;
        }
    }

    internal void Start(float startWeight)
    {
        playing = true;
        stateTime = stateSpeed < 0f ? length : 0f;
        stateWeight = startWeight;
        targetWeight = 1f;
        fadingOut = false;
        fresh = true;
        deferred = owner is not null && owner.updating;
        generation++;
    }

    internal void Halt()
    {
        playing = false;
        stateTime = 0f;
        stateWeight = 0f;
        targetWeight = 0f;
        fadingOut = false;
        fresh = false;
        blended = 0f;
        generation++;
    }

    internal void FadeTo(float target, float fadeLength, bool stopAtZero)
    {
        targetWeight = target;
        fadeRate = 1f / fadeLength;
        fadingOut = stopAtZero;
    }

    /// <summary>One frame: the time moves, the events it passes fire, a Once clip stops at its end, fades run on game time.</summary>
    internal void Advance(float dt)
    {
        int gen = generation;
        float prev = stateTime, next = prev + dt * stateSpeed;
        bool wasFresh = fresh;
        fresh = false;
        stateTime = next;
        WrapMode wrap = EffectiveWrap;
        float len = length;
        if (!FireEvents(prev, next, wasFresh, wrap, len, gen)) return;
        if (wrap == WrapMode.Once && (next >= prev ? next >= len : next <= 0f))
        {
            Halt();
            return;
        }
        if (stateWeight != targetWeight) stateWeight = Mathf.MoveTowards(stateWeight, targetWeight, fadeRate * dt);
        if (fadingOut && stateWeight <= 0f) Halt();
    }

    /// <summary>
    /// Fires the events whose moments lie in (prev, next], or [next, prev) when playing backwards; the first update
    /// after a start also fires those exactly at the start. Loops count passes, ping-pong fires a turning point once.
    /// False when a handler restarted, stopped or moved this state.
    /// </summary>
    bool FireEvents(float prev, float next, bool wasFresh, WrapMode wrap, float len, int gen)
    {
        List<AnimationEvent> evs = clipRef?.eventList;
        if (evs is null || evs.Count == 0) return true;
        if (len <= 0f)
        {
            if (!wasFresh) return true;
            for (int i = 0; i < evs.Count; i++)
                if (!Fire(evs[i], gen)) return false;
            return true;
        }
        bool repeating = wrap == WrapMode.Loop || wrap == WrapMode.PingPong;
        bool forward = next >= prev;
        int kLo = 0, kHi = 0;
        if (repeating)
        {
            kLo = (int)MathF.Floor(MathF.Min(prev, next) / len);
            kHi = (int)MathF.Floor(MathF.Max(prev, next) / len);
            if (kHi - kLo > 64)
            {
                if (forward) kLo = kHi - 64;
                else kHi = kLo + 64;
            }
        }
        for (int step = 0; step <= kHi - kLo; step++)
        {
            int k = forward ? kLo + step : kHi - step;
            bool backwardsInPass = wrap == WrapMode.PingPong && (k & 1) == 1;
            bool ascending = forward != backwardsInPass;
            for (int n = 0; n < evs.Count; n++)
            {
                AnimationEvent e = evs[ascending ? n : evs.Count - 1 - n];
                float te = Mathf.Clamp(e.time, 0f, len);
                if (wrap == WrapMode.PingPong && (backwardsInPass ? te >= len : te <= 0f && k != 0)) continue;
                float pos = k * len + (backwardsInPass ? len - te : te);
                bool inside = forward ? pos > prev && pos <= next : pos < prev && pos >= next;
                if (!inside && !(wasFresh && pos == prev)) continue;
                if (!Fire(e, gen)) return false;
            }
        }
        return true;
    }

    bool Fire(AnimationEvent e, int gen)
    {
        owner.SendEvent(e);
        return gen == generation && !owner.isDestroyed;
    }
}
