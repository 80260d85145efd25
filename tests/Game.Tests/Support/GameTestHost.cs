using System.IO;

namespace Podium.Game.Tests.Support;

/// <summary>
/// A fresh game for one test: a headless engine (with its own game session) over a memory preference file
/// (or a given one, to simulate a restart), the game's registrations, a scripted host and a fixed seed.
/// </summary>
public sealed class GameTestHost
{
    public const int Seed = 12345;
    public static readonly DateTime StartUtc = new(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The small tables under Fixtures/Tables: a handful of rows of each kind.</summary>
    public static string FixtureTables => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Tables");

    public readonly HeadlessHost Host;
    public readonly ScriptedHostActivity Activity;
    public readonly IPreferenceFile Preferences;
    readonly Options options;

    public sealed class Options
    {
        public IPreferenceFile Preferences;
        public ScriptedHostActivity Activity;
        /// <summary>The folder holding "Data/"; the shipped tables by default.</summary>
        public string ResourceRoot;
        public DeviceInfo Device;
        public ScreenInfo Screen;
        public DateTime? StartUtc;
        /// <summary>True: no host activity at all, as in a development build.</summary>
        public bool NoHost;
        /// <summary>The desktop host in place of the scripted one.</summary>
        public bool DesktopHost;
    }

    public GameTestHost(Options options = null)
    {
        this.options = options ??= new Options();
        Preferences = options.Preferences ?? new MemoryPreferenceFile();
        Activity = options.Activity ?? new ScriptedHostActivity();
        Desktop = options.DesktopHost ? new LocalHostActivity() : null;
        IHostActivity host = options.NoHost ? null : Desktop ?? (IHostActivity)Activity;
        Host = new HeadlessHost(new RuntimeOptions
        {
            Preferences = Preferences,
            ResourceRoot = options.ResourceRoot,
            Device = options.Device,
            Screen = options.Screen,
            Clock = new ManualClock(options.StartUtc ?? StartUtc),
            RethrowExceptions = true,
        });
        GameRandom.Seed(Seed);
        Platform.HostConnector = () => host;
        GameBootstrap.Register();
    }

    /// <summary>Over the shipped tables and the given preference file.</summary>
    public static GameTestHost Over(IPreferenceFile preferences) => new(new Options { Preferences = preferences });

    /// <summary>Over the fixture tables.</summary>
    public static GameTestHost WithFixtures(IPreferenceFile preferences = null) =>
        new(new Options { ResourceRoot = FixtureTables, Preferences = preferences });

    public LocalHostActivity Desktop { get; }
    public EngineRuntime Runtime => Host.Runtime;
    public ManualClock Clock => Host.Clock;
    public RecordingLogSink Log => Host.Log;
    public PreferenceStore Store => Runtime.Preferences;

    public void Step(int frames = 1) => Host.Step(frames);
    public void Run(float seconds) => Host.Run(seconds);
    public bool RunUntil(Func<bool> condition, float maxSeconds = 10f) => Host.RunUntil(condition, maxSeconds);
    public void LoadScene(string name) => Host.LoadScene(name);

    /// <summary>The same process started again over what reached storage (unflushed writes are lost, as in a kill).</summary>
    public GameTestHost Restart() => new(new Options
    {
        Preferences = Preferences,
        Activity = Activity,
        ResourceRoot = options.ResourceRoot,
        Device = options.Device,
        Screen = options.Screen,
        StartUtc = Clock.UtcNow,
        NoHost = options.NoHost,
        DesktopHost = options.DesktopHost,
    });

    /// <summary>A clean exit as the desktop host does it: the quit message, then the store is saved.</summary>
    public void Quit()
    {
        Runtime.MakeCurrent();
        Runtime.Quit();
        Store.Save();
    }

    /// <summary>The entry under a key in the preference store (written, maybe not flushed); null when absent.</summary>
    public PrefValue? InStore(string key) => Store.Entries.TryGetValue(key, out PrefValue v) ? v : null;

    /// <summary>The entry under a key as it reached storage; null when absent.</summary>
    public PrefValue? Saved(string key)
    {
        IReadOnlyDictionary<string, PrefValue> stored = Preferences is KillablePreferenceFile killable ? killable.Stored : ((MemoryPreferenceFile)Preferences).Stored;
        return stored.TryGetValue(key, out PrefValue v) ? v : null;
    }

    public string SavedText(string key) => Saved(key)?.String;
}
