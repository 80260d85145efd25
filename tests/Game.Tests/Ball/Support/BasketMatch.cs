using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Ball.Support;

/// <summary>
/// A scripted player of the shoot-out scene: it presses the OK of every page once the page has settled and, while a
/// round runs, throws each ball as soon as it floats ready with one drag of the headless pointer (none when the
/// drag is unset): down on the ball, up in a few steps, released. A hand goes down on the ball and drags toward the
/// middle of the "Let go here" box; a looking hand lets go as soon as the box lights.
/// </summary>
public sealed class BasketMatch : TimedShootoutMatch
{
    const int dragFrames = 6;

    /// <summary>The drag that drops a ball from its rest point through the hoop: straight up, half the screen.</summary>
    public static readonly Vector2 LearnedDrag = new(0f, 0.5f);
    /// <summary>The drag of each throw in screen fractions; null leaves the balls alone.</summary>
    public Vector2? drag;
    /// <summary>Throws the player makes in a round at most.</summary>
    public int throwsPerRound = int.MaxValue;
    public int throws;
    /// <summary>Runs with the finger at the end of each drag, before it lifts.</summary>
    public Action onRelease;
    int roundOfThrows = -1, throwsThisRound;
    BasketReleaseGuide guide;

    public BasketMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Basket, BasketScene.Name, mode, setUp) { }

    public Basket Controller => Basket.Instance;
    public BasketPlayer Director => BasketPlayer.Instance;
    public BasketBallManager Balls => BasketBallManager.Instance;
    protected override TimedShootout Shootout => Controller;
    protected override bool DirectorReady => Director.IsReady;
    protected override Vector3 BallPosition => Balls.NextBall.Position;
    public BasketReleaseGuide Guide => guide ??= EngineObject.FindObjectOfType<BasketReleaseGuide>();
    public override bool BallWaiting => Balls.NextBall && Balls.NextBall.IsReady && !Director.IsPicking;
    protected override Vector2 StrokeStart => BallOnScreen();
    /// <summary>A looking hand lets go as soon as the box lights on its way.</summary>
    protected override bool MayLetGo => Guide.IsInside;

    /// <summary>Up to the middle of the box, for every hand.</summary>
    protected override Vector2 Stroke(SkillHand hand) => new(0f, (BasketReleaseGuide.minDrag + BasketReleaseGuide.maxDrag) * 0.5f * Engine.Screen.height);

    protected override void Stroked() => throws++;

    public override void Frame()
    {
        if (hand != null)
        {
            HandFrame();
            return;
        }
        if (pages.PressSettledPage()) return;
        if (drag is Vector2 d && InRound && BallWaiting && MayThrow())
        {
            Throw(d);
            throwsThisRound++;
            return;
        }
        Game.Step();
    }

    bool MayThrow()
    {
        int round = Rounds.RoundCount;
        if (round != roundOfThrows)
        {
            roundOfThrows = round;
            throwsThisRound = 0;
        }
        return throwsThisRound < throwsPerRound;
    }

    /// <summary>One drag from the waiting ball by d of the screen, then the release.</summary>
    public void Throw(Vector2 d) => DragFrom(BallOnScreen(), d);

    public void DragFrom(Vector2 start, Vector2 d)
    {
        HeadlessHost host = Press(start, new Vector2(d.x * Engine.Screen.width, d.y * Engine.Screen.height), dragFrames);
        onRelease?.Invoke();
        host.PointerUp();
        host.Step();
        throws++;
    }

    /// <summary>Runs to the award page and lets whatever it opened over itself close.</summary>
    public UIPanelAward PlayToAward(float maxSeconds = 400f) => RunToAward(maxSeconds);
}
