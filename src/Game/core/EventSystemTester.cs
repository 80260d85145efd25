/*
 * Registers on the common bus while enabled and triggers the same event itself, so one key press
 * runs the path from trigger to listener within a single Update.
 */
namespace Podium.Game;

/// <summary>Shows the bus at work: the space key sends a greeting that this component logs.</summary>
public sealed class EventSystemTester : Behaviour
{
    Action<string> listener;

    protected override void OnEnable()
    {
        // Kept in the field so that OnDisable passes the same delegate that was registered here.
        listener ??= OnUserInput;
        EventDispatcher.GetInstance().MainEventManager.AddEventListener(EventId.TestUserInput, listener);
    }

    protected override void OnDisable() =>
        EventDispatcher.GetInstance().MainEventManager.RemoveEventListener(EventId.TestUserInput, listener);

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Space))
            EventDispatcher.GetInstance().MainEventManager.TriggerEvent(EventId.TestUserInput, "Hello World!");
    }

    void OnUserInput(string msg) => Debug.Log("[on User input message:" + msg + "]");
}
