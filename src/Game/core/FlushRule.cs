namespace Podium.Game;

/// <summary>When a write of a saved value reaches disk.</summary>
public enum FlushRule
{
    /// <summary>The write flushes the store: the value matters for progress.</summary>
    AtOnce,
    /// <summary>The value waits for the next flush (or a clean exit).</summary>
    WithNextFlush,
}
