namespace Podium.Game;

/// <summary>
/// One entry of saved progress: its name, its key in the preference store, the default and encoding of its
/// values, when a write flushes and the range a saved value must lie in. A key with elements keeps element i
/// under key + "_" + i (a key with columns under key + "_" + row + "_" + column); an open key is not kept in
/// memory and is read from the store each time.
/// </summary>
public sealed class ProgressKey
{
    public readonly string Name;
    public readonly string Key;
    public readonly PrefEncoding Encoding;
    public readonly FlushRule Flush;
    /// <summary>How many values: 1 for a plain value, 0 for an open key.</summary>
    public readonly int Count;
    /// <summary>Values per row for a key of rows and columns; 1 otherwise.</summary>
    public readonly int Columns;
    public readonly int Min, Max;
    /// <summary>What a saved value outside the range becomes, in place of the nearest bound; none to clamp.</summary>
    public readonly int? OutOfRange;
    /// <summary>What the log says of that replacement.</summary>
    public readonly string OutOfRangeNote;
    readonly Func<int, double> defaults;
    internal int ordinal;

    public ProgressKey(string name, string key, PrefEncoding encoding, FlushRule flush, Func<int, double> defaults,
        int count = 1, int columns = 1, int min = int.MinValue, int max = int.MaxValue, int? outOfRange = null, string outOfRangeNote = null)
    {
        Name = name;
        Key = key;
        Encoding = encoding;
        Flush = flush;
        this.defaults = defaults;
        Count = count;
        Columns = columns;
        Min = min;
        Max = max;
        OutOfRange = outOfRange;
        OutOfRangeNote = outOfRangeNote;
    }

    public bool IsPlain => Count == 1;
    public bool IsOpen => Count == 0;
    public bool HasRange => Min != int.MinValue || Max != int.MaxValue;

    /// <summary>The default of element i (0 for a plain value); booleans are 1 or 0.</summary>
    public double Default(int i) => defaults(i);

    /// <summary>The store key of element i.</summary>
    public string StoreKey(int i)
    {
        if (IsPlain) return Key;
        if (Columns > 1) return Prefs.ElementKey(Prefs.ElementKey(Key, i / Columns), i % Columns);
        return Prefs.ElementKey(Key, i);
    }

    public override string ToString() => Name + " (" + Key + ")";
}
