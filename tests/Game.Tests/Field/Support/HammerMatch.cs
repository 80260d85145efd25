using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Field.Support;

/// <summary>
/// A scripted hammer thrower: presses the OK of every page once it has settled, holds the pointer down and circles
/// the screen centre at a steady rate while the swipe takes it (stopping once <see cref="maxDegrees"/> are drawn),
/// lets go when the swipe is over, and clicks the release arrow's button when it will show at least the wanted ratio.
/// </summary>
public sealed class HammerMatch : ScriptedMatch
{
    public const float Radius = 110f;

    /// <summary>How fast the pointer circles, in degrees per second.</summary>
    public float degreesPerSecond = 900f;
    /// <summary>Degrees the pointer sweeps in one attempt at most.</summary>
    public float maxDegrees = float.MaxValue;
    /// <summary>The arrow's ratio at which the player releases; 0 leaves the arrow alone.</summary>
    public float releaseAt = 1.19f;
    /// <summary>Back and forth over one short arc instead of round the centre.</summary>
    public bool swingBack;
    float angle, drawn;
    bool down;

    public HammerMatch(Action setUp = null) : base(Sport.Hammer, HammerScene.Name, MatchMode.Sport, setUp) { }

    public static HammerPlayer Athlete => HammerPlayer.Instance;
    public Hammer Controller => Hammer.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;

    public override void Frame()
    {
        if (pages.PressSettledPage()) return;
        HammerPlayer athlete = Athlete;
        if (athlete.IsReady && !athlete.IsTimeOut)
        {
            Circle();
            return;
        }
        if (down) Lift();
        Emitter arrow = Emitter.Instance;
        // The press lands this frame and the click the next, by when the arrow has swung one frame on.
        if (releaseAt > 0f && arrow.IsPlaying && arrow.GetRatio(arrow.RegionTime + Game.Host.FrameDelta) >= releaseAt)
        {
            pages.Press(arrow.holdButton);
            return;
        }
        Game.Step();
    }

    void Circle()
    {
        if (!down)
        {
            down = true;
            angle = drawn = 0f;
            Game.Host.PointerDown(At(angle).x, At(angle).y);
            Game.Step();
            return;
        }
        float step = degreesPerSecond * Game.Host.FrameDelta;
        if (drawn + step > maxDegrees) step = MathF.Max(0f, maxDegrees - drawn);
        drawn += step;
        angle = swingBack ? (angle > 0f ? 0f : step) : angle + step;
        Vector2 p = At(angle);
        Game.Host.PointerMove(p.x, p.y);
        Game.Step();
    }

    public void LetGo()
    {
        if (down) Lift();
    }

    void Lift()
    {
        down = false;
        Game.Host.PointerUp();
    }

    static Vector2 At(float degrees)
    {
        float a = degrees * Mathf.Deg2Rad;
        var centre = new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        return centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Radius;
    }

    public void Press(GameObject go) => pages.Press(go);

    public bool IsShown(InGameWinID id) => BaseMenu.Instance && BaseMenu.Instance.IsShown(id);

    public T Page<T>(InGameWinID id) where T : UIPage => BaseMenu.Instance.GetInGameWindow(id) as T;
}
