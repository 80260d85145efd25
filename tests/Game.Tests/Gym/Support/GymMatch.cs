using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Gym.Support;

/// <summary>
/// A scripted player of a swinging event: presses the OK of every page once it has settled, taps the field to start
/// each routine once the gymnast is ready, and stops each swing's power bar with a tap on the field once it shows the
/// wanted ratio (rising from the start of the sweep); a negative ratio never stops it. With a hand it starts a
/// reaction after it may and aims each stop at the bar's middle; a blind hand taps the field on its beat.
/// </summary>
public sealed class GymMatch : ScriptedMatch
{
    public float stopAt = 0.9f;
    /// <summary>When set, the player's own hand in place of the ratio rule.</summary>
    public SkillHand hand;
    static readonly Vector2 field = new(240f, 500f);
    readonly Func<bool> canStart;
    readonly SweepAim aim = new(false);
    readonly PlannedPress start = new();

    public GymMatch(Sport sport, string scene, Func<bool> canStart, Action setUp = null) : base(sport, scene, MatchMode.Sport, setUp) =>
        this.canStart = canStart;

    /// <summary>The gymnast of a scene the menus have loaded.</summary>
    public GymMatch(GameTestHost game, Func<bool> canStart) : base(game) => this.canStart = canStart;

    public static GymMatch Bar(Action setUp = null, SkillHand hand = null) => new(Sport.HorizontalBar, HorizontalBarScene.Name, BarReady, setUp) { hand = hand };

    public static GymMatch Rings(Action setUp = null, SkillHand hand = null) => new(Sport.Ring, RingScene.Name, RingsReady, setUp) { hand = hand };

    /// <summary>The bar's gymnast waits for the tap that starts its routine.</summary>
    public static bool BarReady() => HorizontalBarPlayer.Instance.IsReady && !HorizontalBarPlayer.Instance.isPressed;

    /// <summary>The rings' gymnast waits for the tap that starts its routine.</summary>
    public static bool RingsReady() => RingPlayer.Instance.IsReady && !RingPlayer.Instance.isPressed;

    public Sporting Controller => Sporting.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public ClickProgress Power => ClickProgress.Instance;

    public override void Frame()
    {
        if (pages.PressSettledPage()) return;
        if (hand != null)
        {
            if (HandTaps()) Game.Host.Tap(field.x, field.y);
            else Game.Step();
            return;
        }
        ClickProgress power = Power;
        bool stop = stopAt >= 0f && power.IsPlaying && power.GetRatio(power.CountTime) >= stopAt;
        if (stop || (State == InGameState.Play && canStart()))
        {
            Game.Host.Tap(field.x, field.y);
            return;
        }
        Game.Step();
    }

    bool HandTaps()
    {
        bool playing = State == InGameState.Play;
        if (!hand.Profile.Looks) return hand.TapDue(hand.Profile.Plays && playing);
        if (!playing || !canStart()) start.Cancel();
        else if (!start.IsPlanned) start.Plan(SkillHand.Now + hand.Reaction());
        if (start.Due()) return true;
        ClickProgress power = Power;
        return aim.Due(hand, power.IsPlaying, power.IsPlaying ? power.CountTime : 0f, 0.5f);
    }

    public bool IsShown(InGameWinID id) => BaseMenu.Instance && BaseMenu.Instance.IsShown(id);

    public void Press(GameObject go) => pages.Press(go);

    public T Page<T>(InGameWinID id) where T : UIPage => BaseMenu.Instance.GetInGameWindow(id) as T;
}
