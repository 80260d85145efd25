using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Target.Support;

/// <summary>
/// A scripted archer: it presses the OK of every page once settled and, when an arrow is up, presses in the middle
/// of the screen, holds through the zoom and steers the sight like a joystick until it rests on the aim point (the
/// face's centre, moved against the wind's drift by the aim error), then lets go. Without aiming it leaves the bow alone.
/// </summary>
public sealed class ArcheryMatch : ScriptedMatch
{
    const float steer = 10f, settled = 0.002f;

    public bool aiming = true;
    /// <summary>Where on the face the archer aims, in face units from the centre, before the wind is allowed for.</summary>
    public Vector2 aimError;
    /// <summary>The archer ignores the wind.</summary>
    public bool ignoresWind;
    public int arrows;
    bool down;
    Vector2 origin;

    public ArcheryMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Archery, ArcheryScene.Name, mode, setUp) { }

    public Archery Controller => Archery.Instance;
    public ArcheryPlayer Director => ArcheryPlayer.Instance;
    public ScoringSystem Scores => ScoringSystem.Instance;
    public RoundSystem Rounds => RoundSystem.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;

    Vector2 Centre => new(Engine.Screen.width * 0.5f, Engine.Screen.height * 0.5f);

    public override void Frame()
    {
        HeadlessHost host = Game.Host;
        ArcheryPlayer d = Director;
        if (!down && pages.PressSettledPage()) return;
        if (!aiming || !d.IsReady || !Controller.IsPlaying)
        {
            if (down) Release();
            host.Step();
            return;
        }
        if (!down)
        {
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
        // The camera moves at reception x offset / screen x 40 per second: ask for a speed that closes the error.
        float k = steer / (d.controlReception * 40f);
        host.PointerMove(origin.x + error.x * k * Engine.Screen.width, origin.y + error.y * k * Engine.Screen.height);
        host.Step();
    }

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
        Vector2 drift = ignoresWind ? Vector2.zero : d.Drift;
        return new Vector3(p.x - drift.x, p.y - drift.y, 0f);
    }

    public UIPanelAward PlayToAward(float maxSeconds = 600f)
    {
        if (!PlayUntil(() => State == InGameState.Award, maxSeconds)) return null;
        var award = pages.Host.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
        Play(3f);
        return award;
    }
}
