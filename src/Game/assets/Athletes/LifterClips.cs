using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The lifter's clip table, shared by the lifter bodies of one engine runtime: the stance behind the bar, the lift to
/// the shoulders and its hold, the jerk overhead, the two tries that answer a good stop, and the two failures. The
/// motions are those of <see cref="LiftMotion"/>, numbered apart from the runners' so no stride logic reads them.
/// </summary>
public sealed class LifterClips : IClipMotions
{
    public const string Idle = "idle", Lift = "juqi", Finish = "jieshu", FirstTry = "changshiweijuqi", SecondTry = "changshiweijuqi2duan";
    public const string Hold = "juqiidle", FirstFail = "shibaiqishen", SecondFail = "shibairengdiao";
    /// <summary>The first of the lifter's motion numbers.</summary>
    public const int FirstMotion = 100;

    static readonly ConditionalWeakTable<EngineRuntime, LifterClips> tables = new();

    /// <summary>The clips in motion order: see <see cref="LiftMotion"/>.</summary>
    public readonly AnimationClip[] all;

    LifterClips()
    {
        all = new AnimationClip[LiftMotion.Count];
        all[LiftMotion.Idle] = new AnimationClip(Idle, LiftMotion.Length(LiftMotion.Idle), WrapMode.Loop);
        all[LiftMotion.Lift] = new AnimationClip(Lift, LiftMotion.Length(LiftMotion.Lift), WrapMode.Once);
        all[LiftMotion.Finish] = new AnimationClip(Finish, LiftMotion.Length(LiftMotion.Finish), WrapMode.Once);
        all[LiftMotion.FirstTry] = new AnimationClip(FirstTry, LiftMotion.Length(LiftMotion.FirstTry), WrapMode.Once);
        all[LiftMotion.SecondTry] = new AnimationClip(SecondTry, LiftMotion.Length(LiftMotion.SecondTry), WrapMode.Once);
        all[LiftMotion.Hold] = new AnimationClip(Hold, LiftMotion.Length(LiftMotion.Hold), WrapMode.Loop);
        all[LiftMotion.FirstFail] = new AnimationClip(FirstFail, LiftMotion.Length(LiftMotion.FirstFail), WrapMode.Once);
        all[LiftMotion.SecondFail] = new AnimationClip(SecondFail, LiftMotion.Length(LiftMotion.SecondFail), WrapMode.Once);
    }

    public static LifterClips Current => tables.GetValue(EngineRuntime.Current, static _ => new LifterClips());

    public int MotionOf(AnimationClip clip)
    {
        for (int i = 0; i < all.Length; i++) if (ReferenceEquals(all[i], clip)) return FirstMotion + i;
        return -1;
    }

    public void Sample(int motion, float t, float phase, float speed, AthletePose p) => LiftMotion.Sample(motion - FirstMotion, t, p);

    /// <summary>Adds the clips to the body, the stance as the clip that plays by itself, and makes the body's poser read them.</summary>
    public void AddTo(Animation animation, AthletePoser poser)
    {
        if (animation == null) return;
        for (int i = 0; i < all.Length; i++) animation.AddClip(all[i], all[i].name);
        animation.clip = all[LiftMotion.Idle];
        if (poser != null) poser.motions = this;
    }
}
