namespace Podium.Game;

/// <summary>
/// The session's memory copies of saved progress, filled once from the preference store: one row of values per
/// key of <see cref="ProgressKeys"/> (booleans as 1 and 0), and the texts of the text keys.
/// </summary>
public sealed class SavedProgress
{
    public bool isInit, loading;
    /// <summary>Open one-flush scopes: while any is open, writes wait for its closing flush.</summary>
    public int flushHolds;
    public readonly double[][] values = new double[ProgressKeys.All.Length][];
    public readonly string[] texts = new string[ProgressKeys.All.Length];

    // Zeros until the load; the hub loads before anything reads.
    public SavedProgress()
    {
        for (int k = 0; k < values.Length; k++)
        {
            values[k] = new double[ProgressKeys.All[k].Count];
            texts[k] = "";
        }
    }
}
