using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Aquatics.Support;

/// <summary>
/// A scripted diver: presses the OK of every page once it has settled, taps the water to start the run-up, presses
/// the release arrow's button once it shows the wanted ratio, and holds the spin button from the take-off until the
/// spin, slowed for the rest of the fall, would end on the wanted angle (off by <see cref="missBy"/> degrees).
/// </summary>
public sealed class DiveMatch : ScriptedMatch
{
    /// <summary>The arrow's ratio at which the player releases; 0 leaves the arrow alone.</summary>
    public float releaseAt = 0.97f;
    /// <summary>The spin the player aims at; 0 never holds the button.</summary>
    public float targetAngle = 540f;
    public float missBy;
    static readonly Vector2 field = new(240f, 560f);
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
