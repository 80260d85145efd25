namespace Podium.Engine;

/// <summary>
/// The key-value preference store: typed int, float and string entries kept in memory and written
/// to its file only on Save. A key keeps its type; reading it as another type gives the default.
/// </summary>
public sealed class PreferenceStore
{
    readonly IPreferenceFile file;
    readonly Dictionary<string, PrefValue> entries;
    bool dirty;

    public PreferenceStore(IPreferenceFile file)
    {
        this.file = file;
        entries = file.Load() ?? new Dictionary<string, PrefValue>(StringComparer.Ordinal);
    }

    public bool IsDirty => dirty;
    public int Count => entries.Count;

    public int GetInt(string key, int defaultValue = 0) =>
        key != null && entries.TryGetValue(key, out PrefValue v) && v.Kind == PrefKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        key != null && entries.TryGetValue(key, out PrefValue v) && v.Kind == PrefKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        key != null && entries.TryGetValue(key, out PrefValue v) && v.Kind == PrefKind.String ? v.String : defaultValue;

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));
    public void SetString(string key, string value) => Set(key, PrefValue.Of(value));

    void Set(string key, PrefValue value)
    {
        if (key == null) { Debug.LogWarning("Preference key must not be null"); return; }
        if (entries.TryGetValue(key, out PrefValue old) && old == value) return;
        entries[key] = value;
        dirty = true;
    }

    public bool HasKey(string key) => key != null && entries.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (key != null && entries.Remove(key)) dirty = true;
    }

    public void DeleteAll()
    {
        if (entries.Count == 0) return;
        entries.Clear();
        dirty = true;
    }

    /// <summary>Writes the whole store when anything changed since the last save.</summary>
    public void Save()
    {
        if (!dirty) return;
        if (file.Save(entries)) dirty = false;
    }

    public IReadOnlyDictionary<string, PrefValue> Entries => entries;
}
