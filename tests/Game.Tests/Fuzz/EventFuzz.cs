using System.Globalization;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Fuzz;

/// <summary>
/// One event played by the random player for a stretch of game time, match after match, each started at random as a
/// sport match, a career stage or a mission: a decided match (its award page) or one quit to the menus is followed by
/// a new one. The game must raise nothing, never stand still (the scene, the match state, its round or the pause page
/// change within <see cref="StillSeconds"/>), never start a match with the time stopped, bring the match under way at
/// the end to its award or the menus, and leave saved progress that loads with coins not below zero.
/// </summary>
internal sealed class EventFuzz
{
    /// <summary>Longer than any state of any event lasts when played at random.</summary>
    public const float StillSeconds = 150f;
    /// <summary>The end: how long the match under way may take to reach its award or the menus once asked to quit.</summary>
    public const float EndSeconds = 90f;
    const float AwardSeconds = 4f, MenuSeconds = 3f, ElsewhereSeconds = 30f;
    const int TraceLength = 12;

    static readonly MatchMode[] modes = { MatchMode.Sport, MatchMode.Stage, MatchMode.Mission };

    readonly Sport sport;
    readonly int seed;
    readonly string scene;
    Random draws;
    GameTestHost game;
    float now, stillSince, sceneSince;
    (string scene, InGameState state, int round, bool paused) seen;

    /// <summary>The last states the game went through, for a failure's message.</summary>
    readonly Queue<string> trace = new();

    public int Matches { get; private set; }
    public int Awards { get; private set; }
    /// <summary>The longest stretch the game stood in one state.</summary>
    public float LongestStill { get; private set; }

    EventFuzz(Sport sport, int seed)
    {
        this.sport = sport;
        this.seed = seed;
        scene = GlobalData.GetScene(GlobalData.GetSportId(sport));
    }

    /// <summary>Plays the event at random for the game seconds; any failure names the event and the seed.</summary>
    public static EventFuzz Run(Sport sport, int seed, float seconds)
    {
        var game = new GameTestHost();
        var fuzz = new EventFuzz(sport, seed) { game = game };
        try
        {
            fuzz.Play(seconds);
        }
        catch (Exception e)
        {
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                "The random play of {0} with seed {1} failed at {2:0.00} s of game time ({3} matches): {4}\nLast states:\n{5}",
                sport, seed, fuzz.now, fuzz.Matches, e.Message, string.Join("\n", fuzz.trace)), e);
        }
        return fuzz;
    }

    void Play(float seconds)
    {
        // Each event draws its own numbers from the seed.
        int draw = seed * 1000 + (int)sport;
        GameRandom.Seed(draw);
        draws = new Random(draw);
        GlobalData.Init();
        GameData.SetRate();
        GameData.SetLTOFin();
        // The menus' guides stop the time until their button is pressed; the menus only lead to the next match here.
        for (int i = 0; i < GameData.guideNum; i++) GameData.SetGuideFin(i, true);
        NewMatch();
        var player = new RandomPlayer(game, draws);
        while (now < seconds)
        {
            player.Frame();
            Watch();
        }
        player.Release();
        End();
        SavedProgressLoads();
    }

    /// <summary>The event again, as the sport window, the career's reached stage or a mission starts it.</summary>
    void NewMatch()
    {
        Assert.True(Matches == 0 || Engine.Time.timeScale > 0f, "a new match would start with the time stopped, in " + Describe());
        Matches++;
        int id = GlobalData.GetSportId(sport);
        GlobalData.Current = id;
        MatchMode mode = modes[draws.Next(modes.Length)];
        GlobalData.SetMatchMode(mode);
        if (mode == MatchMode.Stage) UIStage.UpdateStage(GameData.GetStage());
        if (mode == MatchMode.Mission) GameData.SetMissionId(0, id);
        game.LoadScene(scene);
    }

    string ActiveScene => EngineScenes.GetActiveScene().name;

    static InGameState State => Sporting.Instance ? Sporting.Instance.CurState : InGameState.None;

    static int Round => Sporting.Instance && Sporting.Instance.mainRoundSystem ? Sporting.Instance.mainRoundSystem.RoundCount : -1;

    /// <summary>After each frame: the game moved on, and a match over is followed by a new one.</summary>
    void Watch()
    {
        now += game.Host.FrameDelta;
        var current = (ActiveScene, State, Round, RandomPlayer.PausePage() is not null);
        if (current.Item1 != seen.scene) sceneSince = now;
        if (current != seen)
        {
            LongestStill = MathF.Max(LongestStill, now - stillSince);
            if (current.Item2 == InGameState.Award && seen.state != InGameState.Award) Awards++;
            seen = current;
            stillSince = now;
            if (trace.Count == TraceLength) trace.Dequeue();
            trace.Enqueue(now.ToString("0.00", CultureInfo.InvariantCulture) + " s: " + Describe());
        }
        Assert.True(now - stillSince < StillSeconds, "the game stood still for " + StillSeconds + " s in " + Describe());
        float inScene = now - sceneSince;
        if (seen.scene == MainMenuScene.Name ? inScene > MenuSeconds : seen.state == InGameState.Award ? now - stillSince > AwardSeconds
            : seen.scene != scene && seen.scene != SceneManager.LoadingScene && inScene > ElsewhereSeconds) NewMatch();
    }

    string Describe() => "scene " + seen.scene + ", state " + seen.state + ", round " + seen.round + (seen.paused ? ", paused" : "")
        + ", time scale " + Engine.Time.timeScale + ", pages " + (BaseMenu.Instance ? string.Join(" ", Enum.GetValues<InGameWinID>().Where(BaseMenu.Instance.IsShown)) : "none");

    /// <summary>The match under way is quit through the pause page (or decides itself) and must reach its award or the menus.</summary>
    void End() => MatchExit.Run(game, EndSeconds, () =>
    {
        now += game.Host.FrameDelta;
        seen = (ActiveScene, State, Round, RandomPlayer.PausePage() is not null);
    }, Describe);

    /// <summary>Saved on a clean exit, progress loads again, undamaged, coins not below zero, and the menus start over it.</summary>
    void SavedProgressLoads()
    {
        game.Quit();
        GameTestHost again = SavedProgress.LoadsAgain(game);
        again.LoadScene(MainMenuScene.Name);
        again.Run(2f);
    }
}
