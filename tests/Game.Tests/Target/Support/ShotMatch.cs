using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Target.Support;

/// <summary>
/// A scripted pistol shooter: it presses the OK of every page once settled; at a turn it raises the pistol in the
/// middle of the screen, steers the view until the sight's centre rests on the first target of the turn, lets go,
/// and taps as the sweeping dot crosses the centre; in rapid fire it taps again as each target passes the centre,
/// or as the targets of <see cref="rapidTaps"/> pass it (-1: at once). With a hand it raises the pistol a reaction
/// after the turn starts, rests the sight off by the hand's spread, and times each tap from the pace it has seen,
/// the dot's or the pan's, off by the hand's error; a blind hand presses on its beat, an idle one never.
/// </summary>
public sealed class ShotMatch : TargetMatch
{
    const float dotWindow = 0.6f, panWindow = 0.008f;

    public bool shooting = true;
    public int taps;
    /// <summary>When set, the target each rapid-fire shot after the first waits for, by shot; -1 taps at once.</summary>
    public int[] rapidTaps;
    readonly SweepAim dotAim = new(false);
    readonly PlannedPress press = new();
    int turns;
    float lastPanX = float.NaN, lastPanAt;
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
        if (Blind)
        {
            BlindFrame(d.IsReady && Controller.IsPlaying);
            return;
        }
        if (!shooting || Idle || !Controller.IsPlaying)
        {
            host.Step();
            return;
        }
        if (hand != null) HandFrame(d);
        else ScriptFrame(d);
        host.Step();
    }

    void ScriptFrame(ShotPlayer d)
    {
        switch (d.state)
        {
            case ShotPlayer.State.Holding when d.IsReady && !down:
                Raise();
                break;
            case ShotPlayer.State.Aiming when d.isPressed:
                Steer(d);
                break;
            case ShotPlayer.State.ReadyShooting when d.isMoving && MathF.Abs(ShotMenu.Instance.GetCrossCenterLocalPos().x) < dotWindow:
                Tap();
                break;
            case ShotPlayer.State.Shooting when d.shotCount > 0 && d.shotCount < d.maxShot:
                int next = rapidTaps is null ? d.shotCount : d.shotCount - 1 < rapidTaps.Length ? rapidTaps[d.shotCount - 1] : int.MaxValue;
                // The pan may step further than the window in a frame: the frame nearest the target counts.
                float x = d.mainCamera.Position.x, window = float.IsNaN(lastPanX) ? panWindow : MathF.Max(panWindow, MathF.Abs(x - lastPanX) * 0.5f);
                lastPanX = x;
                if (next < 0 || next < d.target.Length && MathF.Abs(x - d.target[next].position.x) <= window) Tap();
                break;
            default:
                lastPanX = float.NaN;
                break;
        }
    }

    void HandFrame(ShotPlayer d)
    {
        bool sweeping = d.state == ShotPlayer.State.ReadyShooting && d.isMoving;
        Vector3 dot = ShotMenu.Instance.GetCrossCenterLocalPos();
        if (dotAim.Due(hand, sweeping, (dot.x / (d.tanSpeed * d.cycleTime) + 1f) * 0.5f, 0.5f))
        {
            Tap();
            return;
        }
        bool panning = d.state == ShotPlayer.State.Shooting && d.shotCount > 0 && d.shotCount < d.maxShot;
        float panX = d.mainCamera.Position.x, now = SkillHand.Now;
        float panSpeed = panning && now > lastPanAt && !float.IsNaN(lastPanX) ? (panX - lastPanX) / (now - lastPanAt) : 0f;
        lastPanX = panning ? panX : float.NaN;
        lastPanAt = now;
        switch (d.state)
        {
            case ShotPlayer.State.Holding when d.IsReady && !down:
                if (!press.IsPlanned) press.Plan(now + hand.Reaction());
                if (press.Due()) Raise();
                break;
            case ShotPlayer.State.Aiming when d.isPressed:
                Steer(d);
                break;
            case ShotPlayer.State.Shooting when panning:
                if (press.IsPlanned)
                {
                    if (press.Due()) Tap();
                    break;
                }
                if (panSpeed <= 0f) break;
                float toTarget = (d.target[d.shotCount].position.x - DotOnTargets(d, dot).x) / panSpeed;
                press.Plan(now + MathF.Max(toTarget, hand.Reaction()) + hand.Error());
                break;
            default:
                press.Cancel();
                break;
        }
    }

    /// <summary>Where the dot points on the targets' plane, as the shot would find it.</summary>
    static Vector3 DotOnTargets(ShotPlayer d, Vector3 dot)
    {
        Vector2 screen = Utils.GetScreenPointFromInterfaceLocalPos(new Vector2(dot.x, dot.y));
        return Utils.ScreenToWorldPoint(screen, d.plane, d.mainCamera.MainCamera);
    }

    void Raise()
    {
        origin = Centre;
        Game.Host.PointerDown(origin.x, origin.y);
        down = true;
    }

    void Steer(ShotPlayer d)
    {
        Vector3 aim = d.target[0 == d.shotCount && d.isSnapShot ? 0 : 2].position;
        Vector2 off = AimError(turns, aim.z - d.mainCamera.Position.z);
        Vector3 error = aim + new Vector3(off.x, off.y, 0f) - d.mainCamera.Position;
        if (new Vector2(error.x, error.y).magnitude < settled)
        {
            Game.Host.PointerUp();
            down = false;
            turns++;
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
