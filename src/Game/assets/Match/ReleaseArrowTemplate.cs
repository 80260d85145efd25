namespace Podium.Game;

/// <summary>
/// The release arrow built into an event's interface: a half dial, green where the arrow stands upright and red
/// at its ends, the gold arrow swinging over it, and the big button that releases.
/// </summary>
public static class ReleaseArrowTemplate
{
    /// <summary>Height of the dial's hub just above the button.</summary>
    public const float DialY = -235f;
    /// <summary>
    /// Height of the dial's hub in the run-up jumps: above the athlete, whom the camera keeps in the middle of the
    /// screen, and clear of the tap panel's speed bar and its read-out, which stay shown.
    /// </summary>
    public const float AboveAthleteY = 110f;

    public static Emitter Build(GameObject uiRoot) => Build(uiRoot, DialY);

    public static Emitter Build(GameObject uiRoot, float dialY)
    {
        GameObject panel = UITools.AddChild(uiRoot, "ReleasePanel");
        PlayPanel.On(panel);
        panel.SetActive(false);
        GameObject arrow = TemplateKit.Node(panel, "Emitter", new Vector3(0f, dialY, 0f));
        UISprite dial = TemplateKit.Sprite(arrow, "Dial", MechanicSprites.Dial, 250, 150, 8, UISprite.Type.Simple);
        dial.pivot = UIWidget.Pivot.Bottom;
        GameObject rotation = UITools.AddChild(arrow, "Rotation");
        UISprite pointer = TemplateKit.Sprite(rotation, "Arrow", MechanicSprites.Arrow, 30, 130, 10, UISprite.Type.Simple);
        pointer.pivot = UIWidget.Pivot.Bottom;
        TemplateKit.Sprite(arrow, "Hub", MechanicSprites.Thumb, 34, 34, 11, UISprite.Type.Simple);

        GameObject button = MatchTemplateKit.Button(panel, "Btn", MatchSprites.TapButton, "GO!", new Vector3(0f, -322f, 0f), 136, 136, 10, 40);
        KeyCaps.Bind(button, "SPACE", MatchKeys.Press);
        Emitter emitter = panel.AddComponent<Emitter>();
        emitter.holdButton = button;
        emitter.arrowGo = arrow;
        emitter.arrowTrans = rotation.transform;
        panel.SetActive(true);
        return emitter;
    }
}
