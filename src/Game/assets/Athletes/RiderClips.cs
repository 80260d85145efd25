using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The rider clip table: one set of clip objects per engine runtime, shared by every rider body: waiting at the
/// start, riding in the saddle, out of the saddle for a burst, and sitting up after the line.
/// </summary>
public sealed class RiderClips
{
    public const string Idle = "idle", Ride = "qishen", Boost = "fushen", Upright = "zhili";
    public const int IdleMotion = 0, RideMotion = 1, BoostMotion = 2, UprightMotion = 3, Count = 4;
    public const float IdleLength = 3f, RideLength = 1f, BoostLength = 0.8f, UprightLength = 2f;

    static readonly ConditionalWeakTable<EngineRuntime, RiderClips> tables = new();

    /// <summary>The clips in motion order.</summary>
    public readonly AnimationClip[] all =
    {
        new(Idle, IdleLength, WrapMode.Loop),
        new(Ride, RideLength, WrapMode.Loop),
        new(Boost, BoostLength, WrapMode.Once),
        new(Upright, UprightLength, WrapMode.Loop),
    };

    public static RiderClips Current => tables.GetValue(EngineRuntime.Current, static _ => new RiderClips());

    public int MotionOf(AnimationClip clip)
    {
        for (int i = 0; i < all.Length; i++) if (ReferenceEquals(all[i], clip)) return i;
        return -1;
    }

    public void AddTo(Animation animation)
    {
        if (animation == null) return;
        for (int i = 0; i < all.Length; i++) animation.AddClip(all[i], all[i].name);
        animation.clip = all[IdleMotion];
    }
}
