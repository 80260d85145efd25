namespace Podium.Game;

/// <summary>Scales the width of the widget on its object by the screen's aspect factor.</summary>
public sealed class UIWidgetAdapter : Behaviour
{
    public UIWidget widget;
    public int originWidth;

    protected override void Awake()
    {
        if (!widget) widget = GetComponent<UIWidget>();
        if (!widget) return;
        originWidth = widget.width;
        widget.width = Mathf.CeilToInt(UIScreen.Scale * originWidth);
    }
}
