using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The vaulter's clip table: standing, the run-up, the flight over the table, the landing and the fall, one set per
/// engine runtime, so the steps the vault attaches to its clips are attached once however often the scene loads.
/// </summary>
public sealed class VaultClips : IBodyClips
{
    public const string Idle = "idle";
    public const string Run = "pao";
    public const string Flight = "kongzhongzhicheng";
    public const string Landing = "chenggongluodi";
    public const string Fall = "shibailuodi";
    /// <summary>The flight outlasts its 1.63 s touch-down, the landing and the fall their steps at 1.17 s and 1.3 s.</summary>
    public const float FlightLength = 1.8f, LandingLength = 1.6f, FallLength = 1.8f;

    static readonly ConditionalWeakTable<EngineRuntime, VaultClips> tables = new();

    public readonly AnimationClip idle = new(Idle, AthleteClips.IdleLength, WrapMode.Loop);
    public readonly AnimationClip run = new(Run, AthleteClips.RunLength, WrapMode.Loop);
    public readonly AnimationClip flight = new(Flight, FlightLength, WrapMode.ClampForever);
    public readonly AnimationClip landing = new(Landing, LandingLength, WrapMode.ClampForever);
    public readonly AnimationClip fall = new(Fall, FallLength, WrapMode.ClampForever);

    /// <summary>The table of the current runtime, made on first use.</summary>
    public static VaultClips Current => tables.GetValue(EngineRuntime.Current, static _ => new VaultClips());

    public int MotionOf(AnimationClip clip)
    {
        if (ReferenceEquals(clip, idle)) return AthleteMotion.Idle;
        if (ReferenceEquals(clip, run)) return AthleteMotion.Run;
        if (ReferenceEquals(clip, flight)) return AthleteMotion.VaultFlight;
        if (ReferenceEquals(clip, landing)) return AthleteMotion.VaultLanding;
        if (ReferenceEquals(clip, fall)) return AthleteMotion.VaultFall;
        return -1;
    }

    /// <summary>Adds the clips to the body, standing as the clip that plays by itself, and makes the body's poser read them.</summary>
    public void AddTo(Animation animation, AthletePoser poser)
    {
        if (animation == null) return;
        animation.AddClip(idle, Idle);
        animation.AddClip(run, Run);
        animation.AddClip(flight, Flight);
        animation.AddClip(landing, Landing);
        animation.AddClip(fall, Fall);
        animation.clip = idle;
        if (poser != null) poser.motions = this;
    }
}
