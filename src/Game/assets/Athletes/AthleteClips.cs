using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The runner clip table: one set of clip objects per engine runtime, shared by every runner body, so that
/// events a race attaches to a clip fire on all its runners. The race decides layers and wrap modes of its
/// bodies' states; the clips carry only their lengths and the wrap that makes them sensible on their own.
/// </summary>
public sealed class AthleteClips : IClipMotions
{
    public const string Idle = "idle";
    public const string Ready = "yubei";
    public const string Start = "qipao";
    public const string Run = "paobu";
    public const string Shoot = "zhuangxian";
    public const string Success = "shengli";
    public const string Fail = "shibai";
    /// <summary>The hurdler's clearance; outside <see cref="all"/>, for it is no motion of the runner's cycle.</summary>
    public const string Jump = "kualan";
    public const float JumpLength = 0.75f;
    /// <summary>The relay's hand-over: the runner arriving holds the baton out ahead; outside <see cref="all"/> as the clearance is.</summary>
    public const string Send = "jiaobang";
    /// <summary>The relay runner about to take the baton, the hand held out behind.</summary>
    public const string ReachBack = "reachback";

    /// <summary>Clip lengths: the start outlasts the 0.733 s hand-over to the run plus its fade, the lean its 0.8 s event, victory and defeat their end events.</summary>
    public const float IdleLength = 3f, ReadyLength = 1.6f, StartLength = 1.05f, RunLength = 1f, ShootLength = 1.1f, SuccessLength = 2.4f, FailLength = 2.3f;

    static readonly ConditionalWeakTable<EngineRuntime, AthleteClips> tables = new();

    public readonly AnimationClip idle = new(Idle, IdleLength, WrapMode.Loop);
    public readonly AnimationClip ready = new(Ready, ReadyLength, WrapMode.Loop);
    public readonly AnimationClip start = new(Start, StartLength, WrapMode.Once);
    public readonly AnimationClip run = new(Run, RunLength, WrapMode.Loop);
    public readonly AnimationClip shoot = new(Shoot, ShootLength, WrapMode.Once);
    public readonly AnimationClip success = new(Success, SuccessLength, WrapMode.ClampForever);
    public readonly AnimationClip fail = new(Fail, FailLength, WrapMode.ClampForever);
    public readonly AnimationClip jump = new(Jump, JumpLength, WrapMode.Once);
    public readonly AnimationClip send = new(Send, RunLength, WrapMode.Loop);
    public readonly AnimationClip reachBack = new(ReachBack, RunLength, WrapMode.Loop);

    /// <summary>The clips in motion order: see <see cref="AthleteMotion"/>.</summary>
    public readonly AnimationClip[] all;

    AthleteClips() => all = new[] { idle, ready, start, run, shoot, success, fail };

    /// <summary>The table of the current runtime, made on first use.</summary>
    public static AthleteClips Current => tables.GetValue(EngineRuntime.Current, static _ => new AthleteClips());

    /// <summary>Which motion a clip stands for; -1 for a clip of another table.</summary>
    public int MotionOf(AnimationClip clip)
    {
        if (ReferenceEquals(clip, jump)) return AthleteMotion.HurdleClear;
        if (ReferenceEquals(clip, send)) return AthleteMotion.HandOver;
        if (ReferenceEquals(clip, reachBack)) return AthleteMotion.ReachBack;
        for (int i = 0; i < all.Length; i++) if (ReferenceEquals(all[i], clip)) return i;
        return -1;
    }

    /// <summary>Adds every clip to the body under its name, the idle as the clip that plays by itself.</summary>
    public void AddTo(Animation animation)
    {
        if (animation == null) return;
        for (int i = 0; i < all.Length; i++) animation.AddClip(all[i], all[i].name);
        animation.AddClip(jump, Jump);
        animation.AddClip(send, Send);
        animation.AddClip(reachBack, ReachBack);
        animation.clip = idle;
    }
}
