namespace Podium.Engine;

/// <summary>Passes presses and drags of its control on to a scroll view (the nearest above it when not set).</summary>
public class UIDragScrollView : Behaviour, IUIEventHandler
{
    public UIScrollView scrollView;

    UIScrollView Target => scrollView ? scrollView : scrollView = GetComponentInParent<UIScrollView>();

    public void OnPress(bool isPressed)
    {
        UIScrollView s = Target;
        if (s && s.enabled) s.Press(isPressed);
    }

    public void OnDrag(Vector2 delta)
    {
        UIScrollView s = Target;
        if (s && s.enabled) s.Drag(delta);
    }
}
