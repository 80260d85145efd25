using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Gym.Support;

/// <summary>
/// A scripted lifter: presses the OK of every page once it has settled and stops the timing bar on the field. Each
/// stop follows the plan (true a stop inside the zone, false one well outside) and, once the plan is used up, the
/// player's habit: stop inside every time, or never tap. A stop aims at the zone's middle, off by a timing error
/// drawn with the spread <see cref="errorSeconds"/> (0 for a perfect player), or by the hand when it has one; a
/// blind hand taps its beat whatever the bar shows.
/// </summary>
public sealed class LiftMatch : ScriptedMatch
{
    /// <summary>Where the player taps: the field above the bar, clear of every widget.</summary>
    static readonly Vector2 field = new(240f, 480f);
    const int rearmFrames = 32;

    public readonly Queue<bool> plan = new();
    /// <summary>After the plan: stop inside the zone (true) or leave the bar alone (false).</summary>
    public bool hitsAfterPlan = true;
    public float errorSeconds;
    public int taps;
    public SkillHand hand;
    readonly Random timing;
    int nextTapFrame;
    float target = -1f, last = -1f;

    public LiftMatch(Action setUp = null, int seed = GameTestHost.Seed) : base(Sport.WeightLifting, WeightLiftingScene.Name, MatchMode.Sport, setUp) =>
        timing = new Random(seed);

    /// <summary>The lifter of a scene the menus have loaded.</summary>
    public LiftMatch(GameTestHost game) : base(game) => timing = new Random(GameTestHost.Seed);

    public static WeightLiftingPlayer Lifter => WeightLiftingPlayer.Instance;
    public static WeightLifting Controller => WeightLifting.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public static ScoringSystem Scoring => Controller.mainScoringSystem;
    public static ChallengeRoundSystem Rounds => (ChallengeRoundSystem)Controller.mainRoundSystem;
    public static ChallengeLevelSystem Weights => (ChallengeLevelSystem)Controller.mainLevelSystem;

    public override void Frame()
    {
        if (pages.PressSettledPage()) return;
        ClickStop stop = ClickStop.Instance;
        if (hand != null && !hand.Profile.Looks)
        {
            if (hand.TapDue(Lifter.IsReady && stop.IsPlaying)) Game.Host.Tap(field.x, field.y);
            else Game.Step();
            return;
        }
        if (!Lifter.IsReady || !stop.IsPlaying || Game.Host.Frame < nextTapFrame)
        {
            target = last = -1f;
            Game.Step();
            return;
        }
        bool? next = plan.Count > 0 ? plan.Peek() : hitsAfterPlan ? true : null;
        if (next is null)
        {
            Game.Step();
            return;
        }
        Vector2 zone = stop.RegionRange;
        if (target < 0f) target = next.Value ? Aim(zone) : Outside(zone);
        float now = stop.RegionTime;
        bool reached = last >= 0f && last < target && now >= target;
        last = now;
        if (!reached)
        {
            Game.Step();
            return;
        }
        if (plan.Count > 0) plan.Dequeue();
        taps++;
        target = last = -1f;
        nextTapFrame = Game.Host.Frame + rearmFrames;
        Game.Host.Tap(field.x, field.y);
    }

    /// <summary>The zone's middle, moved by the timing error at the marker's speed.</summary>
    float Aim(Vector2 zone)
    {
        float seconds = hand != null ? hand.Error() : errorSeconds > 0f ? (float)(Gaussian() * errorSeconds) : 0f;
        float error = seconds * MathF.Abs(LevelSystem.Instance.MaxSpeed);
        return Math.Clamp((zone.x + zone.y) * 0.5f + error, 0.001f, 0.999f);
    }

    /// <summary>A point well away from the zone, on whichever side has room.</summary>
    static float Outside(Vector2 zone) => zone.x > 0.3f ? zone.x * 0.5f : (zone.y + 1f) * 0.5f;

    double Gaussian()
    {
        double u = 1.0 - timing.NextDouble(), v = timing.NextDouble();
        return Math.Sqrt(-2.0 * Math.Log(u)) * Math.Cos(2.0 * Math.PI * v);
    }

    public void Press(GameObject go) => pages.Press(go);

    public bool IsShown(InGameWinID id) => BaseMenu.Instance && BaseMenu.Instance.IsShown(id);

    public T Page<T>(InGameWinID id) where T : UIPage => BaseMenu.Instance.GetInGameWindow(id) as T;
}
