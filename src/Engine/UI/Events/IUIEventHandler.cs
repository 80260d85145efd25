namespace Podium.Engine;

/// <summary>
/// A behaviour that reacts to the pointer on its own object. The event system calls these on every enabled
/// behaviour of the object the pointer is on; implement only the members you need, as public methods.
/// </summary>
public interface IUIEventHandler
{
    /// <summary>The pointer came over the object (true) or left it (false).</summary>
    void OnHover(bool isOver) { }

    /// <summary>The pointer went down on the object (true), or was released after going down on it (false).</summary>
    void OnPress(bool isPressed) { }

    /// <summary>Pressed and released on this object without dragging away.</summary>
    void OnClick() { }

    /// <summary>A press on this object moved past the drag threshold.</summary>
    void OnDragStart() { }

    /// <summary>The pointer moved while dragging; delta in screen pixels.</summary>
    void OnDrag(Vector2 delta) { }

    /// <summary>The pointer was released after a drag.</summary>
    void OnDragEnd() { }
}
