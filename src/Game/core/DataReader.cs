/*
 * Reads a text resource through ReadLines, splits each line at the separator and, for record
 * tables, fills field i from cell i by reflection. The loaders differ in their result: a
 * dictionary keyed by the first column, a plain list, groups by one field, or lists of enumeration
 * members. Splitting knows no quoting, so a separator inside a cell counts as a further column.
 * ReadLines gives null for a missing or empty resource, and the loaders that call it pass that
 * null on, which differs from an empty result.
 */
using System.Globalization;
using System.IO;
using System.Reflection;

namespace Podium.Game;

/// <summary>
/// Reads comma-separated text resources into dictionaries of row records: the columns are the record's
/// public fields in declaration order. Bad lines and cells are logged and skipped; loading never throws.
/// </summary>
public static class DataReader
{
    const string CellLost = "Table cell lost, failed to get value from table ";

    /// <summary>Rows keyed by the integer first column; none when the resource is missing.</summary>
    public static Dictionary<int, T> LoadTable<T>(string path, bool hasTitle = true, char separator = ',') where T : class, new() =>
        LoadTable<int, T>(path, hasTitle, separator);

    /// <summary>Rows keyed by the first column's value cast to the key type; none when the resource is missing.</summary>
    public static Dictionary<TKey, T> LoadTable<TKey, T>(string path, bool hasTitle = true, char separator = ',') where T : class, new()
    {
        List<string> lines = ReadLines(path, hasTitle);
        if (lines is null) return null;
        var table = new Dictionary<TKey, T>();
        FieldInfo[] fields = TableColumns<T>.Fields;
        foreach (string line in lines)
        {
            string[] cells = line.Split(separator);
            // Checked before ReadRow, which takes one cell per field and would run past the end of
            // a shorter line.
            if (!HasColumns(path, cells, fields.Length)) continue;
            T row = ReadRow<T>(path, cells);
            // The key comes from the converted field, not from the cell's text. An int index cell
            // holding "x" is logged by ReadRow and leaves 0, so the row is stored under key 0, and
            // a second such row counts as repeated.
            if (!TryKey(path, cells, fields[0].GetValue(row), out TKey key)) continue;
            if (!table.TryAdd(key, row)) LogRepeated(path, cells[0]);
        }
        return table;
    }

    /// <summary>Two-column text table: key to value, cells kept as written.</summary>
    public static Dictionary<string, string> LoadTable(string path, bool hasTitle = true, char separator = ',')
    {
        List<string> lines = ReadLines(path, hasTitle);
        if (lines is null) return null;
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string line in lines)
        {
            string[] cells = line.Split(separator);
            // Exactly two cells are required, so a value containing the separator loses its line.
            // Nothing is trimmed: "a, b" is stored as key "a" with value " b".
            if (cells.Length != 2)
            {
                Debug.LogError(CellLost + path);
                continue;
            }
            if (!table.TryAdd(cells[0], cells[1])) LogRepeated(path, cells[0]);
        }
        return table;
    }

    /// <summary>Every row in line order.</summary>
    public static List<T> LoadTableList<T>(string path, bool hasTitle = true, char separator = ',') where T : class, new()
    {
        List<string> lines = ReadLines(path, hasTitle);
        if (lines is null) return null;
        var rows = new List<T>(lines.Count);
        int columns = TableColumns<T>.Fields.Length;
        foreach (string line in lines)
        {
            string[] cells = line.Split(separator);
            // Protects ReadRow from short lines. Unlike the dictionary loaders, this one keeps
            // rows whose first column repeats.
            if (cells.Length != columns)
            {
                Debug.LogError(CellLost + path);
                continue;
            }
            rows.Add(ReadRow<T>(path, cells));
        }
        return rows;
    }

    /// <summary>Rows grouped by the text form of one field; rows with an empty value are left out.</summary>
    public static Dictionary<string, List<T>> LoadTableList<T>(List<T> rows, string fieldName) where T : class, new()
    {
        var groups = new Dictionary<string, List<T>>(StringComparer.Ordinal);
        FieldInfo field = TableColumns<T>.Find(fieldName);
        // An unknown field name or missing rows give an empty dictionary rather than null, so
        // callers can look up groups without a null test.
        if (field is null || rows is null) return groups;
        foreach (T row in rows)
        {
            // Only null or empty text drops a row. A number field left at 0 becomes "0" and forms
            // a group of its own.
            string text = Convert.ToString(field.GetValue(row), CultureInfo.InvariantCulture);
            if (string.IsNullOrEmpty(text)) continue;
            if (!groups.TryGetValue(text, out List<T> group)) groups[text] = group = new List<T>();
            // Groups hold the same row objects as the input list, in the same order, so a change
            // to a row shows in both.
            group.Add(row);
        }
        return groups;
    }

    /// <summary>
    /// Loads and groups in one call. A missing resource becomes an empty dictionary, since the
    /// grouping step accepts null rows.
    /// </summary>
    public static Dictionary<string, List<T>> LoadTableList<T>(string path, string fieldName, bool hasTitle = true) where T : class, new() =>
        LoadTableList(LoadTableList<T>(path, hasTitle, ','), fieldName);

    /// <summary>
    /// Lists of enumeration members: each line is key, count n, then n member names. A short line, a key or
    /// count that is not a number, or a repeated key is logged and skipped.
    /// </summary>
    public static Dictionary<int, List<TEnum>> LoadList<TEnum>(string path, bool hasTitle = true, char separator = ',') where TEnum : struct, Enum
    {
        List<string> lines = ReadLines(path, hasTitle);
        if (lines is null) return null;
        var lists = new Dictionary<int, List<TEnum>>();
        foreach (string line in lines)
        {
            string[] cells = line.Split(separator);
            // The count is validated first because the length test and the loop below depend on
            // it.
            if (cells.Length < 2 || !TryInt(cells[1], out int count) || count < 0)
            {
                Debug.LogError(path + ", line " + cells[0].Trim() + ": the count is not a number, line skipped");
                continue;
            }
            // For AudioEventType, "3,2,Clock,FadeIn" has the 4 cells needed and stores two members
            // under key 3; "3,5,Clock" would need 7 and is skipped. Cells beyond the count are
            // ignored, so trailing separators do no harm.
            if (cells.Length < count + 2)
            {
                Debug.LogError(CellLost + path);
                continue;
            }
            if (!TryInt(cells[0], out int key))
            {
                Debug.LogError(path + ", line " + cells[0].Trim() + ": the key is not a number, line skipped");
                continue;
            }
            var list = new List<TEnum>(count);
            for (int i = 2; i < count + 2; i++)
            {
                string cell = cells[i].Trim();
                // Empty cells add nothing and unknown names are only logged, so the list can end
                // up shorter than the count.
                if (cell.Length == 0) continue;
                if (CellConverter.TryConvert(cell, typeof(TEnum), out object member, out string error)) list.Add((TEnum)member);
                else Debug.LogError(path + ", line " + cells[0] + ", , value: " + cell + ", " + error);
            }
            if (!lists.TryAdd(key, list)) LogRepeated(path, cells[0]);
        }
        return lists;
    }

    /// <summary>
    /// Trims first, because the number style does not accept surrounding spaces.
    /// </summary>
    static bool TryInt(string cell, out int value) =>
        int.TryParse(cell.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>The resource's lines after the title row; empty lines are ignored. None when missing or empty.</summary>
    static List<string> ReadLines(string path, bool hasTitle)
    {
        TextAsset asset = Resources.Load<TextAsset>(path);
        if (asset is null || string.IsNullOrEmpty(asset.text))
        {
            Debug.Log(path + " not found or not readable!");
            return null;
        }
        var lines = new List<string>();
        using var reader = new StringReader(asset.text);
        bool skipTitle = hasTitle;
        for (string line = reader.ReadLine(); line != null; line = reader.ReadLine())
        {
            // The title is the first physical line, even when it is empty.
            if (skipTitle)
            {
                skipTitle = false;
                continue;
            }
            // A line of spaces is not empty and is passed on to the caller's column check. A
            // resource with only a title gives an empty list, not null.
            if (line.Length > 0) lines.Add(line);
        }
        return lines;
    }

    static bool HasColumns(string path, string[] cells, int columns)
    {
        if (cells.Length == columns) return true;
        Debug.LogError(CellLost + path + ", title length= " + columns + ", actual length= " + cells.Length);
        return false;
    }

    /// <summary>
    /// Needs at least as many cells as T has fields. T is a class, so SetValue writes to the row
    /// itself; a struct would be boxed and the values lost.
    /// </summary>
    static T ReadRow<T>(string path, string[] cells) where T : class, new()
    {
        var row = new T();
        FieldInfo[] fields = TableColumns<T>.Fields;
        for (int i = 0; i < fields.Length; i++)
        {
            string cell = cells[i].Trim();
            // An empty cell keeps the field's initial value, for example the "" of a name, and is
            // not logged.
            if (cell.Length == 0) continue;
            // A bad cell costs only its own field; the rest of the row is still filled and
            // returned.
            if (CellConverter.TryConvert(cell, fields[i].FieldType, out object value, out string error)) fields[i].SetValue(row, value);
            else Debug.LogError(path + ", line " + cells[0].Trim() + ", " + fields[i].Name + ", value: " + cell + ", " + error);
        }
        return row;
    }

    static bool TryKey<TKey>(string path, string[] cells, object first, out TKey key)
    {
        // A null text field is treated as an empty key, as a dictionary does not accept null.
        first ??= "";
        // A value already of the key type needs no conversion. Enumeration keys depend on this
        // path, since ChangeType cannot turn a number into an enumeration.
        if (first is TKey same)
        {
            key = same;
            return true;
        }
        try
        {
            // Handles differing types: an int field with value 5 becomes the long key 5. A long
            // too large for an int key overflows, and its line is logged and skipped.
            key = (TKey)Convert.ChangeType(first, typeof(TKey), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            Debug.LogError(path + ", line " + cells[0].Trim() + ": the key cannot be a " + typeof(TKey).Name + ", line skipped");
            key = default;
            return false;
        }
    }

    static void LogRepeated(string path, string keyCell) =>
        Debug.LogError(path + ", line " + keyCell.Trim() + ": repeated key, the first row is kept");
}
