using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing.Support;

/// <summary>
/// A scripted player of a lane race's scene: it presses the OK of every page once the page has settled, and in the
/// race presses the two real tap buttons in turn at a steady rate (none at rate 0), through the headless host's
/// pointer in design coordinates.
/// </summary>
public class LaneRaceMatch<TController, TDirector>
    where TController : LaneRace<TDirector>
    where TDirector : LaneRacePlayer<TDirector>, new()
{
    const float settle = 1f;
    static readonly InGameWinID[] versusPages = { InGameWinID.VS4P, InGameWinID.VS2P };

    public readonly GameTestHost Game;
    /// <summary>Taps per second in the race; 0 never taps.</summary>
    public float tapsPerSecond;
    /// <summary>When false the player leaves the pages alone.</summary>
    public bool pressPages = true;
    /// <summary>Every heat's runners as the race set them up: tournament type, then the active lanes.</summary>
    public readonly List<(TournamentType type, int lanes)> heats = new();
    readonly Dictionary<GameObject, float> seen = new();
    int nextTapFrame, nextButton;

    /// <summary>
    /// The sport chosen in the mode, as the menus choose it, then its scene. The rating was offered and the offer
    /// is over, so that no page of theirs stands over the award page; setUp adjusts saved progress first.
    /// </summary>
    public LaneRaceMatch(Sport sport, string scene, MatchMode mode, Action setUp)
    {
        Game = new GameTestHost();
        GlobalData.Init();
        GlobalData.Current = GlobalData.GetSportId(sport);
        GlobalData.SetMatchMode(mode);
        GameData.SetRate();
        GameData.SetLTOFin();
        setUp?.Invoke();
        Game.LoadScene(scene);
    }

    /// <summary>The player of a scene already loaded, as it was loaded.</summary>
    public LaneRaceMatch(GameTestHost game) => Game = game;

    public TController Controller => Sporting.Instance as TController;
    public TDirector Director => LaneRacePlayer<TDirector>.Instance;
    public InGameState State => Controller ? Controller.CurState : InGameState.None;
    public RacePlayerMovement User => Director.player[Director.playerTrack];
    public BaseMenu Pages => BaseMenu.Instance;
    public bool Racing => Director.IsReady && Director.isReadyToRun && !Director.IsFinished;

    /// <summary>Plays frames until the condition holds; false when it did not within the seconds.</summary>
    public bool PlayUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / Game.Host.FrameDelta);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public void Play(float seconds) => PlayUntil(() => false, seconds);

    /// <summary>One frame of the scripted player.</summary>
    public void Frame()
    {
        RecordHeat();
        if (pressPages && PressSettledPage()) return;
        if (tapsPerSecond > 0f && Racing && Game.Host.Frame >= nextTapFrame && CrazyClick.Instance.IsPlaying)
        {
            nextTapFrame = Game.Host.Frame + Math.Max(2, (int)MathF.Round(60f / tapsPerSecond));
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

    /// <summary>The OK of a page of the flow that has shown for a moment; true when it was pressed.</summary>
    bool PressSettledPage()
    {
        GameObject ok = ShownOk();
        if (!ok) return false;
        if (!seen.TryGetValue(ok, out float since))
        {
            seen[ok] = Engine.Time.time;
            return false;
        }
        if (Engine.Time.time - since < settle) return false;
        seen.Remove(ok);
        Press(ok);
        return true;
    }

    GameObject ShownOk()
    {
        BaseMenu host = Pages;
        if (!host) return null;
        if (host.IsShown(InGameWinID.Intro4P) && host.GetInGameWindow(InGameWinID.Intro4P) is UIPanelIntro4P intro) return Live(intro.yesButton);
        foreach (InGameWinID id in versusPages)
            if (host.IsShown(id) && host.GetInGameWindow(id) is UIPanelVS4P versus) return Live(versus.yesButton);
        UITutorial tutorial = TutorialManager.Instance ? TutorialManager.Instance.page : null;
        if (tutorial && tutorial.gameObject.activeInHierarchy) return Live(tutorial.yesButton);
        if (host.IsShown(InGameWinID.LevelUp) && host.GetInGameWindow(InGameWinID.LevelUp) is UILevelUp levelUp) return Live(levelUp.yesBtn);
        if (host.IsShown(InGameWinID.UnlockArena) && host.GetInGameWindow(InGameWinID.UnlockArena) is UIUnlockArena unlock) return Live(unlock.yesBtn);
        return null;
    }

    static GameObject Live(GameObject go) => go && go.activeInHierarchy ? go : null;

    /// <summary>A click on the object where the interface camera shows it.</summary>
    public void Press(GameObject go)
    {
        Vector2 at = ScreenPoint(go);
        Game.Host.Tap(at.x, at.y);
    }

    public static Vector2 ScreenPoint(GameObject go)
    {
        Camera ui = UICamera.FindCameraForLayer(go.layer).cachedCamera;
        Vector3 p = ui.WorldToScreenPoint(go.transform.position);
        return new Vector2(p.x, p.y);
    }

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
