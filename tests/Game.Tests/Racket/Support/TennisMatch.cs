using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Racket.Support;

/// <summary>
/// A scripted tennis player: it presses the OK of every page once the page has settled and, when it returns balls,
/// taps the middle of the screen <see cref="pressLead"/> seconds before a ball toward it enters the hitting zone
/// (after it, when negative). With <see cref="holds"/> it puts the pointer down once and never lifts it. By keys it
/// presses Space for the pointer (held, the system repeats it) and Return for the pages. With a
/// hand it aims each press at the ball's entry into the zone, as far off as the hand is; a blind hand taps its beat.
/// </summary>
public sealed class TennisMatch : RacketMatch
{
    /// <summary>When set, which points of the game (counted from 0) the player plays; it leaves the others alone.</summary>
    public Func<int, bool> playsPoint;
    /// <summary>Each notice shown, in order, and the score bar as each point's result showed.</summary>
    public readonly List<string> notices = new();
    public readonly List<string> bars = new();
    bool noticeShown, resultShown;
    public int held;
    /// <summary>Seconds before the ball enters the zone that the press begins.</summary>
    public float pressLead;
    public bool holds;
    /// <summary>Plays by keys alone, with no click.</summary>
    public bool ByKeys
    {
        get => pages.byKeys;
        set => pages.byKeys = value;
    }
    public SkillHand hand;
    readonly PlannedPress press = new();
    bool down, pressedThisBall;
    int ballHit = -1;

    public TennisMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Tennis, TennisScene.Name, mode, setUp) { }

    public Tennis Controller => Tennis.Instance;
    public TennisPlayer Director => TennisPlayer.Instance;
    public TennisBall Ball => TennisBall.Instance;
    public TennisScoringSystem Scores => TennisScoringSystem.Instance;
    public TennisLevelSystem Levels => TennisLevelSystem.Instance;
    protected override Sporting Event => Controller;
    public bool InPoint => Director && Director.IsReady;
    bool BallComing => InPoint && Ball.to == 0 && Ball.isMoving && !Ball.isFirstSegment;

    public override void Frame()
    {
        HeadlessHost host = Game.Host;
        if (Ball && Ball.hitCount > longestRally) longestRally = Ball.hitCount;
        Watch();
        if (holds)
        {
            // A held key comes again and again while it is held.
            if (InPoint && (!down || ByKeys)) Down();
            down |= InPoint;
            if (!down && pages.PressSettledPage()) return;
            Game.Step();
            return;
        }
        if (down) Up();
        down = false;
        if (Ball && Ball.hitCount != ballHit)
        {
            ballHit = Ball.hitCount;
            pressedThisBall = false;
        }
        if (hand != null)
        {
            if (HandPresses())
            {
                Down();
                held++;
            }
        }
        else if (returns && BallComing && !pressedThisBall && (playsPoint is null || playsPoint(PointOfGame)) && PressDue(host.FrameDelta))
        {
            Down();
            pressedThisBall = true;
            held++;
        }
        if (!down && pages.PressSettledPage()) return;
        Game.Step();
    }

    void Down()
    {
        if (ByKeys) Game.Host.KeyDown(MatchKeys.Space);
        else Game.Host.PointerDown(Engine.Screen.width * 0.5f, Engine.Screen.height * 0.45f);
        down = true;
    }

    void Up()
    {
        if (ByKeys) Game.Host.KeyUp(MatchKeys.Space);
        else Game.Host.PointerUp();
    }

    bool HandPresses()
    {
        if (!hand.Profile.Looks) return hand.TapDue(InPoint);
        if (BallComing && !pressedThisBall)
        {
            pressedThisBall = true;
            press.Plan(SkillHand.Now + ToZone() + hand.Error());
        }
        return press.Due();
    }

    /// <summary>The seconds until the ball coming down its second segment reaches the zone's near edge.</summary>
    float ToZone()
    {
        const float step = 0.002f;
        float u = Ball.countTime;
        while (u < 2f && Ball.bezier.GetPoint(u).z < TennisBall.userZoneNear) u += step;
        return (u - Ball.countTime) / MathF.Max(0.01f, Ball.speed);
    }

    /// <summary>After this frame's step the ball will be within <see cref="pressLead"/> seconds of the zone's near edge.</summary>
    bool PressDue(float dt) => Ball.bezier.GetPoint(Ball.countTime + (dt + pressLead) * Ball.speed).z >= TennisBall.userZoneNear;

    int PointOfGame => Scores.successCount[0] + Scores.successCount[1];

    public string Bar
    {
        get
        {
            var bar = pages.Host.GetInGameWindow(InGameWinID.Top2P) as UIPanelTop;
            return bar ? bar.player[0].scoreLabel.text + ":" + bar.player[1].scoreLabel.text : "";
        }
    }

    void Watch()
    {
        if (!pages.Host) return;
        bool notice = pages.Host.IsShown(InGameWinID.Notify);
        if (notice && !noticeShown) notices.Add((pages.Host.GetInGameWindow(InGameWinID.Notify) as UINotify)?.notifyLabel.text);
        noticeShown = notice;
        bool result = pages.Host.IsShown(InGameWinID.MatchRes2P);
        if (result && !resultShown) bars.Add(Bar);
        resultShown = result;
    }

}
