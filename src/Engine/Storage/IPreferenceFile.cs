namespace Podium.Engine;

/// <summary>Where the preference store lives between runs.</summary>
public interface IPreferenceFile
{
    /// <summary>The stored entries; empty when there is nothing usable. Never throws.</summary>
    Dictionary<string, PrefValue> Load();

    /// <summary>Writes every entry at once; false when the write failed (the old copy stays).</summary>
    bool Save(IReadOnlyDictionary<string, PrefValue> entries);
}
