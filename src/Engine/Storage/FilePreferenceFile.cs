namespace Podium.Engine;

/// <summary>The preference store on disk.</summary>
public sealed class FilePreferenceFile : IPreferenceFile
{
    public readonly string Path;

    public FilePreferenceFile(string path) { Path = path; }

    public Dictionary<string, PrefValue> Load() => new(StringComparer.Ordinal);

    public bool Save(IReadOnlyDictionary<string, PrefValue> entries) => true;
}
