/*
 * Checks that a process killed while saving never leaves a broken or mixed store. Each round
 * starts a child that keeps saving a growing counter with matching entries, kills it after a
 * random delay, and reads the store in this process. The folder is kept between rounds, so each
 * child must begin from the counter that the round before recovered.
 */
using System.Globalization;
using System.IO;
using System.Threading;
using Stress = Podium.PrefsStress.Program;

namespace Podium.Engine.Tests.Storage;

public class PreferenceKillTests
{
    const int Rounds = 12;
    /// <summary>
    /// Exclusive upper bound: the delay is 0 to 119 ms, counted from the child's first save.
    /// </summary>
    const int MaxKillDelayMs = 120;
    static readonly TimeSpan startTimeout = TimeSpan.FromSeconds(15);

    [Fact]
    public void A_saver_killed_at_random_moments_loses_at_most_the_write_in_flight()
    {
        using var folder = new TempFolder();
        string path = folder.PathOf(DataFolder.PreferencesFileName);
        // Printed in the failure messages, so that the same delays can be tried again.
        int seed = Environment.TickCount;
        var random = new Random(seed);
        // Counter recovered in the round before; 0 matches a first child that finds no store.
        int previous = 0;
        for (int round = 0; round < Rounds; round++)
        {
            var child = new StressChild(folder.Path);
            try
            {
                Assert.True(child.FirstSave.Wait(startTimeout), "the saver did not start");
                Thread.Sleep(random.Next(MaxKillDelayMs));
                // Checked before the kill, so a child that crashed or gave up is not mistaken for
                // one that was killed.
                Assert.False(child.Process.HasExited, "the saver stopped by itself");
            }
            finally
            {
                child.Kill();
            }

            string where = $"round {round}, seed {seed}, last completed save {child.LastSaved}";
            Assert.Equal(previous, child.Loaded);
            var host = new HeadlessHost(new RuntimeOptions { Preferences = new FilePreferenceFile(path) });
            // An empty log means the store itself was read, with no fall back to the backup or to
            // defaults.
            Assert.True(host.Log.Lines.Count == 0, where + ": " + string.Join("; ", host.Log.Lines.Select(l => l.message)));
            int counter = PlayerPrefs.GetInt(Stress.CounterKey);
            // The kill can land after a save is in place but before the child reports it. With 41
            // reported, the store may hold 41 or 42, but nothing older and nothing newer.
            Assert.InRange(counter, child.LastSaved, child.LastSaved + 1);
            Assert.Equal(counter / 2f, PlayerPrefs.GetFloat("half"));
            // The line break closes the number; without it, a payload of save 41 would also pass
            // for counter 4.
            string payload = counter.ToString(CultureInfo.InvariantCulture) + "\n";
            for (int i = 0; i < Stress.PayloadKeys; i++)
                Assert.True(PlayerPrefs.GetString(Stress.PayloadKey(i)).StartsWith(payload, StringComparison.Ordinal), where + ": mixed entries");
            previous = counter;
        }
    }
}
