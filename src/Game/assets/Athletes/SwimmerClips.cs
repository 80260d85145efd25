using System.Runtime.CompilerServices;

namespace Podium.Game;

/// <summary>
/// The swimmer clip table: one set of clip objects per engine runtime, shared by every swimmer body, so that the
/// events a race attaches to a clip fire on all its swimmers: standing on the block, the dive, the four stroke
/// loops and their mirrored return-length loops, the turn, the finish at the wall and the relay's standing by.
/// </summary>
public sealed class SwimmerClips : ISwimClips
{
    public const string Idle = "idle", Dive = "rushui", Turn = "zhuanshen", Finish = "huishou", Stand = "zhanli";
    public static readonly string[] Strokes = { "ziyouyong", "yangyong", "wayong", "dieyong" };
    public static readonly string[] ReverseStrokes = { "rziyouyong", "ryangyong", "rwayong", "rdieyong" };

    /// <summary>Clip lengths: the dive outlasts its 1.9 s stroke event, the turn its 1.1667 s push-off, the finish its 4.13333 s end event.</summary>
    public const float IdleLength = 3f, DiveLength = 2.3f, StrokeLength = 1.2f, TurnLength = 1.5f, FinishLength = 4.5f, StandLength = 3f;

    static readonly ConditionalWeakTable<EngineRuntime, SwimmerClips> tables = new();

    /// <summary>The clips in motion order: see <see cref="SwimmerMotion"/>.</summary>
    public readonly AnimationClip[] all;

    SwimmerClips()
    {
        all = new AnimationClip[SwimmerMotion.Count];
        all[SwimmerMotion.Idle] = new AnimationClip(Idle, IdleLength, WrapMode.ClampForever);
        all[SwimmerMotion.Dive] = new AnimationClip(Dive, DiveLength, WrapMode.Once);
        for (int i = 0; i < Strokes.Length; i++)
        {
            all[SwimmerMotion.Stroke + i] = new AnimationClip(Strokes[i], StrokeLength, WrapMode.Loop);
            all[SwimmerMotion.Reverse + i] = new AnimationClip(ReverseStrokes[i], StrokeLength, WrapMode.Loop);
        }
        all[SwimmerMotion.Turn] = new AnimationClip(Turn, TurnLength, WrapMode.Once);
        // The swimmer stays at the wall after its wave until the race is closed.
        all[SwimmerMotion.Finish] = new AnimationClip(Finish, FinishLength, WrapMode.ClampForever);
        all[SwimmerMotion.Stand] = new AnimationClip(Stand, StandLength, WrapMode.Loop);
    }

    public static SwimmerClips Current => tables.GetValue(EngineRuntime.Current, static _ => new SwimmerClips());

    public int MotionOf(AnimationClip clip)
    {
        for (int i = 0; i < all.Length; i++) if (ReferenceEquals(all[i], clip)) return i;
        return -1;
    }

    public void Sample(int motion, float t, float phase, SwimPose pose) => SwimmerMotion.Sample(motion, t, phase, pose);

    public void AddTo(Animation animation)
    {
        if (animation == null) return;
        for (int i = 0; i < all.Length; i++) animation.AddClip(all[i], all[i].name);
        animation.clip = all[SwimmerMotion.Idle];
    }
}
