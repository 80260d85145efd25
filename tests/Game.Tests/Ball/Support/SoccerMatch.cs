using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Ball.Support;

/// <summary>
/// A scripted kicker of the penalties scene: it presses the OK of every page once the page has settled and, while a
/// round runs, kicks each ball waiting at its spot with one swipe of the headless pointer (none when the swipe is
/// unset): down just below the ball, up in a few steps, released. A hand goes down just below the ball and swipes
/// up toward a post.
/// </summary>
public sealed class SoccerMatch : TimedShootoutMatch
{
    public const int swipeFrames = 4;

    /// <summary>The swipe of each kick in screen heights; null leaves the balls alone.</summary>
    public Vector2? swipe;
    public int kicks;
    /// <summary>A hand's swipe toward a post, in screen heights.</summary>
    public static readonly Vector2 PostKick = new(0.045f, 0.2f);

    public SoccerMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Soccer, SoccerScene.Name, mode, setUp) { }

    /// <summary>The kicker of a scene already loaded.</summary>
    public SoccerMatch(GameTestHost game) : base(game) { }

    public Soccer Controller => Soccer.Instance;
    public SoccerPlayer Director => SoccerPlayer.Instance;
    public SoccerBall Ball => Director.ball;
    public SoccerKeeper Keeper => Director.soccerKeeper;
    protected override TimedShootout Shootout => Controller;
    protected override bool DirectorReady => Director.IsReady;
    protected override Vector3 BallPosition => Ball.Position;
    public override bool BallWaiting => Director.IsPlaying && !Director.IsBallStarted && !Director.IsPick;
    protected override Vector2 StrokeStart => BallOnScreen() - new Vector2(0f, 10f);

    /// <summary>A looking hand picks a post anew for each kick; a blind one kicks to the same post every time.</summary>
    protected override Vector2 Stroke(SkillHand hand)
    {
        float side = hand.Profile.Looks && hand.Value() < 0.5f ? -1f : 1f;
        return new Vector2(side * PostKick.x, PostKick.y) * Engine.Screen.height;
    }

    protected override void Stroked() => kicks++;

    public override void Frame()
    {
        if (hand != null)
        {
            HandFrame();
            return;
        }
        if (pages.PressSettledPage()) return;
        if (swipe is Vector2 d && InRound && BallWaiting)
        {
            Kick(d);
            return;
        }
        Game.Step();
    }

    /// <summary>A swipe from just below the ball by d screen heights, then the release and the frame of the kick.</summary>
    public void Kick(Vector2 d, int frames = swipeFrames) => Swipe(StrokeStart, d, frames);

    public void Swipe(Vector2 start, Vector2 d, int frames = swipeFrames, bool release = true)
    {
        HeadlessHost host = Press(start, d * Engine.Screen.height, frames);
        if (!release) return;
        host.PointerUp();
        // The release reads the swipe; the kick is taken the frame after.
        host.Step(2);
        kicks++;
    }

    /// <summary>Runs to the award page and lets whatever it opened over itself close.</summary>
    public UIPanelAward PlayToAward(float maxSeconds = 600f) => RunToAward(maxSeconds);
}
