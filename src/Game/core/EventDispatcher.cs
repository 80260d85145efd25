/*
 * Keeps one dispatcher in the current session's state, created on the first GetInstance call, so
 * callers in that session share its buses; a listener added to one bus is not reached by triggers
 * on another.
 */
namespace Podium.Game;

/// <summary>The session's three buses: common, battle and window framework.</summary>
public sealed class EventDispatcher
{
    sealed class State
    {
        public EventDispatcher instance;
    }

    readonly EventManager eventCommonManager = new();
    readonly EventManager eventBattleManager = new();
    readonly EventManager eventUIFrameworkManager = new();

    public static EventDispatcher GetInstance() => GameSession.Current.Part<State>().instance ??= new EventDispatcher();

    public EventManager MainEventManager => eventCommonManager;
    public EventManager BattleEventManager => eventBattleManager;
    public EventManager UIFrameWorkEventManager => eventUIFrameworkManager;
}
