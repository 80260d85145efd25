using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Ball.Support;

/// <summary>
/// Base of the scripted players of the timed ball scenes: the rounds, the scores and the match state, where the
/// waiting ball shows, one press of the headless pointer moved in a few steps, and the run to the award page.
/// </summary>
public abstract class TimedShootoutMatch : ScriptedMatch
{
    protected TimedShootoutMatch(Sport sport, string scene, MatchMode mode, Action setUp) : base(sport, scene, mode, setUp) { }

    protected TimedShootoutMatch(GameTestHost game) : base(game) { }

    /// <summary>The event's controller.</summary>
    protected abstract TimedShootout Shootout { get; }
    /// <summary>Whether the event's director is ready to play.</summary>
    protected abstract bool DirectorReady { get; }
    /// <summary>Where the waiting ball stands in the world.</summary>
    protected abstract Vector3 BallPosition { get; }

    public TimingRoundSystem Rounds => TimingRoundSystem.Instance;
    public ScoringSystem Scores => ScoringSystem.Instance;
    public InGameState State => Shootout ? Shootout.CurState : InGameState.None;
    public bool InRound => DirectorReady && Rounds && !Rounds.IsRoundEnd;

    /// <summary>Where the waiting ball shows on the screen, in pixels from the bottom left.</summary>
    public Vector2 BallOnScreen()
    {
        Vector3 p = Camera.main.WorldToScreenPoint(BallPosition);
        return new Vector2(p.x, p.y);
    }

    /// <summary>The pointer down at start and moved by move pixels in the frames, a frame each step; not released.</summary>
    protected HeadlessHost Press(Vector2 start, Vector2 move, int frames)
    {
        HeadlessHost host = Game.Host;
        host.PointerDown(start.x, start.y);
        host.Step();
        for (int i = 1; i <= frames; i++)
        {
            Vector2 at = start + move * (i / (float)frames);
            host.PointerMove(at.x, at.y);
            host.Step();
        }
        return host;
    }

    /// <summary>Runs to the award page and lets whatever it opened over itself close.</summary>
    protected UIPanelAward RunToAward(float maxSeconds)
    {
        if (!PlayUntil(() => State == InGameState.Award, maxSeconds)) return null;
        var award = pages.Host.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
        Play(3f);
        return award;
    }

    /// <summary>
    /// A fresh host enters the event from its level entry in the sport mode, through the loading scene, until its scene
    /// is active and the controller opens on its intro.
    /// </summary>
    public static GameTestHost EnterFromLevel(Sport sport, string scene, Func<TimedShootout> controller)
    {
        var game = new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = GlobalData.GetSportId(sport);
        GlobalData.SetMatchMode(MatchMode.Sport);
        SceneManager.SetNextScene(GlobalData.GetScene());
        game.LoadScene(SceneManager.LoadingScene);

        Assert.True(game.RunUntil(() => EngineScenes.GetActiveScene().name == scene, 10f));
        Assert.True(game.RunUntil(() => controller() && controller().CurState == InGameState.Intro, 5f));
        Assert.True(BaseMenu.Instance.IsShown(InGameWinID.Intro4P));
        return game;
    }

    /// <summary>Plays to the outro; notice is the last text the notice page showed on the way, null when none.</summary>
    public bool PlayToOutro(out string notice, float maxSeconds)
    {
        string seen = null;
        bool reached = PlayUntil(() =>
        {
            if (pages.Host.IsShown(InGameWinID.Notify)) seen = (pages.Host.GetInGameWindow(InGameWinID.Notify) as UINotify)?.notifyLabel.text;
            return State == InGameState.Outro;
        }, maxSeconds);
        notice = seen;
        return reached;
    }

    /// <summary>The bytes the current thread allocates while the seconds are played.</summary>
    public long GarbageOver(float seconds)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
