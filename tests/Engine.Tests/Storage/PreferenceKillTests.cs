using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading;
using Stress = Podium.PrefsStress.Program;

namespace Podium.Engine.Tests.Storage;

public class PreferenceKillTests
{
    const int Rounds = 12;
    const int MaxKillDelayMs = 120;
    static readonly TimeSpan startTimeout = TimeSpan.FromSeconds(15);

    /// <summary>The child's output: what it loaded at start and the last save that returned.</summary>
    sealed class Child
    {
        public readonly Process Process;
        public readonly ManualResetEventSlim FirstSave = new();
        public int Loaded = -1;
        public int LastSaved = -1;

        public Child(string folder)
        {
            var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PrefsStress.dll"));
            start.ArgumentList.Add(folder);
            Process = new Process { StartInfo = start };
            Process.OutputDataReceived += (_, e) => Read(e.Data);
            Process.Start();
            Process.BeginOutputReadLine();
            Process.BeginErrorReadLine();
        }

        void Read(string line)
        {
            if (line == null) return;
            if (line.StartsWith("loaded ", StringComparison.Ordinal)) Loaded = int.Parse(line.AsSpan(7), CultureInfo.InvariantCulture);
            if (!line.StartsWith("saved ", StringComparison.Ordinal)) return;
            LastSaved = int.Parse(line.AsSpan(6), CultureInfo.InvariantCulture);
            FirstSave.Set();
        }
    }

    // The host that runs the tests runs the child too, so no other SDK is picked up from PATH.
    static string DotnetHost()
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        string self = Environment.ProcessPath;
        return self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }

    [Fact]
    public void A_saver_killed_at_random_moments_loses_at_most_the_write_in_flight()
    {
        using var folder = new TempFolder();
        string path = folder.PathOf(DataFolder.PreferencesFileName);
        int seed = Environment.TickCount;
        var random = new Random(seed);
        int previous = 0;
        for (int round = 0; round < Rounds; round++)
        {
            var child = new Child(folder.Path);
            try
            {
                Assert.True(child.FirstSave.Wait(startTimeout), "the saver did not start");
                Thread.Sleep(random.Next(MaxKillDelayMs));
                Assert.False(child.Process.HasExited, "the saver stopped by itself");
            }
            finally
            {
                child.Process.Kill();
                child.Process.WaitForExit();
                child.Process.Dispose();
            }

            string where = $"round {round}, seed {seed}, last completed save {child.LastSaved}";
            Assert.Equal(previous, child.Loaded);
            var host = new HeadlessHost(new RuntimeOptions { Preferences = new FilePreferenceFile(path) });
            Assert.True(host.Log.Lines.Count == 0, where + ": " + string.Join("; ", host.Log.Lines.Select(l => l.message)));
            int counter = PlayerPrefs.GetInt(Stress.CounterKey);
            Assert.InRange(counter, child.LastSaved, child.LastSaved + 1);
            Assert.Equal(counter / 2f, PlayerPrefs.GetFloat("half"));
            string payload = counter.ToString(CultureInfo.InvariantCulture) + "\n";
            for (int i = 0; i < Stress.PayloadKeys; i++)
                Assert.True(PlayerPrefs.GetString(Stress.PayloadKey(i)).StartsWith(payload, StringComparison.Ordinal), where + ": mixed entries");
            previous = counter;
        }
    }
}
