namespace Podium.Game;

/// <summary>Scene switch of the logging gate: the last one created decides, for every later scene too.</summary>
public sealed class DebuggerSystem : Behaviour
{
    sealed class State
    {
        public DebuggerSystem instance;
    }

    static State S => GameSession.Current.Part<State>();

    public bool EnableSystem;

    public static DebuggerSystem Instance => S.instance ? S.instance : null;

    protected override void Awake()
    {
        S.instance = this;
        Debugger.EnableLog = EnableSystem;
    }
}
