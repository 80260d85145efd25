/*
 * Checks how Prefs turns booleans, longs, arrays, vectors and transforms into PlayerPrefs entries
 * and back. Each test builds a GameTestHost before touching the store, even where the instance is
 * not kept, and relies on keys it has not written being absent. The write test keeps its host to
 * compare InStore, the live entries, with Saved, the flushed ones.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class PrefsTests
{
    /// <summary>
    /// The text "1" is tried with both defaults: it returns false and then true, so it is treated
    /// as unreadable and not as a boolean.
    /// </summary>
    [Theory]
    [InlineData("  TRUE ", false, true)]
    [InlineData("false", true, false)]
    [InlineData("1", false, false)]
    [InlineData("1", true, true)]
    [InlineData("", true, true)]
    [InlineData(null, false, false)]
    public void Booleans_read_any_case_and_fall_back_to_the_default(string stored, bool defaultValue, bool expected)
    {
        new GameTestHost();
        // A null row leaves the key unwritten, which tests the missing entry rather than an empty
        // text.
        if (stored is not null) PlayerPrefs.SetString("b", stored);
        Assert.Equal(expected, Prefs.GetBool("b", defaultValue));
    }

    /// <summary>
    /// 9223372036854775808 is one above long.MaxValue, so it must give the default 42 instead of
    /// wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData("-5", -5L)]
    [InlineData(" 86400 ", 86400L)]
    [InlineData("+7", 7L)]
    [InlineData("9223372036854775807", long.MaxValue)]
    [InlineData("9223372036854775808", 42L)]
    [InlineData("1,000", 42L)]
    [InlineData("12.0", 42L)]
    [InlineData(null, 42L)]
    public void Longs_are_decimal_text(string stored, long expected)
    {
        new GameTestHost();
        if (stored is not null) PlayerPrefs.SetString("n", stored);
        Assert.Equal(expected, Prefs.GetLong("n", 42L));
    }

    [Fact]
    public void Writes_use_the_listed_encodings_and_none_flushes()
    {
        var host = new GameTestHost();
        Prefs.SetBool("flag", true);
        Prefs.SetLong("big", -638_000_000_000_000_000L);
        Prefs.SetIntArray("lv", Enumerable.Range(0, 36).ToArray());
        Assert.Equal(PrefValue.Of("True"), host.InStore("flag"));
        Assert.Equal(PrefValue.Of("-638000000000000000"), host.InStore("big"));
        Assert.Equal(PrefValue.Of(35), host.InStore("lv_35"));
        // Still null after three setters, so a caller must call Prefs.Save before the entries
        // count as saved.
        Assert.Null(host.Saved("flag"));
        Prefs.Save();
        Assert.Equal(PrefValue.Of("True"), host.Saved("flag"));
    }

    [Fact]
    public void Arrays_read_one_key_per_element_with_one_default()
    {
        new GameTestHost();
        PlayerPrefs.SetInt("lv_0", 4);
        PlayerPrefs.SetInt("lv_35", 9);
        PlayerPrefs.SetInt("lv_36", 99);
        int[] levels = new int[36];
        Prefs.GetIntArray("lv", levels, 1);
        Assert.Equal(4, levels[0]);
        Assert.Equal(9, levels[35]);
        // The range end is exclusive, so this covers indices 1 to 34; 0 and 35 are checked above.
        Assert.All(levels[1..35], v => Assert.Equal(1, v));

        Prefs.SetBoolArray("b", new[] { true, false });
        // The array passed in sets how many keys are read: two are stored, so the third element
        // takes the default.
        bool[] flags = new bool[3];
        Prefs.GetBoolArray("b", flags, true);
        Assert.Equal(new[] { true, false, true }, flags);
        Prefs.SetFloatArray("f", new[] { 1.5f });
        float[] reals = new float[2];
        Prefs.GetFloatArray("f", reals, -1f);
        Assert.Equal(new[] { 1.5f, -1f }, reals);
    }

    [Fact]
    public void Vectors_and_transforms_round_trip_and_an_unsaved_transform_gets_scale_zero()
    {
        new GameTestHost();
        Prefs.SetVector3Array("path", new[] { new Vector3(1, 2, 3), new Vector3(4, 5, 6) });
        Assert.Equal(2f, PlayerPrefs.GetFloat("path_0_y"));
        var read = new Vector3[2];
        Prefs.GetVector3Array("path", read);
        Assert.Equal(new Vector3(4, 5, 6), read[1]);
        Assert.Equal(new Vector3(7, 8, 9), Prefs.GetVector3("none", 7, 8, 9));

        var source = new GameObject("a").transform;
        source.position = new Vector3(1, 2, 3);
        source.localScale = new Vector3(2, 2, 2);
        Prefs.SetTransform("t", source);
        var target = new GameObject("b").transform;
        Prefs.GetTransform("t", target);
        Assert.Equal(source.position, target.position);
        Assert.Equal(source.localScale, target.localScale);
        // The target still has scale (2, 2, 2) from the load above, so reading zero proves that
        // missing entries overwrite the scale instead of leaving it alone.
        Prefs.GetTransform("never", target);
        Assert.Equal(Vector3.zero, target.localScale);
    }
}
