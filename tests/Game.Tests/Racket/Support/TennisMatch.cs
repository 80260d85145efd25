using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racket.Support;

/// <summary>
/// A scripted tennis player: it presses the OK of every page once the page has settled and, when it returns balls,
/// holds the pointer down in the middle of the screen while a ball toward it is on its way up from the bounce.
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
    bool down;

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
        bool hold = returns && BallComing && (playsPoint is null || playsPoint(PointOfGame));
        if (hold && !down) host.PointerDown(Engine.Screen.width * 0.5f, Engine.Screen.height * 0.45f);
        else if (!hold && down) host.PointerUp();
        if (hold && !down) held++;
        down = hold;
        if (!down && pages.PressSettledPage()) return;
        Game.Step();
    }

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
