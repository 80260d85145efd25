namespace Podium.Desktop.Lifetime;

/// <summary>
/// The host's one way to save the player's progress, from the frame loop's end, a lost display and the process's
/// last exit alike, one save at a time.
/// </summary>
internal sealed class ProgressSaver
{
    readonly PreferenceStore store;
    readonly object gate = new();

    public ProgressSaver(PreferenceStore store) => this.store = store;

    /// <summary>Whether the progress on disk now holds everything the game has.</summary>
    public bool Save()
    {
        lock (gate) return store.Save();
    }
}
