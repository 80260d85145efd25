namespace Podium.Game;

/// <summary>The three process-wide buses: common, battle and window framework.</summary>
public sealed class EventDispatcher
{
    static EventDispatcher instance;

    readonly EventManager eventCommonManager = new();
    readonly EventManager eventBattleManager = new();
    readonly EventManager eventUIFrameworkManager = new();

    public static EventDispatcher GetInstance() => instance ??= new EventDispatcher();

    internal static void Reset() => instance = null;

    public EventManager MainEventManager => eventCommonManager;
    public EventManager BattleEventManager => eventBattleManager;
    public EventManager UIFrameWorkEventManager => eventUIFrameworkManager;
}
