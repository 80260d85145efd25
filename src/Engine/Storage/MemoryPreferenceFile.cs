namespace Podium.Engine;

/// <summary>Keeps the "stored" copy in memory: what a test host saves, a new host can load.</summary>
public sealed class MemoryPreferenceFile : IPreferenceFile
{
    Dictionary<string, PrefValue> stored = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public Dictionary<string, PrefValue> Load() => new(stored, StringComparer.Ordinal);

    public bool Save(IReadOnlyDictionary<string, PrefValue> entries)
    {
        stored = new Dictionary<string, PrefValue>(entries, StringComparer.Ordinal);
        SaveCount++;
        return true;
    }

    public IReadOnlyDictionary<string, PrefValue> Stored => stored;
}
