namespace Podium.Game;

/// <summary>
/// The power bar built into an event's interface: a track coloured red at the ends and green in the middle, a
/// white fill that grows along it and the marker at the fill's end.
/// </summary>
public static class PowerBarTemplate
{
    public const int BarWidth = 400;
    const int barHeight = 44;

    public static ClickProgress Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "PowerPanel");
        PlayPanel.On(panel);
        panel.SetActive(false);
        GameObject bar = TemplateKit.Node(panel, "Bar", new Vector3(0f, -230f, 0f));
        TemplateKit.Sprite(bar, "BG", MatchSprites.Gauge, BarWidth + 16, barHeight + 16, 8);
        TemplateKit.Sprite(bar, "Track", MechanicSprites.PowerTrack, BarWidth, barHeight, 9, UISprite.Type.Simple);
        UISprite fill = TemplateKit.Sprite(bar, "Fill", MechanicSprites.Line, BarWidth, barHeight, 10, UISprite.Type.Filled);
        fill.fillDirection = UISprite.FillDirection.Horizontal;
        fill.color = new Color(1f, 1f, 1f, 0.35f);
        UISprite needle = TemplateKit.Sprite(bar, "Marker", MechanicSprites.Needle, 16, barHeight + 28, 12);
        UIProgressBar pg = bar.AddComponent<UIProgressBar>();
        pg.foregroundWidget = fill;
        pg.thumb = needle.transform;
        pg.value = 0f;
        ClickProgress power = panel.AddComponent<ClickProgress>();
        power.pg = pg;
        panel.SetActive(true);
        return power;
    }
}
