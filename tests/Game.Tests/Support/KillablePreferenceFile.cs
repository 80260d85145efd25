namespace Podium.Game.Tests.Support;

/// <summary>
/// A memory preference file whose process can be killed after a given number of flushes: later flushes never
/// reach it, as if the process had died right after the last one that did. Each flush is whole (the saver test
/// kills a real saver mid-write to prove it), so a kill after flush k stands for a kill at any moment until the
/// next one. The next start over it, which loads it, runs normally.
/// </summary>
public sealed class KillablePreferenceFile : IPreferenceFile
{
    readonly MemoryPreferenceFile disk = new();
    int flushesLeft = -1;

    public int SaveCount => disk.SaveCount;
    public IReadOnlyDictionary<string, PrefValue> Stored => disk.Stored;

    /// <summary>The process dies once this many more flushes have reached the file.</summary>
    public void KillAfter(int flushes) => flushesLeft = flushes;

    public Dictionary<string, PrefValue> Load()
    {
        flushesLeft = -1;
        return disk.Load();
    }

    public bool Save(IReadOnlyDictionary<string, PrefValue> entries)
    {
        if (flushesLeft == 0) return true;
        if (flushesLeft > 0) flushesLeft--;
        return disk.Save(entries);
    }
}
