namespace Podium.Game;

/// <summary>
/// The stop-the-marker bar built into an event's interface: a dark track, the green target region, the white
/// marker that sweeps along it and the seconds left in large figures; optionally a row of stage stars.
/// </summary>
public static class ClickStopPanelTemplate
{
    public const int BarWidth = 400;
    const int barHeight = 44;

    public static ClickStopMenu Build(GameObject uiRoot, int stars = 0)
    {
        GameObject panel = UITools.AddChild(uiRoot, "ClickStopPanel");
        PlayPanel.On(panel);
        panel.SetActive(false);
        GameObject bar = TemplateKit.Node(panel, "Bar", new Vector3(0f, -230f, 0f));
        TemplateKit.Sprite(bar, "BG", MatchSprites.Gauge, BarWidth + 16, barHeight + 16, 8);
        UIWidget track = UITools.AddWidget<UIWidget>(bar, "Track", 9);
        track.SetDimensions(BarWidth, barHeight);
        UISprite region = TemplateKit.Sprite(bar, "Region", MechanicSprites.Zone, 100, barHeight + 4, 10);
        UISprite needle = TemplateKit.Sprite(bar, "Marker", MechanicSprites.Needle, 16, barHeight + 28, 12);
        UIProgressBar pg = bar.AddComponent<UIProgressBar>();
        pg.foregroundWidget = track;
        pg.thumb = needle.transform;
        pg.value = 0f;

        // The seconds belong to the bar too: no clock stands over the pages before the first round.
        GameObject clock = TemplateKit.Node(bar, "Clock", new Vector3(0f, 80f, 0f));
        TemplateKit.Sprite(clock, "BG", MatchSprites.Bar, 110, 64, 8);
        UILabel seconds = TemplateKit.Label(clock, "Seconds", "15", 44, 100, 56, 9, Color.white);

        ClickStopMenu menu;
        if (stars > 0)
        {
            ClickStopStageMenu stage = panel.AddComponent<ClickStopStageMenu>();
            // The stars belong to the bar: they show and hide with it.
            stage.star = Stars(bar, stars);
            menu = stage;
        }
        else menu = panel.AddComponent<ClickStopMenu>();
        menu.pg = pg;
        menu.regionWidget = region;
        menu.leftTimeLabel = seconds;
        panel.AddComponent<ClickStop>();
        panel.SetActive(true);
        return menu;
    }

    static TweenScale[] Stars(GameObject bar, int count)
    {
        var tweens = new TweenScale[count];
        GameObject row = TemplateKit.Node(bar, "Stars", new Vector3(0f, -90f, 0f));
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3((i - (count - 1) * 0.5f) * 70f, 0f, 0f);
            TemplateKit.Sprite(row, "Slot" + i, MenuSprites.StarDark, 56, 56, 9, UISprite.Type.Simple).transform.localPosition = at;
            UISprite badge = TemplateKit.Sprite(row, "Star" + i, MenuSprites.StarLit, 60, 60, 10, UISprite.Type.Simple);
            badge.transform.localPosition = at;
            // A star grows out of its dark slot when it is won.
            TweenScale tw = badge.gameObject.AddComponent<TweenScale>();
            tw.from = new Vector3(0.01f, 0.01f, 1f);
            tw.to = Vector3.one;
            tw.duration = 0.25f;
            tw.ignoreTimeScale = false;
            tw.enabled = false;
            badge.transform.localScale = tw.from;
            tweens[i] = tw;
        }
        return tweens;
    }
}
