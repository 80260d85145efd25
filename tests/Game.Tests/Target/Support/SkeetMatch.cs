using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Target.Support;

/// <summary>
/// A scripted skeet shooter: it presses the OK of every page once settled; in a round it waits until a saucer has
/// flown a while, then taps at its point on screen (off by up to pixelError pixels) as soon as the gun's cooldown
/// allows, one saucer per tap. With a hand it picks a saucer up after its reaction and taps where the saucer is
/// as far off in time as the hand is, along the saucer's path on screen; a blind hand taps the middle on its beat.
/// A looking shooter never aims at the interface over the view (the score bar and its pause button).
/// </summary>
public sealed class SkeetMatch : ScriptedMatch
{
    public bool shooting = true;
    public float pixelError;
    /// <summary>The seconds a saucer flies before the shooter takes it.</summary>
    public float waitFlight = 0.15f;
    public Random random = new(1);
    public int taps;
    public SkillHand hand;
    readonly Dictionary<SkeetSaucer, Vector2> seen = new();
    float reaction = float.NaN;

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
        if (hand != null && !hand.Profile.Looks)
        {
            if (hand.TapDue(Controller.IsPlaying && Director.IsReady))
            {
                host.PointerDown(Engine.Screen.width * 0.5f, Engine.Screen.height * 0.6f);
                host.Step();
                host.PointerUp();
            }
            host.Step();
            return;
        }
        if (hand != null && float.IsNaN(reaction)) reaction = hand.Reaction();
        if (hand != null) waitFlight = reaction;
        if (shooting && Controller.IsPlaying && Director.IsReady && Time.time >= Fire.nextBeganTime && Target(out Vector2 at))
        {
            host.PointerDown(at.x, at.y);
            host.Step();
            host.PointerUp();
            taps++;
            reaction = float.NaN;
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
            if (s.countTime / s.timeScale < waitFlight) continue;
            Vector3 p = Fire.mainCamera.WorldToScreenPoint(s.Position);
            if (p.z <= 0f || p.x < 0f || p.y < 0f || p.x > Engine.Screen.width || p.y > Engine.Screen.height) continue;
            if (hand != null)
            {
                var now = new Vector2(p.x, p.y);
                bool known = seen.TryGetValue(s, out Vector2 before);
                seen[s] = now;
                if (!known) continue;
                at = now + (now - before) / Game.Host.FrameDelta * hand.Error();
            }
            else
            {
                float angle = (float)(random.NextDouble() * 2.0 * Math.PI), r = (float)random.NextDouble() * pixelError;
                at = new Vector2(p.x + r * MathF.Cos(angle), p.y + r * MathF.Sin(angle));
            }
            // A shooter who sees the saucer behind the score bar waits for it to come out rather than press the pause button.
            if (!UICamera.IsOverUI(at)) return true;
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
