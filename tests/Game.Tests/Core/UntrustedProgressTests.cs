/*
 * Starts the game on prepared preference files and checks that implausible or mistyped values are
 * replaced and logged, then that coin operations keep the balance at zero or above. ProgressFolder
 * supplies the file for the first two tests; the others run on a host without one.
 */
using System.IO;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

/// <summary>Saved files with a valid checksum whose values the game must not take as they are.</summary>
public class UntrustedProgressTests
{
    /// <summary>
    /// Works on a copy, so the game can write without changing the fixture. The random folder name
    /// keeps tests apart, and Dispose deletes the folder with everything the run left in it.
    /// </summary>
    sealed class ProgressFolder : IDisposable
    {
        public readonly string Root = Path.Combine(Path.GetTempPath(), "podium-progress-" + Guid.NewGuid().ToString("N"));
        public readonly string Store;

        public ProgressFolder(string fixture)
        {
            Directory.CreateDirectory(Root);
            Store = Path.Combine(Root, DataFolder.PreferencesFileName);
            File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Progress", fixture), Store);
        }

        /// <summary>
        /// Each call opens the same path through a new preference file, so a second start sees only
        /// what reached the disk.
        /// </summary>
        public GameTestHost Start() => GameTestHost.WithFixtures(new FilePreferenceFile(Store));

        public void Dispose() => Directory.Delete(Root, true);
    }

    [Fact]
    public void Negative_coins_are_clamped_at_zero_on_load_and_saved_back_as_zero()
    {
        using var folder = new ProgressFolder("negative-coins.prefs");
        var host = folder.Start();

        Assert.Equal(0, GameData.GetCoin());
        Assert.Equal(1, host.Log.Count("Saved value -250 of cNN is out of range; 0 is used"));
        host.Quit();

        var next = folder.Start();
        Assert.Equal(0, GameData.GetCoin());
        // The fallback -1 tells a stored 0 from a missing entry.
        Assert.Equal(0, next.Store.GetInt("cNN", -1));
        // No message the second time, because the corrected value was saved by Quit.
        Assert.False(next.Log.Contains("cNN"));
    }

    [Fact]
    public void An_entry_of_the_wrong_kind_is_logged_once_as_damaged_and_read_as_the_default()
    {
        using var folder = new ProgressFolder("coins-as-text.prefs");
        var host = folder.Start();

        Assert.Equal(500, GameData.GetCoin());
        Assert.Equal(1, GameData.GetLevel(0));
        Assert.True(GameData.IsFirstLogin);
        Assert.Equal(1, host.Log.Count("damaged entry \"cNN\": it holds a text where a whole number is kept"));
        Assert.Equal(1, host.Log.Count("damaged entry \"lv_0\""));
        Assert.Equal(1, host.Log.Count("damaged entry \"ftLn\": it holds a whole number where a text is kept"));

        // A further read directly through PlayerPrefs must not log the damage again, so the count
        // below stays at 1.
        Assert.Equal(500, PlayerPrefs.GetInt("cNN", 500));
        Assert.Equal(1, host.Log.Count("damaged entry \"cNN\""));
        // One entry of the wrong kind must not make the whole file count as damaged and bring back
        // the backup.
        Assert.False(host.Log.Contains("restored the backup"));
    }

    /// <summary>
    /// All rows start from 500. Taking exactly 500 is allowed and gives 0 without a message; taking
    /// 600 also ends at 0 but is logged.
    /// </summary>
    [Theory]
    [InlineData(-600, 0, true)]
    [InlineData(int.MinValue, 0, true)]
    [InlineData(-500, 0, false)]
    [InlineData(-499, 1, false)]
    public void No_operation_takes_the_coins_below_zero(int added, int expected, bool refused)
    {
        var host = GameTestHost.WithFixtures();
        GameData.AddCoin(added);
        Assert.Equal(expected, GameData.GetCoin());
        Assert.Equal(PrefValue.Of(expected), host.Saved("cNN"));
        Assert.Equal(refused, host.Log.Contains("Coins cannot fall below zero"));

        GameData.SetCoin(-5);
        Assert.Equal(0, GameData.GetCoin());
    }

    [Fact]
    public void A_purchase_the_coins_do_not_cover_is_refused_whole()
    {
        var host = GameTestHost.WithFixtures();
        // One coin more than the 500 available, the smallest amount that must be refused.
        GameData.BuyUnlock(7, 501);
        GameData.BuyEquipLv(0, 1, 900);
        Assert.Equal(500, GameData.GetCoin());
        Assert.True(GameData.GetLock(7));
        Assert.Equal(0, GameData.GetEquipLv(0));
        Assert.Equal(2, host.Log.Count("coins is refused"));

        GameData.BuyUnlock(7, 500);
        Assert.Equal(0, GameData.GetCoin());
        Assert.False(GameData.GetLock(7));
        // Restarting without Quit shows that the purchase flushed both the coins and the lock by
        // itself.
        host.Restart();
        Assert.Equal((0, false), (GameData.GetCoin(), GameData.GetLock(7)));
    }
}
