using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Aquatics.Support;

/// <summary>
/// A scripted diver: presses the OK of every page once it has settled, taps the water to start the run-up, presses
/// the release arrow's button once it shows the wanted ratio, and holds the spin button from the take-off until the
/// spin, slowed for the rest of the fall, would end on the wanted angle (off by <see cref="missBy"/> degrees).
/// With a hand it starts the run-up a reaction after it may, aims the release at the arrow's upright, holds the spin
/// a reaction after the take-off and lets go as late or early as the hand is off; a blind hand taps the field, the
/// arrow's button and the spin button on its beat.
/// </summary>
public sealed class DiveMatch : ScriptedMatch
{
    /// <summary>The arrow's ratio at which the player releases; 0 leaves the arrow alone.</summary>
    public float releaseAt = 0.97f;
    /// <summary>The spin the player aims at; 0 never holds the button.</summary>
    public float targetAngle = 540f;
    public float missBy;
    /// <summary>When set, the player's own hand in place of the exact rules.</summary>
    public SkillHand hand;
    static readonly Vector2 field = new(240f, 560f);
    readonly ArrowAim aim = new();
    readonly PlannedPress start = new(), hold = new();
    float letGoOff = float.NaN;
    bool holding;

    public DiveMatch(Sport sport, string scene, Action setUp = null) : base(sport, scene, MatchMode.Sport, setUp) { }

    /// <summary>The diver of a scene the menus have loaded.</summary>
    public DiveMatch(GameTestHost game) : base(game) { }

    public static DiveMatch Springboard(Action setUp = null) => new(Sport.Diving3m, DivingScene.SpringboardName, setUp);

    public static DiveMatch Platform(Action setUp = null) => new(Sport.Diving10m, DivingScene.PlatformName, setUp);

    public Diving Controller => Diving.Instance;
    public DivingPlayer Diver => DivingPlayer.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;

    public override void Frame()
    {
        if (pages.PressSettledPage()) return;
        DivingPlayer diver = Diver;
        Emitter arrow = Emitter.Instance;
        if (hand != null)
        {
            HandFrame(diver, arrow);
            return;
        }
        if (diver.IsReady && !diver.isPressed && State == InGameState.Play)
        {
            Game.Host.Tap(field.x, field.y);
            return;
        }
        if (releaseAt > 0f && arrow.IsPlaying && arrow.Ratio >= releaseAt)
        {
            pages.Press(arrow.holdButton);
            return;
        }
        bool spinning = diver.isRotating && !diver.isCorrected && diver.holdMenu.button.activeInHierarchy;
        if (!holding && spinning && targetAngle > 0f && EndAngle(diver, diver.maxRotSpeed) > targetAngle + missBy && EndAngle(diver, diver.minRotSpeed) < targetAngle + missBy)
        {
            Vector2 at = PagePresser.ScreenPoint(diver.holdMenu.button);
            Game.Host.PointerDown(at.x, at.y);
            holding = true;
        }
        else if (holding && (!spinning || EndAngle(diver, diver.minRotSpeed) >= targetAngle + missBy))
        {
            Game.Host.PointerUp();
            holding = false;
        }
        Game.Step();
    }

    void HandFrame(DivingPlayer diver, Emitter arrow)
    {
        bool mayStart = diver.IsReady && !diver.isPressed && State == InGameState.Play;
        bool spinning = diver.isRotating && !diver.isCorrected && diver.holdMenu.button.activeInHierarchy;
        if (!hand.Profile.Looks)
        {
            bool beat = hand.TapDue(hand.Profile.Plays && (mayStart || arrow.IsPlaying || spinning));
            if (beat && arrow.IsPlaying) pages.Press(arrow.holdButton);
            else if (beat && spinning) pages.Press(diver.holdMenu.button);
            else if (beat) Game.Host.Tap(field.x, field.y);
            else Game.Step();
            return;
        }
        if (!mayStart) start.Cancel();
        else if (!start.IsPlanned) start.Plan(SkillHand.Now + hand.Reaction());
        if (start.Due())
        {
            Game.Host.Tap(field.x, field.y);
            return;
        }
        if (aim.Due(hand, arrow))
        {
            pages.Press(arrow.holdButton);
            return;
        }
        if (!spinning)
        {
            hold.Cancel();
            letGoOff = float.NaN;
            LetGo();
        }
        else if (!holding && float.IsNaN(letGoOff))
        {
            if (!hold.IsPlanned) hold.Plan(SkillHand.Now + hand.Reaction());
            if (hold.Due())
            {
                letGoOff = hand.Error() * diver.maxRotSpeed;
                Vector2 at = PagePresser.ScreenPoint(diver.holdMenu.button);
                Game.Host.PointerDown(at.x, at.y);
                holding = true;
            }
        }
        else if (holding && EndAngle(diver, diver.minRotSpeed) >= targetAngle + letGoOff) LetGo();
        Game.Step();
    }

    /// <summary>The spin at the entry if the diver spun at that speed for the rest of its fall, seen one frame ahead.</summary>
    public static float EndAngle(DivingPlayer diver, float speed)
    {
        Rigidbody rb = diver.rb;
        float h = rb.transform.position.y - DivingScene.BodyHeight * 0.5f - PoolLayout.WaterY, vy = rb.velocity.y, g = -DivingPlayer.WorldGravity;
        float left = (vy + MathF.Sqrt(vy * vy + 2f * g * MathF.Max(0f, h))) / g;
        return diver.rotAng + speed * (left - Engine.Time.deltaTime);
    }

    /// <summary>Lifts the finger off the spin button if it is down.</summary>
    public void LetGo()
    {
        if (!holding) return;
        Game.Host.PointerUp();
        holding = false;
    }

    public void Press(GameObject go) => pages.Press(go);

    public bool IsShown(InGameWinID id) => BaseMenu.Instance && BaseMenu.Instance.IsShown(id);

    public T Page<T>(InGameWinID id) where T : UIPage => BaseMenu.Instance.GetInGameWindow(id) as T;
}
