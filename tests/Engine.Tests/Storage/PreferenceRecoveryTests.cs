/*
 * Checks what a start does when the saved progress is missing, damaged or blocked. Most tests save
 * generation 1 and then 2, so the store holds 2 and the backup 1, then spoil the files and start a
 * host. The generation that PlayerPrefs returns tells which file was used, and the log and the
 * .corrupt- names tell how the damage was handled. Files takes snapshots of the folder, to prove
 * that damaged bytes are kept or that nothing was touched.
 */
using System.IO;
using System.Text;

namespace Podium.Engine.Tests.Storage;

public class PreferenceRecoveryTests
{
    /// <summary>
    /// One entry of each type, all derived from the generation, so a read can be matched to one
    /// save. The name holds a line break and an equals sign, to bring escaping into play.
    /// </summary>
    static Dictionary<string, PrefValue> Generation(int g) => new(StringComparer.Ordinal)
    {
        ["generation"] = PrefValue.Of(g),
        ["ratio"] = PrefValue.Of(g / 3f),
        ["name"] = PrefValue.Of("gen " + g + "\n= done"),
    };

    static HeadlessHost Start(string path) => new(new RuntimeOptions { Preferences = new FilePreferenceFile(path) });

    /// <summary>
    /// The loaded number names the source: 2 is the store, 1 the backup, 0 neither. The last column
    /// counts the files set aside under a .corrupt- name: none where a file is merely missing, two
    /// where both are bad.
    /// </summary>
    [Theory]
    [InlineData("no file", 0, LogLevel.Info, "No saved progress yet", 0)]
    [InlineData("only the backup", 1, LogLevel.Warning, "is missing; restored the backup", 0)]
    [InlineData("truncated file", 1, LogLevel.Warning, "is truncated", 1)]
    [InlineData("garbage", 1, LogLevel.Warning, "is not a progress file", 1)]
    [InlineData("checksum mismatch", 1, LogLevel.Warning, "fails its checksum", 1)]
    [InlineData("empty file", 1, LogLevel.Warning, "is empty", 1)]
    [InlineData("store and backup both bad", 0, LogLevel.Warning, "starting from defaults", 2)]
    [InlineData("read-only folder", 2, LogLevel.Warning, "Could not save progress", 0)]
    public void A_damaged_store_gives_way_to_the_backup_then_to_defaults(string damage, int loaded, LogLevel level, string logged, int keptAside)
    {
        using var folder = new TempFolder();
        var file = new DataFolder(folder.Path).OpenPreferences();
        Assert.True(file.Save(Generation(1)));
        Assert.True(file.Save(Generation(2)));
        // Read before the damage, since some cases build their broken file from the good bytes.
        byte[] good = File.ReadAllBytes(file.Path);
        Damage(damage, file, good, folder);
        // Taken after the damage, so that the files set aside can be compared with exactly what
        // the start found.
        var damagedBytes = Files(folder);

        var host = Start(file.Path);
        // This first read loads the store and triggers any recovery.
        Assert.Equal(loaded, PlayerPrefs.GetInt("generation"));
        // A recovered generation brings all three of its entries; defaults mean an empty store,
        // not a partly filled one.
        Assert.Equal(loaded == 0 ? 0 : 3, host.Runtime.Preferences.Count);
        if (loaded != 0) Assert.Equal(Generation(loaded)["name"].String, PlayerPrefs.GetString("name"));

        // The game goes on and saves its next progress.
        PlayerPrefs.SetInt("generation", 3);
        PlayerPrefs.Save();
        Assert.Equal(3, PlayerPrefs.GetInt("generation"));
        // One line for load and save together. In the read-only case the load is silent and the
        // save logs it; in the others the load does and the save is silent.
        var line = Assert.Single(host.Log.Lines);
        Assert.Equal(level, line.level);
        Assert.Contains(logged, line.message, StringComparison.Ordinal);

        if (damage == "read-only folder")
        {
            // The failed save leaves the store dirty and the new value in memory, so a later save
            // can still write it.
            Assert.True(host.Runtime.Preferences.IsDirty);
            Assert.Equal(damagedBytes, Files(folder));
            return;
        }
        Assert.False(host.Runtime.Preferences.IsDirty);
        var aside = folder.Names().Where(n => n.Contains(".corrupt-", StringComparison.Ordinal)).ToArray();
        Assert.Equal(keptAside, aside.Length);
        foreach (string name in aside)
        {
            // The part before the marker is the name the file had, so progress.prefs.corrupt-x is
            // compared with the damaged progress.prefs.
            string original = name.Substring(0, name.IndexOf(".corrupt-", StringComparison.Ordinal));
            Assert.Equal(damagedBytes[original], File.ReadAllBytes(folder.PathOf(name)));
        }
        // After one good save the damage is over: the next start finds generation 3 and has
        // nothing to report.
        var next = Start(file.Path);
        Assert.Equal(3, PlayerPrefs.GetInt("generation"));
        Assert.Empty(next.Log.Lines);
    }

    // A folder in the way is kept aside whole, with what it holds, and saving goes on as normal.
    [Theory]
    [InlineData("store", 1, "is a folder, not a progress file")]
    [InlineData("backup", 2, "stood where the progress file belongs")]
    [InlineData("store during the session", 2, "stood where the progress file belongs")]
    public void A_folder_where_the_store_or_its_backup_belongs_is_set_aside_and_saving_goes_on(string where, int loaded, string logged)
    {
        using var folder = new TempFolder();
        var file = new DataFolder(folder.Path).OpenPreferences();
        Assert.True(file.Save(Generation(1)));
        Assert.True(file.Save(Generation(2)));
        string blocked = where == "backup" ? file.BackupPath : file.Path;
        // Puts a folder with a file inside where the store or backup was, so that it cannot simply
        // be overwritten or removed as an empty folder.
        void Block()
        {
            File.Delete(blocked);
            Directory.CreateDirectory(blocked);
            File.WriteAllText(Path.Combine(blocked, "inside.txt"), "kept");
        }

        // Two cases block the path before the start. The third waits until the store has been
        // read, so that the folder is first met by a save.
        if (where != "store during the session") Block();
        var host = Start(file.Path);
        Assert.Equal(loaded, PlayerPrefs.GetInt("generation"));
        if (where == "store during the session") Block();
        // Two saves, because the first has to clear the folder away and the second has to find
        // everything normal again. Afterwards the store holds 4 and the backup 3.
        for (int g = 3; g <= 4; g++)
        {
            PlayerPrefs.SetInt("generation", g);
            PlayerPrefs.Save();
            Assert.False(host.Runtime.Preferences.IsDirty);
        }

        // The folder is reported once, not again with each save.
        var line = Assert.Single(host.Log.Lines);
        Assert.Contains(logged, line.message, StringComparison.Ordinal);
        string aside = Assert.Single(folder.Names(), n => n.Contains(".corrupt-", StringComparison.Ordinal));
        Assert.StartsWith(Path.GetFileName(blocked) + ".corrupt-", aside, StringComparison.Ordinal);
        // The folder is moved whole, not deleted, so what a user had in it is still there.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder.PathOf(aside), "inside.txt")));
        Assert.Equal(3, new FilePreferenceFile(file.BackupPath).Load()["generation"].Int);
        Start(file.Path);
        Assert.Equal(4, PlayerPrefs.GetInt("generation"));
    }

    [Fact]
    public void The_store_is_not_read_until_it_is_first_used()
    {
        using var folder = new TempFolder();
        string path = folder.PathOf(DataFolder.PreferencesFileName);
        // Reading this file would set it aside and log a warning, so an unchanged folder and an
        // empty log show that the start did not read it.
        File.WriteAllBytes(path, Garbage(100));

        var host = Start(path);
        Assert.Equal(new[] { DataFolder.PreferencesFileName }, folder.Names());
        Assert.Empty(host.Log.Lines);

        // The first query, even one that only asks for a key, loads the store and moves the
        // garbage aside.
        Assert.False(PlayerPrefs.HasKey("generation"));
        Assert.Contains(folder.Names(), n => n.Contains(".corrupt-", StringComparison.Ordinal));
    }

    // A run for show reads the store as a real one would, down to the backup, and then leaves every file as it lay.
    [Theory]
    [InlineData("none", 2)]
    [InlineData("garbage", 1)]
    [InlineData("store and backup both bad", 0)]
    public void A_detached_copy_reads_the_progress_as_a_start_does_and_never_touches_its_files(string damage, int loaded)
    {
        using var folder = new TempFolder();
        var file = new DataFolder(folder.Path).OpenPreferences();
        Assert.True(file.Save(Generation(1)));
        Assert.True(file.Save(Generation(2)));
        // Damage throws on a name it does not know, and none is not one of its cases.
        if (damage != "none") Damage(damage, file, File.ReadAllBytes(file.Path), folder);
        var before = Files(folder);

        var host = new HeadlessHost(new RuntimeOptions { Preferences = new DetachedPreferenceFile(file.Path) });
        Assert.Equal(loaded, PlayerPrefs.GetInt("generation"));
        PlayerPrefs.SetInt("generation", 9);
        // Save reports success although nothing reaches the disk, so a game in this mode sees no
        // error; the new value lives on in memory only.
        Assert.True(host.Runtime.Preferences.Save());

        Assert.Equal(before, Files(folder));
        // Files leaves folders out, so the names are checked as well: no .corrupt- entry,
        // temporary file or folder may appear.
        Assert.Equal(new[] { DataFolder.PreferencesFileName, DataFolder.PreferencesFileName + ".bak" }, folder.Names().Order());
        Assert.Equal(9, PlayerPrefs.GetInt("generation"));
    }

    /// <summary>
    /// Maps each file name to its bytes. Subfolders are skipped, since they have no bytes to read.
    /// The sorted order lets two snapshots be compared directly.
    /// </summary>
    static SortedDictionary<string, byte[]> Files(TempFolder folder)
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (string name in folder.Names())
            if (File.Exists(folder.PathOf(name))) files[name] = File.ReadAllBytes(folder.PathOf(name));
        return files;
    }

    /// <summary>
    /// Spoils a folder that holds generation 2 as the store and 1 as the backup. Cases that leave
    /// the backup alone must recover generation 1.
    /// </summary>
    static void Damage(string damage, FilePreferenceFile file, byte[] good, TempFolder folder)
    {
        switch (damage)
        {
            case "no file":
                File.Delete(file.Path);
                File.Delete(file.BackupPath);
                break;
            case "only the backup":
                File.Delete(file.Path);
                break;
            case "truncated file":
                // Half of a good file starts out valid, so only the missing end can give it away.
                File.WriteAllBytes(file.Path, good.AsSpan(0, good.Length / 2).ToArray());
                break;
            case "garbage":
                File.WriteAllBytes(file.Path, Garbage(400));
                break;
            case "checksum mismatch":
                // The edited file still parses, and generation 9 would load if the checksum were
                // not compared.
                File.WriteAllText(file.Path, Encoding.UTF8.GetString(good).Replace("\"generation\" = 2", "\"generation\" = 9", StringComparison.Ordinal));
                break;
            case "empty file":
                File.WriteAllBytes(file.Path, Array.Empty<byte>());
                break;
            case "store and backup both bad":
                File.WriteAllBytes(file.Path, Garbage(400));
                // The first 40 bytes of the good backup make it truncated while the store is
                // garbage, so two different kinds of damage are met in one start.
                File.WriteAllBytes(file.BackupPath, File.ReadAllBytes(file.BackupPath).AsSpan(0, 40).ToArray());
                break;
            case "read-only folder":
                MakeUnwritable(folder, file);
                break;
            default:
                // A misspelt case name fails here instead of passing as an undamaged store.
                throw new ArgumentException(damage);
        }
    }

    static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Makes saving fail while the files stay readable, then tries a write to see whether the
    /// permission bits hold for this account.
    /// </summary>
    static void MakeUnwritable(TempFolder folder, FilePreferenceFile file)
    {
        if (OperatingSystem.IsWindows()) return;
        // Read and execute allow listing the folder and opening its files, but not creating,
        // renaming or deleting any.
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        string probe = folder.PathOf("probe");
        try
        {
            File.WriteAllText(probe, "");
        }
        catch (UnauthorizedAccessException)
        {
            // The refusal is the wanted state: a save will fail the same way, and nothing more is
            // needed.
            return;
        }
        // The account ignores permission bits (root): a folder squatting on the temporary name blocks the write for anyone.
        File.Delete(probe);
        Directory.CreateDirectory(file.TempPath);
    }
}
