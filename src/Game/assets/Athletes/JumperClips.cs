using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The clip table of a jumping event: the ready stance, the first strides, the run-up, the jump and the failed attempt, shared by the
/// event's bodies within one engine runtime. Each event has its own table, because the events attach their own
/// steps to clips of the same names at their own times.
/// </summary>
public sealed class JumperClips : IBodyClips
{
    public const string Ready = "zhunbei";
    public const string Start = "qibu";
    public const string Run = "chongci";
    public const string Jump = "guocheng";
    public const string Fail = "shibai";

    static readonly ConditionalWeakTable<EngineRuntime, Dictionary<string, JumperClips>> tables = new();

    public readonly AnimationClip ready;
    public readonly AnimationClip start = new(Start, 1.5f, WrapMode.Once);
    public readonly AnimationClip run;
    public readonly AnimationClip jump;
    public readonly AnimationClip fail = new(Fail, 2f, WrapMode.ClampForever);
    readonly int jumpMotion;

    JumperClips(float jumpLength, int jumpMotion, string readyName, string runName)
    {
        ready = new AnimationClip(readyName, 2f, WrapMode.Loop);
        run = new AnimationClip(runName, 1f, WrapMode.Loop);
        jump = new AnimationClip(Jump, jumpLength, WrapMode.ClampForever);
        this.jumpMotion = jumpMotion;
    }

    /// <summary>The table of the event in the current runtime, made on first use with the jump's length and motion.</summary>
    public static JumperClips For(string sport, float jumpLength, int jumpMotion) => For(sport, jumpLength, jumpMotion, Ready, Run);

    /// <summary>As above, with the event's own names for the ready stance and the run.</summary>
    public static JumperClips For(string sport, float jumpLength, int jumpMotion, string readyName, string runName)
    {
        Dictionary<string, JumperClips> byEvent = tables.GetValue(EngineRuntime.Current, static _ => new Dictionary<string, JumperClips>());
        if (!byEvent.TryGetValue(sport, out JumperClips clips))
        {
            clips = new JumperClips(jumpLength, jumpMotion, readyName, runName);
            byEvent[sport] = clips;
        }
        return clips;
    }

    public int MotionOf(AnimationClip clip)
    {
        if (ReferenceEquals(clip, ready)) return AthleteMotion.Idle;
        if (ReferenceEquals(clip, start)) return AthleteMotion.Start;
        if (ReferenceEquals(clip, run)) return AthleteMotion.Run;
        if (ReferenceEquals(clip, jump)) return jumpMotion;
        if (ReferenceEquals(clip, fail)) return AthleteMotion.Fail;
        return AthleteClips.Current.MotionOf(clip);
    }

    /// <summary>Adds the clips to the body and makes the body's poser read them.</summary>
    public void AddTo(Animation animation, AthletePoser poser)
    {
        if (animation == null) return;
        animation.AddClip(ready, ready.name);
        animation.AddClip(start, Start);
        animation.AddClip(run, run.name);
        animation.AddClip(jump, Jump);
        animation.AddClip(fail, Fail);
        animation.clip = ready;
        if (poser != null) poser.motions = this;
    }
}
