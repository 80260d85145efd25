using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing.Support;

/// <summary>
/// A scripted player of a lane race's scene: it presses the OK of every page once the page has settled, and in the
/// race presses the two real tap buttons in turn at a steady rate (none at rate 0), through the headless host's
/// pointer in design coordinates.
/// </summary>
public class LaneRaceMatch<TController, TDirector> : ScriptedMatch
    where TController : LaneRace<TDirector>
    where TDirector : LaneRacePlayer<TDirector>, new()
{
    /// <summary>Taps per second in the race; 0 never taps.</summary>
    public float tapsPerSecond;
    /// <summary>When false the player leaves the pages alone.</summary>
    public bool pressPages = true;
    /// <summary>Every heat's runners as the race set them up: tournament type, then the active lanes.</summary>
    public readonly List<(TournamentType type, int lanes)> heats = new();
    float nextTapFrame;
    int nextButton;

    /// <summary>The sport chosen in the mode, as the menus choose it, then its scene.</summary>
    public LaneRaceMatch(Sport sport, string scene, MatchMode mode, Action setUp) : base(sport, scene, mode, setUp) { }

    /// <summary>The player of a scene already loaded, as it was loaded.</summary>
    public LaneRaceMatch(GameTestHost game) : base(game) { }

    public TController Controller => Sporting.Instance as TController;
    public TDirector Director => LaneRacePlayer<TDirector>.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public RacePlayerMovement User => Director.player[Director.playerTrack];
    public BaseMenu Pages => BaseMenu.Instance;
    public bool Racing => Director.IsReady && Director.isReadyToRun && !Director.IsFinished;

    public override void Frame()
    {
        RecordHeat();
        if (pressPages && pages.PressSettledPage()) return;
        if (tapsPerSecond > 0f && Racing && Game.Host.Frame >= nextTapFrame && CrazyClick.Instance.IsPlaying)
        {
            // A steady rate on average, the frames of one tap apart.
            nextTapFrame = MathF.Max(nextTapFrame, Game.Host.Frame - 1f) + MathF.Max(2f, 1f / (tapsPerSecond * Game.Host.FrameDelta));
            GameObject button = CrazyClick.Instance.button[nextButton];
            nextButton = (nextButton + 1) % CrazyClick.Instance.button.Length;
            Press(button);
            return;
        }
        Game.Step();
    }

    void RecordHeat()
    {
        if (!Director.IsReady || !Controller) return;
        TournamentType type = Controller.TournamentType;
        if (heats.Count > 0 && heats[^1].type == type) return;
        int lanes = 0;
        for (int t = 0; t < LaneRacePlayer<TDirector>.laneCount; t++)
            if (Director.player[t].gameObject.activeSelf) lanes |= 1 << t;
        heats.Add((type, lanes));
    }

    /// <summary>A click on the object where the interface camera shows it.</summary>
    public void Press(GameObject go) => pages.Press(go);

    public static Vector2 ScreenPoint(GameObject go) => PagePresser.ScreenPoint(go);

    /// <summary>Runs on until the award page has opened and anything it opened over itself is closed.</summary>
    public UIPanelAward PlayToAward(float maxSeconds = 120f)
    {
        if (!PlayUntil(() => State == InGameState.Award, maxSeconds)) return null;
        var award = Pages.GetInGameWindow(InGameWinID.Award) as UIPanelAward;
        Play(3f);
        return award;
    }

    public T Page<T>(InGameWinID id) where T : UIPage => Pages.GetInGameWindow(id) as T;

    public bool IsShown(InGameWinID id) => Pages && Pages.IsShown(id);

    /// <summary>Plays on until the page of the id shows.</summary>
    public bool PlayUntilShown(InGameWinID id, float maxSeconds = 60f) => PlayUntil(() => IsShown(id), maxSeconds);

    /// <summary>Plays on until the race is under way (the gun has gone).</summary>
    public bool PlayToRace(float maxSeconds = 30f) => PlayUntil(() => Racing, maxSeconds);

    /// <summary>The runner of a tournament index in the heat under way.</summary>
    public RacePlayerMovement Runner(int index) => Director.player[Director.trackOfIndex[index]];

    /// <summary>Holds a computer runner at one speed for the rest of the race.</summary>
    public void Pin(int index, float speed)
    {
        RacePlayerMovement runner = Runner(index);
        runner.SetMinSpeed(speed).SetMaxSpeed(speed);
        runner.SetAIBaseSpeed(speed);
    }
}
