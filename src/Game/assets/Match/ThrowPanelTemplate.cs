namespace Podium.Game;

/// <summary>
/// The power panel of the throws built into an event's interface, on the panel that is the page host: the power
/// bar with its caption, and the dial whose needle spins with the wind-up where the release arrow swings later.
/// </summary>
public static class ThrowPanelTemplate
{
    public static HammerMenu Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "ThrowPanel");
        PlayPanel.On(panel);
        UIProgressBar bar = MatchTemplateKit.Gauge(panel, "PowerBar", new Vector3(0f, 270f, 0f), 320, 0f);
        UILabel caption = TemplateKit.Label(bar.gameObject, "Caption", "POWER", 26, 200, 34, 10, Color.white);
        caption.transform.localPosition = new Vector3(0f, -34f, 0f);

        GameObject dial = TemplateKit.Node(panel, "PowerDial", new Vector3(0f, -250f, 0f));
        UISprite ring = TemplateKit.Sprite(dial, "Ring", MechanicSprites.Circle, 150, 150, 8, UISprite.Type.Simple);
        ring.color = new Color(1f, 1f, 1f, 0.7f);
        UISprite needle = TemplateKit.Sprite(dial, "Needle", MechanicSprites.Needle, 14, 70, 10, UISprite.Type.Simple);
        needle.pivot = UIWidget.Pivot.Bottom;
        TemplateKit.Sprite(dial, "Hub", MechanicSprites.Thumb, 26, 26, 11, UISprite.Type.Simple);

        HammerMenu menu = panel.AddComponent<HammerMenu>();
        menu.pg = bar;
        menu.powerTrans = dial.transform;
        return menu;
    }
}
