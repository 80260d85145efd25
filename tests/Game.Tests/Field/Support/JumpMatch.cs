using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Field.Support;

/// <summary>
/// A scripted player of a jumping scene: presses the OK of every page once it has settled, taps the two real tap
/// buttons in turn at a steady rate while they take taps, stops a power bar with a tap on the field once it shows
/// the wanted ratio, and presses the release arrow's button as soon as the arrow shows at least the wanted ratio
/// (never with 0, nor while <see cref="mayRelease"/> says no). With a hand it taps with the hand's reaction and
/// rhythm and aims its release at the arrow's upright; a blind hand presses whatever shows on its beat.
/// </summary>
public sealed class JumpMatch : ScriptedMatch
{
    public float tapsPerSecond = 8f;
    /// <summary>The arrow's ratio at which the player releases; 0 leaves the arrow alone.</summary>
    public float releaseAt = 1.17f;
    /// <summary>Whether the arrow may be released now; always when unset.</summary>
    public Func<bool> mayRelease;
    /// <summary>The power bar of the scene, when it has one, and the ratio at which the player stops it.</summary>
    public ClickProgress power;
    public float stopPowerAt = 1.08f;
    /// <summary>When set, the player's own hand in place of the steady rate and the ratio rule.</summary>
    public SkillHand hand;
    static readonly Vector2 field = new(240f, 500f);
    readonly ArrowAim aim = new();
    readonly SweepAim powerAim = new(true);
    int nextTapFrame, nextButton;

    /// <summary>The event chosen in sport mode as the menus choose it, then its scene; setUp adjusts saved progress first.</summary>
    public JumpMatch(Sport sport, string scene, Action setUp = null) : base(sport, scene, MatchMode.Sport, setUp) { }

    /// <summary>The jumper of a scene the menus have loaded.</summary>
    public JumpMatch(GameTestHost game) : base(game) { }

    public Sporting Controller => Sporting.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public BaseMenu Pages => BaseMenu.Instance;

    public override void Frame()
    {
        if (pages.PressSettledPage()) return;
        Emitter arrow = Emitter.Instance;
        if (hand != null)
        {
            if (!HandPresses(arrow)) Game.Step();
            return;
        }
        if (power && power.IsPlaying && power.GetRatio(power.CountTime) >= stopPowerAt)
        {
            Game.Host.Tap(field.x, field.y);
            return;
        }
        if (releaseAt > 0f && arrow.IsPlaying && arrow.Ratio >= releaseAt && (mayRelease is null || mayRelease()))
        {
            pages.Press(arrow.holdButton);
            return;
        }
        CrazyClick taps = power ? null : CrazyClick.Instance;
        if (taps && tapsPerSecond > 0f && taps.IsPlaying && Game.Host.Frame >= nextTapFrame)
        {
            nextTapFrame = Game.Host.Frame + Math.Max(2, (int)MathF.Round(60f / tapsPerSecond));
            PressNextButton(taps);
            return;
        }
        Game.Step();
    }

    bool HandPresses(Emitter arrow)
    {
        bool powering = power && power.IsPlaying;
        bool stops = hand.Profile.Looks ? powerAim.Due(hand, powering, powering ? power.CountTime : 0f, 0.5f) : powering && hand.TapDue(true);
        if (stops)
        {
            Game.Host.Tap(field.x, field.y);
            return true;
        }
        if (aim.Due(hand, arrow))
        {
            pages.Press(arrow.holdButton);
            return true;
        }
        CrazyClick taps = power ? null : CrazyClick.Instance;
        if (powering || arrow.IsPlaying || !taps || !hand.TapDue(taps.IsPlaying)) return false;
        PressNextButton(taps);
        return true;
    }

    void PressNextButton(CrazyClick taps)
    {
        GameObject button = taps.button[nextButton];
        nextButton = (nextButton + 1) % taps.button.Length;
        pages.Press(button);
    }

    public void Press(GameObject go) => pages.Press(go);

    public bool IsShown(InGameWinID id) => Pages && Pages.IsShown(id);

    public T Page<T>(InGameWinID id) where T : UIPage => Pages.GetInGameWindow(id) as T;
}
