namespace Podium.Engine;

/// <summary>
/// The key-value preference store: typed int, float and string entries kept in memory and written
/// to its file only on Save. The file is read on first use, so a program that stops before it needs
/// its progress never touches it. A key keeps its type; reading it as another type gives the default
/// and is logged once as a damaged entry.
/// </summary>
public sealed class PreferenceStore
{
    readonly IPreferenceFile file;
    readonly HashSet<string> reportedKinds = new(StringComparer.Ordinal);
    Dictionary<string, PrefValue> entries;
    bool dirty;

    public PreferenceStore(IPreferenceFile file)
    {
        this.file = file;
    }

    Dictionary<string, PrefValue> Loaded => entries ??= file.Load() ?? new Dictionary<string, PrefValue>(StringComparer.Ordinal);

    public bool IsDirty => dirty;
    public int Count => Loaded.Count;

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PrefKind.Int, out PrefValue v) ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefKind.Float, out PrefValue v) ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefKind.String, out PrefValue v) ? v.String : defaultValue;

    bool TryGet(string key, PrefKind kind, out PrefValue value)
    {
        if (key == null || !Loaded.TryGetValue(key, out value)) { value = default; return false; }
        if (value.Kind == kind) return true;
        if (reportedKinds.Add(key))
            Debug.LogWarning("Saved progress has a damaged entry \"" + key + "\": it holds " + Describe(value.Kind) +
                " where " + Describe(kind) + " is kept; the default is used");
        return false;
    }

    static string Describe(PrefKind kind) => kind switch { PrefKind.Int => "a whole number", PrefKind.Float => "a number", _ => "a text" };

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));
    public void SetString(string key, string value) => Set(key, PrefValue.Of(value));

    void Set(string key, PrefValue value)
    {
        if (key == null) { Debug.LogWarning("Preference key must not be null"); return; }
        if (Loaded.TryGetValue(key, out PrefValue old) && old == value) return;
        entries[key] = value;
        dirty = true;
    }

    public bool HasKey(string key) => key != null && Loaded.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (key != null && Loaded.Remove(key)) dirty = true;
    }

    public void DeleteAll()
    {
        if (Loaded.Count == 0) return;
        entries.Clear();
        dirty = true;
    }

    /// <summary>
    /// Writes the whole store when anything changed since the last save. True when the file now holds every entry:
    /// written, or nothing to write.
    /// </summary>
    public bool Save()
    {
        if (!dirty) return true;
        bool written = file.Save(entries);
        if (written) dirty = false;
        else SaveFailures++;
        return written;
    }

    /// <summary>How many saves failed in this run; the file keeps what it held before each.</summary>
    public int SaveFailures { get; private set; }

    public IReadOnlyDictionary<string, PrefValue> Entries => Loaded;
}
