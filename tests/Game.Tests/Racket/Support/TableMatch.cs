using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;

namespace Podium.Game.Tests.Racket.Support;

/// <summary>
/// A scripted table-tennis player: it presses the OK of every page once the page has settled and, when it returns
/// balls, holds the pointer on the ball while the ball flies toward it, so the paddle meets it at the table's end.
/// It notes the side serving each point. With a hand it holds the pointer down through each point and, once it sees
/// where a ball toward it is going, moves the pointer there as fast and as near as the hand does; a blind hand
/// sweeps the paddle from one side of the table to the other on its beat.
/// </summary>
public sealed class TableMatch : RacketMatch
{
    /// <summary>How far from the screen's sides the blind sweep turns, as a share of its width.</summary>
    const float sweepMargin = 0.1f;

    /// <summary>When set, which points of the game (counted from 0) the player plays; it leaves the others alone.</summary>
    public Func<int, bool> playsPoint;
    public readonly List<int> servers = new();
    public SkillHand hand;
    readonly SkillPointer pointer = new();
    bool down, serving, placed;
    int aimedAt = -1;

    public TableMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Table, TableScene.Name, mode, setUp) { }

    public Table Controller => Table.Instance;
    public TablePlayer Director => TablePlayer.Instance;
    public TableBall Ball => TableBall.Instance;
    public ScoringSystem Scores => ScoringSystem.Instance;
    protected override Sporting Event => Controller;
    public bool InPoint => Director && Director.IsReady;
    bool BallComing => InPoint && Ball.to == 0 && Ball.isMoving;

    public override void Frame()
    {
        HeadlessHost host = Game.Host;
        if (Ball)
        {
            if (Ball.hitCount > longestRally) longestRally = Ball.hitCount;
            if (Ball.isServing && !serving) servers.Add(Ball.from);
            serving = Ball.isServing;
        }
        bool hold;
        Vector2 p;
        if (hand != null) hold = HandHolds(out p);
        else
        {
            hold = returns && BallComing && (playsPoint is null || playsPoint((int)(Scores.CurMasterScore + Scores.CurOtherScore)));
            p = hold ? OnScreen(Ball.Position) : Vector2.zero;
        }
        if (hold)
        {
            if (!down) host.PointerDown(p.x, p.y);
            else host.PointerMove(p.x, p.y);
        }
        else if (down) host.PointerUp();
        down = hold;
        if (!down && pages.PressSettledPage()) return;
        Game.Step();
    }

    /// <summary>The hand holds the pointer down through every point it plays; where the pointer is this frame.</summary>
    bool HandHolds(out Vector2 at)
    {
        at = Vector2.zero;
        if (!InPoint) aimedAt = -1;
        if (!hand.Profile.Plays || !InPoint) return false;
        if (!placed)
        {
            placed = true;
            pointer.Place(OnScreen(Director.paddle.position));
        }
        if (!hand.Profile.Looks)
        {
            at = Sweep();
            return true;
        }
        if (BallComing && aimedAt != Ball.hitCount)
        {
            // The ball's direction off the rival's paddle shows the slot it will rise through at the table's end.
            aimedAt = Ball.hitCount;
            pointer.Aim(hand, OnScreen(TableBall.targetPos[0, Ball.target]));
        }
        at = pointer.Step(hand);
        return true;
    }

    /// <summary>Side to side across the table on the beat, never looking at the ball.</summary>
    Vector2 Sweep()
    {
        float beats = SkillHand.Now / SkillProfile.BlindBeat, turn = beats - 2f * MathF.Floor(beats * 0.5f);
        float x01 = turn <= 1f ? turn : 2f - turn;
        float w = Engine.Screen.width;
        return new Vector2(w * (sweepMargin + (1f - 2f * sweepMargin) * x01), OnScreen(Director.paddle.position).y);
    }

    static Vector2 OnScreen(Vector3 world) => Camera.main.WorldToScreenPoint(world);
}
