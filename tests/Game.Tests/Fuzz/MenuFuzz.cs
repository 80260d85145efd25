using System.Globalization;
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Fuzz;

/// <summary>
/// The menus played at random from a saved point of the career: taps (many aimed at the controls in view), holds,
/// drags and keys over Home, its windows, the stage map, the league, the missions, the store and the matches they
/// start. Half the matches are played steadily (no pause, no back key) to their end, the others at random and left
/// through their pause page after a while; the quit window's Yes ends the process, which starts again over its saved
/// progress, and now and then the process is killed and started again. The game must raise nothing, always leave the
/// player a way on (<see cref="WayOn"/>) within <see cref="DeadSeconds"/>, and leave saved progress that loads.
/// </summary>
internal sealed class MenuFuzz
{
    public const float DeadSeconds = 30f;
    /// <summary>How long a match is played at random, or steadily, before it is quit.</summary>
    const float MatchSeconds = 60f, SteadyMatchSeconds = 300f, CheckSeconds = 0.25f;
    const double AimedTaps = 0.03, KillsPerFrame = 1.0 / (90 * 60);
    const int ScreensShown = 25, StepsShown = 30;

    readonly MenuProfile profile;
    readonly int seed;
    /// <summary>Every step and every change of screen, for a failure's message.</summary>
    readonly List<(bool screen, string text)> trace = new();
    Random draws;
    GameTestHost game;
    RandomPlayer player;
    float now, answeredAt, nextCheck, matchSince = -1f;
    string screen;

    public int Matches { get; private set; }
    public int Restarts { get; private set; }
    /// <summary>The longest stretch the player had no way on (a page that moves on by itself within it is no stretch).</summary>
    public float LongestWithoutWayOn { get; private set; }
    /// <summary>The windows, pages and guide steps the run saw.</summary>
    public readonly HashSet<string> Seen = new();

    MenuFuzz(MenuProfile profile, int seed)
    {
        this.profile = profile;
        this.seed = seed;
    }

    /// <summary>Plays the menus at random for the game seconds; a failure names the profile and the seed and lists the last steps.</summary>
    public static MenuFuzz Run(MenuProfile profile, int seed, float seconds)
    {
        var fuzz = new MenuFuzz(profile, seed);
        try
        {
            fuzz.Play(seconds);
        }
        catch (Exception e)
        {
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                "The random play of the menus from {0} with seed {1} (PODIUM_FUZZ_SEED={1}) failed at {2:0.00} s of game time: {3}\n{4}",
                profile, seed, fuzz.now, e.Message, fuzz.Trace()), e);
        }
        return fuzz;
    }

    void Play(float seconds)
    {
        int draw = seed * 1000 + 100 + (int)profile;
        draws = new Random(draw);
        var fresh = new GameTestHost();
        fresh.Activity.ServerTime = MissionWindow.Today;
        MenuProfiles.Write(profile);
        fresh.Store.Save();
        Start(fresh.Restart());
        while (now < seconds)
        {
            player.Frame();
            now += game.Host.FrameDelta;
            Watch();
        }
        player.Release();
        if (!MatchExit.IsOver) MatchExit.Run(game, EventFuzz.EndSeconds, () => now += game.Host.FrameDelta, Describe);
        game.Quit();
        SavedProgress.LoadsAgain(game);
    }

    /// <summary>The process starts over the saved progress and shows the menus.</summary>
    void Start(GameTestHost next)
    {
        game = next;
        GameRandom.Seed(draws.Next());
        game.LoadScene(MainMenuScene.Name);
        player = new RandomPlayer(game, draws) { aimedTaps = AimedTaps, onStep = what => Note(what) };
        answeredAt = now;
        matchSince = -1f;
    }

    void Note(string what, bool isScreen = false) => trace.Add((isScreen, now.ToString("0.00", CultureInfo.InvariantCulture) + " s: " + what));

    /// <summary>The last screens, then the steps that led into the last of them and those taken since.</summary>
    string Trace()
    {
        int last = trace.FindLastIndex(e => e.screen);
        string[] screens = trace.Where(e => e.screen).Select(e => e.text).TakeLast(ScreensShown).ToArray();
        string[] before = trace.Take(Math.Max(0, last)).Where(e => !e.screen).Select(e => e.text).TakeLast(StepsShown).ToArray();
        string[] since = trace.Skip(last + 1).Select(e => e.text).ToArray();
        return "Last screens:\n" + string.Join("\n", screens) + "\nSteps into the last screen:\n" + string.Join("\n", before)
            + "\n" + since.Length + " steps since, the last: \n" + string.Join("\n", since.TakeLast(StepsShown / 3));
    }

    /// <summary>After each frame: a quit or a kill starts the process again, a long match is left, and the player must have a way on.</summary>
    void Watch()
    {
        string shown = Describe();
        if (shown != screen)
        {
            screen = shown;
            Note("shows " + shown, true);
            foreach (string part in shown.Split(", "))
                if (part.StartsWith("window", StringComparison.Ordinal) || part.StartsWith("page", StringComparison.Ordinal) || part.StartsWith("guide", StringComparison.Ordinal))
                    Seen.Add(part);
        }
        if (game.Runtime.QuitRequested)
        {
            Note("the quit window's Yes: the process ends and starts again");
            Restart(clean: true);
            return;
        }
        if (draws.NextDouble() < KillsPerFrame)
        {
            Note("the process is killed and starts again");
            Restart(clean: false);
            return;
        }
        InMatch();
        if (now < nextCheck) return;
        nextCheck = now + CheckSeconds;
        if (WayOn.Find(game.Runtime) is not null) answeredAt = now;
        LongestWithoutWayOn = MathF.Max(LongestWithoutWayOn, now - answeredAt);
        Assert.True(now - answeredAt < DeadSeconds, "nothing answered for " + DeadSeconds + " s: no control a tap or key reaches, no back key and nothing under way, in " + shown);
    }

    void Restart(bool clean)
    {
        player.Release();
        if (clean) game.Quit();
        Restarts++;
        Start(SavedProgress.LoadsAgain(game));
    }

    /// <summary>Counts the matches and leaves one that has run long enough through its pause page.</summary>
    void InMatch()
    {
        if (!Sporting.Instance)
        {
            matchSince = -1f;
            player.steady = false;
            return;
        }
        if (matchSince < 0f)
        {
            matchSince = now;
            Matches++;
            player.steady = draws.NextDouble() < 0.5;
            Note(player.steady ? "a steady match" : "a random match");
        }
        if (now - matchSince < (player.steady ? SteadyMatchSeconds : MatchSeconds) || MatchExit.IsOver) return;
        Note("the match is quit");
        player.Release();
        MatchExit.Run(game, EventFuzz.EndSeconds, () => now += game.Host.FrameDelta, Describe);
        answeredAt = now;
    }

    string Describe()
    {
        string scene = EngineScenes.GetActiveScene().name;
        var parts = new List<string> { "scene " + scene };
        UICenterManager menus = UICenterManager.Instance;
        if (menus && menus.isActiveAndEnabled)
            foreach (WindowID id in Enum.GetValues<WindowID>())
                if (id >= 0 && menus.IsWindowShown(id)) parts.Add("window " + id);
        if (BaseMenu.Instance)
            foreach (InGameWinID id in Enum.GetValues<InGameWinID>())
                if (BaseMenu.Instance.IsShown(id)) parts.Add("page " + id);
        if (Sporting.Instance) parts.Add("state " + Sporting.Instance.CurState);
        if (UIGuideManager.Holding) parts.Add("guide step " + UIGuideManager.Current);
        parts.Add("time scale " + Engine.Time.timeScale.ToString(CultureInfo.InvariantCulture));
        return string.Join(", ", parts);
    }
}
