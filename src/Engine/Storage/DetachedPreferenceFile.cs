namespace Podium.Engine;

/// <summary>
/// A copy in memory of a progress file, read on first use and never written back: a damaged file is left where it
/// lies, and what is saved stays in memory. For a run that may change progress only for show.
/// </summary>
public sealed class DetachedPreferenceFile : IPreferenceFile
{
    readonly FilePreferenceFile source;
    readonly MemoryPreferenceFile copy = new();
    bool read;

    public DetachedPreferenceFile(string path) => source = new FilePreferenceFile(path);

    public Dictionary<string, PrefValue> Load()
    {
        if (!read)
        {
            read = true;
            copy.Save(source.Peek());
        }
        return copy.Load();
    }

    public bool Save(IReadOnlyDictionary<string, PrefValue> entries)
    {
        read = true;
        return copy.Save(entries);
    }
}
