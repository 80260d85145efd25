namespace Podium.Game;

/// <summary>The pistol control panel: the turn's clock across the top, the sight frame in the middle and its dot.</summary>
public static class ShotPanelTemplate
{
    const float barY = 296f;

    public static ShotMenu Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "ShotPanel");
        ShotMenu menu = panel.AddComponent<ShotMenu>();
        UIProgressBar bar = MatchTemplateKit.Gauge(panel, "TimeBar", new Vector3(-24f, barY, 0f), 340, 1f);
        menu.timerPg = bar;
        GameObject badge = TemplateKit.Sprite(bar.gameObject, "Clock", MatchSprites.ButtonOrange, 70, 40, 10).gameObject;
        badge.transform.localPosition = new Vector3(214f, 0f, 0f);
        menu.timerLabel = TemplateKit.Label(badge, "Seconds", "15.0", 26, 64, 36, 11, Color.white);
        bar.gameObject.SetActive(false);

        UISprite frame = TemplateKit.Sprite(panel, "SightFrame", ShotSprites.SightFrame, 160, 112, 6, UISprite.Type.Simple);
        menu.crossHair = frame.gameObject;
        frame.gameObject.SetActive(false);
        UISprite dot = TemplateKit.Sprite(panel, "SightDot", ShotSprites.SightDot, 14, 14, 7, UISprite.Type.Simple);
        menu.crossCenter = dot.transform;
        dot.gameObject.SetActive(false);
        return menu;
    }
}
