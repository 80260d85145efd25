using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Target.Support;

/// <summary>
/// A scripted pistol shooter: it presses the OK of every page once settled; at a turn it raises the pistol in the
/// middle of the screen, steers the view until the sight's centre rests on the first target of the turn, lets go,
/// and taps as the sweeping dot crosses the centre; in rapid fire it taps again as each target passes the centre,
/// or as the targets of <see cref="rapidTaps"/> pass it (-1: at once).
/// </summary>
public sealed class ShotMatch : TargetMatch
{
    const float dotWindow = 0.6f, panWindow = 0.008f;

    public bool shooting = true;
    public int taps;
    /// <summary>When set, the target each rapid-fire shot after the first waits for, by shot; -1 taps at once.</summary>
    public int[] rapidTaps;
    bool down;
    Vector2 origin;

    public ShotMatch(Sport sport, Action setUp = null)
        : base(sport, sport == Sport.SnapShot ? ShotScene.SnapShotName : ShotScene.Name, MatchMode.Sport, setUp) { }

    public Shot Controller => Shot.Instance;
    public ShotPlayer Director => ShotPlayer.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    protected override InGameState CurrentState => State;

    public override void Frame()
    {
        HeadlessHost host = Game.Host;
        ShotPlayer d = Director;
        if (!down && pages.PressSettledPage()) return;
        if (!shooting || !Controller.IsPlaying)
        {
            host.Step();
            return;
        }
        switch (d.state)
        {
            case ShotPlayer.State.Holding when d.IsReady && !down:
                origin = Centre;
                host.PointerDown(origin.x, origin.y);
                down = true;
                break;
            case ShotPlayer.State.Aiming when d.isPressed:
                Steer(d);
                break;
            case ShotPlayer.State.ReadyShooting when d.isMoving && MathF.Abs(ShotMenu.Instance.GetCrossCenterLocalPos().x) < dotWindow:
                Tap();
                break;
            case ShotPlayer.State.Shooting when d.shotCount > 0 && d.shotCount < d.maxShot:
                int next = rapidTaps is null ? d.shotCount : d.shotCount - 1 < rapidTaps.Length ? rapidTaps[d.shotCount - 1] : int.MaxValue;
                if (next < 0 || next < d.target.Length && MathF.Abs(d.mainCamera.Position.x - d.target[next].position.x) < panWindow) Tap();
                break;
        }
        host.Step();
    }

    void Steer(ShotPlayer d)
    {
        Vector3 aim = d.target[0 == d.shotCount && d.isSnapShot ? 0 : 2].position;
        Vector3 error = aim - d.mainCamera.Position;
        if (new Vector2(error.x, error.y).magnitude < settled)
        {
            Game.Host.PointerUp();
            down = false;
            return;
        }
        SteerBy(origin, error, d.controlReception);
    }

    void Tap()
    {
        Vector2 c = Centre;
        Game.Host.PointerDown(c.x, c.y);
        Game.Host.Step();
        Game.Host.PointerUp();
        taps++;
    }
}
