namespace Podium.Game;

/// <summary>Plays a page's pop-in each time the page is switched on, for pages that show at once without waiting for it.</summary>
public sealed class UIPopOnEnable : Behaviour
{
    public UITweener pop;

    protected override void OnEnable()
    {
        if (!pop) return;
        pop.ResetToBeginningExtension();
        pop.PlayForward();
    }
}
