/*
 * Checks the text file that stores preferences: each value returns unchanged after a restart, and
 * a save swaps files without losing the previous state. Tests write through PlayerPrefs on a host
 * or straight through the file object, then read back with a new host or a second file object. A
 * save goes by way of a temporary file and turns the old store into the backup, so up to three
 * paths are involved.
 */
using System.IO;
using System.Text;

namespace Podium.Engine.Tests.Storage;

public class PreferenceFileTests
{
    /// <summary>
    /// Used both as keys and as values. They hold the format's own separators and quotes, text that
    /// looks like an escape or a line of the file, several kinds of line break, and unpaired
    /// surrogates, which UTF-8 cannot carry unless they are escaped.
    /// </summary>
    static readonly string[] oddTexts =
    {
        "", " ", "=", "a = b", "key=value\n", "two\nlines", "\r\n", "tab\there", "quote \" inside", "\"", "back\\slash\\",
        "\\n is not a line break", "\\u0041", "ünïcödé 日本語 🎉", "lone high \uD800", "\uDC00 lone low", "\uDC00\uD800",
        "\u2028\u2029\u0085\0\u007f\u001b", "sha256 0000", "podium-prefs 1", "int \"x\" = 1", "   ",
    };

    /// <summary>
    /// PlayerPrefs works on the host made last, so a second call with the same path acts as a
    /// restart of the game.
    /// </summary>
    static HeadlessHost Start(string path) => new(new RuntimeOptions { Preferences = new FilePreferenceFile(path) });

    [Fact]
    public void Every_type_and_odd_text_survives_a_save_and_a_new_start()
    {
        using var folder = new TempFolder();
        string path = folder.PathOf(DataFolder.PreferencesFileName);
        var written = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        for (int i = 0; i < oddTexts.Length; i++)
        {
            written[oddTexts[i]] = PrefValue.Of(oddTexts[i]);
            // The prefix keeps these keys apart from the text entries while giving int entries the
            // same odd names.
            written["int " + oddTexts[i]] = PrefValue.Of(-i);
        }
        int[] ints = { int.MinValue, int.MaxValue, 0, -1, 1200 };
        // Values that suffer in a careless round trip: fractions without an exact binary form,
        // both extremes, the smallest subnormal and normal numbers, negative zero, NaN and the
        // infinities.
        float[] floats = { 0.1f, 1f / 3f, float.MaxValue, float.MinValue, float.Epsilon, -0f, float.NaN, float.PositiveInfinity, float.NegativeInfinity, 16777216f, 1.17549435E-38f };
        for (int i = 0; i < ints.Length; i++) written["i" + i] = PrefValue.Of(ints[i]);
        for (int i = 0; i < floats.Length; i++) written["f" + i] = PrefValue.Of(floats[i]);

        var first = Start(path);
        foreach (var (key, value) in written)
        {
            if (value.Kind == PrefKind.Int) PlayerPrefs.SetInt(key, value.Int);
            else if (value.Kind == PrefKind.Float) PlayerPrefs.SetFloat(key, value.Float);
            else PlayerPrefs.SetString(key, value.String);
        }
        PlayerPrefs.Save();
        // A successful save clears the dirty flag.
        Assert.False(first.Runtime.Preferences.IsDirty);

        var second = Start(path);
        Assert.Empty(second.Log.Lines);
        // Both sides are sorted by ordinal key, so the comparison does not depend on the order in
        // which the store lists its entries.
        Assert.Equal(written.OrderBy(e => e.Key, StringComparer.Ordinal), second.Runtime.Preferences.Entries.OrderBy(e => e.Key, StringComparer.Ordinal));
        Assert.Equal(0f, PlayerPrefs.GetFloat("f5"));
        // Negative zero equals zero, so the line above would pass even if the sign were lost.
        Assert.True(float.IsNegative(PlayerPrefs.GetFloat("f5")));
        // Asking for another type than the stored one gives the caller's fallback, not a
        // conversion: i4 holds the int 1200, yet read as a float it gives -7.5.
        Assert.Equal(-7.5f, PlayerPrefs.GetFloat("i4", -7.5f));
        Assert.Equal(1200, PlayerPrefs.GetInt("i4"));
        Assert.Equal(3, PlayerPrefs.GetInt("f1", 3));
        Assert.Equal("none", PlayerPrefs.GetString("i4", "none"));

        // One line per entry, so a person can read and compare the file.
        string[] lines = File.ReadAllText(path, Encoding.UTF8).Split('\n');
        // Three pieces of the split are not entries. A line break written raw inside a key or
        // value would raise the count.
        Assert.Equal(written.Count + 3, lines.Length);
        Assert.Contains("int \"i4\" = 1200", lines);
        Assert.Contains("float \"f0\" = 0.1", lines);
        Assert.Contains("string \"a = b\" = \"a = b\"", lines);
        // The file holds a backslash and an n here, not a real line break, while printable text
        // outside ASCII is left readable.
        Assert.Contains("string \"two\\nlines\" = \"two\\nlines\"", lines);
        Assert.Contains("string \"ünïcödé 日本語 🎉\" = \"ünïcödé 日本語 🎉\"", lines);
    }

    [Fact]
    public void A_save_keeps_the_previous_store_as_the_backup_and_leaves_no_temporary_file()
    {
        using var folder = new TempFolder();
        var file = new DataFolder(folder.Path).OpenPreferences();
        Assert.True(file.Save(new Dictionary<string, PrefValue> { ["coins"] = PrefValue.Of(1) }));
        Assert.True(file.Save(new Dictionary<string, PrefValue> { ["coins"] = PrefValue.Of(2) }));

        Assert.Equal(new[] { "progress.prefs", "progress.prefs.bak" }, folder.Names());
        Assert.Equal(2, file.Load()["coins"].Int);
        // The backup has the same format as the store, so it can be opened as a store of its own;
        // it holds the save before the last.
        Assert.Equal(1, new FilePreferenceFile(file.BackupPath).Load()["coins"].Int);
    }

    [Fact]
    public void A_temporary_file_left_by_a_killed_save_is_ignored_and_replaced()
    {
        using var folder = new TempFolder();
        var file = new DataFolder(folder.Path).OpenPreferences();
        Assert.True(file.Save(new Dictionary<string, PrefValue> { ["coins"] = PrefValue.Of(5) }));
        // The 9 differs from the saved 5 and the later 6, so any read of this leftover would show
        // in the checks.
        File.WriteAllText(file.TempPath, "podium-prefs 1\nint \"coins\" = 9");

        var host = Start(file.Path);
        Assert.Equal(5, PlayerPrefs.GetInt("coins"));
        Assert.Empty(host.Log.Lines);
        PlayerPrefs.SetInt("coins", 6);
        PlayerPrefs.Save();
        // The next save writes over the leftover and moves it into place, so the temporary name is
        // free again.
        Assert.False(File.Exists(file.TempPath));
        Assert.Equal(6, file.Load()["coins"].Int);
    }
}
