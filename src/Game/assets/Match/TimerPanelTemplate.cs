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
        GameObject timer = UITools.AddChild(panel, "TimeBar");
        timer.transform.localPosition = new Vector3(-24f, barY, 0f);
        UISprite back = TemplateKit.Sprite(timer, "BG", MatchSprites.Gauge, 340, 30, 8);
        UISprite fill = TemplateKit.Sprite(timer, "Fill", MatchSprites.GaugeFill, 332, 22, 9, UISprite.Type.Filled);
        fill.fillDirection = UISprite.FillDirection.Horizontal;
        UIProgressBar bar = timer.AddComponent<UIProgressBar>();
        bar.backgroundWidget = back;
        bar.foregroundWidget = fill;
        bar.value = 1f;

        BasketMenu menu = panel.AddComponent<BasketMenu>();
        menu.timerPg = bar;
        GameObject badge = TemplateKit.Sprite(timer, "Clock", MatchSprites.ButtonOrange, 70, 40, 10).gameObject;
        badge.transform.localPosition = new Vector3(214f, 0f, 0f);
        menu.elapsedTimeLabel = TemplateKit.Label(badge, "Seconds", "15", 28, 64, 36, 11, Color.white);
        timer.SetActive(false);
        return menu;
    }
}
