using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Target.Support;

/// <summary>
/// A scripted archer: it presses the OK of every page once settled and, when an arrow is up, presses in the middle
/// of the screen, holds through the zoom and steers the sight like a joystick until it rests on the aim point (the
/// face's centre, moved against the wind's drift by the aim error), then lets go. Without aiming it leaves the bow alone.
/// With a hand it presses a reaction after the arrow is up, rests the sight off by the hand's spread and judges the
/// wind the worse the more its hand scatters; a blind hand presses on its beat, an idle one never.
/// </summary>
public sealed class ArcheryMatch : TargetMatch
{
    /// <summary>How far off a hand judges the wind's drift for each second of its scatter: a mouse hand by about 40 %.</summary>
    const float windMisjudgement = 6.7f;

    public bool aiming = true;
    /// <summary>Where on the face the archer aims, in face units from the centre, before the wind is allowed for.</summary>
    public Vector2 aimError;
    /// <summary>The archer ignores the wind.</summary>
    public bool ignoresWind;
    /// <summary>How far off a human judges the wind's drift, as a spread of the drift (none at 0).</summary>
    public float windJudgement;
    float windFactor = 1f;
    public int arrows;
    /// <summary>Set by set (the last entry for every later set): the user's score per arrow and the computer's.</summary>
    public (int user, int computer)[] plan;
    /// <summary>The distance of every set as its first arrow was prepared.</summary>
    public readonly List<float> setDistances = new();
    readonly PlannedPress press = new();
    bool down;
    Vector2 origin;

    public ArcheryMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Archery, ArcheryScene.Name, mode, setUp) { }

    public Archery Controller => Archery.Instance;
    public ArcheryPlayer Director => ArcheryPlayer.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    protected override InGameState CurrentState => State;

    float WindJudgement => hand != null ? hand.Profile.Scatter * windMisjudgement : windJudgement;

    public override void Frame()
    {
        HeadlessHost host = Game.Host;
        ArcheryPlayer d = Director;
        if (!down && pages.PressSettledPage()) return;
        FollowPlan();
        if (Blind)
        {
            BlindFrame(d.IsReady && Controller.IsPlaying);
            return;
        }
        if (!aiming || Idle || !d.IsReady || !Controller.IsPlaying)
        {
            if (down) Release();
            press.Cancel();
            host.Step();
            return;
        }
        if (!down)
        {
            if (hand != null && !press.IsPlanned) press.Plan(SkillHand.Now + hand.Reaction());
            if (hand != null && !press.Due())
            {
                host.Step();
                return;
            }
            origin = Centre;
            host.PointerDown(origin.x, origin.y);
            down = true;
            host.Step();
            return;
        }
        // The drag origin is taken on the first frame of aiming: the finger stays put until it is.
        if (d.state != ArcheryPlayer.State.Aiming || !d.isPressed)
        {
            host.Step();
            return;
        }
        Vector3 error = AimPoint() - d.mainCamera.Position;
        if (new Vector2(error.x, error.y).magnitude < settled)
        {
            Release();
            host.Step();
            return;
        }
        SteerBy(origin, error, d.controlReception);
        host.Step();
    }

    void FollowPlan()
    {
        if (plan is null || !Controller.IsPlaying) return;
        int round = Rounds.RoundCount;
        (int user, int computer) = plan[Math.Min(round, plan.Length - 1)];
        LevelSystem level = LevelSystem.Instance;
        level.aiScore = new Vector2(computer, computer);
        level.maxSpeed = 1f;
        aimError = new Vector2(RingMiddle(user), 0f);
        if (setDistances.Count == round && Director.IsReady) setDistances.Add(Director.targetDist);
    }

    /// <summary>The middle of the ring of a score on the face; past the face for 0.</summary>
    public static float RingMiddle(int score) => (TargetRings.maxScore - score + 0.5f) * ArcheryLawnBuilder.RingWidth;

    protected override void OnNewShotError() => windFactor = 1f + WindJudgement * (Uniform() * 2f - 1f);

    void Release()
    {
        Game.Host.PointerUp();
        down = false;
        arrows++;
    }

    /// <summary>The camera position whose arrow lands on the aim: the face point less the wind's drift.</summary>
    public Vector3 AimPoint()
    {
        ArcheryPlayer d = Director;
        Vector3 p = d.targetCenter.TransformPoint(new Vector3(aimError.x, aimError.y, 0f));
        Vector2 hand = AimError(arrows, d.targetDist);
        Vector2 drift = ignoresWind ? Vector2.zero : d.Drift * windFactor;
        return new Vector3(p.x - drift.x + hand.x, p.y - drift.y + hand.y, 0f);
    }
}
