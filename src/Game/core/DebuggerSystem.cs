namespace Podium.Game;

/// <summary>Scene switch of the logging gate: the last one created decides, for every later scene too.</summary>
public sealed class DebuggerSystem : Behaviour
{
    static DebuggerSystem instance;

    public bool EnableSystem;

    public static DebuggerSystem Instance => instance ? instance : null;

    internal static void Reset() => instance = null;

    protected override void Awake()
    {
        instance = this;
        Debugger.EnableLog = EnableSystem;
    }
}
