namespace Podium.Engine;

/// <summary>One widget of a published draw list: its final alpha and the clip it is drawn in (-1: the whole screen).</summary>
public readonly struct UIDrawItem
{
    public readonly UIWidget widget;
    public readonly int clip;
    public readonly float alpha;

    public UIDrawItem(UIWidget widget, int clip, float alpha)
    {
        this.widget = widget;
        this.clip = clip;
        this.alpha = alpha;
    }
}
