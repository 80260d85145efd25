using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The clip table of a gymnastics event: the ready stance, the jump to the apparatus, the looping swing, the
/// dismount, the landing and the fall, one set per event and engine runtime so that the events the director attaches
/// fire on its body only once. The lengths follow the event times: each clip outlasts the event it carries.
/// </summary>
public sealed class GymnastClips
{
    public const string Ready = "idle";
    public const string Run = "qitiao";
    public const string Rot = "xuanzhuan";
    public const string Finish = "luodi";
    public const string Success = "chenggong";
    public const string Fail = "shibai";
    /// <summary>How far each clip runs past its event.</summary>
    public const float Tail = 0.3f;

    static readonly ConditionalWeakTable<EngineRuntime, Dictionary<string, GymnastClips>> tables = new();

    public readonly GymnastTiming timing;
    public readonly AnimationClip ready = new(Ready, 2f, WrapMode.Loop);
    public readonly AnimationClip run, rot, finish, success, fail;

    GymnastClips(GymnastTiming timing)
    {
        this.timing = timing;
        run = new AnimationClip(Run, timing.run + Tail, WrapMode.ClampForever);
        rot = new AnimationClip(Rot, timing.rotLoop, WrapMode.Loop);
        finish = new AnimationClip(Finish, timing.finish + Tail, WrapMode.ClampForever);
        success = new AnimationClip(Success, timing.success + Tail, WrapMode.ClampForever);
        fail = new AnimationClip(Fail, timing.fail + Tail, WrapMode.ClampForever);
    }

    /// <summary>The table of the event in the current runtime, made on first use with the event's timing.</summary>
    public static GymnastClips For(string sport, GymnastTiming timing)
    {
        Dictionary<string, GymnastClips> byEvent = tables.GetValue(EngineRuntime.Current, static _ => new Dictionary<string, GymnastClips>());
        if (!byEvent.TryGetValue(sport, out GymnastClips clips))
        {
            clips = new GymnastClips(timing);
            byEvent[sport] = clips;
        }
        return clips;
    }

    /// <summary>Which motion of <see cref="GymnastMotion"/> the clip stands for; -1 for a clip of another table.</summary>
    public int MotionOf(AnimationClip clip)
    {
        if (ReferenceEquals(clip, ready)) return GymnastMotion.Idle;
        if (ReferenceEquals(clip, run)) return GymnastMotion.Mount;
        if (ReferenceEquals(clip, rot)) return GymnastMotion.Swing;
        if (ReferenceEquals(clip, finish)) return GymnastMotion.Dismount;
        if (ReferenceEquals(clip, success)) return GymnastMotion.Landed;
        if (ReferenceEquals(clip, fail)) return GymnastMotion.Fallen;
        return -1;
    }

    /// <summary>Adds the clips to the body, the stance as the clip that plays by itself.</summary>
    public void AddTo(Animation animation)
    {
        if (animation == null) return;
        animation.AddClip(ready, Ready);
        animation.AddClip(run, Run);
        animation.AddClip(rot, Rot);
        animation.AddClip(finish, Finish);
        animation.AddClip(success, Success);
        animation.AddClip(fail, Fail);
        animation.clip = ready;
    }
}
