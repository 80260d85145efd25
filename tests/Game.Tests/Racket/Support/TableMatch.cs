using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racket.Support;

/// <summary>
/// A scripted table-tennis player: it presses the OK of every page once the page has settled and, when it returns
/// balls, holds the pointer on the ball while the ball flies toward it, so the paddle meets it at the table's end.
/// It notes the side serving each point.
/// </summary>
public sealed class TableMatch : RacketMatch
{
    /// <summary>When set, which points of the game (counted from 0) the player plays; it leaves the others alone.</summary>
    public Func<int, bool> playsPoint;
    public readonly List<int> servers = new();
    bool down, serving;

    public TableMatch(MatchMode mode = MatchMode.Sport, Action setUp = null) : base(Sport.Table, TableScene.Name, mode, setUp) { }

    public Table Controller => Table.Instance;
    public TablePlayer Director => TablePlayer.Instance;
    public TableBall Ball => TableBall.Instance;
    public ScoringSystem Scores => ScoringSystem.Instance;
    protected override Sporting Event => Controller;
    public bool InPoint => Director && Director.IsReady;

    public override void Frame()
    {
        HeadlessHost host = Game.Host;
        if (Ball)
        {
            if (Ball.hitCount > longestRally) longestRally = Ball.hitCount;
            if (Ball.isServing && !serving) servers.Add(Ball.from);
            serving = Ball.isServing;
        }
        bool hold = returns && InPoint && Ball.to == 0 && Ball.isMoving
            && (playsPoint is null || playsPoint((int)(Scores.CurMasterScore + Scores.CurOtherScore)));
        if (hold)
        {
            Vector3 p = Camera.main.WorldToScreenPoint(Ball.Position);
            if (!down) host.PointerDown(p.x, p.y);
            else host.PointerMove(p.x, p.y);
        }
        else if (down) host.PointerUp();
        down = hold;
        if (!down && pages.PressSettledPage()) return;
        Game.Step();
    }
}
