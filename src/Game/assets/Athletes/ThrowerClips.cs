using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The clip table of a throw: the event's clips by name, length, wrap mode and the motion of
/// <see cref="AthleteMotion"/> each stands for, shared by the event's bodies within one engine runtime. Each event
/// has its own table, because the events attach their own steps to clips of the same names at their own times.
/// </summary>
public sealed class ThrowerClips : IClipMotions
{
    /// <summary>One clip of a table.</summary>
    public readonly struct Spec
    {
        public readonly string name;
        public readonly float length;
        public readonly WrapMode wrapMode;
        public readonly int motion;

        public Spec(string name, float length, WrapMode wrapMode, int motion)
        {
            this.name = name;
            this.length = length;
            this.wrapMode = wrapMode;
            this.motion = motion;
        }
    }

    static readonly ConditionalWeakTable<EngineRuntime, Dictionary<string, ThrowerClips>> tables = new();

    readonly AnimationClip[] clips;
    readonly int[] motions;

    ThrowerClips(Spec[] specs)
    {
        clips = new AnimationClip[specs.Length];
        motions = new int[specs.Length];
        for (int i = 0; i < specs.Length; i++)
        {
            clips[i] = new AnimationClip(specs[i].name, specs[i].length, specs[i].wrapMode);
            motions[i] = specs[i].motion;
        }
    }

    /// <summary>The event's table in the current runtime, made on first use from the specs; the first clip is the stance.</summary>
    public static ThrowerClips For(string sport, params Spec[] specs)
    {
        Dictionary<string, ThrowerClips> byEvent = tables.GetValue(EngineRuntime.Current, static _ => new Dictionary<string, ThrowerClips>());
        if (!byEvent.TryGetValue(sport, out ThrowerClips table))
        {
            table = new ThrowerClips(specs);
            byEvent[sport] = table;
        }
        return table;
    }

    public int MotionOf(AnimationClip clip)
    {
        for (int i = 0; i < clips.Length; i++) if (ReferenceEquals(clip, clips[i])) return motions[i];
        return AthleteClips.Current.MotionOf(clip);
    }

    /// <summary>Adds the clips to the body and makes the body's poser read them.</summary>
    public void AddTo(Animation animation, AthletePoser poser)
    {
        if (animation == null || clips.Length == 0) return;
        for (int i = 0; i < clips.Length; i++) animation.AddClip(clips[i], clips[i].name);
        animation.clip = clips[0];
        if (poser != null) poser.motions = this;
    }

    /// <summary>Puts a clip of the body on a layer; a missing clip is left alone.</summary>
    public static void SetLayer(Animation animation, string clip, int layer)
    {
        AnimationState state = animation ? animation[clip] : null;
        if (state != null) state.layer = layer;
    }
}
