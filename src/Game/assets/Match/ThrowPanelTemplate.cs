namespace Podium.Game;

/// <summary>
/// The power panel of the throws built into an event's interface, on the panel that is the page host: the power
/// bar with its caption, and the dial whose needle spins with the wind-up: a wide ring round the middle of the
/// screen, the centre the wind-up is measured around, for the finger to trace.
/// </summary>
public static class ThrowPanelTemplate
{
    /// <summary>The ring's width in design pixels: well outside the centre's dead zone, round the thrower.</summary>
    public const int RingSize = 300;

    public static HammerMenu Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "ThrowPanel");
        PlayPanel.On(panel);
        UIProgressBar bar = MatchTemplateKit.Gauge(panel, "PowerBar", new Vector3(0f, 270f, 0f), 320, 0f);
        UILabel caption = TemplateKit.Label(bar.gameObject, "Caption", "POWER", 26, 200, 34, 10, Color.white);
        caption.transform.localPosition = new Vector3(0f, -34f, 0f);

        GameObject dial = TemplateKit.Node(panel, "PowerDial", Vector3.zero);
        UISprite ring = TemplateKit.Sprite(dial, "Ring", MechanicSprites.Circle, RingSize, RingSize, 8, UISprite.Type.Simple);
        ring.color = new Color(1f, 1f, 1f, 0.45f);
        UISprite needle = TemplateKit.Sprite(dial, "Needle", MechanicSprites.Needle, 12, RingSize / 2 - 10, 10, UISprite.Type.Simple);
        needle.pivot = UIWidget.Pivot.Bottom;
        TemplateKit.Sprite(dial, "Hub", MechanicSprites.Thumb, 26, 26, 11, UISprite.Type.Simple);

        HammerMenu menu = panel.AddComponent<HammerMenu>();
        menu.pg = bar;
        menu.powerTrans = dial.transform;
        return menu;
    }
}
