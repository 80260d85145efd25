/*
 * Stores typed values as one or more scalar PlayerPrefs entries whose names are built from the
 * caller's name. ElementKey adds an index, the vector methods add an axis and the transform
 * methods add a part, so these suffixes stack: a transform's position ends up in three float
 * entries. Neither lengths nor types are recorded, so a reader must use the same name, shape and
 * method as the writer. Entries missing from the store take the default, one by one.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The game's facade over the preference store, adding booleans ("True"/"False"), 64-bit integers as
/// decimal text, arrays (name + "_" + index), vectors and transforms. No setter flushes: Save does.
/// </summary>
public static class Prefs
{
    public static int GetInt(string key, int defaultValue) => PlayerPrefs.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => PlayerPrefs.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue) => PlayerPrefs.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => PlayerPrefs.SetFloat(key, value);
    public static string GetString(string key) => PlayerPrefs.GetString(key, "");
    public static string GetString(string key, string defaultValue) => PlayerPrefs.GetString(key, defaultValue);
    public static void SetString(string key, string value) => PlayerPrefs.SetString(key, value);

    /// <summary>
    /// TryParse ignores letter case and surrounding white space, so "true" also reads as true. A
    /// missing entry, empty text or "1" does not parse and gives defaultValue.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) =>
        bool.TryParse(PlayerPrefs.GetString(key, ""), out bool value) ? value : defaultValue;

    public static void SetBool(string key, bool value) => PlayerPrefs.SetString(key, value ? "True" : "False");

    public static long GetLong(string key, long defaultValue)
    {
        // Allows a sign and outer white space only: "-42" parses, while "1,000", "1.5" or a number
        // beyond 64 bits falls back to defaultValue.
        const NumberStyles style = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;
        return long.TryParse(PlayerPrefs.GetString(key, ""), style, CultureInfo.InvariantCulture, out long value) ? value : defaultValue;
    }

    public static void SetLong(string key, long value) => PlayerPrefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// ElementKey("lv", 3) gives "lv_3". ProgressKey.StoreKey applies it twice for keys with
    /// columns, so changing the separator would orphan saved entries.
    /// </summary>
    public static string ElementKey(string name, int i) => name + "_" + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Fills the caller's array in place, and its length decides how many entries are read. If
    /// three were saved and the array holds five, the last two get defaultValue.
    /// </summary>
    public static void GetBoolArray(string name, bool[] array, bool defaultValue)
    {
        for (int i = 0; i < array.Length; i++) array[i] = GetBool(ElementKey(name, i), defaultValue);
    }

    public static void GetIntArray(string name, int[] array, int defaultValue)
    {
        for (int i = 0; i < array.Length; i++) array[i] = GetInt(ElementKey(name, i), defaultValue);
    }

    public static void GetFloatArray(string name, float[] array, float defaultValue)
    {
        for (int i = 0; i < array.Length; i++) array[i] = GetFloat(ElementKey(name, i), defaultValue);
    }

    /// <summary>
    /// Writes only array.Length entries. Saving a shorter array leaves the older, higher-numbered
    /// entries in the store, where a longer read finds them again.
    /// </summary>
    public static void SetBoolArray(string name, bool[] array)
    {
        for (int i = 0; i < array.Length; i++) SetBool(ElementKey(name, i), array[i]);
    }

    public static void SetIntArray(string name, int[] array)
    {
        for (int i = 0; i < array.Length; i++) SetInt(ElementKey(name, i), array[i]);
    }

    public static void SetFloatArray(string name, float[] array)
    {
        for (int i = 0; i < array.Length; i++) SetFloat(ElementKey(name, i), array[i]);
    }

    public static void SetVector3(string name, float x, float y, float z)
    {
        SetFloat(name + "_x", x);
        SetFloat(name + "_y", y);
        SetFloat(name + "_z", z);
    }

    public static void SetVector3(string name, Vector3 v) => SetVector3(name, v.x, v.y, v.z);

    public static Vector3 GetVector3(string name, float x, float y, float z) =>
        new(GetFloat(name + "_x", x), GetFloat(name + "_y", y), GetFloat(name + "_z", z));

    /// <summary>
    /// The index comes before the axis: element 2 of "p" is kept under "p_2_x", "p_2_y" and
    /// "p_2_z".
    /// </summary>
    public static void SetVector3Array(string name, Vector3[] array)
    {
        for (int i = 0; i < array.Length; i++) SetVector3(ElementKey(name, i), array[i]);
    }

    public static void GetVector3Array(string name, Vector3[] array)
    {
        for (int i = 0; i < array.Length; i++) array[i] = GetVector3(ElementKey(name, i), 0f, 0f, 0f);
    }

    public static void SetTransform(string name, Transform transform)
    {
        SetVector3(name + "_pos", transform.position);
        // Rotation is saved as three Euler angles, which GetTransform turns back with
        // Quaternion.Euler.
        SetVector3(name + "_rot", transform.eulerAngles);
        SetVector3(name + "_sca", transform.localScale);
    }

    /// <summary>A transform never saved gets position and rotation zero and scale zero.</summary>
    public static void GetTransform(string name, Transform transform)
    {
        transform.position = GetVector3(name + "_pos", 0f, 0f, 0f);
        transform.rotation = Quaternion.Euler(GetVector3(name + "_rot", 0f, 0f, 0f));
        transform.localScale = GetVector3(name + "_sca", 0f, 0f, 0f);
    }

    public static bool HasKey(string key) => PlayerPrefs.HasKey(key);
    public static void DeleteKey(string key) => PlayerPrefs.DeleteKey(key);
    /// <summary>
    /// Clears the entries of ServerLogin and saved progress too, as they share this store; values
    /// already loaded into memory stay as they are.
    /// </summary>
    public static void DeleteAll() => PlayerPrefs.DeleteAll();

    /// <summary>Flushes the store to disk.</summary>
    public static void Save() => PlayerPrefs.Save();
}
