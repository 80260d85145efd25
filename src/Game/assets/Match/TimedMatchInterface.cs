namespace Podium.Game;

/// <summary>The match interface of the timed ball events: the timer panel (the page host) and the tutorial manager.</summary>
public static class TimedMatchInterface
{
    public static BasketMenu Build()
    {
        UIRoot ui = UIRoot.Create("Match UI");
        BasketMenu menu = TimerPanelTemplate.Build(ui.gameObject);
        UITools.AddChild(ui.gameObject, "TutorialManager").AddComponent<TutorialManager>();
        return menu;
    }
}
