using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Racket.Support;

/// <summary>
/// A scripted badminton player: it presses the OK of every page once the page has settled and, when it returns
/// shuttles, puts the finger down under the shuttle as it comes near, then swipes up over it and lifts the finger
/// once the shuttle is in reach. It notes the side serving each point and the rival's decisions. With a hand it aims
/// each swipe at the shuttle's middle of reach, as far off as the hand is; a blind hand swipes the screen's middle
/// on its beat.
/// </summary>
public sealed class BadmintonMatch : RacketMatch
{
    /// <summary>How far under the shuttle the finger goes down, and how far up it swipes.</summary>
    const float under = 10f, stroke = 20f;
    /// <summary>A person's swipe starts further under the shuttle and goes on well over it.</summary>
    const float handUnder = 60f, handStroke = 140f;

    public int skippedRivalTurns, userPoints;
    public readonly List<int> servers = new();
    bool down, wasMoving;
    Vector2 pressAt;
    int lastHitCount;
    public SkillHand hand;
    readonly PlannedPress swipe = new();
    int plannedFor = -1;

    public BadmintonMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Badminton, BadmintonScene.Name, mode, setUp) { }

    public Badminton Controller => Badminton.Instance;
    public BadmintonPlayer Director => BadmintonPlayer.Instance;
    public BadmintonBall Ball => BadmintonBall.Instance;
    public ScoringSystem Scores => ScoringSystem.Instance;
    protected override Sporting Event => Controller;
    public bool InPoint => Director && Director.IsReady;

    /// <summary>
    /// The finger goes down where the shuttle will be two frames on when it is in reach then, and the next frame
    /// swipes up from there and lifts, so the swipe ends with the shuttle in reach.
    /// </summary>
    public override void Frame()
    {
        HeadlessHost host = Game.Host;
        Note();
        if (down)
        {
            host.PointerMove(pressAt.x, pressAt.y + (hand != null ? handStroke : stroke));
            host.PointerUp();
            down = false;
        }
        else if (hand != null)
        {
            if (HandSwipes())
            {
                Vector3 p = hand.Profile.Looks ? Camera.main.WorldToScreenPoint(Ball.Position) : new Vector3(Engine.Screen.width * 0.5f, Engine.Screen.height * 0.5f, 0f);
                pressAt = new Vector2(p.x, p.y - handUnder);
                host.PointerDown(pressAt.x, pressAt.y);
                down = true;
            }
        }
        else if (returns && InPoint && !Director.isDrag && Ball.to == 0 && Ball.isMoving && Ball.isFirstSegment)
        {
            float t = Ball.countTime + 2f * host.FrameDelta * Ball.ballSpeed;
            Vector3 ahead = Ball.bezier.GetPoint(t);
            if (t <= Ball.maxTime && ahead.z >= BadmintonBall.playerZoneZ)
            {
                Vector3 p = Camera.main.WorldToScreenPoint(ahead);
                pressAt = new Vector2(p.x, p.y - under);
                host.PointerDown(pressAt.x, pressAt.y);
                down = true;
            }
        }
        if (!down && pages.PressSettledPage()) return;
        Game.Step();
    }

    bool HandSwipes()
    {
        if (!hand.Profile.Looks) return hand.TapDue(InPoint);
        if (!InPoint || Ball.hitCount < plannedFor) plannedFor = -1;
        if (InPoint && Ball.to == 0 && Ball.isMoving && Ball.isFirstSegment && plannedFor != Ball.hitCount)
        {
            plannedFor = Ball.hitCount;
            swipe.Plan(SkillHand.Now + ToMidReach() - Game.Host.FrameDelta + hand.Error());
        }
        return swipe.Due() && InPoint && !Director.isDrag;
    }

    /// <summary>The seconds until the shuttle coming in is halfway through the user's reach.</summary>
    float ToMidReach()
    {
        const float step = 0.002f, mid = (BadmintonBall.playerZoneZ + 5.5f) * 0.5f;
        float u = Ball.countTime;
        while (u < 1f && Ball.bezier.GetPoint(u).z < mid) u += step;
        return (u - Ball.countTime) / MathF.Max(0.01f, Ball.ballSpeed);
    }

    void Note()
    {
        if (!Ball) return;
        if (Ball.hitCount > longestRally) longestRally = Ball.hitCount;
        if (Ball.isMoving && !wasMoving) servers.Add(Ball.from);
        if (Scores && Scores.CurMasterScore > userPoints)
        {
            // The rival's miss ends its side's play at once; a point of the user still in play skipped its window.
            if (InPoint) skippedRivalTurns++;
        }
        userPoints = Scores ? (int)Scores.CurMasterScore : 0;
        wasMoving = Ball.isMoving;
        lastHitCount = Ball.hitCount;
    }
}
