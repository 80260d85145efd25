namespace Podium.Game;

/// <summary>On a grid inside a scroll view: lines the grid up with the panel's clip region once the layout settled.</summary>
public sealed class UIGridAdapter : Behaviour
{
    const float settleDelay = 0.2f;

    public UIPanel scrollViewPanel;

    protected override void Start() => StartCoroutine(MyAction.InnerDelay(settleDelay, Adapt));

    void Adapt()
    {
        if (!scrollViewPanel) return;
        transform.localPosition = new Vector3(scrollViewPanel.baseClipRegion.x - scrollViewPanel.transform.localPosition.x, 0f, 0f);
    }
}
