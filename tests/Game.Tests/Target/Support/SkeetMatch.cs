using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Target.Support;

/// <summary>
/// A scripted skeet shooter: it presses the OK of every page once settled; in a round it waits until a saucer has
/// flown a while, then taps at its point on screen (off by up to pixelError pixels) as soon as the gun's cooldown
/// allows, one saucer per tap.
/// </summary>
public sealed class SkeetMatch : ScriptedMatch
{
    public bool shooting = true;
    public float pixelError;
    public float waitFlight = 0.15f;
    public Random random = new(1);
    public int taps;

    public SkeetMatch(Sport sport, Action setUp = null)
        : base(sport, sport == Sport.DoubleSkeet ? SkeetScene.DoubleName : SkeetScene.Name, MatchMode.Sport, setUp) { }

    public Skeet Controller => Skeet.Instance;
    public SkeetPlayer Director => SkeetPlayer.Instance;
    public SkeetFire Fire => SkeetFire.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;

    public override void Frame()
    {
        HeadlessHost host = Game.Host;
        if (pages.PressSettledPage()) return;
        if (shooting && Controller.IsPlaying && Director.IsReady && Time.time >= Fire.nextBeganTime && Target(out Vector2 at))
        {
            host.PointerDown(at.x, at.y);
            host.Step();
            host.PointerUp();
            taps++;
        }
        host.Step();
    }

    bool Target(out Vector2 at)
    {
        at = default;
        List<SkeetSaucer> flying = SkeetSaucerManager.Instance.CopyInFlight();
        for (int i = 0; i < flying.Count; i++)
        {
            SkeetSaucer s = flying[i];
            if (s.countTime < waitFlight) continue;
            Vector3 p = Fire.mainCamera.WorldToScreenPoint(s.Position);
            if (p.z <= 0f || p.x < 0f || p.y < 0f || p.x > Engine.Screen.width || p.y > Engine.Screen.height) continue;
            float angle = (float)(random.NextDouble() * 2.0 * Math.PI), r = (float)random.NextDouble() * pixelError;
            at = new Vector2(p.x + r * MathF.Cos(angle), p.y + r * MathF.Sin(angle));
            return true;
        }
        return false;
    }

    public UIPanelAward PlayToAward(float maxSeconds = 900f)
    {
        if (!PlayUntil(() => State == InGameState.Award, maxSeconds)) return null;
        var award = pages.Host.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
        Play(3f);
        return award;
    }
}
