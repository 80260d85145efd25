namespace Podium.Engine;

/// <summary>
/// Pointer events of one object as delegates, for code that does not own a behaviour there:
/// <c>UIEventListener.Get(go).onClick += OnPlay;</c>. The object still needs a widget and an enabled box collider to take touches.
/// </summary>
public class UIEventListener : Behaviour, IUIEventHandler
{
    public delegate void VoidDelegate(GameObject go);
    public delegate void BoolDelegate(GameObject go, bool state);
    public delegate void VectorDelegate(GameObject go, Vector2 delta);

    /// <summary>Free for the caller: something to recognise the object by in a shared handler.</summary>
    public object parameter;

    public VoidDelegate onClick;
    public BoolDelegate onHover;
    public BoolDelegate onPress;
    public VoidDelegate onDragStart;
    public VectorDelegate onDrag;
    public VoidDelegate onDragEnd;

    /// <summary>The listener of the object, added on first use.</summary>
    public static UIEventListener Get(GameObject go)
    {
        if (!go)
        {
            Debug.LogError("UIEventListener.Get needs an object");
            return null;
        }
        return go.GetComponent<UIEventListener>() ?? go.AddComponent<UIEventListener>();
    }

    public void OnClick() => onClick?.Invoke(gameObject);
    public void OnHover(bool isOver) => onHover?.Invoke(gameObject, isOver);
    public void OnPress(bool isPressed) => onPress?.Invoke(gameObject, isPressed);
    public void OnDragStart() => onDragStart?.Invoke(gameObject);
    public void OnDrag(Vector2 delta) => onDrag?.Invoke(gameObject, delta);
    public void OnDragEnd() => onDragEnd?.Invoke(gameObject);
}
