using Podium.Game.Tests.Support;
using Podium.Game.Tests.Support.Skill;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Ball.Support;

/// <summary>
/// Base of the scripted players of the timed ball scenes: the rounds, the scores and the match state, where the
/// waiting ball shows, one press of the headless pointer moved in a few steps, and the run to the award page. With
/// a hand the player takes each ball a reaction after it waits: the pointer travels to where the stroke starts, goes
/// down there and strokes as fast and as near as the hand does, letting go where it comes to rest (or sooner, where
/// the event shows it may). A blind hand strokes the learned stroke from where the ball waited first, on its beat,
/// never looking.
/// </summary>
public abstract class TimedShootoutMatch : ScriptedMatch
{
    public SkillHand hand;
    readonly SkillPointer pointer = new();
    readonly PlannedPress beat = new();
    bool placed, seen, stroking;
    Vector2 firstStart;

    protected TimedShootoutMatch(Sport sport, string scene, MatchMode mode, Action setUp) : base(sport, scene, mode, setUp) { }

    protected TimedShootoutMatch(GameTestHost game) : base(game) { }

    /// <summary>The event's controller.</summary>
    protected abstract TimedShootout Shootout { get; }
    /// <summary>Whether the event's director is ready to play.</summary>
    protected abstract bool DirectorReady { get; }
    /// <summary>Where the waiting ball stands in the world.</summary>
    protected abstract Vector3 BallPosition { get; }

    /// <summary>A ball waits for the user's stroke.</summary>
    public abstract bool BallWaiting { get; }
    /// <summary>Where a stroke at the waiting ball starts, in pixels.</summary>
    protected abstract Vector2 StrokeStart { get; }
    /// <summary>The hand's stroke from its start, in pixels, before the hand's miss.</summary>
    protected abstract Vector2 Stroke(SkillHand hand);
    /// <summary>The event shows a looking hand that it may let go already.</summary>
    protected virtual bool MayLetGo => false;
    /// <summary>A stroke was let go.</summary>
    protected abstract void Stroked();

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

    /// <summary>One frame of the hand's player: its stroke under way, the pages, or its way to the next ball.</summary>
    protected void HandFrame()
    {
        HeadlessHost host = Game.Host;
        if (stroking)
        {
            Vector2 at = pointer.Step(hand);
            host.PointerMove(at.x, at.y);
            if (pointer.Arrived || !InRound || hand.Profile.Looks && MayLetGo)
            {
                host.PointerUp();
                stroking = false;
                Stroked();
            }
            host.Step();
            return;
        }
        if (pages.PressSettledPage()) return;
        if (hand.Profile.Plays && InRound) Approach();
        host.Step();
    }

    void Approach()
    {
        if (!placed)
        {
            if (!BallWaiting) return;
            placed = true;
            firstStart = StrokeStart;
            pointer.Place(firstStart);
        }
        if (!hand.Profile.Looks)
        {
            if (pointer.Arrived && pointer.Position != firstStart) pointer.Follow(hand, firstStart);
            Vector2 back = pointer.Step(hand);
            if (!beat.IsPlanned) beat.Plan(SkillHand.Now + hand.TapGap());
            if (beat.Due() && pointer.Arrived) GoDown(back);
            return;
        }
        if (!BallWaiting)
        {
            seen = false;
            pointer.Step(hand);
            return;
        }
        if (!seen)
        {
            seen = true;
            pointer.Aim(hand, StrokeStart);
        }
        Vector2 at = pointer.Step(hand);
        if (pointer.Arrived) GoDown(at);
    }

    void GoDown(Vector2 at)
    {
        Game.Host.PointerDown(at.x, at.y);
        pointer.Place(at);
        pointer.Follow(hand, at + Stroke(hand));
        stroking = true;
        seen = false;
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
