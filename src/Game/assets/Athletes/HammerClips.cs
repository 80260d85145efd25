using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The hammer thrower's clip table, one per engine runtime: the ready stance holding the hammer, the wind-up that
/// swings it round the head, the spin (one loop is one turn at the spin speed) and the release with its follow-through.
/// </summary>
public sealed class HammerClips : IClipMotions
{
    public const string Ready = "zhunbei", Start = "kaishi", Rotate = "zhuanquan", Shoot = "chushou";
    /// <summary>The wind-up outlasts the 2.6 s start of the spin; the release holds its follow-through while the hammer flies.</summary>
    public const float ReadyLength = 2f, StartLength = 2.8f, ShootLength = 1.4f;
    public const float SpinSpeed = 463f;
    public const float RotateLength = 360f / SpinSpeed;

    static readonly ConditionalWeakTable<EngineRuntime, HammerClips> tables = new();

    public readonly AnimationClip ready = new(Ready, ReadyLength, WrapMode.Loop);
    public readonly AnimationClip start = new(Start, StartLength, WrapMode.Once);
    public readonly AnimationClip rotate = new(Rotate, RotateLength, WrapMode.Loop);
    public readonly AnimationClip shoot = new(Shoot, ShootLength, WrapMode.ClampForever);

    public static HammerClips Current => tables.GetValue(EngineRuntime.Current, static _ => new HammerClips());

    public int MotionOf(AnimationClip clip)
    {
        if (ReferenceEquals(clip, ready)) return AthleteMotion.HammerReady;
        if (ReferenceEquals(clip, start)) return AthleteMotion.HammerStart;
        if (ReferenceEquals(clip, rotate)) return AthleteMotion.HammerSpin;
        if (ReferenceEquals(clip, shoot)) return AthleteMotion.HammerShoot;
        return AthleteClips.Current.MotionOf(clip);
    }

    /// <summary>Adds the clips to the body and makes the body's poser read them.</summary>
    public void AddTo(Animation animation, AthletePoser poser)
    {
        if (animation == null) return;
        animation.AddClip(ready, Ready);
        animation.AddClip(start, Start);
        animation.AddClip(rotate, Rotate);
        animation.AddClip(shoot, Shoot);
        animation.clip = ready;
        if (poser != null) poser.motions = this;
    }
}
