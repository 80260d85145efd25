using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The diver's clip table: the stance on the board, the run-up with its take-off, the stretched flight, the tuck
/// of the fast spin and the swim away. The springboard and the platform have tables of their own within one engine
/// runtime, as each attaches its steps to its run-up at its own times.
/// </summary>
public sealed class DiverClips : ISwimClips
{
    public const string Ready = "idle", RunUp = "qianjin", Fall = "luodi", Spin = "xuanzhuan", Swim = "youyong";
    /// <summary>The run-up outlasts its take-off moment: 4.0667 s on the springboard, 1.8 s on the platform.</summary>
    public const float BoardRunUpLength = 4.3f, PlatformRunUpLength = 2f;

    static readonly ConditionalWeakTable<EngineRuntime, DiverClips[]> tables = new();

    public readonly AnimationClip ready = new(Ready, 3f, WrapMode.Loop);
    public readonly AnimationClip runUp;
    public readonly AnimationClip fall = new(Fall, 1f, WrapMode.ClampForever);
    public readonly AnimationClip spin = new(Spin, 1f, WrapMode.Loop);
    public readonly AnimationClip swim = new(Swim, SwimmerClips.StrokeLength, WrapMode.Loop);
    readonly int runUpMotion;

    DiverClips(bool platform)
    {
        runUp = new AnimationClip(RunUp, platform ? PlatformRunUpLength : BoardRunUpLength, WrapMode.Once);
        runUpMotion = platform ? DiverMotion.PlatformRunUp : DiverMotion.BoardRunUp;
    }

    /// <summary>The table of the platform or the springboard in the current runtime.</summary>
    public static DiverClips For(bool platform)
    {
        DiverClips[] pair = tables.GetValue(EngineRuntime.Current, static _ => new[] { new DiverClips(false), new DiverClips(true) });
        return pair[platform ? 1 : 0];
    }

    public int MotionOf(AnimationClip clip)
    {
        if (ReferenceEquals(clip, ready)) return DiverMotion.Idle;
        if (ReferenceEquals(clip, runUp)) return runUpMotion;
        if (ReferenceEquals(clip, fall)) return DiverMotion.Straight;
        if (ReferenceEquals(clip, spin)) return DiverMotion.Tuck;
        if (ReferenceEquals(clip, swim)) return DiverMotion.Swim;
        return -1;
    }

    public void Sample(int motion, float t, float phase, SwimPose pose) => DiverMotion.Sample(motion, t, phase, pose);

    public void AddTo(Animation animation)
    {
        if (animation == null) return;
        animation.AddClip(ready, Ready);
        animation.AddClip(runUp, RunUp);
        animation.AddClip(fall, Fall);
        animation.AddClip(spin, Spin);
        animation.AddClip(swim, Swim);
        animation.clip = ready;
    }
}
