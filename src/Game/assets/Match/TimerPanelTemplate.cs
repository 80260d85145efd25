namespace Podium.Game;

/// <summary>
/// The control panel of the timed ball events, built into an event's interface: the round's time bar under the
/// score bar with the seconds left beside it, on the panel that is the page host.
/// </summary>
public static class TimerPanelTemplate
{
    const float barY = 296f;

    public static BasketMenu Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "TimerPanel");
        PlayPanel.On(panel);
        UIProgressBar bar = MatchTemplateKit.Gauge(panel, "TimeBar", new Vector3(-24f, barY, 0f), 340, 1f);
        GameObject timer = bar.gameObject;

        BasketMenu menu = panel.AddComponent<BasketMenu>();
        menu.timerPg = bar;
        GameObject badge = TemplateKit.Sprite(timer, "Clock", MatchSprites.ButtonOrange, 70, 40, 10).gameObject;
        badge.transform.localPosition = new Vector3(214f, 0f, 0f);
        menu.elapsedTimeLabel = TemplateKit.Label(badge, "Seconds", "15", 28, 64, 36, 11, Color.white);
        timer.SetActive(false);
        return menu;
    }
}
