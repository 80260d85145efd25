namespace Podium.Game;

/// <summary>Makes the widget on its object as wide as the design width scaled by the screen's aspect factor.</summary>
public sealed class UIFullScreenAdapter : Behaviour
{
    public UIWidget widget;

    protected override void Awake()
    {
        if (!widget) widget = GetComponent<UIWidget>();
        if (widget) widget.width = Mathf.CeilToInt(UIScreen.Scale * UIScreen.WIDTH);
    }
}
