using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Field.Support;

/// <summary>
/// A scripted player of a throwing scene: presses the OK of every page once it has settled, draws circles around
/// the screen centre with the pointer held while the thrower winds up (up to <see cref="sweep"/> degrees an
/// attempt), lifts the pointer once the wind-up is over, and presses the release arrow's button as soon as the
/// arrow shows at least the wanted ratio, or so that the click lands when the arrow stands at the given point of
/// its swing (never with both unset). With a hand it circles at the hand's pace and aims the click at the first
/// upright arrow it can react to, as far off as the hand is; a blind hand only presses on its beat.
/// </summary>
public sealed class ThrowMatch : ScriptedMatch
{
    public const float Radius = 150f;
    public float degreesPerSecond = 1200f;
    /// <summary>Pixels of a hand's tremor around the circle, drawn afresh at each sample.</summary>
    public float tremor;
    readonly Random tremble = new(7);
    /// <summary>The degrees drawn per attempt at most.</summary>
    public float sweep = float.MaxValue;
    /// <summary>The arrow's ratio at which the player releases; 0 leaves the arrow alone.</summary>
    public float releaseAt = 1.17f;
    /// <summary>When at least 0, the arrow's swing time (real seconds from its start) at which the click lands instead.</summary>
    public float releaseAtSwing = -1f;
    public SkillHand hand;
    readonly PlannedPress release = new();
    readonly Func<bool> winding;
    bool held;
    float angle, drawn;

    /// <summary>The event chosen in sport mode, then its scene; winding says when the thrower takes circles.</summary>
    public ThrowMatch(Sport sport, string scene, Func<bool> winding, Action setUp = null) : base(sport, scene, MatchMode.Sport, setUp) =>
        this.winding = winding;

    /// <summary>The thrower of a scene the menus have loaded.</summary>
    public ThrowMatch(GameTestHost game, Func<bool> winding) : base(game) => this.winding = winding;

    /// <summary>A match at the sport's level and equipment level (saved under the sport's index) as saved progress has them.</summary>
    public static ThrowMatch AtLevel(Sport sport, int sportIndex, string scene, Func<bool> winding, int level, int equipment) =>
        new(sport, scene, winding, () =>
        {
            GameData.SetLevel(sportIndex, level);
            GameData.SetEquipLv(sportIndex, equipment);
        });

    /// <summary>
    /// Plays the semi-final circling at the speed and releasing at the ratio; the computer's range is pinned to
    /// the given ends when they are set, so that a result never rests on its luck. Whether the user won it.
    /// </summary>
    public bool WinsSemiFinal(float circling, float ratio, Vector2? computer)
    {
        degreesPerSecond = circling;
        releaseAt = ratio;
        Assert.True(PlayUntil(() => Controller && Controller.CurState == InGameState.Play, 30f));
        if (computer is Vector2 range) LevelSystem.Instance.aiScore = range;
        Assert.True(PlayUntil(() => State == InGameState.Outro, 200f));
        Assert.Equal(TournamentType.SemiFinal, Controller.TournamentType);
        return Controller.Tournament.IsWinner(0);
    }

    public Sporting Controller => Sporting.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public BaseMenu Pages => BaseMenu.Instance;
    public static Vector2 Centre => new(Screen.width * 0.5f, Screen.height * 0.5f);

    /// <summary>Circles a second a hand keeps up: a quicker hand circles faster too.</summary>
    public static float CirclesPerSecond(SkillProfile profile) => 1f + profile.TapsPerSecond / 5f;

    public override void Frame()
    {
        if (!held && pages.PressSettledPage()) return;
        if (hand != null && HandFrame()) return;
        Emitter arrow = Emitter.Instance;
        if (arrow.IsPlaying && WantsRelease(arrow))
        {
            Lift();
            pages.Press(arrow.holdButton);
            return;
        }
        if (winding() && drawn < sweep)
        {
            if (!held)
            {
                held = true;
                Vector2 p = At(angle);
                Game.Host.PointerDown(p.x, p.y);
            }
            else
            {
                float step = MathF.Min(degreesPerSecond * Game.Host.FrameDelta, sweep - drawn);
                angle += step;
                drawn += step;
                Vector2 p = At(angle);
                Game.Host.PointerMove(p.x, p.y);
            }
            Game.Step();
            return;
        }
        if (!winding()) drawn = 0f;
        Lift();
        Game.Step();
    }

    /// <summary>The hand's frame; false hands the frame to the circling of the steady player.</summary>
    bool HandFrame()
    {
        Emitter arrow = Emitter.Instance;
        if (!hand.Profile.Looks)
        {
            bool tap = hand.TapDue(Controller && Controller.IsPlaying);
            if (tap && arrow.IsPlaying) pages.Press(arrow.holdButton);
            else if (tap) Game.Host.Tap(Centre.x, Centre.y);
            else Game.Step();
            return true;
        }
        degreesPerSecond = CirclesPerSecond(hand.Profile) * 360f;
        releaseAt = 0f;
        releaseAtSwing = -1f;
        if (!arrow.IsPlaying)
        {
            release.Cancel();
            return false;
        }
        if (!release.IsPlanned)
        {
            // The arrow stands upright a quarter of a swing in and then every swing; the first the hand can react to.
            float swing = arrow.maxRegionTime, reaction = hand.Reaction();
            float upright = swing * 0.5f;
            while (upright < reaction) upright += swing;
            release.Plan(SkillHand.Now + upright - arrow.RegionTime + hand.Error());
        }
        if (!release.Due()) return false;
        Lift();
        pages.Press(arrow.holdButton);
        return true;
    }

    bool WantsRelease(Emitter arrow)
    {
        if (releaseAtSwing >= 0f) return MathF.Abs(arrow.RegionTime + Game.Host.FrameDelta - releaseAtSwing) < Game.Host.FrameDelta * 0.5f;
        return releaseAt > 0f && arrow.Ratio >= releaseAt;
    }

    void Lift()
    {
        if (!held) return;
        held = false;
        Game.Host.PointerUp();
    }

    Vector2 At(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        Vector2 shake = new((float)tremble.NextDouble() * 2f - 1f, (float)tremble.NextDouble() * 2f - 1f);
        return Centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Radius + shake * tremor;
    }

    /// <summary>Each throw of the thrower from now on, taken as it leaves the hand: the power, the arrow's ratio and the distance.</summary>
    public List<(float power, float ratio, float distance)> RecordThrows<T>(ClipThrower<T> athlete) where T : ClipThrower<T>, new()
    {
        var throws = new List<(float power, float ratio, float distance)>();
        bool counted = false;
        new GameObject("ThrowRecorder").AddComponent<Ticker>().onUpdate = () =>
        {
            if (athlete.IsShoot && !counted)
            {
                counted = true;
                throws.Add((athlete.Power, Emitter.Instance.Ratio, athlete.Ball.Distance));
            }
            if (!athlete.IsShoot) counted = false;
        };
        return throws;
    }

    public void Press(GameObject go) => pages.Press(go);

    public bool IsShown(InGameWinID id) => Pages && Pages.IsShown(id);

    public T Page<T>(InGameWinID id) where T : UIPage => Pages.GetInGameWindow(id) as T;
}
