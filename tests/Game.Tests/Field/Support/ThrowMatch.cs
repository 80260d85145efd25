using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field.Support;

/// <summary>
/// A scripted player of a throwing scene: presses the OK of every page once it has settled, draws circles around
/// the screen centre with the pointer held while the thrower winds up (up to <see cref="sweep"/> degrees an
/// attempt), lifts the pointer once the wind-up is over, and presses the release arrow's button as soon as the
/// arrow shows at least the wanted ratio, or so that the click lands when the arrow stands at the given point of
/// its swing (never with both unset).
/// </summary>
public sealed class ThrowMatch : ScriptedMatch
{
    public const float Radius = 150f;
    public float degreesPerSecond = 1200f;
    /// <summary>The degrees drawn per attempt at most.</summary>
    public float sweep = float.MaxValue;
    /// <summary>The arrow's ratio at which the player releases; 0 leaves the arrow alone.</summary>
    public float releaseAt = 1.17f;
    /// <summary>When at least 0, the arrow's swing time (real seconds from its start) at which the click lands instead.</summary>
    public float releaseAtSwing = -1f;
    readonly Func<bool> winding;
    bool held;
    float angle, drawn;

    /// <summary>The event chosen in sport mode, then its scene; winding says when the thrower takes circles.</summary>
    public ThrowMatch(Sport sport, string scene, Func<bool> winding, Action setUp = null) : base(sport, scene, MatchMode.Sport, setUp) =>
        this.winding = winding;

    public Sporting Controller => Sporting.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public BaseMenu Pages => BaseMenu.Instance;
    public static Vector2 Centre => new(Screen.width * 0.5f, Screen.height * 0.5f);

    public override void Frame()
    {
        if (!held && pages.PressSettledPage()) return;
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

    static Vector2 At(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return Centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Radius;
    }

    public void Press(GameObject go) => pages.Press(go);

    public bool IsShown(InGameWinID id) => Pages && Pages.IsShown(id);

    public T Page<T>(InGameWinID id) where T : UIPage => Pages.GetInGameWindow(id) as T;
}
